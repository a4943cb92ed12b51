namespace Fletchwood.Game.Screens.Cells;

/// <summary>How a cell's frame looks while its item is not owned.</summary>
public enum UnownedFrame : byte
{
    /// <summary>Both frame parts gray.</summary>
    Gray,

    /// <summary>The rarity's colour at half strength, the other part gray.</summary>
    DimRarity,
}

/// <summary>The mark in a cell's top left corner.</summary>
public enum CellMark : byte
{
    None,

    /// <summary>The equipped item, or the arrow in the selected quiver slot.</summary>
    Equipped,

    /// <summary>An arrow in another quiver slot than the selected one.</summary>
    OtherSlot,

    /// <summary>Kept from dismantling.</summary>
    Locked,
}

/// <summary>
/// What one cell shows after a redraw, read from the save record: the values the game keeps in
/// each cell class's fields (<c>item_lv_</c>, <c>item_have_</c>, ...) from its last redraw.
/// </summary>
public readonly record struct CellLook(
    string Icon,
    int Rarity,
    bool Owned,
    UnownedFrame Frame,
    string Level,
    string Count,
    string Corner,
    string? Element,
    bool Selected,
    CellMark Mark,
    bool Sends);
