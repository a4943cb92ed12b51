/*
 * Drives the lobby's fights as timed sequences. Make_Monster and Boss_Out each start one that
 * waits, spawns through Bring and then sets the battle to INBATTLE; the Monster_ methods for a
 * kill or a lost boss set it back to WAIT, move the counters and start what follows. State_Battle
 * holds the phase that the HUD's boss button is drawn from, apart from the battle state that
 * SetBattle writes. Set_Chapter_Map_Data has to run before a spawn, because the sequences read the
 * MAP_ fields it fills.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Lobby.Registry;
using Fletchwood.Game.Hunt.Lobby.Seams;
using static Fletchwood.Game.Core.State.State_Manager;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The hunt: one enemy at a time, a boss after the map's stages, a walk to the next map.</summary>
public sealed partial class GameScript_ZUV
{
    /// <summary>
    /// Phases of State_Battle. Between lasts from an ordinary kill until the next enemy is brought;
    /// Transition covers the boss warning and the walk, and is also the starting value until the
    /// first spawn.
    /// </summary>
    public const int State_Between = 0;
    public const int State_Enemy = 1;
    public const int State_Boss = 2;
    public const int State_Transition = 4;

    public const string CamShake = Effects.CameraShake.Trigger;
    public const string MoveBool = "MOVE_BOOL";
    public const string MoveStart = "MOVE_START";
    public const string SetObMessage = "SetOb";

    private const int FirstStageCount = ChapterMap.DefaultStages;
    private const int AutoBossOn = 1;
    /// <summary>
    /// Waits in seconds. An ordinary enemy takes 0.5 + 0.2 + 0.3 = 1 second from the call to the
    /// battle, a boss 4 + 0.5 = 4.5 seconds.
    /// </summary>
    private const float EnemyArrives = 0.5f;
    private const float EnemyAppearEffect = 0.2f;
    private const float EnemyReady = 0.3f;
    private const float BossWarning = 4f;
    private const float BossReady = 0.5f;
    private const int AppearEffect = 0;
    private const int BossAppearEffect = 1;
    private const int BossCallEffect = 1;

    public int Now_Chapter = 1;
    /// <summary>
    /// Counts from 1 and goes up with each ordinary kill, so it passes MAP_MAX_NUM once the map's
    /// stages are done. It is not part of the save record.
    /// </summary>
    public int Now_Stage = 1;
    public int State_Battle = State_Transition;
    public bool Bool_Boss_Batteing;
    /// <summary>
    /// The highest value Now_Chapter may take; Awake replaces the 100 with the number from the
    /// rules.
    /// </summary>
    public int Max_Hunting_Ground_Stage = 100;
    public int MAP_LV;
    public int MAP_MAX_NUM;
    public int MAP_ENEMY_INDEX;
    public int MAP_BOSS_INDEX;
    public int MAP_BG_INDEX;
    public int MAP_GROUND_INDEX;
    public int MAP_OBSTACLE_INDEX;
    public int MAP_WEATHER_INDEX;
    public int Drop_Mat_1_Index = 1;
    public int Drop_Mat_2_Index = 1;
    public float Drop_Mat_1_Persent;
    public float Drop_Mat_2_Persent;
    public GameObject? Enemy_Ob_Ins;
    public Enemy_InGame? Enemy_Ob_Ins_script;

    /// <summary>The enemy on the map, or null once it is gone.</summary>
    public Enemy_InGame? Live_Enemy => GameObject.IsAlive(Enemy_Ob_Ins) ? Enemy_Ob_Ins_script : null;

    /// <summary>
    /// Falls back to the world's origin when the scene has no Enemy_Pos.
    /// </summary>
    private Vector3 SpawnPoint => Enemy_Pos?.Transform.Position ?? Vector3.Zero;

    /// <summary>
    /// Ends an ordinary fight and picks the next one, calling the boss by itself only if the player
    /// has turned that on.
    /// </summary>
    public void Monster_Die()
    {
        State_Battle = State_Between;
        Now_Stage += 1;
        ANI_CAM?.SetTrigger(CamShake);
        SetBattle(STATE_BATTLE.WAIT);
        // Now_Stage is already raised, so Now_Stage - 1 is the number of kills on this map. With
        // 10 stages the tenth kill gives 10, which is not below 10, and the boss may come. Without
        // the auto_boss setting, or with another panel open, ordinary enemies keep coming and the
        // stage keeps rising past the maximum.
        if (Now_Stage - 1 < MAP_MAX_NUM || Prefs.GetInt(PrefKeys.auto_boss) != AutoBossOn || State_All != MainRoot)
        {
            Make_Monster();
        }
        else
        {
            Boss_Out();
        }

        Tutorial?.Set_View_Tutoria();
        Tracking?.TRK_KILL_ENEMY(1);
    }

    /// <summary>
    /// A won boss fight: the chapter moves on here, but the new map's data is read only near the
    /// end of the walk.
    /// </summary>
    public void Monster_Die_Boss()
    {
        State_Battle = State_Transition;
        Now_Stage = 1;
        // At the last chapter the number stays put, so its map is played again: with a maximum of
        // 100, clearing 100 gives 100.
        Now_Chapter = Math.Min(Now_Chapter + 1, Max_Hunting_Ground_Stage);
        ANI_CAM?.SetTrigger(CamShake);
        Banner(Messages?.LUMO_CLEAR);
        Walk_To_Next();
        SetBattle(STATE_BATTLE.WAIT);
        Bool_Boss_Batteing = false;
        Tracking?.TRK_KILL_BOSS();
        Player_Script?.Delete_Debuff();
        Player_Script?.Set_Skill_Off();
    }

    /// <summary>
    /// A lost boss fight walks too, but Now_Chapter is unchanged, so the hero arrives on the same
    /// map at stage 1.
    /// </summary>
    public void Monster_Fail_Boss()
    {
        State_Battle = State_Transition;
        Now_Stage = 1;
        ANI_CAM?.SetTrigger(CamShake);
        Banner(Messages?.LUMO_FAIL);
        Walk_To_Next();
        SetBattle(STATE_BATTLE.WAIT);
        Bool_Boss_Batteing = false;
    }

    /// <summary>The battle counts kills by creature; the lobby does not.</summary>
    public void Monster_Die_Index(int index_monster_)
    {
    }

    /// <summary>The battle counts kills by kind; the lobby does not.</summary>
    public void Monster_Die_Type(int monster_type_)
    {
    }

    /// <summary>
    /// Refills the hero's health, then copies the map worked out from Now_Chapter and LV into the
    /// MAP_ and Drop_ fields and tells the four scenery layers which piece to show. Both inputs
    /// must be up to date first, which is why Start loads the player's data before calling it.
    /// </summary>
    public void Set_Chapter_Map_Data()
    {
        Player_Script?.Full_Hp_Charge();
        var map = ChapterMap.For(Now_Chapter, LV, Rules, DataTableManager.Instance?.refStage_Lobby);
        MAP_LV = map.Level;
        MAP_MAX_NUM = map.StageCount;
        MAP_BOSS_INDEX = map.Boss;
        MAP_ENEMY_INDEX = map.Enemy;
        MAP_BG_INDEX = map.Background;
        MAP_GROUND_INDEX = map.Ground;
        MAP_OBSTACLE_INDEX = map.Obstacle;
        MAP_WEATHER_INDEX = map.Weather;
        Drop_Mat_1_Index = map.Drop1;
        Drop_Mat_2_Index = map.Drop2;
        Drop_Mat_1_Persent = map.Drop1Chance;
        Drop_Mat_2_Persent = map.Drop2Chance;
        OB_BG?.SendMessage(SetObMessage, MAP_BG_INDEX);
        OB_GROUND?.SendMessage(SetObMessage, MAP_GROUND_INDEX);
        OB_OBSTACLE?.SendMessage(SetObMessage, MAP_OBSTACLE_INDEX);
        OB_WEATHER?.SendMessage(SetObMessage, MAP_WEATHER_INDEX);
        Set_Active_Weather(true);
    }

    /// <summary>
    /// Asking for weather is not enough: it shows only while the Weather preference is 0. Boss_Out
    /// turns it off and the next Set_Chapter_Map_Data asks for it again.
    /// </summary>
    public void Set_Active_Weather(bool active_) =>
        OB_ACTIVE_WEATHER?.SetActive(active_ && Prefs.GetInt(PrefKeys.Weather) == 0);

    public void Make_Monster() => StartSequence(Wait_Make_Enemy());

    /// <summary>
    /// Starts the boss call. Bool_Boss_Batteing is set from the warning on, before the boss stands
    /// on the map, and stays set until the fight is won or lost.
    /// </summary>
    public void Boss_Out()
    {
        SetBattle(STATE_BATTLE.WAIT);
        Set_Active_Weather(false);
        State_Battle = State_Transition;
        Banner(Messages?.LUMO_WARNING);
        StartSequence(Wait_Make_Enemy_Boss());
        Bool_Boss_Batteing = true;
    }

    /// <summary>Kept for the scene's boss animation; it has nothing to scale.</summary>
    public void Scale_Ani_Boss_Per()
    {
    }

    private IEnumerator Wait_Make_Enemy()
    {
        yield return Wait.Seconds(EnemyArrives);
        // The template is looked up after the wait, so it follows the MAP_ENEMY_INDEX of that
        // moment.
        Bring(ObManager.instance is { } ob ? ItemManager.At(ob.OB_ENEMY, MAP_ENEMY_INDEX) : null);
        State_Battle = State_Enemy;
        yield return Wait.Seconds(EnemyAppearEffect);
        if (ItemManager.EffectsOn())
        {
            Effect(ItemManager.instance is { } items ? ItemManager.At(items.FX_MAKE, AppearEffect) : null);
        }

        yield return Wait.Seconds(EnemyReady);
        // Half a second has passed since the spawn, and Bring may have found no template, so the
        // battle opens only if an enemy is really there.
        if (GameObject.IsAlive(Enemy_Ob_Ins))
        {
            SetBattle(STATE_BATTLE.INBATTLE);
        }
    }

    private IEnumerator Wait_Make_Enemy_Boss()
    {
        // Unlike the ordinary spawn, the boss's two effects do not ask EffectsOn.
        var items = ItemManager.instance;
        Effect(items is null ? null : ItemManager.At(items.FX_ETC, BossCallEffect));
        yield return Wait.Seconds(BossWarning);
        Effect(items is null ? null : ItemManager.At(items.FX_MAKE, BossAppearEffect));
        Bring(ObManager.instance is { } ob ? ItemManager.At(ob.OB_ENEMY_BOSS, MAP_BOSS_INDEX) : null);
        State_Battle = State_Boss;
        ANI_CAM?.SetTrigger(CamShake);
        yield return Wait.Seconds(BossReady);
        if (GameObject.IsAlive(Enemy_Ob_Ins))
        {
            SetBattle(STATE_BATTLE.INBATTLE);
            Tutorial?.Set_View_Tutoria();
        }
    }

    /// <summary>Puts an enemy of the template on the spawn point at the map's level.</summary>
    private void Bring(Template? template)
    {
        // Both fields are cleared so that Live_Enemy gives null and the waiting sequence does not
        // open a battle.
        if (template is null)
        {
            World.Log.Error($"No enemy template for chapter {Now_Chapter} (enemy {MAP_ENEMY_INDEX}, boss {MAP_BOSS_INDEX}).");
            Enemy_Ob_Ins = null;
            Enemy_Ob_Ins_script = null;
            return;
        }

        Enemy_Ob_Ins = World.Instantiate(template, SpawnPoint, Transform.Rotation);
        Enemy_Ob_Ins_script = Enemy_Ob_Ins.GetComponent<Enemy_InGame>();
        // The enemy's level comes from the map, so MAP_LV must already belong to the current
        // chapter.
        Enemy_Ob_Ins_script?.Crate_This(MAP_LV);
    }

    /// <summary>
    /// Accepts null so that callers can pass a failed lookup straight in.
    /// </summary>
    private void Effect(Template? template)
    {
        if (template is not null)
        {
            World.Instantiate(template, SpawnPoint, 0);
        }
    }

    private void Banner(Template? template)
    {
        if (template is not null)
        {
            World.Instantiate(template, Vector3.Zero);
        }
    }
}
