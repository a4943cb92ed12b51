/*
 * Checks what a sweep pays, what it costs and when it is refused, for the stage modes 2 and 3 and
 * for the chest king, mode 5. Each test prepares a best result and used tickets, notes the
 * balances, then taps the sweep button or calls its handler in GameScript_ZUV directly. The direct
 * calls prove that the rules hold in the handler and not just in the dimmed button. Wallet takes
 * ruby and bcoin together, so one comparison covers both currencies.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>A sweep pays a cleared stage's currency at once for a ticket, and nothing else; none left, it is refused.</summary>
[Collection(GameCollection.Name)]
public sealed class SweepTests
{
    private const int Stage = 3;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_sweep_spends_one_ticket_for_its_currency_and_the_last_ticket_dims_it(int mode)
    {
        // Two of three daily tickets are used, which leaves one for the tap below. The variable is
        // not a using declaration because Restart assigns a new game to it later; the last line
        // disposes that one.
        var game = EntryPlayer.Start(r => (r.MAX_STAGE_CLAER[mode], r.Now_Use_Ticket_Daily[mode]) = (Stage, 2));
        var a = Reward(mode, Stage);
        var before = Wallet(game);
        var (exp, materials) = (game.Save.playerExp, game.Save.Material_Have.Sum());
        game.OpenMode(mode);
        var sweep = EntryPlayer.Row(mode, Stage) + "sweep";

        game.Tap(sweep);

        var paid = Wallet(game) - before;
        // The payment lies from three to one below the table value a, but is at least 1. For a =
        // 10 the range is 7 to 9; for a = 1 both ends become 1.
        Assert.InRange(mode == 2 ? paid.Ruby : paid.Bcoin, Math.Max(a - 3, 1), Math.Max(a, 2) - 1);
        Assert.Equal(0, mode == 2 ? paid.Bcoin : paid.Ruby);
        Assert.Equal((3, exp, materials), (game.Save.Now_Use_Ticket_Daily[mode], game.Save.playerExp, game.Save.Material_Have.Sum()));
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);

        // That was the last ticket: the buttons dim, and a click that gets through anyway is refused.
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(game.World, sweep, out _, out _));
        Assert.Equal(Reach.Disabled, WidgetProbe.Check(game.World, EntryPlayer.Row(mode, Stage) + "go", out _, out _));
        var spent = Wallet(game);
        Sweep(mode, Stage);
        Assert.Equal((spent, 3), (Wallet(game), game.Save.Now_Use_Ticket_Daily[mode]));

        // Reads the balances again after a restart to show that the payment and the used ticket
        // were saved.
        game = game.Restart();
        Assert.Equal((spent, 3), (Wallet(game), game.Save.Now_Use_Ticket_Daily[mode]));
        game.Dispose();
    }

    [Fact]
    public void Only_a_cleared_stage_offers_a_sweep()
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[2] = 1);
        game.OpenMode(2);
        Assert.True(game.CanTap(EntryPlayer.Row(2, 1) + "sweep"));
        Assert.False(game.CanTap(EntryPlayer.Row(2, 2) + "sweep"));
        var before = Wallet(game);
        // Stage 2 is open but not cleared, so the handler must pay nothing and count no ticket.
        Sweep(2, 2);
        Assert.Equal((before, 0), (Wallet(game), game.Save.Now_Use_Ticket_Daily[2]));
    }

    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(10_000_000, 460_000, 499_999, 100, 109)]
    public void The_chest_king_sweep_pays_gold_and_mana_stones_by_the_best_score(int best, int goldFrom, int goldTo, int stonesFrom, int stonesTo)
    {
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[5] = best);
        var (gold, stones) = (game.Save.gold, game.Save.Material_Have[147]);
        game.OpenMode(5);

        game.Tap(EntryPlayer.Card(5) + "sweep");

        // A further 2500 to 2999 gold comes on top of the part set by the score. A best of 1 gives
        // 2501 to 3000 in total, and a best of 10,000,000 gives 462,500 to 502,998.
        Assert.InRange(game.Save.gold - gold, goldFrom + 2500, goldTo + 2999);
        Assert.InRange(game.Save.Material_Have[147] - stones, stonesFrom, stonesTo);
        Assert.Equal((1, best), (game.Save.Now_Use_Ticket_Daily[5], game.Save.MAX_STAGE_CLAER[5]));
    }

    [Fact]
    public void Without_a_score_the_chest_king_has_no_sweep_and_with_no_ticket_only_the_lock()
    {
        // The block disposes this game before the second one starts, since GameScript_ZUV.instance
        // is reached statically and both halves call it.
        using (var fresh = EntryPlayer.Start())
        {
            fresh.OpenMode(5);
            Assert.True(fresh.CanTap(EntryPlayer.Card(5) + "go"));
            Assert.False(fresh.CanTap(EntryPlayer.Card(5) + "sweep"));
            GameScript_ZUV.instance!.togo_dungeon_5_pass();
            Assert.Equal(0, fresh.Save.Now_Use_Ticket_Daily[5]);
        }

        // Two used tickets are this mode's whole cap, so even a score of 5000 earns no sweep.
        using var spent = EntryPlayer.Start(r => (r.MAX_STAGE_CLAER[5], r.Now_Use_Ticket_Daily[5]) = (5000, 2));
        spent.OpenMode(5);
        Assert.False(spent.CanTap(EntryPlayer.Card(5) + "go"));
        Assert.False(spent.CanTap(EntryPlayer.Card(5) + "sweep"));
        Assert.True(spent.World.Find(EntryPlayer.Card(5) + "lock")!.ActiveInHierarchy);
        var gold = spent.Save.gold;
        GameScript_ZUV.instance!.togo_dungeon_5_pass();
        Assert.Equal((gold, 2), (spent.Save.gold, spent.Save.Now_Use_Ticket_Daily[5]));
    }

    private static int Reward(int mode, int stage) => mode == 2
        ? DataTableManager.Instance!.refStage_2[stage].STAGE_DROP_MAT2_NUM
        : DataTableManager.Instance!.refStage_3[stage].STAGE_DROP_MAT2_NUM;

    private static void Sweep(int mode, int stage)
    {
        if (mode == 2)
        {
            GameScript_ZUV.instance!.togo_dungeon_2_pass(stage);
        }
        else
        {
            GameScript_ZUV.instance!.togo_dungeon_3_pass(stage);
        }
    }

    private static Money Wallet(Testing.TestGame game) => new(game.Save.ruby, game.Save.bcoin);

    /// <summary>
    /// As a record struct it compares by value, which lets the asserts match whole wallets; the
    /// minus gives the change between two snapshots.
    /// </summary>
    private readonly record struct Money(int Ruby, int Bcoin)
    {
        public static Money operator -(Money a, Money b) => new(a.Ruby - b.Ruby, a.Bcoin - b.Bcoin);
    }
}
