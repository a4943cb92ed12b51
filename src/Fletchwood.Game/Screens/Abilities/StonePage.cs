using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>One of the four stones: how it is raised and where its widget stands.</summary>
internal sealed record Stone(int Tab, int Name, int First, AbilityPay Pay, Action<GameScript_UI, int> Handler)
{
    public static readonly Stone[] All =
    [
        new(SkillMenuTab.IceStone, ShellText.IceStone, ABILITY_INDEX.ICE_STONE_1, AbilityPay.IceStone, (ui, n) => ui.upgrade_ability_IceStone(n)),
        new(SkillMenuTab.LightStone, ShellText.LightStone, ABILITY_INDEX.LIGHT_STONE_1, AbilityPay.LightStone, (ui, n) => ui.upgrade_ability_LightStone(n)),
        new(SkillMenuTab.DarkStone, ShellText.DarkStone, ABILITY_INDEX.DARK_STONE_1, AbilityPay.DarkStone, (ui, n) => ui.upgrade_ability_DarkStone(n)),
        new(SkillMenuTab.FireStone, ShellText.FireStone, ABILITY_INDEX.FIRE_STONE_1, AbilityPay.FireStone, (ui, n) => ui.upgrade_ability_FireStone(n)),
    ];

    private const int Elements = ELE_TYPE.DARK - ELE_TYPE.FIRE + 1;

    public static Stone? OfTab(int tab) => All.FirstOrDefault(s => s.Tab == tab);

    /// <summary>The stone whose family holds this ability index, if any.</summary>
    public static Stone? Of(int numb) => All.FirstOrDefault(s => numb >= s.First && numb < s.First + Elements);
}

/// <summary>
/// A stone's page of the skill menu: its name and what it does, the stones held, a row per element
/// that raises that element's damage, and the table of all four stones' bonuses.
/// </summary>
internal sealed class StonePage : IHeroScreen
{
    private const float TitleHeight = 40f;
    private const float HelpHeight = 44f;

    public StonePage(Vector2 page, GameScript_UI ui, Stone stone)
    {
        var room = new ScreenRoom(page);
        var w = room.Width;
        var y = new Column(room.Height / 2f);
        var face = ScreenText.Face();
        Root = new Element("stone");
        Title = Chrome.Text(Root.Object, "title", SkillText.Get(stone.Name), TypeScale.Button, new Vector2(w, TitleHeight), new Vector2(0, y.Take(TitleHeight)), align: TextAlign.Left);
        var help = Chrome.Text(Root.Object, "help", SkillText.Get(SkillText.StoneHelp), TypeScale.Note, new Vector2(w, HelpHeight), new Vector2(0, y.Take(HelpHeight)), LabelFit.WrapShrink, TextAlign.Left);
        Title.Face = help.Face = face;
        var rows = PaidRow.Stone(stone.First, stone.Pay, stone.Handler);
        AbilityRows.Paid(Root.Object, ui, w, y.Here - Spacing.Gap, rows);
        y.Take(AbilityRows.Height(rows.Length), Spacing.Gap);
        Table = new StoneTable(w).At(0, y.Take(StoneTable.LineHeight * (StoneTable.Stones + 2), Spacing.Padding));
        Root.Add(Table);
        StoneEffects.Register(stone, Title.GameObject);
    }

    public Element Root { get; }

    public Label Title { get; }

    public StoneTable Table { get; }
}
