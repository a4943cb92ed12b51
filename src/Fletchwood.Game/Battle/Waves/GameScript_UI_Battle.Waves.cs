/*
 * Runs the fight as a chain of timed sequences. Make_Monster or Make_Monster_Boss brings an enemy
 * in through Entrance, which opens the fight by setting INBATTLE. Monster_Die_Boss or
 * Monster_Time_Boss_Clear closes it and calls Check_Clear_Or_Next, which either starts the walk to
 * the next enemy or clears the stage. GameEnd can turn true during a wait, so the sequences test
 * it again before they bring in an enemy or start a fight.
 */
using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Hunt.Lobby.Registry;
using static Fletchwood.Game.Core.State.State_Manager;

namespace Fletchwood.Game.Battle;

/// <summary>The waves: one enemy at a time, a walk between them, the boss last.</summary>
public sealed partial class GameScript_UI_Battle
{
    public const string CamShake = "CAM_2";
    public const string MoveBool = "MOVE_BOOL";
    public const string MoveStart = "MOVE_START";

    /// <summary>
    /// Both effect numbers are places in the item manager's FX_MAKE.
    /// </summary>
    private const int AppearEffect = 0;
    private const int SpawnEffect = 1;
    private const float EnemyArrives = 0.5f;
    private const float BossArrives = 1f;
    private const float BossWarning = 3f;
    private const float Tick = 0.1f;
    private const float Settle = 0.2f;
    private const float WalkPause = 2f;
    private const float WalkSeconds = 2f;
    private const float WalkStep = 1f;
    private const int WalkFade = 3;

    /// <summary>The run's kill counters, by creature number and by creature type.</summary>
    public readonly double[] KILL_MON_INDEX = new double[500];
    public readonly double[] KILL_MON_TYPE = new double[50];

    public void Make_Monster() => StartSequence(Wait_Make_Enemy());

    public void Make_Monster_Boss() => StartSequence(Wait_Make_Enemy_Boss());

    /// <summary>
    /// Serves ordinary waves as well as the boss, since Check_Clear_Or_Next decides what follows.
    /// </summary>
    public void Monster_Die_Boss()
    {
        ANI_CAM?.SetTrigger(CamShake);
        // Leaving INBATTLE also withdraws the pause offer until the next enemy stands, because
        // CanPause asks for that state.
        SetBattle(STATE_BATTLE.WAIT);
        Player_Script?.Delete_Debuff();
        Player_Script?.Set_Skill_Off();
        Check_Clear_Or_Next();
    }

    /// <summary>This run's kills by creature number; 0 counts nothing.</summary>
    public void Monster_Die_Index(int index_monster_) => CountKill(KILL_MON_INDEX, index_monster_);

    /// <summary>This run's kills by creature type; 0 counts nothing.</summary>
    public void Monster_Die_Type(int monster_type_) => CountKill(KILL_MON_TYPE, monster_type_);

    /// <summary>
    /// Moves the run on like Monster_Die_Boss, but leaves the hero's debuffs and skills as they
    /// are.
    /// </summary>
    public void Monster_Time_Boss_Clear()
    {
        ANI_CAM?.SetTrigger(CamShake);
        ANI_CAM?.SetTrigger(CamShake);
        SetBattle(STATE_BATTLE.WAIT);
        Check_Clear_Or_Next();
    }

    /// <summary>
    /// With MAP_MAX_NUM at 5, NOW_WAVE values 1 to 3 lead to ordinary enemies, 4 to the boss and 5
    /// to the clear. The count rises before the walk starts, so the next entrance reads the new
    /// wave's place.
    /// </summary>
    public void Check_Clear_Or_Next()
    {
        NOW_WAVE += 1;
        if (NOW_WAVE < MAP_MAX_NUM - 1)
        {
            Walk_To_Next(false);
        }
        else if (NOW_WAVE == MAP_MAX_NUM - 1)
        {
            Walk_To_Next(true);
        }
        else
        {
            toclear_stage();
        }
    }

    /// <summary>
    /// Giving up sets GamePlaying to false before GameEnd is set, so both are needed to keep a new
    /// walk from starting.
    /// </summary>
    public void Walk_To_Next(bool bool_boss)
    {
        if (GamePlaying && !GameEnd)
        {
            StartSequence(Wait_Next_Make_Monster(bool_boss));
        }
    }

    private IEnumerator Wait_Make_Enemy()
    {
        yield return Wait.Seconds(EnemyArrives);
        if (!GameEnd)
        {
            yield return Entrance(MAP_ENEMY_INDEX[NOW_WAVE], lastBoss: false);
        }
    }

    private IEnumerator Wait_Make_Enemy_Boss()
    {
        yield return Wait.Seconds(BossArrives);
        if (GameEnd)
        {
            yield break;
        }

        Banner(Messages?.LUMO_WARNING);
        yield return Wait.Seconds(BossWarning);
        // The run may have ended during the three seconds of warning, and then no boss may appear.
        if (!GameEnd)
        {
            yield return Entrance(MAP_BOSS_INDEX, lastBoss: true);
        }
    }

    /// <summary>The enemy appears between two effects; the fight starts once it stands. A run that ended meanwhile stops here.</summary>
    private IEnumerator Entrance(int template, bool lastBoss)
    {
        Effect(SpawnEffect);
        Bring(template, lastBoss);
        yield return Wait.Seconds(Tick);
        if (GameEnd)
        {
            yield break;
        }

        ANI_CAM?.SetTrigger(CamShake);
        yield return Wait.Seconds(Tick);
        if (GameEnd)
        {
            yield break;
        }

        Effect(AppearEffect);
        yield return Wait.Seconds(Settle);
        // The entrance takes 0.4 seconds in all, and the enemy may be gone by then; a fight
        // without one must not open.
        if (!GameEnd && GameObject.IsAlive(Enemy_Ob_Ins))
        {
            SetBattle(STATE_BATTLE.INBATTLE);
        }
    }

    /// <summary>
    /// The waits add up to 2 + 2 + 1 + 1 + 1 = 7 seconds before the next enemy is called. An
    /// ordinary one then needs 0.5 to arrive and 0.4 for its entrance, so its fight opens after
    /// about 7.9 seconds.
    /// </summary>
    private IEnumerator Wait_Next_Make_Monster(bool bool_boss)
    {
        if (!GamePlaying)
        {
            yield return Wait.Seconds(Tick);
            yield break;
        }

        yield return Wait.Seconds(WalkPause);
        if (GameEnd)
        {
            yield break;
        }

        // From here to the arrival GameEnd is not tested, so the walk animation switched on here
        // is also switched off if the run ends on the way.
        Player_Script?.SetAni_Walk(true);
        Walking(true);
        yield return Wait.Seconds(WalkSeconds);
        Messages?.ToScreen_Black(WalkFade);
        yield return Wait.Seconds(WalkStep);
        Walking(false);
        Player_Script?.SetAni_Walk(false);
        yield return Wait.Seconds(WalkStep);
        ANI_PLAYER_MOVE?.SetTrigger(MoveStart);
        Map_Walk?.Arrive();
        yield return Wait.Seconds(WalkStep);
        if (GameEnd)
        {
            yield break;
        }

        if (bool_boss)
        {
            Make_Monster_Boss();
        }
        else
        {
            Make_Monster();
        }

        SetUI_Start();
        yield return Wait.Seconds(Tick);
    }

    private void Walking(bool walking)
    {
        ANI_PLAYER_MOVE?.SetBool(MoveBool, walking);
        if (Map_Walk is { } walk)
        {
            // The animator follows the request, but the map stays still once the run has ended;
            // otherwise a walk begun late would undo the stop made in End.
            walk.Walking = walking && !GameEnd;
        }
    }

    private void Bring(int template, bool lastBoss)
    {
        // A destroyed manager counts as missing, and gives no template.
        var t = ObManager.instance is { IsDestroyed: false } ob ? ItemManager.At(ob.OB_ENEMY_BOSS, template) : null;
        if (t is null)
        {
            // Both enemy fields are emptied so that the previous wave's enemy is not taken for the
            // new one.
            World.Log.Error($"No enemy template {template} for mode {NOW_MODE} stage {NOW_STAGE}.");
            (Enemy_Ob_Ins, Enemy_Ob_Ins_script) = (null, null);
            return;
        }

        Enemy_Ob_Ins = World.Instantiate(t, SpawnPoint, 0);
        Enemy_Ob_Ins_script = Enemy_Ob_Ins.GetComponent<Hunt.Enemies.Enemy_InGame>();
        // The enemy gets the stage's level first, and only then is it marked as the last boss.
        Enemy_Ob_Ins_script?.Crate_This(MAP_LV);
        if (lastBoss)
        {
            Enemy_Ob_Ins_script?.Last_Boss();
        }
    }

    /// <summary>
    /// Effects are decoration: when they are switched off or the template is missing, the entrance
    /// goes on without a log entry, unlike a missing enemy.
    /// </summary>
    private void Effect(int index)
    {
        if (ItemManager.EffectsOn() && ItemManager.instance is { IsDestroyed: false } items && ItemManager.At(items.FX_MAKE, index) is { } t)
        {
            World.Instantiate(t, SpawnPoint, 0);
        }
    }

    private void Banner(Template? template)
    {
        if (template is not null)
        {
            World.Instantiate(template, System.Numerics.Vector3.Zero);
        }
    }

    /// <summary>
    /// A scene without an enemy position places enemies and effects at the origin.
    /// </summary>
    private System.Numerics.Vector3 SpawnPoint => Enemy_Pos?.Transform.Position ?? System.Numerics.Vector3.Zero;

    /// <summary>
    /// Keys outside the array are ignored rather than thrown on: with 500 places, 1 to 499 count,
    /// and 0, negatives and 500 do not.
    /// </summary>
    private static void CountKill(double[] counter, int key)
    {
        if (key > 0 && key < counter.Length)
        {
            counter[key]++;
        }
    }
}
