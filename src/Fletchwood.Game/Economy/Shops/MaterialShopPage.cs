/*
 * Builds the material shop page: a note above a scrolling grid with three slots to a line. The
 * list makes cards through CreateRow and points them at slots through BindRow, so a card belongs
 * to no fixed slot. MS_NUMB on its Btn_ms_Buy carries the current one, and both the drawing and
 * the buy button read it from there.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The material shop: every slot the rule book prices, three to a line, each once a game day.</summary>
internal static class MaterialShopPage
{
    /// <summary>The slots shown, in the order the rule book numbers them.</summary>
    public static readonly int[] Slots =
    [
        0, 1, 2, 3, 4, 5, 6, 7, 8,
        11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21,
        31, 32, 33, 34,
        40, 41, 42, 43, 44, 45, 46, 47, 48,
        61, 62, 63, 64, 65, 66,
    ];

    private const int Columns = 3;
    private const float NoteHeight = 40f;
    private static readonly Vector2 Card = new(210, 250);
    private static readonly Vector2 NameBox = new(196, 26);

    public static Element Build(Shop_Script shop)
    {
        var page = new Element("materialshop");
        var top = ShopLayout.PageHeight / 2f;
        page.Add(ShopLayout.Note(ShopTexts.MaterialShopNote, NoteHeight).At(0, top - (NoteHeight / 2f)));
        var height = ShopLayout.PageHeight - NoteHeight - Spacing.Gap;
        var list = new Element("list").At(0, top - NoteHeight - Spacing.Gap - (height / 2f));
        list.Add(new ScrollView { Size = new Vector2(ShopLayout.Width, height) });
        list.Add(new VirtualList
        {
            Count = Slots.Length,
            Columns = Columns,
            ColumnPitch = Card.X + Spacing.Gap,
            RowPitch = Card.Y + Spacing.Gap,
            CreateRow = () => Slot_Card(shop),
            BindRow = (o, index) =>
            {
                // The index is a place in Slots, not a slot number, and the numbers have gaps:
                // index 9 is slot 11.
                o.Name = Slots[index].ToString(CultureInfo.InvariantCulture);
                var row = o.GetComponent<Btn_ms_Buy>()!;
                row.MS_NUMB = Slots[index];
                // MS_NUMB is set first because SetUI reads the price, item and bought flag through
                // it.
                if (row.StartBool)
                {
                    row.SetUI();
                }
            },
        });
        page.Add(list);
        return page;
    }

    private static GameObject Slot_Card(Shop_Script shop)
    {
        var row = new Btn_ms_Buy();
        var card = new Well(Card).Named("slot");
        row.Label_Name = ShopLayout.Text(card.Object, "name", TypeScale.Caption, NameBox, new Vector2(0, 100), TextAlign.Centre);
        var cell = new ItemCell().At(0, 24).Named("cell");
        card.Add(cell);
        row.Sprite_Items = cell.Icon;
        row.Frame_Items = cell;
        row.Label_Get_Num = cell.Count;
        // The press reads MS_NUMB when it happens, so a card bound again buys the slot it now
        // shows; a number captured here would go stale.
        var buy = new PriceButton("", "", "", () => shop.tobuy_magicshop(row.MS_NUMB), size: new Vector2(180, 66)).At(0, -80).Named("buy");
        Lobby.Panels.View.ShellLabel.On(buy.Label, ShopTexts.Buy);
        // Shares the buy button's place; SetUI shows one or the other by the slot's bought flag.
        var sold = ShopLayout.Button(ShopTexts.SoldOut, Tone.Neutral, () => { }, new Vector2(180, 66)).At(0, -80).Named("soldout");
        sold.Disabled = true;
        card.Add(buy);
        card.Add(sold);
        row.Btn_Buy = buy;
        row.Btn_Soldout = sold.Object;
        // The row joins the card as a component, which is how BindRow finds it again from the
        // card's object.
        card.Add(row);
        return card.Object;
    }
}
