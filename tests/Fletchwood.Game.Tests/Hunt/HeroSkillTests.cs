/*
 * Checks how the hero's skill casts, the rage and the battle-speed preference act on the world's
 * time scale, the reload and the shot data. Each test starts its own HuntGame, tuning the fake
 * rules through the callback that runs before the scene is built, then calls the hero directly and
 * steps frames until the effect can be read. Results come from the hero's fields, the world clock
 * and the calls noted by the recording reports. The tests share one xUnit collection, so they run
 * one after another, which the static instances behind HuntGame need.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class HeroSkillTests
{
    [Fact]
    public void A_cast_slows_the_game_for_its_window_and_blocks_other_casts_which_keep_their_charge()
    {
        using var game = HuntGame.Start(r => r.Cooldown = 2);
        game.Run(1.1);
        Assert.True(game.Hero.float_Skill_Time[0] >= 1);

        game.Hero.To_use_Active_Skill(0);
        Assert.True(game.Hero.Skill_ON_Buff[0]);
        Assert.True(game.RunUntil(() => game.Hero.IsSkilling, 0.5));
        // RunUntil returns as soon as the flag reads true, so one more frame lets the scene act on
        // it before the time scale is read.
        game.Step();
        Assert.Equal(0.25f, game.World.Clock.TimeScale);

        game.Hero.To_use_Active_Skill(1);
        Assert.False(game.Hero.Skill_ON_Buff[1]);
        // A refused cast spends nothing: the second skill's charge still stands at its maximum.
        Assert.Equal(game.Hero.Skill_Time_MAX_ALL[1], game.Hero.Skill_Time_Stream_ALL[1]);

        Assert.True(game.RunUntil(() => !game.Hero.IsSkilling, 2));
        game.Step();
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.Equal(1, game.Reports.Calls.Count(c => c == "banner 0"));
    }

    [Fact]
    public void A_death_during_a_cast_on_the_death_root_does_not_leave_the_game_slowed()
    {
        using var game = HuntGame.Start(r => r.Cooldown = 2);
        game.Run(1.1);
        game.Hero.To_use_Active_Skill(2);
        Assert.True(game.RunUntil(() => game.Hero.IsSkilling, 0.5));
        game.Step();
        // The fake reports hold State_All as a plain value that nothing else here changes, so it
        // must be set before Death_This.
        game.Reports.State_All = 6;
        game.Hero.Death_This();

        game.Run(1.5);

        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void With_the_skill_effect_off_a_cast_keeps_full_speed_and_shows_no_banner()
    {
        using var game = HuntGame.Start(r => r.Cooldown = 2);
        // The switch is inverted: 1 turns the effect off. HuntGame starts it at 0, which is why a
        // plain cast slows the clock to 0.25.
        game.Prefs.SetInt(PrefKeys.skill_effect, 1);
        game.Run(1.1);
        game.Hero.To_use_Active_Skill(0);
        Assert.True(game.RunUntil(() => game.Hero.IsSkilling, 0.5));
        game.Step();
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.DoesNotContain("banner 0", game.Reports.Calls);
    }

    [Fact]
    public void The_rage_fills_by_shots_glows_one_shot_late_and_runs_its_shots_with_its_bonuses()
    {
        using var game = HuntGame.Start(r => r.RageShots = 3);
        game.Prefs.SetInt(PrefKeys.skill_effect, 1);
        for (var i = 0; i < 3; i++)
        {
            game.Hero.Attack_Shot_Click();
            game.Run(0.06);
        }

        // Three shots of the three needed give 3 / 3 = 1, yet the rage becomes usable only with
        // the fourth shot.
        Assert.Equal(1f, game.Hero.float_Angry_Skill_Time);
        Assert.False(game.Hero.Angry_Can_Use);
        game.Hero.Attack_Shot_Click();
        game.Run(0.06);
        Assert.True(game.Hero.Angry_Can_Use);

        game.Hero.use_angry();
        Assert.True(game.Hero.Active_Angry);
        Assert.Equal(0, game.Hero.Angry_Skill_Time_Stream);
        game.Run(0.5);
        game.Hero.Attack_Shot_Click();
        game.Run(0.06);

        // Damage 10 x 1.2; critical 5 + 25, its bonus 50 + 60; hit 0 + 21.
        Assert.Equal([TextStyle.Normal, 12, 30, 110, 21], game.Hero.send_bim_data_end);
        // Shots fired while the rage runs do not count towards the next one, so the stream stays
        // at the 0 that use_angry left.
        Assert.Equal(0, game.Hero.Angry_Skill_Time_Stream);
    }

    [Fact]
    public void During_rage_the_reload_runs_faster_by_its_factor()
    {
        using var game = HuntGame.Start(r => { r.RageShots = 1; r.ManaCharge = 3; });
        game.Prefs.SetInt(PrefKeys.skill_effect, 1);
        game.Hero.Angry_Skill_Time_Stream = 1;
        game.Hero.use_angry();
        // Numb_Arrow counts arrows already shot, so 10 means an empty quiver and the next attack
        // click starts the reload.
        game.Hero.Numb_Arrow = 10;
        game.Hero.Attack_Shot_Click();

        // 3 s at 1.5 times: 2 s.
        Assert.False(game.RunUntil(() => !game.Hero.IsCharging, 1.9));
        // This goes on from the 1.9 s already run, so the two checks together place the end of the
        // reload between about 1.9 and 2.1 s.
        Assert.True(game.RunUntil(() => !game.Hero.IsCharging, 0.2));
    }

    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(2, 1.4f)]
    [InlineData(3, 1.0f)]
    public void The_battle_speed_follows_its_preference_and_an_unknown_value_keeps_the_last(int choice, float speed)
    {
        using var game = HuntGame.Start(battle: true);
        game.Prefs.SetInt(PrefKeys.play15x, choice);
        // Only this call reads the preference here. Choice 3 matches no speed, so the 1.0 the
        // clock started with remains.
        game.Hero.Set_Change_TimeScale();
        game.Step();
        Assert.Equal(speed, game.World.Clock.TimeScale);
    }

    [Fact]
    public void A_paused_battle_keeps_the_time_scale_the_battle_set()
    {
        using var game = HuntGame.Start(battle: true);
        game.Reports.State_Game = 1;
        game.World.Clock.TimeScale = 0;
        // The frame is the point of the test: stepping the scene must not write another scale over
        // the 0.
        game.Step();
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }
}
