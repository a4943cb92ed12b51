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
    // One wrapper per live component, made again only when the scene's component changes: the
    // panels ask every frame, and a frame should not allocate.
    private static LiveHunt? hunt;
    private static LiveHero? hero;
    private static LiveFeedback? feedback;
    private static LiveRules? rules;

    public static IShellHunt? Hunt(this Component c) => c.Neighbour<IShellHunt>() ?? LiveHuntOf();

    public static IShellWallet? Wallet(this Component c) => c.Neighbour<IShellWallet>() ?? LiveHuntOf();

    public static IShellHero? Hero(this Component c) =>
        c.Neighbour<IShellHero>() ?? Wrap(ref hero, Player_Hero_Lobby.instance, h => new LiveHero(h), h => h.Hero);

    public static IShellSounds? Sounds(this Component c) => c.Neighbour<IShellSounds>() ?? LiveFeedbackOf();

    public static IShellMessages? Messages(this Component c) => c.Neighbour<IShellMessages>() ?? LiveFeedbackOf();

    public static IBadgeRules? BadgeRules(this Component c) => c.Neighbour<IBadgeRules>() ?? Book();

    public static ILevelUpRules? LevelUpRules(this Component c) => c.Neighbour<ILevelUpRules>() ?? Book();

    public static IPanelRules? PanelRules(this Component c) => c.Neighbour<IPanelRules>() ?? Book();

    /// <summary>The click every handler of the shell plays.</summary>
    public static void Click(this Component c) => c.Sounds()?.AudioPlay_Click(0);

    private static LiveHunt? LiveHuntOf() => Wrap(ref hunt, GameScript_ZUV.instance, h => new LiveHunt(h), h => h.Hunt);

    private static LiveRules? Book() => Wrap(ref rules, DataBaseScript.instance, b => new LiveRules(b), r => r.Book);

    private static LiveFeedback? LiveFeedbackOf()
    {
        var sounds = Live(EffectManager_Click.instance);
        var messages = Live(EffectManager.instance);
        if (sounds is null && messages is null)
        {
            return null;
        }

        if (feedback is null || feedback.Sounds != sounds || feedback.Messages != messages)
        {
            feedback = new LiveFeedback(sounds, messages);
        }

        return feedback;
    }

    private static TWrap? Wrap<TComponent, TWrap>(ref TWrap? cache, TComponent? component, Func<TComponent, TWrap> make, Func<TWrap, TComponent> wrapped)
        where TComponent : Component
        where TWrap : class
    {
        if (Live(component) is not { } live)
        {
            return null;
        }

        if (cache is null || wrapped(cache) != live)
        {
            cache = make(live);
        }

        return cache;
    }

    private static T? Live<T>(T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}
