using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Services.Options;

namespace Fletchwood.Game.Economy.Quests;

// The claim handlers, one per family. Each ends by saving, redrawing the rows, the claim flash and
// the red dots, in the order its family has them.
public sealed partial class Quest_Script
{
    private const int ClaimEffect = 0;
    private const int VideoChannelGift = 2;

    public void QuestEnd_Gift(int q_n)
    {
        if (!LobbyReach.UiActive || !Check_Gift(q_n))
        {
            return;
        }

        var row = LobbyReach.Rules.Quest_Data_Gift(q_n);
        LobbyReach.Hunt?.Plus_Item_Lobby(row[Gift_Quest_Record.REWARD_TYPE], row[Gift_Quest_Record.REWARD_INDEX], row[Gift_Quest_Record.REWARD_COUNT], true);
        LobbyReach.Record.Quest_Gift[q_n] = true;
        Finish(() => this.Sounds()?.AudioPlay_Get_Item(QuestSounds.Gift));
        if (q_n == VideoChannelGift)
        {
            Game_Option.instance?.tovideo_channel();
        }
    }

    /// <summary>A level's box tickets.</summary>
    public void QuestEnd_Level(int q_n)
    {
        if (!LobbyReach.UiActive || !Check_Level(q_n) || LevelRewardOf(q_n) is not { IsArrow: false } reward)
        {
            return;
        }

        ClaimFlash();
        this.Sounds()?.AudioPlay_Get_Item(QuestSounds.Reward);
        this.Messages()?.SystemMessage_Box(reward.Index, "+" + reward.Count);
        LobbyReach.Record.Quest_LV_Quest_End_Level[q_n] = true;
        LobbyReach.Hunt?.Plus_Box(reward.Index, reward.Count);
        SaveAndRedraw();
    }

    /// <summary>A level's arrow: a first copy unlocks it, a later one is a spare.</summary>
    public void QuestEnd_Level_Equipment(int q_n)
    {
        if (!LobbyReach.UiActive || !Check_Level(q_n) || LevelRewardOf(q_n) is not { IsArrow: true } reward)
        {
            return;
        }

        ClaimFlash();
        this.Sounds()?.AudioPlay_Get_Item(QuestSounds.Reward);
        var r = LobbyReach.Record;
        r.Quest_LV_Quest_End_Level[q_n] = true;
        if (r.Arrow_Unlock[reward.Index])
        {
            r.Arrow_Have[reward.Index] += 1;
        }
        else
        {
            r.Arrow_Unlock[reward.Index] = true;
            r.Red_On_Equipment[EQ_TYPE.ARROW] = true;
        }

        this.Messages()?.Msg_Get_Eq_Open(EQ_TYPE.ARROW, reward.Index);
        SaveAndRedraw();
    }

    public void QuestEnd_Normal(int q_n)
    {
        if (!LobbyReach.UiActive || !Check_Normal(q_n))
        {
            return;
        }

        var gems = LobbyReach.Rules.Quest_Get_Gem_Normal(q_n);
        LobbyReach.Hunt?.Plus_Gem(gems);
        LobbyReach.Record.QuestLv_Normal[q_n] += 1;
        LobbyReach.Save();
        SetUI_ONOFF();
        ClaimFlash();
        this.Sounds()?.AudioPlay_Click(0);
        this.Messages()?.UI_GET_GEM_FULL(gems);
        Check_Red_Icon();
    }

    public void QuestEnd(int q_n)
    {
        if (!LobbyReach.UiActive || !Check_Repeat(q_n))
        {
            return;
        }

        PayRepeat(q_n, LobbyReach.Rules.Quest_Get_Gem(q_n));
        ClaimFlash();
        this.Sounds()?.AudioPlay_Click(0);
        Check_Red_Icon();
    }

    /// <summary>The video claim of a repeat quest: twice the gems, for owners of the ad-removal pack only.</summary>
    public void QuestEnd_Video(int q_n)
    {
        if (!Check_Repeat(q_n))
        {
            return;
        }

        ClaimFlash();
        this.Sounds()?.AudioPlay_Click(0);
        if (LobbyReach.Record.INAPP[QuestPacks.AdRemoval] > 0)
        {
            PayRepeat(q_n, 2 * LobbyReach.Rules.Quest_Get_Gem(q_n));
            Check_Red_Icon();
        }
    }

    public void QuestEnd_Daily(int q_n)
    {
        if (!LobbyReach.UiActive || !Check_Daily(q_n))
        {
            return;
        }

        DailyReward.Grant(this, q_n);
        LobbyReach.Record.Quest_Daily_End[q_n] = true;
        Finish(() => this.Sounds()?.AudioPlay_Get_Item(QuestSounds.Reward));
    }

    private void PayRepeat(int q_n, int gems)
    {
        LobbyReach.Hunt?.Plus_Gem(gems);
        LobbyReach.Rules.Quest_Minus(q_n);
        LobbyReach.Save();
        SetUI_ONOFF();
        this.Messages()?.UI_GET_GEM_LINE(gems);
    }

    /// <summary>Save, rows, flash, sound, dots: the gift and daily order.</summary>
    private void Finish(Action sound)
    {
        LobbyReach.Save();
        SetUI_ONOFF();
        ClaimFlash();
        sound();
        Check_Red_Icon();
    }

    /// <summary>Save, rows, dots: the level order (flash and sound came first).</summary>
    private void SaveAndRedraw()
    {
        LobbyReach.Save();
        SetUI_ONOFF();
        Check_Red_Icon();
    }

    private void ClaimFlash() => this.Flash()?.Make_UI_Effect(ClaimEffect);
}

/// <summary>The reward sounds of the quests.</summary>
internal static class QuestSounds
{
    public const int Reward = 0;
    public const int Gift = 2;
}

/// <summary>The packs the quests look at.</summary>
internal static class QuestPacks
{
    public const int AdRemoval = 4;
}
