/*
 * Builds the skill page's widgets once in the constructor and afterwards only repaints them. Show
 * fills the tabs, head, bonus lines and advance strip for one skill; it does not draw the orb and
 * chain rows, which DrawRows does for a single page. Those rows are placed on the pages that the
 * ui already holds, and the upgrade and chain objects are added to the ui's UI_SKILL_UPGRADE and
 * UI_SKILL_CHAIN, since nothing here switches between the two views. Presses go to the ui's own
 * methods.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The skill page: the six skill tabs, the selected skill's head, and either its upgrade view (the
/// five orbs, the advance, the rarity bonuses, an orb row per orb) or its chain view (a row of four
/// follow-ups per rarity 2 to 5). The orb and chain rows stand on each skill's own page.
/// </summary>
internal sealed class SkillScreen : IHeroScreen
{
    public const int Skills = 6;

    private const float BonusLine = 28f;
    private const float DimmedBonus = 0.4f;
    private static readonly Vector2 ViewButton = new(150, 48);

    /// <summary>
    /// Indexed by skill number; shorter than Skills when the ui has fewer pages.
    /// </summary>
    private readonly List<ShownRows> pages = [];

    public SkillScreen(Vector2 page, GameScript_UI ui)
    {
        var room = new ScreenRoom(page);
        var w = room.Width;
        // A running cursor from the top edge: each Take depends on the ones before it, so
        // reordering the calls moves the widgets.
        var y = new Column(room.Height / 2f);
        var tabs = new RarityTabs(w, Skills, ui.toselect_skill_tap).At(0, y.Take(RarityTabs.Height));
        var header = new OrbHeader(w, [OrbHeader.Line * 2, OrbHeader.Line], ViewButton.X).At(0, y.Take(OrbHeader.Height, Spacing.Gap + 4f));
        // Read before the advance strip takes its height, so the chain view starts level with the
        // upgrade view instead of below it.
        var views = y.Here - Spacing.Gap;
        Root = new Element("skill")
        {
            tabs,
            header,
            new Element("upgrade")
            {
                new AdvanceStrip(w, ui.toadvance_skill).As(out var strip).At(0, y.Take(AdvanceStrip.Height, Spacing.Gap)),
                new ActionButton(SkillText.Get(SkillText.Chains), Tone.Neutral, ui.toopen_skill_chain, ViewButton).As(out var open).Named("chains")
                    .At(header.ButtonAt.X, header.Transform.LocalPosition.Y + header.ButtonAt.Y),
            }.As(out var upgrade),
            new Element("chain")
            {
                new ActionButton(SkillText.Get(SkillText.Orbs), Tone.Neutral, ui.tox_skill_chain, ViewButton).As(out var close).Named("orbs")
                    .At(header.ButtonAt.X, header.Transform.LocalPosition.Y + header.ButtonAt.Y),
            }.As(out var chain),
        };
        var bonusTop = y.Here - (BonusLine / 2f);
        Bonuses = BonusLabels(upgrade, w, bonusTop);
        // Four labels in two columns fill two lines, so 56 is reserved before the orb rows begin.
        y.Take(BonusLine * 2, Spacing.Gap / 2f);
        var help = Chrome.Text(chain.Object, "help", SkillText.Get(SkillText.ChainHelp), TypeScale.Note, new Vector2(w, BonusLine), new Vector2(0, views - (BonusLine / 2f)), LabelFit.WrapShrink);
        help.Face = ScreenText.Face();
        (Tabs, Header, Strip, OpenChains) = (tabs, header, strip, open);
        open.Label.Face = close.Label.Face = ScreenText.Face();
        ui.UI_SKILL_UPGRADE.Add(upgrade.Object);
        ui.UI_SKILL_CHAIN.Add(chain.Object);
        for (var k = 0; k < Skills && k < ui.UI_INVEN_2_SKILL.Pages.Count; k++)
        {
            pages.Add(SkillPageRows(ui, ui.UI_INVEN_2_SKILL.Pages[k], k, w, y.Here, views - BonusLine));
        }

        SkillTabLocks.Hand(tabs);
        SkillEffects.Register(header.Icon.Object);
        Root.Add(new Skill_Shop());
    }

    public Element Root { get; }

    public RarityTabs Tabs { get; }

    public OrbHeader Header { get; }

    public AdvanceStrip Strip { get; }

    public ActionButton OpenChains { get; }

    /// <summary>
    /// Element i belongs to rarity SkillChain.FirstRarity + i.
    /// </summary>
    public Label[] Bonuses { get; }

    public void Show(int s)
    {
        var rules = Current.Rules;
        // Skill 0 stands in when there is none for s, so the rarity and the strip have a skill to
        // read.
        var skill = OrbSet.Skill(s) ?? OrbSet.Skill(0)!;
        var r = skill.ShownRare;
        Tabs.Show(s, i => (SkillLook.Icon(i), OrbSet.Skill(i)!.ShownRare));
        Header.Show(SkillLook.Icon(s), r, rules.Get_Skill_Name_Active(s), rules.Get_Name_Rare(r), rules.Get_Color_By_Star(r));
        Header.Lines[0].Text = SkillLook.Value(s);
        Header.Lines[1].Text = SkillLook.Cooldown(s);
        var bonuses = SkillLook.Bonuses(s, r);
        // Both arrays are read with the same i, so SkillChain's rarity range must match the one
        // SkillLook.Bonuses covers.
        for (var i = 0; i < Bonuses.Length; i++)
        {
            var b = bonuses[i];
            Bonuses[i].Text = rules.Get_Name_Rare(b.Rarity) + " : " + b.Text;
            // The labels are reused between skills, so a null colour must put the plain one back,
            // or the rage skill's rarity colours would stay.
            Bonuses[i].Colour = b.Colour ?? Palette.Text;
            Bonuses[i].Alpha = b.Reached ? 1f : DimmedBonus;
        }

        Strip.Show(skill);
        // The same limit stops SkillPageRows from placing chain rows, so a skill without them
        // offers no way into the chain view.
        OpenChains.Object.SetActive(s < SkillChain.ChainedSkills);
    }

    /// <summary>Draws the rows of the page shown now (a page built after it showed).</summary>
    public void DrawRows(int s)
    {
        if (s >= 0 && s < pages.Count)
        {
            pages[s].Draw();
        }
    }

    private static Label[] BonusLabels(Element upgrade, float w, float top)
    {
        var labels = new Label[SkillChain.LastRarity - SkillChain.FirstRarity + 1];
        var box = new Vector2((w / 2f) - Spacing.Gap, BonusLine);
        for (var i = 0; i < labels.Length; i++)
        {
            // Even i goes left and odd i right, and the integer division gives the line: i = 3
            // stands right of centre, one line (28) down.
            var at = new Vector2((i % 2 == 0 ? -w : w) / 4f, top - (i / 2 * BonusLine));
            labels[i] = Chrome.Text(upgrade.Object, $"bonus{i + SkillChain.FirstRarity}", "", TypeScale.Caption, box, at, align: TextAlign.Left);
            labels[i].Face = ScreenText.Face();
        }

        return labels;
    }

    private static ShownRows SkillPageRows(GameScript_UI ui, GameObject page, int k, float w, float orbsTop, float chainsTop)
    {
        // Must stay in orb order, because n - OrbSet.FirstOrb picks the handler.
        Action<int>[] buys = [ui.upgrade_skill_orbs_1, ui.upgrade_skill_orbs_2, ui.upgrade_skill_orbs_3, ui.upgrade_skill_orbs_4, ui.upgrade_skill_orbs_5];
        var rows = new ShownRows();
        // Each page's handlers capture their own k, so a press buys for the skill whose page holds
        // the row.
        var orbs = OrbRows.Place(page, rows, w, orbsTop, SkillText.Buy, SkillText.Owned, n => () => buys[n - OrbSet.FirstOrb](k),
            (n, view) => new Btn_Skill_Orbs { Skill_Index = k, Orbs_Index = n, View = view });
        ui.UI_SKILL_UPGRADE.Add(orbs);
        if (k >= SkillChain.ChainedSkills)
        {
            return rows;
        }

        var chains = ChainRows.Place(page, rows, w, chainsTop, k);
        ui.UI_SKILL_CHAIN.Add(chains);
        return rows;
    }
}
