/*
 * Runs a hunt for ten game minutes with arrows, pet and skills all busy, to show that spent
 * objects leave the world. One enemy at a time is kept alive, and the average number of root
 * objects in the second minute is compared with that in the tenth. The kill count guards against a
 * quiet run that would prove nothing.
 */
using System.Diagnostics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Ten_minutes_of_unattended_fighting_hold_the_number_of_live_objects_steady()
    {
        using var game = HuntGame.Start(r => { r.Hp = 1_000_000; r.Cooldown = 4; r.RageShots = 20; r.Double = 30; r.BowSkill = (5, 100); r.BowSkillPersent = 30; r.PetSkill = (9, 30); }, d =>
        {
            d.Equiped_6_Pet = 4;
            Array.Fill(d.Skill_Rare, 5);
            for (var i = 0; i < 10; i++)
            {
                d.Equiped_Arrow[i] = 1 + (i * 6);
            }
        });
        game.AutoAttack(true);
        game.Prefs.SetInt(PrefKeys.auto_skill, 1);
        game.Prefs.SetInt(PrefKeys.skill_effect, 1);
        var kills = 0;
        Enemy_InGame? enemy = null;
        var clock = Stopwatch.StartNew();
        double early = 0, late = 0;
        var samples = 0;
        for (var t = 0.0; t < 600; t += HuntGame.Frame)
        {
            if (enemy is null || enemy.GameObject.IsDestroyed)
            {
                // The first spawn replaces no enemy and is not a kill.
                kills += enemy is null ? 0 : 1;
                // Enemy numbers run through 0 to 39 and start over, a boss comes at kills 10, 21,
                // 32 and so on, and the level climbs with each kill.
                enemy = game.Spawn(n: kills % 40, boss: kills % 11 == 10, level: 5 + kills);
            }

            if (game.Hero.Angry_Can_Use)
            {
                game.Hero.use_angry();
            }

            game.Step();

            // Roots: every effect, number and shot is one; a body and its parts count once.
            if (t is >= 60 and < 120)
            {
                early += game.World.Roots.Count;
                samples++;
            }
            else if (t >= 540)
            {
                late += game.World.Roots.Count;
            }
        }

        early /= samples;
        // Both windows last 60 seconds, so the early sample count serves for the late average too.
        late /= samples;
        output.WriteLine($"kills {kills}, roots on average {early:0.0} in the second minute and {late:0.0} in the tenth, {clock.Elapsed.TotalSeconds:0.0} s");
        Assert.True(kills > 50, $"only {kills} kills");
        // The fixed 10 leaves room for chance when counts are low: an average of 20 may grow to
        // just under 40.
        Assert.True(late < (early * 1.5) + 10, $"live objects grew from {early:0.0} to {late:0.0}");
        Assert.Empty(game.Errors);
    }
}
