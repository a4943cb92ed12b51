/*
 * Builds the secret-book page and keeps its four price buttons current. Build makes the page and a
 * UI_TB_VIEW; Level and Odds hand their labels, bar and cells to that view, which fills them in
 * its own SetUI, while Buttons fills the two arrays that Refresh updates. The page joins
 * shop.Draw_Views, so SetUI_Check calls Refresh once the shop's price arrays are filled. Clicks go
 * to the shop's handlers, which repeat the predicates that enable the buttons.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The secret-book draw: its level and odds, and draws of one and eleven paid with gems or secret pages.</summary>
internal sealed class TbDrawPage : IDrawShopView
{
    private const float BandWidth = 104f;
    private const float BandHeight = 164f;
    private const float BandGap = 6f;
    private static readonly Vector2 Header = new(ShopLayout.Width, 150);
    private static readonly Vector2 Button = new(150, 72);
    private static readonly Vector2 LevelBar = new(400, 26);

    private readonly Item_Shop_Manager shop;
    private readonly PriceButton[] gems = new PriceButton[2];
    private readonly PriceButton[] pages = new PriceButton[2];

    private TbDrawPage(Item_Shop_Manager shop) => this.shop = shop;

    public static Element Build(Item_Shop_Manager shop)
    {
        var page = new TbDrawPage(shop);
        var view = new UI_TB_VIEW();
        // Buttons must have run before the page joins Draw_Views: until then gems and pages hold
        // nulls, which Refresh would dereference.
        var content = ShopLayout.Stack(page.Level(view), page.Odds(view), page.Buttons());
        content.Add(view);
        shop.Draw_Views.Add(page);
        return content;
    }

    public void Refresh()
    {
        var rules = LobbyReach.Rules;
        var held = ShopReach.Wallet.Now_Material(TbDraw.Page);
        for (var k = 0; k < 2; k++)
        {
            gems[k].Price.Text = rules.Get_String_Number_Gold(shop.Price_tb_gem[k]);
            gems[k].Disabled = !shop.Tb_Gem_Open(k);
            pages[k].Icon.Name = rules.Get_Eq_Sprite_Name(Rules.Codes.EQ_TYPE.MATERIAL, TbDraw.Page);
            // Shows held over cost. With 25 pages the buttons read "25/10" and "25/110", and only
            // the single draw is enabled.
            pages[k].Price.Text = held + "/" + shop.Price_tb_mat[k];
            pages[k].Disabled = !shop.Tb_Page_Open(k);
        }
    }

    private Element Level(UI_TB_VIEW view)
    {
        var well = new Well(Header).Named("level");
        ShopLayout.Caption(well.Object, "title", TextId.SecretBook, TypeScale.Title with { Size = 26 }, new Vector2(300, 36), new Vector2(-150, 44));
        view.Label_Draw_Lv = ShopLayout.Text(well.Object, "lv", TypeScale.Number, new Vector2(200, 30), new Vector2(200, 44), TextAlign.Right);
        var bar = new Bar(BarKind.Experience, LevelBar).At(0, -10).Named("bar");
        well.Add(bar);
        view.Bar_Exp = bar;
        view.Label_Draw_Exp = bar.Label;
        ShopLayout.Caption(well.Object, "note", ShopTexts.OddsNote, TypeScale.Note, new Vector2(600, 26), new Vector2(0, -50));
        return well;
    }

    private Element Odds(UI_TB_VIEW view)
    {
        var row = new Row(gap: BandGap).Named("row");
        for (var b = 0; b < UI_TB_VIEW.Bands; b++)
        {
            var band = new Element("band" + (b + 1));
            band.Add(new Group { Size = new Vector2(BandWidth, BandHeight) });
            var cell = new ItemCell().At(0, 30).Named("cell");
            band.Add(cell);
            // Slot b belongs to band b + 1; SetUI counts bands from 1 and writes to b - 1, so both
            // must keep this offset.
            view.Cell_Items[b] = cell;
            view.Label_No_Items[b] = ShopLayout.Text(band.Object, "no", TypeScale.Caption, new Vector2(BandWidth, 22), new Vector2(0, -38), TextAlign.Centre);
            view.Label_Persent_Items[b] = ShopLayout.Text(band.Object, "share", TypeScale.Number, new Vector2(BandWidth, 26), new Vector2(0, -64), TextAlign.Centre);
            row.Add(band);
        }

        return ShopLayout.Sized(row, new Vector2(ShopLayout.Width, BandHeight), "bands");
    }

    private Element Buttons()
    {
        var row = new Row().Named("row");
        for (var k = 0; k < 2; k++)
        {
            // The click needs its own copy: a for loop shares one k among its lambdas, and by the
            // time of a click k would be 2, which Tb_Gem_Open refuses.
            var numb = k;
            var caption = "×" + TbDraw.PullsOf(k);
            gems[k] = new PriceButton(caption, "Icon_Gem", "", () => shop.tobuy_tb_gem(numb), size: Button).Named("gem" + TbDraw.PullsOf(k));
            row.Add(gems[k]);
        }

        for (var k = 0; k < 2; k++)
        {
            var numb = k;
            var caption = "×" + TbDraw.PullsOf(k);
            // The icon starts empty because Refresh sets it from the rules' sprite name for the
            // page material.
            pages[k] = new PriceButton(caption, "", "", () => shop.tobuy_tb_mat(numb), Tone.Confirm, Button).Named("page" + TbDraw.PullsOf(k));
            row.Add(pages[k]);
        }

        return ShopLayout.Sized(row, new Vector2(ShopLayout.Width, Button.Y), "draws");
    }
}
