namespace Fletchwood.Game.Core.Texts;

/// <summary>The item-name ids with a fixed use; every other name id is named by a table row.</summary>
public static class NameId
{
    /// <summary>What a missing name falls back to.</summary>
    public const int Fallback = 1;

    /// <summary>An empty quiver slot.</summary>
    public const int EmptyArrowSlot = 1100;
}
