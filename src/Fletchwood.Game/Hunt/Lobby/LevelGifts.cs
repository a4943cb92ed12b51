/*
 * Lists which gifts belong to which feature unlock, as plain data with no granting logic. An entry
 * carries a function that reads its unlock level from an ILevelUpUnlocks, so the level comes from
 * whoever asks and is not fixed here. Developer is the shorter list: it has no entry for the
 * collection or the secret book.
 */
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The one-time gifts of reaching a feature's unlock level, so the new feature can be tried at once.</summary>
public static class LevelGifts
{
    public readonly record struct Gift(int Material, int Count);

    /// <summary>
    /// Gold and SoulMaterials default to 0, so an entry names only what it gives; the collection
    /// gift has an empty material list and 10 soul materials.
    /// </summary>
    public readonly record struct LevelGift(Func<ILevelUpUnlocks, int> Level, Gift[] Materials, int Gold = 0, int SoulMaterials = 0);

    private const int SkillGiftGold = 3000;
    private const int CraftGiftGold = 500;
    private const int CollectionSouls = 10;

    public static readonly LevelGift[] All =
    [
        new(u => u.LV_Skill_BTN, [new(1, 10), new(2, 10), new(3, 10), new(4, 10), new(5, 10), new(61, 1), new(62, 1), new(63, 1), new(64, 1), new(65, 1), new(56, 5)], SkillGiftGold),
        new(u => u.LV_CRAFT_BTN, [new(1, 10), new(21, 1)], CraftGiftGold),
        new(u => u.LV_Collection_BTN, [], SoulMaterials: CollectionSouls),
        new(u => u.Tap_SecrectBook, [new(142, 110)]),
        new(u => u.Tap_Earring, [new(1, 50), new(56, 10), new(61, 1)]),
        new(u => u.Tap_Wing, [new(1, 50), new(56, 10), new(61, 1)]),
    ];

    /// <summary>The developer build's smaller gifts.</summary>
    public static readonly LevelGift[] Developer =
    [
        new(u => u.LV_Skill_BTN, [new(1, 10), new(61, 1), new(56, 1)], CraftGiftGold),
        new(u => u.LV_CRAFT_BTN, [new(1, 10), new(21, 1)], CraftGiftGold),
        new(u => u.Tap_Earring, [new(1, 50), new(56, 10), new(61, 1)]),
        new(u => u.Tap_Wing, [new(1, 50), new(56, 10), new(61, 1)]),
    ];
}
