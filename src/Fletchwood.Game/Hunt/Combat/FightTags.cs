namespace Fletchwood.Game.Hunt.Combat;

/// <summary>Tags and names by which the fight's objects find each other.</summary>
public static class FightTags
{
    public const string ENEMY = "ENEMY";
    public const string Player = "Player";
    public const string PLAYER_BODY = "PLAYER_BODY";
    public const string OBSTACLE = "OBSTACLE";
    public const string ENEMY_BOX = "ENEMY_BOX";
    public const string ItemBox = "ItemBox";
    public const string CHEST = "CHEST";

    /// <summary>Object names.</summary>
    public const string Enemy_Box = "Enemy_Box";
    public const string Enemy_Pos = "Enemy_Pos";
    public const string GoldFormPos = "GoldFormPos";
}
