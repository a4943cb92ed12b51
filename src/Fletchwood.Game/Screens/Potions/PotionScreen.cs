/*
 * Builds the tabs, head and advance strip under Root, but puts the orb rows on the panel's own
 * potion pages, which must therefore exist before construction. Show fills the shared head and
 * strip from the chosen potion's OrbSet, while DrawRows redraws that potion's rows. Clicks go to
 * the panel, whose handlers return through SetUI_Skill_Potion to Show.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>
/// The potion page: the four potion tabs, the selected potion's head with its effect, its rarity
/// bonus (from rarity 2), its cooldown and weight, its five orbs and the advance, and an orb row per
/// orb on each potion's own page.
/// </summary>
internal sealed class PotionScreen : IHeroScreen
{
    /// <summary>
    /// Indexed by potion number; shorter than four when the panel has fewer pages.
    /// </summary>
    private readonly List<ShownRows> pages = [];

    public PotionScreen(Vector2 page, GameScript_UI ui)
    {
        var room = new ScreenRoom(page);
        var w = room.Width;
        var y = new Column(room.Height / 2f);
        Root = new Element("potion")
        {
            new RarityTabs(w, PotionLook.Potions, ui.toselect_potion_tap).As(out var tabs).At(0, y.Take(RarityTabs.Height)),
            new OrbHeader(w, [OrbHeader.Line, OrbHeader.Line, OrbHeader.Line], 0).As(out var header).At(0, y.Take(OrbHeader.Height, Spacing.Gap + 4f)),
            new AdvanceStrip(w, ui.toadvance_potion).As(out var strip).At(0, y.Take(AdvanceStrip.Height, Spacing.Gap)),
        };
        (Tabs, Header, Strip) = (tabs, header, strip);
        var top = y.Here - Spacing.Gap;
        // Kept in orb order, because Rows picks the handler by orb number less OrbSet.FirstOrb.
        Action<int>[] buys = [ui.upgrade_potion_orbs_1, ui.upgrade_potion_orbs_2, ui.upgrade_potion_orbs_3, ui.upgrade_potion_orbs_4, ui.upgrade_potion_orbs_5];
        for (var p = 0; p < PotionLook.Potions && p < ui.UI_INVEN_2_SKILL_POTION.Pages.Count; p++)
        {
            pages.Add(Rows(ui.UI_INVEN_2_SKILL_POTION.Pages[p], p, w, top, buys));
        }

        SkillEffects.RegisterPotion(header.Icon.Object);
    }

    public Element Root { get; }

    public RarityTabs Tabs { get; }

    public OrbHeader Header { get; }

    public AdvanceStrip Strip { get; }

    public void Show(int p)
    {
        var rules = Current.Rules;
        // An unknown potion number falls back to potion 0, so the head below reads potion.Index
        // rather than p.
        var potion = OrbSet.Potion(p) ?? OrbSet.Potion(0)!;
        var r = potion.ShownRare;
        Tabs.Show(p, i => (PotionLook.Icon(i, OrbSet.Potion(i)!.ShownRare), OrbSet.Potion(i)!.ShownRare));
        Header.Show(PotionLook.Icon(potion.Index, r), r, rules.Get_Potion_Name(potion.Index), rules.Get_Name_Rare(r), rules.Get_Color_By_Star(r));
        Header.Lines[0].Text = PotionLook.Value(potion.Index);
        Header.Lines[1].Text = SkillText.Get(SkillText.RarityBonus) + " : " + PotionLook.Second(potion.Index);
        // The bonus text is written at any rarity, but its line stays hidden at STAR_1.
        Header.Lines[1].GameObject.SetActive(potion.Rare > Rules.Codes.RARE_GRADE.STAR_1);
        Header.Lines[2].Text = PotionLook.CooldownAndWeight(potion.Index);
        Strip.Show(potion);
    }

    public void DrawRows(int p)
    {
        // A number without a page draws nothing, unlike Show, which falls back to potion 0.
        if (p >= 0 && p < pages.Count)
        {
            pages[p].Draw();
        }
    }

    /// <summary>
    /// Taking p as a parameter gives each page's handlers their own copy; capturing the loop
    /// variable would leave them all with its final value. For p = 2, the third orb's button calls
    /// upgrade_potion_orbs_3(2).
    /// </summary>
    private static ShownRows Rows(GameObject page, int p, float w, float top, Action<int>[] buys)
    {
        var rows = new ShownRows();
        OrbRows.Place(page, rows, w, top, SkillText.Buy, SkillText.Owned, n => () => buys[n - OrbSet.FirstOrb](p),
            (n, view) => new Btn_Potion_Orbs { Potion_Index = p, Orbs_Index = n, View = view });
        return rows;
    }
}
