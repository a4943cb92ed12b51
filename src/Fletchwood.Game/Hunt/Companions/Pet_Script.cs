/*
 * Runs the equipped pet's attacks and bars. Set_Data_Pet must come first: it loads level, damage,
 * skill and templates from the save record and the rules, and switches the pet on unless the
 * equipped index is 0. Update then fills an attack clock, and a full clock in battle calls
 * toattack, whose sequence fires a projectile after a short delay and may start a second sequence
 * for the skill. Both shots send the same SEND_DAMAGE_INS array.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Companions;

/// <summary>The equipped pet: it attacks on its own clock and may cast its pet skill.</summary>
public sealed class Pet_Script : Component
{
    private const float DefaultInterval = 5f;
    private const float PetInterval = 4f;
    private const float ReleaseDelay = 0.15f;
    private const float Offset = 0.1f;
    private const int PingPet = 1;
    private const int LobbyMainRoot = 0;

    public static Pet_Script? instance;

    public int index_pet;
    public int Now_LV;
    public int DAM = 50;
    /// <summary>
    /// Seconds between attacks, so a smaller value attacks faster.
    /// </summary>
    public float AT_SPEED = DefaultInterval;
    public float AT_SPEED_STREAM;
    public int SKILL_Index;
    public float SKILL_Persent_Use = 1;
    public Template? Bim_Ob;
    public Template? Skill_Ob;
    public bool ACTIVE_THIS;
    public bool IsAttacking;
    /// <summary>
    /// By position: style, damage, critical chance, critical bonus, hit. The pet's shots carry no
    /// critical chance and take 50 points off the receiver's miss chance; the damage of 50 stands
    /// until Set_Data_Pet writes DAM over it.
    /// </summary>
    public float[] SEND_DAMAGE_INS = [TextStyle.Pet, 50, 0, 0, 50];
    public double Now_EXP;
    public double Max_EXP = 100;
    public bool Is_Exp_Bar;
    public bool Is_Sp_Bar;
    public float X_SIZE_EXP;
    public float X_SIZE;

    public Animator? Player_Animator;
    public GameObject[] OB_PET = [];
    public GameObject? Pos_Slash;
    public GameObject? POS_PING;
    public GameObject? Pos_Body;
    public Template? EF_Slash;
    public GameObject? OB_LEVEL;
    public GameObject? OB_LEVEL_MAX;
    public GameObject? OB_EXP;
    public GameObject? EXP_Bar;
    public GameObject? Ob_SpBar;
    public GameObject? Sp_Bar;

    /// <summary>Sets the pet up from a base value: the combat power, or the hero's damage after a level-up.</summary>
    public void Set_Data_Pet(int hero_dam)
    {
        var record = DataManager.Instance.gameData;
        var rules = this.Rules();
        index_pet = record.Equiped_6_Pet;
        Now_LV = record.Eq_6_Pet_Level[index_pet];
        Bim_Ob = Pick(this.Registry()?.PET_BIM_OB, index_pet);
        // Back to the state without a pet. Index 0 skips the block below, so these resets are what
        // stop the clock and hide the badges and the experience bar.
        ACTIVE_THIS = false;
        Is_Exp_Bar = false;
        OB_LEVEL?.SetActive(false);
        OB_LEVEL_MAX?.SetActive(false);
        if (index_pet != 0)
        {
            DAM = rules.Get_Total_Pet_Dam(index_pet, hero_dam);
            AT_SPEED = PetInterval;
            (SKILL_Index, var persent) = rules.Pet_Skill(index_pet);
            SKILL_Persent_Use = persent;
            Skill_Ob = Pick(this.Registry()?.SKILL_OB, SKILL_Index);
            ACTIVE_THIS = true;
            Is_Exp_Bar = true;
            var atMax = Now_LV >= rules.Max_Pet_Lv(index_pet);
            OB_LEVEL?.SetActive(!atMax);
            OB_LEVEL_MAX?.SetActive(atMax);
            if (!atMax)
            {
                OB_LEVEL?.SendMessage("SetTextData", Now_LV);
            }
        }

        for (var i = 0; i < OB_PET.Length; i++)
        {
            OB_PET[i].SetActive(i == index_pet);
        }

        // Must follow the choice of DAM. The shots read the array and not the field, so a DAM
        // changed elsewhere has no effect on them until this runs again.
        SEND_DAMAGE_INS[Payload.Damage] = DAM;
        Set_Exp_Bar_Data();
    }

    public void Set_Exp_Bar_Data()
    {
        var record = DataManager.Instance.gameData;
        var rules = this.Rules();
        if (index_pet != 0 && Now_LV >= rules.Max_Pet_Lv(index_pet))
        {
            // One out of one makes Bars draw a full bar at the maximum level, where no further
            // experience is needed.
            Now_EXP = 1;
            Max_EXP = 1;
            return;
        }

        Now_EXP = record.Eq_6_Pet_Exp[index_pet];
        Max_EXP = rules.Need_Exp_Pet(Now_LV);
    }

    public void toattack()
    {
        Player_Animator?.SetTrigger("attack");
        StartSequence(Attack());
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // If another pet has already run Awake, the static points to that one, and destroying this
        // pet must not clear it.
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == nameof(Set_Data_Pet) && argument is int value)
        {
            Set_Data_Pet(value);
            return true;
        }

        return false;
    }

    protected override void Update()
    {
        // In the lobby the clock runs while the main root is open, and a missing panel service
        // counts as the main root. Outside the lobby the panel state does not matter. The bars are
        // redrawn in either case.
        if (!Fight.InLobby || (this.Neighbour<ILobbyPanels>()?.State_All ?? LobbyMainRoot) == LobbyMainRoot)
        {
            AttackClock(Time.DeltaTime);
        }

        Bars();
    }

    private void AttackClock(float dt)
    {
        if (!ACTIVE_THIS)
        {
            return;
        }

        Is_Sp_Bar = Fight.UiActive;
        if (!Fight.UiActive)
        {
            return;
        }

        // The release delay is not counted, so with an interval of 4 seconds the attacks come
        // about 4.15 seconds apart.
        if (!IsAttacking)
        {
            AT_SPEED_STREAM += dt;
        }

        // The clock also fills outside a battle but is spent only in one, so a pet that is already
        // full attacks at once when a battle begins.
        if (Fight.InBattle && AT_SPEED_STREAM >= AT_SPEED)
        {
            AT_SPEED_STREAM = 0;
            toattack();
        }
    }

    private IEnumerator Attack()
    {
        IsAttacking = true;
        yield return Wait.Seconds(ReleaseDelay);
        Shoot();
        IsAttacking = false;
    }

    private void Shoot()
    {
        var random = this.RandomSource();
        var at = At(Pos_Slash) + new Vector3(random.Range(-Offset, Offset), random.Range(-Offset, Offset), 0);
        if (EF_Slash is not null)
        {
            World.Instantiate(EF_Slash, at, Transform.Rotation);
        }

        if (Bim_Ob is not null)
        {
            // The array itself is sent and used again by later shots, so a receiver that needs the
            // values after the call must copy them.
            World.Instantiate(Bim_Ob, at, Transform.Rotation).SendMessage("SET_DAMAGE", SEND_DAMAGE_INS);
        }

        // Rolled after each basic shot, with index 0 meaning no skill. The cast waits out a second
        // delay, so it leaves about 0.3 seconds after toattack, while the attack clock is already
        // running again.
        if (SKILL_Index != 0 && this.Chance(SKILL_Persent_Use))
        {
            Player_Animator?.SetTrigger("attack");
            this.Registry()?.MAKE_FX_Ping(PingPet, At(POS_PING), 0);
            StartSequence(Skill());
        }
    }

    private IEnumerator Skill()
    {
        yield return Wait.Seconds(ReleaseDelay);
        if (Skill_Ob is not null)
        {
            World.Instantiate(Skill_Ob, At(Pos_Slash), Transform.Rotation).SendMessage("SET_DAMAGE", SEND_DAMAGE_INS);
        }
    }

    private void Bars()
    {
        if (Is_Sp_Bar)
        {
            Ob_SpBar?.SetActive(true);
            // The clamp is needed because the clock can run past the interval outside a battle.
            // One second of four gives a bar scale of 0.25.
            X_SIZE = AT_SPEED > 0 ? Math.Clamp(AT_SPEED_STREAM / AT_SPEED, 0, 1) : 0;
            FighterLooks.ScaleX(Sp_Bar, X_SIZE);
        }
        else
        {
            Ob_SpBar?.SetActive(false);
        }

        if (Is_Exp_Bar)
        {
            OB_EXP?.SetActive(true);
            X_SIZE_EXP = Max_EXP > 0 ? (float)Math.Clamp(Now_EXP / Max_EXP, 0, 1) : 0;
            FighterLooks.ScaleX(EXP_Bar, X_SIZE_EXP);
        }
        else
        {
            OB_EXP?.SetActive(false);
        }
    }

    private Vector3 At(GameObject? point) => point is { IsDestroyed: false } p ? p.Transform.Position : Transform.Position;

    /// <summary>
    /// A missing list or an index outside it gives null, which the shots take as nothing to spawn.
    /// </summary>
    private static Template? Pick(IReadOnlyList<Template>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : null;
}
