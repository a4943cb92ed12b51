using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Battle.Options;

/// <summary>The switches of the battle's options: each flips or cycles its key as the lobby's twin does, then refreshes and clicks.</summary>
public sealed partial class Game_Option_Battle
{
    private const int Cameras = 3;
    private const int SwitchOff = 1;
    private const int AutomationOff = 0;
    private const float LeastPotionShare = 0.1f;
    private const float MostPotionShare = 0.9f;
    private const float PotionShareStep = 0.1f;

    private static readonly float[] CameraSizes = [6, 7, 8];
    private static readonly Rgba[] CameraColours = [Rgba.White, Colours.Green, Cyan];

    public void Btn_DT() => Flip(PrefKeys.texton1);

    public void Btn_Ef2d() => Flip(PrefKeys.effect2d);

    public void Btn_EFFECTSOUND() => Flip(PrefKeys.effectoff);

    public void Btn_skilleffect() => Flip(PrefKeys.skill_effect);

    public void Btn_magic_arrow_effect() => Flip(PrefKeys.on_magic_arrow);

    public void BTN_AUTO() => FlipAutomatic(PrefKeys.auto);

    public void BTN_AUTOSKILL() => FlipAutomatic(PrefKeys.auto_skill);

    public void BTN_AUTO_POTION() => FlipAutomatic(PrefKeys.auto_potion);

    /// <summary>Flips the automatic use of potion 0 or 3; the other potions have no switch.</summary>
    public void topause_potion_on(int numb)
    {
        if (numb is 0 or 3)
        {
            Flip(numb == 0 ? PrefKeys.Potion_on_0 : PrefKeys.Potion_on_3);
            return;
        }

        After();
    }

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

    public void Btn_cam()
    {
        var type = Prefs.GetInt(PrefKeys.Cam_Type);
        if (type is >= 0 and < Cameras)
        {
            Prefs.SetInt(PrefKeys.Cam_Type, (type + 1) % Cameras);
        }

        SetCam_Size();
        After();
    }

    /// <summary>Sizes the fight's cameras by "Cam_Type" and colours the camera buttons; any other value gives the closest and keeps the colour.</summary>
    public void SetCam_Size()
    {
        var type = Prefs.GetInt(PrefKeys.Cam_Type);
        var known = type is >= 0 and < Cameras;
        Cams_Size = known ? CameraSizes[type] : CameraSizes[0];
        Cams_Color = known ? CameraColours[type] : Cams_Color;
        foreach (var cam in Cams)
        {
            cam.HalfHeight = Cams_Size;
        }

        if (Label_OnOff_Cam_inscreen is { } label)
        {
            label.Text = CameraText();
            label.Colour = Cams_Color;
        }

        foreach (var sprite in Sprite_OnOff_Cam_inscreen)
        {
            sprite.Colour = Cams_Color;
        }
    }

    public void Btn_Weather()
    {
        Flip(PrefKeys.Weather);
        SetOB_Weather?.Invoke(true);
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
    }

    /// <summary>Stores the quality preset and applies it; the weather follows what it wrote.</summary>
    public void toperformance(int perfor)
    {
        Prefs.SetInt(PrefKeys.Performance, perfor);
        ApplyPerformance(perfor);
    }

    /// <summary>The preset without storing the choice: at a start it is only read again, so a stored value of another kind is left as it is.</summary>
    private void ApplyPerformance(int perfor)
    {
        QualityPresets.Apply(Prefs, perfor);
        SetOB_Weather?.Invoke(true);
        After();
    }

    public void Potion_Bar_Step()
    {
        var share = Prefs.GetFloat(PrefKeys.Potion_float) + PotionShareStep;
        Prefs.SetFloat(PrefKeys.Potion_float, share > MostPotionShare + (PotionShareStep / 2) ? LeastPotionShare : MathF.Min(share, MostPotionShare));
        After();
    }

    private void Flip(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) == SwitchOn ? SwitchOff : SwitchOn);
        After();
    }

    private void FlipAutomatic(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) == AutomationOn ? AutomationOff : AutomationOn);
        After();
    }
}
