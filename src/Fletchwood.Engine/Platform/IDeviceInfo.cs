namespace Fletchwood.Engine.Platform;

/// <summary>Facts about the machine the game runs on.</summary>
public interface IDeviceInfo
{
    /// <summary>The system's language as a culture name ("en-GB", "ko-KR").</summary>
    string SystemLanguage { get; }

    /// <summary>The system's region as a two-letter country code in upper case ("DE"); empty when the system names none.</summary>
    string Country { get; }

    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>A stable identifier of this installation (not of the person).</summary>
    string DeviceId { get; }

    string AppVersion { get; }

    int AppVersionCode { get; }

    bool InternetReachable { get; }
}
