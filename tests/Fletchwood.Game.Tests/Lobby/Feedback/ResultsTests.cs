/*
 * Sends result messages through the message service of a fresh FeedbackGame in each test, steps
 * the world so that the popup exists, then reads its component or taps its buttons by path. What
 * is checked is visible state: card flags, label texts, sprite names, the popup count and the
 * recorded one-shots. Object paths and sprite names are therefore part of what these tests pin
 * down. Rarity comes from game.Rules and is set before the message goes out.
 */
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Feedback;

/// <summary>The result cards: what they show, how they turn, and which popups hear the back key.</summary>
[Collection(GameCollection.Name)]
public sealed class ResultsTests
{
    [Fact]
    public void Eleven_bows_are_sent_as_eleven_kinds_1_and_open_together_one_after_another()
    {
        using var game = new FeedbackGame();
        // The ids run from 20 to 30, so card 5 holds id 25, which together with kind 1 gives the
        // sprite name eq1_25 checked below.
        game.Messages.Msg_Get_Bow_11X(Enumerable.Range(20, 11).ToArray());
        game.Step();
        var result = game.Component<UI_GetWp_11x>("UI_GET_EQ_11X");
        Assert.All(result.TYPE_ARRAY, k => Assert.Equal(1, k));
        Assert.Equal(1, result.eq_type);
        Assert.Equal("eq1_25", result.wp_Script[5]!.Sprite_Item!.Name);
        Assert.True(result.BTN_OPEN!.ActiveSelf);
        Assert.False(result.BTN_OK!.ActiveSelf);

        // One card is turned by hand first, so that opening all has to cope with a card that is
        // already open.
        game.Tap("UI_GET_EQ_11X/frame/card3/back");
        Assert.True(result.wp_Script[3]!.Bool_Opened);
        game.Tap("UI_GET_EQ_11X/frame/open/all");
        Assert.All(result.wp_Script, c => Assert.True(c!.Bool_Opened));
        Assert.True(result.BTN_OK.ActiveSelf);
        // Card 3 is open already, so ten cards are left to turn and card 10 is the last of them,
        // at position 9. The expected delay is 0.07 * 9 = 0.63, where counting by card number
        // would give 0.70.
        Assert.Equal(0.07f * 9, result.wp_Script[10]!.GetComponent<CardReveal>()!.Delay, 3);
    }

    [Fact]
    public void Eleven_materials_pair_count_i_with_material_i_and_never_set_the_kind()
    {
        using var game = new FeedbackGame();
        // The first array holds counts 1 to 11 and the second materials 100 to 110, so card 4
        // pairs count 5 with material 104. Swapping the arguments would break both checks.
        game.Messages.Msg_Get_Mat_Draw_11X(Enumerable.Range(1, 11).ToArray(), Enumerable.Range(100, 11).ToArray());
        game.Step();
        var result = game.Component<UI_GetWp_11x>("UI_GET_MAT_11X");
        Assert.Equal("+5", result.wp_Script[4]!.Label_Name!.Text);
        Assert.Equal("m104", result.wp_Script[4]!.Sprite_Item!.Name);
        Assert.Equal(0, result.eq_type);
        Assert.Null(game.World.Find("UI_GET_MAT_11X/frame/done/go"));
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    [InlineData(2, 13, true)]
    public void A_card_glows_from_rarity_3_and_a_secret_book_always(int rarity, int kind, bool glows)
    {
        using var game = new FeedbackGame();
        game.Rules.Rarity = rarity;
        // Kind 13 at rarity 2 glows although it is below the threshold of 3, and its label shows
        // the id, "no.9", in place of the grade.
        game.Messages.Msg_Get_Eq(kind, 9);
        game.Step();
        var card = game.Component<Draw_Weapon>("UI_GET_EQ_1X");
        Assert.Equal(glows, card.Sprite_Shine_Glow!.GameObject.ActiveSelf);
        Assert.Equal(kind == 13 ? "no.9" : "grade " + rarity, card.Label_Rare!.Text);
    }

    [Fact]
    public void A_found_item_glows_from_rarity_2_shows_new_when_not_owned_and_never_touches_the_gate()
    {
        using var game = new FeedbackGame();
        // Rarity 2 is enough here, while a drawn card of kind 3 with the same rarity stays dark.
        game.Rules.Rarity = 2;
        game.Messages.Msg_InGame_Get_Eq(3, 7);
        game.Step();
        var notice = game.Component<Get_Eq_Popup>("FoundItem");
        Assert.True(notice.Sprite_Shine_Glow!.GameObject.ActiveSelf);
        Assert.True(notice.OB_NEW!.ActiveSelf);
        Assert.Equal("no.7", notice.Label_No!.Text);
        Assert.True(game.Gate);
    }

    [Fact]
    public void Turning_a_card_happens_once_and_its_face_shows_only_then()
    {
        using var game = new FeedbackGame();
        game.Messages.Msg_Get_Skin(8);
        game.Step();
        var card = game.Component<Draw_Weapon>("UI_GET_SKIN_1X");
        Assert.False(card.OB_RESULT!.ActiveSelf);
        game.Tap("UI_GET_SKIN_1X/frame/card/back");
        Assert.True(card.OB_RESULT.ActiveSelf);
        Assert.False(card.OB_WAIT!.ActiveSelf);
        // The card is already open from the tap, so this second call must do nothing. Half a
        // second of running gives a repeated flip time to sound, and Assert.Single would then
        // fail.
        card.toOpen();
        game.Run(0.5);
        Assert.Single(game.Audio.OneShots, c => c == "draw_flip");
        Assert.Equal(7, card.eq_type);
    }

    [Fact]
    public void A_pack_content_without_a_second_box_hides_its_row()
    {
        using var game = new FeedbackGame();
        // The third and fourth values give box 6 with a count of 22, and the last two leave the
        // second box at zero.
        game.Messages.SystemMessage_Get_Item_Pack(1000, 100000, 6, 22, 0, 0);
        game.Step();
        var pack = game.Component<UI_Item_Pack>("PackContents");
        Assert.False(pack.OB_BOX2_ACTIVE!.ActiveSelf);
        // The label of the hidden row is still written, so "x0" is expected even though nobody
        // sees it.
        Assert.Equal(["+1,000", "+100,000", "x22", "x0"], pack.Label_Numbs.Select(l => l!.Text));
        Assert.Equal("box_6", pack.Sprite_Img_Box!.Name);
    }

    [Fact]
    public void Only_the_pack_and_promotion_popups_close_on_the_back_key()
    {
        using var game = new FeedbackGame();
        game.Messages.Msg_Get_Bow(1);
        game.Messages.Msg_Get_Bow_11X(new int[11]);
        game.Messages.Make_Popup_Get_Item(101, 1, 5);
        game.Messages.SystemMessage("saved", 4);
        game.Step();
        game.Back();
        // All four popups opened so far must survive the back key.
        Assert.Equal(4, game.Popups);

        game.Messages.SysMsg_Get_IAP(3);
        game.Messages.SystemMessage_Get_Item_Pack(1, 1, 1, 1, 1, 1);
        game.Messages.Msg_IAP_ADS();
        game.Step();
        // Seven popups are open now, and this one press has to close the three new ones and leave
        // the first four. The step after it lets the closing finish before the count is read.
        game.Back();
        game.Step();
        Assert.Equal(4, game.Popups);
    }

    [Fact]
    public void The_promotion_never_shows_the_soul_pack_once_it_is_bought()
    {
        using var game = new FeedbackGame();
        // Marks the pack as bought in the live save before the first promotion is made.
        Fletchwood.Game.Core.Save.DataManager.Instance.gameData.INAPP[UI_Iap_Ads.SoulPack] = 1;
        // A single opening would prove little if the panel is picked anew each time, hence the
        // twelve rounds. Each round closes its popup, so that the next lookup finds the new one.
        for (var i = 0; i < 12; i++)
        {
            game.Messages.Msg_IAP_ADS();
            game.Step();
            Assert.NotEqual(UI_Iap_Ads.SoulPackPanel, game.Component<UI_Iap_Ads>("Promotion").Ads_Index);
            game.Back();
        }
    }
}
