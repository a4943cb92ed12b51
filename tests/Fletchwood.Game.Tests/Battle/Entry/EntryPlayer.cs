using Fletchwood.Engine.Storage;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>A player past every unlock, in the lobby, and the taps that reach the entry rows.</summary>
internal static class EntryPlayer
{
    public const string Dungeons = "ShellUI/normal/menu/dungeons/panel/";
    public const string World = "ShellUI/normal/menu/world/panel/";
    private const string Review = "ShellUI/normal/review/frame/buttons/back";
    private const int StagesPerPage = 10;

    public static TestGame Start(Action<DataManager.GameData>? edit = null, int seed = 1)
    {
        var game = TestGame.InLobby(save =>
        {
            save.playerLevel = 40;
            edit?.Invoke(save);
        }, seed);
        game.Step(1);

        // A player of this level is asked for a review once, first.
        if (game.CanTap(Review))
        {
            game.Tap(Review);
        }

        return game;
    }

    public static IPreferenceStore Prefs(this TestGame game) => game.World.Services.Get<IPreferenceStore>();

    /// <summary>Opens the dungeon page and the panel of a mode from the list, by the groups' arrows.</summary>
    public static void OpenMode(this TestGame game, int mode)
    {
        game.Tap("ShellUI/normal/menubar/slot4/button");
        var group = DungeonMode.Of(mode)!.Group;
        for (var g = 0; g < group; g++)
        {
            game.Tap(Dungeons + $"list/group{g}/header/right");
        }

        game.Tap(Dungeons + $"list/group{group}/mode{mode}");
    }

    /// <summary>The row of a stage of a listed mode (its page must show).</summary>
    public static string Row(int mode, int stage) => Dungeons + $"mode{mode}/stages/page{(stage - 1) / StagesPerPage}/list/content/{stage}/";

    /// <summary>Where the first stage of a mode is entered: a listed mode's first row, or the mode's card.</summary>
    public static string FirstStage(int mode) => DungeonMode.Of(mode)!.Entry == EntryStage.Fixed ? Row(mode, 1) : Card(mode);

    /// <summary>The card of a mode that shows one stage at a time.</summary>
    public static string Card(int mode) => Dungeons + $"mode{mode}/card/";

    public static GameScript_UI Ui => GameScript_UI.instance!;
}
