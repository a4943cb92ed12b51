using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle.Entry.Rows;
using Fletchwood.Game.Battle.Entry.Tabs;
using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>
/// Fills the ten tabs of the lobby's world page with ten world stages each, and the difficulties
/// above them when the hunt reaches past a hundred stages. Returns the page's controller, to be
/// placed in the scene after the shell's controllers: it picks the tabs of the stage the hunt plays.
/// </summary>
public static class WorldEntryPage
{
    private const int Drops = 2;

    public static GameObject Build(GameScript_UI ui)
    {
        var controller = new GameObject("World_Entry");
        var world = controller.Add(new WorldPage { Ui = ui });
        for (var t = 0; t < ui.UI_INVEN_World_TAP.Pages.Count && t < WorldTabs.Tabs; t++)
        {
            var page = ui.UI_INVEN_World_TAP.Pages[t];
            var first = (t * WorldTabs.RowsPerTab) + 1;
            page.Add(new BuildOnShow { Build = () => Rows(page, first, world.ListTop) });
        }

        return controller;
    }

    private static void Rows(GameObject page, int first, float below)
    {
        MenuPage.DropNote(page);
        var area = PanelArea.Below(page, below);
        var list = new RowList(new Vector2(area.Width, area.Height), StageRowView.Height).At(0, area.Centre);
        page.AddChild(list.Object);
        var parts = new RowParts(Drops, MarksNow: true, GoText: EntryText.Travel);
        for (var numb = first; numb < first + WorldTabs.RowsPerTab; numb++)
        {
            var row = new Btn_togo_World { Numb = numb };
            list.Append(RowWiring.InList(row, list.RowWidth, parts, numb));
            row.SetUI();
        }
    }

    /// <summary>
    /// When the lobby interface is made: the tabs of the stage the hunt plays, and the difficulty
    /// tabs where the hunt has more than one loop of stages.
    /// </summary>
    private sealed class WorldPage : Component
    {
        public required GameScript_UI Ui { get; init; }

        /// <summary>How far below the panel's top the lists start.</summary>
        public float ListTop { get; private set; }

        protected override void Awake()
        {
            Ui.Set_World_Tap_UI();
            TabPictures();
            var difficulties = WorldTabs.Difficulties(HuntRules.Book.MAX_STAGE_Hunting_Ground);
            if (difficulties > 1 && Ui.UI_INVEN_World_TAP.Pages is [var page, ..] && page.Parent is { } panel)
            {
                var area = PanelArea.Below(page, 0);
                var captions = Enumerable.Range(0, difficulties)
                    .Select(d => WorldTabs.StageOf(1, d).ToString(CultureInfo.InvariantCulture) + "-" + WorldTabs.StageOf(WorldTabs.StagesPerDifficulty, d).ToString(CultureInfo.InvariantCulture))
                    .ToArray();
                var strip = new PageStrip(area.Width, Ui.Sprite_Inven_World_Difficult_Tap, 0, captions, Ui.toselect_World_difficult, null).At(0, area.TopCentre(PageArea.SubTabHeight));
                panel.AddChild(strip.Named("difficulties").Object);
                ListTop = PageArea.SubTabHeight + Spacing.Gap;
            }
        }

        /// <summary>Each tab shows the place of its first world stage, as that stage's row does.</summary>
        private void TabPictures()
        {
            var world = HuntRules.Book.Tables.refStage_Lobby;
            var pages = Ui.UI_INVEN_World_TAP.Pages;
            for (var t = 0; t < pages.Count && t < WorldTabs.Tabs; t++)
            {
                var menu = pages[t].Parent?.Parent;
                var icon = menu?.Find($"tabs/content/tab{t}/face/icon") ?? menu?.Find($"tabs/tab{t}/face/icon");
                if (icon?.GetComponent<Sprite>() is { } sprite && world.GetValueOrDefault((t * WorldTabs.RowsPerTab) + 1) is { } row)
                {
                    sprite.Name = "MAP_" + row.STAGE_BG.ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }
}
