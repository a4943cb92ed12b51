using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// The round buttons at both sides of the main view. Each column closes up over a button its
/// level keeps hidden; the right one stays short, as the pick-up strip runs below it.
/// </summary>
internal static class SideButtons
{
    public const float ColumnTop = 452f;
    public const float Pitch = 88f;
    private static readonly float ColumnX = (Camera.CanvasWidth / 2f) - Spacing.Margin - (Spacing.Round.X / 2f) - 8f;

    private static readonly (int Page, string Icon, int Text)[] Left =
    [
        (STATE_MENU_PAGE.Quest, "icon_scroll", ShellText.Quests),
        (STATE_MENU_PAGE.Event, "icon_calendar", TextId.Event),
        (STATE_MENU_PAGE.ConnectReward, "icon_gift", ShellText.ConnectReward),
        (STATE_MENU_PAGE.World, "icon_globe", TextId.World),
        (STATE_MENU_PAGE.Book, "icon_book", ShellText.Book),
    ];

    private static readonly (int Page, string Icon, int Text)[] Right =
    [
        (STATE_MENU_PAGE.Bag, "icon_bag", ShellText.Bag),
        (STATE_MENU_PAGE.Collection, "icon_album", TextId.Collection),
    ];

    /// <summary>How near the middle the columns come, their captions included.</summary>
    public static float InnerEdge => ColumnX - (RoundButton.CaptionBox.X / 2f);

    /// <summary>Whether a piece spanning these canvas heights stands beside the columns (the longer one, full).</summary>
    public static bool Beside(float top, float bottom) =>
        bottom < ColumnTop + (Spacing.Round.Y / 2f) && top > ColumnTop - (Pitch * (Math.Max(Left.Length, Right.Length) - 1)) - RoundButton.CaptionBottom;

    /// <summary>The options sit as a gear at the right end of the top bar.</summary>
    private static readonly Vector2 OptionsAt = new(322, 588);

    public static void Build(ShellBuild b, GameObject parent)
    {
        Column(b, parent, "left", -ColumnX, Left);
        Column(b, parent, "right", ColumnX, Right);
        var gear = new RoundButton("icon_gear", "", () => b.Ui.selectbot(STATE_MENU_PAGE.Option)).At(OptionsAt.X, OptionsAt.Y).Named(Name(STATE_MENU_PAGE.Option));
        gear.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        parent.AddChild(gear.Object);
        b.Unlocks.OB_INVEN_BTNS[STATE_MENU_PAGE.Option] = gear.Object;
    }

    private static void Column(ShellBuild b, GameObject parent, string name, float x, (int Page, string Icon, int Text)[] buttons)
    {
        var column = parent.AddChild(new GameObject(name));
        column.Transform.LocalPosition = new Vector3(x, ColumnTop, 0);
        column.Add(new Grid { Flow = GridFlow.ColumnsFirst, Pitch = new Vector2(Pitch, Pitch) });
        foreach (var (page, icon, text) in buttons)
        {
            var round = new RoundButton(icon, "", () => b.Ui.selectbot(page)).Named(Name(page));
            ShellLabel.On(round.Caption, text);
            column.AddChild(round.Object);
            b.Unlocks.OB_INVEN_BTNS[page] = round.Object;
            if (page == STATE_MENU_PAGE.Collection)
            {
                b.Unlocks.RedIcon_Collection = round.Badge.Object;
            }
            else if (page == STATE_MENU_PAGE.Book)
            {
                b.Unlocks.RedIcon_Book = round.Badge.Object;
            }
        }

        b.Ui.UI_BTNS_TOINVEN.Add(column);
    }

    /// <summary>The button's name, by which tests and the tour tap it.</summary>
    public static string Name(int page) => page switch
    {
        STATE_MENU_PAGE.Bag => "bag",
        STATE_MENU_PAGE.Option => "options",
        STATE_MENU_PAGE.World => "world",
        STATE_MENU_PAGE.Collection => "collections",
        STATE_MENU_PAGE.Book => "book",
        STATE_MENU_PAGE.Quest => "quests",
        STATE_MENU_PAGE.Event => "event",
        _ => "connect",
    };
}
