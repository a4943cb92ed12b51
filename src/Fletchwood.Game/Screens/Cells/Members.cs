using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Screens.Cells;

/// <summary>A bow cell.</summary>
public sealed class BTN_Weapon : SlotCell
{
    protected override CellKind Kind => CellKinds.Weapon;
}

/// <summary>An arrow cell: marked by its quiver slot; only an owned arrow sends its number.</summary>
public sealed class BTN_Arrow : SlotCell
{
    /// <summary>True while the arrow is owned: taps are sent only then.</summary>
    public bool Active_Btn => Shown.Sends;

    protected override CellKind Kind => CellKinds.Arrow;
}

/// <summary>A pet cell, with the pet's level or "Max" along the foot.</summary>
public sealed class BTN_Pet : SlotCell
{
    private const int BeforeFirstRedraw = 10;

    /// <summary>The top level of the pet's rarity, as of the last redraw.</summary>
    public int max_lv = BeforeFirstRedraw;

    protected override CellKind Kind => CellKinds.Pet;
}

/// <summary>A skin cell, with its number along the foot even when not owned.</summary>
public sealed class BTN_Skin : SlotCell
{
    protected override CellKind Kind => CellKinds.Skin;
}

/// <summary>A cell of any other kind, chosen per cell.</summary>
public sealed class BTN_eq : SlotCell
{
    private const int BeforeFirstRedraw = 1;

    /// <summary>The kind this cell shows; gloves unless set.</summary>
    public int EQ_Type = EQ_TYPE.GLOVE;

    /// <summary>The kind's selection and its equipped item, as of the last redraw.</summary>
    public int selected_eq = BeforeFirstRedraw;

    public int equiped_eq = BeforeFirstRedraw;

    protected override CellKind Kind => CellKinds.Eq;
}
