using System.Globalization;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The six star tabs of a collection list: one to six stars.</summary>
internal static class StarTabs
{
    public const int Count = 6;

    public static readonly TabLook[] Looks =
        [.. Enumerable.Range(1, Count).Select(s => new TabLook("star_full_" + s.ToString(CultureInfo.InvariantCulture), 0, s.ToString(CultureInfo.InvariantCulture)))];
}
