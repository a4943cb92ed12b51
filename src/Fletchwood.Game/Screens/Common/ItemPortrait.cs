using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>How the picture of an item that is not owned is shown.</summary>
public enum Unowned : byte
{
    /// <summary>A flat silhouette in the dim frame (bows).</summary>
    Silhouette,

    /// <summary>The picture grayed (arrows, skins).</summary>
    Gray,
}

/// <summary>
/// The selected item, large: the rarity's cell drawn at portrait size, the picture, its number top
/// left, its level top right, its element bottom left, its copies bottom right, and the rarity's
/// stars along the foot.
/// </summary>
public sealed class ItemPortrait : KitElement
{
    public static readonly Vector2 Size = new(250, 272);

    private const float IconShare = 0.62f;
    private const float CornerInset = 30f;
    private const float StarSize = 26f;
    private const float StarPitch = 28f;
    private const float StarRise = 24f;
    private static readonly Vector2 CornerText = new(110, 32);
    private static readonly Vector2 ElementSize = new(60, 60);
    private readonly Sprite frame;
    private readonly Sprite ring;
    private readonly Sprite element;
    private readonly Sprite[] stars = new Sprite[Palette.TopRarity];

    public ItemPortrait()
        : base("portrait", Size)
    {
        var inset = ChromeArt.Cell * (Size.X / Spacing.Cell.X);
        Face = Object.AddChild(new GameObject("face"));
        frame = Chrome.Add(Face, "frame", "cell-1", Size, inset, sliced: false);
        ring = Chrome.Add(Face, "ring", "cell-ring", Size, inset, sliced: false);
        Icon = Chrome.Picture(Face, "icon", null, new Vector2(Size.X * IconShare), new Vector2(0, StarRise / 2f));
        var half = Size / 2f;
        Number = Chrome.Text(Face, "number", "", TypeScale.Caption, CornerText, new Vector2(-half.X + CornerInset + (CornerText.X / 2f) - Spacing.Gap, half.Y - CornerInset), align: TextAlign.Left);
        Level = Chrome.Text(Face, "level", "", TypeScale.Title with { Colour = Palette.Bonus }, CornerText, new Vector2(half.X - CornerInset - (CornerText.X / 2f) + Spacing.Gap, half.Y - CornerInset), align: TextAlign.Right);
        Count = Chrome.Text(Face, "count", "", TypeScale.Button, CornerText, new Vector2(half.X - CornerInset - (CornerText.X / 2f) + Spacing.Gap, -half.Y + CornerInset + StarRise), align: TextAlign.Right);
        element = Chrome.Picture(Face, "element", null, ElementSize, new Vector2(-half.X + CornerInset + (ElementSize.X / 4f), -half.Y + CornerInset + StarRise));
        var starsFrom = -(Palette.TopRarity - 1) * StarPitch / 2f;
        for (var s = 0; s < stars.Length; s++)
        {
            stars[s] = Chrome.Picture(Face, $"star{s + 1}", "star_empty", new Vector2(StarSize), new Vector2(starsFrom + (s * StarPitch), -half.Y + (StarRise / 2f) + Spacing.Gap));
        }
    }

    /// <summary>What pops and glows when the item changes.</summary>
    public GameObject Face { get; }

    public Sprite Icon { get; }

    public Label Number { get; }

    public Label Level { get; }

    public Label Count { get; }

    /// <summary>Draws the frame of the rarity, owned or dimmed, and fills the stars up to it (none for rarity 0: nothing shown).</summary>
    public void SetFrame(int rarity, bool owned, Unowned look)
    {
        var r = Math.Clamp(rarity, 1, Palette.TopRarity);
        var dim = !owned && look == Unowned.Silhouette;
        frame.Name = dim ? "cell-void" : $"cell-{r}";
        ring.GameObject.SetActive(dim);
        ring.Colour = Palette.Rarity(r).WithAlpha(ItemCell.UnownedRingAlpha);
        Icon.Colour = owned ? Palette.Text : dim ? Palette.Silhouette : Palette.MarkGray;
        for (var s = 0; s < stars.Length; s++)
        {
            stars[s].Name = s < r ? $"star_full_{r}" : "star_empty";
            stars[s].GameObject.SetActive(rarity > 0);
        }
    }

    /// <summary>The element's mark, or none.</summary>
    public void SetElement(string? sprite) => element.Name = sprite;
}
