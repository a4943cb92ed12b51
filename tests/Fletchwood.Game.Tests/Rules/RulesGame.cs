using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Rules;

/// <summary>
/// A scene holding empty tables, the rule book and the saved random pool over a fresh record. A
/// test adds the rows and texts it needs, and scripts the uniform draws the rules take.
/// </summary>
internal sealed class RulesGame : IDisposable
{
    private const string SceneName = "Rules";
    private readonly CoreGame game = new();

    public RulesGame()
    {
        game.World.Services.Set<IRandomSource>(Draws);
        game.AddScene(SceneName, () =>
        {
            var holder = new GameObject("Rules");
            holder.Add(new DataTableManager { Source = new FixtureTables([]) });
            holder.AddComponent<DataBaseScript>();
            holder.AddComponent<Random_Manager>();
            return holder;
        });
        game.Load(SceneName);
    }

    public DataBaseScript Rules => DataBaseScript.instance!;

    public DataTableManager Tables => DataTableManager.Instance!;

    public DataManager.GameData Record => DataManager.Instance.gameData;

    public DrawScript Draws { get; } = new();

    public MemoryLog Log => game.Log;

    public World World => game.World;

    public MemoryPrefs Prefs => game.Memory;

    /// <summary>An interface text in English.</summary>
    public RulesGame Text(int id, string english)
    {
        Tables.refLanguage[id] = new RefLanguage { EN = english };
        return this;
    }

    /// <summary>An item-name text in English.</summary>
    public RulesGame Name(int id, string english)
    {
        Tables.refInforText[id] = new RefInforText { EN = english };
        return this;
    }

    /// <summary>The next numbers of the saved random pool, in order.</summary>
    public void Pool(params float[] numbers)
    {
        Array.Fill(Record.Random_Numb, 50f);
        numbers.CopyTo(Record.Random_Numb, 0);
        Record.Random_Numb_Num = 0;
    }

    public void Dispose() => game.Dispose();
}

/// <summary>
/// Uniform draws that play back given values exactly (floats as they are, integers cut), then
/// seeded ones. It counts every draw and keeps the bounds of the integer ones.
/// </summary>
internal sealed class DrawScript : IRandomSource
{
    private readonly Queue<float> script = new();
    private readonly SeededRandom rest = new(11);

    public int Taken { get; private set; }

    public List<(int Min, int Max)> IntRanges { get; } = [];

    public float Value => Range(0f, 1f);

    public DrawScript Then(params float[] values)
    {
        foreach (var v in values)
        {
            script.Enqueue(v);
        }

        return this;
    }

    public int Range(int min, int max)
    {
        Taken++;
        IntRanges.Add((min, max));
        return script.TryDequeue(out var v) ? (int)v : rest.Range(min, max);
    }

    public float Range(float min, float max)
    {
        Taken++;
        return script.TryDequeue(out var v) ? v : rest.Range(min, max);
    }
}
