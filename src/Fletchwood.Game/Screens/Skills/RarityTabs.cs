using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// A row of tabs drawn as item cells: each shows its skill or potion in the frame of its rarity,
/// and the selected one wears the brackets. A tap selects the tab by its number.
/// </summary>
internal sealed class RarityTabs : Element
{
    public const float Height = 100f;

    public RarityTabs(float width, int count, Action<int> select)
        : base("tabs")
    {
        var pitch = Math.Min(Spacing.CellPitch, width / count);
        var first = -(pitch * (count - 1)) / 2f;
        Cells = new ItemCell[count];
        for (var i = 0; i < count; i++)
        {
            var tab = i;
            Cells[i] = new ItemCell(onClick: () => select(tab)).Named($"tab{i}").At(first + (i * pitch), 0);
            Add(Cells[i]);
        }
    }

    public ItemCell[] Cells { get; }

    public void Show(int selected, Func<int, (string Icon, int Rarity)> look)
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            var (icon, rarity) = look(i);
            Cells[i].Icon.Name = icon;
            Cells[i].Rarity = rarity;
            Cells[i].Selected = i == selected;
        }
    }

    /// <summary>The body of one tab, for a veil laid over it.</summary>
    public static Vector2 TabBody => Spacing.Cell;

    public GameObject TabObject(int i) => Cells[i].Object;
}
