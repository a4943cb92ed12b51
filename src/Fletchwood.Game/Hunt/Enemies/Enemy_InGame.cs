/*
 * Holds the enemy's template values and live state and drives it from set-up to leaving.
 * Crate_This turns the defaults and a level into hit points, damage, gold and experience; it has
 * to run before the fight, because the base payload, bars and gauges start from its values. Start
 * sets which bars show and begins Appear. Update works only while Fight.InBattle, first on
 * Conditions, then on Bars and Gauges. The condition factors, read through F, change the attack,
 * defence, miss, heal and gauge sums. An enemy leaves by Death_This, with drops and reports, or by
 * Delete_This.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Hunt.Enemies;

/// <summary>
/// The enemy of both fight scenes: set up for a level, it fights while the fight state is on with
/// three gauges (attack, skill, buff skill), an optional boss clock and the condition table.
/// </summary>
public sealed partial class Enemy_InGame : Component, IEnemy, IConditionBody
{
    private const float ColliderDelay = 0.5f;
    private const float AppearanceExtra = 1f;
    private const int ChestGold = 200;
    private const int ChestKingGold = 2000;
    private const int GoldEventFactor = 2;

    // Template values.
    public int Index_Monster;
    public int Index_Mon_Type;
    public float Persent_Drop_Soul = 1;
    public bool Bool_Boss;
    public bool Bool_Attack;
    public bool Bool_Hp_Bar = true;
    public bool Bool_Chest;
    public bool Bool_Chest_King;
    public bool Bool_Skill;
    public bool Bool_Skill_Buff;
    public bool Bool_Timer;
    public bool Bool_Clock_Ob;
    public int Default_Hp = 100;
    public int Default_Damage = 10;
    /// <summary>
    /// A share, not points: 0.1 takes off a tenth of the hit's damage, up to 0.99 once conditions
    /// have changed it.
    /// </summary>
    public float DEFENSE = 0.1f;
    public float M_DEFENSE = 0.1f;
    public int MISS = 10;
    public int M_MISS = 10;
    public int HIT_SUCCESS;
    public int REGIST;
    public float Time_Attack_Max = 2;
    public float Time_Skill_Max = 10;
    /// <summary>
    /// A fraction of the full gauge, used at set-up: 0.5 of 10 leaves 5 seconds to the first skill
    /// at normal speed.
    /// </summary>
    public float Time_Skill_A_Start_Persent = 0.5f;
    /// <summary>
    /// Multiplies the damage factor of both the skill and the buff skill payload; 1 leaves it as in
    /// a normal attack.
    /// </summary>
    public float Time_Skill_Dam_Persent = 1;
    public float Time_Skill_Buff_Max = 10;
    public float Time_Skill_Buff_Start_Persent = 0.9f;
    public float Time_Charge_Max = 10;
    public Vector3 UPPOS_1 = new(0, 2, 0);
    public Vector3 UPPOS_2 = new(0, 3, 0);
    public Template? OB_Bim;
    public Template? OB_Skill;
    public Template? OB_Skill_Buff;
    public Template? FX_Slash;
    public Template? FX_Slash_Skill;
    public Template? FX_DIE;
    public GameObject? FX_GLOW;
    public GameObject? OB_START_SD;
    public GameObject? OB_SHILED;
    public GameObject? Pos_Slash;
    public GameObject? Pos_Skill_Ping;
    public Animator? AniThis;
    public Animator? AniThis_Skill;
    public SpriteRenderer[] Sprite_This = [];
    public GameObject?[] EF_CONDITION = new GameObject?[ConditionSlot.Count];
    public GameObject? Hp_Bar;
    public GameObject? Hp_Bar_Slow;
    public GameObject? HPBAR_ACTIVE;
    public GameObject? BuffBAR_ACTIVE;
    public GameObject? Buff_Bar_Ob;
    public GameObject? AttackBAR_ACTIVE;
    public GameObject? Attack_Bar_Ob;
    public GameObject? CLOCKBAR_ACTIVE;
    public GameObject? CLOCK_Bar_Ob;

    // Live state.
    public int Lv_This;
    public double Hp;
    public double Hp_Max;
    public int Damage;
    public double Hp_Slow;
    public float Bar_Speed;
    public float Time_Attack_Stream;
    public float Time_Skill_Stream;
    public float Time_Skill_Buff_Stream_Buff;
    public float Time_Charge_Stream;

    // Nothing sets the bars before the fight starts, so they begin full.
    public float X_SIZE = 1;
    public float X_SIZE_SLOW = 1;
    public float X_SIZE_TIME;
    public float X_SIZE_TIME_SKILL;
    public float X_SIZE_TIME_Attack;
    public float X_SIZE_TIME_CLOCK;
    /// <summary>
    /// Falls during the fight as Hit_Gold_Drop pays it out; the coins at death share what is left.
    /// </summary>
    public int DROP_GOLD;
    public int DROP_EXP;
    public bool Dead_This;
    public bool Bool_LastBoss;
    /// <summary>
    /// The base payload, written by Crate_This. The two _end arrays are built again from it for
    /// each attack or cast, so a lasting change belongs here and not in them.
    /// </summary>
    public float[] send_bim_data = Payload.New();
    public float[] send_bim_data_end = Payload.New();
    public float[] send_skill_data_end = Payload.New();

    public ConditionTable Conditions { get; } = new(hero: false);

    public bool[] BOOL_CONDITION => Conditions.BOOL_CONDITION;

    public float[] Stream_Time_Sp_Condition => Conditions.Stream_Time_Sp_Condition;

    public float[] Max_Time_Sp_Condition => Conditions.Max_Time_Sp_Condition;

    public bool[] REGIST_CONDITION => Conditions.REGIST_CONDITION;

    int IConditionBody.REGIST => REGIST;

    bool IConditionBody.GuardsDebuffs => false;

    double IConditionBody.MaxHp => Hp_Max;

    private ConditionFactors F => Conditions.Factors;

    private Vector3 Pos => Transform.Position;

    /// <summary>Set-up for a level, called once right after the enemy is made.</summary>
    public void Crate_This(int level)
    {
        var rules = this.Rules();
        Lv_This = level;
        Hp = rules.Enemy_Hp_By_Lv(Default_Hp, level);
        Damage = rules.Enemy_Damage_By_Lv(Default_Damage, level);
        Hp_Max = Hp;
        Hp_Slow = Hp;
        Bar_Speed = (float)Hp;
        DROP_GOLD = rules.Get_Drop_Gold_by_enemy(level);
        Time_Charge_Stream = Time_Charge_Max;
        DROP_EXP = Bool_Boss ? rules.Get_Exp_by_enemy_boss(level) : rules.Get_Exp_by_enemy(level);
        send_bim_data[Payload.Style] = TextStyle.Normal;
        send_bim_data[Payload.Damage] = Damage;
        send_bim_data[Payload.CriPer] = 0;
        send_bim_data[Payload.CriDam] = 0;
        send_bim_data[Payload.Hit] = HIT_SUCCESS;
        OB_SHILED?.SendMessage("SETHP", Hp);
        // The gold steps build on each other: chest values replace the level's gold, a king chest
        // wins over a plain one, and the event and the drop bonus then apply on top. A plain chest
        // gives 200, 400 in the event, and 440 with a bonus share of 0.1.
        if (Bool_Chest)
        {
            DROP_GOLD = ChestGold;
            DROP_EXP = 0;
        }

        if (Bool_Chest_King)
        {
            DROP_GOLD = ChestKingGold;
            DROP_EXP = 0;
        }

        if (this.Neighbour<IEventFlags>()?.ON_Event_Gold2x == true)
        {
            DROP_GOLD *= GoldEventFactor;
        }

        var share = rules.Get_Total_Drop_Gold_Up_float();
        if (share > 0)
        {
            DROP_GOLD += Saturate.ToInt(share * (double)DROP_GOLD);
        }

        X_SIZE_TIME_SKILL = 0;
        if (Bool_Skill)
        {
            Time_Skill_Stream = Time_Skill_Max * Time_Skill_A_Start_Persent;
        }

        if (Bool_Skill_Buff)
        {
            Time_Skill_Buff_Stream_Buff = Time_Skill_Buff_Max * Time_Skill_Buff_Start_Persent;
        }
    }

    /// <summary>Marks the run's last boss: its death drops the stage loot instead of a heal orb.</summary>
    public void Last_Boss() => Bool_LastBoss = true;

    protected override void Start()
    {
        Conditions.SetDefaultFullTimes();
        HPBAR_ACTIVE?.SetActive(Bool_Hp_Bar);
        BuffBAR_ACTIVE?.SetActive(Bool_Skill);
        Buff_Bar_Ob?.SetActive(Bool_Skill);
        AttackBAR_ACTIVE?.SetActive(false);
        Attack_Bar_Ob?.SetActive(false);
        FX_GLOW?.SetActive(false);
        StartSequence(Appear());
    }

    protected override void Update()
    {
        // Outside a fight this returns early, so the condition countdown, the gauges and the boss
        // clock pause where they are.
        if (!Fight.InBattle)
        {
            return;
        }

        var dt = Time.DeltaTime;
        Conditions.ShowEffects(EF_CONDITION);
        // The factors are rebuilt before the gauges read them, and the conditions count down
        // afterwards, so one that runs out in this frame still shapes this frame's gauges. A dead
        // enemy gets no gauges and so starts no attack.
        Conditions.RebuildFactors();
        Conditions.TickDots(dt, this);
        Conditions.CountDown(dt);
        if (!Dead_This)
        {
            Bars(dt);
            Gauges(dt);
        }
    }

    /// <summary>A boss leaves on its clock or on the give-up button; any other enemy stays.</summary>
    public void Boss_bye_bye()
    {
        if (!Bool_Boss)
        {
            return;
        }

        if (Fight.InLobby)
        {
            this.Neighbour<ILobbyHuntReports>()?.Monster_Fail_Boss();
        }
        else if (this.Neighbour<IBattleReports>() is { } battle)
        {
            // Time running out on a king chest is not reported as a failure: the battle gets the
            // hit points taken so far, 650 when 350 of 1000 are left, and then
            // Monster_Time_Boss_Clear.
            if (Bool_Chest_King)
            {
                battle.Die_Chest_King(Hp_Max - Hp, Pos);
                battle.Monster_Time_Boss_Clear();
            }
            else
            {
                battle.Monster_Fail_Boss();
            }
        }

        Delete_This();
    }

    /// <summary>Leaves with a teleport effect: no drops, no reports.</summary>
    public void Delete_This()
    {
        // A boss takes the second effect and other enemies the first, so the list must hold both;
        // with a shorter list no effect shows and the enemy still leaves.
        if (this.Registry()?.FX_TELEPORT is { Count: > 1 } teleport)
        {
            World.Instantiate(teleport[Bool_Boss ? 1 : 0], Pos);
        }

        World.Destroy(GameObject);
    }

    public void Delete_Buff() => Conditions.Delete_Buff();

    public void Delete_Debuff() => Conditions.Delete_Debuff();

    public void KnockBack() => StartSequence(KnockBackWait());

    /// <summary>
    /// Takes one second of charge off the skill gauge and stops at 0: 5 becomes 4, and 0.4 becomes
    /// 0.
    /// </summary>
    public void Get_Sp_21_Skill_Gague_Down() => Time_Skill_Stream = Math.Max(0, Time_Skill_Stream - 1);

    private IEnumerator Appear()
    {
        var collider = GetComponent<Collider>();
        if (collider is not null)
        {
            collider.Enabled = false;
        }

        OB_START_SD?.SetActive(OB_START_SD is not null);
        // The collider stays off for 0.5 s, or 1.5 s when there is a start object to show, so
        // nothing collides with the enemy while it appears. Start begins this without asking for
        // Fight.InBattle.
        yield return Wait.Seconds(OB_START_SD is null ? ColliderDelay : ColliderDelay + AppearanceExtra);
        OB_START_SD?.SetActive(false);
        if (collider is not null)
        {
            collider.Enabled = true;
        }
    }

    private static IEnumerator KnockBackWait()
    {
        yield return Wait.Seconds(ColliderDelay);
    }
}
