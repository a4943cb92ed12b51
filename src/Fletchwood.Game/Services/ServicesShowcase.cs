using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Seams;

namespace Fletchwood.Game.Services;

/// <summary>
/// The services' screens in a scene of their own, with the lobby's core, rule book and feedback
/// under them: the options page in a menu-sized frame and the two cloud confirmations, switched by
/// a stand-in of the lobby's roots. It holds what the lobby will hold until the lobby shell exists.
/// </summary>
public static class ServicesShowcase
{
    public const string Name = "ServicesShowcase";

    public static readonly SceneDefinition Scene = new(Name, static _ => Objects());

    /// <summary>The showcase's objects in wake order; a lobby of the services alone.</summary>
    public static IEnumerable<GameObject> Objects()
    {
        var rules = new GameObject("Rules");
        rules.AddComponent<DataBaseScript>();
        var roots = new ShowcaseRoots();
        var ui = new Canvas("showcase", DrawLayer.Menu)
        {
            ServiceUi.Backdrop(),
            OptionsPage.Build().Named("page").As(out var page),
            CloudConfirm.Build(save: true).As(out var save),
            CloudConfirm.Build(save: false).As(out var load),
            new Element("wait") { new Blocker { Colour = Kit.Palette.Backdrop } }.As(out var wait),
        };
        roots.Roots = [page, page, page, wait, save, load];
        var holder = new GameObject("Roots");
        holder.Add(roots);
        return [CoreScenes.Core(), rules, .. FeedbackObjects.Build(FeedbackScene.Lobby).Objects, .. ServiceObjects.Lobby(), holder, ui];
    }
}

/// <summary>The lobby's roots as far as the options use them: which of the showcase's views is up.</summary>
public sealed class ShowcaseRoots : Component, ILobbyRoots
{
    public int State_All { get; set; } = Game_Option.MenuRoot;

    /// <summary>The view of each root 0 to 5.</summary>
    public Element[] Roots { get; set; } = [];

    protected override void Awake() => World.Services.Set<ILobbyRoots>(this);

    protected override void Start() => SetUI();

    public void SetUI()
    {
        foreach (var root in Roots)
        {
            root.Object.SetActive(false);
        }

        if (State_All >= 0 && State_All < Roots.Length)
        {
            Roots[State_All].Object.SetActive(true);
        }
    }

    public void to_Loading_Screen()
    {
        if (State_Manager.Live is { } state)
        {
            state.UI_ACTIVE = false;
        }

        State_All = Game_Option.WaitRoot;
        SetUI();
    }
}
