using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// One group of tabs: the pages it switches and the marks that show which is selected. Showing an
/// index shows that page alone and restyles every mark; the index itself belongs to whoever keeps
/// the screen's state, so the group can be applied again at any time (after every save) with no change.
/// </summary>
public sealed class TabGroup
{
    private readonly List<GameObject> pages = [];
    private readonly List<ITabMark> marks = [];

    public IReadOnlyList<GameObject> Pages => pages;

    public IReadOnlyList<ITabMark> Marks => marks;

    /// <summary>The index shown last; -1 before the first.</summary>
    public int Shown { get; private set; } = -1;

    public TabGroup Page(GameObject page)
    {
        pages.Add(page);
        return this;
    }

    public TabGroup Mark(ITabMark mark)
    {
        marks.Add(mark);
        return this;
    }

    /// <summary>Adds a themed tab whose click calls <paramref name="select"/> with the tab's index.</summary>
    public TabGroup Tab(Tab tab, Action<int> select)
    {
        var index = marks.Count;
        tab.Button.OnClick = () => select(index);
        return Mark(tab);
    }

    /// <summary>Shows page <paramref name="index"/> alone and marks its tab; an index past the end shows no page.</summary>
    public void Show(int index)
    {
        Shown = index;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(false);
        }

        if (index >= 0 && index < pages.Count)
        {
            pages[index].SetActive(true);
        }

        for (var i = 0; i < marks.Count; i++)
        {
            marks[i].SetSelected(false);
        }

        if (index >= 0 && index < marks.Count)
        {
            marks[index].SetSelected(true);
        }
    }
}

/// <summary>A mark that swaps between two pictures ("on" and "off" sprites).</summary>
public sealed class SpriteMark(Sprite sprite, string on, string off) : ITabMark
{
    public void SetSelected(bool selected) => sprite.Name = selected ? on : off;
}

/// <summary>A mark tinted gray at rest and white (or orange) when selected.</summary>
public sealed class TintMark(Widget widget, Rgba selectedColour) : ITabMark
{
    public static TintMark White(Widget widget) => new(widget, Rgba.White);

    public static TintMark Orange(Widget widget) => new(widget, Palette.MarkOrange);

    public void SetSelected(bool selected) => widget.Colour = selected ? selectedColour : Palette.MarkGray;
}
