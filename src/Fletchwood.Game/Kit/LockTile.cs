using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// Where a skill or the rage stands while the hero's level has not opened it: a gray ring, a dark
/// disc, the padlock and the level that opens it. The lobby's HUD and the battle's share it.
/// </summary>
internal static class LockTile
{
    private static readonly Vector2 Shade = new(66, 66);
    private static readonly Vector2 Padlock = new(34, 34);
    private static readonly Vector2 LevelBox = new(76, 20);

    /// <summary>A dark, opaque-enough disc: the skill's picture only hints through it.</summary>
    private const float ShadeAlpha = 0.8f;

    /// <summary>The tile, hidden, and the label that names the level (its text is the caller's).</summary>
    public static (GameObject Tile, Label Level) Build(string name)
    {
        var tile = Bare(name, new Vector2(0, 8));
        var level = Chrome.Text(tile, "level", "", TypeScale.Caption with { Colour = Palette.KeyNumber }, LevelBox, new Vector2(0, -20));
        return (tile, level);
    }

    /// <summary>The tile, hidden, for a lock no level opens: the padlock alone, in the middle.</summary>
    public static GameObject Padlocked(string name) => Bare(name, Vector2.Zero);

    private static GameObject Bare(string name, Vector2 padlockAt)
    {
        var tile = new GameObject(name);
        Chrome.Add(tile, "ring", "skill-ring", Spacing.Skill, ChromeArt.SkillRing, sliced: false).Colour = Palette.MarkGray;
        Chrome.Picture(tile, "shade", "pie", Shade).Colour = Palette.Backdrop.WithAlpha(ShadeAlpha);
        Chrome.Picture(tile, "padlock", "icon_lock", Padlock, padlockAt);
        tile.SetActive(false);
        return tile;
    }
}
