using System.Text.RegularExpressions;

namespace Fletchwood.Playtest.Driving;

/// <summary>
/// The buttons that end a popup without choosing anything: a tutorial's next and end, a grant's ok,
/// a level-up's continue, a card's face-down back and the open-all, a popup's close, the review's
/// not now. Pages of the menu are not popups: their back goes a page up.
/// </summary>
public static partial class Popups
{
    public static bool DismissOne(Session session) =>
        Reachables.First(session.Game.World, Dismiss()) is { } path && session.TryTap(path);

    [GeneratedRegex(@"^(?!ShellUI/normal/menu/|Hud/).*/(next|end|continue|ok|close|back|all)$")]
    public static partial Regex Dismiss();
}
