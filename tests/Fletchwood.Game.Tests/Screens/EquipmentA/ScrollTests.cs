/*
 * Unlocks all the skins, drags their grid past its end and checks that only cells near the view
 * were built and that the last skin can still be picked. Drag pushes pointer events into the input
 * queue and steps the game after each, so the grid scrolls from input and not from a set offset.
 */
using System.Numerics;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>A full grid scrolls on the cells in view alone, and the last item can be reached and picked.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class ScrollTests
{
    private const int AllSkins = 137;

    [Fact]
    public void Scrolling_every_skin_builds_only_the_cells_in_view_and_reaches_the_last()
    {
        using var game = HeroScreens.Lobby(d =>
        {
            for (var k = 1; k <= AllSkins; k++)
            {
                d.Skin_Bool[k] = true;
            }
        }).Open(HeroScreens.SkinTab);
        var grid = game.Game.World.Find(game.Skins + "/items/well/cells/grid")!;
        var view = grid.GetComponent<ScrollView>()!;
        var list = grid.GetComponent<VirtualList>()!;
        // Rows that fit, rounded up, plus three to spare: a view 4.5 rows long allows 5 + 3 = 8
        // rows of cells.
        var inView = (int)MathF.Ceiling(view.ViewLength / list.RowPitch) + 3;

        // Twice the full distance, so the offset must stop at its maximum.
        Drag(game, view, 2 * view.MaxOffset);
        Assert.Equal(view.MaxOffset, view.Offset);
        Assert.InRange(list.Built, 1, inView * list.Columns);

        // Rarest first: the last place holds the highest-numbered skin of the first rarity.
        var last = DataTableManager.Instance!.refSkin.Where(s => s.Value.S_RARE == RARE_GRADE.STAR_1).Max(s => s.Key);
        game.Tap(game.Skins + "/items/well/cells/grid/content/" + last);
        Assert.Equal(last, game.Ui.UI_Selected_Eq_Index[EQ_TYPE.SKIN]);
    }

    private static void Drag(HeroScreens game, ScrollView view, float distance)
    {
        const int Steps = 60;
        var queue = game.Game.World.Services.Get<InputQueue>();
        var at = view.CanvasCentre;
        queue.Push(new PointerEvent(PointerAction.Down, at));
        game.Game.Step();
        for (var i = 0; i < Steps; i++)
        {
            // The distance is spread over 60 moves with a game step each, so the view follows a
            // gradual drag.
            at += new Vector2(0, distance / Steps);
            queue.Push(new PointerEvent(PointerAction.Move, at));
            game.Game.Step();
        }

        queue.Push(new PointerEvent(PointerAction.Up, at));
        game.Game.Step(1);
    }
}
