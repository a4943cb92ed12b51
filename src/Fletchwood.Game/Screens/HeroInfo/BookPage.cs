/*
 * Lays out one kind's book page from the top down: a header with icon, title, help, bar and count,
 * then a well with the scaled grid of items. The constructor does all the work, and GameScript_UI
 * calls it once per page. Infor_Eq_Book draws the header's progress through the labels handed to
 * it here, while a btn_book_Eq on each grid cell draws the item and claims its gems.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View.Pages;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// One kind's page of the equipment book: the kind and how much of it is collected, and a cell for
/// every item of the kind, owned or locked, which gives its gems once when tapped.
/// </summary>
internal sealed class BookPage : IHeroScreen
{
    private const float HeaderHeight = 96f;
    private const float CellScale = 0.8f;
    private const float CountWidth = 130f;
    private static readonly Vector2 BarSize = new(300, 26);

    public BookPage(Vector2 page, int kind)
    {
        var room = new ScreenRoom(page);
        var w = room.Width;
        var top = room.Height / 2f;
        var face = ScreenText.Face();
        var look = KindLooks.Tab(kind);
        Root = new Element("book");
        var head = top - (HeaderHeight / 2f);
        var icon = new ItemCell(look.Icon).Named("kind").At((-w / 2f) + (Spacing.Cell.X * CellScale / 2f), head);
        icon.Transform.LocalScale = new System.Numerics.Vector3(CellScale, CellScale, 1);
        // The icon only names the kind, so it must not take taps.
        icon.Button.HitEnabled = false;
        Root.Add(icon);
        var left = (-w / 2f) + (Spacing.Cell.X * CellScale) + Spacing.Padding;
        // The title runs from the icon to one gap before the bar, and the help text likewise to
        // the count, so a wider bar or count narrows them.
        var titleBox = new Vector2((w / 2f) - BarSize.X - Spacing.Gap - left, 36);
        var helpBox = new Vector2((w / 2f) - CountWidth - Spacing.Gap - left, 40);
        var title = Chrome.Text(Root.Object, "title", HeroText.Get(look.Text), TypeScale.Button, titleBox, new Vector2(left + (titleBox.X / 2f), head + 20), align: TextAlign.Left);
        var help = Chrome.Text(Root.Object, "help", HeroText.Get(HeroText.BookHelp), TypeScale.Note, helpBox, new Vector2(left + (helpBox.X / 2f), head - 22), LabelFit.WrapShrink, TextAlign.Left);
        title.Face = help.Face = face;
        Progress = Root.Object.Add(new Infor_Eq_Book { EQ_TYPE = kind });
        var bar = new Bar(BarKind.Experience, BarSize).Named("bar").At((w / 2f) - (BarSize.X / 2f), head + 20);
        Root.Add(bar);
        Progress.Sprite_Bar_Persent = bar;
        Progress.Label_Persent = bar.Label;
        Progress.Label_Numb = Chrome.Text(Root.Object, "count", "", TypeScale.Number, new Vector2(CountWidth, 30), new Vector2((w / 2f) - (CountWidth / 2f), head - 20), align: TextAlign.Right);
        var body = new Vector2(page.X - (2 * Spacing.Gap), room.Height - HeaderHeight - Spacing.Gap);
        // The well's height is the room less the header and one gap, so its lower edge falls
        // exactly on the room's foot.
        var well = new Well(body).Named("well").At(0, top - HeaderHeight - Spacing.Gap - (body.Y / 2f));
        Root.Add(well);
        Grid = new ItemGrid(body - new Vector2(0, Spacing.Gap), (cell, place) => Bind(cell, kind, place), place => Cell(place)?.Claim()).Named("grid");
        well.Add(Grid);
        // One cell for each item number up to the kind's cap, owned or not.
        Grid.SetCount(Current.Rules.Get_Max_Index_Equipment(kind));
        // Comes last, since it needs the bar and labels assigned above.
        Progress.SetUI_Equipments();
    }

    public Element Root { get; }

    public Infor_Eq_Book Progress { get; }

    public ItemGrid Grid { get; }

    /// <summary>
    /// Null when the grid has no cell at that place, and the tap then does nothing.
    /// </summary>
    private btn_book_Eq? Cell(int place) => Grid.CellOf(place)?.Object.GetComponent<btn_book_Eq>();

    private static void Bind(ItemCell cell, int kind, int place)
    {
        // A cell bound again keeps its component, so a second one is never added. Places count
        // from 0 and items from 1: place 0 is item 1.
        var book = cell.Object.GetComponent<btn_book_Eq>() ?? cell.Object.Add(new btn_book_Eq { Cell = cell });
        (book.EQ_TYPE, book.EQ_INDEX) = (kind, place + 1);
        book.SetUI_Mat();
    }
}
