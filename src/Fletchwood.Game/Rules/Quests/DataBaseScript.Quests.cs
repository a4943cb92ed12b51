using Fletchwood.Game.Core;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Prices;
using Fletchwood.Game.Rules.Quests;
using Fletchwood.Game.Rules.Tickets;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int GoalPackSteps = 5;

    /// <summary>A fresh <see cref="Quest_Record"/> of repeat quest 1 to 6.</summary>
    public int[] Quest_Data(int Quest_numb_) =>
        RepeatQuest.All.TryGetValue(Quest_numb_, out var q) ? QuestRows.Make(q.Goal, q.Current(Record), RepeatQuest.Gems, q.Text) : [.. QuestRows.Unknown];

    public bool Quest_Bool(int Quest_numb) => QuestRows.Complete(Quest_Data(Quest_numb));

    public int Quest_Get_Gem(int Quest_numb) => Quest_Data(Quest_numb)[Quest_Record.GEM];

    public string Quest_Text(int Quest_numb) => Tables.GetLanguageData(Quest_Data(Quest_numb)[Quest_Record.TEXT]);

    /// <summary>Takes one completion of a repeat quest from its counter; what lies above the goal carries over.</summary>
    public void Quest_Minus(int Quest_numb_)
    {
        if (RepeatQuest.All.TryGetValue(Quest_numb_, out var q))
        {
            q.Spend(Record, q.Goal);
        }
    }

    /// <summary>A fresh <see cref="Quest_Record"/> of stage quest 0 to 5 at level <paramref name="q_lv_"/>.</summary>
    public int[] Quest_Data_Normal(int Quest_numb_, int q_lv_)
    {
        if (Quest_numb_ == 0)
        {
            return [.. StageQuest.Fixed];
        }

        return StageQuest.All.TryGetValue(Quest_numb_, out var q)
            ? QuestRows.Make(q.Goal(q_lv_), Record.MAX_STAGE_CLAER[q.Mode], q.Gems, DungeonNames.Text(q.Mode))
            : [.. QuestRows.Unknown];
    }

    public bool Quest_Bool_Normal(int Quest_numb) => QuestRows.Complete(StageQuestNow(Quest_numb));

    public int Quest_Get_Gem_Normal(int Quest_numb) => StageQuestNow(Quest_numb)[Quest_Record.GEM];

    public string Quest_Text_Normal(int Quest_numb) => Tables.GetLanguageData(StageQuestNow(Quest_numb)[Quest_Record.TEXT]);

    public int Max_Normal_Quest_Lv(int quest_numb_) => StageQuest.All.TryGetValue(quest_numb_, out var q) ? q.Cap : StageQuest.OtherCap;

    /// <summary>A fresh <see cref="Quest_Record"/> of daily quest 1 to 10.</summary>
    public int[] Quest_Data_Daily(int Quest_numb_) =>
        DailyQuest.All.TryGetValue(Quest_numb_, out var q) ? QuestRows.Make(q.Goal, q.Current(this), q.Gems, q.Text) : [.. QuestRows.Unknown];

    public bool Quest_Bool_Daily(int Quest_numb) => QuestRows.Complete(Quest_Data_Daily(Quest_numb));

    public int Quest_Get_Gem_Daily(int Quest_numb) => Quest_Data_Daily(Quest_numb)[Quest_Record.GEM];

    /// <summary>The title the quest screen shows for a daily quest (not the row's text).</summary>
    public string Quest_Text_Daily(int Quest_numb) => (DailyQuest.All.GetValueOrDefault(Quest_numb)?.Title ?? Words.None).Say(Tables);

    /// <summary>How many daily quests were claimed today.</summary>
    public int Get_Total_Clear_Daily_Quest() => Record.Quest_Daily_End.Count(claimed => claimed);

    public int Get_Total_Max_Daily_Quest() => DailyQuest.Claimable;

    /// <summary>A fresh <see cref="Gift_Quest_Record"/> of gift quest 1 to 6.</summary>
    public int[] Quest_Data_Gift(int Quest_numb_) => GiftQuest.All.TryGetValue(Quest_numb_, out var q) ? q.Row(Record) : [.. GiftQuest.Unknown];

    /// <summary>The reward of reaching a hero level: {kind (0 box tickets, 2 an arrow), index, count}.</summary>
    public int[] Get_Quest_Level_Item(int level_) => LevelRewards.Of(level_);

    /// <summary>Goal pack 1 badge: the pack is owned and a step the hero's level has reached is not taken.</summary>
    public bool Check_Bool_Goalpack1_Redon() =>
        GoalPackOpen(PackCodes.GOAL_PACK_1, Record.GOALPACK_END, this.Neighbour<IGoalPackLevels>()?.GOAL_LV);

    public bool Check_Bool_Goalpack2_Redon() =>
        GoalPackOpen(PackCodes.GOAL_PACK_2, Record.GOALPACK_2_END, this.Neighbour<IGoalPackLevels>()?.GOAL2_LV);

    private int[] StageQuestNow(int Quest_numb) => Quest_Data_Normal(Quest_numb, RecordSlots.At(Record.QuestLv_Normal, Quest_numb));

    private bool GoalPackOpen(int pack, bool[] taken, int[]? levels)
    {
        if (Record.INAPP[pack] <= 0 || levels is null)
        {
            return false;
        }

        var steps = Math.Min(GoalPackSteps, Math.Min(taken.Length, levels.Length));
        return Enumerable.Range(0, steps).Any(i => !taken[i] && Record.playerLevel >= levels[i]);
    }
}
