/*
 * Drives the hero through its scene life. Awake publishes the static instance and resets the
 * timers, Start prepares the skills and computes the numbers, and Update then advances skills,
 * conditions, fight steps, reload and bars in that order. FightGatedSteps decides from the battle
 * state or the open lobby root whether the hero may shoot and drink by itself. The small helpers
 * at the end let scene-set parts be missing.
 */
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>
/// The player's archer in both fight scenes. Its numbers come from the rule book at every
/// <see cref="SetPlayerData"/>; it publishes its state for the HUDs, shops and the save road.
/// </summary>
public sealed partial class Player_Hero_Lobby : Component, IEnemy, IConditionBody
{
    public const int ArrowSlots = 10;
    public const int ActiveSkills = 5;
    public const int PotionSlots = 5;

    private const int LobbyMainRoot = 0;
    private const int LobbyMenuRoot = 1;
    private const int BattlePlaying = 0;
    private const int BattlePaused = 1;

    /// <summary>
    /// Set in Awake and cleared in OnDestroy, so readers must expect null while no hero exists.
    /// </summary>
    public static Player_Hero_Lobby? instance;

    // Scene-set parts.
    public Animator? Player_Animator;
    public Animator? ANI_PLAYER_MOVE;
    public GameObject? Pet_Ob;
    public GameObject? Wand_Ob;
    public GameObject? Orbs_Ob;
    public GameObject? Soul_Ob;
    public GameObject[] PLAYER_SKIN = [];
    public GameObject? OB_LEVEL;
    public SpriteRenderer[] Sprite_This = [];
    public GameObject? Pos_Body;
    public GameObject? Pos_Slash;
    public GameObject? Pos_Skill_Ping;
    public GameObject? Hp_Bar;
    public GameObject? Hp_Bar_Slow;
    public GameObject? OB_WALK;
    public GameObject? OB_FREEZE;
    public GameObject? OB_WARNING;
    public GameObject?[] OB_CAM_SPRITE = new GameObject?[2];

    /// <summary>Offset of floating numbers above the body.</summary>
    public Vector3 UPPOS_1 = new(0, 2, 0);

    /// <summary>The HUD's reload fill: the reload ratio while reloading, else 0.</summary>
    public float Sprite_Bar_Charge;

    public bool Dead_This;

    /// <summary>
    /// Set as the last act of Start; until then Update does nothing, so no frame step runs on
    /// numbers or skills that are not set up.
    /// </summary>
    private bool started;

    /// <summary>The body's condition table; its factors are rebuilt each frame.</summary>
    public ConditionTable Conditions { get; } = new(hero: true);

    public bool[] BOOL_CONDITION => Conditions.BOOL_CONDITION;

    public float[] Stream_Time_Sp_Condition => Conditions.Stream_Time_Sp_Condition;

    public float[] Max_Time_Sp_Condition => Conditions.Max_Time_Sp_Condition;

    public bool[] REGIST_CONDITION => Conditions.REGIST_CONDITION;

    public GameObject?[] EF_CONDITION = new GameObject?[ConditionSlot.Count];

    private ConditionFactors F => Conditions.Factors;

    private Vector3 BodyPos => At(Pos_Body);

    /// <summary>
    /// A body at (3, 1, 0) puts its numbers at (3, 3, 0) with the default offset.
    /// </summary>
    private Vector3 NumberPos => BodyPos + UPPOS_1;

    protected override void Awake()
    {
        instance = this;
        Dead_This = false;
        Speed_Time_Scale = 1;
        X_SIZE_Charge_Bar = 0;
        Conditions.SetDefaultFullTimes();
        Numb_Arrow = 0;
        Time_AutoAttack = AutoAttackInterval;
    }

    protected override void Start()
    {
        StartSkills();
        SetPlayerData();
        Set_Skin(Record.Equiped_Skin);
        started = true;
    }

    protected override void OnDestroy()
    {
        // Another hero may have taken the static reference in its own Awake before this one is
        // destroyed; the check keeps that newer reference.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void Update()
    {
        if (!started)
        {
            return;
        }

        var dt = Time.DeltaTime;
        SkillBookkeeping(dt);
        ConditionUpdate(dt);
        FightGatedSteps(dt);
        ReloadStep(dt);
        Bars(dt);
        // Comes after ReloadStep so that the HUD reads this frame's ratio, not the previous one.
        Sprite_Bar_Charge = IsCharging ? X_SIZE_Charge_Bar : 0;
    }

    /// <summary>
    /// In battle, state 0 runs the speed step, automatic attack and automatic potion, state 1 runs
    /// none of them, and any other state runs the speed step alone. In the lobby the speed step
    /// always runs, and the automatic actions need root 0 or 1.
    /// </summary>
    private void FightGatedSteps(float dt)
    {
        if (!Fight.InLobby)
        {
            // Without a battle reporter the fight counts as playing.
            var state = this.Neighbour<IBattleReports>()?.State_Game ?? BattlePlaying;
            // While paused the time scale is left untouched; writing it here would overwrite a
            // scale set for the pause on the next frame.
            if (state != BattlePaused)
            {
                TimeScaleStep();
            }

            if (state == BattlePlaying)
            {
                AutoAttackClock(dt);
                AutoRedPotion();
            }

            return;
        }

        // The speed step runs in every root, so a death during a cast cannot leave the game slowed.
        TimeScaleStep();
        var root = this.Neighbour<ILobbyPanels>()?.State_All ?? LobbyMainRoot;
        if (root is LobbyMainRoot or LobbyMenuRoot)
        {
            AutoAttackClock(dt);
            AutoRedPotion();
        }
    }

    /// <summary>
    /// Falls back to the hero's own position when the point is unset or already destroyed, so
    /// callers need no check.
    /// </summary>
    private Vector3 At(GameObject? point) => point is { IsDestroyed: false } p ? p.Transform.Position : Transform.Position;

    private ICombatRegistry? Registry => this.Registry();

    private static void Show(GameObject? o, bool on) => o?.SetActive(on);
}
