using Fletchwood.Game.Economy.Shops;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>The rows of one page, drawn together once when the page is built after it showed.</summary>
internal sealed class ShownRows
{
    private readonly List<ShownRow> rows = [];

    public T Add<T>(T row)
        where T : ShownRow
    {
        rows.Add(row);
        return row;
    }

    public void Draw() => rows.ForEach(r => r.SetUI());
}
