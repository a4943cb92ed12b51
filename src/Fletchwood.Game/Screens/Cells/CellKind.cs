namespace Fletchwood.Game.Screens.Cells;

/// <summary>One member of the cell family: how it reads its item, and where its extra caption stands.</summary>
public sealed record CellKind(string Name, Func<SlotCell, CellLook> Read, bool CornerAtTop = false);
