using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Rules;

/// <summary>
/// A rule book over a fresh save record and empty tables that a test fills with the rows it
/// needs. Nothing else is loaded, so every number a test checks comes from its own fixture.
/// </summary>
internal sealed class RuleBook
{
    public RuleBook(Action<DataManager.GameData>? record = null)
    {
        var world = TableWorld.With();
        Tables = world.Tables;
        Log = world.Log;
        record?.Invoke(Record);
        Rules = new DataBaseScript { RecordSource = () => Record, TableSource = Tables };
    }

    public DataManager.GameData Record { get; } = new();

    public DataTableManager Tables { get; }

    public DataBaseScript Rules { get; }

    public MemoryLog Log { get; }

    /// <summary>An interface text in English.</summary>
    public RuleBook Text(int id, string english)
    {
        Tables.refLanguage[id] = new RefLanguage { EN = english };
        return this;
    }

    /// <summary>An item-name text in English.</summary>
    public RuleBook Name(int id, string english)
    {
        Tables.refInforText[id] = new RefInforText { EN = english };
        return this;
    }
}
