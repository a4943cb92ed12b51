/*
 * Builds the rows of the supplies tab and wires them to the two shop controllers. Build fills four
 * pages in a fixed order, and each row builder creates its widgets, then stores them in the shop's
 * arrays, lists or fields so that the shop can redraw them later. Control comes back the other
 * way: the buttons call the shop's handlers with the potion index, mode or group captured when the
 * row was built. No prices or stock are read here, which is why many captions and counts start
 * empty.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The supplies tab's four pages: potions, magic arrows, the dungeons' keys and the stat reset.</summary>
internal static class SupplyPages
{
    private const float RowHeight = 112f;
    private const float IconX = ShopLayout.PictureX;
    private const float TextLeft = ShopLayout.TextLeft;
    private const float ButtonX = ShopLayout.ButtonX;
    private const float TextWidth = 300f;

    /// <summary>Rows without a picture start their text here.</summary>
    private const float BareLeft = -300f;
    private const float BareWidth = 400f;
    private static readonly Vector2 Icon = new(72, 72);

    // A key row: name, today's count, the one key, its free video and its purchase, left to right.
    private const float KeyText = 220f;
    /// <summary>
    /// Positions are button centres: the video button spans 52 to 180 and the purchase button 187
    /// to 317, so widening either by more than 7 makes them touch.
    /// </summary>
    private const float KeyPlusX = 24f;
    private const float KeyVideoX = 116f;
    private const float KeyBuyX = 252f;
    private static readonly Vector2 KeyButton = new(130, 66);
    private static readonly Vector2 KeyVideo = new(128, 66);

    /// <summary>The modes whose keys are sold: every mode that takes a daily ticket.</summary>
    public static readonly int[] KeyModes = [2, 3, 5, 6, 7, 8, 9, 11];

    /// <summary>
    /// Same order as stat-reset groups 1 to 4 (fire, ice, light, dark). Reset looks a name up with
    /// group - 1, because group 0, the magic circle, has no stone.
    /// </summary>
    private static readonly int[] StoneGroups = [ShellText.FireStone, ShellText.IceStone, ShellText.LightStone, ShellText.DarkStone];

    /// <summary>
    /// Needs at least four pages, in the order potions, arrows, keys, reset; a shorter list throws
    /// on the index.
    /// </summary>
    public static void Build(Potion_Shop potions, Shop_Script shop, IReadOnlyList<GameObject> pages)
    {
        // One row per potion index from 0, with the free refill last.
        ShopLayout.Fill(pages[0], ShopLayout.Stack([.. Enumerable.Range(0, Potion_Shop.Potions).Select(i => Potion(potions, i)), Refill(potions)]));
        ShopLayout.Fill(pages[1], ShopLayout.Stack(Magic_Arrows(potions)));
        ShopLayout.Fill(pages[2], ShopLayout.Stack([ShopLayout.Note(ShopTexts.KeyNote), .. KeyModes.Select(m => Key(potions, m))]));
        // Four stone groups plus the circle group give five rows, numbered 0 to 4 like the entries
        // of StatResetGroup.All.
        ShopLayout.Fill(pages[3], ShopLayout.Stack([.. Enumerable.Range(0, StoneGroups.Length + 1).Select(g => Reset(shop, g))]));
    }

    private static Well Row(string name, float height = RowHeight) => new Well(new Vector2(ShopLayout.Width, height)).Named(name);

    /// <summary>
    /// Adds the row's icon and a pop animation on the same object, returned through pop so the
    /// caller can store it with the shop. A null sprite leaves the picture blank until the shop
    /// gives it one.
    /// </summary>
    private static Sprite Picture(Well row, string? sprite, out UI_MOVE pop)
    {
        var picture = Chrome.Picture(row.Object, "icon", sprite, Icon, new Vector2(IconX, 0));
        pop = picture.GameObject.Add(PopClip.Widget());
        return picture;
    }

    private static Element Potion(Potion_Shop shop, int i)
    {
        var row = Row("potion" + i);
        var icon = Picture(row, null, out var pop);
        shop.UI_POTION_SCALE[i] = pop;
        // Picks the shop's icon list by potion index, so this array must have an entry for each
        // potion: an index of 4 or more would throw here.
        new[] { shop.Sprite_Red_Potion_Icon, shop.Sprite_Green_Potion_Icon, shop.Sprite_Pupple_Potion_Icon, shop.Sprite_Immune_Potion_Icon }[i].Add(icon);
        ShellLabel.On(ShopLayout.Line(row.Object, "name", TypeScale.Body, TextWidth, TextLeft, 22), () => LobbyReach.Rules.Get_Potion_Name(i));
        shop.Label_Potion_Have[i] = ShopLayout.Line(row.Object, "stock", TypeScale.Number, TextWidth, TextLeft, -20);
        var buy = new PriceButton("+1", "Icon_Gold", "", () => shop.tobuy_potion(i), size: ShopLayout.DrawButton).At(ButtonX, 0).Named("buy");
        row.Add(buy);
        shop.BTN_BUY_POTION[i] = buy;
        // The "full" button takes the same place as the buy button, and the shop holds both, so
        // only one of them should be shown at a time.
        shop.BTN_BUY_LOCK[i] = Full(row);
        return row;
    }

    private static Element Refill(Potion_Shop shop)
    {
        var row = Row("refill");
        ShopLayout.Line(row.Object, "title", TypeScale.Body, BareWidth, BareLeft, 20, ShopTexts.RefillAll);
        ShopLayout.Line(row.Object, "note", TypeScale.Note, BareWidth, BareLeft, -20, ShopTexts.PotionNote);
        // The cooldown is tied to the POTION_REFILL time slot. The formatter is a lambda, so the
        // rules are looked up when a time is written and not while the page is being built.
        var button = new CooldownButton(Time_Slot.POTION_REFILL, "", ShopTexts.Free, shop.tofree_potion_ads, s => LobbyReach.Rules.SecondToTime_2_Min_Sec(s), ShopLayout.DrawButton, captionText: ShopTexts.Watch)
            .At(ButtonX, 0).Named("video");
        row.Add(button);
        shop.BTN_ADS_POTION = button;
        return row;
    }

    private static Element Magic_Arrows(Potion_Shop shop)
    {
        // Taller than the other rows because it has two tiers: picture, name and stock above the
        // middle, the offers at -50 below it.
        var row = Row("arrows", 220);
        var icon = Picture(row, "icon_magic", out var pop);
        // Picture centres the icon vertically, so it is moved up here to sit beside the name and
        // stock.
        icon.Transform.LocalPosition = new Vector3(IconX, 50, 0);
        shop.UI_MA_SCALE = pop;
        ShopLayout.Line(row.Object, "name", TypeScale.Body, TextWidth, TextLeft, 70, ShellText.MagicArrows);
        shop.Label_MA_Have = ShopLayout.Line(row.Object, "stock", TypeScale.Number, TextWidth, TextLeft, 30);
        var offers = new Kit.Row().At(0, -50).Named("offers");
        // The gold and gem offers take their caption from the same Ma_Batch constant, so changing
        // the batch changes both labels. The third offer has no fixed amount and gets a text
        // instead.
        shop.Btn_MA_Buy = new PriceButton("+" + Potion_Shop.Ma_Batch, "Icon_Gold", "", shop.tobuy_ma, size: ShopLayout.DrawButton).Named("gold");
        shop.Btn_MA_Buy_gem = new PriceButton("+" + Potion_Shop.Ma_Batch, "Icon_Gem", "", shop.tobuy_ma_gem, size: ShopLayout.DrawButton).Named("gem");
        shop.Btn_MA_Buy_full = new PriceButton("", "Icon_Gold", "", shop.tobuy_ma_full, size: ShopLayout.DrawButton).Named("full");
        ShellLabel.On(shop.Btn_MA_Buy_full.Label, ShopTexts.FillUp);
        offers.Add(shop.Btn_MA_Buy);
        offers.Add(shop.Btn_MA_Buy_gem);
        offers.Add(shop.Btn_MA_Buy_full);
        row.Add(offers);
        // The shop gets the container of the three offers, so one switch hides them together when
        // the "full" button in the same place is shown.
        shop.BTN_BUY_MA = offers.Object;
        var full = ShopLayout.Button(ShopTexts.Full, Tone.Neutral, () => { }).At(0, -50).Named("max");
        full.Disabled = true;
        row.Add(full);
        shop.BTN_MA_LOCK = full.Object;
        return row;
    }

    private static Element Key(Potion_Shop shop, int mode)
    {
        var row = Row("key" + mode, 80);
        // The row's own component carries the mode and its widgets; the shop reaches the row
        // through it.
        var keys = new Btn_ticket_Buy { TICKET_TYPE = mode };
        keys.Sprite_Items = Picture(row, null, out var pop);
        keys.Sprite_Items.Size = ShopLayout.Chip;
        // Indexed by mode and not by row position: KeyModes skips 4 and 10 and ends at 11, so the
        // array must reach index 11.
        shop.UI_KEY_SCALE[mode] = pop;
        keys.Label_Name = ShopLayout.Line(row.Object, "name", TypeScale.Body, KeyText, TextLeft, 14);
        keys.Label_Oneday_Buy = ShopLayout.Line(row.Object, "today", TypeScale.Caption, KeyText, TextLeft, -18);
        keys.Label_Get_Num = ShopLayout.Text(row.Object, "plus", TypeScale.Number, new Vector2(60, 28), new Vector2(KeyPlusX, 0), TextAlign.Centre);
        var buy = new PriceButton("", "Icon_Gem", "", () => shop.tobuy_key(mode), size: KeyButton).At(KeyBuyX, 0).Named("buy");
        ShellLabel.On(buy.Label, ShopTexts.Buy);
        var sold = ShopLayout.Button(ShopTexts.SoldOut, Tone.Neutral, () => { }, KeyButton).At(KeyBuyX, 0).Named("soldout");
        sold.Disabled = true;
        row.Add(buy);
        row.Add(sold);
        keys.Btn_Buy = buy;
        keys.Btn_Soldout = sold.Object;
        // A negative slot means this mode's key has no free video, and the row then leaves that
        // place empty.
        if (Potion_Shop.Key_Video_Slot(mode) is var slot and >= 0)
        {
            var video = new CooldownButton(slot, "+1", ShopTexts.Free, () => shop.tobuy_key_video(mode), s => LobbyReach.Rules.SecondToTime_2_Min_Sec(s), KeyVideo).At(KeyVideoX, 0).Named("video");
            row.Add(video);
            shop.Key_Videos.Add(video);
        }

        // The component joins the row only after its widgets are assigned, so it is complete by
        // the time the scene starts it.
        row.Add(keys);
        shop.BTN_TICKET_BUY.Add(keys);
        return row;
    }

    private static Element Reset(Shop_Script shop, int group)
    {
        var row = Row("reset" + group, 120);
        // Group 0 has its own name; group 2, for example, reads StoneGroups[1], the ice stone.
        ShopLayout.Line(row.Object, "name", TypeScale.Body, BareWidth, BareLeft, 22, group == 0 ? ShopTexts.CircleGroup : StoneGroups[group - 1]);
        shop.Label_Stat_Reset_Total_Point[group] = ShopLayout.Line(row.Object, "refund", TypeScale.Number, BareWidth, BareLeft, -20);
        var reset = new PriceButton("", "Icon_Gold", "", () => shop.toreset_stats(group), Tone.Destroy, ShopLayout.DrawButton).At(ButtonX, 0).Named("reset");
        ShellLabel.On(reset.Label, ShopTexts.ResetStats);
        // Nothing to reset: the same button, dimmed, so the price still shows (the shop writes it as it starts).
        var none = new PriceButton("", "Icon_Gold", "", () => { }, Tone.Destroy, ShopLayout.DrawButton) { Disabled = true }.At(ButtonX, 0).Named("nothing");
        ShellLabel.On(none.Label, ShopTexts.ResetStats);
        row.Add(reset);
        row.Add(none);
        shop.BTN_RESET_STATS_ON[group] = reset;
        // The live button is stored as a widget, but the dimmed one as its object plus, on the
        // next line, its price, which is all the shop needs to show it and write on it.
        shop.BTN_RESET_STATS_LOCKED[group] = none.Object;
        shop.Reset_Locked_Price[group] = none.Price;
        return row;
    }

    /// <summary>
    /// A disabled button with an empty handler, used as a label in the buy button's place. Its
    /// object is returned so the shop can switch it on and off.
    /// </summary>
    private static GameObject Full(Well row)
    {
        var full = ShopLayout.Button(ShopTexts.Full, Tone.Neutral, () => { }, ShopLayout.DrawButton).At(ButtonX, 0).Named("max");
        full.Disabled = true;
        row.Add(full);
        return full.Object;
    }
}
