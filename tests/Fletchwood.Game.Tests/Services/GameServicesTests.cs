/*
 * Follows the local game services from signing in at the lobby to what the boards and achievements
 * screens show. The social manager reports scores and the option menu checks level achievements;
 * both end in a profile kept as a file in the data folder, which the tests read directly or
 * through the screens. Reports go out only while signed in, and some are sent a little after the
 * lobby starts, so tests set the record first and then step.
 */
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Social;
using Fletchwood.Game.Services.Social.Local;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class GameServicesTests
{
    [Fact]
    public void The_local_profile_signs_in_at_the_lobby_without_a_network_and_names_a_player_who_has_no_name()
    {
        using var game = OptionsTests.Lobby();
        Assert.True(SocialManager.instance!.Logined());
        Assert.True(Record.Logined_Once);

        game.Step(1.6);
        Assert.Equal("Archer-CDEF", Record.playerName);
        // The name is saved before the lobby is loaded again, and the step is a little longer than
        // the one that gave the default name, so the naming has had its chance to overwrite Rowan.
        Record.playerName = "Rowan";
        DataManager.Instance.SaveData();
        game.World.LoadScene(SceneNames.Gameplay_Lobby);
        game.Step(1.7);
        Assert.Equal("Rowan", Record.playerName);
        Assert.Empty(game.Web is Engine.Platform.Web.FakeWebClient web ? web.Calls : []);
    }

    [Fact]
    public void Each_lobby_start_reports_the_players_own_bests_which_stay_on_disk_and_show_on_the_boards_screen()
    {
        var files = new MemoryFileSystem();
        using (var game = OptionsTests.Lobby(files: files))
        {
            // Set before the step, because the report made after the lobby starts reads the record
            // at that time.
            Record.playerLevel = 24;
            Record.Now_Advanturer = 3;
            game.Step(1.1);
            // A lower score than the 3 already reported, which must not replace it; the board
            // keeps the best.
            SocialManager.instance!.RankEnd(RankNum.Adventurers, 2);
            SocialManager.instance.RankEnd(RankNum.Chapter, 41);
            game.Step();

            var profile = ((LocalGameServices)game.World.Services.Get<IGameServicesClient>()).Profile;
            Assert.Equal(3, profile.Boards["board.adventurers"]);
            Assert.Equal(24, profile.Boards["board.level"]);
            Assert.Equal(41, profile.Boards["board.chapter"]);
            // Sorted as text, so level10 and level15 come before level5.
            Assert.Equal(["achievement.level10", "achievement.level15", "achievement.level5"], profile.Achievements.Keys.Order());
            Assert.True(files.Exists("/data/services/profile.json"));
        }

        // A new lobby on the same files, so the bests shown can only have come from the stored
        // profile.
        using var again = OptionsTests.Lobby(files: files);
        Game_Option.instance!.toleader();
        again.Step();
        var rows = again.World.Find($"{ServicesScreens.BoardsName}/rows")!;
        Assert.Equal(RankNum.Count, rows.Children.Count);
        Assert.Equal("41", Best(rows, RankNum.Chapter));
        Assert.Equal("3", Best(rows, RankNum.Adventurers));
        again.PressBack();
        Assert.Null(again.World.Find(ServicesScreens.BoardsName));
    }

    /// <summary>
    /// Level 4 is below the first achievement, at level 5, and level 24 gives the three at 5, 10
    /// and 15.
    /// </summary>
    [Theory]
    [InlineData(24, 3)]
    [InlineData(50, 5)]
    [InlineData(4, 0)]
    public void The_level_achievements_unlock_up_to_the_level_reached(int level, int unlocked)
    {
        using var game = OptionsTests.Lobby();
        Record.playerLevel = level;
        Game_Option.instance!.Check_Lvup_Achieve();
        game.Step();

        var profile = ((LocalGameServices)game.World.Services.Get<IGameServicesClient>()).Profile;
        // Taking the first few ids works because they are listed by rising level; keep that order
        // when adding one.
        Assert.Equal(AchieveNum.Ids.Take(unlocked).Order(), profile.Achievements.Keys.Order());
        Game_Option.instance.toachieve();
        game.Step();
        // The screen shows one such mark for each unlocked achievement, so the count is compared
        // with the profile's.
        Assert.Equal(unlocked, game.World.Find(ServicesScreens.AchievementsName)!.GetComponentsInChildrenList<Sprite>().Count(s => s.Name == "mark-equipped"));
    }

    [Fact]
    public void The_rank_on_the_power_board_is_the_only_place_there_is_and_reads_in_green_with_its_unit()
    {
        // The rank is asked for before the first start has reported a power: it shows from the next start.
        using var game = OptionsTests.Lobby();
        game.Step(1.2);
        Assert.False(SocialManager.instance!.Bool_Get_Score_Rank);
        // The first lobby has reported a power by now, so this second start finds a place when it
        // asks.
        game.World.LoadScene(SceneNames.Gameplay_Lobby);
        game.Step(0.1);
        var social = SocialManager.instance!;
        Assert.True(social.Bool_Get_Score_Rank);
        Assert.Equal(LocalGameServices.OnlyPlace, social.Get_Score_Rank_numb);

        social.Get_OnLocalUserScoreLoaded(1234);
        Assert.Equal("[99ff00]1,234th[-]", social.Get_String_Rank_Score());
        // A rank of 0 is ignored and the earlier 1234 stays.
        social.Get_OnLocalUserScoreLoaded(0);
        Assert.Equal(1234, social.Get_Score_Rank_numb);
    }

    [Fact]
    public void Signed_out_nothing_is_reported_and_the_boards_button_signs_in_instead()
    {
        using var game = OptionsTests.Lobby();
        var services = (LocalGameServices)game.World.Services.Get<IGameServicesClient>();
        services.SignOut();
        // Reported while signed out, so the score must be dropped before it reaches the profile.
        SocialManager.instance!.RankEnd(RankNum.Chapter, 99);
        game.Step();
        Assert.False(services.Profile.Boards.ContainsKey("board.chapter"));

        // While signed out the button only signs in, so the boards screen stays closed after this
        // first press.
        SocialManager.instance.Show_Leaderboard();
        game.Step();
        Assert.True(services.IsInitialized);
        Assert.Null(game.World.Find(ServicesScreens.BoardsName));
    }

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// Rows are found by position, so the screen must list the boards in the order of their
    /// numbers.
    /// </summary>
    private static string Best(Engine.Scenes.GameObject rows, int board) =>
        rows.Children[board].Find("best")!.GetComponent<Label>()!.Text;
}

internal static class ObjectLists
{
    /// <summary>
    /// Wraps the engine's call that fills a given list, so the result can be used inside an
    /// expression.
    /// </summary>
    public static List<T> GetComponentsInChildrenList<T>(this Engine.Scenes.GameObject o)
        where T : class
    {
        var found = new List<T>();
        o.GetComponentsInChildren(found);
        return found;
    }
}
