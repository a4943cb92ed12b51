/*
 * Holds an editable string with a caret and a focus flag, and mirrors it into a Label. Edits
 * arrive through Type and Key and end in Changed, which restarts the blink, updates the label and
 * then raises OnChange. Assigning Text or lowering CharacterLimit bypasses Changed, so neither
 * raises OnChange. The caret counts runes while the StringBuilder is indexed in UTF-16 units, so
 * CharIndex converts before each insert or removal. A CaretMark child created in Awake calls back
 * into DrawCaret during drawing.
 */
using System.Numerics;
using System.Text;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// A box the player types into: a press focuses it, typed text goes in at the caret, Backspace and
/// Delete remove, Enter submits. <see cref="CharacterLimit"/> counts characters, not UTF-16 units.
/// </summary>
public sealed class TextField : Widget
{
    public const float CaretWidth = 2f;
    public const float BlinkSeconds = 0.53f;

    private readonly StringBuilder text = new();
    /// <summary>
    /// Counted in runes and kept between 0 and the text's rune count; anything that shortens the
    /// text has to move it as well.
    /// </summary>
    private int caret;
    /// <summary>
    /// Unscaled time at which the current blink cycle began; focus changes, edits and caret moves
    /// reset it so the caret shows at once.
    /// </summary>
    private double focusedAt;
    private int limit;

    public TextField() => ClipsChildren = true;

    /// <summary>The label that shows the text; the field places nothing else.</summary>
    public Label? Label { get; set; }

    public string Text
    {
        get => text.ToString();
        // Null becomes empty, the limit is applied and the caret goes to the end. This touches no
        // clock and raises no OnChange, unlike a typed edit.
        set
        {
            text.Clear();
            text.Append(Limit(value ?? "", CharacterLimit));
            caret = Runes(text.ToString());
            Refresh();
        }
    }

    /// <summary>Shown, in <see cref="PlaceholderColour"/>, while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public Rgba PlaceholderColour { get; set; } = new(1, 1, 1, 0.45f);

    public Rgba TextColour { get; set; } = Rgba.White;

    /// <summary>Most characters the field holds; 0 for no limit. A lower limit cuts the text already in.</summary>
    public int CharacterLimit
    {
        get => limit;
        set
        {
            limit = Math.Max(0, value);
            if (limit > 0 && Runes(text.ToString()) > limit)
            {
                // Going through the Text setter does the cutting, moves the caret to the new end
                // and refreshes the label.
                Text = text.ToString();
            }
        }
    }

    public bool IsFocused { get; private set; }

    /// <summary>The caret as a character index into <see cref="Text"/>.</summary>
    public int Caret => caret;

    public Action<string>? OnChange { get; set; }

    public Action<string>? OnSubmit { get; set; }

    protected internal override bool TakesPointer => true;

    protected internal override void Awake()
    {
        // The caret is drawn by the last child, so that it lies over the field's own chrome and text.
        GameObject.AddChild(new GameObject("caret")).Add(new CaretMark { Field = this });
        Refresh();
    }

    internal void SetFocus(bool on)
    {
        IsFocused = on;
        focusedAt = World.Clock.UnscaledTime;
    }

    internal void Type(string typed)
    {
        // Room is counted in runes: with a limit of 10 and 8 held, typing "abc" inserts "ab" and
        // moves the caret by 2.
        var room = CharacterLimit <= 0 ? int.MaxValue : CharacterLimit - Runes(text.ToString());
        // A full field must stop here, because Limit reads 0 as no limit and would let the whole
        // string in.
        if (room <= 0)
        {
            return;
        }

        var piece = Limit(typed, room);
        text.Insert(CharIndex(caret), piece);
        caret += Runes(piece);
        Changed();
    }

    /// <summary>Takes an editing key; false for keys the field does not use.</summary>
    internal bool Key(Key key)
    {
        var count = Runes(text.ToString());
        switch (key)
        {
            case Input.Key.Backspace when caret > 0:
                // The caret steps back first, so the rune removed is the one before its old
                // position; Delete removes at the caret and leaves it in place.
                caret--;
                Remove(caret);
                return true;
            case Input.Key.Delete when caret < count:
                Remove(caret);
                return true;
            case Input.Key.Left:
                caret = Math.Max(0, caret - 1);
                break;
            case Input.Key.Right:
                caret = Math.Min(count, caret + 1);
                break;
            case Input.Key.Home:
                caret = 0;
                break;
            case Input.Key.End:
                caret = count;
                break;
            case Input.Key.Enter:
                // The submit callback runs while the field still has focus; unfocusing comes after
                // it.
                OnSubmit?.Invoke(Text);
                World.GetSystem<PointerRouter>()?.Unfocus(this);
                return true;
            // Reached when the guarded cases above fail, at the start or end of the text: the key
            // is still reported as used, but nothing changes and OnChange stays silent.
            case Input.Key.Backspace or Input.Key.Delete:
                return true;
            default:
                return false;
        }

        // Only caret moves get here; restarting the blink keeps the caret visible while it
        // travels.
        focusedAt = World.Clock.UnscaledTime;
        return true;
    }

    internal void DrawCaret(DrawList list, in DrawContext context, Rgba colour)
    {
        // Even half-cycles are visible: 0.3 s after a reset gives 0 and shows the caret, 0.6 s
        // gives 1 and hides it, 1.1 s gives 2 and shows it again.
        var blink = (int)((World.Clock.UnscaledTime - focusedAt) / BlinkSeconds) % 2 == 0;
        if (!IsFocused || !blink || Label is null)
        {
            return;
        }

        var at = Label.CaretPosition(text.Length == 0 ? 0 : caret, context.Fonts);
        var height = Label.Layout(context.Fonts).DrawnSize;
        // The bar starts a fifth of its height below the label's caret position, so a drawn size
        // of 30 puts its foot 6 units lower.
        var bottom = Label.Transform.TransformPoint(at + new Vector2(0, -height * 0.2f));
        ref var item = ref list.Add();
        item.Kind = DrawKind.Solid;
        item.Layer = context.Layer;
        // Takes the text's colour but only the alpha of the inherited colour, so the caret fades
        // with its parents without being tinted by them.
        item.Colour = TextColour * new Rgba(1, 1, 1, colour.A);
        // ClipRect covers ancestors only, so the field's own bounds are intersected in here; a
        // zero rectangle means no ancestor clips.
        item.Clip = ClipRect() is var outer && outer != Vector4.Zero ? Intersect(outer, CanvasBounds()) : CanvasBounds();
        item.Size = new Vector2(CaretWidth, height);
        item.Transform = Matrix3x2.CreateScale(CaretWidth, height) * Matrix3x2.CreateTranslation(bottom) * context.ToCanvas;
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    /// <summary>
    /// Takes a rune index that must be below the rune count, which both callers check; a surrogate
    /// pair goes as two units so that no half is left behind.
    /// </summary>
    private void Remove(int index)
    {
        var at = CharIndex(index);
        text.Remove(at, char.IsHighSurrogate(text[at]) && at + 1 < text.Length ? 2 : 1);
        Changed();
    }

    /// <summary>
    /// The label is refreshed before OnChange runs, so a handler that assigns Text has the last
    /// word on what is shown.
    /// </summary>
    private void Changed()
    {
        focusedAt = World.Clock.UnscaledTime;
        Refresh();
        OnChange?.Invoke(Text);
    }

    /// <summary>
    /// Pushes text and colour to the label. It runs on Awake, on assigning Text and after edits, so
    /// a new Label, Placeholder or colour shows at the next of these.
    /// </summary>
    private void Refresh()
    {
        if (Label is null)
        {
            return;
        }

        // Markup is switched off so that typed characters are shown as they are.
        Label.Markup = false;
        var empty = text.Length == 0;
        Label.Text = empty ? Placeholder : text.ToString();
        Label.Colour = empty ? PlaceholderColour : TextColour;
    }

    /// <summary>
    /// Walks from the start, stepping two units over a surrogate pair: in a letter, a paired emoji
    /// and a letter, rune index 2 gives unit 3.
    /// </summary>
    private int CharIndex(int runeIndex)
    {
        var i = 0;
        for (var r = 0; r < runeIndex && i < text.Length; r++)
        {
            i += char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1;
        }

        return i;
    }

    private static int Runes(string s)
    {
        var n = 0;
        foreach (var _ in s.EnumerateRunes())
        {
            n++;
        }

        return n;
    }

    /// <summary>
    /// Cuts by rune, so a surrogate pair is never split, and drops control characters such as line
    /// breaks. A limit of 0 or less returns the string untouched, control characters included.
    /// </summary>
    private static string Limit(string s, int limit)
    {
        if (limit <= 0)
        {
            return s;
        }

        var b = new StringBuilder();
        var n = 0;
        foreach (var r in s.EnumerateRunes())
        {
            if (n++ == limit)
            {
                break;
            }

            if (!Rune.IsControl(r))
            {
                b.Append(r.ToString());
            }
        }

        return b.ToString();
    }
}

/// <summary>Draws its text field's caret.</summary>
internal sealed class CaretMark : Widget
{
    public TextField? Field { get; init; }

    protected override void OnDraw(DrawList list, in DrawContext context, Rgba colour, Vector4 clip) =>
        Field?.DrawCaret(list, context, colour);
}
