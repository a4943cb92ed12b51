using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Videos;

/// <summary>
/// The one countdown button: live while its slot is stopped; while the slot runs a dimmed twin
/// shows the time left; once its reward is spent for the day, a third look says so. Handlers test
/// the same slot, so a press can never reach a reward the button is not offering.
/// </summary>
public sealed class CooldownButton : KitElement
{
    private readonly Func<bool>? finished;
    private readonly Func<int, string> time;
    private int shownSeconds = -1;

    public CooldownButton(int slot, string caption, int readyNote, Action onClick, Func<int, string> time, Vector2? size = null, Func<bool>? finished = null, int doneCaption = 0, int captionText = 0)
        : base("cooldown", size ?? Spacing.WideButton)
    {
        Slot = slot;
        this.finished = finished;
        this.time = time;
        Ready = new PriceButton(caption, Icons.Free, "", onClick, Tone.Confirm, Body).Named("ready");
        ShellLabel.On(Ready.Price, readyNote);
        Waiting = new PriceButton(caption, Icons.Wait, "", null, Tone.Neutral, Body) { Disabled = true }.Named("waiting");
        Done = new ActionButton("", Tone.Neutral, null, Body) { Disabled = true }.Named("done");
        ShellLabel.On(Done.Label, doneCaption);
        if (captionText != 0)
        {
            ShellLabel.On(Ready.Label, captionText);
            ShellLabel.On(Waiting.Label, captionText);
        }

        Add(Ready);
        Add(Waiting);
        Add(Done);
        Refresh();
    }

    public int Slot { get; }

    public PriceButton Ready { get; }

    public PriceButton Waiting { get; }

    public ActionButton Done { get; }

    /// <summary>The reward can be had now: the slot is stopped and the day's reward not spent.</summary>
    public bool IsReady => !Time_Slot.Running(Slot) && finished?.Invoke() != true;

    public void Refresh()
    {
        var over = finished?.Invoke() == true;
        var running = Time_Slot.Running(Slot);
        Show(Ready, !over && !running);
        Show(Waiting, !over && running);
        Show(Done, over);
        var left = Time_Slot.Left(Slot);
        if (running && left != shownSeconds)
        {
            shownSeconds = left;
            Waiting.Price.Text = time(left);
        }
    }

    private static void Show(ActionButton button, bool on)
    {
        if (button.Object.ActiveSelf != on)
        {
            button.Object.SetActive(on);
        }
    }

    private static class Icons
    {
        public const string Free = "icon_gift";
        public const string Wait = "icon_hourglass";
    }
}
