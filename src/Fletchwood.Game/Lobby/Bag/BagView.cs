/*
 * Builds the bag's menu page: one holder per BagStock page, each with a title, a grid and a detail
 * line, plus two arrows shared by them all. Each holder's Bag_Page fills its grid and answers
 * taps, while the holders are registered in order with the tab group that switches them. The
 * arrows only call the handlers on the shell's ui object.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Lobby.Bag;

/// <summary>The bag page: three pages of what the player carries, walked with the arrows at its top.</summary>
internal static class BagView
{
    /// <summary>
    /// Titles and Empty are read by page index, so both need BagStock.Pages entries in BagStock's
    /// page order.
    /// </summary>
    private static readonly int[] Titles = [ShellText.Materials, ShellText.StonesAndTickets, ShellText.Boxes];
    private static readonly int[] Empty = [ShellText.BagEmptyMaterials, ShellText.BagEmptyStones, ShellText.BagEmptyBoxes];
    private static readonly Vector2 Arrow = new(64, 56);
    private const float DetailHeight = 40f;

    public static void Build(ShellBuild b)
    {
        var ui = b.Ui;
        var page = new MenuPage("bag", ShellText.Bag, ui.to_Close_btn, tabs: false);
        var body = page.BodySize;
        var top = (body.Y / 2f) - Spacing.Padding - (Arrow.Y / 2f);
        // Four paddings: above the title row, on both sides of the grid and below the detail line.
        // With a body 800 high and a padding of 10, the grid is 664 high and centred at -8.
        var gridBody = new Vector2(body.X - (2 * Spacing.Padding), body.Y - Arrow.Y - DetailHeight - (4 * Spacing.Padding));
        var gridY = top - (Arrow.Y / 2f) - Spacing.Padding - (gridBody.Y / 2f);
        for (var i = 0; i < BagStock.Pages; i++)
        {
            var holder = page.Body.AddChild(new GameObject($"page{i}"));
            ShellLabel.On(Chrome.Text(holder, "title", "", TypeScale.Title with { Size = 28 }, new Vector2(400, Arrow.Y), new Vector2(0, top)), Titles[i]);
            // Bag_Page comes before its grid because the grid takes its Bind and Pick; Grid and
            // Detail are filled in below, and Bag_Page accepts null for them until then.
            var bag = holder.Add(new Bag_Page { Page = i });
            var grid = new ItemGrid(gridBody, bag.Bind, bag.Pick).At(0, gridY).Named("grid");
            holder.AddChild(grid.Object);
            ShellLabel.On(grid.Note, Empty[i]);
            bag.Grid = grid;
            bag.Detail = Chrome.Text(holder, "detail", "", TypeScale.Body, new Vector2(gridBody.X, DetailHeight), new Vector2(0, -(body.Y / 2f) + Spacing.Padding + (DetailHeight / 2f)));
            ui.UI_INVEN_Bag_TAP.Page(holder);
        }

        var edge = (body.X / 2f) - Spacing.Padding - (Arrow.X / 2f);
        var left = new ActionButton("<", Tone.Neutral, ui.toleft_bag, Arrow).At(-edge, top).Named("left");
        var right = new ActionButton(">", Tone.Neutral, ui.toright_bag, Arrow).At(edge, top).Named("right");
        page.Body.AddChild(left.Object);
        page.Body.AddChild(right.Object);
        ui.BAG_BTN_LEFT = left.Object;
        ui.BAG_BTN_RIGHT = right.Object;
        b.Page(STATE_MENU_PAGE.Bag, page);
    }
}
