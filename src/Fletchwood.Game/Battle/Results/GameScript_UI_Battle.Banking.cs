/*
 * Writes a finished run into the record, saves it and hands over to the result screen.
 * PlayerData_Save_Battle is the entry: a won run goes through Bank, which copies the hero's
 * supplies, records the mode's best, and adds items, experience and currency. The save follows,
 * then Banked is set, the result is drawn and a delayed refill starts. Call it once per run, since
 * each winning call adds the haul to the record.
 */
using System.Collections;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Battle.Potions;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Battle;

/// <summary>The end of a run in the record: a won run banks its haul, a lost one nothing.</summary>
public sealed partial class GameScript_UI_Battle
{
    private const float AutoChargeDelay = 4f;

    /// <summary>Set once the run's end is in the record; the result panel's buttons wait for it.</summary>
    public bool Banked { get; private set; }

    public void PlayerData_Save_Battle(bool Clear_Bool)
    {
        var record = Record;
        if (Clear_Bool)
        {
            Bank(record);
        }
        else if (Mode.Badged)
        {
            // A loss clears the mode's badge; a win lights it on a new best and otherwise leaves
            // it as it was.
            record.Red_On_Dungeons[NOW_MODE] = false;
        }

        DataManager.Instance.SaveData();
        Banked = true;
        SetUI_Result(Clear_Bool);
        StartSequence(Wait_Auto_Potion_Charge());
    }

    /// <summary>Banks one item: a first copy is owned and lights its kind's badge; an artifact or an owned item adds a copy.</summary>
    public void Get_Eq_Data(int type, int index)
    {
        var rules = Rules;
        if (type != EQ_TYPE.ARTIFACT && !rules.Get_Eq_Unlocked(index, type))
        {
            rules.toUnlock_Eq_Unlock_by_Type(type, index);
            rules.toRedOn_Eq_by_eq_type(type);
        }
        else
        {
            rules.toGet_Eq_Have_by_Type(type, index, 1);
        }
    }

    private void Bank(DataManager.GameData record)
    {
        if (Player_Script is { } hero)
        {
            // Overwrites the record's counts with what the hero has left; after a loss the record
            // keeps its own.
            Array.Copy(hero.Potion_Have, record.Potion_HAVE, Math.Min(hero.Potion_Have.Length, record.Potion_HAVE.Length));
            record.MagicArrow_HAVE = hero.MagicArrow_Have;
            record.Skill_Angry_Coldtime = (int)hero.Angry_Skill_Time_Stream;
        }

        Record_Best(record);
        if (GET_EQ1)
        {
            Get_Eq_Data(GET_EQ1_TYPE_END, GET_EQ1_INDEX_END);
        }

        if (GET_EQ2)
        {
            Get_Eq_Data(GET_EQ2_TYPE_END, GET_EQ2_INDEX_END);
        }

        record.playerExp += GET_EXP;
        var pet = record.Equiped_6_Pet;
        // Pet 0 counts as none equipped, and a pet at its highest level gains nothing.
        if (pet != 0 && record.Eq_6_Pet_Level[pet] < Rules.Max_Pet_Lv(pet))
        {
            record.Eq_6_Pet_Exp[pet] += GET_EXP_PET;
        }

        // GET_GOLD itself grows: 300 found plus 50 for the stage leaves 350 in it, and that total
        // goes to the record.
        GET_GOLD += GET_GOLD_STAGE_DEFAULT;
        record.bcoin += GET_BCOIN;
        record.ruby += GET_RUBY;
        record.gold += GET_GOLD;
        HaulBank.Materials(GET_MATERIALS, record);
        HaulBank.Souls(GET_SOUL_MATERIALS, record);
    }

    /// <summary>The mode's best, its badge, its ticket and its leaderboard post.</summary>
    private void Record_Best(DataManager.GameData record)
    {
        var mode = Mode;
        var best = record.MAX_STAGE_CLAER[NOW_MODE];
        var score = mode.Best == Best.Score ? MAX_SCORE : NOW_STAGE;
        // Equalling the best is not enough: 7 against a best of 7 is no new best, 8 is.
        var newBest = best < score;
        if (newBest)
        {
            record.MAX_STAGE_CLAER[NOW_MODE] = score;
            Services.Quality.Orvex_Analy.instance?.Mode_Clear_Event(NOW_MODE, score);
            if (mode.Badged)
            {
                record.Red_On_Dungeons[NOW_MODE] = true;
            }
        }

        if (mode.OwnsGrade)
        {
            record.Bool_Advanturer[NOW_STAGE] = true;
        }

        if (mode.SpendsTicket)
        {
            record.Now_Use_Ticket_Daily[NOW_MODE] += 1;
        }

        // A mode without PostsNewBestOnly posts its score after each win, the others just when the
        // best rose.
        if (newBest || !mode.PostsNewBestOnly)
        {
            Social?.RankEnd(mode.RankNum, score);
        }
    }

    /// <summary>
    /// Starts after Bank has copied the hero's counts into the record, so that copy cannot
    /// overwrite the refill.
    /// </summary>
    private IEnumerator Wait_Auto_Potion_Charge()
    {
        yield return Wait.Seconds(AutoChargeDelay);
        if (Record.INAPP[HaulBank.AdRemovalPack] > 0)
        {
            Game_Potion_Manager.instance?.toboth_full_charge();
        }
    }
}
