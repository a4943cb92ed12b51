/*
 * Provides the test doubles and the game harness for the feedback tests. FeedbackGame registers
 * in-memory services in a World, installs core, drawing and pointer handling, loads one scene and
 * steps it once. Tests then trigger messages, move time on with Step or Run, and read Gate, Popups
 * and the recording doubles. The game reaches its managers through static instances, so a test
 * must dispose the harness before another one starts.
 */
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Kit;

namespace Fletchwood.Game.Tests.Lobby.Feedback;

/// <summary>A sound output that remembers what it was asked to play.</summary>
internal sealed class RecordingAudio : IAudioDevice
{
    /// <summary>
    /// Keeps each call with the very voice handed to the game, so later changes of volume or mute,
    /// or a stop, can be read here.
    /// </summary>
    public List<(string Clip, Voice Voice)> Played { get; } = [];

    public bool Available => true;

    /// <summary>
    /// Evaluated anew at each reading, so a sequence held by a test also includes sounds played
    /// later.
    /// </summary>
    public IEnumerable<string> OneShots => Played.Where(p => !p.Voice.Loop).Select(p => p.Clip);

    public List<string> Prepared { get; } = [];

    public void Prepare(string clip) => Prepared.Add(clip);

    /// <summary>
    /// Returns a new voice for each call and never null, although the interface allows null.
    /// </summary>
    public IVoice? Play(string clip, float volume, bool loop)
    {
        var v = new Voice(loop) { Volume = volume };
        Played.Add((clip, v));
        return v;
    }

    internal sealed class Voice(bool loop) : IVoice
    {
        public bool Loop => loop;

        public float Volume { get; set; }

        public bool Muted { get; set; }

        /// <summary>
        /// Stays true until Stop is called; a sound that does not loop does not end by itself here.
        /// </summary>
        public bool Playing { get; private set; } = true;

        public void Stop() => Playing = false;
    }
}

/// <summary>Rule look-ups with fixed answers: every item is of rarity <see cref="Rarity"/>, owned as <see cref="Owned"/> says.</summary>
internal sealed class FixedRules : IPopupRules
{
    /// <summary>
    /// Read at each look-up, so a change in the middle of a test applies to the following answers.
    /// </summary>
    public int Rarity { get; set; } = 3;

    public bool Owned { get; set; }

    public Rgba Get_Color_By_Star(int rare_) => Palette.Rarity(rare_);

    public string Get_Name_Rare(int rare_) => "grade " + rare_;

    public int Get_Rare_Equipment(int eq_index, int eq_type) => Rarity;

    public int Get_Name_Int_Equipment(int eq_type, int eq_index) => 1;

    public string Get_Eq_Sprite_Name(int eq_type, int numb_) => $"eq{eq_type}_{numb_}";

    public string Get_Name_TB(int index_) => "book " + index_;

    public int Get_Rare_Material(int mat_index_) => Rarity;

    public bool Get_Eq_Unlocked(int eq_index, int eq_type) => Owned;

    public Rgba Get_Color_Equipment(int eq_type_, int eq_index_) => Palette.Rarity(Rarity);

    /// <summary>
    /// Groups thousands with the invariant culture, so 1500 gives "1,500" whatever the machine's
    /// locale.
    /// </summary>
    public string Get_String_Number_Gold(double gold_numb_) => gold_numb_.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);

    public Rgba Get_Color_Material(int mat_index_) => Palette.Rarity(Rarity);

    public Rgba Get_Color_Material_Popup(int mat_index_) => Palette.Bonus;

    /// <summary>
    /// Boxes ignore Rarity and are of grade 2.
    /// </summary>
    public int Get_Rare_Box(int box_index_) => 2;

    public string Get_Skill_Name_Active(int index_) => "skill " + index_;

    public string Get_String_Sp_Name(int sp_index_) => "condition " + sp_index_;
}

/// <summary>The panels the result popups jump into, remembering the jumps.</summary>
internal sealed class PanelsSpy : IPopupPanels
{
    /// <summary>
    /// Keeps the jumps in order, repeats included.
    /// </summary>
    public List<int> HeroTabs { get; } = [];

    public int ShopVisits { get; private set; }

    public void Open_UI_Hero(int type) => HeroTabs.Add(type);

    public void to_Shop_Iap() => ShopVisits++;
}

/// <summary>
/// A scene of the state holder and the feedback services over in-memory services, with pointer
/// routing and drawing, on a hand-stepped clock. Tests that start one run alone.
/// </summary>
internal sealed class FeedbackGame : IDisposable
{
    public const string SceneName = "FeedbackTest";
    public const double Frame = 1.0 / 60;

    public FeedbackGame(FeedbackScene scene = FeedbackScene.Lobby, Action<MemoryPrefs>? prefs = null)
    {
        World = new World(Log);
        World.Services.Set<IPreferenceStore>(Prefs);
        // A fixed seed gives the same random sequence in each run.
        World.Services.Set<IRandomSource>(new SeededRandom(7));
        World.Services.Set<IAudioDevice>(Audio);
        World.Services.Set<IPopupRules>(Rules);
        World.Services.Set<IPopupPanels>(Panels);
        // This clock does not follow real time, and Step passes its frame time to the world only.
        World.Services.Set<TimeProvider>(new Microsoft.Extensions.Time.Testing.FakeTimeProvider(CoreGame.Start));
        World.Services.Set<IDeviceInfo>(new FixedDeviceInfo { SystemLanguage = "en-GB", DeviceId = "feedback" });
        Fletchwood.Game.Core.CoreSetup.Install(World);
        World.AddSystem(new DrawSystem(new ArtCatalog(new UiArt(KitFixture.ArtFolder, DiskFileSystem.Instance)), new HalfEmFonts()));
        PointerRouter.Install(World);
        // Runs before the scene is loaded, so its objects are built with the preferences a test
        // asked for already in place.
        prefs?.Invoke(Prefs);
        World.AddScene(new SceneDefinition(SceneName, _ =>
        {
            var state = new GameObject("State");
            // The state object comes first in the list, ahead of the feedback objects.
            state.AddComponent<State_Manager>();
            return [state, .. FeedbackObjects.Build(scene).Objects];
        }));
        World.LoadSceneNow(SceneName);
        Step();
        // Taken after the first frame, so that whatever the scene itself puts at the root is not
        // counted as a popup.
        Baseline = LiveRoots;
    }

    public MemoryLog Log { get; } = new();

    public MemoryPrefs Prefs { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public FixedRules Rules { get; } = new();

    public PanelsSpy Panels { get; } = new();

    public World World { get; }

    /// <summary>
    /// Valid only while a harness is alive, since it reads the static instance the loaded scene has
    /// set.
    /// </summary>
    public EffectManager Messages => EffectManager.instance!;

    /// <summary>
    /// True means the gate is open; a blocking popup turns it false.
    /// </summary>
    public bool Gate => State_Manager.Live!.UI_ACTIVE;

    /// <summary>The live root objects, less the scene's own.</summary>
    public int Popups => LiveRoots - Baseline;

    private int Baseline { get; }

    /// <summary>
    /// Destroyed roots can still be listed in the world, so they are filtered out.
    /// </summary>
    private int LiveRoots => World.Roots.Count(r => !r.IsDestroyed);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 0.01 s is 0.6 of a frame and
    /// runs one.
    /// </summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / Frame));

    public void Tap(string path)
    {
        WidgetProbe.Tap(World, path);
        Step();
    }

    public void Back()
    {
        World.Services.Get<InputQueue>().PushKey(Key.Back);
        Step();
    }

    /// <summary>
    /// Fails with one exception for both a missing object and a missing component, so a caller
    /// never gets null.
    /// </summary>
    public T Component<T>(string root)
        where T : class => World.Find(root)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{root}'.");

    public void Dispose()
    {
        // The static instances outlive the world; left in place, they would carry this game's
        // objects into the next test.
        FeedbackStatics.Clear();
        Fletchwood.Game.Core.CoreStatics.Clear();
    }
}
