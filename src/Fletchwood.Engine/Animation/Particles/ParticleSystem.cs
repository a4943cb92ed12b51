using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation.Particles;

/// <summary>Moves every shown emitter's particles after the components' update and ends the emitters that are done.</summary>
public sealed class ParticleSystem : IWorldSystem
{
    private readonly Roster<ParticleEmitter> emitters = new();

    /// <summary>The world's particles, added on first use.</summary>
    public static ParticleSystem Of(World world) => world.GetOrAddSystem<ParticleSystem>();

    public void ComponentAdded(Component component) => emitters.Added(component);

    public void ComponentRemoved(Component component) => emitters.Removed(component);

    public void Update(World world)
    {
        // By index: an ending emitter may destroy or hide its object.
        for (var i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (!e.ShownNow || e.IsDestroyed || !e.Advance(world.Clock))
            {
                continue;
            }

            switch (e.WhenDone)
            {
                case EmitterEnd.Destroy:
                    world.Destroy(e.GameObject);
                    break;
                case EmitterEnd.Hide:
                    e.GameObject.SetActive(false);
                    break;
            }
        }
    }
}
