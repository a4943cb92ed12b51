using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// The question a pack's button asks: which pack, and that nothing is charged, since the game has
/// no payment. Yes grants it; no, or the back key, closes. It holds the input gate while open.
/// </summary>
public sealed class PackConfirm : Component
{
    private static readonly Vector2 Body = new(520, 400);

    public int Pack = -1;

    public Popup? Window;
    public Label? Label_Pack;
    public Shop_Script? Shop;

    private GateHold Gate => GateHold.Of(this);

    /// <summary>The popup, in the popup layer, closed.</summary>
    public static GameObject Build(Shop_Script shop)
    {
        var root = new Canvas("PackConfirm", DrawLayer.Popups);
        var confirm = new PackConfirm { Shop = shop };
        var popup = new Popup(Body).Named("popup");
        popup.ClosesOnBack = true;
        var gap = (Spacing.Button.X / 2f) + Spacing.Gap;
        confirm.Label_Pack = ShopLayout.Text(popup.Frame.Object, "pack", TypeScale.Title with { Size = 28 }, new Vector2(440, 44), new Vector2(0, 120), TextAlign.Centre);
        ShopLayout.Caption(popup.Frame.Object, "ask", ShopTexts.AskPack, TypeScale.Body, new Vector2(440, 36), new Vector2(0, 60)).Align = TextAlign.Centre;
        popup.Add(new Parchment(new Vector2(440, 96)).At(0, -20).Named("note"));
        ShopLayout.Caption(popup.Frame.Object.Find("note")!, "text", ShopTexts.NothingCharged, TypeScale.OnParchment, new Vector2(410, 86), Vector2.Zero).Fit = LabelFit.WrapShrink;
        popup.Add(ShopLayout.Button(ShopTexts.Get, Tone.Confirm, confirm.Confirm).At(gap, -140).Named("yes"));
        popup.Add(ShopLayout.Button(ShopTexts.Cancel, Tone.Neutral, confirm.Cancel).At(-gap, -140).Named("no"));
        confirm.Window = popup;
        popup.Object.Add(confirm);
        root.Add(popup);
        return root;
    }

    /// <summary>Opens on pack <paramref name="itemnum"/>.</summary>
    public void Ask(int itemnum)
    {
        Pack = itemnum;
        Label_Pack?.Text = ShopTexts.Say(ShopTexts.PackName + itemnum);
        Window?.Open();
        Gate.Close();
        this.Sounds()?.AudioPlay_Click(0);
    }

    /// <summary>The player's yes: the popup closes, then the pack is granted while it is still on offer.</summary>
    public void Confirm()
    {
        var pack = Pack;
        Close();
        if (Shop is { } shop && shop.Pack_Offered(pack))
        {
            shop.BuySuccess(pack);
        }
    }

    public void Cancel()
    {
        this.Sounds()?.AudioPlay_Click(0);
        Close();
    }

    private void Close()
    {
        Pack = -1;
        Window?.Close();
        Gate.Open();
    }
}
