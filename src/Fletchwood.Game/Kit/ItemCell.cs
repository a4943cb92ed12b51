using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>The mark in a cell's top left corner.</summary>
public enum CellState : byte
{
    None,
    Equipped,
    Locked,
}

/// <summary>
/// An item in a grid: the rarity's frame and tint, the icon, and the corners (state top left,
/// +level top right, element bottom left, count bottom right). Not owned, it is a flat silhouette
/// in a dim frame. Selected, it wears white brackets; new, a ribbon.
/// </summary>
public sealed class ItemCell : KitElement
{
    public const float UnownedRingAlpha = 0.42f;
    private static readonly Vector2 IconSize = new(76, 76);
    private static readonly Vector2 Corner = new(30, 30);
    private static readonly Vector2 CornerText = new(60, 24);

    private readonly Sprite frame;
    private readonly Sprite ring;
    private readonly Sprite state;
    private readonly Sprite element;
    private readonly GameObject brackets;
    private readonly GameObject ribbon;
    private int rarity = 1;
    private bool owned = true;

    public ItemCell(string? icon = null, int rarity = 1, Action? onClick = null)
        : base("cell", Spacing.Cell, new Button { OnClick = onClick })
    {
        Button = (Button)Root;
        var face = Object.AddChild(new GameObject("face"));
        Button.Visual = face;
        frame = Chrome.Add(face, "frame", "cell-1", Body, ChromeArt.Cell, sliced: false);
        ring = Chrome.Add(face, "ring", "cell-ring", Body, ChromeArt.Cell, sliced: false);
        Icon = Chrome.Picture(face, "icon", icon, IconSize);
        var half = Body / 2f;
        state = Chrome.Picture(face, "state", null, Corner, new Vector2(-half.X + 20, half.Y - 20));
        Level = Chrome.Text(face, "level", "", TypeScale.CellLevel, CornerText, new Vector2(half.X - 7 - (CornerText.X / 2f), half.Y - 17), align: TextAlign.Right);
        element = Chrome.Picture(face, "element", null, new Vector2(24, 24), new Vector2(-half.X + 20, -half.Y + 20));
        Count = Chrome.Text(face, "count", "", TypeScale.CellCorner, CornerText, new Vector2(half.X - 7 - (CornerText.X / 2f), -half.Y + 15), align: TextAlign.Right);
        brackets = Chrome.Picture(face, "selected", "cell-selected", new Vector2(124, 124)).GameObject;
        ribbon = face.AddChild(new GameObject("new"));
        ribbon.Transform.LocalPosition = new Vector3(-half.X + 26, half.Y - 8, 0);
        ribbon.Transform.LocalRotation = 8f;
        Chrome.Picture(ribbon, "ribbon", "ribbon-new", new Vector2(64, 30));
        New = Chrome.Text(ribbon, "text", "", TypeScale.Caption with { Size = 16 }, new Vector2(50, 22), new Vector2(0, 1));
        this.rarity = rarity;
        Selected = false;
        SetNew(null);
        Refresh();
    }

    /// <summary>
    /// Lets the count take the cell's whole bottom edge, for an amount that runs long in a cell that
    /// shows no element mark.
    /// </summary>
    public void CountAcross()
    {
        var half = Body / 2f;
        Count.Size = Count.Size with { X = Body.X - 14 };
        Count.Transform.LocalPosition = Count.Transform.LocalPosition with { X = half.X - 7 - (Count.Size.X / 2f) };
    }

    /// <summary>
    /// Shows the cell at a share of its size. Its corner numbers grow against the scale as far as
    /// they must to stay readable, keeping to their corners.
    /// </summary>
    public void ScaleTo(float scale)
    {
        Transform.LocalScale = new Vector3(scale, scale, 1);
        var half = Body / 2f;
        var lift = MathF.Max(1f, TypeScale.Legible / (MathF.Min(TypeScale.CellLevel.Size, TypeScale.CellCorner.Size) * scale));
        var box = CornerText * lift;
        Level.FontSize = TypeScale.CellLevel.Size * lift;
        Count.FontSize = TypeScale.CellCorner.Size * lift;
        Level.Size = Count.Size = box;
        var x = half.X - 7 - (box.X / 2f);
        Level.Transform.LocalPosition = new Vector3(x, half.Y - 5 - (box.Y / 2f), 0);
        Count.Transform.LocalPosition = new Vector3(x, -half.Y + 3 + (box.Y / 2f), 0);
    }

    public Button Button { get; }

    /// <summary>The item number the cell shows now (set by the list that binds it); -1 for none.</summary>
    public int Index { get; set; } = -1;

    public Sprite Icon { get; }

    public Label Level { get; }

    public Label Count { get; }

    /// <summary>The ribbon's text; the ribbon shows while it is not empty.</summary>
    public Label New { get; }

    public int Rarity
    {
        get => rarity;
        set
        {
            rarity = Math.Clamp(value, 1, Palette.TopRarity);
            Refresh();
        }
    }

    public bool Owned
    {
        get => owned;
        set
        {
            owned = value;
            Refresh();
        }
    }

    public CellState State
    {
        set => state.Name = value switch
        {
            CellState.Equipped => "mark-equipped",
            CellState.Locked => "mark-locked",
            _ => null,
        };
    }

    /// <summary>The element's mark (a sprite name), or null for none.</summary>
    public string? Element
    {
        set => element.Name = value;
    }

    public bool Selected
    {
        set => brackets.SetActive(value);
    }

    /// <summary>Shows the ribbon with this text, or hides it when null or empty.</summary>
    public void SetNew(string? text)
    {
        New.Text = text ?? "";
        ribbon.SetActive(!string.IsNullOrEmpty(text));
    }

    private void Refresh()
    {
        frame.Name = owned ? $"cell-{rarity}" : "cell-void";
        ring.GameObject.SetActive(!owned);
        ring.Colour = Palette.Rarity(rarity).WithAlpha(UnownedRingAlpha);
        Icon.Colour = owned ? Palette.Text : Palette.Silhouette;
        foreach (var corner in new Widget[] { state, element, Level, Count })
        {
            corner.GameObject.SetActive(owned);
        }

        if (!owned)
        {
            SetNew(null);
        }
    }
}
