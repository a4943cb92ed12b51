/*
 * Carries one hero shot from its payload to its hits. SET_DAMAGE works out the damage and
 * condition fields and launches the arrow, while SET_MAGIC_ARROW only stores bonuses that are
 * applied later, at each enemy touched. The trigger handler then splits by tag: an enemy takes the
 * payload and a condition roll, an obstacle only shows the hit effect, and an explosive arrow
 * bursts on either. Unless it may pass through, the arrow is destroyed after its first contact; a
 * timer begun in Start removes it in any case.
 */
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Projectiles;

/// <summary>The hero's arrow: its damage comes from the arrow table and the element multipliers.</summary>
public sealed class Bim_Trigger_Arrow : HitObject
{
    private const float Life = 3f;
    /// <summary>
    /// Turns the magic damage bonus from a percentage into a fraction.
    /// </summary>
    private const double Share = 0.01;
    private const int MaDam = 0;
    private const int MaCriPer = 1;
    private const int MaCriDam = 2;
    private const int MaHit = 3;
    private const int MaPass = 4;

    public int Index_Arrow;
    public int Elemental_Type;
    public GameObject? OB_MAGICBULLET;
    public bool isMagicshot;
    public float MA_Dam_Plus;
    public float MA_Cri_Per_Plus;
    public float MA_Cri_Dam_Plus;
    public float MA_Hit_Success_Plus;
    public float MA_Pass_Plus;
    public float PASS_Persent;
    public bool Bool_Pass_Shot;

    /// <summary>
    /// Index_Arrow and Elemental_Type must be set before this call, since they choose the damage
    /// branch and the multiplier. With no hero instance both multipliers count as 1.
    /// </summary>
    public override void SET_DAMAGE(float[] payload)
    {
        send_bim_data[Payload.Style] = payload[Payload.Style];
        send_bim_data[Payload.CriPer] = payload[Payload.CriPer];
        send_bim_data[Payload.CriDam] = payload[Payload.CriDam];
        send_bim_data[Payload.Hit] = payload[Payload.Hit];
        var ele = Player_Hero_Lobby.instance?.ELE_DAM_UP;
        var own = ele?[Elemental_Type] ?? 1;
        var all = ele?[0] ?? 1;
        if (Index_Arrow > 0)
        {
            var rules = this.Rules();
            // The incoming damage is truncated to a whole number before the arrow table works on
            // it; the plain branch below keeps its fraction.
            var a = rules.Get_Arrow_Damage(Index_Arrow, (int)payload[Payload.Damage]);
            send_bim_data[Payload.Damage] = own * a * all;
            var row = rules.Arrow_Row(Index_Arrow);
            SP_INDEX = row.SpIndex;
            SP_TIME = row.SpTime;
            SP_PERSENT = rules.Get_Total_Arrow_Sp_Persent(Index_Arrow);
        }
        else
        {
            // Element 0 takes the all-element multiplier twice: the shot's own element is "all".
            send_bim_data[Payload.Damage] = payload[Payload.Damage] * own * all;
            SP_INDEX = ConditionSlot.None;
        }

        // Launching comes last, so the arrow sets off with its payload and condition already
        // filled.
        Launch();
    }

    /// <summary>
    /// The bonuses stay in their own fields and SET_DAMAGE does not clear them, so the two calls
    /// may come in either order as long as both precede the first touch.
    /// </summary>
    public override void SET_MAGIC_ARROW()
    {
        isMagicshot = true;
        var data = this.Rules().Get_Total_Data_MagicArrow_Data();
        MA_Dam_Plus = data[MaDam];
        MA_Cri_Per_Plus = data[MaCriPer];
        MA_Cri_Dam_Plus = data[MaCriDam];
        MA_Hit_Success_Plus = data[MaHit];
        MA_Pass_Plus = data[MaPass];
        OB_MAGICBULLET?.SetActive(true);
    }

    /// <summary>Stops the body and removes the arrow 2 s later.</summary>
    public void Des_This_Ob() => StopThenRemove();

    public void Stop_Rig() => StopBody();

    protected override void Start() => World.Destroy(GameObject, Life);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(FightTags.ENEMY))
        {
            TouchEnemy(other);
        }
        else if (other.CompareTag(FightTags.OBSTACLE))
        {
            if (EXPLOSION)
            {
                Explode(Transform.Position);
                DestroySelf();
                return;
            }

            HitEffect(Transform.Position, Fight.EffectsOn);
            PassOrEnd();
        }
    }

    private void TouchEnemy(Collider other)
    {
        // The damage bonus is truncated before it is added: with 50 damage and a bonus of 20, the
        // first body takes 60 and the second 72. The critical and hit values grow by a flat amount
        // at each touch instead.
        if (isMagicshot)
        {
            // Added to the arrow's own payload, so a piercing arrow compounds it body by body.
            send_bim_data[Payload.Damage] += (int)(send_bim_data[Payload.Damage] * MA_Dam_Plus * Share);
            send_bim_data[Payload.CriPer] += MA_Cri_Per_Plus;
            send_bim_data[Payload.CriDam] += MA_Cri_Dam_Plus;
            send_bim_data[Payload.Hit] += MA_Hit_Success_Plus;
            if (this.HitEffectsOn() && Fight.EffectsOn && this.Registry()?.FX_MAGIC_HIT is { } magic)
            {
                World.Instantiate(magic, Transform.Position, Transform.Rotation);
            }
        }

        // An explosion replaces the direct hit and ends the arrow even when Bool_Pass_Shot is set.
        // The magic bonus has already been added to the payload by now.
        if (EXPLOSION)
        {
            Explode(Transform.Position);
            DestroySelf();
            return;
        }

        if (BodyOf(other) is { } body)
        {
            body.GetDam_Array(send_bim_data);
            ConditionRoll(body);
        }

        HitEffect(EffectPoint(other), Fight.EffectsOn);
        // Shots without an arrow index get no elemental slash, whatever the player's switch says.
        if (this.SwitchOn(PrefKeys.SlashOn) && Index_Arrow > 0 && Fight.EffectsOn)
        {
            this.Registry()?.MAKE_FX_HIT_ELEMENTAL(Elemental_Type, other.Transform.Position, Transform.Rotation);
        }

        PassOrEnd();
    }

    /// <summary>
    /// The destroyed check keeps an arrow that is already gone from being destroyed a second time.
    /// </summary>
    private void PassOrEnd()
    {
        if (!Bool_Pass_Shot && !GameObject.IsDestroyed)
        {
            DestroySelf();
        }
    }
}
