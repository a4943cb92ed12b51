namespace Fletchwood.Game.Hunt.Lobby.Seams;

/// <summary>The feature unlock levels the level-up compares against.</summary>
public interface ILevelUpUnlocks
{
    int LV_REVIEW { get; }

    int LV_Shop_BTN { get; }

    int LV_Potion_On { get; }

    int LV_MagicArrow_On { get; }

    int LV_Skill_BTN { get; }

    int LV_CRAFT_BTN { get; }

    int LV_Collection_BTN { get; }

    int Tap_SecrectBook { get; }

    int Tap_Earring { get; }

    int Tap_Wing { get; }

    /// <summary>Unlock level of dungeon mode 1 to 11.</summary>
    int LV_Dungeon_Mode(int mode);
}

/// <summary>The unlock levels the scene gives when no unlock manager is up: each at its tutorial's number.</summary>
public sealed class DefaultLevelUpUnlocks : ILevelUpUnlocks
{
    public static readonly DefaultLevelUpUnlocks Instance = new();

    private static readonly int[] DungeonModes = [0, 8, 12, 16, 21, 19, 24, 25, 26, 27, 28, 33];

    public int LV_REVIEW => 12;

    public int LV_Shop_BTN => 2;

    public int LV_Potion_On => 6;

    public int LV_MagicArrow_On => 18;

    public int LV_Skill_BTN => 7;

    public int LV_CRAFT_BTN => 11;

    public int LV_Collection_BTN => 29;

    public int Tap_SecrectBook => 30;

    public int Tap_Earring => 31;

    public int Tap_Wing => 32;

    public int LV_Dungeon_Mode(int mode) => mode > 0 && mode < DungeonModes.Length ? DungeonModes[mode] : int.MaxValue;
}
