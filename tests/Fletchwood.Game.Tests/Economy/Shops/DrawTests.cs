/*
 * Checks what draws cost and grant, both through the shop's buttons and through direct calls on
 * game.Draws. Each test starts a shopper with just the gems or tickets it needs, then compares the
 * wallet, the copies held and the tracking and cloud counters. An open result popup blocks the
 * next purchase, so tests that draw again close the popups first. Pulls are random, so they are
 * checked by number, kind or rarity and not by item.
 */
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Shops;

[Collection(Tests.Core.GameCollection.Name)]
public sealed class DrawTests
{
    // Each gem box: its draw tab, the kind its pulls add copies of, the pulls and what they cost.
    public static readonly TheoryData<int, int, int, int, int> GemBoxes = new()
    {
        { Box_Index.SKIN, 0, EQ_TYPE.SKIN, Pulls.One, 50 },
        { Box_Index.SKIN_RARE, 0, EQ_TYPE.SKIN, Pulls.Eleven, 2000 },
        { Box_Index.PET, 0, EQ_TYPE.PET, Pulls.One, 500 },
        { Box_Index.ARROW, 1, EQ_TYPE.ARROW, Pulls.Eleven, 500 },
        { Box_Index.ARROW_RARE, 1, EQ_TYPE.ARROW, Pulls.One, 200 },
        { Box_Index.BOW, 2, EQ_TYPE.BOW, Pulls.One, 50 },
        { Box_Index.BOW_RARE, 2, EQ_TYPE.BOW, Pulls.Eleven, 2000 },
        { Box_Index.RING, 3, EQ_TYPE.RING, Pulls.Eleven, 5000 },
        { Box_Index.NECKLACE, 3, EQ_TYPE.NECKLACE, Pulls.One, 500 },
        { Box_Index.ORBS, 3, EQ_TYPE.ORBS, Pulls.Eleven, 5000 },
    };

    [Theory]
    [MemberData(nameof(GemBoxes))]
    public void A_gem_draw_takes_its_price_grants_its_pulls_and_is_refused_one_gem_short(int box, int tab, int kind, int pulls, int price)
    {
        // The gems match the price exactly, so the draw must end at 0 and a second one cannot be
        // paid.
        var game = ShopGame.Shopper(r => r.gem = price);
        game.OpenShop(0, tab);
        var button = ShopGame.Page(0, tab) + $"lines/box{box}/gem{pulls}";
        var copies = game.Copies(kind);

        game.Tap(button);

        Assert.Equal(0, game.Wallet.Now_Gem());
        Assert.Equal(copies + pulls, game.Copies(kind));
        Assert.Equal(pulls, game.Tracking.Draws);
        // Skin pulls are counted a second time on their own, and every other kind must leave that
        // counter at 0.
        Assert.Equal(kind == EQ_TYPE.SKIN ? pulls : 0, game.Tracking.SkinDraws);
        Assert.Equal(1, game.Cloud.Saves);
        // With the popup still open, the refusals below could come from the popup instead of the
        // empty wallet.
        game.ClosePopups();
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(button));
        // Both sizes are called directly, past the disabled button, to show that the purchase
        // checks the gems itself.
        game.Draws.tobuy_eq_1x(box);
        game.Draws.tobuy_eq_11x(box);
        Assert.Equal(copies + pulls, game.Copies(kind));

        game = game.Restart();
        Assert.Equal((0, copies + pulls), (game.Record.gem, game.Copies(kind)));
        game.Dispose();
    }

    [Fact]
    public void Tickets_take_the_place_of_gems_once_they_cover_the_draw()
    {
        using var game = ShopGame.Shopper(r =>
        {
            r.gem = 5000;
            // Ten is one less than an eleven-pull needs, so the two buttons of this card ask for
            // different payment.
            r.Box_HAVE[Box_Index.BOW] = 10;
        });
        game.OpenShop(0, 2);
        var card = ShopGame.Page(0, 2) + "lines/box3/";

        // Ten tickets pay for one pull, not for eleven: the eleven-pull still asks for gems.
        Assert.True(game.CanTap(card + "ticket1"));
        Assert.Equal(Engine.Widgets.Reach.Hidden, game.Reach(card + "gem1"));
        Assert.True(game.CanTap(card + "gem11"));
        Assert.Equal(Engine.Widgets.Reach.Hidden, game.Reach(card + "ticket11"));

        game.Tap(card + "ticket1");
        // A single ticket pull leaves the gems alone and makes no cloud save, while the
        // eleven-pull further down makes one.
        Assert.Equal((9, 5000, 0), (game.Wallet.Now_Box(Box_Index.BOW), game.Wallet.Now_Gem(), game.Cloud.Saves));
        game.ClosePopups();
        // Nine tickets are left after the first pull, and two more make the eleven that the next
        // draw takes.
        game.Wallet.Plus_Box(Box_Index.BOW, 2);
        game.Wallet.PlayerData_Save();
        game.Tap(card + "ticket11");
        Assert.Equal((0, 5000, 1), (game.Wallet.Now_Box(Box_Index.BOW), game.Wallet.Now_Gem(), game.Cloud.Saves));
        Assert.Equal(Pulls.One + Pulls.Eleven, game.Tracking.Draws);
    }

    [Fact]
    public void The_ticket_only_chests_are_dimmed_without_tickets_and_draw_with_them()
    {
        // One ticket pays for the single pull and leaves the eleven-pull dimmed. This box is paid
        // in tickets only.
        using var game = ShopGame.Shopper(r => r.Box_HAVE[Box_Index.RANDOM_EQ] = 1);
        game.OpenShop(0, 2);
        var card = ShopGame.Page(0, 2) + "lines/box10/";
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(card + "ticket11"));
        // The pull may land on any of the random kinds, so the copies are summed over all of them.
        var gear = DrawFamilies.RandomKinds.Sum(game.Copies);

        game.Tap(card + "ticket1");

        Assert.Equal(gear + 1, DrawFamilies.RandomKinds.Sum(game.Copies));
        Assert.Equal(0, game.Wallet.Now_Box(Box_Index.RANDOM_EQ));
    }

    [Fact]
    public void A_popup_holds_every_further_draw_until_it_closes()
    {
        // Enough for two pulls at 50 each, so the gems alone would not stop the second press.
        using var game = ShopGame.Shopper(r => r.gem = 100);
        game.OpenShop(0, 0);
        game.Tap(ShopGame.Page(0, 0) + "lines/box1/gem1");

        // The result card holds the input gate: a second press in the meantime draws nothing.
        game.Draws.tobuy_eq_1x(Box_Index.SKIN);
        Assert.Equal(50, game.Wallet.Now_Gem());
        game.ClosePopups();
        // The same call goes through once the popup is closed, which shows that the popup was what
        // held it back.
        game.Draws.tobuy_eq_1x(Box_Index.SKIN);
        Assert.Equal(0, game.Wallet.Now_Gem());
    }

    [Fact]
    public void The_first_draws_of_a_record_are_lifted_once_and_rare_bows_arrive_locked()
    {
        using var game = ShopGame.Shopper();
        var d = game.Record;
        var bows = game.Copies(EQ_TYPE.BOW);
        game.Draws.Get_bow_11x(DRAW_TYPE.NORMAL, 0);
        game.ClosePopups();

        // The first pull of the first normal bow draw is rarity 3; the flag stays set.
        Assert.True(d.FIRST_DRAW_WAND);
        Assert.Equal(bows + 11, game.Copies(EQ_TYPE.BOW));
        // Looks for any unlocked bow of rarity 3 and does not check which of the eleven pulls
        // brought it.
        Assert.Contains(Enumerable.Range(1, 100), i => d.Weapon_Unlock[i] && game.Rarity(EQ_TYPE.BOW, i) == RARE_GRADE.STAR_3);

        game.Draws.Get_arrow_1x(DRAW_TYPE.RARE, 0);
        game.ClosePopups();
        Assert.True(d.FIRST_DRAW_MAGIC_RARE);
        // The first rare arrow draw has its own flag and must leave an unlocked arrow of rarity 4.
        Assert.Contains(Enumerable.Range(1, 60), i => d.Arrow_Unlock[i] && game.Rarity(EQ_TYPE.ARROW, i) == RARE_GRADE.STAR_4);

        // Crafted at a fixed rarity: the rule does not apply, and a bow of 4 or more comes locked.
        game.Draws.Get_bow_1x(DRAW_TYPE.FIXED, RARE_GRADE.STAR_5);
        game.ClosePopups();
        var rare = Enumerable.Range(1, 100).Where(i => d.Weapon_Unlock[i] && game.Rarity(EQ_TYPE.BOW, i) >= RARE_GRADE.STAR_4).ToList();
        Assert.NotEmpty(rare);
        // Covers each unlocked bow of rarity 4 or more, whichever draw it came from.
        Assert.All(rare, i => Assert.True(d.Weapon_LOCK[i]));
        // The fixed draw must not use up the lift that belongs to the first rare bow draw.
        Assert.False(d.FIRST_DRAW_WAND_RARE);
    }

    [Fact]
    public void A_first_copy_unlocks_and_raises_the_badge_and_a_second_adds_a_copy()
    {
        using var game = ShopGame.Shopper();
        var d = game.Record;
        // Picks the lowest-numbered ring the record does not own yet. First throws if all 25 are
        // owned.
        var ring = Enumerable.Range(1, 25).First(i => !d.Eq_5_Ring_Bool[i]);
        // Cleared beforehand, so that finding it set afterwards shows the grant raised it.
        d.Red_On_Equipment[EQ_TYPE.RING] = false;

        game.Draws.Get_Eq_Data(EQ_TYPE.RING, ring);
        // The first copy sets the owned flag and leaves the spare count at 0. Only the second copy
        // counts as a spare.
        Assert.Equal((true, 0, true), (d.Eq_5_Ring_Bool[ring], d.Eq_5_Ring_Have[ring], d.Red_On_Equipment[EQ_TYPE.RING]));
        game.Draws.Get_Eq_Data(EQ_TYPE.RING, ring);
        Assert.Equal(1, d.Eq_5_Ring_Have[ring]);
    }

    [Fact]
    public void A_material_draw_gives_materials_by_their_counts()
    {
        using var game = ShopGame.Shopper(r => r.Box_HAVE[Box_Index.MATERIAL] = 11);
        var before = game.Record.Material_Have.Sum();
        game.OpenShop(0, 1);

        game.Tap(ShopGame.Page(0, 1) + "lines/box11/ticket11");

        var gained = game.Wallet.MATERIAL_HAVE.Sum() - before;
        // Each of the eleven pulls gives at least one piece and at most the largest count any
        // material has, which bounds the random total on both sides.
        Assert.InRange(gained, 11, 11 * game.MostOfAnyMaterial());
        Assert.Equal(0, game.Wallet.Now_Box(Box_Index.MATERIAL));
    }
}
