using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Screens.Equipment;

/// <summary>A page of the panel machine that a screen fills: its room, and the redraw each time it shows.</summary>
internal static class ScreenPage
{
    /// <summary>The note a page shows while nothing fills it.</summary>
    private const string EmptyNote = "note";

    /// <summary>
    /// The room of a page: the panel it lies in, less what stands between (a row of sub-tabs moves
    /// the pages down; the room shrinks by as much at both ends, so that it stays centred).
    /// </summary>
    public static Vector2 Body(GameObject page)
    {
        var offset = 0f;
        for (var o = page; o is not null; o = o.Parent)
        {
            if (o != page && o.GetComponent<Widget>() is { } panel)
            {
                return panel.Size - new Vector2(0, 2 * MathF.Abs(offset));
            }

            offset += o.Transform.LocalPosition.Y;
        }

        return Vector2.Zero;
    }

    public static void Fill(GameObject page, Element screen)
    {
        page.Find(EmptyNote)?.SetActive(false);
        page.AddChild(screen.Object);
    }

    public static void RedrawWhenShown(GameObject? page, Action redraw)
    {
        if (page is not null && page.GetComponent<RedrawOnShow>() is null)
        {
            page.Add(new RedrawOnShow { Redraw = redraw });
        }
    }

    /// <summary>Redraws once at the end of a frame in which the page was shown (however often it was).</summary>
    private sealed class RedrawOnShow : Component
    {
        private bool pending;

        public required Action Redraw { get; init; }

        protected override void OnEnable() => pending = true;

        protected override void LateUpdate()
        {
            if (pending)
            {
                pending = false;
                Redraw();
            }
        }
    }
}
