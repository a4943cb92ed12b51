using System.Text.RegularExpressions;

namespace Fletchwood.Playtest.Driving;

/// <summary>The shapes of the lobby's paths that lead to screens, shared by the verbs that go through them.</summary>
public static partial class ScreenPaths
{
    public const string Lobby = "ShellUI/normal/";

    public static string MenuButton(int slot) => $"{Lobby}menubar/slot{slot}/button";

    /// <summary>The round buttons at the sides of the main view, and the options.</summary>
    [GeneratedRegex(@"^ShellUI/normal/main/((left|right)/[a-z]+|options)$")]
    public static partial Regex SideButton();

    /// <summary>A menu page's own tabs (a strip that scrolls has them under its content).</summary>
    [GeneratedRegex(@"^ShellUI/normal/menu/[a-z]+/tabs/(content/)?tab\d+$")]
    public static partial Regex PageTab();

    /// <summary>The tabs inside a page's tab.</summary>
    [GeneratedRegex(@"^ShellUI/normal/menu/[a-z]+/panel/page\d+/subtabs/(content/)?tab\d+$")]
    public static partial Regex SubTab();

    /// <summary>The close of an open menu page.</summary>
    [GeneratedRegex(@"^ShellUI/normal/menu/[a-z]+/header/close$")]
    public static partial Regex PageClose();
}
