namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A heal orb: it gives the hero a fifth of its hit points.</summary>
public sealed class Item_Heal : TossedPickup
{
    private const float RestSeconds = 2.05f;
    private const float HealShare = 0.2f;
    private const int HealEffect = 2;

    protected override float Rest => RestSeconds;

    protected override void Collect()
    {
        Hero?.Heal_Persent(HealShare);
        EffectUpright(HealEffect);
        World.Destroy(GameObject);
    }
}
