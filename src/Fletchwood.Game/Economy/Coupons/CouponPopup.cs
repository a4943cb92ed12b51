/*
 * Builds the widget tree of the coupon popup and hands its parts to Coupon_Dravenhol, which does
 * the work. Submitting the field and pressing redeem both run toinput_coupon, and the close button
 * runs toclose_coupon. The input and not_set_up groups share the same area, so toopen_coupon shows
 * one and hides the other.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Coupons;

/// <summary>The coupon popup: a field for the code and its button, or the note that coupons are not set up; and a close button.</summary>
internal static class CouponPopup
{
    public const int CodeLength = 40;

    private static readonly Vector2 Body = new(620, 420);
    private static readonly Vector2 Field = new(370, 64);
    private static readonly Vector2 Redeem = new(150, 64);
    private static readonly Vector2 Line = new(540, 60);
    private static readonly Vector2 Buttons = new(200, 64);
    private const float ButtonsY = -130f;

    public static Popup Build(Coupon_Dravenhol coupon)
    {
        var popup = new Popup(Body, title: "").Named("coupon_popup");
        ShellLabel.On(popup.Frame.Title!, CouponText.Title);
        var input = new Element("input");
        ShellLabel.On(Chrome.Text(input.Object, "prompt", "", TypeScale.Body, Line, new Vector2(0, 90), LabelFit.WrapShrink), CouponText.Prompt);
        // Field, gap and button are centred as one block about x = 0. With widths 370 and 150,
        // rowLeft is -(520 + Gap) / 2; half of each width is then added because At places a
        // centre.
        var rowLeft = -(Field.X + Spacing.Gap + Redeem.X) / 2f;
        var field = new InputBox(Field, limit: CodeLength, onSubmit: _ => coupon.toinput_coupon()).At(rowLeft + (Field.X / 2f), 10).Named("field");
        input.Add(field);
        var redeem = new ActionButton("", Tone.Confirm, coupon.toinput_coupon, Redeem).At(rowLeft + Field.X + Spacing.Gap + (Redeem.X / 2f), 10).Named("redeem");
        ShellLabel.On(redeem.Label, CouponText.Redeem);
        input.Add(redeem);
        popup.Add(input);
        var note = new Element("not_set_up");
        ShellLabel.On(Chrome.Text(note.Object, "note", "", TypeScale.Body, new Vector2(Line.X, 140), new Vector2(0, 30), LabelFit.WrapShrink), CouponText.NotSetUp);
        popup.Add(note);
        var close = new ActionButton("", Tone.Neutral, coupon.toclose_coupon, Buttons).At(0, ButtonsY).Named("close");
        ShellLabel.On(close.Label, CouponText.Close);
        popup.Add(close);
        // toinput_coupon reads the code through Input_Field, not from the submit callback's
        // argument, so if this stayed null a press would send nothing.
        coupon.Input_Field = field.Field;
        coupon.OB_INPUT = input.Object;
        coupon.OB_NOT_SET_UP = note.Object;
        coupon.UI_POPUP = popup;
        return popup;
    }
}
