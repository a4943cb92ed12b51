using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Playtest.Driving;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Monkey;

/// <summary>
/// Where the monkey starts: a new game, or a seeded record of a player some hours in (middle) or
/// with every feature open (late), stocked so that the buttons that spend are live.
/// </summary>
public static class SaveKind
{
    public const string New = "new";
    public const string Middle = "middle";
    public const string Late = "late";

    public static IReadOnlyList<string> All { get; } = [New, Middle, Late];

    private const int MiddleLevel = 18;
    private const int LateLevel = 40;
    private const int Modes = 11;

    /// <summary>
    /// Starts the session on the save: a first run makes the files (the record and the settings a
    /// new player has), then the stored record is stocked and the game starts again on it.
    /// </summary>
    public static Session Start(string kind, int seed, Action<DataManager.GameData>? plant = null)
    {
        var level = kind switch
        {
            New => 0,
            Middle => MiddleLevel,
            Late => LateLevel,
            _ => throw new ArgumentException($"unknown save kind '{kind}'"),
        };
        if (level == 0 && plant is null)
        {
            return Session.Start(seed);
        }

        var first = TestGame.Start(seed);
        first.FailOnErrors = false;
        first.RunUntilScene(SceneNames.Gameplay_Lobby);
        first.Quit();
        var (files, now) = (first.Files, first.Clock.GetUtcNow());
        first.Dispose();
        return Session.Start(seed, files, now, game => StoredRecord.Edit(game.World.Services.Get<IPreferenceStore>(), r =>
        {
            if (level > 0)
            {
                Stock(r, new Random(seed), level);
            }

            plant?.Invoke(r);
        }));
    }

    private static void Stock(DataManager.GameData r, Random random, int level)
    {
        r.playerLevel = level;
        r.Now_Chapter_Lobby = level * 2;
        r.MAX_STAGE_CLAER[0] = level * 2;
        r.gold = random.Next(1_000, 5_000_000);
        r.gem = random.Next(0, 20_000);
        r.ruby = random.Next(0, 200);
        r.bcoin = random.Next(0, 200);
        r.Stat_Point = random.Next(0, 60);
        r.Fast_Quest_Now_index = 1;
        for (var i = 1; i < r.Material_Have.Length; i++)
        {
            r.Material_Have[i] = random.Next(0, 300);
        }

        for (var i = 0; i < r.Box_HAVE.Length; i++)
        {
            r.Box_HAVE[i] = random.Next(0, 20);
        }

        for (var i = 0; i < r.Potion_HAVE.Length; i++)
        {
            r.Potion_HAVE[i] = random.Next(0, 10);
        }

        for (var k = 1; k < 60; k += random.Next(1, 4))
        {
            (r.Weapon_Unlock[k], r.Weapon_Lv[k], r.Weapon_Have[k]) = (true, random.Next(0, 10), random.Next(0, 40));
            (r.Arrow_Unlock[k], r.Arrow_Have[k]) = (true, random.Next(0, 10));
        }

        for (var m = 1; m <= Modes && level >= LateLevel; m++)
        {
            r.MAX_STAGE_CLAER[m] = random.Next(1, 30);
        }

        r.Fast_Quest[1] = r.Fast_Quest[2] = r.Fast_Quest[3] = r.Fast_Quest[4] = true;
    }
}
