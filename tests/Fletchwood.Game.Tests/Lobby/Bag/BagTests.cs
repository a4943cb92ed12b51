/*
 * Checks the bag screen inside a running shell game. A test writes the player's holdings into the
 * fake behind the game, opens the bag with selectbot and steps a frame. It then taps by path and
 * reads labels and sprites back. Holdings changed while the bag is open show up only after SetUI,
 * which plays the part of a save.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Bag;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Bag;

[Collection(GameCollection.Name)]
public sealed class BagTests
{
    private const string Bag = "ShellUI/normal/menu/bag/panel/";

    [Fact]
    public void Each_page_lists_what_the_player_holds_of_its_kind_and_names_a_tapped_cell()
    {
        using var game = ShellGame.Start();
        var f = game.Fake;
        // Four holdings give three entries: page 0 lists material 1 and page 2 lists box 2, so
        // only one of materials 70 and 140 appears on the page between them.
        f.Materials[1] = 12;
        f.Materials[70] = 5;
        f.Materials[140] = 3;
        f.Boxes[2] = 4;
        game.Ui.selectbot(STATE_MENU_PAGE.Bag);
        game.Step();
        Assert.Equal([1, 1, 1], Counts(game));

        game.Tap(Bag + "page0/grid/content/0");
        Assert.Equal("Ash Wood  x12", game.Find(Bag + "page0/detail")!.GetComponent<Label>()!.Text);
        // Two taps are needed, since each moves on by one page, from page 0 to page 2.
        game.Tap(Bag + "right");
        game.Tap(Bag + "right");
        Assert.Equal("4", game.Find(Bag + "page2/grid/content/0/face/count")!.GetComponent<Label>()!.Text);
        Assert.Equal("box_2", game.Find(Bag + "page2/grid/content/0/face/icon")!.GetComponent<Sprite>()!.Name);
    }

    [Fact]
    public void A_page_with_nothing_on_it_says_where_its_things_come_from()
    {
        using var game = ShellGame.Start();
        game.Ui.selectbot(STATE_MENU_PAGE.Bag);
        game.Step();
        var note = game.Find(Bag + "page0/grid/empty")!;
        Assert.True(note.ActiveInHierarchy);
        // Only the word "hunt" is pinned, so the rest of the sentence can be reworded freely.
        Assert.Contains("hunt", note.GetComponent<Label>()!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_redraws_the_open_page()
    {
        using var game = ShellGame.Start();
        game.Ui.selectbot(STATE_MENU_PAGE.Bag);
        game.Step();
        game.Fake.Materials[2] = 1;
        // No frame is stepped before counting, so SetUI itself must rebuild the list.
        game.Ui.SetUI();
        Assert.Equal(1, Counts(game)[0]);
    }

    [Fact]
    public void The_tapped_item_stays_named_through_a_save_with_its_new_count_until_it_is_gone()
    {
        using var game = ShellGame.Start();
        var f = game.Fake;
        (f.Materials[1], f.Materials[2]) = (12, 7);
        game.Ui.selectbot(STATE_MENU_PAGE.Bag);
        game.Step();
        // Cell 1 is the second in the list, which is material 2 with its 7 pieces.
        game.Tap(Bag + "page0/grid/content/1");
        var detail = game.Find(Bag + "page0/detail")!.GetComponent<Label>()!;
        var named = detail.Text;
        Assert.EndsWith("x7", named, StringComparison.Ordinal);

        // The first material runs out: the tapped one moves up a cell and keeps its mark.
        (f.Materials[1], f.Materials[2]) = (0, 9);
        game.Ui.SetUI();
        game.Step();
        // Swapping the last character turns "x7" into "x9", so the item's name must be unchanged.
        // This works only while both counts have a single digit.
        Assert.Equal(named[..^1] + "9", detail.Text);
        Assert.True(game.Find(Bag + "page0/grid/content/0/face/selected")!.ActiveSelf);

        f.Materials[2] = 0;
        game.Ui.SetUI();
        game.Step();
        Assert.Equal("", detail.Text);
    }

    /// <summary>
    /// Returns one count per page in tab order, and expects each page to carry a Bag_Page.
    /// </summary>
    private static int[] Counts(ShellGame game) => [.. game.Ui.UI_INVEN_Bag_TAP.Pages.Select(p => p.GetComponent<Bag_Page>()!).Select(CountOf)];

    /// <summary>
    /// Puts the page's active state back afterwards; otherwise counting would leave hidden pages
    /// open for the taps that follow.
    /// </summary>
    private static int CountOf(Bag_Page page)
    {
        // A hidden page shows its list as it comes into view.
        var shown = page.GameObject.ActiveSelf;
        page.GameObject.SetActive(true);
        var n = page.Count;
        page.GameObject.SetActive(shown);
        return n;
    }
}
