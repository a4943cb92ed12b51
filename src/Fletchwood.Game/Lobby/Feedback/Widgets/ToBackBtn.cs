using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>On the back key, the scene-change sound and the scene named here.</summary>
public sealed class ToBackBtn : Component
{
    public string BackScene = "";

    protected override void Update()
    {
        if (World.Services.TryGet<BackKey>() is { WentDown: true } && BackScene.Length > 0)
        {
            EffectManager.instance?.AudioPlay(0);
            World.LoadScene(BackScene);
        }
    }
}
