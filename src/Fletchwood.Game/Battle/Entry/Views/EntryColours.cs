using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>The plain colours the entry rows speak in: enough or none left, reached or not.</summary>
internal static class EntryColours
{
    public static readonly Rgba Enough = new(0f, 1f, 0f);
    public static readonly Rgba None = new(1f, 0f, 0f);
    public static readonly Rgba Locked = Palette.MarkGray;
}
