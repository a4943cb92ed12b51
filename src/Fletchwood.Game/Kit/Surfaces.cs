using System.Numerics;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>The indigo panel; a lead panel wears gold corners and may carry a title.</summary>
public sealed class Panel : KitElement
{
    /// <summary>Where a gold corner's outer corner sits in its drawing, from the drawing's own corner.</summary>
    private const float CornerTuck = 6f;

    private static readonly (float X, float Y)[] CornerSides = [(-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f)];

    private readonly Sprite chrome;
    private readonly List<Sprite> corners = [];

    public Panel(Vector2 body, string? title = null, bool lead = false)
        : base("panel", body)
    {
        chrome = Chrome.Add(Object, "chrome", "panel", body, ChromeArt.Panel);
        if (lead)
        {
            foreach (var (sx, sy) in CornerSides)
            {
                var corner = Chrome.Picture(Object, "corner", "panel-corner", new Vector2(34, 34));
                corner.Pivot = new Vector2(CornerTuck / 34f, 1f - (CornerTuck / 34f));
                corner.Transform.LocalScale = new Vector3(-sx, sy, 1);
                corners.Add(corner);
            }
        }

        if (title is not null)
        {
            var box = new Vector2(body.X - (2 * Spacing.Padding), TypeScale.Title.Size * 1.3f);
            Title = Chrome.Text(Object, "title", title, TypeScale.Button, box);
        }

        Place(body);
    }

    public Label? Title { get; }

    /// <summary>Gives the panel another body, keeping its centre: the chrome, the corners and the title follow.</summary>
    public void Resize(Vector2 body)
    {
        Root.Size = body;
        Chrome.Fit(chrome, body, ChromeArt.Panel);
        Place(body);
    }

    private void Place(Vector2 body)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            corners[i].Transform.LocalPosition = new Vector3(CornerSides[i].X * body.X / 2f, CornerSides[i].Y * body.Y / 2f, 0);
        }

        Title?.Transform.LocalPosition = new Vector3(0, (body.Y / 2f) - Spacing.Padding - (Title.Size.Y / 2f), 0);
    }
}

/// <summary>A dark well sunk into a panel: lists, stat rows, empty slots.</summary>
public sealed class Well : KitElement
{
    public Well(Vector2 body, string? text = null)
        : base("well", body)
    {
        Chrome.Add(Object, "chrome", "well", body, ChromeArt.Well);
        if (text is not null)
        {
            Label = Chrome.Text(Object, "text", text, TypeScale.Note, body - new Vector2(2 * Spacing.Gap, Spacing.Gap));
        }
    }

    public Label? Label { get; }
}

/// <summary>The cream card of quests and tips, with dark text.</summary>
public sealed class Parchment : KitElement
{
    public Parchment(Vector2 body, string? text = null)
        : base("parchment", body)
    {
        Chrome.Add(Object, "chrome", "parchment", body, ChromeArt.Parchment);
        if (text is not null)
        {
            Label = Chrome.Text(Object, "text", text, TypeScale.OnParchment, body - new Vector2(2 * Spacing.Gap, Spacing.Gap), fit: LabelFit.WrapShrink);
        }
    }

    public Label? Label { get; }
}

/// <summary>A line of pieces side by side (or one above the other), centred, with the standard gap.</summary>
public sealed class Row : Element
{
    public Row(float gap = Spacing.Gap, bool vertical = false)
        : base(vertical ? "column" : "row") =>
        Object.Add(new Grid { Gap = gap, Centred = true, Flow = vertical ? GridFlow.ColumnsFirst : GridFlow.RowsFirst });
}
