using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Options;

/// <summary>One setting of the battle's options: its name, the button that flips or cycles it, and what the button says now.</summary>
public sealed class OptionRow(int text, Func<string> state, Action flip)
{
    public int Text { get; } = text;

    public Func<string> State { get; } = state;

    public Action Flip { get; } = flip;

    public ActionButton? Button { get; set; }

    public void Refresh()
    {
        if (Button is { } b)
        {
            b.Label.Text = State();
        }
    }
}
