using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// Calls back whenever a label's text changes (a new value, another language), for pieces that
/// arrange themselves around their text. Waits in a world that cannot measure text.
/// </summary>
public sealed class TextWatch(Label label, Action<IFontMetrics> changed) : Component
{
    private string? seen;

    protected override void LateUpdate()
    {
        if (!string.Equals(seen, label.Text, StringComparison.Ordinal) && Label.FontsIn(World) is { } fonts)
        {
            seen = label.Text;
            changed(fonts);
        }
    }
}
