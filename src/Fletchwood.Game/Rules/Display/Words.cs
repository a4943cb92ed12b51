using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Rules.Display;

/// <summary>One piece of a shown text: a language text id, or literal text.</summary>
public readonly record struct Piece(int Id, string? Literal)
{
    public static implicit operator Piece(int id) => new(id, null);

    public static implicit operator Piece(string literal) => new(0, literal);
}

/// <summary>
/// A shown text put together from language texts and literal pieces, joined without separators.
/// The rule book's tables write their labels this way so that a label is data, not code.
/// </summary>
public sealed class Words(params Piece[] pieces)
{
    /// <summary>The empty text.</summary>
    public static readonly Words None = new();

    /// <summary>The text in the current language.</summary>
    public string Say(DataTableManager tables) => string.Concat(pieces.Select(p => p.Literal ?? tables.GetLanguageData(p.Id)));
}
