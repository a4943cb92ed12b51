/*
 * Lays out the lobby's dungeon page mode by mode. Build makes two passes over the panels: Lists
 * hands the modes with a long run of stages to StageLists, and Cards hands the modes that show one
 * stage at a time to StageCards. Both passes find a panel by using the mode number as an index
 * into the dungeon page's pages, so those panels must exist before Build is called. The returned
 * controller carries StageCaps, which writes the last stages into the rule book when it awakes.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Battle.Entry.Preview;
using Fletchwood.Game.Battle.Entry.Rows;
using Fletchwood.Game.Battle.Entry.Tabs;
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>
/// Fills the panel of each mode on the lobby's dungeon page with its entry rows, and gives the
/// message service the stage preview. Returns the page's controller, to be placed in the scene
/// after the shell's controllers and before the hunt's.
/// </summary>
public static class DungeonEntryPage
{
    // What the rows' drop slots show where the stage row names no picture: the reward beside the
    // material, and the item of the mode's kind.
    private static readonly string?[] PetPictures = [null, "Icon_Ruby", "icon_pet"];
    private static readonly string?[] RingPictures = [null, "Icon_Bosscoin", "icon_ring"];
    private static readonly string?[] NecklacePictures = [null, "m142", "icon_necklace"];
    private static readonly string?[] OrbPictures = [null, "m142", "icon_orb"];
    private static readonly string?[] FirstFloorPictures = [null, "icon_bow", "m143"];
    private static readonly string?[] SecondFloorPictures = [null, "icon_bow", "m144"];
    /// <summary>
    /// The chest king's card takes its slot count from this array's length, so adding a picture
    /// here also adds a slot.
    /// </summary>
    private static readonly string?[] ChestKingPictures = ["Icon_Gold", "m147"];
    private const string ChestKing = "z262";

    /// <summary>
    /// Slot count shared by the lists and three of the cards; the artifact card asks for one more,
    /// which makes four, and the trials card for just one.
    /// </summary>
    private const int NamedDrops = 3;

    public static GameObject Build(GameScript_UI ui, EffectManager? messages)
    {
        // Without a message service only this step is skipped; the rows and cards are still built.
        messages?.UI_DUNGEON_DROP = MonsterViewTemplate.Template;
        Lists(ui);
        Cards(ui);
        var controller = new GameObject("Dungeon_Entry");
        // Until this component awakes and fills the caps, EntryGate.LastStage falls back to the
        // mode's own stage count wherever the rule book holds 0.
        controller.Add(new StageCaps());
        return controller;
    }

    private static void Lists(GameScript_UI ui)
    {
        // Only the first entry passes Headers, so only its page tabs are split into runs.
        // Necklaces and orbs pass no paging, so their strips have no arrows and leave the full
        // width to the tabs.
        StageLists.Setup[] lists =
        [
            new(DungeonModes.STAGES, Stages(DungeonModes.STAGES), ui.UI_INVEN_4_1_Dungeon, ui.toselect_Dungeon_1_tap,
                Paging(ui.toleft_m1, ui.toright_m1, () => ui.UI_State_Dungeon_1_Tap, ui.UI_INVEN_4_1_Dungeon), new RowParts(NamedDrops, Previews: true), ui.TAP_4_1_DUN),
            new(DungeonModes.PETS, Stages(DungeonModes.PETS), ui.UI_INVEN_4_2_Dungeon, ui.toselect_Dungeon_2_tap,
                Paging(ui.toleft_m2, ui.toright_m2, () => ui.UI_State_Dungeon_2_Tap, ui.UI_INVEN_4_2_Dungeon), new RowParts(NamedDrops, Sweeps: true) { Pictures = PetPictures }),
            new(DungeonModes.RINGS, Stages(DungeonModes.RINGS), ui.UI_INVEN_4_3_Dungeon, ui.toselect_Dungeon_3_tap,
                Paging(ui.toleft_m3, ui.toright_m3, () => ui.UI_State_Dungeon_3_Tap, ui.UI_INVEN_4_3_Dungeon), new RowParts(NamedDrops, Sweeps: true) { Pictures = RingPictures }),
            new(DungeonModes.NECKLACES, Stages(DungeonModes.NECKLACES), ui.UI_INVEN_4_7_Dungeon, ui.toselect_Dungeon_7_tap, null, new RowParts(NamedDrops) { Pictures = NecklacePictures }),
            new(DungeonModes.ORBS, Stages(DungeonModes.ORBS), ui.UI_INVEN_4_8_Dungeon, ui.toselect_Dungeon_8_tap, null, new RowParts(NamedDrops) { Pictures = OrbPictures }),
        ];
        foreach (var list in lists)
        {
            StageLists.Build(Panel(ui, list.Mode), list);
        }
    }

    private static void Cards(GameScript_UI ui)
    {
        // The tower and the chest king get no arrows because their entry handlers take no stage:
        // one enters the best floor plus one, the other stage 1.
        StageCards.Build(Panel(ui, DungeonModes.TOWER), new Btn_togo_d4_narzaric(), new RowParts(NamedDrops), arrows: false);
        StageCards.Build(Panel(ui, DungeonModes.CHEST_KING), new Btn_togo_d5(), new RowParts(ChestKingPictures.Length, Sweeps: true) { Pictures = ChestKingPictures }, arrows: false, ChestKing);
        StageCards.Build(Panel(ui, DungeonModes.ARTIFACTS), new Btn_togo_d6(), new RowParts(NamedDrops + 1), arrows: true);
        StageCards.Build(Panel(ui, DungeonModes.LABYRINTH_1), new Btn_togo_d9_labyrinth(), new RowParts(NamedDrops) { Pictures = FirstFloorPictures }, arrows: true);
        StageCards.Build(Panel(ui, DungeonModes.TRIALS), new Btn_togo_d10(), new RowParts(1), arrows: true);
        StageCards.Build(Panel(ui, DungeonModes.LABYRINTH_2), new Btn_togo_d11(), new RowParts(NamedDrops) { Pictures = SecondFloorPictures }, arrows: true);
    }

    /// <summary>The panel of mode n: page n of the dungeon page (page 0 is the list of modes).</summary>
    private static GameObject Panel(GameScript_UI ui, int mode) => ui.UI_INVEN_4_Dungeon.Pages[mode];

    /// <summary>
    /// The mode must be one that DungeonMode knows; for any other, Of gives null and reading Stages
    /// throws.
    /// </summary>
    private static int Stages(int mode) => DungeonMode.Of(mode)!.Stages;

    /// <summary>
    /// Page and page count are read inside the lambdas at each check, because StageLists.Build
    /// hands the group its pages only after this object is made.
    /// </summary>
    private static Paging Paging(Action left, Action right, Func<int> page, Kit.TabGroup pages) =>
        new(left, right, () => PageSteps.CanStep(page(), pages.Pages.Count, -1), () => PageSteps.CanStep(page(), pages.Pages.Count, +1));
}
