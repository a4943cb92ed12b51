/*
 * Holds device facts as plain settable properties, each independent of the others, so a test that
 * changes one must change related ones itself.
 */
namespace Fletchwood.Engine.Platform;

/// <summary>A test double whose facts are whatever the test sets.</summary>
public sealed class FixedDeviceInfo : IDeviceInfo
{
    public string SystemLanguage { get; set; } = "en-US";

    public string Country { get; set; } = "US";

    public string OperatingSystem { get; set; } = "Test OS 1.0";

    public string Model { get; set; } = "Test Model";

    public string DeviceId { get; set; } = "0123456789ABCDEF0123456789ABCDEF";

    public string AppVersion { get; set; } = "1.0.0";

    /// <summary>
    /// Agrees with the default AppVersion under the MMmmbb packing: 1.0.0 gives 1 * 10000.
    /// </summary>
    public int AppVersionCode { get; set; } = 10000;

    public bool InternetReachable { get; set; }
}
