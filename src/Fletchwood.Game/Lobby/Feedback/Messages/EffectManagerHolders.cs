using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>Holds effect lists for the scene; nothing uses them.</summary>
public sealed class EffectManager_Game : Component
{
    public static EffectManager_Game? instance;

    public Template?[] EffectObject_ = [];

    public void Make_Effect_Complete(int number, int effect_number)
    {
    }

    protected override void Awake() => instance = this;
}

/// <summary>A holder that only publishes itself.</summary>
public sealed class EffectManager_InGame_VKR : Component
{
    public static EffectManager_InGame_VKR? instance;

    protected override void Awake() => instance = this;
}
