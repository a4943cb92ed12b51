/*
 * Checks the damage and the life of arrows and skill objects, spawned straight from the hunt's
 * template sets without a hero shooting them. SET_DAMAGE takes a payload of text style, damage and
 * further values, applies table and element factors, and leaves the result in send_bim_data, so
 * factor tests need no hit. Tests of piercing, chaining and repeating step the world and read what
 * was hit, either from probe bodies that record their damage or from the hunt's test registry.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Projectiles;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class ProjectileTests
{
    /// <summary>
    /// Index 0 is the factor for all elements, index 1 that of element 1; the rest are 1 and change
    /// nothing.
    /// </summary>
    private static readonly float[] Elements = [1.2f, 1.5f, 1, 1, 1, 1];

    /// <summary>
    /// The step from 10 to 20 in two rows is the arrow table's doubling, which the plain shot does
    /// not get.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 10f * 1.2f * 1.2f)] // the plain shot is of element 0: the all-element factor twice
    [InlineData(6, 10f, 20f * 1.2f * 1.2f)] // a table arrow of element 0 as well
    [InlineData(1, 10f, 20f * 1.5f * 1.2f)] // element 1 takes its own factor and the all-element one
    public void Arrows_take_their_table_damage_and_element_factors(int arrow, float damage, float expected)
    {
        using var game = HuntGame.Start(r => r.Elements = Elements);
        var o = game.World.Instantiate(game.Set.BIM_OB[arrow], Vector3.Zero);
        o.GetComponent<Bim_Trigger_Arrow>()!.SET_DAMAGE([TextStyle.Normal, damage, 0, 0, 0]);
        Assert.Equal(expected, o.GetComponent<Bim_Trigger_Arrow>()!.send_bim_data[Payload.Damage], 3);
    }

    [Fact]
    public void A_skill_object_of_element_0_takes_the_all_element_factor_once_and_a_spread_shares_the_damage()
    {
        using var game = HuntGame.Start(r => r.Elements = Elements);
        var skill = game.World.Instantiate(game.Set.SKILL_OB[6], Vector3.Zero).GetComponent<Bim_Trigger_Skill>()!;
        skill.SET_DAMAGE([TextStyle.Skill, 10, 0, 0, 0]);
        // 10 * 1.2 = 12, where an arrow of element 0 would take the factor twice and reach 14.4.
        Assert.Equal(12f, skill.send_bim_data[Payload.Damage], 3);

        var spread = game.World.Instantiate(game.Set.BIM_OB[15], Vector3.Zero);
        spread.GetComponent<IAttack>()!.SET_DAMAGE([TextStyle.Normal, 30, 0, 0, 0]);
        var arrows = new List<Bim_Trigger_Arrow>();
        spread.GetComponentsInChildren(arrows);
        Assert.Equal(3, arrows.Count);
        // A third of 30 each, then arrow 15 (element 3, factor 1) doubles it and takes the all-element factor.
        Assert.All(arrows, a => Assert.Equal(20f * 1.2f, a.send_bim_data[Payload.Damage], 3));
    }

    [Fact]
    public void A_piercing_magic_arrow_compounds_its_bonus_body_by_body()
    {
        using var game = HuntGame.Start(r => r.MagicArrow = [15, 0, 0, 0, 0]);
        // The bodies stand at x = 1, 2.5 and 4 and are 0.5 wide, so the arrow meets them one after
        // another in list order.
        var probes = Enumerable.Range(0, 3).Select(i => Probe(game, new Vector3(1 + (i * 1.5f), 0, 0))).ToList();
        var arrow = game.World.Instantiate(game.Set.BIM_OB[5], Vector3.Zero).GetComponent<Bim_Trigger_Arrow>()!;
        Assert.True(arrow.Bool_Pass_Shot);
        arrow.SET_MAGIC_ARROW();
        arrow.SET_DAMAGE([TextStyle.Normal, 50, 0, 0, 0]);

        game.Run(1);

        // The table doubles 50 to 100, then each body adds 15% and the fraction is dropped: 115,
        // 132 from 132.25, 151 from 151.8. Carrying the fractions on would end at 152. Single also
        // demands that each body is hit exactly once.
        Assert.Equal([115f, 132f, 151f], probes.Select(p => p.Taken.Single()));
    }

    [Fact]
    public void A_melee_skill_with_no_enemy_goes_at_once()
    {
        using var game = HuntGame.Start();
        var o = game.World.Instantiate(game.Set.SKILL_OB[1], Vector3.Zero);
        o.GetComponent<IAttack>()!.SET_DAMAGE([TextStyle.Skill, 10, 0, 0, 0]);
        // Read with no step in between, so SET_DAMAGE itself must have destroyed the object.
        Assert.True(o.IsDestroyed);
    }

    /// <summary>
    /// The choice for a rank is kept one index higher and counts from 1, while stage names count
    /// from 0: Skill_0_Select[3] = 2 gives "skill_0_rank_2_1". At rank 1 the later choices are set
    /// as well but must not be reached.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "active_skill_0", "skill_0_rank_1_0" }, 1)]
    [InlineData(3, new[] { "active_skill_0", "skill_0_rank_1_0", "skill_0_rank_2_1", "skill_0_rank_3_2" }, 3)]
    public void An_active_skill_chains_through_the_chosen_options_up_to_its_rank(int rank, string[] stages, int marks)
    {
        using var game = HuntGame.Start(record: d =>
        {
            d.Skill_Rare[0] = rank;
            d.Skill_0_Select[2] = 1;
            d.Skill_0_Select[3] = 2;
            d.Skill_0_Select[4] = 3;
        });
        game.Prefs.SetInt(Game.Core.Prefs.PrefKeys.skill_effect, 1);
        // Health this high outlasts the whole chain, and with its attack off the enemy does not
        // disturb the hero.
        game.Spawn(setup: e => { e.Default_Hp = 1_000_000_000; e.Bool_Attack = false; });
        var seen = new List<string>();
        var first = game.World.Instantiate(game.Set.Active_SKILL_OB[0], HuntGame.HeroPos + new Vector3(0.9f, 1, 0));
        first.GetComponent<IAttack>()!.SET_DAMAGE([TextStyle.Skill, 10, 0, 0, 0]);

        for (var t = 0; t < 500; t++)
        {
            // Looks before each step, so the first stage is noted before anything moves. Each name
            // is kept once, in order of appearance, which makes the list comparable with the
            // expected chain.
            game.World.Visit(o =>
            {
                if (o.GetComponent<Bim_Trigger_Skill>() is not null && !seen.Contains(o.Name))
                {
                    seen.Add(o.Name);
                }
            });
            game.Step();
        }

        Assert.Equal(stages, seen);
        Assert.Equal(marks, game.TestRegistry.Count("chain"));
    }

    [Fact]
    public void An_enemy_skill_with_four_repeats_touches_the_hero_five_times_for_a_quarter_each()
    {
        using var game = HuntGame.Start(r => r.Hp = 10_000);
        var skill = game.World.Instantiate(ProjectileTemplatesFor.RepeatingSkill, Vector3.Zero);
        skill.GetComponent<IAttack>()!.SET_DAMAGE([TextStyle.Skill, 100, 0, 0, 0]);

        game.Run(2);

        // The repeats come on top of the first touch while the damage is divided by the repeats:
        // five hits of 100 / 4 = 25, or 125 in all.
        Assert.Equal(Enumerable.Repeat(25, 5), game.TestRegistry.Values("damage", TextStyle.Skill));
    }

    private static ProbeBody Probe(HuntGame game, Vector3 at)
    {
        var o = new GameObject("probe", FightTags.ENEMY) { Position = at };
        o.Add(new BoxCollider { Size = new Vector2(0.5f, 3f) });
        var probe = o.Add(new ProbeBody());
        game.World.Spawn(o);
        return probe;
    }

    private static class ProjectileTemplatesFor
    {
        public static readonly Template RepeatingSkill = Game.Hunt.Templates.ProjectileTemplates.EnemySkill(0, _ => 0);
    }

    /// <summary>
    /// A target without health: it records each hit and stays in place however much it takes. The
    /// three damage methods fill one list, so a test need not know by which of them a projectile
    /// strikes.
    /// </summary>
    private sealed class ProbeBody : Component, IEnemy
    {
        public List<float> Taken { get; } = [];

        public void GetDamage(double damage, int text_numb) => Taken.Add((float)damage);

        public void GetDam_Array(float[] payload) => Taken.Add(payload[Payload.Damage]);

        public void GetDam_Array_Magic(float[] payload) => Taken.Add(payload[Payload.Damage]);

        public void Condition_Hit(float[] sp)
        {
        }

        public void Get_Heal(int amount)
        {
        }

        public void Buff_On(float[] sp)
        {
        }
    }
}
