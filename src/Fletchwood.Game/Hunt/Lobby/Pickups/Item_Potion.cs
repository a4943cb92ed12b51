namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A potion: one more for the hero, while below its carry cap.</summary>
public sealed class Item_Potion : ThrownPickup
{
    public int Index_Potion;

    protected override void Collect()
    {
        Hero?.Get_Potion(Index_Potion);
        Effect(PlainEffect);
        World.Destroy(GameObject);
    }
}
