/*
 * Carries a run from the saved record and preferences to its first enemy. PlayerData_Load_Battle
 * fixes the mode and stage, Wait_Stage_Start turns them into the map, waves, rewards and prepared
 * drops held in the controller's fields, and Wait_Start_Game shows the opening panel before it
 * calls Make_Monster. The loading has to come before that sequence, because the wave code reads
 * MAP_ENEMY_INDEX, MAP_LV and MAP_MAX_NUM.
 */
using System.Collections;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Battle;

/// <summary>From the controller's creation to the first enemy: the hand-off, the stage, the map.</summary>
public sealed partial class GameScript_UI_Battle
{
    public const string SetObMessage = "SetOb";

    private const float BlackScreenSeconds = 2f;
    private const float BannerSeconds = 3f;

    public int MAP_BG_INDEX;
    public int MAP_GROUND_INDEX;
    public int MAP_OBSTACLE_INDEX;
    public int MAP_WEATHER_INDEX;
    public int MAP_LV;
    public int MAP_BOSS_INDEX;
    public int MAP_MAX_NUM;
    /// <summary>
    /// Counts from 0 and is the index into MAP_ENEMY_INDEX; Check_Clear_Or_Next raises it after
    /// each wave.
    /// </summary>
    public int NOW_WAVE;
    public int[] MAP_ENEMY_INDEX = new int[StagePlan.WavePlaces];

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    public void PlayerData_Load_Battle()
    {
        Load_Hero_Consumables();
        Start_Exp = Record.playerExp;
        LV = Record.playerLevel;
        var prefs = this.Prefs();
        NOW_MODE = prefs.GetInt(PrefKeys.MODE);
        NOW_STAGE = prefs.GetInt(PrefKeys.STAGE);
        // A mode number without a match falls back to the first mode, while NOW_MODE keeps the
        // stored number. Mode and NOW_STAGE must be set before the next call, which builds the
        // stage from them.
        Mode = DungeonMode.Of(NOW_MODE) ?? DungeonMode.All[0];
        Wait_Stage_Start();
        SetUI_Btns_Start();
    }

    /// <summary>Builds the stage of the mode and stage: map, waves, the run's prepared drops and rewards.</summary>
    public void Wait_Stage_Start()
    {
        var tables = DataTableManager.Instance!;
        var plan = StagePlan.For(Mode, NOW_STAGE, tables, Rules, Events.ON_Event_Gold2x);
        MAP_BG_INDEX = plan.Background;
        MAP_GROUND_INDEX = plan.Ground;
        MAP_OBSTACLE_INDEX = plan.Obstacle;
        MAP_WEATHER_INDEX = plan.Weather;
        MAP_LV = plan.Level;
        MAP_BOSS_INDEX = plan.Boss;
        plan.Waves.CopyTo(MAP_ENEMY_INDEX, 0);
        // Places above 0 are counted, plus one for a boss: waves 3, 7, 2, 0, 0 with a boss give 4.
        MAP_MAX_NUM = plan.WaveCount;
        GET_GOLD_STAGE_DEFAULT = plan.Gold;
        GET_RUBY = plan.Rubies;
        GET_BCOIN = plan.BossCoins;
        PreparedDrops.Prepare(this, Mode, Mode.Row(tables, NOW_STAGE), Rules, this.RandomSource());
        Set_Chapter_Map_Data();
    }

    public void Set_Chapter_Map_Data()
    {
        OB_BG?.SendMessage(SetObMessage, MAP_BG_INDEX);
        OB_GROUND?.SendMessage(SetObMessage, MAP_GROUND_INDEX);
        OB_OBSTACLE?.SendMessage(SetObMessage, MAP_OBSTACLE_INDEX);
        OB_WEATHER?.SendMessage(SetObMessage, MAP_WEATHER_INDEX);
        Set_Active_Weather(true);
    }

    /// <summary>
    /// The weather preference means "shown" at 0; with another value the object stays off even when
    /// active is true.
    /// </summary>
    public void Set_Active_Weather(bool active) =>
        OB_ACTIVE_WEATHER?.SetActive(active && this.Prefs().GetInt(PrefKeys.Weather) == 0);

    /// <summary>The run spends from the hero's copies; only a won run writes them back.</summary>
    private void Load_Hero_Consumables()
    {
        if (Player_Script is not { } hero)
        {
            return;
        }

        // The shorter length limits the copy, so arrays of different sizes do not throw and
        // surplus places in the hero's array keep their values.
        Array.Copy(Record.Potion_HAVE, hero.Potion_Have, Math.Min(Record.Potion_HAVE.Length, hero.Potion_Have.Length));
        hero.MagicArrow_Have = Record.MagicArrow_HAVE;
    }

    private IEnumerator Wait_Off_Black_Screen()
    {
        BLACK_UI?.SetActive(true);
        yield return Wait.Seconds(BlackScreenSeconds);
        BLACK_UI?.SetActive(false);
    }

    private IEnumerator Wait_Start_Game()
    {
        State_Game = BattleStates.Banner;
        SetUI();
        yield return Wait.Seconds(BannerSeconds);
        // The run can end while the banner waits, and its ending panel must not be replaced by the
        // playing one.
        if (GameEnd)
        {
            yield break;
        }

        State_Game = BattleStates.Playing;
        SetUI();
        Make_Monster();
    }
}
