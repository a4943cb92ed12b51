/*
 * Fires the turret of active skill 3. Each enabling builds the base payload and turns the muzzles
 * towards the enemy; Update then runs a clock while Active_This is set, and each time it fills,
 * Shot sends a random arrow from a random muzzle. Payload and aim are set only in OnEnable, so
 * later changes in the hero's damage or the enemy's position wait for the next enabling.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Companions;

/// <summary>The turret of active skill 3: arrows of random kinds from its muzzles at a fixed rate.</summary>
public sealed class Player_Magic_Shotter : Component
{
    private const int TurretSkill = 3;
    private const float FireInterval = 0.2f;
    private const float ShotDelay = 0.05f;
    private const float Offset = 0.1f;
    private const float TurretHit = 100;

    public bool Active_This;
    public GameObject[] POS_ATTACK = [];
    public Template? Slash_Ob;
    public float[] send_bim_data = Payload.New();
    public float[] send_bim_data_end = Payload.New();
    public float at_time;
    public float at_time_stream;
    public float at_speed_up = 1;
    public GameObject? target;

    private bool firstRun = true;

    protected override void OnEnable()
    {
        if (GameObject.World is null)
        {
            return;
        }

        var rules = this.Rules();
        // The level bonus quickens the clock and leaves the damage alone. A bonus of 0.5 gives
        // 1.5, which shortens the 0.2 second interval to about 0.13.
        at_speed_up = 1 + SkillLevelBonus.Sum(rules, TurretSkill);
        var factor = Player_Hero_Lobby.instance?.Active_Skill_Dam[TurretSkill] ?? 1;
        send_bim_data[Payload.Style] = TextStyle.Companion;
        send_bim_data[Payload.Damage] = factor * rules.Get_Total_Damage();
        send_bim_data[Payload.CriPer] = 0;
        send_bim_data[Payload.CriDam] = 0;
        send_bim_data[Payload.Hit] = TurretHit;
        Aim();
    }

    protected override void Update()
    {
        if (firstRun)
        {
            at_time = FireInterval;
            firstRun = false;
        }

        if (!Active_This)
        {
            return;
        }

        at_time_stream += Time.DeltaTime * at_speed_up;
        // At most one shot starts per frame and the surplus time is dropped, so long frames lower
        // the rate of fire.
        if (at_time_stream >= at_time)
        {
            at_time_stream = 0;
            StartSequence(Shot());
        }
    }

    private void Aim()
    {
        // Without an enemy the muzzles keep their rotation and the turret still fires.
        target = World.FindByName(FightTags.Enemy_Pos);
        if (target is null)
        {
            return;
        }

        foreach (var muzzle in POS_ATTACK)
        {
            var d = target.Transform.Position - muzzle.Transform.Position;
            // Rotation is in degrees, with 0 along positive X: a target straight above the muzzle
            // gives 90.
            muzzle.Transform.Rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
        }
    }

    private IEnumerator Shot()
    {
        yield return Wait.Seconds(ShotDelay);
        Payload.Copy(send_bim_data, send_bim_data_end);
        var arrows = this.Registry()?.BIM_OB;
        // Checked before the random picks, which need at least one arrow and one muzzle to index.
        if (arrows is not { Count: > 0 } || POS_ATTACK.Length == 0)
        {
            yield break;
        }

        var random = this.RandomSource();
        var kind = random.Range(0, arrows.Count);
        var offset = new Vector3(random.Range(-Offset, Offset), random.Range(-Offset, Offset), 0);
        var muzzle = POS_ATTACK[random.Range(0, POS_ATTACK.Length)];
        var at = muzzle.Transform.Position + offset;
        if (Slash_Ob is not null)
        {
            World.Instantiate(Slash_Ob, at, muzzle.Transform.Rotation);
        }

        World.Instantiate(arrows[kind], at, muzzle.Transform.Rotation).SendMessage("SET_DAMAGE", send_bim_data_end);
    }
}
