using Fletchwood.Engine.Platform.Web;
using Fletchwood.Game.Core.Save;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Scenes;

/// <summary>The real game in its lobby, as a player of some standing meets it: every page open, the review question answered.</summary>
internal static class Lobbies
{
    public const string Ui = "ShellUI/normal/";

    /// <summary>A player of level 40 whose record <paramref name="edit"/> fills, in the lobby and free to tap.</summary>
    public static TestGame Player(Action<DataManager.GameData>? edit = null)
    {
        var game = TestGame.InLobby(r =>
        {
            r.playerLevel = 40;
            edit?.Invoke(r);
        });
        game.Step(2.5);

        // A player of this level is asked for a review once, as the lobby starts.
        game.Tap(Ui + "review/frame/buttons/back");
        return game;
    }

    /// <summary>Taps a widget of the shell's interface.</summary>
    public static void TapUi(this TestGame game, string path) => game.Tap(Ui + path);

    public static bool Shows(this TestGame game, string path) => game.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Types into the focused text field, as the keyboard would.</summary>
    public static void Type(this TestGame game, string text)
    {
        game.World.Services.Get<Engine.Input.InputQueue>().PushText(text);
        game.Step();
    }

    /// <summary>Answers the one web request the game is waiting on, and lets the answer arrive.</summary>
    public static void Answer(this TestGame game, string body)
    {
        var web = (FakeWebClient)game.World.Services.Get<IWebClient>();
        web.Answer(web.Calls[^1], WebAnswer.Ok(body));
        game.Step();
        game.Step();
    }
}
