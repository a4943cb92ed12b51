using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Sound;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>
/// The ceremony of a turning card: a flip sound, the face swinging open after the card's turn in
/// a row, a reveal sound that rings brighter for a rare item, and the glow swelling and turning
/// slowly behind it. Only the look: the card is face up the moment it is opened.
/// </summary>
public sealed class CardReveal : Component
{
    public const string FlipClip = "draw_flip";
    public const string RevealClip = "draw_reveal";
    public const string RareClip = "draw_rare";

    /// <summary>From this rarity the reveal rings as a rare one and the glow is larger.</summary>
    public const int RareFrom = 4;

    public const float SwingSeconds = 0.24f;
    public const float GlowTurnSeconds = 9f;
    public const float GlowSwell = 1.18f;

    public required GameObject Face { get; init; }

    public Widget? Glow { get; init; }

    /// <summary>Seconds this card waits for its turn when many open at once.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds before the card is dealt onto the table (scaled in) when it first shows.</summary>
    public float DealDelay { get; set; } = -1;

    protected override void Start()
    {
        if (DealDelay >= 0)
        {
            Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
            Transform.ScaleTo(1f, SwingSeconds, Easing.OutBack).Delay(DealDelay).Unscaled();
        }
    }

    public void Play(int rarity) => StartSequence(Reveal(rarity));

    private IEnumerator Reveal(int rarity)
    {
        Sound(FlipClip);
        var face = Face.Transform;
        face.LocalScale = new Vector3(0.01f, 1, 1);
        if (Delay > 0)
        {
            yield return Wait.Realtime(Delay);
        }

        face.ScaleTo(1f, SwingSeconds, Easing.OutBack).Unscaled();
        Sound(rarity >= RareFrom ? RareClip : RevealClip);
        if (Glow is { } glow && glow.GameObject.ActiveSelf)
        {
            var size = rarity >= RareFrom ? GlowSwell : 1f;
            glow.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
            glow.Transform.ScaleTo(size, SwingSeconds * 2, Easing.OutCubic).Unscaled();
            glow.Transform.RotateTo(360f, GlowTurnSeconds).Loop().Unscaled();
        }
    }

    private void Sound(string clip)
    {
        if (!this.EffectsOff())
        {
            OneShot.SourceOf(this).PlayOneShot(clip);
        }
    }
}
