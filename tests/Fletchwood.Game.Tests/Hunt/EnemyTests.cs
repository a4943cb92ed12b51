/*
 * Checks how an enemy of the hunt takes hits, dies, pays out, runs out of time and strikes back.
 * The tests start a HuntGame, spawn an enemy whose fields a setup callback overrides, act on it,
 * and then read the enemy, the hero or what the game recorded: effects in TestRegistry and calls
 * in Reports. Where a roll matters, fractions are queued in game.Random and used up in order, so a
 * queue must match the rolls of the path taken. Time moves only through Step, Run and RunUntil, so
 * an effect that takes a frame is read after one of them.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>
/// Classes of one xunit collection do not run in parallel with one another, which keeps these tests
/// apart from others that start a game.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class EnemyTests
{
    // Queued fractions: the spread (0.95 + 0.15 f), the miss roll and the critical roll (100 f).
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 1.0)] // a payload of 0 still deals 1
    [InlineData(0f, 100f, 1f, 0f, 0f, 1.5)] // and a critical on it 1 + 1 x 50 %
    [InlineData(100f, 100f, 1f / 3f, 0f, 0f, 135.0)] // the critical bonus applies after defence 0.1
    public void Physical_hits_land_at_least_1_and_criticals_follow_defence(float damage, float crit, float spread, float critRoll, float hit, double lost)
    {
        using var game = HuntGame.Start();
        // MISS of 0 keeps the enemy from dodging, and the hit points of 1000 turn the loss into a
        // plain subtraction.
        var enemy = game.Spawn(setup: e => { e.Default_Hp = 1000; e.MISS = 0; });
        game.Random.Queue(spread, 1f, critRoll);

        // The payload is style, damage, critical chance, critical bonus in percent and hit bonus.
        // In the third case the spread is 0.95 + 0.15 / 3 = 1, so 100 less a tenth is 90, and the
        // bonus of 50 % makes it 135.
        enemy.GetDam_Array([TextStyle.Normal, damage, crit, 50, hit]);

        Assert.Equal(lost, 1000 - enemy.Hp, 3);
    }

    /// <summary>
    /// The rules cap an enemy's physical miss chance at 95 and the magic one at 90, so the 200 set
    /// below counts as the cap. A roll equal to the cap still misses: 0.95 is 95 and misses, 0.951
    /// is 95.1 and lands.
    /// </summary>
    [Theory]
    [InlineData(false, 0.95f, true)]
    [InlineData(false, 0.951f, false)]
    [InlineData(true, 0.90f, true)]
    [InlineData(true, 0.901f, false)]
    public void Miss_bonuses_past_the_caps_still_let_a_high_roll_land(bool magic, float roll, bool missed)
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn(setup: e => { e.MISS = 200; e.M_MISS = 200; });
        // A magic hit takes no spread roll, so its miss roll comes first in the queue; a physical
        // hit uses up the 0.5 for its spread before it.
        game.Random.Queue(magic ? [roll, 1f] : [0.5f, roll, 1f]);
        var payload = new float[] { TextStyle.Normal, 10, 0, 0, 0 };
        if (magic)
        {
            enemy.GetDam_Array_Magic(payload);
        }
        else
        {
            enemy.GetDam_Array(payload);
        }

        Assert.Equal(missed, enemy.Hp == enemy.Hp_Max);
    }

    /// <summary>
    /// The order of the spawned numbers is part of the check: the bonus of 7 comes before the hit's
    /// own number both times, and the hit that kills is shown as "last" instead of "damage".
    /// </summary>
    [Fact]
    public void A_boss_shows_the_hero_boss_damage_first_even_on_the_killing_hit()
    {
        using var game = HuntGame.Start(r => r.BossDamage = 7);
        var boss = game.Spawn(n: 3, boss: true);
        boss.GetDamage(10, TextStyle.Normal);
        boss.GetDamage(1000, TextStyle.Skill);

        Assert.Equal(
            [("damage", TextStyle.BossBonus, 7), ("damage", TextStyle.Normal, 10), ("damage", TextStyle.BossBonus, 7), ("last", TextStyle.Skill, 1000)],
            game.TestRegistry.Spawns.Where(s => s.Kind is "damage" or "last"));
        Assert.Contains("Monster_Die_Boss", game.Reports.Calls);
        // A boss gives 20 x level + 100 experience, so 100 here means a boss spawned at level 0.
        Assert.Contains("GetExp_noLVUP 100", game.Reports.Calls);
        Assert.Contains("Drop_Item_enemy_boss", game.Reports.Calls);
    }

    /// <summary>
    /// Damage over time is at least 10 in the fake rules, which is all this enemy has. The tick
    /// brings it to 0 without a death, because death is decided by a hit, and then even a hit of 1
    /// is enough.
    /// </summary>
    [Fact]
    public void Ticks_and_extras_never_kill_but_the_next_hit_of_any_size_does()
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn(setup: e => e.Default_Hp = 10);
        enemy.Condition_Hit([ConditionSlot.Burn, 5]);
        game.Run(1.1);
        Assert.Equal(0, enemy.Hp);
        Assert.False(enemy.Dead_This);

        enemy.GetDamage(1, TextStyle.Normal);
        Assert.True(enemy.Dead_This);
        // Death sets Dead_This at once, but the object is checked for removal only after a further
        // frame.
        game.Step();
        Assert.True(enemy.GameObject.IsDestroyed);
    }

    [Fact]
    public void Gold_takes_the_event_and_the_gold_bonus_again_a_chest_king_only_once()
    {
        var flags = new Flags { ON_Event_Gold2x = true };
        using var game = HuntGame.Start(r => r.GoldUp = 0.5f);
        // The event flags must be in place before the spawns, since the drops are read straight
        // afterwards with no frame or kill between.
        game.World.Services.Set<IEventFlags>(flags);
        var normal = game.Spawn(level: 50);
        var king = game.Spawn(n: EnemyTemplatesChestKing, boss: true);

        // Gold of level 50 is 13 here: doubled 26, plus int(0.5 x 26).
        Assert.Equal(26 + 13, normal.DROP_GOLD);
        // The king's gold is 4000 plus half of it from the bonus of 0.5, and it carries no
        // experience.
        Assert.Equal(4000 + 2000, king.DROP_GOLD);
        Assert.Equal(0, king.DROP_EXP);
    }

    [Fact]
    public void A_boss_whose_clock_runs_out_leaves_without_drops_and_a_timed_normal_enemy_stays()
    {
        using var game = HuntGame.Start();
        var boss = game.Spawn(n: 1, boss: true, setup: e => e.Time_Charge_Max = 2);
        var normal = game.Spawn(n: 2, setup: e => { e.Bool_Timer = true; e.Time_Charge_Max = 1; });

        // 2.2 s is past both clocks, 2 s for the boss and 1 s for the normal enemy, so the normal
        // one is shown to stay although its timer was switched on.
        game.Run(2.2);

        Assert.True(boss.GameObject.IsDestroyed);
        // Popup calls are left out, and the exact list then proves that no kill or drop was
        // reported. The one teleport effect is that of the leaving boss.
        Assert.Equal(["Monster_Fail_Boss"], game.Reports.Calls.Where(c => !c.StartsWith("popup", StringComparison.Ordinal)));
        Assert.False(normal.GameObject.IsDestroyed);
        Assert.Empty(game.TestRegistry.Gold);
        Assert.Equal(1, Teleports(game));
    }

    /// <summary>
    /// Time running out on a chest king counts as a clear in the battle: the damage dealt so far,
    /// 1234, is reported as its score, where a boss in the hunt reports a failure.
    /// </summary>
    [Fact]
    public void In_the_battle_a_chest_king_scores_its_damage_and_a_kill_reports_to_the_battle()
    {
        using var game = HuntGame.Start(battle: true);
        var king = game.Spawn(n: EnemyTemplatesChestKing, boss: true, setup: e => e.Time_Charge_Max = 1);
        king.GetDamage(1234, TextStyle.Normal);
        game.Run(1.1);
        Assert.Contains("Die_Chest_King 1234", game.Reports.Calls);
        Assert.Contains("Monster_Time_Boss_Clear", game.Reports.Calls);

        // The king's reports are cleared so that the exact list below holds only those of the
        // second boss, in the order the kill sends them.
        game.Reports.Calls.Clear();
        var last = game.Spawn(n: 9, boss: true);
        last.Last_Boss();
        last.GetDamage(1_000_000, TextStyle.Normal);
        Assert.Equal(
            ["Drop_Item_enemy", "Drop_Potion", "Drop_Soul_Material 9", "Drop_Item_enemy_boss", "Monster_Die_Index 9", "Monster_Die_Type 9", "Monster_Die_Boss", "GetExp 100", "GetExp_Pet 1"],
            game.Reports.Calls);
    }

    /// <summary>
    /// The skill clock lasts 1 s and is set to begin at 0.99 of it, so the warning falls well
    /// inside the 0.5 s allowed. Ordinary attacks are off, which leaves the skill as the only thing
    /// the enemy does.
    /// </summary>
    [Fact]
    public void A_skill_warns_lets_the_hero_drink_its_immune_potion_and_lands_half_a_second_later()
    {
        using var game = HuntGame.Start();
        game.Hero.Potion_Have[3] = 1;
        var enemy = game.Spawn(n: 0, boss: true, setup: e => { e.Time_Skill_Max = 1; e.Time_Skill_A_Start_Persent = 0.99f; e.Bool_Attack = false; });

        Assert.True(game.RunUntil(() => game.TestRegistry.Count("charge_enemy") == 1, 0.5));
        var warned = game.World.Clock.Time;
        Assert.True(game.RunUntil(() => HeroAttackTests.Find<Game.Hunt.Projectiles.Bim_Trigger_Enemy_Skill>(game.World).Count == 1, 1));

        // Compared to one decimal, so a frame more or less around the half second is accepted.
        Assert.Equal(0.5, game.World.Clock.Time - warned, 1);
        // The potion in slot 3 was drunk without any call from the test, and its duration is
        // running when the bolt appears.
        Assert.Equal(0, game.Hero.Potion_Have[3]);
        Assert.True(game.Hero.Bool_Potion_Duration[3]);
        Assert.False(enemy.Dead_This);
    }

    /// <summary>
    /// The mirror is a negative X scale, so growth has to make that number more negative. The sign
    /// is checked in each of six frames, the growth only between the first and the last.
    /// </summary>
    [Fact]
    public void An_enemys_slash_stays_mirrored_towards_the_hero_while_it_grows()
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn(setup: e => e.Bool_Attack = false);
        enemy.toattack();
        var slash = Assert.Single(HeroAttackTests.Find<Game.Hunt.Effects.Slash>(game.World));

        var widths = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            game.Step();
            Assert.True(slash.Transform.LocalScale.X < 0, $"frame {frame}: the slash lost its mirror, scale {slash.Transform.LocalScale}");
            widths.Add(-slash.Transform.LocalScale.X);
        }

        Assert.True(widths[^1] > widths[0], "the mirrored slash still grows");
    }

    [Fact]
    public void A_bosss_bullets_and_skill_bolts_fly_at_the_hero_and_hit_it()
    {
        // Many hit points keep the hero alive for the 4 s, and a miss chance of 0 keeps it from
        // dodging.
        using var game = HuntGame.Start(r => { r.Hp = 100_000; r.Miss = 0; });
        game.Spawn(n: 3, boss: true, setup: e => { e.Time_Skill_Max = 2; e.Time_Skill_A_Start_Persent = 0.9f; });
        // Both start at the largest float and only shrink, so if no bullet or no bolt is ever
        // fired the distance check fails as well.
        var nearest = (Bullet: float.MaxValue, Bolt: float.MaxValue);
        for (var t = 0.0; t < 4; t += HuntGame.Frame)
        {
            game.Step();
            foreach (var b in HeroAttackTests.Find<Game.Hunt.Projectiles.Bim_Trigger_Enemy>(game.World))
            {
                nearest.Bullet = MathF.Min(nearest.Bullet, b.Transform.Position.X);
            }

            foreach (var b in HeroAttackTests.Find<Game.Hunt.Projectiles.Bim_Trigger_Enemy_Skill>(game.World))
            {
                nearest.Bolt = MathF.Min(nearest.Bolt, b.Transform.Position.X);
            }
        }

        Assert.True(nearest.Bullet < HuntGame.HeroPos.X + 1.5f, $"the bullets came no nearer than x = {nearest.Bullet}");
        Assert.True(nearest.Bolt < HuntGame.HeroPos.X + 1.5f, $"the skill bolts came no nearer than x = {nearest.Bolt}");
        Assert.True(game.Hero.Hp < game.Hero.HP_MAX);
    }

    /// <summary>
    /// The shield holds a quarter of the boss's 1000 hit points. The first hit asks for a certain
    /// critical of 100 %, yet only 249.5 is taken, and the burn adds nothing, so 0.5 is left for
    /// the last hit to break.
    /// </summary>
    [Fact]
    public void A_shield_of_a_quarter_breaks_after_a_quarter_of_magic_damage()
    {
        using var game = HuntGame.Start();
        var boss = game.Spawn(n: 5, boss: true, setup: e => e.Default_Hp = 1000);
        var shield = boss.OB_SHILED!.GetComponent<Enemy_Shield>()!;
        Assert.Equal(250, shield.HP);

        shield.GetDam_Array_Magic([TextStyle.Skill, 249.5f, 100, 100, 100]);
        shield.Condition_Hit([ConditionSlot.Burn, 5]);
        Assert.False(shield.Death_this);
        shield.GetDam_Array_Magic([TextStyle.Skill, 0.5f, 0, 0, 0]);
        Assert.True(shield.Death_this);
        Assert.Equal(1000, boss.Hp);
    }

    /// <summary>
    /// Life link pays when its bearer dies: a tenth of the hero's maximum of 1000 is 100, which
    /// lifts it from 100 to 200.
    /// </summary>
    [Fact]
    public void Life_link_heals_the_hero_a_tenth_when_the_enemy_dies()
    {
        using var game = HuntGame.Start(r => r.Hp = 1000);
        game.Hero.Hp = 100;
        var enemy = game.Spawn();
        enemy.Condition_Hit([ConditionSlot.LifeLink, 5]);
        enemy.GetDamage(1000, TextStyle.Normal);
        Assert.Equal(200, game.Hero.Hp);
    }

    /// <summary>
    /// The damage of 1000 would kill this enemy, as the life link test shows, so full hit points
    /// prove that the hit was dropped whole.
    /// </summary>
    [Fact]
    public void Hits_while_the_hero_is_dead_change_nothing()
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn();
        game.Hero.Death_This();
        enemy.GetDamage(1000, TextStyle.Normal);
        Assert.False(enemy.Dead_This);
        Assert.Equal(enemy.Hp_Max, enemy.Hp);
    }

    /// <summary>
    /// Counts by object name across the whole world, so effects must still be alive when it is
    /// called.
    /// </summary>
    private static int Teleports(HuntGame game)
    {
        var n = 0;
        game.World.Visit(o => n += o.Name == "fx_teleport_1" ? 1 : 0);
        return n;
    }

    private const int EnemyTemplatesChestKing = Game.Hunt.Templates.EnemyTemplates.ChestKing;

    private sealed class Flags : IEventFlags
    {
        public bool ON_Event_Drop2x { get; set; }

        public bool ON_Event_Gold2x { get; set; }
    }
}
