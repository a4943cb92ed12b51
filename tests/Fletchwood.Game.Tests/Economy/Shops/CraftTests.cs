/*
 * Checks crafting through the craft page's buttons and through direct calls on game.Draws. Recipe
 * reads the cost from the game's own rules, and Hold stocks a record with exactly that cost times
 * a number of crafts, so a correct craft ends at zero. Open brings up the tab of a kind. Results
 * are read from the wallet, the copies held, and the counters for tracking and cloud saves.
 */
using Fletchwood.Game.Economy.Crafting;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Shops;

[Collection(Tests.Core.GameCollection.Name)]
public sealed class CraftTests
{
    private const string Kinds = "menu/craft/panel/page0/";

    /// <summary>
    /// One run for each index in CraftScreen.Kinds, so a kind added there is tested without a
    /// change here.
    /// </summary>
    public static readonly TheoryData<int> EveryKind = new(Enumerable.Range(0, CraftScreen.Kinds.Length));

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void A_rarity_one_craft_of_each_kind_takes_exactly_its_recipe(int tab)
    {
        var kind = CraftScreen.Kinds[tab];
        var recipe = Recipe(kind, RARE_GRADE.STAR_1);
        var game = ShopGame.Shopper(r => Hold(r, recipe, 1));
        var copies = game.Copies(kind);
        Open(game, tab);
        var row = Kinds + $"pages/page{tab}/rows/rare1/";
        // The stock covers one craft, so the eleven-craft button must be disabled while the single
        // one works.
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(row + "craft11"));

        game.Tap(row + "craft1");

        Assert.Equal(copies + 1, game.Copies(kind));
        Assert.Equal((0, 0, 0.0), (game.Wallet.Now_Material(recipe.A), game.Wallet.Now_Material(recipe.B), game.Wallet.Now_Gold()));
        // One craft is tracked and nothing goes to the cloud at this rarity. The restart below
        // therefore shows that the result was saved locally.
        Assert.Equal((1, 0), (game.Tracking.Crafts, game.Cloud.Saves));
        game = game.Restart();
        Assert.Equal((copies + 1, 0), (game.Copies(kind), game.Record.Material_Have[recipe.A]));
        game.Dispose();
    }

    [Fact]
    public void One_material_or_one_coin_short_the_craft_is_refused()
    {
        var recipe = Recipe(EQ_TYPE.BOW, RARE_GRADE.STAR_2);
        // 0 takes away one of material A, 1 takes one of material B, and 2 takes one gold. Each
        // shortage is tried alone, with the other two costs met in full.
        foreach (var shortOf in new[] { 0, 1, 2 })
        {
            using var game = ShopGame.Shopper(r =>
            {
                Hold(r, recipe, 1);
                // Only the side effect of the chosen arm matters, and its value is discarded.
                _ = shortOf switch { 0 => r.Material_Have[recipe.A]--, 1 => r.Material_Have[recipe.B]--, _ => (int)(r.gold -= 1) };
            });
            var bows = game.Copies(EQ_TYPE.BOW);
            Open(game, 0);
            Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(Kinds + "pages/page0/rows/rare2/craft1"));
            // Skips the disabled button to show that the craft itself refuses when the cost is not
            // met.
            game.Draws.tocraft_wp(RARE_GRADE.STAR_2);
            Assert.Equal(bows, game.Copies(EQ_TYPE.BOW));
        }
    }

    [Fact]
    public void Eleven_crafts_cost_eleven_times_one_and_come_in_one_result()
    {
        var recipe = Recipe(EQ_TYPE.ARROW, RARE_GRADE.STAR_1);
        using var game = ShopGame.Shopper(r => Hold(r, recipe, 11));
        var arrows = game.Copies(EQ_TYPE.ARROW);
        Open(game, 1);

        game.Tap(Kinds + "pages/page1/rows/rare1/craft11");

        Assert.Equal(arrows + 11, game.Copies(EQ_TYPE.ARROW));
        // Tracking counts the items made, so a single tap on the eleven-craft button adds 11.
        Assert.Equal((0, 11), (game.Wallet.Now_Material(recipe.A), game.Tracking.Crafts));
    }

    [Fact]
    public void A_rare_craft_asks_for_sign_in_before_the_cost_and_goes_to_the_cloud_once_signed_in()
    {
        var recipe = Recipe(EQ_TYPE.RING, RARE_GRADE.STAR_4);
        // The full cost is in stock, so the missing sign-in is the only thing that can stop the
        // first attempt.
        using var game = ShopGame.Shopper(r => Hold(r, recipe, 1));
        game.SignedIn = false;
        var rings = game.Copies(EQ_TYPE.RING);

        game.Draws.tocraft_ring(RARE_GRADE.STAR_4);

        Assert.True(game.Shows(ShopTexts.Say(923)));
        // The gold is untouched, which shows that the sign-in check comes before any payment.
        Assert.Equal((rings, recipe.Gold), (game.Copies(EQ_TYPE.RING), game.Wallet.Now_Gold()));

        game.SignedIn = true;
        game.Draws.tocraft_ring(RARE_GRADE.STAR_4);
        // The same call now succeeds and adds one cloud save, unlike the rarity one craft above,
        // which adds none.
        Assert.Equal((rings + 1, 0.0, 1), (game.Copies(EQ_TYPE.RING), game.Wallet.Now_Gold(), game.Cloud.Saves));
    }

    [Fact]
    public void A_material_recipe_makes_one_or_eleven_of_the_larger_material()
    {
        using var game = ShopGame.Shopper(r =>
        {
            // One craft takes 100 of material 1 and 10000 gold. The stock is twelve times that, so
            // one craft and then eleven use it up exactly.
            r.Material_Have[1] = 1200;
            r.gold = 120000;
        });
        game.Tap("menubar/slot2/button");
        game.Tap("menu/craft/tabs/tab1");
        var row = "menu/craft/panel/page1/materials/list/content/6/";
        // The number in brackets is the amount of the larger material already held: 0 here and 12
        // at the end.
        Assert.True(game.Shows("1200/100") && game.Shows("1(0)"));

        game.Tap(row + "craft1");
        Assert.Equal((1100, 110000.0, 1), (game.Wallet.Now_Material(1), game.Wallet.Now_Gold(), game.Wallet.Now_Material(6)));
        game.Tap(row + "craft11");
        Assert.Equal((0, 0.0, 12), (game.Wallet.Now_Material(1), game.Wallet.Now_Gold(), game.Wallet.Now_Material(6)));
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(row + "craft1"));
        Assert.True(game.Shows("1(12)"));
    }

    private static (int A, int CountA, int B, int CountB, double Gold) Recipe(int kind, int rare)
    {
        var r = Fletchwood.Game.Rules.Recipes.CraftRecipes.Recipe(kind, rare);
        return (r[Craft_Recipe.MAT_A], r[Craft_Recipe.COUNT_A], r[Craft_Recipe.MAT_B], r[Craft_Recipe.COUNT_B], r[Craft_Recipe.GOLD]);
    }

    /// <summary>Exactly what <paramref name="times"/> crafts of the recipe take.</summary>
    private static void Hold(Fletchwood.Game.Core.Save.DataManager.GameData r, (int A, int CountA, int B, int CountB, double Gold) recipe, int times)
    {
        // Clearing first leaves nothing but the recipe's two materials, so nothing else in the
        // record can cover a shortage.
        Array.Clear(r.Material_Have);
        r.Material_Have[recipe.A] = recipe.CountA * times;
        r.Material_Have[recipe.B] = recipe.CountB * times;
        r.gold = recipe.Gold * times;
    }

    private static void Open(ShopGame game, int tab)
    {
        game.Tap("menubar/slot2/button");
        game.Tap("menu/craft/tabs/tab0");
        // Tab 0 needs no tap because the page opens on the first kind.
        if (tab > 0)
        {
            var strip = game.World.Find(ShopGame.Ui + Kinds + "subtabs")!.GetComponent<Engine.Widgets.ScrollView>();
            // Brings the tab's button into reach before it is tapped, at 100 units a tab: tab 3
            // gives offset 0 and tab 5 gives 200.
            strip?.ScrollTo((tab - 3) * 100f);
            game.Step();
            game.Tap(Kinds + $"subtabs/content/tab{tab}");
        }
    }
}
