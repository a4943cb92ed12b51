namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// What each tutorial shows beside its texts: the picture of its feature and how many pages it
/// has. Its title is text <c>TutorialTitle + n</c>, page p text <c>TutorialPage + 3n + p</c>.
/// </summary>
internal static class TutorialContent
{
    public const int Count = 34;

    /// <summary>The first-run tutorial walks through the first minutes in three pages; the others take two.</summary>
    public const int FirstRunPages = 3;

    public const int Pages = 2;

    private static readonly string[] Pictures =
    [
        "icon_target", "icon_hero", "icon_shop", "icon_bow", "icon_power", "icon_pet", "po0_3", "icon_magic",
        "icon_gate", "icon_chest", "icon_calendar", "icon_anvil", "icon_pet", "icon_gem", "icon_artifact", "icon_magic",
        "icon_ring", "icon_book", "icon_volley", "icon_gold", "icon_magic", "icon_fire", "icon_magic", "icon_rage",
        "icon_frost", "icon_water", "icon_orb", "icon_light", "icon_adventurer", "icon_album", "icon_scroll",
        "icon_earring", "icon_wing", "icon_dark",
    ];

    public static string Picture(int tutorial) => Pictures[tutorial];

    public static int PageCount(int tutorial) => tutorial == 0 ? FirstRunPages : Pages;

    /// <summary>Whether closing it opens a page (the first-run tutorial and tutorial 15 open none).</summary>
    public static bool OpensPage(int tutorial) => TutorialPages.Of(tutorial) is not null;
}
