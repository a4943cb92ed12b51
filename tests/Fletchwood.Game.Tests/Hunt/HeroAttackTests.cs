/*
 * Checks how the hero's shots turn into arrows and skill casts: quiver slots, reload, automatic
 * fire, double shots, magic arrows and the bow's skill. A test presses Attack_Shot_Click, lets a
 * little time run because the arrow leaves only after a short delay, and then counts the
 * projectiles present in the world. Chances are set to 100 in the rules, so no rolls need to be
 * queued. The Find helper that collects the projectiles also serves other test classes.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Projectiles;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class HeroAttackTests
{
    [Fact]
    public void Ten_shots_empty_the_quiver_the_eleventh_starts_the_reload_and_the_next_fires_slot_0()
    {
        using var game = HuntGame.Start();
        for (var i = 0; i < 10; i++)
        {
            game.Hero.Attack_Shot_Click();
            // 0.06 s is longer than the 0.025 s between press and shot, so the arrow exists before
            // the next press or check.
            game.Run(0.06);
        }

        Assert.Equal(10, Arrows(game).Count);
        Assert.All(game.Hero.Bool_Shot_Arrow, Assert.True);

        // With the slots used up, this press starts the reload and produces no arrow, so the count
        // stays at 10.
        game.Hero.Attack_Shot_Click();
        game.Run(0.06);
        Assert.Equal(10, Arrows(game).Count);
        Assert.True(game.Hero.IsCharging);

        game.Run(game.Hero.Time_Charge);
        Assert.False(game.Hero.IsCharging);
        game.Hero.Attack_Shot_Click();
        game.Run(0.06);
        // The reload has cleared the slots: the new shot takes slot 0, leaves slot 1 free and the
        // counter stands at 1, not 11.
        Assert.Equal(1, game.Hero.Numb_Arrow);
        Assert.True(game.Hero.Bool_Shot_Arrow[0]);
        Assert.False(game.Hero.Bool_Shot_Arrow[1]);
    }

    [Fact]
    public void Without_auto_no_shot_comes_by_itself_and_with_it_about_every_quarter_second()
    {
        using var game = HuntGame.Start();
        game.Run(1);
        Assert.Empty(Arrows(game));

        game.AutoAttack(true);
        game.Run(1);
        // At about a quarter second apart the fourth shot may fall just past the end of the
        // second, so 3 is accepted too.
        Assert.InRange(Arrows(game).Count, 3, 4);
    }

    [Fact]
    public void A_double_shot_fires_two_arrows_for_one_slot_and_only_the_first_is_magic()
    {
        // A chance of 100 makes the second arrow certain. One press still costs one slot and one
        // magic arrow, 5 down to 4.
        using var game = HuntGame.Start(r => r.Double = 100);
        game.Hero.MagicArrow_Have = 5;

        game.Hero.Attack_Shot_Click();
        game.Run(0.06);

        var arrows = Arrows(game);
        Assert.Equal(2, arrows.Count);
        Assert.Equal(1, arrows.Count(a => a.isMagicshot));
        Assert.Equal(4, game.Hero.MagicArrow_Have);
        Assert.Equal(1, game.Hero.Numb_Arrow);
    }

    [Fact]
    public void With_magic_arrows_switched_off_none_is_spent()
    {
        using var game = HuntGame.Start();
        // The setting is inverted: a stored 1 means that magic arrows are off.
        game.Prefs.SetInt(PrefKeys.on_magic_arrow, 1);
        game.Hero.MagicArrow_Have = 5;
        game.Hero.Attack_Shot_Click();
        game.Run(0.06);
        Assert.Equal(5, game.Hero.MagicArrow_Have);
        Assert.DoesNotContain(Arrows(game), a => a.isMagicshot);
    }

    [Fact]
    public void A_weapon_skill_proc_casts_three_times_a_tenth_apart_and_not_again_within_two_seconds()
    {
        // Skill 7 at 100 %, with double and triple also at 100, makes the press cast exactly three
        // times.
        using var game = HuntGame.Start(r => { r.BowSkill = (7, 100); r.BowSkillPersent = 100; r.DoubleSkill = 100; r.TripleSkill = 100; });
        game.Run(2);
        game.Hero.Attack_Shot_Click();
        var seen = new HashSet<Bim_Trigger_Skill>();
        var casts = new List<double>();
        var start = game.World.Clock.Time;
        for (var t = 0; t < 40; t++)
        {
            game.Step();
            // Add returns false for an object already in the set, so each cast is timed once, in
            // the frame where it first appears. The first is due at 0.025 + 0.2 = 0.225 s and is
            // seen at 0.24.
            foreach (var s in SkillObjects(game).Where(seen.Add))
            {
                casts.Add(Math.Round(game.World.Clock.Time - start, 2));
            }
        }

        // The shot leaves 0.025 s after the press; each cast fires 0.2 s after it starts.
        Assert.Equal([0.24, 0.34, 0.44], casts);

        // This press comes within two seconds of the first cast, so the set must still hold three
        // objects afterwards.
        game.Hero.Attack_Shot_Click();
        game.Run(0.8);
        foreach (var s in SkillObjects(game))
        {
            seen.Add(s);
        }

        Assert.Equal(3, seen.Count);
    }

    private static List<Bim_Trigger_Arrow> Arrows(HuntGame game) => Find<Bim_Trigger_Arrow>(game.World);

    /// <summary>
    /// The name ties the search to skill 7, the one set in the rules, as other skills may share the
    /// component.
    /// </summary>
    private static IEnumerable<Bim_Trigger_Skill> SkillObjects(HuntGame game) => Find<Bim_Trigger_Skill>(game.World).Where(s => s.GameObject.Name == "skill_ob_7");

    /// <summary>
    /// Takes at most one component per object and returns a new list, a snapshot that later frames
    /// do not update.
    /// </summary>
    internal static List<T> Find<T>(World world)
        where T : class
    {
        var found = new List<T>();
        world.Visit(o =>
        {
            if (o.GetComponent<T>() is { } t)
            {
                found.Add(t);
            }
        });
        return found;
    }
}
