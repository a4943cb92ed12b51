using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Desktop.Tests.Probes;

/// <summary>Tiny scenes for the host's tests: nothing at all, and one button-like rectangle.</summary>
internal static class ProbeScenes
{
    public const string Empty = "Probe.Empty";
    public const string Press = "Probe.Press";

    /// <summary>Where the press rectangle sits on the canvas.</summary>
    public static readonly Vector2 PressCentre = new(120, -300);

    public static Action<World> Install(Action<string>? say) => world =>
    {
        world.AddScene(new SceneDefinition(Empty, static _ => []));
        world.AddScene(new SceneDefinition(Press, _ =>
        {
            var root = new GameObject("ui");
            root.AddComponent<DrawRoot>();
            root.Add(new PressProbe { Centre = PressCentre, Said = say });
            return [root];
        }));
    };
}
