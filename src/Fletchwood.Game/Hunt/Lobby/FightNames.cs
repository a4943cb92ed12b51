namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Names and tags by which the fight scene's fixed objects are found.</summary>
public static class FightNames
{
    public const string GoldFormPos = "GoldFormPos";
    public const string ItemBox = "ItemBox";
    public const string Enemy_Pos = "Enemy_Pos";
    public const string Enemy_Box = "Enemy_Box";
    public const string ENEMY_BOX = "ENEMY_BOX";
    public const string Player = "Player";
    public const string PLAYER_BODY = "PLAYER_BODY";
    public const string CHEST = "CHEST";
}
