/*
 * Builds the first tab of the options page and queues a callback that ties its widgets to a
 * Game_Option. Build collects the switches, button marks and camera label in local variables
 * through out parameters while the element tree is made. The callback closes over those variables,
 * so the panel gets them only when OptionsView passes the list to Join. Taps don't depend on that
 * step, because OptionsRows.On looks the panel up at the moment of the tap.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>The display and sound tab: the switches, the camera, the quality preset and the frame rate.</summary>
internal static class OptionsDisplay
{
    /// <summary>
    /// Rows are 62 high, so 72 leaves a gap of 10. The eight switches make four rows at 0, -72,
    /// -144 and -216; a fifth row would be centred at -288 and overlap the camera row at -310.
    /// </summary>
    private const float Pitch = 72f;

    /// <summary>The frame-rate buttons by stored choice: 0 is 60 frames a second, 1 is 30, 2 is 120.</summary>
    private static readonly string[] FrameRates = ["60", "30", "120"];

    /// <summary>
    /// A preset's index is the number its button passes to toperformance: 0 for normal, 1 light, 2
    /// lightest, 3 full. Reordering the array changes what each button chooses.
    /// </summary>
    private static readonly int[] Presets = [ServiceTextId.QualityNormal, ServiceTextId.QualityLight, ServiceTextId.QualityLightest, ServiceTextId.QualityFull];

    public static Element Build(List<Action<Game_Option>> binds)
    {
        OptionSwitch numbers, effects, weather, music, sounds, slow, power, arrows;
        Widget?[] quality, fps;
        Label camera = null!;
        var page = new Element("display")
        {
            OptionsRows.Columns(
                "switches", 0, Pitch,
                OptionsRows.Switch("numbers", ServiceTextId.DamageNumbers, o => o.Btn_DT(), out numbers, out _),
                OptionsRows.Switch("effects", ServiceTextId.TextEffects, o => o.Btn_Ef2d(), out effects, out _),
                OptionsRows.Switch("weather", ServiceTextId.Weather, o => o.Btn_Weather(), out weather, out _),
                OptionsRows.Switch("music", ServiceTextId.Music, o => o.Btn_BGM(), out music, out _),
                OptionsRows.Switch("sounds", ServiceTextId.SoundEffects, o => o.Btn_EFFECTSOUND(), out sounds, out _),
                OptionsRows.Switch("slow", ServiceTextId.SlowMotion, o => o.Btn_skilleffect(), out slow, out _),
                OptionsRows.Switch("power", ServiceTextId.PowerPopup, o => o.Btn_popup_power(), out power, out _),
                OptionsRows.Switch("arrows", ServiceTextId.MagicArrows, o => o.Btn_magic_arrow_effect(), out arrows, out _)),
            Camera(out camera).At(0, -310),
            OptionsRows.Choices("quality", ServiceTextId.Quality, [.. Presets.Select(_ => "")], (o, i) => o.toperformance(i), out quality).At(0, -410),
            OptionsRows.Choices("fps", ServiceTextId.FrameRate, FrameRates, (o, i) => o.tofps(i), out fps).At(0, -530),
        };
        // Choices takes finished strings, but the presets are text ids, so the buttons are made
        // with empty captions and filled here. The path depends on the names Choices gives its row
        // and buttons; if a name changes, the lookup finds nothing and this line throws.
        for (var i = 0; i < Presets.Length; i++)
        {
            page.Object.Find($"quality/choice-{i}/face/text")!.GetComponent<Label>()!.Show(Presets[i]);
        }

        binds.Add(o =>
        {
            o.Sprite_ONOFF_DamageText = numbers;
            o.Sprite_ONOFF_2D_Effect = effects;
            o.Sprite_ONOFF_Weather = weather;
            o.Sprite_ONOFF_Bgm = music;
            o.Sprite_ONOFF_Sound_Effect = sounds;
            o.Sprite_ONOFF_Skill_Effect = slow;
            o.Sprite_ONOFF_Popup_Power = power;
            // The arrow switch is handed over twice, once whole and once as its "fill" child, so
            // the panel can reach that part directly.
            o.OB_MAGIC_ARROW_ON = arrows.Object.Find("fill");
            o.Switch_Magic_Arrow = arrows;
            o.Sprite_Performance = quality;
            o.Sprite_Fps = fps;
            o.Label_OnOff_Cam = camera;
            // AddRange appends instead of replacing, so a second run on the same panel would list
            // each glow again.
            o.OB_GLOW_UI_ON.AddRange(new[] { numbers, effects, weather, music, sounds, slow, power, arrows }.Select(s => s.Glow));
        });
        return page;
    }

    /// <summary>The camera's row: its caption and a button that shows the choice 1 to 3 and moves to the next.</summary>
    private static Element Camera(out Label value)
    {
        // The caption "1" is only a starting value; the label goes out through value so that the
        // panel can write the current choice into it.
        var button = new ActionButton("1", Tone.Neutral, OptionsRows.On(o => o.Btn_cam()), new Vector2(120, 54)).Named("next");
        value = button.Label;
        return new Element("camera")
        {
            new Well(OptionsRows.Whole).Named("well"),
            ServiceUi.Text("title", ServiceTextId.Camera, TypeScale.Body, new Vector2(440, 40), align: TextAlign.Left).At(-90, 0),
            button.At(250, 0),
        };
    }
}
