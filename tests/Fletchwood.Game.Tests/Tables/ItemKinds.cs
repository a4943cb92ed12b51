using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Scenes;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>One equipment kind as the content checks see it: its file, the rule book's index cap and each row's rarity and name.</summary>
public sealed record ItemKind(int Code, string File, int Cap, IReadOnlyDictionary<int, ItemFacts> Rows);

public sealed record ItemFacts(int Rare, int NameId, int ItemType = 0);

public static class ItemKinds
{
    /// <summary>The kinds whose items a draw, a craft or a drop picks by rarity (type 0), each needing every rarity 1 to 6.</summary>
    public static readonly int[] EveryRarity = [1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16];

    /// <summary>The kinds the rule book's picker serves; a mode-1 stage's first item must be one of them.</summary>
    public static readonly int[] Pickable = [1, 2, 3, 4, 5, 6, 7, 10, 11, 14, 15, 16, 18, 19];

    /// <summary>The rule book the gameplay scenes build, for its caps.</summary>
    public static DataBaseScript SceneBook { get; } = RuleBook.Build().Book;

    public static IReadOnlyList<ItemKind> All(DataTableManager t) =>
    [
        Kind(1, "bows.csv", t.refWeapon, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Kind(2, "arrows.csv", t.refArrow, r => new(r.AR_RARE, r.AR_NAME_INT)),
        Gear(3, "gloves.csv", t.ref3Glove),
        Gear(4, "belts.csv", t.ref4Belt),
        Gear(5, "rings.csv", t.ref5Ring),
        Kind(6, "pets.csv", t.ref15Pet, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Kind(7, "skins.csv", t.refSkin, r => new(r.S_RARE, r.S_NAME)),
        Kind(8, "charms.csv", t.ref8Charm, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Kind(9, "artifacts.csv", t.ref9Artipact, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Gear(10, "helmets.csv", t.ref10Helmet),
        Gear(11, "armor.csv", t.ref11Armor),
        Kind(12, "souls.csv", t.refSwordsoul, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Kind(13, "secret_books.csv", t.refTB, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Gear(14, "shoes.csv", t.ref14Shoes),
        Gear(15, "necklaces.csv", t.ref15Neck),
        Gear(16, "orbs.csv", t.ref16Orbs),
        Kind(17, "adventurers.csv", t.ref17Advanturer, r => new(r.S_STAR, r.S_NAME)),
        Kind(18, "earrings.csv", t.ref18Earing, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
        Kind(19, "wings.csv", t.ref19Wing, r => new(r.ITEM_RARE, r.ITEM_NAME_INT)),
    ];

    public static ItemKind Of(DataTableManager t, int code) => All(t).Single(k => k.Code == code);

    public static bool HasRarity(this ItemKind kind, int rare) => kind.Rows.Values.Any(r => r.Rare == rare && r.ItemType == 0);

    private static ItemKind Gear<T>(int code, string file, Dictionary<int, T> rows)
        where T : RefGear => Kind(code, file, rows, r => new(r.ITEM_RARE, r.ITEM_NAME_INT, r.ITEM_TYPE));

    // The cap is the rule book's as the gameplay scenes hold it: a row past it would never show.
    private static ItemKind Kind<T>(int code, string file, Dictionary<int, T> rows, Func<T, ItemFacts> facts) =>
        new(code, file, SceneBook.Get_Max_Index_Equipment(code), rows.ToDictionary(p => p.Key, p => facts(p.Value)));
}
