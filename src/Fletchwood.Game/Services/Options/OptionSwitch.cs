using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Services.Options;

/// <summary>
/// An on/off switch drawn with the kit's bar: a teal fill and the knob at the right when on, an
/// empty well and the knob at the left when off. Its look is named as the panel names it:
/// <see cref="On"/> or <see cref="Off"/>. An on knob carries a soft glow, which the quality preset may
/// turn off.
/// </summary>
public sealed class OptionSwitch : KitElement
{
    public const string On = "Btn_On";
    public const string Off = "Btn_Off";

    private static readonly Vector2 Track = new(84, 34);
    private static readonly Vector2 KnobSize = new(36, 38);
    private static readonly Vector2 GlowSize = new(68, 68);
    private const float KnobTravel = 25f;

    private readonly GameObject fill;
    private readonly GameObject knob;
    private string name = Off;

    public OptionSwitch()
        : base("switch", Track)
    {
        // A raised rim round the track, so that an off switch still shows on the dark rows it sits in.
        Add(new Panel(Track + new Vector2(8, 8)).Named("rim"));
        Chrome.Add(Object, "well", "bar-well", Track, ChromeArt.BarWell);
        var inner = Track - new Vector2(2 * Bar.Inset);
        fill = Chrome.Picture(Object, "fill", "bar-fill-teal", inner).GameObject;
        fill.GetComponent<Sprite>()!.Style = SpriteStyle.Sliced;

        // Under the fill, so that it shows only while the switch is on, and drawn before the knob.
        Glow = Chrome.Picture(fill, "glow", "skill-glow", GlowSize, new Vector2(KnobTravel, 0)).GameObject;
        knob = Chrome.Picture(Object, "knob", "knob", KnobSize).GameObject;
        Name = Off;
    }

    /// <summary><see cref="On"/> shows the on look; any other name the off look.</summary>
    public string Name
    {
        get => name;
        set
        {
            name = value;
            var on = value == On;
            fill.SetActive(on);
            knob.Transform.LocalPosition = new Vector3(on ? KnobTravel : -KnobTravel, 0, 0);
        }
    }

    public bool IsOn => name == On;

    /// <summary>The glow around the on knob: one of the options panel's glow objects.</summary>
    public GameObject Glow { get; }
}
