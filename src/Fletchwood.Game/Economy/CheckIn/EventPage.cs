/*
 * Assembles the event page once and wires its widgets to the controllers that drive them. Build
 * puts Check_7 and the two coupon components on one controller object, then fills the shell's
 * panel from the check-in down to the log. The helpers store tiles, buttons and labels in the
 * fields of Check_7 and RewardScene, which later only switch or write them. The controller is
 * returned outside the scene, so the wiring is complete before Check_7's Start draws the panel.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Coupons;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>
/// Fills the event page of the lobby shell: the seven-day check-in at the top, the coupon entry
/// below it and the reward log at the foot. Returns the page's controller (check-in and coupons),
/// to be placed in the scene after the shell's controllers.
/// </summary>
public static class EventPage
{
    /// <summary>
    /// Heights grow upward, so a larger value sits higher: the tiles at 318, the claim buttons at
    /// 180, the countdown at 130, the log title at -50.
    /// </summary>
    private const float Top = 474f;
    private const float TitleHeight = 36f;
    private const float TilesY = 318f;
    private const float ButtonsY = 180f;
    private const float CountdownY = 130f;
    private const float CouponY = 40f;
    private const float LogTitleY = -50f;
    private const float LogLine = 33f;
    private static readonly Vector2 ClaimSize = new(240, 64);
    private static readonly Vector2 CouponButton = new(260, 60);

    /// <summary>
    /// The shell must already hold the event page with a child named "panel"; without either the
    /// build fails. The children "page" and "badge" are optional: with no badge, Check_7 merely
    /// skips its red dot.
    /// </summary>
    public static GameObject Build(GameScript_UI ui, Lobby_Unlock_UI_Script unlocks)
    {
        var controller = new GameObject("Check_7");
        var check = controller.Add(new Check_7());
        controller.Add(new CouponManager());
        var coupon = controller.Add(new Coupon_Dravenhol());
        var page = ui.UI_INVEN[STATE_MENU_PAGE.Event]!;
        var body = page.Find("panel")!;
        body.Find("page")?.SetActive(false);
        var width = PageArea.Width - (2 * Spacing.Padding);

        CheckIn(body, check, width);
        check.RedIcon_Event = unlocks.OB_INVEN_BTNS[STATE_MENU_PAGE.Event]?.Find("badge");
        Title(body, "coupon_title", CouponText.Title, CouponY + 40f, width);
        var enter = new ActionButton("", Tone.Neutral, coupon.toopen_coupon, CouponButton).At(0, CouponY - 10f).Named("coupon");
        ShellLabel.On(enter.Label, CouponText.Enter);
        body.AddChild(enter.Object);
        Log(body, width);
        page.AddChild(CouponPopup.Build(coupon).Object);
        return controller;
    }

    /// <summary>
    /// Fills the arrays of Check_7 by day number from 0, the same index it uses for GetReward_7 and
    /// Day_7, so a tile's place in the row and its claimed mark always agree.
    /// </summary>
    private static void CheckIn(GameObject body, Check_7 check, float width)
    {
        var section = body.AddChild(new GameObject("checkin"));
        var view = section.Add(new CheckInView());
        Title(section, "title", CheckInText.Title, Top - (TitleHeight / 2f), width);
        var pitch = DayTile.Size.X + (Spacing.Gap / 2f);
        for (var day = 0; day < CheckInDays.Count; day++)
        {
            // Centres the row on the middle day: (7 - 1) / 2 is 3, so day 3 stands at 0, day 0 at
            // three pitches to the left and day 6 at three to the right.
            var tile = new DayTile(day).At((day - ((CheckInDays.Count - 1) / 2f)) * pitch, TilesY);
            section.AddChild(tile.Object);
            view.Tiles.Add(tile);
            check.UI_REWARD_END[day] = tile.Claimed;
            check.UI_DAY_NEXT[day] = tile.Next;
        }

        // The three buttons share one spot, and SetUI_CheckIn leaves exactly one of them showing.
        // Only the first has a handler; the other two just state why there is nothing to claim.
        check.BTN_GET = Button(section, "claim", Tone.Confirm, CheckInText.Claim, check.toGetReward, enabled: true);
        check.BTN_LOCK = Button(section, "claimed", Tone.Neutral, CheckInText.ClaimedToday, null, enabled: false);
        check.BTN_NOTCONNECT = Button(section, "not_ready", Tone.Neutral, CheckInText.NotReady, null, enabled: false);
        check.Label_LastTime = Chrome.Text(section, "countdown", "", TypeScale.Note, new Vector2(width, 26), new Vector2(0, CountdownY));
    }

    /// <summary>
    /// Returns the scene object rather than the button, because Check_7 only shows and hides it.
    /// The label starts empty and takes its text by number through ShellLabel.
    /// </summary>
    private static GameObject Button(GameObject parent, string name, Tone tone, int text, Action? onClick, bool enabled)
    {
        var button = new ActionButton("", tone, onClick, ClaimSize).At(0, ButtonsY).Named(name);
        ShellLabel.On(button.Label, text);
        button.Disabled = !enabled;
        parent.AddChild(button.Object);
        return button.Object;
    }

    private static void Log(GameObject body, float width)
    {
        var section = body.AddChild(new GameObject("log"));
        Title(section, "title", CheckInText.LogTitle, LogTitleY, width);
        var lines = RewardManager.Entries;
        // The centre lies half the well's own height below -80, so its upper edge stays at -80
        // however many entries the log keeps, and it grows downward.
        var well = new Well(new Vector2(width, (lines * LogLine) + (2 * Spacing.Gap))).At(0, LogTitleY - 30f - (((lines * LogLine) + (2 * Spacing.Gap)) / 2f)).Named("list");
        section.AddChild(well.Object);
        var log = well.Object.AddComponent<RewardScene>();
        // Centres the block of lines in the well: with 5 lines the first would stand at 66 and the
        // last at -66, 33 apart.
        var first = (lines - 1) * LogLine / 2f;
        for (var i = 0; i < lines; i++)
        {
            // Slot 0 is the top line. RewardScene needs a slot for each of RewardManager.Entries
            // lines.
            log.Label_Reard[i] = Chrome.Text(well.Object, "line" + i, "", TypeScale.Caption, new Vector2(width - (2 * Spacing.Padding), LogLine), new Vector2(0, first - (i * LogLine)), align: TextAlign.Left);
        }

        var empty = Chrome.Text(well.Object, "empty", "", TypeScale.Note, new Vector2(width - (2 * Spacing.Padding), LogLine * 2), fit: LabelFit.WrapShrink);
        ShellLabel.On(empty, CheckInText.LogEmpty);
        log.OB_EMPTY = empty.GameObject;
    }

    private static void Title(GameObject parent, string name, int text, float y, float width) =>
        ShellLabel.On(Chrome.Text(parent, name, "", TypeScale.Button, new Vector2(width, TitleHeight), new Vector2(0, y)), text);
}
