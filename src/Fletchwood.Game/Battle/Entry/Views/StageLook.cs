using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>How a stage stands for the player: not yet reached, open, or the one the hunt plays now.</summary>
public enum StageTint : byte
{
    Locked,
    Open,
    Current,
}

/// <summary>A button of a row: not there, there and usable, or there and dimmed (no ticket left).</summary>
public enum Shown : byte
{
    Hidden,
    Usable,
    Dimmed,
}

/// <summary>One drop of a stage: its picture, its rarity's frame, the text in its corner and whether the player owns it.</summary>
public sealed record DropLook(string? Icon, int Rarity, string Corner = "", bool Owned = false);

/// <summary>The tickets left today against the daily cap; red once none is left.</summary>
public sealed record TicketLook(string Text, bool Short);

/// <summary>Everything an entry row or card shows; the row works it out, the view only puts it on screen.</summary>
public sealed record StageLook
{
    public string Name { get; init; } = "";

    /// <summary>The name's colour when it is not the usual white.</summary>
    public Rgba? NameColour { get; init; }

    public string Level { get; init; } = "";

    /// <summary>The map picture; null leaves the one the view was built with.</summary>
    public string? Map { get; init; }

    /// <summary>The enemy picture; null leaves the one the view was built with.</summary>
    public string? Enemy { get; init; }

    public StageTint Tint { get; init; } = StageTint.Open;

    /// <summary>By slot; a null slot keeps the picture and label the view was built with.</summary>
    public IReadOnlyList<DropLook?> Drops { get; init; } = [];

    public Shown Go { get; init; }

    public Shown Sweep { get; init; }

    public bool Preview { get; init; }

    /// <summary>The marker of the world stage the hunt plays.</summary>
    public bool Now { get; init; }

    /// <summary>The lock and the line that says why; 0 for no lock.</summary>
    public int Lock { get; init; }

    public TicketLook? Tickets { get; init; }

    /// <summary>Whether the browse arrows can move; null for a row without arrows.</summary>
    public (bool Left, bool Right)? Arrows { get; init; }
}
