/*
 * Checks how the live wallet of a running hunt reaches the stored record and comes back from it.
 * The tests work on a headless lobby game, change amounts on the hunt, trigger a save, and then
 * read the record, the stored copy or a restarted game. Gold and materials live on the hunt first
 * and get into DataManager's record only when a save copies them. The automatic save's timing is
 * tested apart, on a bare AutoSaveClock. The hunt and the record are reached through static
 * instances, so the class sits in the shared game collection, which xunit does not run in
 * parallel.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Social;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The wallet, the save road and the automatic save.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class SaveRoadTests
{
    [Fact]
    public void Closing_the_game_saves_the_live_wallet()
    {
        var game = LobbyGame.Fresh();
        game.Hunt.Plus_Gold(1234);
        game.Hunt.Plus_Material(12, 3);
        // Restart sends the quit event, commits the preferences, disposes this game and returns
        // another on the same files. The variable is therefore reassigned, which a using
        // declaration would forbid, and the last game is disposed by hand.
        game = game.Restart();
        Assert.Equal(1234, game.Hunt.GOLD);
        Assert.Equal(3, game.Hunt.Now_Material(12));
        game.Dispose();
    }

    [Theory]
    [InlineData("saving off")]
    [InlineData("after the reset")]
    [InlineData("on the death screen")]
    public void Closing_the_game_writes_nothing(string when)
    {
        var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        hunt.Plus_Gold(1234);
        switch (when)
        {
            case "saving off":
                hunt.Bool_Save = false;
                break;
            case "after the reset":
                // The hunt still holds 1234 gold in memory here, so a quit that saved as usual
                // would bring the wiped data back.
                KessaroPro2.DeleteAll();
                break;
            default:
                // The hero dies only once an enemy is live, so that the quit comes in the middle
                // of a fight.
                Assert.True(game.RunUntil(() => hunt.Live_Enemy is not null, 5));
                Player_Hero_Lobby.instance!.Death_This();
                break;
        }

        game = game.Restart();
        Assert.Equal(0, game.Hunt.GOLD);
        game.Dispose();
    }

    [Fact]
    public void An_automatic_save_leaves_souls_and_power_as_the_last_full_save_wrote_them()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        hunt.PlayerData_Save();
        var power = game.Record.Power;
        hunt.SOUL_MATERIAL_HAVE[7] = 5;
        hunt.Plus_Gold(10);
        // Moves the record's power off the value the full save left, so that a save which worked
        // it out again would show.
        game.Record.Power = power - 1;

        hunt.PlayerData_Save_Auto(true);

        Assert.Equal(10, game.Record.gold, 3);
        // The live soul count is 5, yet the record keeps the 0 from the full save.
        Assert.Equal(0, game.Record.SOUL_MONSTER[7]);
        Assert.Equal(power - 1, game.Record.Power);
    }

    /// <summary>
    /// Type 0 grants a material and 100 a box, each by index; 101 grants a currency, with index 1
    /// to 4 choosing which. The last two rows are an unknown currency and an unknown type, and must
    /// add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 3, "material 12")]
    [InlineData(100, 5, 2, "box 5")]
    [InlineData(101, 1, 40, "gold")]
    [InlineData(101, 2, 40, "gems")]
    [InlineData(101, 3, 40, "rubies")]
    [InlineData(101, 4, 40, "boss coins")]
    [InlineData(101, 5, 10, "")]
    [InlineData(7, 1, 1, "")]
    public void A_generic_grant_adds_its_kind(int type, int index, int count, string grows)
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        double Sum() => hunt.GOLD + hunt.GEM + hunt.RUBY + hunt.BCOIN + hunt.MATERIAL_HAVE.Sum() + hunt.BOX_HAVE.Sum();
        // The method calls give their tuple elements no names, so material, box and total are read
        // below as Item5, Item6 and Item7.
        var before = (hunt.GOLD, hunt.GEM, hunt.RUBY, hunt.BCOIN, hunt.Now_Material(12), hunt.Now_Box(5), Sum());

        hunt.Plus_Item_Lobby(type, index, count, true);

        var grew = grows switch
        {
            "material 12" => hunt.Now_Material(12) - before.Item5,
            "box 5" => hunt.Now_Box(5) - before.Item6,
            "gold" => hunt.GOLD - before.GOLD,
            "gems" => hunt.GEM - before.GEM,
            "rubies" => hunt.RUBY - before.RUBY,
            "boss coins" => hunt.BCOIN - before.BCOIN,
            _ => Sum() - before.Item7,
        };
        Assert.Equal(grows.Length > 0 ? count : 0, grew);
    }

    [Fact]
    public void Codes_outside_the_wallet_change_nothing()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        hunt.Plus_Material(200, 5);
        hunt.Minus_Box(-1, 5);
        hunt.Plus_Soul_Material(500, 5);
        Assert.Equal(0, hunt.Now_Material(200) + hunt.Now_Box(-1) + hunt.Now_Soul_Material(500));
        // The sums show that a bad code did not land in some other slot either.
        Assert.Equal(0, hunt.MATERIAL_HAVE.Sum() + hunt.BOX_HAVE.Sum() + hunt.SOUL_MATERIAL_HAVE.Sum());
    }

    /// <summary>
    /// The three seconds count from the last coin or from second 300, whichever is later: coins at
    /// 299 or 10 save at 303, a last coin at 305 saves at 308. With no coin nothing is saved and
    /// the result stays -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 299.0 }, 303.0)]
    [InlineData(new[] { 10.0 }, 303.0)]
    [InlineData(new[] { 300.0, 301, 302, 303, 304, 305 }, 308.0)]
    [InlineData(new double[0], -1.0)]
    public void The_automatic_save_runs_three_seconds_after_the_last_coin_once_five_minutes_have_passed(double[] coins, double savedAt)
    {
        const double frame = 0.1;
        var clock = new AutoSaveClock();
        var fired = -1.0;
        for (var t = frame; t < 400 && fired < 0; t += frame)
        {
            if (clock.Tick((float)frame))
            {
                fired = t;
            }

            // Half a frame either way matches a coin to its frame although t gathers rounding
            // errors.
            if (coins.Any(c => Math.Abs(c - t) < frame / 2))
            {
                clock.Arm();
            }
        }

        Assert.Equal(savedAt, fired, 0.25);
    }

    [Fact]
    public void A_coin_collected_in_the_hunt_raises_the_gold_at_once_and_arms_the_automatic_save()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        var gold = game.Record.gold;
        Assert.True(game.RunUntil(() => hunt.GOLD > gold, 60));
        Assert.True(hunt.AutoSave.Bool_Stream_Save);
        // The record still has the old gold: a coin changes the live wallet only, and the armed
        // save carries it over later.
        Assert.Equal(gold, game.Record.gold);
    }

    [Fact]
    public void The_developer_save_buttons_store_the_record_alone_or_make_the_lighter_save()
    {
        using var game = LobbyGame.Fresh();
        var hunt = game.Hunt;
        hunt.Plus_Gold(500);
        hunt.SOUL_MATERIAL_HAVE[7] = 5;
        game.Record.gem = 77;

        hunt.totest_savedata();
        var stored = KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!;
        // The first button stores the record as it stands: the gem count set on it is there, the
        // 500 live gold is not.
        Assert.Equal((0d, 77), (stored.gold, stored.gem));

        hunt.totest_savedata_not_auto();
        stored = KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!;
        // The second button copies the live gold first but leaves the souls out, as the automatic
        // save does.
        Assert.Equal((500d, 0d), (stored.gold, stored.SOUL_MONSTER[7]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_of_the_hunt_shows_the_cloud_copy_time_that_became_known_since(bool automatic)
    {
        using var game = LobbyGame.Fresh();
        game.Step(4);
        var label = Game_Option.instance!.Label_SavedTime!;
        Assert.Equal("", label.Text);
        var cloud = Services_SaveLoad.instance!;
        cloud.Loaded_Time = new DateTime(2026, 12, 29, 8, 30, 0);
        cloud.Bool_Loaded_Time = true;

        if (automatic)
        {
            game.Hunt.PlayerData_Save_Auto(true);
        }
        else
        {
            game.Hunt.PlayerData_Save();
        }

        // No frame is stepped after the save, so the save itself must have refreshed the label.
        Assert.Equal("[2026-12-29 08:30:00]", label.Text);
    }
}
