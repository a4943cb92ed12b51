/*
 * Compares the player's record before and after a dungeon run. A snapshot is taken with
 * RecordView.Of once the battle is up, BattleRun then drives the run to a win, a defeat or an
 * early close, and the counters on the live battle give the expected gain. The win and
 * closed-window tests also restart the game, to read the record back as it was stored. The last
 * test sets the chest king's health by hand to reach chosen scores.
 */
using Fletchwood.Game.Battle;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Rules.Drops;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>Each mode, entered by its button in the lobby: a win banks exactly its haul and spends its ticket, a defeat and a closed window bank nothing.</summary>
[Collection(GameCollection.Name)]
public sealed class BankingTests
{
    public static TheoryData<int> Modes => [.. DungeonMode.All.Select(m => m.Mode)];

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_win_banks_its_haul_and_spends_its_ticket_and_the_lobby_reads_it_back(int mode)
    {
        using var game = BattleRun.Clicked(mode);
        var before = RecordView.Of(game.Save);
        BattleRun.Win(game);
        // Fetched while the battle is still up, because the property throws when there is none.
        var b = BattleRun.Battle;
        var row = DungeonMode.Of(mode)!;
        var after = RecordView.Of(game.Save);
        Assert.Equal(before.Gold + b.GET_GOLD, after.Gold);
        Assert.Equal(before.Ruby + b.GET_RUBY, after.Ruby);
        Assert.Equal(before.Bcoin + b.GET_BCOIN, after.Bcoin);
        Assert.Equal(before.Exp + b.GET_EXP, after.Exp);
        for (var code = 1; code < 150; code++)
        {
            Assert.Equal(before.Materials[code] + b.GET_MATERIALS[code], after.Materials[code]);
        }

        // This counts tickets used, not tickets left, so spending one raises it by one.
        Assert.Equal(before.Tickets[mode] + (row.SpendsTicket ? 1 : 0), after.Tickets[mode]);
        // A score mode banks its score as its best. The others bank the stage number, which is 1
        // because Clicked enters the first stage.
        Assert.Equal(row.Best == Best.Score ? b.MAX_SCORE : 1, after.Best[mode]);
        // For a score mode the score must be above zero, so the equality before this cannot pass
        // as 0 against 0.
        Assert.True(row.Best != Best.Score || b.MAX_SCORE > 0);
        // Comparing two bools checks both directions: mode 2 must yield rubies and no other mode
        // may. The next line does the same for mode 3 and Bcoin.
        Assert.Equal(row.Mode == 2, b.GET_RUBY > 0);
        Assert.Equal(row.Mode == 3, b.GET_BCOIN > 0);
        // The equipment drop is optional. When there is one it must already be unlocked, unless it
        // is of type 9, which is exempt from that check.
        if (b.GET_EQ1)
        {
            Assert.True(b.Rules.Get_Eq_Unlocked(b.GET_EQ1_INDEX_END, b.GET_EQ1_TYPE_END) || b.GET_EQ1_TYPE_END == 9);
        }

        game.Tap("battle/clear/frame/buttons/exit");
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        var back = game.Restart();
        Assert.Equal(after.Gold, back.Save.gold);
        Assert.Equal(after.Tickets[mode], back.Save.Now_Use_Ticket_Daily[mode]);
        Assert.Equal(after.Best[mode], back.Save.MAX_STAGE_CLAER[mode]);
        Assert.Equal(mode == 10, back.Save.Bool_Advanturer[1]);
        back.Dispose();
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_defeat_banks_nothing_not_even_the_potions_drunk(int mode)
    {
        // Three potions are put in the record so that the one drunk during the run could show up
        // as a difference afterwards.
        using var game = BattleRun.Clicked(mode, save => save.Potion_HAVE[0] = 3);
        var before = RecordView.Of(game.Save);
        BattleRun.Lose(game, drink: true);
        Assert.Equal(before, RecordView.Of(game.Save));
        // Fails only when the supplies button can be tapped while the battle says supplies cannot
        // be opened.
        Assert.False(game.CanTap("battle/over/frame/buttons/supplies") && !BattleRun.Battle.CanOpenSupplies);
        game.Tap("battle/over/frame/buttons/exit");
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        Assert.Equal(before, RecordView.Of(game.Save));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Closing_the_window_mid_run_leaves_the_record_as_it_was_on_entry(int mode)
    {
        var game = BattleRun.Clicked(mode);
        var before = RecordView.Of(game.Save);
        // NOW_WAVE counts from zero, so 2 is the third wave. By then enemies have been felled and
        // there is progress that closing must discard.
        game.RunUntil(() =>
        {
            BattleRun.FellStandingEnemy();
            return BattleRun.Battle.NOW_WAVE >= 2;
        }, BattleRun.RunSeconds, "the third wave");
        var back = game.Restart();
        Assert.Equal(before, RecordView.Of(back.Save));
        back.Dispose();
    }

    /// <summary>The chest king's damage, what it scores, and the best banked when the previous best was 500,000,000.</summary>
    public static TheoryData<double, int, int> ChestKingScores => new()
    {
        { 900_000_000, 900_000_000, 900_000_000 },
        { 1_000_000_000, 1_000_000_000, 1_000_000_000 },
        { 1_200_000_000, 100_000_000, 500_000_000 },
    };

    [Theory]
    [MemberData(nameof(ChestKingScores))]
    public void Chest_king_damage_past_a_billion_scores_a_tenth_of_that_and_keeps_the_best(double damage, int score, int best)
    {
        using var game = BattleRun.Clicked(DungeonModes.CHEST_KING, save => save.MAX_STAGE_CLAER[DungeonModes.CHEST_KING] = 500_000_000);
        // The king must be caught before FellStandingEnemy, which would take a fixed 123,456 from
        // him. With a maximum of twice the damage and the damage as health left, the health lost
        // equals the damage: for 900,000,000 that is 1,800,000,000 less 900,000,000.
        game.RunUntil(() =>
        {
            if (BattleRun.Battle.Live_Enemy is { Bool_Chest_King: true, Dead_This: false } king)
            {
                (king.Hp_Max, king.Hp) = (2 * damage, damage);
                king.Boss_bye_bye();
                return true;
            }

            BattleRun.FellStandingEnemy();
            return false;
        }, BattleRun.RunSeconds, "the chest king");
        game.RunUntil(() => BattleRun.Battle.Banked, BattleRun.RunSeconds, "the clear panel");

        Assert.Equal(score, BattleRun.Battle.MAX_SCORE);
        // In the third case the score of 100,000,000 is below the earlier 500,000,000, so the
        // earlier best has to stay.
        Assert.Equal(best, game.Save.MAX_STAGE_CLAER[DungeonModes.CHEST_KING]);
    }
}
