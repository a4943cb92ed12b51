namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The values of <see cref="GameScript_UI.State_All"/>: the eight roots of the lobby.</summary>
public static class STATE_LOBBY_ROOT
{
    public const int Main = 0;
    public const int Menu = 1;
    public const int Exit = 2;
    public const int Wait = 3;
    public const int CloudSave = 4;
    public const int CloudLoad = 5;
    public const int Death = 6;
    public const int Review = 7;
    public const int Count = 8;

    public static bool Known(int root) => root is >= Main and < Count;
}

/// <summary>The values of <see cref="GameScript_UI.State_Inven"/>: the fifteen menu pages.</summary>
public static class STATE_MENU_PAGE
{
    public const int Hero = 0;
    public const int Skill = 1;
    public const int Craft = 2;
    public const int Treasure = 3;
    public const int Dungeon = 4;
    public const int Shop = 5;
    public const int Bag = 6;
    public const int Option = 7;
    public const int World = 8;
    public const int Collection = 9;
    public const int Book = 10;
    public const int Quest = 11;
    public const int Event = 12;
    public const int ConnectReward = 13;
    public const int HeroDetail = 14;
    public const int Count = 15;

    /// <summary>Pages 0 to 5 are the bottom menu; the others open from the round buttons.</summary>
    public const int BottomMenu = 6;
}
