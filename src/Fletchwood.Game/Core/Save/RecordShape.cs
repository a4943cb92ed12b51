using System.Reflection;

namespace Fletchwood.Game.Core.Save;

/// <summary>
/// Restores the fixed array lengths after a read: a stored array that is missing, null or short
/// (an older or damaged save) is padded to the length a new record gives it.
/// </summary>
internal static class RecordShape
{
    private static readonly (FieldInfo Field, int Length)[] Arrays = Measure();

    public static void Pad(DataManager.GameData record)
    {
        foreach (var (field, length) in Arrays)
        {
            var stored = field.GetValue(record) as Array;
            if (stored is not null && stored.Length >= length)
            {
                continue;
            }

            var full = Array.CreateInstance(field.FieldType.GetElementType()!, length);
            stored?.CopyTo(full, 0);
            field.SetValue(record, full);
        }
    }

    private static (FieldInfo, int)[] Measure()
    {
        var fresh = new DataManager.GameData();
        return typeof(DataManager.GameData)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType.IsArray)
            .Select(f => (f, ((Array)f.GetValue(fresh)!).Length))
            .ToArray();
    }
}
