using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>
/// The tabs of a stage list's pages, each captioned with its stages, sliding sideways when they do
/// not all fit; with the arrows of its mode at both ends, dimmed where there is no page to go to.
/// The selected tab slides into view.
/// </summary>
internal sealed class PageStrip : Element
{
    private static readonly Vector2 TabSize = new(96, PageArea.SubTabHeight);
    private static readonly Vector2 ArrowSize = new(56, PageArea.SubTabHeight);
    private const float TabGap = 6f;

    /// <param name="first">The index in the group of this strip's first page.</param>
    public PageStrip(float width, TabGroup group, int first, IReadOnlyList<string> captions, Action<int> select, Paging? paging)
        : base("pages")
    {
        var room = paging is null ? width : width - (2 * (ArrowSize.X + Spacing.Gap));
        var pitch = TabSize.X + TabGap;
        var length = (pitch * captions.Count) - TabGap;
        // The tabs slide in a view of their own: as the strip's own widget it would clip the arrows.
        var holder = Object.AddChild(new GameObject("tabs"));
        var view = holder.Add(new ScrollView { Axis = ScrollAxis.Horizontal, Size = new Vector2(room, TabSize.Y + Spacing.TabRaise), ContentLength = length });
        var content = holder.AddChild(new GameObject("content"));
        view.Content = content;

        // Tabs that all fit stand centred; the others start at the left edge and slide.
        var start = length <= room ? (room - length) / 2f : 0f;
        for (var i = 0; i < captions.Count; i++)
        {
            var x = start + (TabSize.X / 2f) + (i * pitch);
            var tab = new SubTab(TabSize).At(x, 0).Named("tab" + (first + i));
            tab.Caption.Text = captions[i];
            var index = first + i;
            tab.Button.OnClick = () => select(index);
            content.AddChild(tab.Object);
            group.Mark(new SlidesIntoView(tab, view, x, TabSize.X));
        }

        if (paging is not null)
        {
            var edge = (width / 2f) - (ArrowSize.X / 2f);
            var left = new ActionButton("<", Tone.Neutral, paging.Left, ArrowSize).At(-edge, 0).Named("left");
            var right = new ActionButton(">", Tone.Neutral, paging.Right, ArrowSize).At(edge, 0).Named("right");
            Add(left);
            Add(right);
            Object.Add(new ArrowsFollow { Left = left, Right = right, Paging = paging });
        }
    }

    /// <summary>A tab that slides into view when it is selected.</summary>
    private sealed class SlidesIntoView(SubTab tab, ScrollView view, float x, float width) : ITabMark
    {
        public void SetSelected(bool selected)
        {
            tab.SetSelected(selected);
            if (selected && (x - (width / 2f) < view.Offset || x + (width / 2f) > view.Offset + view.ViewLength))
            {
                view.ScrollTo(x - (view.ViewLength / 2f));
            }
        }
    }

    /// <summary>Dims each arrow while its page handler could not move.</summary>
    private sealed class ArrowsFollow : Component
    {
        public required ActionButton Left { get; init; }

        public required ActionButton Right { get; init; }

        public required Paging Paging { get; init; }

        protected override void LateUpdate()
        {
            Left.Disabled = !Paging.CanLeft();
            Right.Disabled = !Paging.CanRight();
        }
    }
}

/// <summary>The page arrows of a mode, and whether each can move now.</summary>
internal sealed record Paging(Action Left, Action Right, Func<bool> CanLeft, Func<bool> CanRight);
