/*
 * Ties each table file to the map it fills and the parser that reads its lines. A caller picks a
 * TableSpec and passes Load a manager and the file's text; the row handler then reads the key, has
 * the parser build the row and adds it to the map. The row type is known only inside the generic
 * helpers, so tables of different types fit in one array. The specs hold no rows: those live in
 * the manager given to Load.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>One of the 41 tables: its file and how its lines become rows of its map.</summary>
public sealed class TableSpec(int number, string fileName, Func<DataTableManager, Action<string[]>> rowHandler)
{
    /// <summary>1 to 41, the loading order.</summary>
    public int Number { get; } = number;

    public string FileName { get; } = fileName;

    /// <summary>Parses a whole text into the manager's map of this table; null when every line was taken.</summary>
    public string? Load(DataTableManager tables, string text) => CsvUtils.CSVLoad_Text(text, rowHandler(tables));
}

/// <summary>The 41 tables in loading order. Column 0 of every file is the row's key.</summary>
public static class TableCatalog
{
    /// <summary>The stage table of battle mode 1, the one that can come from the published sheet instead.</summary>
    public const int StageOneTable = 32;

    /// <summary>
    /// An entry's place must be its number less one, because StageOne is found by position. File
    /// names follow the battle mode, not the table number: modes 1 to 4 are tables 32 to 35, but
    /// with no file for mode 5, mode 6 is table 36.
    /// </summary>
    public static readonly TableSpec[] All =
    [
        Spec(1, "language.csv", t => t.refLanguage, RefLanguage.Read),
        Spec(2, "names.csv", t => t.refInforText, RefInforText.Read),
        Spec(3, "bows.csv", t => t.refWeapon, RefWeapon.Read),
        Spec(4, "arrows.csv", t => t.refArrow, RefArrow.Read),
        Spec(5, "gloves.csv", t => t.ref3Glove, RefGear.Read<Ref3Glove>),
        Spec(6, "belts.csv", t => t.ref4Belt, RefGear.Read<Ref4Belt>),
        Spec(7, "rings.csv", t => t.ref5Ring, RefGear.Read<Ref5Ring>),
        Spec(8, "pets.csv", t => t.ref15Pet, Ref15Pet.Read),
        Spec(9, "skins.csv", t => t.refSkin, RefSkin.Read),
        Spec(10, "charms.csv", t => t.ref8Charm, Ref8Charm.Read),
        Spec(11, "artifacts.csv", t => t.ref9Artipact, Ref9Artipact.Read),
        Spec(12, "helmets.csv", t => t.ref10Helmet, RefGear.Read<Ref10Helmet>),
        Spec(13, "armor.csv", t => t.ref11Armor, RefGear.Read<Ref11Armor>),
        Spec(14, "souls.csv", t => t.refSwordsoul, RefSwordsoul.Read),
        Spec(15, "secret_books.csv", t => t.refTB, RefTB.Read),
        Spec(16, "shoes.csv", t => t.ref14Shoes, RefGear.Read<Ref14Shoes>),
        Spec(17, "necklaces.csv", t => t.ref15Neck, RefGear.Read<Ref15Neck>),
        Spec(18, "orbs.csv", t => t.ref16Orbs, RefGear.Read<Ref16Orbs>),
        Spec(19, "adventurers.csv", t => t.ref17Advanturer, Ref17Advanturer.Read),
        Spec(20, "earrings.csv", t => t.ref18Earing, RefCraftedGear.Read<Ref18Earing>),
        Spec(21, "wings.csv", t => t.ref19Wing, RefCraftedGear.Read<Ref19Wing>),
        Spec(22, "skin_collections.csv", t => t.refSkinCollect, RefSkinCollect.Read),
        Spec(23, "monster_collections.csv", t => t.refMonCollect, RefMonCollect.Read),
        Spec(24, "bow_collections.csv", t => t.refBowCollect, RefBowCollect.Read),
        Spec(25, "equipment_collections.csv", t => t.refEqCollect, RefEqCollect.Read),
        Spec(26, "equipment2_collections.csv", t => t.refEq2Collect, RefEq2Collect.Read),
        Spec(27, "material_collections.csv", t => t.refMatCollect, RefMatCollect.Read),
        Spec(28, "materials.csv", t => t.refMaterial, RefMaterial.Read),
        Spec(29, "skills.csv", t => t.refSkill, RefSkill.Read),
        Spec(30, "guide_quest.csv", t => t.refFastquest, RefFastquest.Read),
        Spec(31, "stages_lobby.csv", t => t.refStage_Lobby, RefStage_Lobby.Read),
        Spec(StageOneTable, "stages_1.csv", t => t.refStage_1, RefStage_1.Read),
        Spec(33, "stages_2.csv", t => t.refStage_2, RefStage_2.Read),
        Spec(34, "stages_3.csv", t => t.refStage_3, RefStage_3.Read),
        Spec(35, "stages_4.csv", t => t.refStage_4, RefStage_4.Read),
        Spec(36, "stages_6.csv", t => t.refStage_6, RefStage_6.Read),
        Spec(37, "stages_7.csv", t => t.refStage_7, RefStage_7.Read),
        Spec(38, "stages_8.csv", t => t.refStage_8, RefStage_8.Read),
        Spec(39, "stages_9.csv", t => t.refStage_9, RefStage_9.Read),
        Spec(40, "stages_10.csv", t => t.refStage_10, RefStage_10.Read),
        Spec(41, "stages_11.csv", t => t.refStage_11, RefStage_11.Read),
    ];

    /// <summary>
    /// Table 32 sits at index 31; an entry inserted or removed before it without renumbering would
    /// make this return another table.
    /// </summary>
    public static TableSpec StageOne => All[StageOneTable - 1];

    /// <summary>
    /// Hides T behind a handler of plain string arrays. The map is looked up when the spec's Load
    /// runs, so one spec can serve any manager.
    /// </summary>
    private static TableSpec Spec<T>(int number, string file, Func<DataTableManager, Dictionary<int, T>> map, RowParser<T> parse) =>
        new(number, file, tables => Handler(map(tables), parse));

    /// <summary>
    /// Returns a handler that keeps the map and parser and takes the fields of one line at a time.
    /// </summary>
    private static Action<string[]> Handler<T>(Dictionary<int, T> map, RowParser<T> parse) => fields =>
    {
        // A new reader for each line starts again at column 0.
        var reader = new RowReader(fields);
        // Taking the key moves the reader to column 1, where the parsers expect to begin. For the
        // fields 7, Ash, 12 the key is 7 and the parser's first Text gives Ash.
        var key = reader.Int();
        // The row is complete before the map is touched, so a line with a bad or missing field
        // adds nothing. Fields after the last one the parser takes are not read.
        var row = parse(ref reader);
        // TryAdd keeps the first row of a key and refuses the second. Rows added before a failure
        // stay in the map, which is why Down_Stage_Sheet clears refStage_1 before it loads the
        // shipped file; otherwise the same keys would count as repeated.
        if (!map.TryAdd(key, row))
        {
            throw new TableFormatException($"key {key} is repeated");
        }
    };
}
