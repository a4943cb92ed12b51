/*
 * Fires one shot of the summon for each toattack, called directly or by message, while
 * Active_Soulking is set. SoulKingSwitch shows the object, which lets OnEnable fill the base
 * payload, and then sets the flag; both are switched off when active skill 4 ends. The shot leaves
 * after a short delay with a copy of that payload.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Companions;

/// <summary>The summon beside the hero: one shot of its own for every shot the hero starts.</summary>
public sealed class Player_SoulKing : Component
{
    private const int SummonSkill = 4;
    private const float ReleaseDelay = 0.15f;
    private const float Offset = 0.1f;
    private const float SummonHit = 100;

    public Animator? Soul_Animator;
    public bool Active_Soulking;
    public GameObject? POS_ATTACK;
    public Template? BIM_OB;
    public float[] send_bim_data = Payload.New();
    public float[] send_bim_data_end = Payload.New();

    public void toattack()
    {
        if (!Active_Soulking)
        {
            return;
        }

        Soul_Animator?.SetTrigger("attack");
        StartSequence(Shot());
    }

    protected override void OnEnable()
    {
        if (GameObject.World is null)
        {
            return;
        }

        var rules = this.Rules();
        var factor = Player_Hero_Lobby.instance?.Active_Skill_Dam[SummonSkill] ?? 1;
        send_bim_data[Payload.Style] = TextStyle.Companion;
        // The level bonus is added to the skill factor before multiplying: factor 1.2 and bonus
        // 0.3 on a total damage of 200 give 300. Without a hero the factor is 1.
        send_bim_data[Payload.Damage] = (factor + SkillLevelBonus.Sum(rules, SummonSkill)) * rules.Get_Total_Damage();
        send_bim_data[Payload.CriPer] = 0;
        send_bim_data[Payload.CriDam] = 0;
        send_bim_data[Payload.Hit] = SummonHit;
    }

    protected override bool OnMessage(string message, object? argument)
    {
        if (message == nameof(toattack))
        {
            toattack();
            return true;
        }

        return false;
    }

    private IEnumerator Shot()
    {
        yield return Wait.Seconds(ReleaseDelay);
        // Copied after the wait, so the shot carries the payload as it stands at release.
        Payload.Copy(send_bim_data, send_bim_data_end);
        if (BIM_OB is null)
        {
            yield break;
        }

        var random = this.RandomSource();
        var offset = new Vector3(random.Range(-Offset, Offset), random.Range(-Offset, Offset), 0);
        // An unset or destroyed muzzle falls back to the summon's own position.
        var at = (POS_ATTACK is { IsDestroyed: false } p ? p.Transform.Position : Transform.Position) + offset;
        World.Instantiate(BIM_OB, at, Transform.Rotation).SendMessage("SET_DAMAGE", send_bim_data_end);
    }
}
