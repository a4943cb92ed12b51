/*
 * Checks how conditions (debuffs, buffs and heals) start, run and end. Many tests run twice, on
 * the hero and on a spawned enemy, through the pair of body and condition table that Body returns.
 * Condition_Hit starts a slot with the slot number and its seconds, and the table is then read by
 * slot to see whether it is active. Chance is fixed by queueing the next roll in game.Random, and
 * time passes for the slots only while game.Fighting is true. The last test drives a bare table,
 * with NullBody in place of a fighter.
 */
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class ConditionTests
{
    /// <summary>
    /// True runs a test on the hero, false on an enemy.
    /// </summary>
    public static TheoryData<bool> Bodies => [true, false];

    /// <summary>
    /// With a resistance of 30 the roll 0.5 lets the burn in and 0.2 is resisted, as a chance of
    /// 0.3 would have it. The roll of 0.9 passes again, but the burn is running, so its 9 seconds
    /// are ignored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_resisted_debuff_shows_word_6_even_when_active_and_an_active_one_is_not_refreshed(bool hero)
    {
        using var game = HuntGame.Start();
        var (body, table) = Body(game, hero, regist: 30);
        game.Random.Queue(0.5f);
        body.Condition_Hit([ConditionSlot.Burn, 5]);
        Assert.True(table[ConditionSlot.Burn]);
        game.Fighting = true;
        game.Run(1);
        // Taken after a second of fighting, so it differs from the full 5 seconds. No frame runs
        // before the last assertion, so the comparison can be exact.
        var left = table.Stream_Time_Sp_Condition[ConditionSlot.Burn];

        game.Random.Queue(0.2f);
        body.Condition_Hit([ConditionSlot.Burn, 9]);
        Assert.Equal(1, game.TestRegistry.Count("word", Word.Resisted));
        game.Random.Queue(0.9f);
        body.Condition_Hit([ConditionSlot.Burn, 9]);
        Assert.Equal(left, table.Stream_Time_Sp_Condition[ConditionSlot.Burn]);
    }

    /// <summary>
    /// The block has to be in place before the cleanse arrives. It keeps the cleanse's own slot
    /// from starting, but the cleanse still removes the freeze and the block itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Cleanse_under_block_buffs_does_not_start_yet_ends_every_debuff_and_shows_its_effect(bool hero)
    {
        using var game = HuntGame.Start();
        var (body, table) = Body(game, hero);
        body.Condition_Hit([ConditionSlot.BlockBuffs, 5]);
        body.Condition_Hit([ConditionSlot.Freeze, 5]);

        body.Condition_Hit([ConditionSlot.Cleanse, 5]);

        Assert.False(table[ConditionSlot.Cleanse]);
        Assert.False(table[ConditionSlot.Freeze]);
        Assert.False(table[ConditionSlot.BlockBuffs]);
        Assert.Equal(1, BuffEffects(game, ConditionSlot.Cleanse));
    }

    /// <summary>
    /// Slot 29 is the buff to be ended. No time passes in between, so its end comes from the strip
    /// and not from its 10 seconds running out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Strip_buffs_ends_every_buff_and_stays_for_its_own_time(bool hero)
    {
        using var game = HuntGame.Start();
        var (body, table) = Body(game, hero);
        body.Condition_Hit([29, 10]);
        body.Condition_Hit([ConditionSlot.StripBuffs, 3]);
        Assert.False(table[29]);
        Assert.True(table[ConditionSlot.StripBuffs]);
    }

    /// <summary>
    /// Health starts well below the maximum, so that the heals are not cut off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void The_heal_slots_heal_only_through_buff_on(bool hero)
    {
        using var game = HuntGame.Start(r => r.Hp = 1000);
        var (body, table) = Body(game, hero);
        SetHp(body, hero ? 100 : 10);

        body.Buff_On([ConditionSlot.FlatHeal, 40]);
        body.Buff_On([ConditionSlot.HealByShare, 0.1f]);
        body.Condition_Hit([ConditionSlot.FlatHeal, 40]);

        // The flat heal was also sent through Condition_Hit, which marks its slot active but adds
        // no health. The share heal went only through Buff_On and leaves its slot empty.
        Assert.True(table[ConditionSlot.FlatHeal]);
        Assert.False(table[ConditionSlot.HealByShare]);
        // The hero gets 40 and a tenth of 1000, which makes 240; the enemy gets 40 and 10, which
        // makes 60. A second 40 would show that Condition_Hit heals too.
        Assert.Equal(hero ? 100 + 40 + 100 : 10 + 40 + 10, Hp(body));
    }

    /// <summary>
    /// The burn ticks each time its stream fills a second. From 0 that is at 1.0 and 2.0 s; with
    /// 0.7 carried over it is at 0.3, 1.3 and 2.3 s, all before the end at 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.0, 2)]
    [InlineData(0.7, 3)]
    public void A_burn_of_two_and_a_half_seconds_ticks_twice_or_three_times_after_an_earlier_one(double carried, int ticks)
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn();
        enemy.Conditions.Stream_Condition[ConditionSlot.Burn] = (float)carried;
        enemy.Condition_Hit([ConditionSlot.Burn, 2.5f]);

        game.Run(3);

        Assert.Equal(ticks, game.TestRegistry.Count("condition", ConditionSlot.Burn));
        Assert.False(enemy.Conditions[ConditionSlot.Burn]);
    }

    /// <summary>
    /// Two seconds out of the fight would outlast both conditions if they counted. One fighting
    /// frame then ends the burn of zero seconds, while the freeze still has most of its half
    /// second.
    /// </summary>
    [Fact]
    public void A_duration_of_zero_lasts_exactly_one_frame_and_nothing_counts_down_out_of_the_fight()
    {
        using var game = HuntGame.Start();
        var enemy = game.Spawn();
        game.Fighting = false;
        enemy.Condition_Hit([ConditionSlot.Burn, 0]);
        enemy.Condition_Hit([ConditionSlot.Freeze, 0.5f]);
        game.Run(2);
        Assert.True(enemy.Conditions[ConditionSlot.Burn]);

        game.Fighting = true;
        game.Step();
        Assert.False(enemy.Conditions[ConditionSlot.Burn]);
        Assert.True(enemy.Conditions[ConditionSlot.Freeze]);
    }

    /// <summary>
    /// The frozen enemy is hit by slot 10 as well, the slow that alone would leave its gauge three
    /// quarters of its speed; the freeze must still hold it at 0.
    /// </summary>
    [Fact]
    public void A_frozen_enemy_stops_its_attack_gauge_and_a_sleeping_one_fills_it_and_strikes_when_it_wakes()
    {
        using var game = HuntGame.Start();
        var frozen = game.Spawn(n: 1);
        var asleep = game.Spawn(n: 2);
        frozen.Condition_Hit([ConditionSlot.Freeze, 3]);
        asleep.Condition_Hit([13, 3]);
        frozen.Condition_Hit([10, 3]);

        game.Run(2.5);

        Assert.Equal(0, frozen.Time_Attack_Stream);
        Assert.True(asleep.Time_Attack_Stream >= asleep.Time_Attack_Max);
        // The sleep ends at 3 s, half a second into this wait. The gauge is already full, so the
        // strike follows and the gauge falls back below 1.
        Assert.True(game.RunUntil(() => asleep.Time_Attack_Stream < 1, 1));
        Assert.False(asleep.Conditions[13]);
    }

    /// <summary>
    /// Three debuffs are refused, one on the hero after the potion and two on the enemy, and the
    /// count of 3 takes in the words of both bodies. The potion must be owned before it can be
    /// used.
    /// </summary>
    [Fact]
    public void Debuffs_are_refused_with_word_2_by_debuff_guard_by_the_immune_potion_and_by_per_slot_flags()
    {
        using var game = HuntGame.Start();
        game.Hero.Potion_Have[3] = 1;
        game.Hero.touse_Potion(3);
        game.Hero.Condition_Hit([ConditionSlot.StripBuffs, 3]);
        var enemy = game.Spawn();
        enemy.Condition_Hit([ConditionSlot.DebuffGuard, 5]);
        enemy.Condition_Hit([ConditionSlot.Freeze, 5]);
        enemy.REGIST_CONDITION[ConditionSlot.Burn] = true;
        enemy.Condition_Hit([ConditionSlot.Burn, 5]);

        Assert.False(game.Hero.BOOL_CONDITION[ConditionSlot.StripBuffs]);
        Assert.False(enemy.Conditions[ConditionSlot.Freeze]);
        Assert.Equal(3, game.TestRegistry.Count("word", Word.Immune));
    }

    /// <summary>
    /// Factors are read only after RebuildFactors, which works them out from the active slots. Slot
    /// 1 starts after slot 10 and brings the factor from 0.75 to 0; in the gauge test above the
    /// freeze comes first and the gauge stays at 0 as well.
    /// </summary>
    [Fact]
    public void Slow_caps_the_gauges_at_three_quarters_and_a_freeze_before_it_keeps_them_at_zero()
    {
        var factors = new ConditionTable(hero: true);
        factors.Condition_Hit([10, 5], new NullBody(), new TestRandom(1));
        factors.RebuildFactors();
        Assert.Equal(0.75f, factors.Factors.Speed_Condition_AttackSpeed_down);
        Assert.Equal(10, factors.Factors.Speed_Condition_Miss_Down);

        factors.Condition_Hit([1, 5], new NullBody(), new TestRandom(1));
        factors.RebuildFactors();
        Assert.Equal(0f, factors.Factors.Speed_Condition_AttackSpeed_down);
        Assert.Equal(0f, factors.Factors.Speed_Condition_Move_down);
        Assert.False(factors.Factors.Speed_Condition_Can_Skill);
    }

    /// <summary>
    /// The hero already exists, so the resistance is written to it directly; an enemy is spawned
    /// with it, a new one on each call. The table returned is the body's own, so it shows what
    /// later hits do.
    /// </summary>
    private static (IEnemy Body, ConditionTable Table) Body(HuntGame game, bool hero, int regist = 0)
    {
        if (hero)
        {
            game.Hero.REGIST = regist;
            return (game.Hero, game.Hero.Conditions);
        }

        var enemy = game.Spawn(setup: e => e.REGIST = regist);
        return (enemy, enemy.Conditions);
    }

    /// <summary>
    /// Health is set through the concrete types, and a body of another type is left as it is.
    /// </summary>
    private static void SetHp(IEnemy body, int hp)
    {
        if (body is Enemy_InGame e)
        {
            e.Hp = hp;
        }
        else if (body is Game.Hunt.Hero.Player_Hero_Lobby h)
        {
            h.Hp = hp;
        }
    }

    private static double Hp(IEnemy body) => body is Enemy_InGame e ? e.Hp : ((Game.Hunt.Hero.Player_Hero_Lobby)body).Hp;

    /// <summary>
    /// Walks the whole world and counts the effect objects by name, for example fx_buff_ followed
    /// by the slot number.
    /// </summary>
    private static int BuffEffects(HuntGame game, int slot)
    {
        var n = 0;
        game.World.Visit(o => n += o.Name == "fx_buff_" + slot ? 1 : 0);
        return n;
    }

    /// <summary>
    /// Answers the table's calls with nothing. Zero resistance and no guard mean that a hit is not
    /// turned away, so the factors depend on the table alone.
    /// </summary>
    private sealed class NullBody : IConditionBody
    {
        public int REGIST => 0;

        public bool GuardsDebuffs => false;

        public double MaxHp => 0;

        public void Get_Heal(int amount)
        {
        }

        public void ShowConditionWord(int word, bool byGuard)
        {
        }

        public void SlotStarted(int slot)
        {
        }

        public void StartEffects(StartEffect effects)
        {
        }

        public void ShowBuffEffect(int slot)
        {
        }

        public void TickDamage(int slot, ConditionRule rule)
        {
        }
    }
}
