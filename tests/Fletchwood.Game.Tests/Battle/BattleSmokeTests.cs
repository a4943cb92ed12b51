/*
 * Plays mode 1, stage 1 from entry to the clear panel and checks that stage 1 is recorded.
 */
using Fletchwood.Game.Battle;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle;

public sealed class BattleSmokeTests
{
    [Fact]
    public void A_stage_dungeon_run_reaches_its_clear_panel()
    {
        using var game = BattleRun.Enter(1, 1);
        BattleRun.Win(game);
        Assert.Equal(1, game.Save.MAX_STAGE_CLAER[1]);
    }
}
