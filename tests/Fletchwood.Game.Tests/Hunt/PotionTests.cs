/*
 * Checks what each potion does to the hero, in a hunt started with tuned rules. A test puts
 * potions in the hero's Potion_Have, where slot 0 is red, 1 orange, 2 green and 3 immune, drinks
 * one by touse_Potion or the automatic drinker, and reads the hero's state. Effects that last are
 * followed by stepping game time.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class PotionTests
{
    /// <summary>
    /// The threshold is a share of full health: 0.3 of 1000 is 300, so 300 drinks and 301 does not.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    public void The_automatic_red_potion_drinks_at_or_below_its_threshold(int hp, bool drinks)
    {
        using var game = HuntGame.Start(r => { r.Hp = 1000; r.RedHeal = 0; });
        game.Prefs.SetInt(PrefKeys.auto_potion, 1);
        // A value of 0 goes with a potion that does drink here, so it must not be read as "off".
        game.Prefs.SetInt(PrefKeys.Potion_on_0, 0);
        game.Prefs.SetFloat(PrefKeys.Potion_float, 0.3f);
        game.Hero.Potion_Have[0] = 1;
        game.Hero.Hp = hp;

        game.Step();

        Assert.Equal(drinks ? 0 : 1, game.Hero.Potion_Have[0]);
        Assert.Equal(drinks, game.Hero.Bool_Potion_Duration[0]);
    }

    [Fact]
    public void A_pick_up_at_the_carry_limit_is_lost()
    {
        using var game = HuntGame.Start(r => r.PotionCap = 2);
        game.Hero.Get_Potion(1);
        game.Hero.Get_Potion(1);
        game.Hero.Get_Potion(1);
        Assert.Equal(2, game.Hero.Potion_Have[1]);
    }

    [Fact]
    public void A_green_potion_completes_nothing_while_not_reloading_and_speeds_the_next_reload()
    {
        using var game = HuntGame.Start(r => { r.ManaCharge = 1.5f; r.GreenMana = 2; });
        game.Hero.Potion_Have[2] = 1;
        game.Hero.touse_Potion(2);
        Assert.Contains("mana speed-up", game.Reports.Calls);
        Assert.DoesNotContain("mana full", game.Reports.Calls);

        game.Hero.Numb_Arrow = 10;
        game.Hero.Attack_Shot_Click();
        // The limit sits just above 1.5 / 2 = 0.75 seconds, the charge time over the potion's
        // factor; a reload at the plain 1.5 would miss it.
        Assert.True(game.RunUntil(() => !game.Hero.IsCharging, 0.8));
    }

    [Fact]
    public void The_orange_potion_gives_invulnerability_which_block_buffs_stops()
    {
        using var game = HuntGame.Start(r => r.OrangeUndead = 3);
        game.Hero.Potion_Have[1] = 2;
        game.Hero.touse_Potion(1);
        Assert.True(game.Hero.BOOL_CONDITION[ConditionSlot.Invulnerable]);
        var hp = game.Hero.Hp;
        game.Hero.GetDamage(50, TextStyle.Normal);
        Assert.Equal(hp, game.Hero.Hp);
        Assert.Equal(1, game.TestRegistry.Count("word", Word.Invulnerable));

        // Ends the first potion's invulnerability. Without this the last check would see the old
        // flag and not the effect of the block.
        game.Hero.Delete_Buff();
        game.Hero.Condition_Hit([ConditionSlot.BlockBuffs, 5]);
        game.Hero.touse_Potion(1);
        Assert.False(game.Hero.BOOL_CONDITION[ConditionSlot.Invulnerable]);
    }

    [Fact]
    public void The_immune_potion_cleanses_blocks_debuffs_and_runs_out()
    {
        using var game = HuntGame.Start(r => r.PotionTime = 1);
        game.Hero.Condition_Hit([ConditionSlot.Burn, 10]);
        game.Hero.Potion_Have[3] = 1;
        game.Hero.touse_Potion(3);
        Assert.False(game.Hero.BOOL_CONDITION[ConditionSlot.Burn]);
        game.Hero.Condition_Hit([ConditionSlot.Burn, 10]);
        Assert.False(game.Hero.BOOL_CONDITION[ConditionSlot.Burn]);

        // Just past the PotionTime of 1 second, after which a burn must take hold again.
        game.Run(1.1);
        Assert.False(game.Hero.Bool_Potion_Duration[3]);
        game.Hero.Condition_Hit([ConditionSlot.Burn, 10]);
        Assert.True(game.Hero.BOOL_CONDITION[ConditionSlot.Burn]);
    }

    [Fact]
    public void The_advanced_red_heals_about_once_a_second_beside_the_potion()
    {
        // RedHeal of 0 removes the potion's own heal, leaving the 7 points of RedRare. These go on
        // after the potion's 1 second is over: 5.2 seconds give five heals, 100 + 35 = 135.
        using var game = HuntGame.Start(r => { r.Hp = 1000; r.RedHeal = 0; r.RedRare = 7; r.PotionTime = 1; });
        game.Hero.Hp = 100;
        game.Hero.Potion_Have[0] = 1;
        game.Hero.touse_Potion(0);
        game.Run(5.2);
        Assert.Equal(100 + (5 * 7), game.Hero.Hp);
    }
}
