using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Equipment;

/// <summary>A screen of the hero page: its root, which goes into its page.</summary>
internal interface IHeroScreen
{
    Element Root { get; }
}

/// <summary>
/// The room of a hero page for a screen that stacks its pieces from the top, a padding apart:
/// their width, and what is left for the last piece (the grid, which runs nearly edge to edge).
/// </summary>
internal readonly record struct ScreenRoom(Vector2 Page)
{
    public float Width => Page.X - (2 * Spacing.Padding);

    public float Height => Page.Y - (2 * Spacing.Padding);

    /// <summary>The grid's body under pieces of these heights.</summary>
    public Vector2 Rest(params float[] above) =>
        new(Page.X - (2 * Spacing.Gap), Height - above.Sum() - (Spacing.Padding * above.Length));

    /// <summary>Between the pieces of a screen's stack.</summary>
    public const float Gap = Spacing.Padding;
}
