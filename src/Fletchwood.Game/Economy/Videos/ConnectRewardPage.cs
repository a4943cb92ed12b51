/*
 * Builds the connect reward's page and hands the shop the parts that change later. Build lays out
 * the gifts of ConnectLadder through Gift, then adds the claim button, whose press runs the shop's
 * Get_TimeReward. The shop's SetUI_Stream refreshes that button through Btn_Ads, and its
 * SetUI_TimeReward switches the claimed marks that Gift stores.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Videos;

/// <summary>The connect reward's page: today's ten gifts in order, each marked once claimed, and the claim button with its wait.</summary>
internal static class ConnectRewardPage
{
    private const int PerLine = 5;
    private static readonly Vector2 Step = new(120, 150);
    private static readonly Vector2 Claim = new(300, 84);
    private static readonly Vector2 Check = new(56, 56);

    public static Element Build(Item_Shop_Manager shop)
    {
        var lines = new List<Element> { ShopLayout.Note(ShopTexts.ConnectNote, 60) };
        // Ten gifts at five a line give starts 0 and 5; the inner bound on Steps.Length lets a
        // last line be shorter.
        for (var first = 0; first < ConnectLadder.Steps.Length; first += PerLine)
        {
            var line = new Row().Named("row");
            for (var i = first; i < first + PerLine && i < ConnectLadder.Steps.Length; i++)
            {
                line.Add(Gift(shop, i));
            }

            lines.Add(ShopLayout.Sized(line, new Vector2(ShopLayout.Width, Step.Y), "line" + (first / PerLine)));
        }

        // The button's constructor already asks TimeReward_Finished through Refresh, so the saved
        // record must be available before the page is built.
        var claim = new CooldownButton(Time_Slot.CONNECT_REWARD, "", ShopTexts.Free, shop.Get_TimeReward, s => LobbyReach.Rules.SecondToTime_3(s), Claim,
            () => shop.TimeReward_Finished, ShopTexts.AllClaimed, ShopTexts.Claim).Named("claim");
        shop.BTN_TIMEREWARD = claim;
        shop.Btn_Ads.Add(claim);
        lines.Add(claim);
        return ShopLayout.Stack([.. lines]);
    }

    private static Element Gift(Item_Shop_Manager shop, int i)
    {
        var step = new Element("step" + i);
        step.Add(new Group { Size = Step });
        step.Add(new Well(Step).Named("back"));
        ShopLayout.Text(step.Object, "number", TypeScale.Caption, new Vector2(Step.X, 22), new Vector2(0, 56), TextAlign.Centre).Text =
            (i + 1).ToString(CultureInfo.InvariantCulture);
        step.Add(BundleChips.Line(ConnectLadder.Steps[i].Gift).At(0, -6));
        var claimed = new Element("claimed");
        claimed.Object.AddChild(new GameObject("veil")).Add(new SolidRect { Size = Step, Colour = Palette.Backdrop });
        Chrome.Picture(claimed.Object, "check", "icon_check", Check);
        step.Add(claimed);
        // Stored under the step's own index, because SetUI_TimeReward shows mark i while i is
        // below the claimed count: after three claims, marks 0 to 2.
        shop.OB_TIMEREWARD_GETTED[i] = claimed.Object;
        return step;
    }
}
