using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Core;

/// <summary>Short ways for core components to reach the platform services of their world.</summary>
public static class CoreServices
{
    public static IPreferenceStore Prefs(this Component c) => c.World.Services.Get<IPreferenceStore>();

    public static TimeProvider Clock(this Component c) => c.World.Services.Get<TimeProvider>();

    public static IRandomSource RandomSource(this Component c) => c.World.Services.Get<IRandomSource>();

    public static IDeviceInfo Device(this Component c) => c.World.Services.Get<IDeviceInfo>();

    /// <summary>The deployment's settings; their defaults when the host gave none.</summary>
    public static AppSettings Settings(this World world) => world.Services.TryGet<AppSettings>() ?? AppSettings.Defaults;

    public static AppSettings Settings(this Component c) => c.World.Settings();

    public static T Setting<T>(this Component c, SettingKey<T> key)
        where T : notnull => c.Settings().Get(key);

    /// <summary>
    /// A neighbour registered by type, or null when none is, or when it is a component whose
    /// scene has ended (the lobby's services are gone in the battle scene).
    /// </summary>
    public static T? Neighbour<T>(this Component c)
        where T : class
    {
        var found = c.World.Services.TryGet<T>();
        return found is Component { IsDestroyed: true } ? null : found;
    }
}
