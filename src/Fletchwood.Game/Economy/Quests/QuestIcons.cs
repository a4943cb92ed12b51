/*
 * Holds picture names as constants; QuestPage passes one per family to Fill, which gives it to
 * each row's view.
 */
namespace Fletchwood.Game.Economy.Quests;

/// <summary>The pictures of the quest page.</summary>
internal static class QuestIcons
{
    public const string Gem = "Icon_Gem";
    public const string Daily = "icon_calendar";
    public const string Level = "icon_up";
    public const string Gift = "icon_gift";
    public const string Achievement = "icon_trophy";
    public const string Repeat = "icon_clock";
}
