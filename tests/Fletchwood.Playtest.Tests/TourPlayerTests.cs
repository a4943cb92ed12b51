/*
 * Opens each tour stop that ends in "-rich" or "-new" and checks the player it shows against the
 * rules and the saved record. Each stop is a game of its own, read through the static instances
 * that the game's components publish. Faults are gathered as text over the whole loop and asserted
 * at the end, together with the powers of the two groups.
 */
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Playtest.Tour;

namespace Fletchwood.Playtest.Tests;

/// <summary>The players the tour's screens show: the rich stops one who owns much, the new stops one who owns nothing yet.</summary>
[Collection(VerbCollection.Name)]
public sealed class TourPlayerTests
{
    [Fact]
    public void Every_rich_stop_shows_the_rich_player_as_loaded_and_every_new_stop_a_new_one()
    {
        // Collected, not asserted one by one, so a single run names every stop that is wrong.
        var faults = new List<string>();
        var richPowers = new List<int>();
        var newPowers = new List<int>();
        foreach (var stop in TourStops.All.Where(s => s.Name.EndsWith("-rich", StringComparison.Ordinal) || s.Name.EndsWith("-new", StringComparison.Ordinal)))
        {
            // Disposed at the end of each pass, before the next stop starts, because the static
            // instances can serve only one game at a time.
            using var game = stop.Reach(0);
            // Keeps Dispose from throwing over logged errors, which would end the loop before the
            // faults are reported.
            game.FailOnErrors = false;
            var hunt = GameScript_ZUV.instance!;
            var record = game.Save;

            // The top bar's figure is the rule book's, worked out from the record that loaded.
            if (hunt.POWER != DataBaseScript.instance!.Get_Total_Power())
            {
                faults.Add($"{stop.Name}: power {hunt.POWER} is not the rules' {DataBaseScript.instance.Get_Total_Power()}");
            }

            if (stop.Name.EndsWith("-rich", StringComparison.Ordinal))
            {
                richPowers.Add(hunt.POWER);
                // Range takes a start and a count, so this ends at LAST_KIND when FIRST_KIND is 1.
                // A kind with fewer than two pieces owned counts as poor.
                var poorKinds = Enumerable.Range(EQ_TYPE.FIRST_KIND, EQ_TYPE.LAST_KIND).Where(k => Owned(k) < 2).ToList();
                if (record.playerLevel != RichPlayer.Level || hunt.GOLD <= 0 || hunt.GEM <= 0 || hunt.RUBY <= 0 || hunt.BCOIN <= 0 || poorKinds.Count > 0)
                {
                    faults.Add($"{stop.Name}: level {record.playerLevel}, wallet {hunt.GOLD}/{hunt.GEM}/{hunt.RUBY}/{hunt.BCOIN}, kinds owning under two: {string.Join(",", poorKinds)}");
                }
            }
            else
            {
                newPowers.Add(hunt.POWER);
                // A new player has exactly one bow and no gems.
                if (Owned(EQ_TYPE.BOW) != 1 || hunt.GEM != 0)
                {
                    faults.Add($"{stop.Name}: a new player owns {Owned(EQ_TYPE.BOW)} bows and {hunt.GEM} gems");
                }
            }
        }

        Assert.Empty(faults);
        // Guards against name endings that match too few stops, and keeps Min and Max below from
        // meeting an empty list.
        Assert.True(richPowers.Count >= 20 && newPowers.Count >= 20, $"{richPowers.Count} rich and {newPowers.Count} new stops");
        // Compares the weakest rich player with the strongest new one: if the latter has 50, the
        // former needs more than 50,000.
        Assert.True(richPowers.Min() > 1000 * newPowers.Max(), $"rich power {richPowers.Min()} against new {newPowers.Max()}");
    }

    /// <summary>
    /// Counts the unlocked items of a kind, numbered from 1 to its highest index. It reads the live
    /// rule book, so it must be called while the stop's game is still open.
    /// </summary>
    private static int Owned(int kind)
    {
        var rules = DataBaseScript.instance!;
        return Enumerable.Range(1, rules.Get_Max_Index_Equipment(kind)).Count(k => rules.Get_Eq_Unlocked(k, kind));
    }
}
