/*
 * Builds the tour's stops for the hero, skill, book and equipment screens, largely as pairs that
 * show one page for a player with little and for one set up by RichPlayer.Apply. SkillMenu,
 * HeroInformation and Book start a lobby through EconomyPlayer and reach their page by taps, while
 * Opened calls GameScript_UI directly. Each stop's function starts a game of its own, so no record
 * carries over from one stop to the next. The static GameScript_UI.instance is the one thing they
 * share, and it has to be read after the stop's game has reached the lobby.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's hero and skill screens.
public static partial class TourStops
{
    /// <summary>A player set up by the edit, with a lobby page opened as its button would.</summary>
    private static TestGame Opened(int language, Action<DataManager.GameData> edit, Action<GameScript_UI> open)
    {
        // The edit is applied to the record before the lobby starts, while open acts on the
        // finished lobby, so data belongs in the first and navigation in the second. For example,
        // the gear entry ("belts", 4) becomes belts-new and belts-rich, which both call
        // Open_UI_Hero(4) and differ only in their edit.
        var game = EconomyPlayer(language, edit);
        // Unlike the tapping helpers below, this one does not step the game after opening the
        // page. A caller that wants to tap something on that page has to step first.
        open(GameScript_UI.instance!);
        return game;
    }

    /// <summary>The skill menu at one of its tabs, for a player set up by the edit.</summary>
    private static TestGame SkillMenu(int language, Action<DataManager.GameData> edit, int tab)
    {
        // The tab number picks the page: 0 skills, 1 magic arrows, 2 potions, and for stones 3
        // ice, 5 the new player's page and 6 fire.
        var game = EconomyPlayer(language, edit);
        // The menu bar button comes first because the tabs lie inside the menu it opens.
        game.Tap("ShellUI/normal/menubar/slot1/button");
        game.Tap($"ShellUI/normal/menu/skills/tabs/tab{tab}");
        // Several stops tap further into the page as soon as this returns, so the chosen tab gets
        // time to show here.
        game.Step(0.5);
        return game;
    }

    /// <summary>The hero page's information tab at one of its sub-tabs.</summary>
    private static TestGame HeroInformation(int language, Action<DataManager.GameData> edit, int sub)
    {
        // The sub-tab number picks the view: 0 information, 1 archery, 2 passives, 3 books. The
        // hero-detail stops start from 0, because the detail button they tap is on page0.
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/menubar/slot0/button");
        // Tab 0 is tapped outright instead of relying on the hero menu to open there, since the
        // sub-tabs tapped next exist under page0 alone.
        game.Tap("ShellUI/normal/menu/hero/tabs/content/tab0");
        game.Tap($"ShellUI/normal/menu/hero/panel/page0/subtabs/tab{sub}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The equipment book at one kind's tab.</summary>
    private static TestGame Book(int language, Action<DataManager.GameData> edit, int tab)
    {
        // The book opens from the lobby's left column and not from the menu bar. Its tabs are
        // numbered by kind, with 0 for bows and 6 for skins.
        var game = EconomyPlayer(language, edit);
        game.Tap("ShellUI/normal/main/left/book");
        game.Tap($"ShellUI/normal/menu/book/tabs/content/tab{tab}");
        game.Step(0.5);
        return game;
    }

    /// <summary>The new player of the hero and skill screens: one who just opened every feature.</summary>
    private static class HeroScreenPlayer
    {
        /// <summary>
        /// Passed as the edit, so it runs after EconomyPlayer has set level 1 and replaces that
        /// with 33. The skill, hero information and book stops for a new player use it; the
        /// equipment stops set their own levels instead, such as 1 for gloves and 28 for
        /// adventurers.
        /// </summary>
        public static void New(DataManager.GameData r)
        {
            r.playerLevel = 33;
            r.gold = 1200;
            // Zero is written explicitly so that these screens do not depend on the points
            // FirstRunRecord leaves in the record.
            r.Stat_Point = 0;
        }
    }

    /// <summary>The hero, skill and equipment screens, each for a new player and for one who owns much.</summary>
    private static TourStop[] HeroStops() =>
    [
        new("bows-new", language =>
        {
            // This stop takes its lobby from TestGame.InLobby and not from EconomyPlayer, so it
            // does not get that helper's preferences or its 1.5 step. The arrows-new and skins-new
            // stops do the same.
            var game = TestGame.InLobby(d => d.playerLevel = 1, language: language);
            // The wait is done by hand before the first tap, in place of the one EconomyPlayer
            // would have made.
            game.Step(2.5);
            // Nested Tapped calls run from the inside out: the menu bar button is tapped first,
            // then tab1 in the menu it opened.
            return Tapped(Tapped(game, "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab1");
        }),
        new("bows-rich", language => Tapped(Tapped(EconomyPlayer(language, RichPlayer.Apply), "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab1")),
        new("arrows-new", language =>
        {
            var game = TestGame.InLobby(d => d.playerLevel = 1, language: language);
            game.Step(2.5);
            return Tapped(Tapped(game, "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab2");
        }),
        new("arrows-rich", language => Tapped(Tapped(EconomyPlayer(language, r =>
        {
            // Apply has to come before the slot is cleared; run afterwards, it could fill slot 5
            // again and the gap would be lost.
            RichPlayer.Apply(r);

            // A quiver with a gap: the empty slot shows among the filled ones.
            r.Equiped_Arrow[5] = 0;
        }), "ShellUI/normal/menubar/slot0/button"), "ShellUI/normal/menu/hero/tabs/content/tab2")),
        new("skins-new", language =>
        {
            // The skin tab is past the strip's first seven: the draw results' jump opens it.
            var game = TestGame.InLobby(d => d.playerLevel = 1, language: language);
            game.Step(2.5);
            // The number 7 is the hero menu's skin page, the same page7 that the skin merge stops
            // tap into. A change to the order of the hero tabs has to reach both places.
            GameScript_UI.instance!.Open_UI_Hero(7);
            return game;
        }),
        new("skins-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Hero(7))),
        new("skills-new", language => SkillMenu(language, HeroScreenPlayer.New, 0)),
        new("skills-rich", language => SkillMenu(language, RichPlayer.Apply, 0)),
        new("skills-chains", language =>
        {
            var game = SkillMenu(language, RichPlayer.Apply, 0);
            // The path is taken from the page object, and its index must equal the tab given to
            // SkillMenu, 0 here. A different index would point at a page that is not the one on
            // show.
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[0].Path + "/skill/upgrade/chains");
            return game;
        }),
        new("skills-rage", language =>
        {
            var game = SkillMenu(language, RichPlayer.Apply, 0);
            // This goes one level deeper than SkillMenu's own tabs: tab5 here belongs to the skill
            // page's inner strip, not to the menu.
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[0].Path + "/skill/tabs/tab5");
            return game;
        }),
        new("magic-arrows-new", language => SkillMenu(language, HeroScreenPlayer.New, 1)),
        new("magic-arrows-rich", language => SkillMenu(language, RichPlayer.Apply, 1)),
        new("potions-new", language => SkillMenu(language, HeroScreenPlayer.New, 2)),
        new("potions-rich", language =>
        {
            var game = SkillMenu(language, RichPlayer.Apply, 2);
            // Both numbers are 2 because the potions page is menu tab 2; the tab1 at the end is
            // the potion page's own inner tab.
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[2].Path + "/potion/tabs/tab1");
            return game;
        }),
        new("stones-new", language => SkillMenu(language, HeroScreenPlayer.New, 5)),
        new("stones-ice", language => SkillMenu(language, RichPlayer.Apply, 3)),
        new("stones-fire", language => SkillMenu(language, RichPlayer.Apply, 6)),
        new("hero-info-new", language => HeroInformation(language, HeroScreenPlayer.New, 0)),
        new("hero-info-rich", language => HeroInformation(language, RichPlayer.Apply, 0)),
        new("hero-info-archery", language => HeroInformation(language, RichPlayer.Apply, 1)),
        new("hero-info-passives", language => HeroInformation(language, RichPlayer.Apply, 2)),
        new("hero-info-books", language => HeroInformation(language, RichPlayer.Apply, 3)),
        new("hero-detail-new", language => Tapped(HeroInformation(language, HeroScreenPlayer.New, 0), "ShellUI/normal/menu/hero/panel/page0/detail")),
        new("hero-detail", language => Tapped(HeroInformation(language, RichPlayer.Apply, 0), "ShellUI/normal/menu/hero/panel/page0/detail")),
        new("hero-detail-bonuses", language => Tapped(Tapped(HeroInformation(language, RichPlayer.Apply, 0), "ShellUI/normal/menu/hero/panel/page0/detail"), "ShellUI/normal/menu/herodetail/panel/page0/right")),
        new("skills-chains-new", language =>
        {
            // The steps match the skills-chains stop and only the edit differs, so a change to the
            // chains button's path has to be made in both.
            var game = SkillMenu(language, HeroScreenPlayer.New, 0);
            game.Tap(GameScript_UI.instance!.UI_INVEN_SKILL.Pages[0].Path + "/skill/upgrade/chains");
            return game;
        }),
        new("hero-info-archery-new", language => HeroInformation(language, HeroScreenPlayer.New, 1)),
        new("hero-info-passives-new", language => HeroInformation(language, HeroScreenPlayer.New, 2)),
        new("hero-info-books-new", language => HeroInformation(language, HeroScreenPlayer.New, 3)),
        new("hero-detail-bonuses-new", language => Tapped(Tapped(HeroInformation(language, HeroScreenPlayer.New, 0), "ShellUI/normal/menu/hero/panel/page0/detail"), "ShellUI/normal/menu/herodetail/panel/page0/right")),
        new("book-new", language => Book(language, HeroScreenPlayer.New, 0)),
        new("book-bows", language => Book(language, RichPlayer.Apply, 0)),
        new("book-skins", language => Book(language, RichPlayer.Apply, 6)),
        new("gloves-new", language => Opened(language, r => r.playerLevel = 1, ui => ui.Open_UI_Hero(3))),
        new("gloves-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Hero(3))),
        new("orbs-new", language => Opened(language, r => r.playerLevel = 1, ui => ui.Open_UI_Hero(9))),
        new("pets-new", language => Opened(language, r => r.playerLevel = 1, ui => ui.Open_UI_Hero(6))),
        new("pets-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Hero(6))),
        new("adventurers-new", language => Opened(language, r => r.playerLevel = 28, ui => ui.Open_UI_Hero(8))),
        new("adventurers-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Hero(8))),
        new("charms-new", language => Opened(language, r => r.playerLevel = 9, ui => ui.Open_UI_Artifact(0))),
        new("charms-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Artifact(0))),
        new("artifacts-new", language => Opened(language, r => r.playerLevel = 14, ui => ui.Open_UI_Artifact(1))),
        new("artifacts-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Artifact(1))),
        new("souls-new", language => Opened(language, r => (r.playerLevel, r.gold) = (9, 12000), ui => ui.Open_UI_Artifact(2))),
        new("souls-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Artifact(2))),
        new("secret-books-new", language => Opened(language, r => r.playerLevel = 30, ui => ui.Open_UI_Artifact(3))),
        new("secret-books-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Artifact(3))),
        new("earrings-new", language => Opened(language, r => (r.playerLevel, r.Material_Have[1], r.Material_Have[56]) = (31, 64, 3), ui => ui.Open_UI_Artifact(4))),
        new("earrings-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Artifact(4))),
        new("wings-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Artifact(5))),
        new("wings-new", language => Opened(language, r => (r.playerLevel, r.Material_Have[1], r.Material_Have[56], r.Material_Have[61]) = (32, 50, 10, 1), ui => ui.Open_UI_Artifact(5))),
        new("orbs-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Hero(9))),
        // The gear panels beside the gloves', for a new player and for one who owns much.
        .. new (string Name, int Tab)[]
        {
            ("belts", 4),
            ("rings", 5),
            ("helmets", 10),
            ("armor", 11),
            ("shoes", 12),
            ("necklaces", 13),
        }.SelectMany(kind => new TourStop[]
        {
            new(kind.Name + "-new", language => Opened(language, r => r.playerLevel = 1, ui => ui.Open_UI_Hero(kind.Tab))),
            new(kind.Name + "-rich", language => Opened(language, RichPlayer.Apply, ui => ui.Open_UI_Hero(kind.Tab))),
        }),
    ];
}
