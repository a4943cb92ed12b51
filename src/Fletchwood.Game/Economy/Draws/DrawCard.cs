/*
 * Lays out one box of the draw shop and keeps its buttons in step with the shop's state. The
 * constructor builds the fixed parts and registers the card with the shop's Draw_Views and its
 * countdown buttons with Btn_Ads. Refresh fills in whatever depends on the wallet, prices and rule
 * book, so the card has no picture, count or price until it has run. Presses go back to the shop's
 * handlers, which do the buying.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// A box of the draw shop: its picture with the tickets held, its title and odds, and a draw of one
/// and of eleven, each paid with gems or, while the tickets cover it, with tickets. A box with free
/// video draws has a second line of countdown buttons.
/// </summary>
internal sealed class DrawCard : KitElement, IDrawShopView
{
    private const float Height = 150f;
    private const float VideoLine = 82f;
    private const float TitleWidth = 200f;
    /// <summary>
    /// Paired by index with Draws: the single draw on the left, the eleven on the right.
    /// </summary>
    private static readonly float[] ButtonX = [86f, 246f];
    private static readonly int[] Draws = [Pulls.One, Pulls.Eleven];

    private readonly Item_Shop_Manager shop;
    private readonly int box;
    private readonly ItemCell cell;
    /// <summary>
    /// Parallel to Draws, as is tickets. Both buttons of an index share one position, so only one
    /// of the two may be active.
    /// </summary>
    private readonly PriceButton[] gems = new PriceButton[2];
    private readonly PriceButton[] tickets = new PriceButton[2];

    public DrawCard(Item_Shop_Manager shop, int box, int oddsText, (int One, int Eleven, Action<int> Ask)? videos = null)
        : base("box" + box, new Vector2(ShopLayout.Width, Height + (videos is null ? 0 : VideoLine)))
    {
        this.shop = shop;
        this.box = box;
        Add(new Well(Body));
        // Positions count from the card's centre. A video line makes the card 232 high instead of
        // 150, and the main row moves up by 41 to leave the space below it.
        var top = videos is null ? 0f : VideoLine / 2f;
        var left = (-Body.X / 2f) + Spacing.Padding;
        cell = new ItemCell().At(left + (Spacing.Cell.X / 2f), top).Named("cell");
        Add(cell);
        var textX = left + Spacing.Cell.X + Spacing.Gap + (TitleWidth / 2f);
        ShopLayout.Caption(Object, "title", ShopTexts.BoxTitle + box, TypeScale.Body, new Vector2(TitleWidth, 30), new Vector2(textX, top + 16));
        ShopLayout.Caption(Object, "odds", oddsText, TypeScale.Note, new Vector2(TitleWidth, 24), new Vector2(textX, top - 16));
        for (var i = 0; i < Draws.Length; i++)
        {
            // Declared inside the loop so that each button's handler keeps its own value;
            // capturing i would leave both handlers with its final value, 2.
            var pulls = Draws[i];
            var caption = "×" + pulls;
            gems[i] = new PriceButton(caption, "Icon_Gem", "", () => Buy_Gems(pulls), size: ShopLayout.DrawButton).At(ButtonX[i], top).Named("gem" + pulls);
            tickets[i] = new PriceButton(caption, "", "", () => Buy_Tickets(pulls), Tone.Confirm, ShopLayout.DrawButton).At(ButtonX[i], top).Named("ticket" + pulls);
            Add(gems[i]);
            Add(tickets[i]);
        }

        if (videos is { } v)
        {
            // With top at 41 this is 41 - 75 - 41, or -75, raised by the gap: the middle of the
            // lower strip, pulled a little towards the main row.
            var line = top - (Height / 2f) - (VideoLine / 2f) + Spacing.Gap;
            ShopLayout.Caption(Object, "videos", Core.Texts.TextId.VideoRewards, TypeScale.Note, new Vector2(TitleWidth, 24), new Vector2(textX, line));
            Video(v.One, Pulls.One, ButtonX[0], line, () => v.Ask(Pulls.One));
            Video(v.Eleven, Pulls.Eleven, ButtonX[1], line, () => v.Ask(Pulls.Eleven));
        }

        // Registered last, when every field and button that Refresh touches exists.
        shop.Draw_Views.Add(this);
    }

    public void Refresh()
    {
        var rules = LobbyReach.Rules;
        var picture = rules.Get_Eq_Sprite_Name(EQ_TYPE.BOX, box);
        cell.Icon.Name = picture;
        cell.Rarity = rules.Get_Rare_Box(box);
        var held = ShopReach.Wallet.Now_Box(box);
        // An empty text hides the count when no tickets are held.
        cell.Count.Text = held > 0 ? "x" + rules.Get_String_Number_Gold(held) : "";
        for (var i = 0; i < Draws.Length; i++)
        {
            var pulls = Draws[i];
            // One answer drives both buttons: the ticket button appears exactly when the gem
            // button does not.
            var shown = shop.Gem_Draw_Shown(box, pulls);
            gems[i].Object.SetActive(shown);
            gems[i].Price.Text = rules.Get_String_Number_Gold(shop.Draw_Price(box, pulls));
            gems[i].Disabled = !shop.Gem_Draw_Open(box, pulls);
            tickets[i].Object.SetActive(!shown);
            tickets[i].Icon.Name = picture;
            // Held against needed, such as "4 / 11" for four tickets on the eleven-pull button.
            tickets[i].Price.Text = held + " / " + pulls;
            tickets[i].Disabled = !shop.Ticket_Draw_Open(box, pulls);
        }
    }

    private void Buy_Gems(int pulls)
    {
        // Any value other than eleven buys a single draw.
        if (pulls == Pulls.Eleven)
        {
            shop.tobuy_eq_11x(box);
        }
        else
        {
            shop.tobuy_eq_1x(box);
        }
    }

    private void Buy_Tickets(int pulls)
    {
        if (pulls == Pulls.Eleven)
        {
            shop.tobuy_eq_11x_box(box);
        }
        else
        {
            shop.tobuy_eq_1x_box(box);
        }
    }

    private void Video(int slot, int pulls, float x, float y, Action ask)
    {
        var button = new CooldownButton(slot, "×" + pulls, ShopTexts.Free, ask, s => LobbyReach.Rules.SecondToTime_3(s), ShopLayout.DrawButton).At(x, y).Named("video" + pulls);
        Add(button);
        // The button belongs to the card, but the shop also keeps it in its shared list of video
        // buttons.
        shop.Btn_Ads.Add(button);
    }
}
