/*
 * Checks what reaches the hero: physical and magic hits, misses, burns, heals, death and the
 * refill on equipping. The rules are set when the game starts, rolls are queued where the outcome
 * depends on them, and the result is read from Hp and from the numbers and words recorded in
 * TestRegistry. A physical hit uses spread, miss and critical rolls in that order, while a magic
 * hit has no spread, so the two need different queues.
 */
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class HeroIntakeTests
{
    /// <summary>
    /// Large enough that no hit measured against it kills, so Full minus Hp is the damage taken.
    /// </summary>
    private const int Full = 100_000;

    // Queued fractions: the spread (0.95 + 0.15 f), then the miss roll and the critical roll (100 f).
    [Theory]
    [InlineData(10f, 0f, 100, 0f, 0f, 1f, 1f, 1, TextStyle.Normal)] // defence and reduction eat it all: 1 still lands
    [InlineData(10f, 2f, 0, 0f, 0f, 1f, 1f, 0, TextStyle.Normal)] // defence capped at 0.9 leaves 0.5, which takes 0
    [InlineData(1000f, 0f, 0, 100f, 1f / 3f, 1f, 0f, 1500, TextStyle.Critical)] // a critical adds its bonus of 50
    public void Physical_hits_spread_defend_and_critical(float damage, float defence, int reduction, float critChance, float spread, float missRoll, float critRoll, int lost, int style)
    {
        using var game = HuntGame.Start(r => { r.Hp = Full; r.Defense = defence; r.Reduction = reduction; r.Miss = 0; r.CriDam = 50; });
        game.Random.Queue(spread, missRoll, critRoll);

        game.Hero.GetDam_Array([TextStyle.Normal, damage, critChance, 50, 0]);

        // Accepts one point less than expected, since fractions are cut to whole points: 1499
        // passes for 1500.
        Assert.InRange(Full - game.Hero.Hp, lost - 1, lost);
        // Single also demands that exactly one damage number was shown, in the expected style.
        Assert.Equal(style, game.TestRegistry.Spawns.Single(s => s.Kind == "damage").Index);
    }

    /// <summary>
    /// The hit bonus is taken off the miss chance: 10 - 20 is below zero, so even a roll of 0
    /// lands. At the cap of 90 a roll of exactly 90 still misses.
    /// </summary>
    [Theory]
    [InlineData(200f, 0f, 0.90f, true)] // miss 200 counts as 90: a roll of 90 misses
    [InlineData(200f, 0f, 0.91f, false)]
    [InlineData(10f, 20f, 0f, false)] // a hit bonus above the miss chance: nothing misses
    public void The_miss_chance_is_capped_and_lowered_by_the_hit_bonus(float miss, float hitBonus, float roll, bool missed)
    {
        using var game = HuntGame.Start(r => { r.Hp = Full; r.Miss = miss; });
        game.Random.Queue(0.5f, roll, 1f);

        game.Hero.GetDam_Array([TextStyle.Normal, 10, 0, 0, hitBonus]);

        Assert.Equal(missed, game.Hero.Hp == Full);
        Assert.Equal(missed ? 1 : 0, game.TestRegistry.Count("word", Word.Miss));
    }

    [Fact]
    public void A_magic_critical_shows_style_3_and_the_immune_potion_cancels_magic_and_heals_back()
    {
        using var game = HuntGame.Start(r => { r.Hp = Full; r.ImmuneRare = 30; });
        // Only a miss roll and a critical roll: 1000 with a bonus of 50 % is exactly 1500.
        game.Random.Queue(1f, 0f);
        game.Hero.GetDam_Array_Magic([TextStyle.Skill, 1000, 100, 50, 0]);
        Assert.Equal(Full - 1500, game.Hero.Hp);
        Assert.Equal(TextStyle.MagicCritical, game.TestRegistry.Spawns.Single(s => s.Kind == "damage").Index);

        game.Hero.Potion_Have[3] = 1;
        game.Hero.touse_Potion(3);
        // Sets a reload going by hand, to show that the blocked hit also completes it: the reload
        // clock ends at its full length.
        game.Hero.IsCharging = true;
        game.Hero.GetDam_Array_Magic([TextStyle.Skill, 1000, 0, 0, 0]);

        // The blocked hit costs nothing and gives back the 30 of ImmuneRare, so 98,500 becomes
        // 98,530.
        Assert.Equal(Full - 1500 + 30, game.Hero.Hp);
        Assert.Equal(1, game.TestRegistry.Count("word", Word.Blocked));
        Assert.Equal(game.Hero.Time_Charge, game.Hero.Stream_Time_Charge);
    }

    [Fact]
    public void Death_reports_once_and_heals_on_a_dead_hero_do_not_revive_it()
    {
        using var game = HuntGame.Start(r => r.Hp = 100);
        // The damage is limited to int.MaxValue before it is subtracted and shown, and 100 minus
        // that still fits an int.
        game.Hero.GetDamage(1e15, TextStyle.Normal);
        Assert.Equal(100 - int.MaxValue, game.Hero.Hp);
        Assert.Equal(int.MaxValue, game.TestRegistry.Values("damage", TextStyle.Normal).Single());
        // Hp is set to a readable value so the heal can be followed: -400 + 50 = -350. The heal
        // counts but Dead_This stays set, and the later hit of 10 is ignored.
        game.Hero.Hp = -400;
        game.Hero.Death_This();
        game.Hero.Giveup_This();
        game.Hero.Get_Heal(50);

        Assert.Equal(1, game.Reports.Calls.Count(c => c == "todeath_player"));
        Assert.True(game.Hero.Dead_This);
        Assert.Equal(-350, game.Hero.Hp);
        game.Hero.GetDamage(10, TextStyle.Normal);
        Assert.Equal(-350, game.Hero.Hp);
    }

    /// <summary>
    /// A tick takes at least 10, the hero's whole supply, and leaves it at 0 but alive. Death is
    /// checked when a hit arrives, so a hit of 1 ends it.
    /// </summary>
    [Fact]
    public void A_burn_tick_leaves_the_hero_below_zero_alive_until_the_next_hit()
    {
        using var game = HuntGame.Start(r => r.Hp = 10);
        game.Fighting = false;
        game.Hero.Condition_Hit([ConditionSlot.Burn, 3]);

        game.Run(1.1);

        Assert.Equal(0, game.Hero.Hp);
        Assert.False(game.Hero.Dead_This);
        game.Hero.GetDamage(1, TextStyle.Normal);
        Assert.True(game.Hero.Dead_This);
    }

    [Fact]
    public void Heals_are_halved_under_heal_down_and_never_pass_the_maximum()
    {
        using var game = HuntGame.Start(r => r.Hp = 1000);
        game.Hero.Hp = 500;
        game.Hero.Condition_Hit([ConditionSlot.HealDown, 5]);
        game.Step();

        // Halved before it is added and shown: 100 becomes 50, so 500 goes to 550 and the text
        // reads 50.
        game.Hero.Get_Heal(100);
        Assert.Equal(550, game.Hero.Hp);
        Assert.Equal(50, game.TestRegistry.Values("text", TextStyle.Heal).Single());
        // The largest possible heal must stop at 1000 and not wrap round to a negative number.
        game.Hero.Get_Heal(int.MaxValue);
        Assert.Equal(1000, game.Hero.Hp);
    }

    [Fact]
    public void Equipping_refills_the_hit_points()
    {
        using var game = HuntGame.Start(r => r.Hp = 300);
        game.Hero.Hp = 12;
        // Reads the maximum from the rules again and fills up to it, whatever was left before,
        // here 12.
        game.Hero.SetPlayerData();
        Assert.Equal(300, game.Hero.Hp);
    }
}
