using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Options;

/// <summary>One setting of the battle's options: its name, the button that flips or cycles it, and what the button says now.</summary>
public sealed class OptionRow(int text, Func<string> state, Action flip)
{
    private Rgba? plain;

    public int Text { get; } = text;

    public Func<string> State { get; } = state;

    public Action Flip { get; } = flip;

    /// <summary>The colour the button's word takes, where the word alone does not tell the settings apart.</summary>
    public Func<Rgba>? Colour { get; init; }

    /// <summary>Whether the row is offered now (always, when not set).</summary>
    public Func<bool>? Shown { get; init; }

    public ActionButton? Button { get; set; }

    /// <summary>The row's line on the panel.</summary>
    public GameObject? Line { get; set; }

    public void Refresh()
    {
        Line?.SetActive(Shown?.Invoke() ?? true);
        if (Button is { } b)
        {
            plain ??= b.Label.Colour;
            b.Label.Text = State();
            b.Label.Colour = Colour?.Invoke() ?? plain.Value;
        }
    }
}
