using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>Materials, potions and souls: pushed forward and up, they fly after a slightly random rest.</summary>
public abstract class ThrownPickup : Pickup
{
    private const float RestMin = 1.5f;
    private const float RestMax = 2.1f;

    public float Speed = 500;

    public float Speed_Up = 200;

    public float RandTime = 1.5f;

    protected const int PlainEffect = 0;

    protected override void Start()
    {
        base.Start();
        Add_Forward();
        RandTime = this.RandomSource().Range(RestMin, RestMax);
        StartSequence(WaitGetGold(RandTime));
    }

    /// <summary>Collects at once, as a contact would.</summary>
    public void Get_Mat() => Collect();

    private void Add_Forward() => Body?.AddForce(new Vector2(Speed, Speed_Up), ForceSpace.Self);
}
