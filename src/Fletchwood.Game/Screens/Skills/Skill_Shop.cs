using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>The skill page's scene object: it publishes itself and does nothing else.</summary>
public sealed class Skill_Shop : Component
{
    public static Skill_Shop? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
