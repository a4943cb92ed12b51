/*
 * Builds the seven pages of the offers tab and hands their live widgets to the shop. The builders
 * here set the layout, the fixed captions and the press handlers, while labels and buttons that
 * change are stored in the shop's fields, arrays and lists for it to update. Buttons that exclude
 * each other, such as claim, claimed and locked, are stacked on one spot, so just one of them
 * should be active at a time. Presses go back to the shop's own methods; nothing is granted here.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// The offers tab's seven pages: the daily item, the one-time packs, the two goal packs, the daily
/// packs, the gold packs and the freebies.
/// </summary>
internal static class OfferPages
{
    private const float RowHeight = 104f;
    private const float ButtonX = 238f;
    /// <summary>
    /// Offsets count from the row's centre: a text box 420 wide at -110 spans -320 to 100, so
    /// widening it pushes its right edge toward the button column at 238.
    /// </summary>
    private const float TextX = -110f;
    private static readonly Vector2 TextBox = new(420, 30);
    private const float FreeText = 340f;
    private static readonly int[] OneTimePacks = [Pack_Index.AD_REMOVAL, Pack_Index.SOULS_1, 16, Pack_Index.SOULS_2];

    /// <summary>
    /// Needs at least seven page objects, in the tab's order. The two goal packs sit apart, at 2
    /// and 6, so moving a page here also changes which tab entry shows it.
    /// </summary>
    public static void Build(Shop_Script shop, IReadOnlyList<GameObject> pages)
    {
        ShopLayout.Fill(pages[0], ShopLayout.Stack(DailyDeal(shop)));
        // A note takes the place of the goods line on a pack card, so the ad removal pack shows
        // its text and the others show their goods.
        ShopLayout.Fill(pages[1], ShopLayout.Stack([Off(shop), .. OneTimePacks.Select(n => PackCard.Build(shop, n, n == Pack_Index.AD_REMOVAL ? ShopTexts.NoAdsNote : null))]));
        ShopLayout.Fill(pages[2], Goals(shop, GoalPack.First, Pack_Index.GOAL_PACK_1));
        ShopLayout.Fill(pages[3], DailyPackList.Build(shop, Off(shop)));
        ShopLayout.Fill(pages[4], ShopLayout.Stack([.. Enumerable.Range(0, Shop_Script.Gold_Packs).Select(i => Gold(shop, i))]));
        ShopLayout.Fill(pages[5], ShopLayout.Stack(Free_Gold(shop), Free_Video(shop, Time_Slot.FREE_BCOIN, ShopTexts.FreeBossCoins), Free_Video(shop, Time_Slot.FREE_RUBY, ShopTexts.FreeRubies)));
        ShopLayout.Fill(pages[6], Goals(shop, GoalPack.Second, Pack_Index.GOAL_PACK_2));
    }

    /// <summary>The line that stands in for the pack buttons while the setting leaves them out.</summary>
    private static Element Off(Shop_Script shop)
    {
        // Each call makes a new note and adds it to the shop's list, because every page with pack
        // buttons needs its own: the one-time, daily and both goal pages give four.
        var note = ShopLayout.Note(ShopTexts.PacksOff).Named("packsoff");
        shop.Packs_Off_Notes.Add(note.Object);
        return note;
    }

    private static Element DailyDeal(Shop_Script shop)
    {
        var card = new Well(new Vector2(ShopLayout.Width, 260)).Named("daily");
        ShopLayout.Caption(card.Object, "name", ShellText.DailyDeal, TypeScale.Title with { Size = 26 }, new Vector2(600, 36), new Vector2(0, 96)).Align = TextAlign.Centre;
        card.Add(BundleChips.Line(Shop_Script.Daily_Item_Goods).At(0, 30));
        ShopLayout.Caption(card.Object, "note", ShopTexts.DailyDealNote, TypeScale.Note, new Vector2(600, 24), new Vector2(0, -30)).Align = TextAlign.Centre;
        // Free, video and sold out lie on the same spot. The shop receives all three objects below
        // so that it can switch between them.
        var free = ShopLayout.Button(ShopTexts.Claim, Tone.Confirm, shop.tofree_daily_item).At(0, -84).Named("free");
        var video = ShopLayout.Button(ShopTexts.Watch, Tone.Confirm, shop.tovideo_daily_item).At(0, -84).Named("video");
        var sold = ShopLayout.Button(ShopTexts.SoldOut, Tone.Neutral, () => { }).At(0, -84).Named("soldout");
        sold.Disabled = true;
        card.Add(free);
        card.Add(video);
        card.Add(sold);
        shop.BTN_DAILY_ITEM_FREE = free.Object;
        shop.BTN_DAILY_ITEM_ADS = video.Object;
        shop.BTN_DAILY_ITEM_SOLDOUT = sold.Object;
        return card;
    }

    /// <summary>
    /// Lays out one goal pack: the card that unlocks it, then its five reward rows. The unlocking
    /// number should match the pack's own Unlocking, since the card sells by the one and the
    /// rewards open by the other.
    /// </summary>
    private static Element Goals(Shop_Script shop, GoalPack pack, int unlocking)
    {
        var lines = new List<Element> { Off(shop), PackCard.Build(shop, unlocking, ShopTexts.GoalNote) };
        // Picks the claim handler and all four arrays for a row. They must agree, or a button
        // would claim from one pack while its marks follow the other.
        var first = pack == GoalPack.First;
        for (var i = 0; i < GoalPack.Rewards; i++)
        {
            // The press needs its own copy: a for loop has a single i, which stands at 5 once the
            // loop ends, so every button would otherwise claim reward 5 instead of 0 to 4.
            var numb = i;
            var row = new Well(new Vector2(ShopLayout.Width, RowHeight)).Named("goal" + i);
            var name = ShopLayout.Text(row.Object, "level", TypeScale.Body, TextBox, new Vector2(TextX, 28));
            // The chips come from the same table as the reward: row 0 of the first pack shows 200
            // gems, 10000 gold and 22 tickets.
            row.Add(BundleChips.Line(pack.Reward(i)).At(TextX, -16));
            var claim = ShopLayout.Button(ShopTexts.Claim, Tone.Confirm, () => (first ? (Action<int>)shop.get_reward_goalpack : shop.get_reward_goalpack2)(numb), ShopLayout.SmallButton).At(ButtonX, 0).Named("claim");
            var done = Mark(row, ShopTexts.Claimed, "claimed");
            var locked = Mark(row, ShopTexts.Locked, "locked");
            row.Add(claim);
            (first ? shop.Label_Name_Goal_Lvpack : shop.Label_Name_Goal_Lvpack2)[i] = name;
            (first ? shop.BTN_GOALPACK_GET : shop.BTN_GOALPACK2_GET)[i] = claim;
            (first ? shop.BTN_GOALPACK_GET_END : shop.BTN_GOALPACK2_GET_END)[i] = done;
            (first ? shop.BTN_GOALPACK_LOCKED : shop.BTN_GOALPACK2_LOCKED)[i] = locked;
            lines.Add(row);
        }

        return ShopLayout.Stack([.. lines]);
    }

    /// <summary>
    /// A mark is a button only in looks: it is disabled, its press does nothing, and it covers the
    /// claim button's spot when active.
    /// </summary>
    private static GameObject Mark(Well row, int text, string name)
    {
        var mark = ShopLayout.Button(text, Tone.Neutral, () => { }, ShopLayout.SmallButton).At(ButtonX, 0).Named(name);
        mark.Disabled = true;
        row.Add(mark);
        return mark.Object;
    }

    /// <summary>
    /// The amount and price start out empty and are reached through the shop's arrays at index i.
    /// The press can capture i directly, as it is a parameter and so separate for each call.
    /// </summary>
    private static Element Gold(Shop_Script shop, int i)
    {
        var row = new Well(new Vector2(ShopLayout.Width, RowHeight)).Named("gold" + i);
        Chrome.Picture(row.Object, "icon", "Icon_Gold", ShopLayout.Chip, new Vector2(ShopLayout.PictureX, 0));
        shop.Value_Buy_Gold[i] = ShopLayout.Text(row.Object, "amount", TypeScale.Title with { Size = 28 }, TextBox, new Vector2(-20, 0));
        var buy = new PriceButton("", "Icon_Gem", "", () => shop.tobuy_goldpack(i), size: ShopLayout.DrawButton).At(ButtonX, 0).Named("buy");
        Lobby.Panels.View.ShellLabel.On(buy.Label, ShopTexts.Buy);
        row.Add(buy);
        shop.Btn_Buy_Gold[i] = buy;
        return row;
    }

    private static Element Free_Gold(Shop_Script shop)
    {
        var row = Free_Row(ShopTexts.FreeGold, ShopTexts.EveryTenMinutes, "Icon_Gold");
        shop.Label_Free_Gold_Level = ShopLayout.Line(row.Object, "range", TypeScale.Number, FreeText, ShopLayout.TextLeft, 0);
        shop.BTN_BUY_FREE_15 = Cooldown(row, Time_Slot.FREE_GOLD, shop.tofree_gift, ShopTexts.Claim);
        return row;
    }

    /// <summary>
    /// Serves both video rows. The slot decides the icon and the shop field, and any slot other
    /// than FREE_BCOIN is treated as the ruby row, so a third kind would need its own case in both
    /// places.
    /// </summary>
    private static Element Free_Video(Shop_Script shop, int slot, int title)
    {
        var row = Free_Row(title, ShopTexts.EveryTwentyMinutes, slot == Time_Slot.FREE_BCOIN ? "Icon_Bosscoin" : "Icon_Ruby");
        ShopLayout.Line(row.Object, "amount", TypeScale.Number, FreeText, ShopLayout.TextLeft, 0).Text = Shop_Script.Free_Coins_Shown;
        var button = Cooldown(row, slot, () => shop.tofree_video(slot), ShopTexts.Watch);
        if (slot == Time_Slot.FREE_BCOIN)
        {
            shop.BTN_BUY_ADS_GEM_16 = button;
        }
        else
        {
            shop.BTN_BUY_ADS_RUBY_17 = button;
        }

        // Only the video rows add their ready button to this list; the free gold row is claimed
        // without a video and stays out of it.
        shop.Sprite_Alpha_Video_On.Add(button.Ready.Button);
        return row;
    }

    /// <summary>
    /// The title sits at 36 and the note at -34, which leaves the middle line at 0 for the caller's
    /// range or amount. The title's text number in the name keeps the rows apart.
    /// </summary>
    private static Well Free_Row(int title, int note, string icon)
    {
        var row = new Well(new Vector2(ShopLayout.Width, 130)).Named("free" + title);
        Chrome.Picture(row.Object, "icon", icon, ShopLayout.Chip, new Vector2(ShopLayout.PictureX, 0));
        ShopLayout.Line(row.Object, "title", TypeScale.Body, FreeText, ShopLayout.TextLeft, 36, title);
        ShopLayout.Line(row.Object, "note", TypeScale.Note, FreeText, ShopLayout.TextLeft, -34, note);
        return row;
    }

    private static CooldownButton Cooldown(Well row, int slot, Action press, int caption)
    {
        // The rule book is looked up each time the countdown is formatted, not while the page is
        // built, since it is up only once the scene runs.
        var button = new CooldownButton(slot, "", ShopTexts.Free, press, s => LobbyReach.Rules.SecondToTime_2_Min_Sec(s), ShopLayout.DrawButton, captionText: caption)
            .At(ButtonX, 0).Named("cooldown");
        row.Add(button);
        return button;
    }
}
