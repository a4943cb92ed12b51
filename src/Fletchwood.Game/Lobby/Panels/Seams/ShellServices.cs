using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Lobby.Panels.Seams;

/// <summary>
/// How the shell reaches the game around it: a service the scene registered under the seam (a
/// test's stand-in), else the scene's own component through its published instance, else none.
/// </summary>
internal static class ShellServices
{
    public static IShellHunt? Hunt(this Component c) => c.Neighbour<IShellHunt>() ?? (Live(GameScript_ZUV.instance) is { } h ? new LiveHunt(h) : null);

    public static IShellWallet? Wallet(this Component c) => c.Neighbour<IShellWallet>() ?? (Live(GameScript_ZUV.instance) is { } h ? new LiveHunt(h) : null);

    public static IShellHero? Hero(this Component c) => c.Neighbour<IShellHero>() ?? (Live(Player_Hero_Lobby.instance) is { } h ? new LiveHero(h) : null);

    public static IShellSounds? Sounds(this Component c) =>
        c.Neighbour<IShellSounds>() ?? (Live(EffectManager_Click.instance) is { } s ? new LiveFeedback(s, null) : null);

    public static IShellMessages? Messages(this Component c) =>
        c.Neighbour<IShellMessages>() ?? (Live(EffectManager.instance) is { } m ? new LiveFeedback(null, m) : null);

    public static IBadgeRules? BadgeRules(this Component c) => c.Neighbour<IBadgeRules>() ?? Book();

    public static ILevelUpRules? LevelUpRules(this Component c) => c.Neighbour<ILevelUpRules>() ?? Book();

    public static IPanelRules? PanelRules(this Component c) => c.Neighbour<IPanelRules>() ?? Book();

    /// <summary>The click every handler of the shell plays.</summary>
    public static void Click(this Component c) => c.Sounds()?.AudioPlay_Click(0);

    private static LiveRules? Book() => Live(DataBaseScript.instance) is { } book ? new LiveRules(book) : null;

    private static T? Live<T>(T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}
