using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Lobby.Registry;

/// <summary>The registry of enemy templates, by creature number, that both fight scenes spawn from.</summary>
public sealed class ObManager : Component
{
    public static ObManager? instance;

    /// <summary>Normal lobby enemies.</summary>
    public Template?[] OB_ENEMY = [];

    /// <summary>Bosses, and every battle enemy; 261 the chest and 262 the chest king.</summary>
    public Template?[] OB_ENEMY_BOSS = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
