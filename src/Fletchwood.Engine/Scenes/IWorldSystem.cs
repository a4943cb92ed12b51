namespace Fletchwood.Engine.Scenes;

/// <summary>
/// An engine service that runs beside the components of a world (physics, tweens, animators,
/// particles, audio, pointer routing). Systems run in the order they were added.
/// </summary>
public interface IWorldSystem
{
    /// <summary>Before the updates: input routing lives here.</summary>
    void EarlyUpdate(World world)
    {
    }

    /// <summary>After the components' fixed step, once per fixed step.</summary>
    void FixedStep(World world, float dt)
    {
    }

    /// <summary>After the components' update (tweens, animators, particles).</summary>
    void Update(World world)
    {
    }

    /// <summary>After the components' end-of-frame phase.</summary>
    void LateUpdate(World world)
    {
    }

    /// <summary>A component joined the world (woken or not).</summary>
    void ComponentAdded(Component component)
    {
    }

    /// <summary>A component ended (destroyed, or its scene unloaded).</summary>
    void ComponentRemoved(Component component)
    {
    }

    /// <summary>A component started or stopped being active and enabled.</summary>
    void ActivityChanged(Component component, bool active)
    {
    }

    /// <summary>The scene is about to change.</summary>
    void SceneUnloading(World world)
    {
    }

    /// <summary>
    /// Just before the draw list is built: a system may put in-between poses on the transforms
    /// (interpolated bodies), which it takes back in <see cref="AfterDraw"/>, so that logic only
    /// ever sees the simulated ones.
    /// </summary>
    void BeforeDraw(World world)
    {
    }

    void AfterDraw(World world)
    {
    }
}
