using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Hud;

/// <summary>
/// Where a skill or the rage stands while the hero's level has not opened it: a gray ring, a dark
/// disc, the padlock and the level that opens it, as on the lobby's HUD.
/// </summary>
internal static class LockTile
{
    private static readonly Vector2 Shade = new(66, 66);
    private static readonly Vector2 Padlock = new(34, 34);
    private static readonly Vector2 LevelBox = new(76, 20);
    private const float ShadeAlpha = 0.8f;

    /// <summary>The tile, hidden, and the label that names the level.</summary>
    public static (GameObject Tile, Label Level) Build(string name)
    {
        var tile = new GameObject(name);
        Chrome.Add(tile, "ring", "skill-ring", Spacing.Skill, ChromeArt.SkillRing, sliced: false).Colour = Palette.MarkGray;
        Chrome.Picture(tile, "shade", "pie", Shade).Colour = Palette.Backdrop.WithAlpha(ShadeAlpha);
        Chrome.Picture(tile, "padlock", "icon_lock", Padlock, new Vector2(0, 8));
        var level = Chrome.Text(tile, "level", "", TypeScale.Caption with { Colour = Palette.KeyNumber }, LevelBox, new Vector2(0, -20));
        tile.SetActive(false);
        return (tile, level);
    }
}
