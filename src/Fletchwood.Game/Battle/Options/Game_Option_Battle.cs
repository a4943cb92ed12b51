using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Battle.Options;

/// <summary>
/// The options of the battle, on the pause panel: the same keys as the lobby's options (a switch
/// changed here holds there), the battle speed and the camera, on two tabs.
/// </summary>
public sealed partial class Game_Option_Battle : Component
{
    public const int SettingsTab = 0;
    public const int AutomationTab = 1;

    private const int Speeds = 3;
    private const int Qualities = 4;
    private const int SwitchOn = 0;
    private const int AutomationOn = 1;
    private const float Percent = 100;

    /// <summary>The automatic-skill switch shows once the hero has the skill that uses it.</summary>
    private const int AutoSkillUnlock = 2;

    // Battle speed labels by "play15x": the real speeds are 1.0, 1.2 and 1.4; the colour tells them apart.
    private static readonly string[] SpeedLabels = ["1.5X", "1.5X", "2.0X"];
    private static readonly Rgba[] SpeedColours = [Colours.Gray, Colours.Green, Cyan];
    private static readonly int[] QualityTexts = [BattleText.Low, BattleText.Medium, BattleText.High, BattleText.High];

    public static Game_Option_Battle? instance;

    /// <summary>The open tab; starts at 0 with every battle.</summary>
    public int State_Pause;

    public TabGroup Tabs = new();

    public float Cams_Size = 6;

    public Rgba Cams_Color = Rgba.White;

    /// <summary>The fight's cameras, sized by "Cam_Type".</summary>
    public readonly List<Engine.Drawing.Camera> Cams = [];

    /// <summary>The camera button on the battle screen itself.</summary>
    public Label? Label_OnOff_Cam_inscreen;

    public readonly List<Sprite> Sprite_OnOff_Cam_inscreen = [];

    // The pictures of potions 0 to 3 (red, orange, green, immune) wherever the battle shows them.
    public readonly List<Sprite> Sprite_Red_Potion_Icon = [];
    public readonly List<Sprite> Sprite_Green_Potion_Icon = [];
    public readonly List<Sprite> Sprite_Pupple_Potion_Icon = [];
    public readonly List<Sprite> Sprite_Immune_Potion_Icon = [];

    public readonly List<OptionRow> Rows = [];

    /// <summary>The weather switch shows or hides the scene's weather at once.</summary>
    public Action<bool>? SetOB_Weather;

    private static Rgba Cyan => new(0, 1, 1);

    private IPreferenceStore Prefs => this.Prefs();

    /// <summary>The settings of each tab, in order.</summary>
    public OptionRow[] Settings() =>
    [
        new(BattleText.DamageNumbers, () => Switched(PrefKeys.texton1), Btn_DT),
        new(BattleText.HitEffects, () => Switched(PrefKeys.effect2d), Btn_Ef2d),
        new(BattleText.Weather, () => Switched(PrefKeys.Weather), Btn_Weather),
        new(BattleText.Music, () => Switched(PrefKeys.bgmoff), Btn_BGM),
        new(BattleText.SoundEffects, () => Switched(PrefKeys.effectoff), Btn_EFFECTSOUND),
        new(BattleText.SlowMotion, () => Switched(PrefKeys.skill_effect), Btn_skilleffect),
        new(BattleText.Camera, CameraText, Btn_cam) { Colour = () => Cams_Color },
        new(BattleText.Graphics, () => BattleText.Get(QualityTexts[Math.Clamp(Prefs.GetInt(PrefKeys.Performance), 0, Qualities - 1)]), () => toperformance((Prefs.GetInt(PrefKeys.Performance) + 1) % Qualities)),
    ];

    /// <summary>The automation tab; the automatic-skill switch is last, so that while it is hidden no row moves.</summary>
    public OptionRow[] Automation() =>
    [
        new(BattleText.Speed, () => SpeedLabels[Math.Clamp(Prefs.GetInt(PrefKeys.play15x), 0, Speeds - 1)], BTN_15XPLAY) { Colour = SpeedColour },
        new(BattleText.AutoAttack, () => Automatic(PrefKeys.auto), BTN_AUTO),
        new(BattleText.AutoPotions, () => Automatic(PrefKeys.auto_potion), BTN_AUTO_POTION),
        new(TextId.HealingPotion, () => Switched(PrefKeys.Potion_on_0), () => topause_potion_on(0)),
        new(TextId.ImmunityPotion, () => Switched(PrefKeys.Potion_on_3), () => topause_potion_on(3)),
        new(BattleText.PotionAt, () => ((int)Math.Round(Prefs.GetFloat(PrefKeys.Potion_float) * Percent)) + "%", Potion_Bar_Step),
        new(BattleText.UseMagicArrows, () => Switched(PrefKeys.on_magic_arrow), Btn_magic_arrow_effect),
        new(BattleText.AutoSkills, () => Automatic(PrefKeys.auto_skill), BTN_AUTOSKILL) { Shown = AutoSkillOpen },
    ];

    public void totap_top(int numb)
    {
        State_Pause = numb;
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

    /// <summary>Every picture of a potion shows the potion at the grade it was raised to.</summary>
    public void Set_Sprite_Icon_Potion()
    {
        var rules = DataBaseScript.instance!;
        var grades = DataManager.Instance.gameData.Potion_Rare;
        List<Sprite>[] icons = [Sprite_Red_Potion_Icon, Sprite_Green_Potion_Icon, Sprite_Pupple_Potion_Icon, Sprite_Immune_Potion_Icon];
        for (var p = 0; p < icons.Length; p++)
        {
            foreach (var icon in icons[p])
            {
                icon.Name = rules.Get_Sprite_Name_Potion(p, grades[p]);
            }
        }
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        SetUI_Option();
        SetOB_Weather?.Invoke(true);

        // The stored preset is applied again with every battle, as with every lobby.
        ApplyPerformance(Prefs.GetInt(PrefKeys.Performance));
        Set_Sprite_Icon_Potion();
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

    private string CameraText() => (Prefs.GetInt(PrefKeys.Cam_Type) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Rgba SpeedColour() => Prefs.GetInt(PrefKeys.play15x) is >= 0 and < Speeds and var speed ? SpeedColours[speed] : Rgba.White;

    private bool AutoSkillOpen() =>
        DataManager.Instance.gameData.playerLevel >= (this.Neighbour<IUnlockLevels>()?.UNLOCK_LV_SKILL(AutoSkillUnlock) ?? 0);

    private string Switched(string key) => OnOff(Prefs.GetInt(key) == SwitchOn);

    private string Automatic(string key) => OnOff(Prefs.GetInt(key) == AutomationOn);

    private static string OnOff(bool on) => BattleText.Get(on ? BattleText.On : BattleText.Off);

    private void After()
    {
        SetUI_Option();
        EffectManager_Click.instance?.AudioPlay_Click(0);
    }
}
