using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>A list of rows of one height that scrolls upright when they do not fit; empty, it says why in its note.</summary>
internal sealed class RowList : Element
{
    private readonly float pitch;
    private int count;

    public RowList(Vector2 body, float rowHeight, int emptyNote = 0)
        : base("list")
    {
        pitch = rowHeight;
        View = Object.Add(new ScrollView { Size = body });
        Content = Object.AddChild(new GameObject("content"));
        View.Content = Content;
        Note = Chrome.Text(Object, "empty", "", TypeScale.Note, new Vector2(body.X - (2 * Spacing.Padding), body.Y / 2f), fit: LabelFit.WrapShrink);
        if (emptyNote > 0)
        {
            Lobby.Panels.View.ShellLabel.On(Note, emptyNote);
        }

        Body = body;
    }

    public ScrollView View { get; }

    public GameObject Content { get; }

    public Label Note { get; }

    public Vector2 Body { get; }

    /// <summary>Width left for a row inside the list.</summary>
    public float RowWidth => Body.X - (2 * Spacing.Gap);

    public int Count => count;

    /// <summary>Puts the row below the others and shows the note only while there are none.</summary>
    public GameObject Append(GameObject row)
    {
        Content.AddChild(row);
        row.Transform.LocalPosition = new Vector3(0, -((count + 0.5f) * pitch), 0);
        count++;
        View.ContentLength = count * pitch;
        Note.GameObject.SetActive(false);
        return row;
    }

    /// <summary>Shows the empty note while no row is shown (rows may hide themselves).</summary>
    public void NoteWhenEmpty(int shown) => Note.GameObject.SetActive(shown == 0);
}
