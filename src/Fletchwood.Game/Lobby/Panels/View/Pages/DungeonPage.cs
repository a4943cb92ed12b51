/*
 * Builds the dungeon page on two page groups that work at different depths. UI_INVEN_4_Dungeon
 * switches between the list and the mode panels, while UI_INVEN_4_Dungeon_Tap switches between the
 * three card groups inside the list. A card selects its mode's number and a panel's back arrow
 * selects 0, so the list must be registered first and the panels in mode order. Locks, levels and
 * badges are stored by mode number, whatever group the card stands in.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>
/// The dungeon page: page 0 lists the modes in three groups, one group at a time; page n is the
/// panel of mode n, whose stages the dungeon screens fill.
/// </summary>
internal static class DungeonPage
{
    public const int Modes = 11;

    /// <summary>
    /// Modes 1 to 11 each stand here once; a mode left out would have a panel but no card, and its
    /// unlock slots would stay unset here.
    /// </summary>
    private static readonly int[][] Groups = [[1, 2, 3, 10], [4, 5, 6, 8], [7, 9, 11]];
    private static readonly int[] GroupNames = [ShellText.Trails, ShellText.Vaults, ShellText.Depths];

    private const int SecondFloor = 11;

    // By mode 1 to 11; the labyrinth's second floor shares the first's name.
    private static readonly int[] ModeNames =
    [
        0, TextId.Expedition, TextId.BeastDen, TextId.RingVault, TextId.CinderSpire, TextId.ChestKing, TextId.RelicCrypt,
        TextId.PearlGrotto, TextId.OrbSanctum, TextId.Labyrinth, TextId.AdventurerTrials, TextId.Labyrinth,
    ];

    private static readonly Vector2 Arrow = new(64, 56);

    /// <summary>The mode's shown name; the labyrinth's second floor says so.</summary>
    public static string Name(int mode) =>
        ShellText.Get(ModeNames[mode]) + (mode == SecondFloor ? " 2F" : "");

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("dungeons", ShellText.Dungeons, ui.to_Close_btn, tabs: false);
        var list = page.Body.AddChild(new GameObject("list"));
        ui.UI_INVEN_4_Dungeon.Page(list);
        // Centre of the header row, one padding below the body's upper edge; the panels reuse it
        // so that their back arrow and title sit at the same height.
        var top = (page.BodySize.Y / 2f) - Spacing.Padding - (Arrow.Y / 2f);
        for (var g = 0; g < Groups.Length; g++)
        {
            var group = list.AddChild(new GameObject($"group{g}"));
            ui.UI_INVEN_4_Dungeon_Tap.Page(group);
            Header(ui, group, g, top);
            for (var i = 0; i < Groups[g].Length; i++)
            {
                var mode = Groups[g][i];
                // The first card's centre is 56 + 56 = 112 below the header's centre, which leaves
                // 28 between the header row and the card; each further card is 112 plus one
                // padding lower.
                var y = top - Arrow.Y - (ModeCard.Size.Y / 2f) - (i * (ModeCard.Size.Y + Spacing.Padding));
                Card(b, group, mode, y);
            }
        }

        for (var mode = 1; mode <= Modes; mode++)
        {
            // Passing mode as an argument gives each panel's callbacks their own copy; callbacks
            // that captured the loop variable itself would all read 12 once the loop ends.
            ui.UI_INVEN_4_Dungeon.Page(Panel(ui, page, mode, top));
        }

        b.Page(STATE_MENU_PAGE.Dungeon, page);
    }

    private static void Header(GameScript_UI ui, GameObject group, int g, float y)
    {
        var header = group.AddChild(new GameObject("header"));
        header.Transform.LocalPosition = new Vector3(0, y, 0);
        ShellLabel.On(Chrome.Text(header, "title", "", TypeScale.Title with { Size = 28 }, new Vector2(400, Arrow.Y)), GroupNames[g]);
        // 280 - 32 = 248, which puts an arrow's outer side flush with the side of the cards.
        var edge = (ModeCard.Size.X / 2f) - (Arrow.X / 2f);
        // The first group gets no left arrow and the last no right arrow, so neither end offers a
        // step out of range.
        if (g > 0)
        {
            header.AddChild(new ActionButton("<", Tone.Neutral, ui.toleft_mode, Arrow).At(-edge, 0).Named("left").Object);
        }

        if (g < Groups.Length - 1)
        {
            header.AddChild(new ActionButton(">", Tone.Neutral, ui.toright_mode, Arrow).At(edge, 0).Named("right").Object);
        }
    }

    private static void Card(ShellBuild b, GameObject group, int mode, float y)
    {
        var card = new ModeCard(mode, () => Name(mode), () => b.Ui.toselect_Dungeon_inven(mode)).At(0, y).Named($"mode{mode}");
        group.AddChild(card.Object);
        var (veil, level) = LockVeil.Over(card.Object, ModeCard.Size);
        // Indexed by mode from 1, so slot 0 is not filled here.
        b.Unlocks.OB_LOCk_TAP_Dungeon[mode] = veil;
        b.Unlocks.Collider_Tap_Dungeon[mode] = card.Button;
        b.Unlocks.Label_Unlock_Lv_Dungeon[mode] = level;
        b.Unlocks.RedIcon_Dungeon_Tap[mode] = card.Badge.Object;
    }

    private static GameObject Panel(GameScript_UI ui, MenuPage page, int mode, float top)
    {
        var panel = EmptyNote.Page($"mode{mode}");
        var back = new ActionButton("<", Tone.Neutral, () => ui.toselect_Dungeon_inven(0), Arrow).At((-ModeCard.Size.X / 2f) + (Arrow.X / 2f), top).Named("back");
        panel.AddChild(back.Object);
        ShellLabel.On(Chrome.Text(panel, "title", "", TypeScale.Title with { Size = 28 }, new Vector2(400, Arrow.Y), new Vector2(0, top)), () => Name(mode));
        page.Body.AddChild(panel);
        return panel;
    }
}
