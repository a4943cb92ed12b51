namespace Fletchwood.Game.Core.Scenes;

/// <summary>The battle music by dungeon mode: the fight plays it, and the loading screen before it gets it ready.</summary>
public static class BattleTunes
{
    public static readonly IReadOnlyList<string> ByMode =
    [
        "music_woods", "music_woods", "music_cavern", "music_cavern", "music_woods", "music_ruins",
        "music_ruins", "music_cavern", "music_cavern", "music_ruins", "music_woods", "music_ruins",
    ];

    /// <summary>The tune of a mode; none (empty) for a mode out of range, as the fight plays none then.</summary>
    public static string Of(int mode) => mode >= 0 && mode < ByMode.Count ? ByMode[mode] : "";
}
