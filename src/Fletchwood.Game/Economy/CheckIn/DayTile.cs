/*
 * Builds one tile of the check-in row and keeps handles to the parts that change later. The
 * constructor sets the day number and the amount, while the reward's picture waits for Draw, which
 * CheckInView calls each time the page shows. EventPage hands Next and Claimed to Check_7, whose
 * SetUI_CheckIn switches them.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>One day of the check-in: its number, its reward in a cell, a tick once claimed and brackets on the day claimed next.</summary>
internal sealed class DayTile : Element
{
    public static readonly Vector2 Size = new(90, 136);
    private const float CellScale = 0.72f;
    private static readonly Vector2 Caption = new(86, 22);
    private static readonly Vector2 TickSize = new(54, 54);

    public DayTile(int day)
        : base("day" + day)
    {
        Add(new Well(Size));
        // Positions count from the tile's centre: top is 68, so the caption sits at 52 and the
        // amount at -52.
        var top = Size.Y / 2f;
        var caption = Chrome.Text(Object, "day", "", TypeScale.Caption, Caption, new Vector2(0, top - 16));
        ShellLabel.On(caption, () => CheckInText.DayNumber(day));
        var (type, index, amount) = CheckInDays.Of(day);
        var cell = new ItemCell().At(0, -8).Named("reward");
        cell.Transform.LocalScale = new Vector3(CellScale, CellScale, 1);
        // The cell only shows the reward and takes no presses; claiming goes through the page's
        // one claim button.
        cell.Button.HitEnabled = false;
        Add(cell);
        Cell = cell;
        Type = type;
        Index = index;
        Amount = amount;
        // Where Times gives no text, the bare number stands in, so that the tile still tells its
        // amount.
        Chrome.Text(Object, "amount", RewardLooks.Times(amount).Length > 0 ? RewardLooks.Times(amount) : amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            TypeScale.Number with { Size = 17 }, Caption, new Vector2(0, -top + 16));
        Next = Chrome.Picture(Object, "next", "cell-selected", new Vector2(Size.X + 8, Size.Y + 8)).GameObject;
        // The sheet and the tick hang under one object, so that a single SetActive covers or
        // uncovers the whole tile.
        Claimed = Object.AddChild(new GameObject("claimed"));
        Claimed.Add(new SolidRect { Size = Size, Colour = Palette.Backdrop });
        Chrome.Picture(Claimed, "tick", "icon_check", TickSize);
    }

    public ItemCell Cell { get; }

    public int Type { get; }

    public int Index { get; }

    public int Amount { get; }

    public GameObject Next { get; }

    public GameObject Claimed { get; }

    /// <summary>Draws the reward's picture; the rule book is up by the time the page shows.</summary>
    public void Draw()
    {
        var (icon, rarity) = RewardLooks.Of(Type, Index);
        Cell.Icon.Name = icon;
        Cell.Rarity = rarity;
    }
}
