using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Entry.Views;

/// <summary>What a row's buttons call.</summary>
public interface IStageButtons
{
    void Go();

    void Sweep();

    void Preview();

    void Left();

    void Right();
}

/// <summary>
/// The buttons of an entry row or card and what stands in their place: enter, sweep and preview,
/// the lock with the line that says why, and the marker of the stage the hunt plays.
/// </summary>
internal sealed class EntryControls
{
    private static readonly Vector2 PadlockSize = new(30, 30);

    /// <summary>Below this height the lock's padlock stands beside its line.</summary>
    private const float LowPlate = 70f;

    private readonly ActionButton go;
    private readonly ActionButton? sweep;
    private readonly ActionButton? preview;
    private readonly GameObject lockPlate;
    private readonly Label lockLine;
    private readonly GameObject? now;
    private readonly ControlPlaces at;

    /// <param name="at">Where the buttons stand: the first alone, or the first and second of a pair.</param>
    public EntryControls(GameObject parent, IStageButtons row, ControlPlaces at, bool sweeps, bool previews, bool marksNow, int goText)
    {
        this.at = at;
        go = Button(parent, "go", goText, Tone.Confirm, row.Go, at);
        sweep = sweeps ? Button(parent, "sweep", EntryText.Sweep, Tone.Spend, row.Sweep, at) : null;
        preview = previews ? Button(parent, "preview", EntryText.Preview, Tone.Neutral, row.Preview, at) : null;
        lockPlate = parent.AddChild(new GameObject("lock"));
        lockLine = LockPlate(lockPlate, at.Plate);
        if (marksNow)
        {
            now = parent.AddChild(new GameObject("now"));
            now.Transform.LocalPosition = new Vector3(at.Alone, 0);
            now.AddChild(new Well(at.Button).Object);
            EntryText.Fixed(Chrome.Text(now, "text", "", TypeScale.Body with { Colour = Palette.Bonus }, at.Button - new Vector2(Spacing.Gap)), EntryText.HuntingHere);
        }
    }

    public void Show(StageLook look)
    {
        Apply(go, look.Go);
        Apply(sweep, look.Sweep);
        preview?.Object.SetActive(look.Preview);
        // The lock stands where enter would; a second button shares the room.
        var pair = (look.Go != Shown.Hidden || look.Lock != 0 ? 1 : 0) + (look.Sweep != Shown.Hidden ? 1 : 0) + (look.Preview ? 1 : 0) > 1;
        Place(go, pair, first: true);
        Place(sweep, pair, first: false);
        Place(preview, pair, first: false);
        lockPlate.Transform.LocalPosition = new Vector3(pair ? at.First : at.Alone, 0);
        lockPlate.SetActive(look.Lock != 0);
        if (look.Lock != 0)
        {
            EntryText.Show(lockLine, EntryText.Get(look.Lock));
        }

        now?.SetActive(look.Now);
    }

    /// <summary>The padlock over the line that says why; on a low plate, the padlock beside the line.</summary>
    private static Label LockPlate(GameObject plate, Vector2 size)
    {
        if (size.Y < LowPlate)
        {
            Chrome.Picture(plate, "padlock", "icon_lock", PadlockSize, new Vector2((-size.X / 2f) + (PadlockSize.X / 2f), 0));
            var box = size - new Vector2(PadlockSize.X + Spacing.Gap, 0);
            return Chrome.Text(plate, "why", "", TypeScale.Note, box, new Vector2((size.X - box.X) / 2f, 0), LabelFit.WrapShrink);
        }

        plate.AddChild(new Well(size).Object);
        Chrome.Picture(plate, "padlock", "icon_lock", PadlockSize, new Vector2(0, (size.Y / 2f) - Spacing.Padding));
        return Chrome.Text(plate, "why", "", TypeScale.Note, size - new Vector2(Spacing.Gap, PadlockSize.Y + Spacing.Padding), new Vector2(0, -PadlockSize.Y / 2f), LabelFit.WrapShrink);
    }

    private static ActionButton Button(GameObject parent, string name, int text, Tone tone, Action click, ControlPlaces at)
    {
        var button = new ActionButton("", tone, click, at.Button).Named(name);
        EntryText.Fixed(button.Label, text);
        parent.AddChild(button.Object);
        return button;
    }

    private static void Apply(ActionButton? button, Shown shown)
    {
        if (button is null)
        {
            return;
        }

        button.Object.SetActive(shown != Shown.Hidden);
        button.Disabled = shown == Shown.Dimmed;
    }

    private void Place(ActionButton? button, bool pair, bool first) =>
        button?.Transform.LocalPosition = new Vector3(pair ? (first ? at.First : at.Second) : at.Alone, 0);
}

/// <summary>Where a row's buttons stand, and their size and the lock plate's.</summary>
internal sealed record ControlPlaces(Vector2 Alone, Vector2 First, Vector2 Second, Vector2 Button, Vector2 Plate);
