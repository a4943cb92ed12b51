using Fletchwood.Game.Core.Save;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's hero and skill screens.
public static partial class TourStops
{
    /// <summary>The skill menu at one of its tabs, for a player set up by the edit.</summary>
    private static TestGame SkillMenu(int language, Action<DataManager.GameData> edit, int tab)
    {
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/menubar/slot1/button");
        game.Tap($"ShellUI/normal/menu/skills/tabs/tab{tab}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The hero page's information tab at one of its sub-tabs.</summary>
    private static TestGame HeroInformation(int language, Action<DataManager.GameData> edit, int sub)
    {
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/menubar/slot0/button");
        game.Tap("ShellUI/normal/menu/hero/tabs/content/tab0");
        game.Tap($"ShellUI/normal/menu/hero/panel/page0/subtabs/tab{sub}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The equipment book at one kind's tab.</summary>
    private static TestGame Book(int language, Action<DataManager.GameData> edit, int tab)
    {
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/main/left/book");
        game.Tap($"ShellUI/normal/menu/book/tabs/content/tab{tab}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The new player of the hero and skill screens: one who just opened every feature.</summary>
    private static class HeroScreenPlayer
    {
        public static void New(DataManager.GameData r)
        {
            r.playerLevel = 33;
            r.gold = 1200;
            r.Stat_Point = 0;
        }
    }
}
