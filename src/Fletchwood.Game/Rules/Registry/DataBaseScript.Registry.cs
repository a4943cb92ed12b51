using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Rules;

// The equipment registry: one entry per kind (EquipmentKinds) answers every per-kind question.
// Indices outside a kind's arrays read as the default and write nothing.
public sealed partial class DataBaseScript
{
    /// <summary>The owned flag of an item (kind 17 reads <c>Bool_Advanturer</c>).</summary>
    public bool Get_Eq_Unlocked(int eq_index, int eq_type) => EquipmentKinds.Of(eq_type) is { } k && At(k.Fields.Owned(Record), eq_index);

    /// <summary>The item's upgrade level (a bow's is <c>Weapon_Lv</c>); 0 below index 1.</summary>
    public int Get_Eq_Plus_by_type(int eq_type, int eq_index) => eq_index < 1 ? 0 : At(EquipmentKinds.Of(eq_type)?.Fields.Plus, eq_index);

    /// <summary>The item's spare copies beyond the owned one.</summary>
    public int Get_Eq_Have_by_Type(int eq_type, int index) => At(EquipmentKinds.Of(eq_type)?.Fields.Have, index);

    public bool Get_Bool_Equipment_Book(int eq_index, int eq_type) =>
        eq_index != 0 && EquipmentKinds.Of(eq_type) is { } k && At(k.Fields.Book(Record), eq_index);

    /// <summary>The equipped item of a kind (arrows: quiver slot 0); 0 for charms and artifacts, which have no single one.</summary>
    public int Get_Equiped_Eq_by_Type(int eq_type) => EquipmentKinds.Of(eq_type)?.Fields.Equipped?.Invoke(Record) ?? 0;

    public int Get_Max_Index_Equipment(int eq_type) => EquipmentKinds.Of(eq_type)?.Cap(this) ?? EquipmentKinds.UnknownCap;

    /// <summary>How many items of the kind are owned among indices 1 to its cap.</summary>
    public int Get_Now_numb_Unlocked_Equipment(int eq_type) => SumOwned(eq_type, _ => 1);

    public void toGet_Eq_Have_by_Type(int eq_type, int index, int n) => Add(EquipmentKinds.Of(eq_type)?.Fields.Have, index, n);

    public void toUnlock_Eq_Unlock_by_Type(int eq_type, int index) => Set(EquipmentKinds.Of(eq_type)?.Fields.Owned, index);

    /// <summary>Raises the kind's new-item badge.</summary>
    public void toRedOn_Eq_by_eq_type(int eq_type_) => Set(d => d.Red_On_Equipment, eq_type_);

    public void toBook_on_Equipment_Book(int eq_index, int eq_type) => Set(EquipmentKinds.Of(eq_type)?.Fields.Book, eq_index);

    public void toPlus_Eq_Plus_by_type(int eq_type, int eq_index, int plus_lv)
    {
        if (eq_index > 0)
        {
            Add(EquipmentKinds.Of(eq_type)?.Fields.Plus, eq_index, plus_lv);
        }
    }

    /// <summary>A fresh <see cref="Eq_Data_Record"/> of the item; all zero for kinds without one.</summary>
    public int[] Get_Eq_Datas_by_csv(int eq_type, int eq_index) =>
        EquipmentKinds.Of(eq_type)?.DataRecord(Tables, eq_index) ?? new int[Eq_Data_Record.Length];

    /// <summary>The item's element; 0 for index 0 or below and for kinds without one.</summary>
    public int Get_Equipment_Elemental_by_Type_Index(int eq_type, int eq_index_) =>
        eq_index_ <= 0 ? ELE_TYPE.ALL : EquipmentKinds.Of(eq_type)?.Element(Tables, eq_index_) ?? ELE_TYPE.ALL;

    private static bool At(bool[] values, int index) => (uint)index < (uint)values.Length && values[index];

    private int At(Func<Core.Save.DataManager.GameData, int[]>? field, int index) =>
        field?.Invoke(Record) is { } values && (uint)index < (uint)values.Length ? values[index] : 0;

    private void Add(Func<Core.Save.DataManager.GameData, int[]>? field, int index, int n)
    {
        if (field?.Invoke(Record) is { } values && (uint)index < (uint)values.Length)
        {
            values[index] += n;
        }
    }

    private void Set(Func<Core.Save.DataManager.GameData, bool[]>? field, int index)
    {
        if (field?.Invoke(Record) is { } values && (uint)index < (uint)values.Length)
        {
            values[index] = true;
        }
    }
}
