using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>Places an effect, may turn it at random, and removes it after its life.</summary>
public sealed class ParticleSetting : Component
{
    private const int FullTurn = 360;

    public float LifeTime = 1f;
    public bool RandomRotation;
    public Vector3 PositionOffset;

    protected override void Start()
    {
        Transform.Position += PositionOffset;
        if (RandomRotation)
        {
            Transform.Rotation = this.RandomSource().Range(0, FullTurn);
        }

        World.Destroy(GameObject, LifeTime);
    }
}
