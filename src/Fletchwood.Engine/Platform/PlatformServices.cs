using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Udp;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Engine.Platform;

/// <summary>
/// Everything the game reaches the outside through, in one place: the desktop host builds the real
/// set, tests and the playtest tool the headless one. <see cref="InstallInto"/> hands them to a world.
/// </summary>
public sealed class PlatformServices
{
    public required TimeProvider Time { get; init; }

    public required IRandomSource Random { get; init; }

    public required IDeviceInfo Device { get; init; }

    public required IWebClient Web { get; init; }

    public required IUdpExchange Udp { get; init; }

    public required ILinkOpener Links { get; init; }

    public required PreferenceStore Preferences { get; init; }

    /// <summary>The files the game keeps beside its preferences (the local game services, the cloud folder).</summary>
    public IFileSystem Files { get; init; } = DiskFileSystem.Instance;

    public AppSettings Settings { get; init; } = AppSettings.Defaults;

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>
    /// A run that touches no disk, network or browser: files in memory (pass the same ones again to
    /// "restart"), no network answers unless the doubles are told, a seeded random source.
    /// </summary>
    public static PlatformServices Headless(TimeProvider time, MemoryFileSystem? files = null, int seed = 1, ILog? log = null)
    {
        files ??= new MemoryFileSystem();
        return new()
        {
            Time = time,
            Random = new SeededRandom(seed),
            Device = new FixedDeviceInfo(),
            Web = new FakeWebClient(),
            Udp = new FakeUdpExchange((_, _, _) => UdpAnswer.Failed("offline")),
            Links = new RecordingLinkOpener(),
            Preferences = PreferenceStore.Open("/data", log ?? new MemoryLog(), time, files),
            Files = files,
            Launch = new LaunchOptions { Seed = seed },
        };
    }

    /// <summary>Puts every service in the world's bag by its interface and lets the world drive the web answers and the store's commits.</summary>
    public void InstallInto(World world)
    {
        var bag = world.Services;
        bag.Set(Time);
        bag.Set(Random);
        bag.Set(Device);
        bag.Set(Web);
        bag.Set(Udp);
        bag.Set(Links);
        bag.Set<IPreferenceStore>(Preferences);
        bag.Set(Preferences);
        bag.Set(Settings);
        bag.Set(Launch);
        bag.Set(Files);
        world.AddSystem(Web);
        world.AddSystem(Preferences);
    }
}
