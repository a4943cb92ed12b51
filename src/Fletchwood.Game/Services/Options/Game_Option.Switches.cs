using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Services.Options;

/// <summary>The switches, the potion threshold, the camera, the quality preset, the frame rate and the language.</summary>
public sealed partial class Game_Option
{
    public const float MaxPotionFloat = 0.9f;
    public const int CameraChoices = 3;

    private static readonly float[] CameraSizes = [6f, 7f, 8f];

    public void Btn_DT() => Flip(PrefKeys.texton1);

    public void Btn_Ef2d() => Flip(PrefKeys.effect2d);

    public void Btn_Weather() => Flip(PrefKeys.Weather, SetOB_Weather);

    public void Btn_BGM() => Flip(PrefKeys.bgmoff, () => BGM_MANAGER.instance?.SetBgm());

    public void Btn_EFFECTSOUND() => Flip(PrefKeys.effectoff);

    public void Btn_skilleffect() => Flip(PrefKeys.skill_effect);

    public void Btn_popup_power() => Flip(PrefKeys.pw_popup);

    public void Btn_magic_arrow_effect() => Flip(PrefKeys.on_magic_arrow);

    public void BTN_AUTO() => Flip(PrefKeys.auto);

    public void BTN_AUTOSKILL() => Flip(PrefKeys.auto_skill);

    public void BTN_AUTO_POTION() => Flip(PrefKeys.auto_potion);

    public void BTN_AUTO_BOSS() => Flip(PrefKeys.auto_boss);

    /// <summary>Flips the automatic use of potion 0 or 3; other potions have no switch here.</summary>
    public void topause_potion_on(int numb)
    {
        var prefs = this.Prefs();
        var key = numb switch
        {
            0 => PrefKeys.Potion_on_0,
            3 => PrefKeys.Potion_on_3,
            _ => null,
        };
        if (key is not null)
        {
            prefs.SetInt(key, prefs.GetInt(key) != 0 ? 0 : 1);
        }

        SetUI_Option();
        Click();
    }

    /// <summary>The slider's value, never above 0.9, becomes the threshold of the automatic potion.</summary>
    public void SetUI_Pause_Potion_Bar()
    {
        if (Bar_Red_Potion is not { } bar)
        {
            return;
        }

        if (bar.Value > MaxPotionFloat)
        {
            bar.Value = MaxPotionFloat;
        }

        this.Prefs().SetFloat(PrefKeys.Potion_float, bar.Value);
    }

    public void Potion_Bar_Start() => Bar_Red_Potion?.Value = this.Prefs().GetFloat(PrefKeys.Potion_float);

    public void Btn_cam()
    {
        var prefs = this.Prefs();
        var type = prefs.GetInt(PrefKeys.Cam_Type);
        if (type is >= 0 and < CameraChoices)
        {
            prefs.SetInt(PrefKeys.Cam_Type, (type + 1) % CameraChoices);
        }

        SetCam_Size();
        Click();
    }

    public void SetCam_Size()
    {
        var type = this.Prefs().GetInt(PrefKeys.Cam_Type);
        Cams_Size = type is >= 0 and < CameraChoices ? CameraSizes[type] : CameraSizes[0];
        Label_OnOff_Cam?.Text = (type + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Cams.ForEach(c => c.HalfHeight = Cams_Size);
    }

    public void toperformance(int perfor)
    {
        this.Prefs().SetInt(PrefKeys.Performance, perfor);
        ApplyPerformance(perfor);
    }

    /// <summary>The preset without storing the choice: at a start it is only read again, so a stored value of another kind is left as it is.</summary>
    private void ApplyPerformance(int perfor)
    {
        FrameManager.instance?.SetFrame();
        DataBaseScript.instance?.Set_Quality_Setting(perfor);
        SetOB_Glow();
        SetUI_Option();
        Click();
    }

    public void tofps(int fps)
    {
        this.Prefs().SetInt(PrefKeys.fps, fps);
        FrameManager.instance?.SetFrame();
        SetUI_Option();
        Click();
    }

    /// <summary>Saves first, so that the reload loses nothing, then builds the lobby again in the new language.</summary>
    public void BTN_LANGUAGE(int i)
    {
        Click();
        Hunt?.PlayerData_Save();
        this.Prefs().SetInt(PrefKeys.Language, i);
        ReloadLobby();
    }

    private void ReloadLobby()
    {
        if (Scene_Manager.instance is { IsDestroyed: false } scenes)
        {
            scenes.toLoadScene_tolobby();
        }
        else
        {
            World.LoadScene(SceneNames.Gameplay_Lobby);
        }
    }

    private void Flip(string key, Action? after = null)
    {
        var prefs = this.Prefs();
        prefs.SetInt(key, prefs.GetInt(key) != 0 ? 0 : 1);
        SetUI_Option();
        after?.Invoke();
        Click();
    }
}
