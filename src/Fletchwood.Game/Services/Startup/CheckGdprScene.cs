using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Services.Startup;

/// <summary>The scene a withdrawal of consent leads to: its router sends the player on at once.</summary>
public static class CheckGdprScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Check_GDPR, static _ =>
    {
        var core = new GameObject("Core");
        core.AddComponent<State_Manager>();
        core.AddComponent<GDPR_YET_SCENE>();
        return [core, new Canvas("router", DrawLayer.Menu) { ServiceUi.Backdrop() }];
    });
}
