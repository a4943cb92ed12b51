/*
 * Redraws the option widgets and scene objects from the stored preferences and the player's
 * record. The code here only reads the preferences, so a caller stores a change first and then
 * calls the matching refresh. SetUI_Option is the full pass over the panel and ends with the
 * potion, boss and level-unlock parts; weather, glow, language objects and test mode have
 * refreshes of their own.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Services.Options;

/// <summary>The panel drawn from the preferences, after every change and when the scene starts.</summary>
public sealed partial class Game_Option
{
    /// <summary>
    /// Index into UNLOCK_LV_SKILL, so the table needs at least three entries for its own level to
    /// be used.
    /// </summary>
    private const int AutoSkillEntry = 2;

    /// <summary>Where the automatic-skill row shows when the scene sets no unlock levels: the second skill's tutorial.</summary>
    private const int DefaultAutoSkillLevel = 15;

    private const int KoreanLanguage = 1;

    public void SetUI_Option()
    {
        var prefs = this.Prefs();
        var record = DataManager.Instance.gameData;
        Label_UserId?.Text = record.UserID ?? "";
        Label_PlayerId?.Text = record.playerName ?? "";
        Label_Version?.Text = Global_GameData.instance?.Version_by_Device ?? "";

        (OptionSwitch? Switch, string Key)[] zeroOn =
        [
            (Sprite_ONOFF_DamageText, PrefKeys.texton1), (Sprite_ONOFF_2D_Effect, PrefKeys.effect2d), (Sprite_ONOFF_Weather, PrefKeys.Weather),
            (Sprite_ONOFF_Bgm, PrefKeys.bgmoff), (Sprite_ONOFF_Sound_Effect, PrefKeys.effectoff), (Sprite_ONOFF_Skill_Effect, PrefKeys.skill_effect),
            (Sprite_ONOFF_Popup_Power, PrefKeys.pw_popup), (Sprite_OnOff_Potion_0, PrefKeys.Potion_on_0), (Sprite_OnOff_Potion_3, PrefKeys.Potion_on_3),
        ];
        // These keys store the off state: 0 shows the switch as On, and any other value shows it
        // as Off.
        foreach (var (sw, key) in zeroOn)
        {
            sw?.Name = prefs.GetInt(key) != 0 ? OptionSwitch.Off : OptionSwitch.On;
        }

        // Each of these three preferences holds the index of the chosen widget in its row, so a
        // stored 1 whitens the second one.
        Choose(Sprite_Performance, prefs.GetInt(PrefKeys.Performance));
        Choose(Sprite_Fps, prefs.GetInt(PrefKeys.fps));
        Choose(Sprite_Language, prefs.GetInt(PrefKeys.Language));

        // The automatic keys run the other way from the list above: here 0 means off.
        var auto = prefs.GetInt(PrefKeys.auto) != 0;
        Sprite_ONOFF_Auto?.SetActive(auto);
        Label_Auto?.Colour = auto ? PlainColours.Yellow : PlainColours.Gray;

        var autoSkill = prefs.GetInt(PrefKeys.auto_skill) != 0;
        Sprite_ONOFF_Auto_Skill?.Colour = autoSkill ? PlainColours.Cyan : PlainColours.Gray;
        Label_Auto_Skill?.Colour = autoSkill ? PlainColours.Cyan : PlainColours.Gray;
        Switch_Auto_Skill?.Name = autoSkill ? OptionSwitch.On : OptionSwitch.Off;

        Refresh_Auto_Potion(prefs);
        Refresh_Auto_Boss(prefs);
        // Despite its name, this key reads 0 as on, unlike the automatic keys just above.
        var spends = prefs.GetInt(PrefKeys.on_magic_arrow) == 0;
        Switch_Magic_Arrow?.Name = spends ? OptionSwitch.On : OptionSwitch.Off;
        OB_MAGIC_ARROW_ON?.SetActive(spends);
        Check_Level_Unlock();
    }

    /// <summary>The weather objects follow the switch at once, and so does the hunt's own falling weather.</summary>
    public void SetOB_Weather()
    {
        var shown = this.Prefs().GetInt(PrefKeys.Weather) == 0;
        OB_WEATHERS.ForEach(o => o.SetActive(shown));
        Hunt?.Set_Active_Weather(true);
    }

    public void SetOB_Glow()
    {
        // Both lists are switched off before one is switched on, so an object that stands in both
        // still ends up shown.
        OB_GLOW_UI_ON.ForEach(o => o.SetActive(false));
        OB_GLOW_UI_ON_OFF.ForEach(o => o.SetActive(false));
        var glowOff = this.Prefs().GetInt(PrefKeys.GLOW_UI) != 0;
        (glowOff ? OB_GLOW_UI_ON_OFF : OB_GLOW_UI_ON).ForEach(o => o.SetActive(true));
    }

    public void Check_Language_OB_Active()
    {
        var korean = this.Prefs().GetInt(PrefKeys.Language) == KoreanLanguage;
        OB_KOREA.ForEach(o => o.SetActive(korean));
    }

    /// <summary>The automatic-skill row shows from the level its unlock gives.</summary>
    public void Check_Level_Unlock()
    {
        var unlocks = Unlock_Lv_Manager.Live?.UNLOCK_LV_SKILL;
        // A missing table, or one of two entries or fewer, falls back to level 15; with three
        // entries the last one decides. The comparison below is inclusive, so a player exactly at
        // that level sees the row.
        var level = unlocks is { Length: > AutoSkillEntry } u ? u[AutoSkillEntry] : DefaultAutoSkillLevel;
        ON_AUTO_SKILL?.SetActive(DataManager.Instance.gameData.playerLevel >= level);
    }

    public void SetUI_Start() => BTN_ON_TESTMODE?.SetActive(Global_GameData.instance?.TEST_MODE ?? false);

    public void SetTestMode()
    {
        var shown = Global_GameData.instance?.TEST_MODE ?? false;
        OB_TESTMODE.ForEach(o => o.SetActive(shown));
    }

    private void Refresh_Auto_Potion(IPreferenceStore prefs)
    {
        var on = prefs.GetInt(PrefKeys.auto_potion) != 0;
        Sprite_ONOFF_Auto_potion?.Name = on ? OptionSwitch.On : OptionSwitch.Off;
        Sprite_Auto_Potion?.Colour = on ? PlainColours.Green : PlainColours.Gray;
        // All markers are cleared first, because the step below only switches markers on; without
        // this, turning automatic potions off would leave old ones lit.
        foreach (var marker in OB_POTION_AUTO_ON)
        {
            marker?.SetActive(false);
        }

        if (on)
        {
            // A marker needs both switches: automatic potions on, and the potion's own key at 0,
            // which means on. A stored 1 leaves it dark.
            Marker(0)?.SetActive(prefs.GetInt(PrefKeys.Potion_on_0) == 0);
            Marker(3)?.SetActive(prefs.GetInt(PrefKeys.Potion_on_3) == 0);
        }

        // White stands in only when the feature is on and no DataBaseScript instance exists; when
        // off, the tint is gray regardless.
        var tint = on ? DataBaseScript.instance?.Get_Color_Orange2() ?? PlainColours.White : PlainColours.Gray;
        foreach (var sprite in Sprite_Color_Auto_Potion_Btn)
        {
            sprite?.Colour = tint;
        }

        Label_Color_Auto_Potion_Btn?.Colour = tint;
    }

    private void Refresh_Auto_Boss(IPreferenceStore prefs)
    {
        var on = prefs.GetInt(PrefKeys.auto_boss) != 0;
        Sprite_ONOFF_Auto_Boss?.Name = on ? OptionSwitch.On : OptionSwitch.Off;
        OB_BOSS_AUTO_ON?.SetActive(on);
        Sprite_Frame_Auto_Boss_Color?.Colour = on ? PlainColours.Green : PlainColours.Gray;
        Label_Auto_Boss_Color?.Colour = on ? PlainColours.Green : PlainColours.Gray;
    }

    /// <summary>
    /// Only the upper bound is checked, so the index must not be negative. With three markers,
    /// index 3 gives null and the caller skips it.
    /// </summary>
    private GameObject? Marker(int potion) => potion < OB_POTION_AUTO_ON.Length ? OB_POTION_AUTO_ON[potion] : null;

    /// <summary>Every widget gray, then the chosen one white; a choice with no widget leaves the row gray.</summary>
    private static void Choose(Widget?[] row, int chosen)
    {
        for (var i = 0; i < row.Length; i++)
        {
            row[i]?.Colour = i == chosen ? PlainColours.White : PlainColours.Gray;
        }
    }
}
