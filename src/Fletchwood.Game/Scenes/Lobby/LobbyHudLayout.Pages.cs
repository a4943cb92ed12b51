using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// What a page spends, beside its title: the hero's level line and stat points on the hero page, the
/// four elemental stones on the skill page, the six salvage grades on the craft page. The strips are
/// drawn with the pages, over them, between the title and the close button.
/// </summary>
public static partial class LobbyHudLayout
{
    /// <summary>The pages' header row, as the shell lays it out.</summary>
    private const float HeaderRow = 494;

    /// <summary>The right end of a strip, left of the close button.</summary>
    private const float StripRight = 270;

    private static readonly Vector2 StonePill = new(88, 38);
    private static readonly Vector2 SalvagePill = new(60, 38);
    private static readonly Vector2 PointsPill = new(104, 38);
    private static readonly Vector2 LevelLine = new(300, 30);

    // The skill page's stone tabs run ice, light, dark, fire.
    private static readonly (int Material, Action<TopBarHud, Label> Set)[] Stones =
    [
        (TopBarHud.IceStone, (t, l) => t.Label_IceStone = l),
        (TopBarHud.LightStone, (t, l) => t.Label_LightStone = l),
        (TopBarHud.DarkStone, (t, l) => t.Label_DarkStone = l),
        (TopBarHud.FireStone, (t, l) => t.Label_FireStone = l),
    ];

    /// <summary>The strips, each under the page number it belongs to, for <see cref="PageWallets"/>.</summary>
    private static void Pages(GameObject hud, TopBarHud top)
    {
        var root = At(hud, "pages", Vector2.Zero);
        root.Add(new DrawRoot { Layer = DrawLayer.Menu });
        var wallets = root.Add(new PageWallets());
        wallets.Strips[STATE_MENU_PAGE.Hero] = HeroStrip(root, top);
        wallets.Strips[STATE_MENU_PAGE.Skill] = StoneStrip(root, top);
        wallets.Strips[STATE_MENU_PAGE.Craft] = SalvageStrip(root, top);
    }

    private static GameObject HeroStrip(GameObject root, TopBarHud top)
    {
        var strip = Strip(root, "hero");
        var pointsAt = StripRight - (PointsPill.X / 2);
        top.Label_Sp_Open = Pill(strip, "stat_points", "icon_up", new Vector2(pointsAt, 0), PointsPill);
        var lineAt = pointsAt - (PointsPill.X / 2) - Spacing.Gap - (LevelLine.X / 2);
        top.Label_Level = Chrome.Text(strip, "level", "", TypeScale.Caption with { Size = 17 }, LevelLine, new Vector2(lineAt, 0), align: TextAlign.Right);
        return strip;
    }

    private static GameObject StoneStrip(GameObject root, TopBarHud top)
    {
        var strip = Strip(root, "stones");
        for (var i = 0; i < Stones.Length; i++)
        {
            var (material, set) = Stones[i];
            var at = StripRight - (StonePill.X / 2) - ((Stones.Length - 1 - i) * (StonePill.X + 4));
            set(top, Pill(strip, "m" + material, "m" + material, new Vector2(at, 0), StonePill));
        }

        return strip;
    }

    private static GameObject SalvageStrip(GameObject root, TopBarHud top)
    {
        var strip = Strip(root, "salvage");
        var count = top.Label_E_Stone.Length - 1;
        for (var k = 1; k <= count; k++)
        {
            var material = TopBarHud.FirstDismantleStone + k;
            var at = StripRight - (SalvagePill.X / 2) - ((count - k) * (SalvagePill.X + 4));
            top.Label_E_Stone[k] = Pill(strip, "m" + material, "m" + material, new Vector2(at, 0), SalvagePill);
        }

        return strip;
    }

    private static GameObject Strip(GameObject root, string name)
    {
        var strip = At(root, name, new Vector2(0, HeaderRow));
        strip.SetActive(false);
        return strip;
    }
}
