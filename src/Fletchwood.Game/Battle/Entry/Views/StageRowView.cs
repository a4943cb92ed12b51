using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>
/// A stage in a list: its place and boss at the left, its name and level over its drops in the
/// middle, and at the right its buttons, the lock, or the marker of the stage the hunt plays.
/// </summary>
internal sealed class StageRowView : Element
{
    public const float Height = 150f;

    private const float PictureWidth = 150f;
    private const float EnemyWidth = 70f;
    private const float DropScale = 0.68f;
    private const float NameY = 40f;
    private const float DropsY = -22f;
    private static readonly Vector2 ButtonSize = new(140, 54);

    private readonly Label name;
    private readonly Label level;
    private readonly StagePicture picture;
    private readonly DropStrip drops;
    private readonly EntryControls controls;

    public StageRowView(float width, IStageButtons row, RowParts parts)
        : base("row")
    {
        var half = width / 2f;
        Add(new Well(new Vector2(width, Height - Spacing.Gap)));
        picture = new StagePicture(PictureWidth, EnemyWidth).At(-half + Spacing.Padding + (PictureWidth / 2f), 0);
        Add(picture);
        var right = half - Spacing.Padding - (ButtonSize.X / 2f);
        var left = -half + (2 * Spacing.Padding) + PictureWidth;
        var middle = right - (ButtonSize.X / 2f) - Spacing.Gap - left;
        var x = left + (middle / 2f);
        name = Chrome.Text(Object, "name", "", TypeScale.Body, new Vector2(middle * 0.72f, 30), new Vector2(left + (middle * 0.36f), NameY), align: TextAlign.Left);
        level = Chrome.Text(Object, "level", "", TypeScale.Number, new Vector2(middle * 0.28f, 30), new Vector2(left + (middle * 0.86f), NameY), align: TextAlign.Right);
        drops = new DropStrip(parts.Drops, DropScale, parts.Pictures).At(x, DropsY);
        Add(drops);
        var pair = (Height - Spacing.Gap - (2 * ButtonSize.Y)) / 3f;
        var places = new ControlPlaces(
            new Vector2(right, 0), new Vector2(right, (ButtonSize.Y + pair) / 2f), new Vector2(right, -(ButtonSize.Y + pair) / 2f),
            ButtonSize, ButtonSize);
        controls = new EntryControls(Object, row, places, parts.Sweeps, parts.Previews, parts.MarksNow, parts.GoText);
    }

    public DropStrip Drops => drops;

    public void Show(StageLook look)
    {
        StagePicture.Heading(name, level, look);
        picture.Show(look);
        drops.Show(look.Drops);
        controls.Show(look);
    }
}

/// <summary>What a row holds besides its picture and name: how many drops, which buttons.</summary>
internal sealed record RowParts(int Drops, bool Sweeps = false, bool Previews = false, bool MarksNow = false, int GoText = EntryText.Enter)
{
    /// <summary>The pictures the drop slots are built with.</summary>
    public IReadOnlyList<string?>? Pictures { get; init; }
}
