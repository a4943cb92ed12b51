using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Core.Device;

/// <summary>
/// The saved random pool that decides rare draws and merges. It lives in the record, so its
/// sequence goes on across restarts and a restart cannot redraw a result.
/// </summary>
public sealed class Random_Manager : Component
{
    private const float PoolTop = 100f;

    // The first number is never 0: a 0 there marks a pool that was never filled.
    private const float FirstNumberBottom = 0.01f;

    public static Random_Manager? intance;

    protected override void Awake() => intance = this;

    /// <summary>The next number of the pool, from 0 to 100; refills and saves the pool when it runs out.</summary>
    public float Get_Random_Number()
    {
        var d = DataManager.Instance.gameData;
        if (d.Random_Numb_Num < 0 || d.Random_Numb_Num >= d.Random_Numb.Length)
        {
            // A cursor outside the pool (a damaged save) starts a fresh pool rather than failing the draw.
            Reset_Random();
        }

        var value = d.Random_Numb[d.Random_Numb_Num];
        d.Random_Numb_Num++;
        Check_Reset();
        return value;
    }

    public void Check_Reset()
    {
        var d = DataManager.Instance.gameData;
        if (d.Random_Numb[0] == 0 || d.Random_Numb_Num >= d.Random_Numb.Length)
        {
            Reset_Random();
        }
    }

    public void Reset_Random()
    {
        var manager = DataManager.Instance;
        var pool = manager.gameData.Random_Numb;
        var random = this.RandomSource();
        for (var i = 0; i < pool.Length; i++)
        {
            pool[i] = random.Range(0f, PoolTop);
        }

        pool[0] = random.Range(FirstNumberBottom, PoolTop);
        manager.gameData.Random_Numb_Num = 0;
        manager.SaveData();
    }
}
