/*
 * Builds the merge tab's widgets and connects them to a new Lobby_Skin_Merge. Build works down the
 * page, lowering y after each row, then puts the three merge pages at one shared height because
 * only the chosen one is shown. Widgets are stored in the controller's fields for its redraw
 * methods, and the buttons call its public methods. The fields and arrays are indexed by the
 * controller's page constants, so the order of captions, tabs and pages must match Four,
 * FortyFour, Twenty.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.SkinMerge;

/// <summary>
/// Fills the merge tab of the hero page's skin tab: rarity tabs, the three merges as page tabs, the
/// result's rarity and chance, and each merge's slots with its fill and merge buttons. Returns the
/// merge's controller, to be placed in the scene after the shell's controllers.
/// </summary>
public static class SkinMergePage
{
    private const int MergeTab = 1;
    /// <summary>
    /// Tab indexes 0 to 5, which the controller turns into source rarities 1 to 6.
    /// </summary>
    private const int Rarities = 6;
    private const float RowHeight = 52f;
    private const float CellScale = 1.1f;
    private static readonly Vector2 RarityTab = new(104, RowHeight);
    private static readonly Vector2 PageTab = new(200, RowHeight);
    private static readonly Vector2 ActionSize = new(220, 70);
    /// <summary>
    /// In page-index order: position 0 is Four, 1 is FortyFour and 2 is Twenty.
    /// </summary>
    private static readonly string[] PageCaptions = ["4 → 1", "44 → 11", "20 → 1"];

    public static GameObject Build(GameScript_UI ui)
    {
        var controller = new GameObject("Lobby_Skin_Merge");
        var merge = controller.Add(new Lobby_Skin_Merge());
        var page = ui.UI_INVEN_Skin_TAP.Pages[MergeTab];
        MenuPage.DropNote(page);
        // Finds the edge below the existing "subtabs" row, taking that row to be RowHeight tall,
        // and subtracts the page's own Y to get a position local to the page. Without such a row
        // the page's Y cancels out, leaving half a row plus a gap below the page's origin.
        var top = (page.Parent?.Parent?.Find("subtabs") is { } row ? row.Position.Y : page.Position.Y) - (RowHeight / 2f) - Spacing.Gap - page.Position.Y;
        // Positions are centres, so the first row sits half its height below that edge.
        var y = top - (RowHeight / 2f);
        Tabs(page, "rarities", y, RarityTab, Rarities, s => "star_full_" + (s + 1).ToString(CultureInfo.InvariantCulture), s => (s + 1).ToString(CultureInfo.InvariantCulture), merge.Sprite_Rare_Tap, merge.select_skin_top_2_skin_star, null);
        y -= RowHeight + Spacing.Gap;
        Tabs(page, "merges", y, PageTab, PageCaptions.Length, _ => null, p => PageCaptions[p], merge.Inven_SKIN_1x_11x, merge.select_1x_11x_tap, merge.BTN_TAPS);
        y -= RowHeight + (2 * Spacing.Padding);
        Result(page, merge, y);
        var pagesY = y - 200f;
        // The glow hangs on the tab itself and not on one merge's page, so it stays available
        // whichever page is chosen.
        merge.FX_ON_Skin_Mix = Chrome.Picture(page, "glow", "skill-glow", new Vector2(520, 260), new Vector2(0, pagesY + 40)).GameObject;
        // Page takes no index, so the order of these three calls decides which page each tab
        // shows.
        Four(page, merge, pagesY);
        Many(page, merge, pagesY, Lobby_Skin_Merge.FortyFour, "many44", merge.to_into_skinmix_44x, merge.tomix_skin_44x);
        Many(page, merge, pagesY, Lobby_Skin_Merge.Twenty, "many20", merge.to_into_skinmix_20x, merge.tomix_skin_20x);
        return controller;
    }

    /// <summary>
    /// Adds a centred row of tabs and marks each in the group. When objects is given, the tab
    /// objects are stored there too, which lets the controller hide single page tabs; the rarity
    /// tabs pass null.
    /// </summary>
    private static void Tabs(GameObject page, string name, float y, Vector2 size, int count, Func<int, string?> icon, Func<int, string> caption,
        TabGroup group, Action<int> select, GameObject?[]? objects)
    {
        var holder = page.AddChild(new GameObject(name));
        holder.Transform.LocalPosition = new Vector3(0, y, 0);
        var pitch = size.X + (Spacing.Gap / 2f);
        for (var i = 0; i < count; i++)
        {
            // Centres the row on zero: three tabs fall at -1, 0 and 1 pitches, six at -2.5 to 2.5.
            var tab = new SubTab(size, icon(i)).At((i - ((count - 1) / 2f)) * pitch, 0).Named("tab" + i.ToString(CultureInfo.InvariantCulture));
            tab.Caption.Text = caption(i);
            // A copy for the lambda: the loop variable is shared by all the passes, so capturing i
            // would make every tab select count.
            var index = i;
            tab.Button.OnClick = () => select(index);
            holder.AddChild(tab.Object);
            group.Mark(tab);
            if (objects is not null)
            {
                objects[i] = tab.Object;
            }
        }
    }

    private static void Result(GameObject page, Lobby_Skin_Merge merge, float y)
    {
        var holder = page.AddChild(new GameObject("result"));
        holder.Transform.LocalPosition = new Vector3(0, y, 0);
        var box = new Well(new Vector2(PageArea.Width - (4 * Spacing.Padding), 70));
        holder.AddChild(box.Object);
        // Only the first of the controller's two star pictures is made here; its redraw skips the
        // null one.
        merge.Sprite_Color_Mix_NEXT[0] = Chrome.Picture(holder, "star", null, new Vector2(40, 40), new Vector2(-250, 0));
        ShellLabel.On(Chrome.Text(holder, "caption", "", TypeScale.Body, new Vector2(150, 30), new Vector2(-140, 0), align: TextAlign.Left), SkinMergeText.Result);
        merge.Label_Rare_Mix_NEXT = Chrome.Text(holder, "rarity", "", TypeScale.Body, new Vector2(200, 30), new Vector2(40, 0), align: TextAlign.Left);
        merge.Label_Persent = Chrome.Text(holder, "chance", "", TypeScale.Title, new Vector2(140, 40), new Vector2(220, 0), align: TextAlign.Right);
    }

    private static void Four(GameObject page, Lobby_Skin_Merge merge, float y)
    {
        var holder = Page(page, merge, "four", y);
        // The cell pitch is scaled with the cells, while the gap between them is not.
        var pitch = (Spacing.CellPitch * CellScale) + Spacing.Gap;
        for (var i = 0; i < merge.Sprite_Skin_Mix_4x.Length; i++)
        {
            // Four slots centre on index 1.5, giving -1.5, -0.5, 0.5 and 1.5 pitches.
            var cell = Cell(holder, "slot" + i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1.5f) * pitch, 40));
            merge.Sprite_Skin_Mix_4x[i] = cell;
        }

        Buttons(holder, merge, Lobby_Skin_Merge.Four, merge.to_into_skinmix, merge.tomix_skin);
    }

    /// <summary>
    /// Shared by the two large merges, which show one framed cell and a count instead of 44 or 20
    /// slots. The which argument picks the fields the widgets go to and the index of the merge
    /// button.
    /// </summary>
    private static void Many(GameObject page, Lobby_Skin_Merge merge, float y, int which, string name, Action fill, Action mix)
    {
        var holder = Page(page, merge, name, y);
        var frame = Cell(holder, "frame", new Vector2(0, 60));
        var count = Chrome.Text(holder, "count", "", TypeScale.Title, new Vector2(240, 40), new Vector2(0, -40));
        if (which == Lobby_Skin_Merge.FortyFour)
        {
            merge.Sprite_Skin_Mix_44x_Frame = frame;
            merge.Label_numb_Mix_44x = count;
        }
        else
        {
            merge.Sprite_Skin_Mix_20x_Frame = frame;
            merge.Label_numb_Mix_20x = count;
        }

        Buttons(holder, merge, which, fill, mix);
    }

    /// <summary>
    /// Creates a merge's container and registers it with the page tabs, so the container is shown
    /// and hidden as a whole.
    /// </summary>
    private static GameObject Page(GameObject page, Lobby_Skin_Merge merge, string name, float y)
    {
        var holder = page.AddChild(new GameObject(name));
        holder.Transform.LocalPosition = new Vector3(0, y, 0);
        merge.Inven_SKIN_1x_11x.Page(holder);
        return holder;
    }

    private static ItemCell Cell(GameObject holder, string name, Vector2 at)
    {
        var cell = new ItemCell().At(at.X, at.Y).Named(name);
        cell.Transform.LocalScale = new Vector3(CellScale, CellScale, 1);
        // The cells only display what Fill put in, so they take no clicks.
        cell.Button.HitEnabled = false;
        cell.Owned = false;
        holder.AddChild(cell.Object);
        return cell;
    }

    private static void Buttons(GameObject holder, Lobby_Skin_Merge merge, int which, Action fill, Action mix)
    {
        // Half a button plus a gap on each side of the centre leaves two gaps between the buttons.
        var x = (ActionSize.X / 2f) + Spacing.Gap;
        var fillButton = new ActionButton("", Tone.Neutral, fill, ActionSize).At(-x, -140).Named("fill");
        ShellLabel.On(fillButton.Label, SkinMergeText.Fill);
        holder.AddChild(fillButton.Object);
        var mixButton = new ActionButton("", Tone.Confirm, mix, ActionSize).At(x, -140).Named("merge");
        ShellLabel.On(mixButton.Label, SkinMergeText.Merge);
        holder.AddChild(mixButton.Object);
        // Only the merge button is kept, because the controller disables it until its merge is
        // ready; the fill button stays usable.
        merge.Sprite_Btn_Mix[which] = mixButton;
    }
}
