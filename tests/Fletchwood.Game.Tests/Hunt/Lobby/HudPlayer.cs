using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Tests.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The real lobby at a level, an enemy out, and what the HUD tests read of it.</summary>
internal static class HudPlayer
{
    /// <summary>From this level the lobby asks once for a review as it starts.</summary>
    private const int ReviewLevel = 12;

    private const string Glow = "glow";

    public static GameScript_ZUV Hunt => GameScript_ZUV.instance ?? throw new InvalidOperationException("No hunt is running.");

    public static TestGame At(int level, Action<DataManager.GameData>? edit = null)
    {
        var game = level >= ReviewLevel
            ? Lobbies.Player(r =>
            {
                r.playerLevel = level;
                edit?.Invoke(r);
            })
            : TestGame.InLobby(r =>
            {
                r.playerLevel = level;
                edit?.Invoke(r);
            });
        game.RunUntil(() => Hunt.State_Battle == GameScript_ZUV.State_Enemy, 10, "an enemy");
        return game;
    }

    public static IPreferenceStore Prefs(this TestGame game) => game.World.Services.Get<IPreferenceStore>();

    public static bool Shows(this TestGame game, string path) => game.World.Find(path) is { ActiveInHierarchy: true };

    public static string Text(this TestGame game, string path) =>
        game.World.Find(path)?.GetComponent<Label>()?.Text ?? throw new InvalidOperationException("No label at " + path);

    /// <summary>The canvas box of every widget shown under the object; a ready skill's glow is light, not a piece, and may spill.</summary>
    public static IEnumerable<Vector4> Boxes(GameObject o)
    {
        if (!o.ActiveInHierarchy || o.Name == Glow)
        {
            yield break;
        }

        foreach (var w in o.Components.OfType<Widget>())
        {
            yield return w.CanvasBounds();
        }

        foreach (var child in o.Children)
        {
            foreach (var box in Boxes(child))
            {
                yield return box;
            }
        }
    }

    public static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;
}
