using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Battle.Options;

/// <summary>
/// The options of the battle, on the pause panel: the same keys as the lobby's options (a switch
/// changed here holds there), the battle speed and the camera, on two tabs.
/// </summary>
public sealed class Game_Option_Battle : Component
{
    public const int SettingsTab = 0;
    public const int AutomationTab = 1;

    private const int Speeds = 3;
    private const int Cameras = 3;
    private const int Qualities = 4;
    private const int SwitchOn = 0;
    private const int SwitchOff = 1;
    private const int AutomationOn = 1;
    private const int AutomationOff = 0;
    private const float LeastPotionShare = 0.1f;
    private const float MostPotionShare = 0.9f;
    private const float PotionShareStep = 0.1f;
    private const float Percent = 100;

    // Battle speed labels by "play15x": the real speeds are 1.0, 1.2 and 1.4.
    private static readonly string[] SpeedLabels = ["1.5X", "1.5X", "2.0X"];
    private static readonly float[] CameraSizes = [6, 7, 8];
    private static readonly int[] QualityTexts = [BattleText.Low, BattleText.Medium, BattleText.High, BattleText.High];

    public static Game_Option_Battle? instance;

    /// <summary>The open tab; starts at 0 with every battle.</summary>
    public int State_Pause;

    public TabGroup Tabs = new();

    public float Cams_Size = 6;

    /// <summary>The fight's cameras, sized by "Cam_Type".</summary>
    public readonly List<Engine.Drawing.Camera> Cams = [];

    public readonly List<OptionRow> Rows = [];

    /// <summary>The weather switch shows or hides the scene's weather at once.</summary>
    public Action<bool>? SetOB_Weather;

    private IPreferenceStore Prefs => this.Prefs();

    /// <summary>The settings of each tab, in order.</summary>
    public OptionRow[] Settings() =>
    [
        Switch(BattleText.DamageNumbers, PrefKeys.texton1),
        Switch(BattleText.HitEffects, PrefKeys.effect2d),
        new(BattleText.Weather, () => OnOff(Prefs.GetInt(PrefKeys.Weather) == SwitchOn), Btn_Weather),
        new(BattleText.Music, () => OnOff(Prefs.GetInt(PrefKeys.bgmoff) == SwitchOn), Btn_BGM),
        Switch(BattleText.SoundEffects, PrefKeys.effectoff),
        Switch(BattleText.SlowMotion, PrefKeys.skill_effect),
        new(BattleText.Camera, () => (Prefs.GetInt(PrefKeys.Cam_Type) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Btn_cam),
        new(BattleText.Graphics, () => BattleText.Get(QualityTexts[Math.Clamp(Prefs.GetInt(PrefKeys.Performance), 0, Qualities - 1)]), toperformance),
    ];

    public OptionRow[] Automation() =>
    [
        new(BattleText.Speed, () => SpeedLabels[Math.Clamp(Prefs.GetInt(PrefKeys.play15x), 0, Speeds - 1)], BTN_15XPLAY),
        Automatic(BattleText.AutoAttack, PrefKeys.auto),
        Automatic(BattleText.AutoSkills, PrefKeys.auto_skill),
        Automatic(BattleText.AutoPotions, PrefKeys.auto_potion),
        new(BattleText.PotionAt, () => ((int)Math.Round(Prefs.GetFloat(PrefKeys.Potion_float) * Percent)) + "%", Potion_Bar_Step),
        Switch(BattleText.UseMagicArrows, PrefKeys.on_magic_arrow),
    ];

    public void BTN_15XPLAY()
    {
        var now = Prefs.GetInt(PrefKeys.play15x);
        if (now is >= 0 and < Speeds)
        {
            Prefs.SetInt(PrefKeys.play15x, (now + 1) % Speeds);
        }

        After();
        Player_Hero_Lobby.instance?.Set_Change_TimeScale();
    }

    public void totap_top(int numb)
    {
        State_Pause = numb;
        After();
    }

    public void Btn_cam()
    {
        Prefs.SetInt(PrefKeys.Cam_Type, (Prefs.GetInt(PrefKeys.Cam_Type) + 1) % Cameras);
        SetCam_Size();
        After();
    }

    /// <summary>Sizes the fight's cameras by "Cam_Type"; any other value gives the closest.</summary>
    public void SetCam_Size()
    {
        var type = Prefs.GetInt(PrefKeys.Cam_Type);
        Cams_Size = type is >= 0 and < Cameras ? CameraSizes[type] : CameraSizes[0];
        foreach (var cam in Cams)
        {
            cam.HalfHeight = Cams_Size;
        }
    }

    public void Btn_Weather()
    {
        Flip(PrefKeys.Weather);
        SetOB_Weather?.Invoke(true);
        After();
    }

    /// <summary>The music switch mutes and unmutes the battle's own music.</summary>
    public void Btn_BGM()
    {
        Flip(PrefKeys.bgmoff);
        if (InGameBgm.instance is { IsDestroyed: false } music)
        {
            if (Prefs.GetInt(PrefKeys.bgmoff) == SwitchOn)
            {
                music.ONBGM();
            }
            else
            {
                music.OFFBGM();
            }
        }

        After();
    }

    public void toperformance()
    {
        var next = (Prefs.GetInt(PrefKeys.Performance) + 1) % Qualities;
        Prefs.SetInt(PrefKeys.Performance, next);
        QualityPresets.Apply(Prefs, next);
        SetOB_Weather?.Invoke(true);
        After();
    }

    public void Potion_Bar_Step()
    {
        var share = Prefs.GetFloat(PrefKeys.Potion_float) + PotionShareStep;
        Prefs.SetFloat(PrefKeys.Potion_float, share > MostPotionShare + (PotionShareStep / 2) ? LeastPotionShare : MathF.Min(share, MostPotionShare));
        After();
    }

    public void SetUI_Option()
    {
        foreach (var row in Rows)
        {
            row.Refresh();
        }

        Tabs.Show(State_Pause);
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        SetUI_Option();
        SetCam_Size();
        Player_Hero_Lobby.instance?.Set_Change_TimeScale();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private OptionRow Switch(int text, string key) => new(text, () => OnOff(Prefs.GetInt(key) == SwitchOn), () =>
    {
        Flip(key);
        After();
    });

    private OptionRow Automatic(int text, string key) => new(text, () => OnOff(Prefs.GetInt(key) == AutomationOn), () =>
    {
        Prefs.SetInt(key, Prefs.GetInt(key) == AutomationOn ? AutomationOff : AutomationOn);
        After();
    });

    private void Flip(string key) => Prefs.SetInt(key, Prefs.GetInt(key) == SwitchOn ? SwitchOff : SwitchOn);

    private static string OnOff(bool on) => BattleText.Get(on ? BattleText.On : BattleText.Off);

    private void After()
    {
        SetUI_Option();
        EffectManager_Click.instance?.AudioPlay_Click(0);
    }
}
