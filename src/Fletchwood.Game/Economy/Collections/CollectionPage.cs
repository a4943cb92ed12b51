using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>
/// Fills the collection page of the lobby shell, and the skin collections of the hero page's skin
/// tab: each family's star tabs list its collections of that star, and a button at each family's
/// foot opens the summary of its bonuses. Returns the controller, to be placed in the scene after
/// the shell's controllers.
/// </summary>
public static class CollectionPage
{
    private const int SkinCollectionTab = 2;
    private static readonly Vector2 InfoButton = new(300, 60);

    public static GameObject Build(GameScript_UI ui)
    {
        var controller = new GameObject("Lobby_Collection");
        controller.Add(new Lobby_Collection());
        var page = ui.UI_INVEN[STATE_MENU_PAGE.Collection]!;
        var (popup, info) = BonusPopup.Build();
        page.AddChild(popup.Object);
        Kit.TabGroup[] stars = [ui.UI_INVEN_Moncl_TAP, ui.UI_INVEN_Bowcl_TAP, ui.UI_INVEN_Eqcl_TAP, ui.UI_INVEN_Matcl_TAP, ui.UI_INVEN_Herocl_TAP, ui.UI_INVEN_Eq2cl_TAP];
        for (var t = 0; t < CollectionSets.Tabs.Length; t++)
        {
            var set = CollectionSets.Tabs[t];
            Family(set, stars[t], ui.UI_INVEN_Collection.Pages[t], popup, info);
        }

        if (ui.UI_INVEN_Skin_TAP.Pages.Count > SkinCollectionTab)
        {
            var (heroPopup, heroInfo) = BonusPopup.Build();
            ui.UI_INVEN[STATE_MENU_PAGE.Hero]!.AddChild(heroPopup.Object);
            Family(CollectionSets.Skin, ui.UI_INVEN_Skincl_TAP, ui.UI_INVEN_Skin_TAP.Pages[SkinCollectionTab], heroPopup, heroInfo);
        }

        return controller;
    }

    private static void Family(CollectionSet set, Kit.TabGroup stars, GameObject tabPage, Popup popup, SkinCL_Infor info)
    {
        var bottom = PageArea.PanelBottom + Spacing.Padding;
        var open = new ActionButton("", Tone.Neutral, () =>
        {
            info.Select(InfoFamily(set));
            popup.Open();
        }, InfoButton).Named("bonuses");
        ShellLabel.On(open.Label, CollectionText.Bonuses);
        tabPage.AddChild(open.Object);
        open.Transform.LocalPosition = new Vector3(0, bottom + (InfoButton.Y / 2f) - tabPage.Position.Y, 0);
        for (var s = 0; s < stars.Pages.Count; s++)
        {
            var starPage = stars.Pages[s];
            MenuPage.DropNote(starPage);
            var top = TopBelowTabs(starPage);
            var listBottom = bottom + InfoButton.Y + Spacing.Gap;
            var list = new RowList(new Vector2(PageArea.Width - (2 * Spacing.Padding), top - listBottom), CollectionRowView.Height, CollectionText.NoneOfRarity);
            list.Transform.LocalPosition = new Vector3(0, ((top + listBottom) / 2f) - starPage.Position.Y, 0);
            starPage.AddChild(list.Object);
            starPage.Add(new CollectionList { Family = set, StarTab = s + 1, List = list, MakeRow = Maker(set) });
        }
    }

    /// <summary>Just under the row of star tabs above the page, in canvas height.</summary>
    private static float TopBelowTabs(GameObject starPage) =>
        (starPage.Parent?.Parent?.Find("subtabs") is { } row ? row.Position.Y : starPage.Position.Y) - (PageArea.SubTabHeight / 2f) - Spacing.Gap;

    private static Func<CollectionRow> Maker(CollectionSet set) => set switch
    {
        MonsterSet => () => new BTN_MonCollect(),
        BowSet => () => new BTN_BowCollect(),
        MaterialSet => () => new BTN_MatCollect(),
        SkinSet => () => new BTN_SkinCollect(),
        _ => () => new BTN_EqCollect { EQCL_TYPE = set == CollectionSets.Equipment ? 1 : 2 },
    };

    /// <summary>The summary's family number: 0 skin, 1 monster, 2 bow, 3 equipment, 4 equipment 2, 5 material.</summary>
    private static int InfoFamily(CollectionSet set) => set switch
    {
        SkinSet => 0,
        MonsterSet => 1,
        BowSet => 2,
        MaterialSet => 5,
        _ => set == CollectionSets.Equipment ? 3 : 4,
    };
}
