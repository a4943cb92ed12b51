using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Desktop.Host;

/// <summary>What the window runs and how.</summary>
public sealed record HostOptions
{
    public const string Title = "Fletchwood";

    /// <summary>Registers the scenes; the game's own when null.</summary>
    public Action<World>? Install { get; init; }

    /// <summary>The scene to open; the game's first when null.</summary>
    public string? FirstScene { get; init; }

    public ILog? Log { get; init; }

    /// <summary>The pictures; those the game put into the services when null.</summary>
    public ISpriteSource? Sprites { get; init; }

    /// <summary>The sounds; those the game put into the services when null.</summary>
    public IClipLibrary? Clips { get; init; }

    /// <summary>Committed at quit.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>The platform's services (clock, random, web, the store) for the world; none when null.</summary>
    public PlatformServices? Platform { get; init; }

    /// <summary>Where a line of frame statistics goes once a second; none when null.</summary>
    public TextWriter? Stats { get; init; }

    public double FramesPerSecond { get; init; } = 60;

    /// <summary>Minimised, the world keeps running at this rate and nothing is drawn.</summary>
    public double MinimisedFramesPerSecond { get; init; } = 20;
}
