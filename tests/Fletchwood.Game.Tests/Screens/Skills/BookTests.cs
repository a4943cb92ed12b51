/*
 * Opens the equipment book on its skin tab and checks the progress display, the one-time gem
 * reward and the scrolling grid. Open seeds ownership and makes the taps that lead to the tab, and
 * Page then gives the path the tests build on. Skin_Bool marks a skin as owned and Skin_Book marks
 * its gems as taken.
 */
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.HeroInfo;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>The equipment book: how much of a kind is collected, and each owned item's gems, once.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class BookTests
{
    private const string Book = "ShellUI/normal/menu/book/";
    /// <summary>
    /// The equipment codes count from one and the book's tabs from zero.
    /// </summary>
    private const int SkinTab = EQ_TYPE.SKIN - 1;

    [Fact]
    public void Three_skins_of_all_show_the_whole_percent_the_bar_and_the_count()
    {
        using var game = Open(d => d.Skin_Bool[1] = d.Skin_Bool[2] = d.Skin_Bool[3] = true);
        var progress = game.Component<Infor_Eq_Book>(Page(game) + "/book");
        var all = SkillGame.Rules.Get_Max_Index_Equipment(EQ_TYPE.SKIN);
        Assert.Equal(3, progress.NOW_HAVE);
        // The percentage is cut down to a whole number while the bar keeps the fraction: 3 of 137
        // is about 2.19, shown as 2%, with the bar near 0.0219.
        Assert.Equal((int)(3f / all * 100) + "%", progress.Label_Persent!.Text);
        Assert.Equal(3f / all, progress.Sprite_Bar_Persent!.Value, 4);
        Assert.Equal("3 / " + all, progress.Label_Numb!.Text);
    }

    [Fact]
    public void An_owned_item_gives_its_gems_once_and_an_unowned_one_gives_none()
    {
        using var game = Open(d =>
        {
            d.Skin_Bool[2] = true;
            d.Skin_Book[2] = false;
            d.gem = 0;
        });
        // Grid cells count from zero and skins from one, so cell 1 is the owned skin 2 and cell 2
        // is the unowned skin 3.
        var grid = Page(game) + "/book/well/grid/content/";
        Assert.False(game.CanTap(grid + "2"));
        var gems = SkillGame.Rules.Get_Gem_By_Book_Rare(SkillGame.Rules.Get_Rare_Equipment(2, EQ_TYPE.SKIN));

        game.Tap(grid + "1");
        Assert.Equal(gems, game.Save.gem);
        Assert.True(game.Save.Skin_Book[2]);
        Assert.False(game.CanTap(grid + "1"));
        game.Restart();
        Assert.Equal(gems, game.Save.gem);
        Assert.True(game.Save.Skin_Book[2]);
    }

    [Fact]
    public void The_whole_skin_book_scrolls_on_the_cells_in_view_and_its_last_item_gives_its_own_gems()
    {
        const int AllSkins = 137;
        using var game = Open(d =>
        {
            // The last skin is left as the one whose gems are still to be taken, so the final gem
            // total must come from it.
            for (var k = 1; k <= AllSkins; k++)
            {
                (d.Skin_Bool[k], d.Skin_Book[k]) = (true, k != AllSkins);
            }

            d.gem = 0;
        });
        var grid = Page(game) + "/book/well/grid";
        var view = game.Component<ScrollView>(grid);
        var list = game.Component<VirtualList>(grid);
        var queue = game.Game.World.Services.Get<InputQueue>();
        // Sends one wheel notch a frame until the end is reached; the turn limit keeps a stuck
        // view from looping forever.
        for (var turns = 0; turns < AllSkins && view.Offset < view.MaxOffset; turns++)
        {
            queue.Push(new PointerEvent(PointerAction.Wheel, view.CanvasCentre, -1));
            game.Game.Step();
        }

        game.Game.Step(1);
        Assert.Equal(view.MaxOffset, view.Offset);
        // Allows three rows beyond those that fit. If 4 rows filled a view of 5 columns, the limit
        // would be (4 + 3) × 5 = 35 cells, well below 137.
        Assert.InRange(list.Built, 1, ((int)MathF.Ceiling(view.ViewLength / list.RowPitch) + 3) * list.Columns);

        game.Tap(grid + "/content/" + (AllSkins - 1));
        Assert.Equal(SkillGame.Rules.Get_Gem_By_Book_Rare(SkillGame.Rules.Get_Rare_Equipment(AllSkins, EQ_TYPE.SKIN)), game.Save.gem);
        Assert.True(game.Save.Skin_Book[AllSkins]);
    }

    private static SkillGame Open(Action<Game.Core.Save.DataManager.GameData> edit)
    {
        var game = SkillGame.Lobby(edit);
        game.Tap("ShellUI/normal/main/left/book");
        game.Tap(Book + $"tabs/content/tab{SkinTab}");

        // The grid lays out its cells in view on its first frame.
        game.Game.Step();
        return game;
    }

    private static string Page(SkillGame game) => game.Ui.UI_INVEN_BOOK.Pages[SkinTab].Path;
}
