using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Tests.Economy;

/// <summary>What a record holds, counted as a player would: every copy of a kind.</summary>
internal static class Holdings
{
    /// <summary>Each owned item of the kind and its spare copies.</summary>
    public static int Copies(DataManager.GameData record, int kind)
    {
        var fields = EquipmentKinds.Of(kind)!.Fields;
        return fields.Owned(record).Count(o => o) + (fields.Have?.Invoke(record).Sum() ?? 0);
    }
}
