using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>One tab to build: its icon (none for a sub-tab) and its caption (a text id, or a plain caption).</summary>
internal readonly record struct TabLook(string? Icon, int Text, string? Caption = null);

/// <summary>A built tab: its element, its button, its badge and its page.</summary>
internal sealed record BuiltTab(Element Element, Button Button, Badge Badge, Vector2 Body, GameObject Page);

/// <summary>
/// Builds a row of tabs for one tab group: the tabs (scrolling sideways when there are many), a
/// page per tab under <c>pages</c>, each with the empty note until a screen fills it.
/// </summary>
internal static class TabStrip
{
    private const float TabGap = 4f;

    /// <summary>A scrolling row keeps the wider gap that shows exactly seven tabs.</summary>
    private const float ScrollGap = 6f;

    /// <summary>A short row's tabs take some of its spare width, so that a long one-word caption stays legible.</summary>
    private const float RoomyTab = 1.15f;

    public static List<BuiltTab> Top(GameObject row, GameObject pages, TabGroup group, Action<int> select, IReadOnlyList<TabLook> looks) =>
        Build(row, pages, group, select, looks, sub: false);

    public static List<BuiltTab> Sub(GameObject row, GameObject pages, TabGroup group, Action<int> select, IReadOnlyList<TabLook> looks) =>
        Build(row, pages, group, select, looks, sub: true);

    private static List<BuiltTab> Build(GameObject row, GameObject pages, TabGroup group, Action<int> select, IReadOnlyList<TabLook> looks, bool sub)
    {
        var scrolls = looks.Count > PageArea.TabsInView;
        var width = scrolls ? Spacing.Tab.X : Math.Min(Spacing.Tab.X * (sub ? 1.6f : RoomyTab), (PageArea.Width - (TabGap * (looks.Count - 1))) / looks.Count);
        var body = new Vector2(width, sub ? PageArea.SubTabHeight : Spacing.Tab.Y);
        var pitch = width + (scrolls ? ScrollGap : TabGap);
        var (holder, view) = scrolls ? Scroller(row, pitch * looks.Count) : (row, null);
        var first = scrolls ? pitch / 2f : -(pitch * (looks.Count - 1)) / 2f;
        var built = new List<BuiltTab>();
        for (var i = 0; i < looks.Count; i++)
        {
            var look = looks[i];
            var (element, button, badge, caption) = Piece(look, body, sub);
            if (look.Caption is { } plain)
            {
                caption.Text = plain;
            }
            else
            {
                ShellLabel.On(caption, look.Text);
            }

            var x = first + (i * pitch);
            holder.AddChild(element.At(x, 0).Named($"tab{i}").Object);
            var page = pages.AddChild(EmptyNote.Page($"page{i}"));
            group.Page(page);
            var index = i;
            button.OnClick = () => select(index);
            group.Mark(view is null ? (ITabMark)element : new KeptInView((ITabMark)element, view, x, width));
            built.Add(new BuiltTab(element, button, badge, body, page));
        }

        return built;
    }

    private static (Element Element, Button Button, Badge Badge, Label Caption) Piece(TabLook look, Vector2 body, bool sub)
    {
        if (sub)
        {
            var s = new SubTab(body, look.Icon);
            return (s, s.Button, s.Badge, s.Caption);
        }

        var t = new Tab(look.Icon ?? "", "", size: body);
        return (t, t.Button, t.Badge, t.Caption);
    }

    private static (GameObject Content, ScrollView View) Scroller(GameObject row, float length)
    {
        var view = new ScrollView { Axis = ScrollAxis.Horizontal, Size = new Vector2(PageArea.Width, Spacing.Tab.Y + (2 * Spacing.TabRaise)), ContentLength = length };
        row.Add(view);
        var content = row.AddChild(new GameObject("content"));
        view.Content = content;
        return (content, view);
    }

    /// <summary>A tab of a scrolling strip: selected, it scrolls itself into view.</summary>
    private sealed class KeptInView(ITabMark mark, ScrollView view, float x, float width) : ITabMark
    {
        public void SetSelected(bool selected)
        {
            mark.SetSelected(selected);
            var left = x - (width / 2f);
            var right = x + (width / 2f);
            if (selected && (left < view.Offset || right > view.Offset + view.ViewLength))
            {
                view.ScrollTo(left - ((view.ViewLength - width) / 2f));
            }
        }
    }
}
