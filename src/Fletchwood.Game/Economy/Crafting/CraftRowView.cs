/*
 * Lays out recipe rows and gives each widget to the row component that will keep it up to date.
 * Equipment and Material both start from Frame, add cells, counts, gold and buttons through the
 * shared helpers, and attach the component last. What is set here stays fixed, while owned counts,
 * prices and button states come later from the row's SetUI and CheckBtn.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View.Pages;

namespace Fletchwood.Game.Economy.Crafting;

/// <summary>
/// The look of a recipe row: the materials with owned and needed under them, the gold, the item to
/// be made in its rarity's frame, and the buttons of one craft and of eleven.
/// </summary>
internal static class CraftRowView
{
    public const float Height = 120f;

    private const float CellY = 11f;
    private const float CountY = -48f;
    /// <summary>
    /// One x for each of CraftRow's two needs; raising Needs without adding a position here would
    /// run past the end in Equipment.
    /// </summary>
    private static readonly float[] MaterialX = [-268f, -160f];
    private const float GoldX = -40f;
    private const float ResultX = 80f;
    private static readonly float[] ButtonX = [188f, 280f];
    private static readonly Vector2 CraftButton = new(86, 62);
    /// <summary>
    /// The width equals the distance between the two material columns, -160 - (-268) = 108, so
    /// neighbouring counts meet without overlapping. A wider box or closer columns would make them
    /// collide.
    /// </summary>
    private static readonly Vector2 CountBox = new(108, 24);
    private static readonly Vector2 GoldBox = new(124, 26);

    /// <summary>A row of <paramref name="row"/>'s kind: its widgets are given to the row as they are made.</summary>
    public static Element Equipment(CraftRow row, Action one, Action eleven)
    {
        var e = Frame("rare" + row.Craft_Rare);
        for (var i = 0; i < CraftRow.Needs; i++)
        {
            row.Sprite_Need_Mat[i] = Cell(e, "need" + i, MaterialX[i]);
            row.Label_Craft_Need_Mat[i] = Count(e, "count" + i, MaterialX[i]);
        }

        row.Label_Craft_Price = Gold(e);
        row.Sprite_Color_Next_Item = Cell(e, "make", ResultX);
        // The made item's picture is the icon of its kind's tab and is set only here;
        // CraftRow.SetUI changes its rarity but not its icon.
        row.Sprite_Color_Next_Item.Icon.Name = KindLooks.Tab(row.Kind).Icon;
        row.Label_Rare_Next_Item = Count(e, "rare", ResultX);
        (row.Btn_Craft, row.Btn_Craft_11x) = Buttons(e, one, eleven);
        // The row joins the element after its widgets are assigned, because SetUI skips a null
        // widget silently and a draw before that would leave it blank.
        e.Add(row);
        return e;
    }

    /// <summary>
    /// A material recipe has one source, so the second material column holds the product here, with
    /// its count under it, and the result column stays empty.
    /// </summary>
    public static Element Material(Btn_Material_Craft row, Action one, Action eleven)
    {
        var e = Frame("material");
        row.Sprite_Need_Mat = Cell(e, "need", MaterialX[0]);
        row.Label_Craft_Need_Mat = Count(e, "count", MaterialX[0]);
        row.Sprite_End_Mat = Cell(e, "make", MaterialX[1]);
        row.Label_Craft_End_Mat = Count(e, "made", MaterialX[1]);
        row.Label_Craft_Price = Gold(e);
        (row.Btn_Craft, row.Btn_Craft_11x) = Buttons(e, one, eleven);
        e.Add(row);
        return e;
    }

    private static Element Frame(string name)
    {
        var e = new Element(name);
        e.Add(new Group { Size = new Vector2(ShopLayout.Width, Height) });
        e.Add(new Well(new Vector2(ShopLayout.Width, Height)).Named("back"));
        return e;
    }

    private static ItemCell Cell(Element e, string name, float x)
    {
        var cell = new ItemCell().At(x, CellY).Named(name);
        e.Add(cell);
        return cell;
    }

    private static Label Count(Element e, string name, float x) =>
        ShopLayout.Text(e.Object, name, TypeScale.Caption, CountBox, new Vector2(x, CountY), TextAlign.Centre);

    private static Label Gold(Element e)
    {
        Chrome.Picture(e.Object, "gold", "Icon_Gold", ShopLayout.ChipIcon, new Vector2(GoldX, CellY + 14));
        return ShopLayout.Text(e.Object, "price", TypeScale.Caption, GoldBox, new Vector2(GoldX, CellY - 22), TextAlign.Centre);
    }

    private static (ActionButton One, ActionButton Eleven) Buttons(Element e, Action one, Action eleven)
    {
        var a = new ActionButton("×1", Tone.Spend, one, CraftButton).At(ButtonX[0], 0).Named("craft1");
        var b = new ActionButton("×11", Tone.Spend, eleven, CraftButton).At(ButtonX[1], 0).Named("craft11");
        e.Add(a);
        e.Add(b);
        return (a, b);
    }
}
