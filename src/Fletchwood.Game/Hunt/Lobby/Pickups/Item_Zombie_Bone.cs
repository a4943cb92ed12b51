/*
 * Pushes its object once at the start with a random force and does nothing more.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A piece of debris a template throws when it appears.</summary>
public sealed class Item_Zombie_Bone : Component
{
    public float Speed = 50;

    public float Speed_y = 50;

    protected override void Start()
    {
        var random = this.RandomSource();
        var up = random.Range(0f, Speed_y);
        var forward = random.Range(0f, Speed);
        // The force is in the piece's own space, so its rotation turns the throw; without a
        // Rigidbody it stays put.
        GetComponent<Rigidbody>()?.AddForce(new Vector2(forward, up), ForceSpace.Self);
    }
}
