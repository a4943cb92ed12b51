using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Services.Options;

/// <summary>The panel's widgets and objects; the options page sets them when it is built, and every one may be absent.</summary>
public sealed partial class Game_Option
{
    public OptionSwitch? Sprite_ONOFF_DamageText;
    public OptionSwitch? Sprite_ONOFF_2D_Effect;
    public OptionSwitch? Sprite_ONOFF_Weather;
    public OptionSwitch? Sprite_ONOFF_Bgm;
    public OptionSwitch? Sprite_ONOFF_Sound_Effect;
    public OptionSwitch? Sprite_ONOFF_Skill_Effect;
    public OptionSwitch? Sprite_ONOFF_Popup_Power;
    public OptionSwitch? Sprite_OnOff_Potion_0;
    public OptionSwitch? Sprite_OnOff_Potion_3;

    /// <summary>Shown while the hero spends magic arrows ("on_magic_arrow" 0).</summary>
    public GameObject? OB_MAGIC_ARROW_ON;

    /// <summary>The switch that marker belongs to, whose knob follows it.</summary>
    public OptionSwitch? Switch_Magic_Arrow;

    /// <summary>White at the chosen index, gray elsewhere.</summary>
    public Widget?[] Sprite_Performance = [];
    public Widget?[] Sprite_Fps = [];
    public Widget?[] Sprite_Language = [];

    public Label? Label_UserId;
    public Label? Label_PlayerId;
    public Label?[] Label_USERIDS = [];
    public Label? Label_Version;

    public GameObject? Sprite_ONOFF_Auto;
    public Label? Label_Auto;
    public GameObject? ON_AUTO_SKILL;
    public Widget? Sprite_ONOFF_Auto_Skill;
    public Label? Label_Auto_Skill;

    /// <summary>The switch of the automatic-skill row, whose knob follows "auto_skill".</summary>
    public OptionSwitch? Switch_Auto_Skill;
    public OptionSwitch? Sprite_ONOFF_Auto_potion;
    public Widget? Sprite_Auto_Potion;
    public Widget?[] Sprite_Color_Auto_Potion_Btn = [];
    public Label? Label_Color_Auto_Potion_Btn;

    /// <summary>One marker per potion, shown while that potion is used automatically.</summary>
    public GameObject?[] OB_POTION_AUTO_ON = new GameObject?[4];
    public OptionSwitch? Sprite_ONOFF_Auto_Boss;
    public GameObject? OB_BOSS_AUTO_ON;
    public Widget? Sprite_Frame_Auto_Boss_Color;
    public Label? Label_Auto_Boss_Color;

    public Slider? Bar_Red_Potion;

    public List<GameObject> OB_WEATHERS = [];
    public List<GameObject> OB_GLOW_UI_ON = [];
    public List<GameObject> OB_GLOW_UI_ON_OFF = [];
    public List<GameObject> OB_KOREA = [];
    public List<GameObject> OB_TESTMODE = [];
    public GameObject? BTN_ON_TESTMODE;

    public Label? Label_OnOff_Cam;

    /// <summary>[0] shown while signed in, [1] while not.</summary>
    public GameObject?[] OB_CLOUD_LOGIN_ONOFF = new GameObject?[2];

    /// <summary>[0] while no cloud load was made since the daily reset, [1] after one.</summary>
    public GameObject?[] UI_CLOUD_ONEDAY = new GameObject?[2];

    /// <summary>[0] once 160 s have passed since the last cloud load, [1] while they have not.</summary>
    public GameObject?[] UI_CLOUD_ONOFF = new GameObject?[2];
    public Label? Label_CLOUD_Delay_Time;
    public float Time_Cloud_Last;
    public Label? Label_SavedTime;
}
