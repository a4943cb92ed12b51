/*
 * Checks basic parts of the rules component: how its shared instance comes and goes with the
 * scene, and a few of the numbers it gives out. The first test builds a small world of its own,
 * while the others ask a RuleBook, adjusting its record or level where needed.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Tests.Rules.Codes;

[Collection(Core.GameCollection.Name)]
public sealed class FrameTests
{
    [Fact]
    public void The_rule_book_is_published_before_a_controller_placed_after_it_wakes()
    {
        // The instance is static, so one left by another test could otherwise satisfy the
        // assertion.
        DataBaseScript.instance = null;
        var world = new World(new MemoryLog());
        var scene = new GameObject("scene");
        var rules = scene.Add(new DataBaseScript());
        var controller = scene.Add(new ReadsRulesOnWaking());

        world.Spawn(scene);

        Assert.Same(rules, controller.SeenOnWaking);
        world.Destroy(scene);
        // The step lets the destruction take effect before the instance is read again.
        world.Step(0.02f);
        Assert.Null(DataBaseScript.instance);
    }

    [Fact]
    public void Repeat_runs_are_ten_until_the_ad_removal_pack_is_granted()
    {
        var book = new RuleBook();
        Assert.Equal(10, book.Rules.Repeat_Numb());

        book.Record.INAPP[4] = 1;
        Assert.Equal(100, book.Rules.Repeat_Numb());
    }

    /// <summary>
    /// Packs 4 and -1 lie just outside the known range at either end and both give 100 gems and
    /// 1000 gold.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10000)]
    [InlineData(3, 5000, 500000)]
    [InlineData(4, 100, 1000)]
    [InlineData(-1, 100, 1000)]
    public void Gold_packs_give_their_price_and_gold_and_unknown_packs_the_fallback(int pack, int gems, int gold)
    {
        var rules = new RuleBook().Rules;

        var data = rules.Get_Data_GoldPack(pack);
        Assert.Equal([gems, gold], data);

        // The caller owns the array: changing it leaves the next answer alone.
        data[1] = 0;
        Assert.Equal(gold, rules.Get_Data_GoldPack(pack)[1]);
    }

    [Fact]
    public void Free_gold_tops_at_thirty_per_level_over_three_hundred()
    {
        // 300 + 30 × 12 = 660.
        Assert.Equal(660, new RuleBook(d => d.playerLevel = 12).Rules.Get_Gold_Free_By_Level());
    }

    private sealed class ReadsRulesOnWaking : Component
    {
        public DataBaseScript? SeenOnWaking { get; private set; }

        /// <summary>
        /// Records what is visible at the moment of waking; reading the instance after the spawn
        /// would not prove the order.
        /// </summary>
        protected override void Awake() => SeenOnWaking = DataBaseScript.instance;
    }
}
