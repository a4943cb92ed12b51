using System.Numerics;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>Coins and heal orbs: tossed back and up from the body, they rest and then fly.</summary>
public abstract class TossedPickup : Pickup
{
    private const int ThrowXMin = -200;
    private const int ThrowXMax = -100;
    private const int ThrowYMin = 0;
    private const int ThrowYMax = 250;

    /// <summary>How long it rests before it flies.</summary>
    protected abstract float Rest { get; }

    protected override void Start()
    {
        base.Start();
        var random = this.RandomSource();
        Body?.AddForce(new Vector2(random.Range(ThrowXMin, ThrowXMax), random.Range(ThrowYMin, ThrowYMax)));
        StartSequence(WaitGetGold(Rest));
    }
}
