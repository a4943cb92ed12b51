/*
 * Builds the object trees of the reward popups and the found-item notice. Each template makes a
 * root and a panel, hands the widgets that change to a component through its public fields, and
 * puts that component on the root. Text that is fixed is looked up while the tree is built; icons
 * made with a null name and labels made empty wait for the component to fill them. RewardCell,
 * Line, BoxLine and Offer build the rows and cells used inside the panels.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>The reward popups: an item got, a pack's contents, a pack granted, the pack promotion, the found-item notice.</summary>
public static class RewardTemplates
{
    /// <summary>
    /// Sets both the length of the array from PackPopups and the range of numbers in the template
    /// names.
    /// </summary>
    public const int Packs = 20;
    private const float Cell = 110f;

    public static Template ItemGot() => new("UI_GET_ITEM_POPUP", () =>
    {
        var root = Looks.Root("ItemGot", DrawLayer.Popups);
        var panel = Looks.Modal(root, new Vector2(420, 380), FeedbackServices.Say(FeedbackTexts.YouGot));
        // The popup component exists before it joins the tree, so the button can bind its DesThis.
        // It then goes on the root, since DesThis destroys the object it sits on, and the panel
        // must go with it.
        var popup = new UI_POPUP_GETITEM { INVENS_ITEM = RewardCell(panel.Object, new Vector2(0, 20)) };
        panel.Add(Looks.Button("ok", FeedbackTexts.Ok, Tone.Confirm, popup.DesThis, 0, -125));
        root.Object.Add(popup);
        return root;
    });

    public static Template PackContents() => new("UI_GET_ITEMPACK", () =>
    {
        var root = Looks.Root("PackContents", DrawLayer.Popups);
        var panel = Looks.Modal(root, new Vector2(480, 520), FeedbackServices.Say(FeedbackTexts.PackContents));
        var pack = new UI_Item_Pack();
        // The slot numbers carry the meaning: 0 is gems, 1 gold, 2 the first box and 3 the second.
        // Changing the order on screen must not change the slots.
        pack.Label_Numbs[0] = Line(panel.Object, "gems", "Icon_Gem", 130);
        pack.Label_Numbs[1] = Line(panel.Object, "gold", "Icon_Gold", 60);
        pack.Label_Numbs[2] = BoxLine(panel.Object, "box", -20, out pack.Sprite_Img_Box, pack.Sprite_Frame_Box);
        // The second box gets an object of its own, so that OB_BOX2_ACTIVE can switch its icon,
        // frames and amount together.
        var second = panel.Object.AddChild(new GameObject("box2"));
        pack.Label_Numbs[3] = BoxLine(second, "box", -110, out pack.Sprite_Img_Box2, pack.Sprite_Frame_Box2);
        pack.OB_BOX2_ACTIVE = second;
        panel.Add(Looks.Button("ok", FeedbackTexts.Ok, Tone.Confirm, pack.DesThis, 0, -200));
        root.Object.Add(pack);
        return root;
    });

    /// <summary>One pack-granted popup per pack number.</summary>
    public static Template?[] PackPopups()
    {
        var list = new Template?[Packs];
        for (var i = 0; i < Packs; i++)
        {
            // The name is put together in the loop, while the builder never reads i. The templates
            // therefore run from "UI_GET_IAP_0" to "UI_GET_IAP_19" and build the same popup; only
            // the name tells them apart.
            list[i] = new("UI_GET_IAP_" + i, () =>
            {
                var root = Looks.Root("PackGranted", DrawLayer.Popups);
                var panel = Looks.Modal(root, new Vector2(440, 340));
                Chrome.Picture(panel.Object, "icon", "icon_gift", new Vector2(96), new Vector2(0, 60));
                Chrome.Text(panel.Object, "text", FeedbackServices.Say(FeedbackTexts.PackReceived), TypeScale.Title, new Vector2(380, 50), new Vector2(0, -20));
                var pack = new UI_IAP_Pack();
                panel.Add(Looks.Button("ok", FeedbackTexts.Ok, Tone.Confirm, pack.DesThis, 0, -110));
                root.Object.Add(pack);
                return root;
            });
        }

        return list;
    }

    public static Template Promotion() => new("UI_IAP_ADS", () =>
    {
        var root = Looks.Root("Promotion", DrawLayer.Popups);
        var panel = Looks.Modal(root, new Vector2(520, 560), FeedbackServices.Say(FeedbackTexts.SpecialOffer));
        // Both offers are built on the same spot and would cover each other if active together.
        // Their places in the array, 0 for no ads and 1 for the soul pack, are the only thing that
        // tells them apart here.
        var ads = new UI_Iap_Ads
        {
            OB_IAP_ADS = [Offer(panel.Object, "icon_shop", FeedbackTexts.NoAdsOffer), Offer(panel.Object, "icon_soul", FeedbackTexts.SoulPackOffer)],
        };
        // Puts the two buttons either side of the centre, with two gaps between them at the
        // standard width.
        var gap = (Spacing.Button.X / 2) + Spacing.Gap;
        panel.Add(Looks.Button("shop", FeedbackTexts.VisitShop, Tone.Spend, ads.togo_shop, gap, -200));
        panel.Add(Looks.Button("close", FeedbackTexts.Ok, Tone.Neutral, ads.DesThis, -gap, -200));
        root.Object.Add(ads);
        return root;
    });

    /// <summary>The notice of an item found in the fight; it passes by without stopping anything.</summary>
    public static Template FoundItem() => new("LUMO_INGAME_GETITEM", () =>
    {
        // The notice is drawn on the messages layer, and its panel is added straight to the root
        // without Looks.Modal or a button.
        var root = Looks.Root("FoundItem", DrawLayer.Messages);
        var body = new Vector2(300, 130);
        var panel = new Panel(body).At(FeedbackLooks.PickupNoticeAt.X, FeedbackLooks.PickupNoticeAt.Y).Named("body");
        root.Add(panel);
        var notice = new Get_Eq_Popup();
        // The centre of the item cell, 70 in from the left edge of the body: -150 + 70 = -80. The
        // glow, both frames and the icon share it, so the cell moves as one.
        var at = new Vector2((-body.X / 2) + 70, 0);
        notice.Sprite_Shine_Glow = Chrome.Picture(panel.Object, "glow", "skill-glow", new Vector2(150), at);
        notice.Sprite_Color[0] = Chrome.Picture(panel.Object, "cell", "cell-1", new Vector2(100), at);
        notice.Sprite_Color[1] = Chrome.Picture(panel.Object, "ring", "cell-ring", new Vector2(100), at);
        notice.Sprite_Item = Chrome.Picture(panel.Object, "icon", null, new Vector2(76), at);
        // The ribbon and its word hang under one object, so Get_Eq_Popup can hide both through
        // OB_NEW. It is placed from the cell's centre, at (-106, 42).
        var ribbon = panel.Object.AddChild(new GameObject("new"));
        ribbon.Transform.LocalPosition = new Vector3(at + new Vector2(-26, 42), 0);
        Chrome.Picture(ribbon, "ribbon", "ribbon-new", new Vector2(64, 30));
        Chrome.Text(ribbon, "text", FeedbackServices.Say(FeedbackTexts.New), TypeScale.Caption, new Vector2(44, 20), new Vector2(0, 1));
        notice.OB_NEW = ribbon;
        notice.Label_Rare = Chrome.Text(panel.Object, "rare", "", TypeScale.Body, new Vector2(150, 30), new Vector2(60, 18), align: TextAlign.Left);
        notice.Label_No = Chrome.Text(panel.Object, "no", "", TypeScale.Note, new Vector2(150, 26), new Vector2(60, -18), align: TextAlign.Left);
        // The notice sits on the root because its Desthis destroys its own object, and messages
        // for it are handled there.
        root.Object.Add(notice);
        root.Object.Add(new Lifetime { Body = panel.Root, Seconds = FeedbackLooks.NoticeSeconds });
        return root;
    });

    /// <summary>
    /// Builds the cell that UI_EQ.SetEq later fills. Label_No stays null here, which SetEq allows
    /// since it does not use that label.
    /// </summary>
    private static UI_EQ RewardCell(GameObject parent, Vector2 at)
    {
        var cell = parent.AddChild(new GameObject("cell"));
        cell.Transform.LocalPosition = new Vector3(at, 0);
        var eq = cell.Add(new UI_EQ());
        eq.Sprite_Frame[0] = Chrome.Picture(cell, "frame", "cell-1", new Vector2(Cell));
        eq.Sprite_Frame[1] = Chrome.Picture(cell, "ring", "cell-ring", new Vector2(Cell));
        eq.Sprite_Icon = Chrome.Picture(cell, "icon", null, new Vector2(Cell * 0.76f));
        // With a cell of 110 the count stands at y = -55 - 30 = -85, which is 30 below the cell's
        // lower edge.
        eq.Label_Numb = Chrome.Text(cell, "count", "", TypeScale.Title, new Vector2(300, 44), new Vector2(0, -(Cell / 2) - 30));
        return eq;
    }

    /// <summary>
    /// Uses the same x offsets as BoxLine, -90 for the picture and 40 for the amount, so the rows
    /// of a pack line up in columns; change them together.
    /// </summary>
    private static Label Line(GameObject parent, string name, string icon, float y)
    {
        var line = parent.AddChild(new GameObject(name));
        line.Transform.LocalPosition = new Vector3(0, y, 0);
        Chrome.Picture(line, "icon", icon, new Vector2(Looks.IconSize), new Vector2(-90, 0));
        return Chrome.Text(line, "amount", "", TypeScale.Number with { Size = TypeScale.Title.Size }, new Vector2(200, 44), new Vector2(40, 0), align: TextAlign.Left);
    }

    /// <summary>
    /// The icon comes back through the out parameter because the caller's field has to be assigned,
    /// while the frames are written into the caller's own array, which needs at least two slots.
    /// </summary>
    private static Label BoxLine(GameObject parent, string name, float y, out Sprite? icon, Sprite?[] frames)
    {
        var line = parent.AddChild(new GameObject(name));
        line.Transform.LocalPosition = new Vector3(0, y, 0);
        var at = new Vector2(-90, 0);
        frames[0] = Chrome.Picture(line, "frame", "cell-1", new Vector2(72), at);
        frames[1] = Chrome.Picture(line, "ring", "cell-ring", new Vector2(72), at);
        icon = Chrome.Picture(line, "icon", null, new Vector2(56), at);
        return Chrome.Text(line, "amount", "", TypeScale.Number with { Size = TypeScale.Title.Size }, new Vector2(200, 44), new Vector2(40, 0), align: TextAlign.Left);
    }

    /// <summary>
    /// The text is a number that FeedbackServices.Say resolves while the offer is built, so the
    /// wording is fixed from then on.
    /// </summary>
    private static GameObject Offer(GameObject parent, string icon, int text)
    {
        var offer = parent.AddChild(new GameObject("offer"));
        Chrome.Picture(offer, "glow", "skill-glow", new Vector2(220), new Vector2(0, 60));
        Chrome.Picture(offer, "icon", icon, new Vector2(120), new Vector2(0, 60));
        Chrome.Text(offer, "text", FeedbackServices.Say(text), TypeScale.Body, new Vector2(440, 90), new Vector2(0, -80), LabelFit.WrapShrink);
        return offer;
    }
}
