/*
 * Builds a full-screen card over the scene, runs it and reports once how it ended. Show assembles
 * the widgets, attaches the component that drives them, then spawns the object and keeps it across
 * scenes. From then on Update watches the back key and, on a rewarded card, the time left. The
 * buttons, the back key and the countdown all finish through End, which removes the card and
 * passes the result to the Ended callback.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Ads.House;

/// <summary>
/// The house's advertisement: a card with one of the game's tips over everything, kept across a
/// scene change. A rewarded card counts down five seconds and can be skipped, for nothing; an
/// interstitial closes at once.
/// </summary>
public sealed class HouseAdCard : Component
{
    public const string Name = "house-ad";
    public const float RewardSeconds = 5f;

    private static readonly Vector2 Sheet = new(600, 760);
    private static readonly Vector2 Tip = new(520, 360);

    private Label? countdown;
    private double shownAt;
    private bool ended;

    public bool Rewarded { get; private init; }

    /// <summary>True when watched to its end (or, for an interstitial, closed).</summary>
    public Action<bool>? Ended { get; private init; }

    public static GameObject Show(World world, bool rewarded, int tip, Action<bool> ended)
    {
        // The button handlers below capture this variable, not its present value, so they reach
        // the component assigned further down. That assignment has to come before a button can be
        // pressed.
        HouseAdCard card = null!;
        Element countdown = null!;
        var root = new Canvas(Name, DrawLayer.Fades)
        {
            new Element("backdrop") { new Blocker { Colour = Palette.Backdrop } },
            new Panel(Sheet, lead: true).Named("frame"),
            ServiceUi.Text("title", ServiceTextId.AdTitle, TypeScale.Title, new Vector2(520, 50)).At(0, 320),
            new Parchment(Tip) { ServiceUi.Text("tip", tip, TypeScale.OnParchment with { Size = 26 }, Tip - new Vector2(40, 40), LabelFit.WrapShrink) }.At(0, 60).Named("card"),
        };
        if (rewarded)
        {
            root.Add(ServiceUi.Text("countdown", 0, TypeScale.Number, new Vector2(520, 40), compose: () => Seconds(RewardSeconds)).At(0, -190).As(out countdown));
            root.Add(ServiceUi.Text("warning", ServiceTextId.AdSkipWarning, TypeScale.Note, new Vector2(520, 30)).At(0, -235));
            root.Add(ServiceUi.Button(ServiceTextId.AdSkip, Tone.Destroy, () => card.End(false)).At(0, -310).Named("skip"));
        }
        else
        {
            root.Add(ServiceUi.Button(ServiceTextId.Close, Tone.Neutral, () => card.End(true)).At(0, -300).Named("close"));
        }

        card = root.Object.Add(new HouseAdCard { Rewarded = rewarded, Ended = ended });
        // An interstitial never assigns the countdown element, so it must not be read there; the
        // field stays null instead.
        card.countdown = rewarded ? countdown.Object.GetComponent<Label>() : null;
        world.Spawn(root.Object);
        world.KeepAcrossScenes(root.Object);
        return root.Object;
    }

    /// <summary>
    /// Unscaled time keeps the countdown running when the game's time scale is slowed or stopped.
    /// </summary>
    protected override void Start() => shownAt = Time.UnscaledTime;

    protected override void Update()
    {
        if (World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            // The back key acts as the card's own button: it closes an interstitial with true and
            // skips a rewarded card with false.
            End(!Rewarded);
            return;
        }

        if (!Rewarded)
        {
            return;
        }

        var left = RewardSeconds - (Time.UnscaledTime - shownAt);
        if (left <= 0)
        {
            End(true);
            return;
        }

        // Rounding up shows whole seconds still to go: 0.2 seconds in, 4.8 are left and the label
        // reads 5; with 0.9 left it reads 1. Zero is not drawn, because the card has already ended
        // by then.
        countdown?.Text = Seconds((float)Math.Ceiling(left));
    }

    private static string Seconds(float left) =>
        string.Format(CultureInfo.InvariantCulture, ServiceTexts.Get(ServiceTextId.AdRewardIn), left);

    private void End(bool completed)
    {
        // Several paths can end the same card, so the flag is set before the callback runs and a
        // later call does nothing. Without it one video could be reported twice.
        if (ended)
        {
            return;
        }

        ended = true;
        World.Destroy(GameObject);
        Ended?.Invoke(completed);
    }
}
