/*
 * Builds and steps a complete fight scene for the hunt tests. The constructor applies the rule
 * changes, registers the rules and doubles as services, loads the lobby scene and then sets
 * preferences, record and game state; Start adds a first frame. Tests then spawn enemies, step
 * time through Step, Run or RunUntil, and read the hero, the reports and the registry. Much of the
 * state is reached through static instances, so games must not overlap and each must be disposed.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>
/// A fight scene without a window: the core, the default templates, a hero at its place and an
/// enemy spot, a seeded random source and fake neighbours, stepped 50 frames a second.
/// </summary>
internal sealed class HuntGame : IDisposable
{
    public const float Frame = 0.02f;
    public static readonly Vector3 HeroPos = new(-1.8f, -1.5f, 0);
    public static readonly Vector3 EnemyPos = new(2f, -1.5f, 0);

    private readonly CoreGame core;

    private HuntGame(Action<FakeRules>? rules, Action<DataManager.GameData>? record, bool battle, bool withHero, bool realRules)
    {
        // The rule changes come first, because the template set and the hero are built from these
        // rules. With realRules they have no effect on the fight, as another book is used.
        rules?.Invoke(Rules);
        core = new CoreGame();
        ICombatRules book = realRules ? new RuleBookCombatRules() : Rules;
        Set = new CombatTemplateSet(book);
        var services = core.World.Services;
        // The services must be in place before the scene loads, since its components may look them
        // up as they start.
        services.Set(book);
        services.Set<IRandomSource>(Random);
        services.Set<ILobbyHuntReports>(Reports);
        services.Set<IBattleReports>(Reports);
        services.Set<IFloatingTexts>(Reports);
        services.Set<IFightMessages>(Reports);
        services.Set<ILobbyPanels>(Reports);
        // The scene is given as factories, which read Set, so Set has to be assigned above.
        // Without a hero an empty object fills the place.
        core.AddScene(SceneNames.Gameplay_Lobby, () => RuleBook(realRules), Registry, Spot, Box, () => withHero ? Set.Hero.Build() : new GameObject("no hero"));
        core.Load(SceneNames.Gameplay_Lobby);
        if (withHero)
        {
            Hero = Player_Hero_Lobby.instance!;
            Hero.GameObject.Transform.Position = HeroPos;
        }

        // A first run switches some of these; the tests start from every switch at its plain value.
        foreach (var key in new[] { PrefKeys.auto, PrefKeys.on_magic_arrow, PrefKeys.skill_effect, PrefKeys.Potion_on_3 })
        {
            Prefs.SetInt(key, 0);
        }

        record?.Invoke(Record);
        // The state manager is reached through its static instance, so this waits until the core
        // is up and the scene is loaded.
        var state = State_Manager.instance!;
        state.State_GAME_ZUV = battle ? State_Manager.STATE_GAME.INGAME : State_Manager.STATE_GAME.LOBBY;
        state.State_BATTLE_ZUV = State_Manager.STATE_BATTLE.INBATTLE;
        // The registry was made by the scene, so it is read back from the services; any other
        // implementation there stops the test at once.
        TestRegistry = core.World.Services.Get<ICombatRegistry>() as TestRegistry ?? throw new InvalidOperationException();
    }

    public FakeRules Rules { get; } = new();

    public TestRandom Random { get; } = new(11);

    public RecordingReports Reports { get; } = new();

    public CombatTemplateSet Set { get; }

    public TestRegistry TestRegistry { get; }

    /// <summary>
    /// Stays null when the game was started with withHero false.
    /// </summary>
    public Player_Hero_Lobby Hero { get; } = null!;

    public World World => core.World;

    public IPreferenceStore Prefs => core.Prefs;

    public DataManager.GameData Record => DataManager.Instance.gameData;

    public static HuntGame Start(Action<FakeRules>? rules = null, Action<DataManager.GameData>? record = null, bool battle = false, bool withHero = true, bool realRules = false)
    {
        var game = new HuntGame(rules, record, battle, withHero, realRules);
        // One frame runs before the test gets the game, so the scene's objects have had their
        // first update.
        game.Step();
        return game;
    }

    public bool Fighting
    {
        set => State_Manager.instance!.State_BATTLE_ZUV = value ? State_Manager.STATE_BATTLE.INBATTLE : State_Manager.STATE_BATTLE.WAIT;
    }

    public void AutoAttack(bool on) => Prefs.SetInt(PrefKeys.auto, on ? 1 : 0);

    public Enemy_InGame Spawn(int n = 0, bool boss = false, int level = 0, Vector3? at = null, Action<Enemy_InGame>? setup = null)
    {
        var o = World.Instantiate((boss ? Set.OB_ENEMY_BOSS : Set.OB_ENEMY)[n], at ?? EnemyPos);
        var enemy = o.GetComponent<Enemy_InGame>()!;
        // The callback runs before Crate_This, so a test can change the enemy's fields before it
        // is set up for its level.
        setup?.Invoke(enemy);
        enemy.Crate_This(level);
        return enemy;
    }

    public void Step() => World.Step(Frame);

    public void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += Frame)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Runs until the condition holds, at most the given game seconds; false when it never did.</summary>
    public bool RunUntil(Func<bool> done, double seconds)
    {
        // The limit adds up Frame per step whatever the time scale is, so 2 s is about 100 frames
        // even when the game is slowed.
        for (var t = 0.0; t < seconds; t += Frame)
        {
            // Checked before stepping: a condition that already holds returns true without running
            // a frame.
            if (done())
            {
                return true;
            }

            World.Step(Frame);
        }

        // The last step has not been checked yet, so the condition is read once more.
        return done();
    }

    /// <summary>Every live object of the world, children included.</summary>
    public int LiveObjects()
    {
        var n = 0;
        World.Visit(_ => n++);
        return n;
    }

    public IEnumerable<string> Errors => core.Log.Errors;

    public void Dispose() => core.Dispose();

    /// <summary>The shipped tables and the real rule book, when the test asks for them.</summary>
    private static GameObject RuleBook(bool real)
    {
        var o = new GameObject("Rules");
        if (real)
        {
            o.AddComponent<DataTableManager>();
            o.AddComponent<DataBaseScript>();
        }

        return o;
    }

    private GameObject Registry()
    {
        var o = new GameObject("ItemManager");
        o.Add(new TestRegistry { Set = Set });
        return o;
    }

    private static GameObject Spot() => new(FightTags.Enemy_Pos) { Position = EnemyPos };

    private static GameObject Box()
    {
        // The box is centred 1.5 above the enemy's spot, at (2, 0).
        var o = new GameObject(FightTags.Enemy_Box, FightTags.ENEMY_BOX) { Position = EnemyPos + new Vector3(0, 1.5f, 0) };
        o.Add(new BoxCollider { Size = new Vector2(3f, 4f), IsTrigger = true });
        return o;
    }
}
