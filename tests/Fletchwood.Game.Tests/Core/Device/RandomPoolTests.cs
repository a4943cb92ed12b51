/*
 * Checks the stored pool of random numbers that Random_Manager deals from. The numbers and the
 * cursor into them live in the save record, so a restart goes on in the same pool. The record is
 * written when the pool is filled, not on each draw. The tests therefore follow the cursor, the
 * numbers and the count of writes together.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Tests.Core.Device;

[Collection(GameCollection.Name)]
public sealed class RandomPoolTests
{
    [Fact]
    public void A_new_pool_gives_0_first_then_fills_saves_and_deals_its_numbers_in_order()
    {
        using var game = new CoreGame();
        game.AddScene(SceneNames.Gameplay_Lobby, Pool);
        game.Load(SceneNames.Gameplay_Lobby);
        var pool = Random_Manager.intance!;
        var writes = game.RecordWrites;

        // The first call on a new pool returns 0 and only fills it, so the dealing starts with the
        // second call.
        Assert.Equal(0, pool.Get_Random_Number());

        Assert.Equal(writes + 1, game.RecordWrites);
        var filled = game.Record.Random_Numb.ToArray();
        // The first number has a floor of 0.01, while the others may be 0.
        Assert.InRange(filled[0], 0.01f, 100f);
        Assert.All(filled, n => Assert.InRange(n, 0f, 100f));
        Assert.Equal(filled, game.Stored().Random_Numb);
        for (var i = 0; i < 99; i++)
        {
            Assert.Equal(filled[i], pool.Get_Random_Number());
        }

        Assert.Equal(writes + 1, game.RecordWrites);
        // The hundredth number is still dealt from the old pool. The same call then refills the
        // pool, sets the cursor to 0 and saves.
        Assert.Equal(filled[99], pool.Get_Random_Number());
        Assert.Equal(writes + 2, game.RecordWrites);
        Assert.Equal(0, game.Record.Random_Numb_Num);
        Assert.NotEqual(filled, game.Record.Random_Numb);
    }

    [Fact]
    public void The_pool_goes_on_where_it_stood_after_a_restart()
    {
        var prefs = new MemoryPrefs();
        float next;
        // The first game must be disposed before the second starts, because both use the same
        // static instances.
        using (var first = new CoreGame(prefs))
        {
            first.AddScene(SceneNames.Gameplay_Lobby, Pool);
            first.Load(SceneNames.Gameplay_Lobby);
            Random_Manager.intance!.Get_Random_Number();
            Random_Manager.intance!.Get_Random_Number();
            // The first call filled the pool and the second dealt entry 0, so the cursor stands at
            // 1.
            next = first.Record.Random_Numb[first.Record.Random_Numb_Num];
            // Draws do not save the moved cursor. Without this call the second game would start at
            // entry 0 again.
            DataManager.Instance.SaveData();
        }

        using var second = new CoreGame(prefs);
        second.AddScene(SceneNames.Gameplay_Lobby, Pool);
        second.Load(SceneNames.Gameplay_Lobby);

        Assert.Equal(next, Random_Manager.intance!.Get_Random_Number());
    }

    [Fact]
    public void A_cursor_outside_the_pool_starts_a_fresh_pool_instead_of_failing()
    {
        using var game = new CoreGame();
        game.AddScene(SceneNames.Gameplay_Lobby, Pool);
        game.Load(SceneNames.Gameplay_Lobby);
        // The pool has 100 entries, so 250 lies outside it. Unlike on a new pool, the call deals
        // the first fresh number at once and leaves the cursor at 1.
        game.Record.Random_Numb_Num = 250;

        var n = Random_Manager.intance!.Get_Random_Number();

        Assert.Equal(game.Record.Random_Numb[0], n);
        Assert.Equal(1, game.Record.Random_Numb_Num);
    }

    private static GameObject Pool()
    {
        var o = new GameObject("Random");
        o.AddComponent<Random_Manager>();
        return o;
    }
}
