/*
 * Drives the economy pages by tapping widget paths in a running lobby and reads the results back
 * from the save record. Each test starts from Lobbies.Player, seeds what the action costs or needs
 * through the edit callback, and notes the starting count where a new record may not begin at
 * zero. It then opens the page, picks the tab and presses the action, in that order, since each
 * tap reveals the widgets of the next. The assertions compare the goods granted together with the
 * counters kept by other managers.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Coupons;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;
using Fletchwood.Game.Tests.Economy;

namespace Fletchwood.Game.Tests.Scenes;

/// <summary>
/// The economy's pages in the real lobby, reached by their menu buttons, and the main action of
/// each, with what its neighbours then do: the counters count, the shop grants, the soul totals count.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class LobbyEconomyTests
{
    /// <summary>
    /// Both prefixes are relative to Lobbies.Ui. TapUi adds that root itself, while Shows and
    /// CanTap take the whole path, so the root has to be written out for them.
    /// </summary>
    private const string Shop = "menu/shop/";
    private const string Event = "menu/event/panel/";

    /// <summary>Each page by the button that opens it.</summary>
    public static readonly (string Button, string Page)[] Pages =
    [
        ("menubar/slot5/button", "shop"), ("menubar/slot2/button", "craft"), ("main/left/connect", "connect"),
        ("main/left/quests", "quests"), ("main/left/event", "event"), ("main/right/collections", "collections"),
    ];

    [Fact]
    public void Every_economy_page_opens_from_its_button_and_closes_again()
    {
        using var game = Lobbies.Player();
        // One game serves all the pages, so each has to close before the next menu button is
        // tapped. The page name is the assertion message and tells which one failed.
        foreach (var (button, page) in Pages)
        {
            game.TapUi(button);
            Assert.True(game.Shows(Lobbies.Ui + "menu/" + page), page);
            game.TapUi("menu/" + page + "/header/close");
            Assert.False(game.Shows(Lobbies.Ui + "menu/" + page), page);
        }
    }

    [Fact]
    public void A_gem_draw_grants_a_skin_and_the_counters_count_the_draw_and_the_skin()
    {
        // Fifty gems are exactly the price of this draw, which is why the balance is expected to
        // be 0 afterwards.
        using var game = Lobbies.Player(r => r.gem = 50);
        var skins = Holdings.Copies(game.Save, EQ_TYPE.SKIN);
        game.TapUi("menubar/slot5/button");
        game.TapUi(Shop + "tabs/tab0");

        game.TapUi(Shop + "panel/page0/pages/page0/lines/box1/gem1");

        Assert.Equal((skins + 1, 0), (Holdings.Copies(game.Save, EQ_TYPE.SKIN), game.Save.gem));
        // One draw has to reach three separate counts: the guide quest, the daily quest and the
        // running total in the record.
        Assert.Equal(1, game.Save.Fast_Quest_Now_Value[TrackingManager.Guide.Draws]);
        Assert.Equal((1, 1), (game.Save.Quest_Daily_Value[TrackingManager.Daily.SkinDraws], game.Save.Infor_Draw_Card_NUM));
    }

    [Fact]
    public void A_craft_makes_a_bow_and_the_counters_count_the_craft()
    {
        // The recipe is read from the rules, so the record can be given exactly its price and the
        // gold must end at 0. The two materials need different indexes, as the second assignment
        // would otherwise replace the first.
        var recipe = CraftRecipes.Recipe(EQ_TYPE.BOW, RARE_GRADE.STAR_1);
        using var game = Lobbies.Player(r =>
        {
            r.Material_Have[recipe[Craft_Recipe.MAT_A]] = recipe[Craft_Recipe.COUNT_A];
            r.Material_Have[recipe[Craft_Recipe.MAT_B]] = recipe[Craft_Recipe.COUNT_B];
            r.gold = recipe[Craft_Recipe.GOLD];
        });
        var bows = Holdings.Copies(game.Save, EQ_TYPE.BOW);
        game.TapUi("menubar/slot2/button");

        game.TapUi("menu/craft/panel/page0/pages/page0/rows/rare1/craft1");

        Assert.Equal((bows + 1, 0.0), (Holdings.Copies(game.Save, EQ_TYPE.BOW), game.Save.gold));
        Assert.Equal((1, 1), (game.Save.Quest_Daily_Value[TrackingManager.Daily.Crafts], game.Save.Infor_Craft_Item_NUM));
    }

    [Fact]
    public void The_connect_reward_gives_its_first_gift_and_starts_its_wait()
    {
        using var game = Lobbies.Player();
        var tickets = game.Save.Box_HAVE[Box_Index.SKIN];
        game.TapUi("main/left/connect");

        game.TapUi("menu/connect/panel/page/lines/claim/ready");

        // The first gift is one skin ticket, and the stored step moves to 1. The ready button then
        // refuses taps, which is how the started wait shows.
        Assert.Equal((tickets + 1, 1), (game.Save.Box_HAVE[Box_Index.SKIN], game.Save.Daily_Connect_Reward));
        Assert.False(game.CanTap(Lobbies.Ui + "menu/connect/panel/page/lines/claim/ready"));
    }

    [Fact]
    public void A_soul_pack_grants_souls_the_lobby_s_rule_book_counts_and_the_counters_count_the_pack()
    {
        using var game = Lobbies.Player();
        game.TapUi("menubar/slot5/button");
        game.TapUi(Shop + "tabs/tab1");
        game.TapUi(Shop + "panel/page1/subtabs/tab1");

        game.TapUi(Shop + "panel/page1/pages/page1/lines/pack15/get");
        // The confirmation popup lies outside the shell's interface, so it is tapped by its full
        // path and not through TapUi.
        game.Tap("PackConfirm/popup/frame/yes");

        Assert.Equal((1, true, true), (game.Save.INAPP[15], game.Save.Eq_12_Soul_Bool[6], game.Save.Eq_12_Soul_Bool[7]));
        Assert.Equal(1, game.Save.Infor_INAPP_BUY);
        var souls = DataTableManager.Instance!.refSwordsoul;
        // The sum has only souls 6 and 7, so the total must come from the souls just granted and
        // from no others.
        Assert.Equal(souls[6].ITME_DAM_UP + souls[7].ITME_DAM_UP, DataBaseScript.instance!.Get_Total_Soul_Eq_Dam_Per());
    }

    [Fact]
    public void A_daily_quest_claim_pays_its_ticket()
    {
        // A value of 1 is enough to complete daily quest 2. The same index names the row in the
        // list and the flag that marks it as claimed.
        using var game = Lobbies.Player(r => r.Quest_Daily_Value[2] = 1);
        var tickets = game.Save.Box_HAVE[Box_Index.BOW_RARE];
        game.TapUi("main/left/quests");
        game.TapUi("menu/quests/tabs/tab0");

        game.TapUi("menu/quests/panel/page0/list/content/2/claim");

        Assert.Equal((tickets + 1, true), (game.Save.Box_HAVE[Box_Index.BOW_RARE], game.Save.Quest_Daily_End[2]));
    }

    [Fact]
    public void The_check_in_claim_is_granted_by_the_shop()
    {
        using var game = Lobbies.Player();
        var gems = game.Save.gem;
        game.TapUi("main/left/event");

        game.TapUi(Event + "checkin/claim");

        // The first check-in pays 100 gems and sets the day count to 1; the claimed mark then
        // shows on the page.
        Assert.Equal((gems + 100, 1), (game.Save.gem, game.Save.Infor_Day_Reward_Get));
        Assert.True(game.Shows(Lobbies.Ui + Event + "checkin/claimed"));
    }

    [Fact]
    public void A_coupon_typed_into_its_popup_is_granted_by_the_shop()
    {
        using var game = Lobbies.Player();
        var gems = game.Save.gem;
        // The address has to be set before redeeming. The fake web client takes the request, so
        // the reply is the one given below.
        CouponManager.instance!.url = "https://coupons.example/redeem";
        game.TapUi("main/left/event");
        game.TapUi(Event + "coupon");
        const string Popup = "menu/event/coupon_popup/frame/input/";
        // The field needs the focus first, because typed text goes into the input queue and lands
        // in whichever field is focused.
        game.TapUi(Popup + "field");
        game.Type("GEMS300");

        game.TapUi(Popup + "redeem");
        // The reply is given after the tap, since Answer resolves the latest recorded call. The
        // reward comes as the text "300" and has to be read as a number of gems.
        game.Answer("""{"result":"success","reward":"300"}""");

        Assert.Equal(gems + 300, game.Save.gem);
    }
}
