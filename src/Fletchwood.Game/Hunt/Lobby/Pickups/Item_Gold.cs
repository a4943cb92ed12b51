namespace Fletchwood.Game.Hunt.Lobby.Pickups;

/// <summary>A coin: it pays its amount into the wallet (or the battle's haul).</summary>
public sealed class Item_Gold : TossedPickup
{
    private const float RestSeconds = 1.5f;
    private const int CoinEffect = 1;

    public int GETGOLD = 10;

    public void Set_Gold(int gold_int) => GETGOLD = gold_int;

    protected override float Rest => RestSeconds;

    protected override void Collect()
    {
        if (InLobby)
        {
            GameScript_ZUV.instance?.GetGold_Object(GETGOLD);
        }
        else
        {
            Battle?.GetGold_Battle(GETGOLD);
        }

        EffectUpright(CoinEffect);
        World.Destroy(GameObject);
    }
}
