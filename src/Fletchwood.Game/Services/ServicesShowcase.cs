using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Services;

/// <summary>
/// The lobby without its hunt: the core, the rule book, the feedback services, the shell and the
/// services, with the options filling the shell's page. It shows the services' screens in the
/// shell that holds them, and lets them be tried without a fight going on.
/// </summary>
public static class ServicesShowcase
{
    public const string Name = "ServicesShowcase";

    public static readonly SceneDefinition Scene = new(Name, static _ => Objects());

    /// <summary>The showcase's objects in wake order.</summary>
    public static IEnumerable<GameObject> Objects()
    {
        var rules = new GameObject("Rules");
        rules.AddComponent<DataBaseScript>();
        var feedback = FeedbackObjects.Build(FeedbackScene.Lobby);
        var shell = ShellObjects.Build(feedback.Messages);
        return [CoreScenes.Core(), rules, .. feedback.Objects, .. shell.Objects, .. ServiceObjects.Lobby(shell.Panels)];
    }
}
