using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Registry;

/// <summary>Where one kind keeps its items in the save record. Kinds without a field leave it null.</summary>
internal sealed record KindFields(
    Func<DataManager.GameData, bool[]> Owned,
    Func<DataManager.GameData, bool[]> Book,
    Func<DataManager.GameData, int[]>? Plus = null,
    Func<DataManager.GameData, int[]>? Have = null,
    Func<DataManager.GameData, int>? Equipped = null);

/// <summary>
/// One of the nineteen equipment kinds: its code, name text, picture set, cap, save-record fields
/// and the facts the rules read from its table rows. A missing row answers the lookup defaults.
/// </summary>
internal abstract class EquipmentKind(int code, int nameText, string spritePrefix, Func<DataBaseScript, int> cap, KindFields fields)
{
    public const int DefaultName = 1;

    public int Code { get; } = code;

    /// <summary>Language text of the kind's name.</summary>
    public int NameText { get; } = nameText;

    /// <summary>The picture-set prefix of the kind's sprites; picture sets are not numbered by kind.</summary>
    public string SpritePrefix { get; } = spritePrefix;

    public KindFields Fields { get; } = fields;

    public int Cap(DataBaseScript rules) => cap(rules);

    public abstract bool HasRow(DataTableManager tables, int index);

    public abstract int Rare(DataTableManager tables, int index);

    public abstract int NameId(DataTableManager tables, int index);

    public abstract int Element(DataTableManager tables, int index);

    /// <summary>A fresh <see cref="Eq_Data_Record"/> of the item.</summary>
    public abstract int[] DataRecord(DataTableManager tables, int index);

    /// <summary>The item's bonus values of one stat code, both pairs counted when both carry it.</summary>
    public abstract int StatValue(DataTableManager tables, int index, int sp_index);
}

/// <summary>A kind read from rows of type <typeparamref name="TRow"/>.</summary>
internal sealed class EquipmentKind<TRow>(
    int code,
    int nameText,
    string spritePrefix,
    Func<DataBaseScript, int> cap,
    KindFields fields,
    Func<DataTableManager, Dictionary<int, TRow>> table,
    RowFacts<TRow> facts) : EquipmentKind(code, nameText, spritePrefix, cap, fields)
    where TRow : class
{
    public override bool HasRow(DataTableManager tables, int index) => Row(tables, index) is not null;

    public override int Rare(DataTableManager tables, int index) => Row(tables, index) is { } r ? facts.Rare(r) : RARE_GRADE.DEFAULT;

    public override int NameId(DataTableManager tables, int index) => Row(tables, index) is { } r ? facts.NameId(r) : DefaultName;

    public override int Element(DataTableManager tables, int index) => Row(tables, index) is { } r ? facts.Element(r) : ELE_TYPE.ALL;

    public override int[] DataRecord(DataTableManager tables, int index) =>
        Row(tables, index) is { } r && facts.Record is { } record ? record(r) : new int[Eq_Data_Record.Length];

    public override int StatValue(DataTableManager tables, int index, int sp_index) =>
        Row(tables, index) is { } r && facts.Stat is { } stat ? stat(r, sp_index) : 0;

    private TRow? Row(DataTableManager tables, int index) => table(tables).GetValueOrDefault(index);
}
