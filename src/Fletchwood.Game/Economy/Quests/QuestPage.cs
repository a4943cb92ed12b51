using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Quests;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>
/// Fills the quest page of the lobby shell: the rows of the five families in its five tabs
/// (daily, level, gift, achievement, repeat), and the red dots on its tabs and its side button.
/// Returns the page's controller, to be placed in the scene after the shell's controllers.
/// </summary>
public static class QuestPage
{
    private const int Daily = 0;
    private const int Level = 1;
    private const int Gift = 2;
    private const int Achievement = 3;
    private const int Repeat = 4;
    private const int DailyQuests = 10;
    // Repeat quest 5 counts and pays exactly as quest 4 does; one row of the two is shown.
    private static readonly int[] RepeatQuests = [1, 2, 3, 4, 6];
    private const int TopRewardLevel = 100;

    public static GameObject Build(GameScript_UI ui, Lobby_Unlock_UI_Script unlocks)
    {
        var o = new GameObject("Quest_Script");
        var quests = o.Add(new Quest_Script());
        var pages = ui.UI_INVEN_Quest_TAP.Pages;
        var body = new Vector2(PageArea.Width - (2 * Spacing.Padding), PageArea.PanelTopWithTabs - PageArea.PanelBottom - (2 * Spacing.Padding));
        Fill(quests, pages[Daily], body, QuestIcons.Daily, Enumerable.Range(1, DailyQuests), _ => new Btn_Quest_Daily());
        Fill(quests, pages[Level], body, QuestIcons.Level, RewardLevels(), l => new Btn_Quest_Level { Bool_Item_Reward = LevelRewards.Of(l)[Level_Quest_Reward.KIND] == Level_Quest_Reward.ARROW });
        foreach (var gift in Fill(quests, pages[Gift], body, QuestIcons.Gift, Enumerable.Range(1, quests.MAX_GIFT), _ => new Btn_Quest_Gift()))
        {
            quests.Invens_Gift.Add((Btn_Quest_Gift)gift);
        }

        Fill(quests, pages[Achievement], body, QuestIcons.Achievement, Enumerable.Range(1, quests.MAX_Achievement), _ => new Btn_Quest_Normal());
        Fill(quests, pages[Repeat], body, QuestIcons.Repeat, RepeatQuests, _ => new Btn_Quest());
        quests.Red_Icon = unlocks.OB_INVEN_BTNS[STATE_MENU_PAGE.Quest]?.Find("badge");
        quests.Red_Icon_0_Daily = Badge(ui, Daily);
        quests.Red_Icon_1_1_Level = Badge(ui, Level);
        quests.Red_Icon_1_2_Gift = Badge(ui, Gift);
        quests.Red_Icon_1_3_Achievement = Badge(ui, Achievement);
        return o;
    }

    /// <summary>Every level up to the last rewarded one that has a reward, in order.</summary>
    private static IEnumerable<int> RewardLevels() =>
        Enumerable.Range(1, TopRewardLevel).Where(l => LevelRewards.Of(l) is var r && (r[Level_Quest_Reward.KIND] == Level_Quest_Reward.ARROW || r[Level_Quest_Reward.INDEX] > 0));

    private static List<QuestRow> Fill(Quest_Script quests, GameObject page, Vector2 body, string icon, IEnumerable<int> numbers, Func<int, QuestRow> make)
    {
        MenuPage.DropNote(page);
        var list = new RowList(body, QuestRowView.Height);
        page.AddChild(list.Object);
        var rows = new List<QuestRow>();
        foreach (var n in numbers)
        {
            var row = make(n);
            row.Numb = n;
            var view = new QuestRowView(list.RowWidth, icon, row.QuestEnd).Named(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            row.View = view;
            view.Add(row);
            list.Append(view.Object);
            quests.QUEST_ONOFF.Add(view.Object);
            rows.Add(row);
        }

        return rows;
    }

    private static GameObject? Badge(GameScript_UI ui, int tab) =>
        tab < ui.UI_INVEN_Quest_TAP.Marks.Count && ui.UI_INVEN_Quest_TAP.Marks[tab] is Tab t ? t.Badge.Object : null;
}
