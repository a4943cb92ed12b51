/*
 * Supplies the templates that EffectManager turns into messages, banners and notices. Each factory
 * wraps a function that assembles the object when the template is built, so every popup gets its
 * own object. The function also attaches the component that answers the service's later message,
 * such as Label_Message for a text or Message_GetMat for a material and count. The list factories
 * put each template at the index that callers pass as style, kind or type, so the order of a list
 * is part of its contract.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>The looks of the text messages, banners and notices of the message service.</summary>
public static class MessageTemplates
{
    /// <summary>
    /// These numbers are positions in the list from SystemMessages as well as the style argument of
    /// EffectManager.SystemMessage, so changing one changes what callers get.
    /// </summary>
    public const int Notice = 1;
    public const int Refusal = 2;
    public const int Advance = 3;
    public const int CloudSaved = 4;
    public const int ShopGrant = 9;

    /// <summary>
    /// Indexed by currency kind, matching GoldKind to BossCoinKind in EffectManager. Its length
    /// sets the number of banner slots, so a new kind also needs an entry in CurrencyAt and
    /// CurrencyWidth and one more list in EffectManager.currencyBanners.
    /// </summary>
    private static readonly string[] CurrencyIcons = ["", "Icon_Gold", "Icon_Gem", "Icon_Ruby", "Icon_Bosscoin"];

    /// <summary>The system message looks by style 0 to 9; the styles nobody uses look like a notice.</summary>
    public static Template?[] SystemMessages()
    {
        // ShopGrant is the highest style, so 9 + 1 gives ten slots, and filling them all keeps
        // Entry from reporting a gap for styles 0 to 9.
        var list = new Template?[ShopGrant + 1];
        for (var style = 0; style < list.Length; style++)
        {
            list[style] = SystemMessage(style);
        }

        return list;
    }

    /// <summary>
    /// Notice has no arm of its own: styles 0, 1 and 5 to 8 all fall through to the last one.
    /// </summary>
    public static Template SystemMessage(int style) => style switch
    {
        Refusal => new("SystemMessage_Refusal", () =>
            Looks.Toast("SystemMessage", FeedbackLooks.MessageAt, FeedbackLooks.MessageBody, TypeScale.Body with { Colour = FeedbackLooks.Refusal }, FeedbackLooks.MessageSeconds, tint: FeedbackLooks.RefusalPanel)),
        Advance => new("SystemMessage_Advance", () =>
            Looks.Toast("SystemMessage", FeedbackLooks.MessageAt, FeedbackLooks.MessageBody, TypeScale.Body with { Colour = Palette.KeyNumber }, FeedbackLooks.MessageSeconds, icon: "sparkle")),
        ShopGrant => new("SystemMessage_Grant", () =>
            Looks.Toast("SystemMessage", FeedbackLooks.MessageAt, FeedbackLooks.MessageBody, TypeScale.Body with { Colour = Palette.Bonus }, FeedbackLooks.MessageSeconds, icon: "icon_gift")),
        CloudSaved => new("SystemMessage_Box", CloudBox),
        _ => new("SystemMessage_Notice", () =>
            Looks.Toast("SystemMessage", FeedbackLooks.MessageAt, FeedbackLooks.MessageBody, TypeScale.Body, FeedbackLooks.MessageSeconds)),
    };

    /// <summary>A result the player acknowledges: it holds the input gate until its button.</summary>
    private static GameObject CloudBox()
    {
        var root = Looks.Root("SystemMessage", DrawLayer.Messages);
        var body = new Vector2(480, 250);
        var panel = Looks.Modal(root, body);
        var label = Chrome.Text(panel.Object, "text", "", TypeScale.Body, new Vector2(body.X - (2 * Spacing.Padding), 110), new Vector2(0, 30), LabelFit.WrapShrink);
        // The component goes on the root because that is the object EffectManager sends the text
        // to.
        var message = root.Object.AddComponent<Label_Message>();
        message.Label_This = label;
        // Makes Show close the gate once the text arrives. No Lifetime is added here, so the box
        // waits for its button or for a newer system message, and either one opens the gate.
        message.With_UI_Active = true;
        panel.Add(Looks.Button("ok", FeedbackTexts.Ok, Tone.Confirm, message.DesThis, 0, -70));
        return root;
    }

    public static Template SkillBanner() => new("SystemMessage_A_Skill_Text", () =>
    {
        var root = Looks.Root("SkillBanner", DrawLayer.Messages);
        var band = new Element("body").At(0, 200);
        // The group must be on the band before the Lifetime below is made, since that looks it up
        // with GetComponent.
        band.Add(new Group { Size = new Vector2(600, 70) });
        root.Add(band);
        var label = Chrome.Text(band.Object, "text", "", TypeScale.Title with { Colour = Palette.KeyNumber }, new Vector2(600, 60));
        root.Object.Add(new Label_Message { Label_This = label });
        root.Object.Add(new Lifetime { Body = band.Object.GetComponent<Group>(), Seconds = FeedbackLooks.BannerSeconds, Rise = FeedbackLooks.BannerRise });
        return root;
    });

    /// <summary>Currency banners 1 gold, 2 gems, 3 rubies, 4 boss coins, under their pill of the top bar.</summary>
    public static Template?[] CurrencyBanners()
    {
        var list = new Template?[CurrencyIcons.Length];
        // Starts at 1, so slot 0 stays null and Entry reports kind 0 as an error.
        for (var kind = 1; kind < list.Length; kind++)
        {
            // A for loop has one variable shared by all lambdas made in it. Without this copy,
            // each banner would be built after the loop with kind at 5, past the end of
            // CurrencyIcons.
            var k = kind;
            list[k] = new("SYSMSG_ITEMS_" + k, () =>
            {
                // The rise is negated, so the banner moves the opposite way from the other notices
                // that use BannerRise.
                var root = Looks.Pill("CurrencyBanner", FeedbackLooks.CurrencyAt[k], CurrencyIcons[k], TypeScale.Number, FeedbackLooks.BannerSeconds, -FeedbackLooks.BannerRise, out var label, out _, FeedbackLooks.CurrencyWidth[k]);
                root.Add(new Label_Message { Label_This = label });
                return root;
            });
        }

        return list;
    }

    /// <summary>
    /// Sits 70 units below the system message spot, so a gem or gold line and a message can be read
    /// together. No text component is added here because the toast brings its own Label_Message,
    /// which Refill relies on too.
    /// </summary>
    public static Template Line(string name, string icon) => new(name, () =>
        Looks.Toast("Line", FeedbackLooks.MessageAt - new Vector2(0, 70), new Vector2(320, 64), TypeScale.Number, FeedbackLooks.MessageSeconds, FeedbackLooks.BannerRise, icon: icon));

    public static Template MaterialCard() => new("SMSG_Get_Material", () =>
    {
        // The pill starts without a picture; Message_GetMat names the icon when the material code
        // arrives.
        var root = Looks.Pill("MaterialCard", FeedbackLooks.NoticeAt, null, TypeScale.Number with { Colour = Palette.Bonus }, FeedbackLooks.NoticeSeconds, FeedbackLooks.BannerRise, out var label, out var icon);
        root.Add(new Message_GetMat { Label_Get_Numb = label, Sprite_MAT1 = icon });
        return root;
    });

    /// <summary>A notice with a picture and a text (box tickets, a material gift).</summary>
    public static Template PictureNotice(string name) => new(name, () =>
    {
        var root = Looks.Toast("Notice", FeedbackLooks.NoticeAt, new Vector2(360, 72), TypeScale.Number, FeedbackLooks.NoticeSeconds, FeedbackLooks.BannerRise, icon: "");
        // The path must match the child names that Looks.Toast gives its parts; when nothing is
        // found, Sprite_This is left null.
        var icon = root.Find("body/icon")?.GetComponent<Sprite>();
        root.Add(new Sprite_Message { Sprite_This = icon });
        return root;
    });

    public static Template BreakResult() => new("SMSG_Get_Break_Items", () =>
    {
        var root = Looks.Root("BreakResult", DrawLayer.Messages);
        var body = new Vector2(420, 84);
        var panel = new Panel(body).At(FeedbackLooks.NoticeAt.X, FeedbackLooks.NoticeAt.Y).Named("body");
        root.Add(panel);
        var result = root.Object.AddComponent<Break_Item_Message>();
        // Three, as in Break_Item_Message: a larger number here would write past the end of its
        // Label_Get_Numb array.
        var sprites = new Sprite[3];
        for (var k = 0; k < sprites.Length; k++)
        {
            // Centres the columns on the panel: k = 0, 1, 2 gives x = -130, 0, 130. Icons then sit
            // at -164, -34 and 96, and their counts start from places centred at -108, 22 and 152.
            var x = (k - 1) * 130f;
            sprites[k] = Chrome.Picture(panel.Object, "icon", null, new Vector2(Looks.IconSize), new Vector2(x - 34, 0));
            result.Label_Get_Numb[k] = Chrome.Text(panel.Object, "count", "", TypeScale.Number with { Colour = Palette.Bonus }, new Vector2(70, 40), new Vector2(x + 22, 0), align: TextAlign.Left);
        }

        (result.Sprite_MAT1, result.Sprite_MAT2, result.Sprite_MAT3) = (sprites[0], sprites[1], sprites[2]);
        root.Object.Add(new Lifetime { Body = panel.Root, Seconds = FeedbackLooks.NoticeSeconds });
        return root;
    });

    /// <summary>
    /// The base colour applies to the word and the power; PowerText colours the change itself with
    /// tags inside the text.
    /// </summary>
    public static Template PowerPopup() => new("SMSG_POWER_UPDOWN", () =>
        Looks.Toast("PowerPopup", FeedbackLooks.PowerAt, new Vector2(330, 56), TypeScale.Number with { Colour = Palette.Text }, FeedbackLooks.NoticeSeconds, icon: "icon_power"));

    /// <summary>
    /// Body supplies only the starting colour, which SetText_with_Color overwrites right after the
    /// popup is made.
    /// </summary>
    public static Template ColouredText() => new("Ob_SystemMsg", () =>
        Looks.Toast("ColouredText", FeedbackLooks.MessageAt, FeedbackLooks.MessageBody, TypeScale.Body, FeedbackLooks.MessageSeconds));

    /// <summary>The battle's refill notices: 0 potions, 1 magic arrows, 2 both.</summary>
    public static Template?[] RefillNotices() =>
    [
        Refill("LUMO_POPUP_CHARGE_POTION_0", FeedbackTexts.PotionsRefilled, "po0_1"),
        Refill("LUMO_POPUP_CHARGE_POTION_1", FeedbackTexts.ArrowsRefilled, "icon_magic"),
        Refill("LUMO_POPUP_CHARGE_POTION_2", FeedbackTexts.AllRefilled, "po2_1"),
    ];

    private static Template Refill(string name, int text, string icon) => new(name, () =>
    {
        var root = Looks.Toast("Refill", FeedbackLooks.NoticeAt, new Vector2(420, 72), TypeScale.Body with { Colour = Palette.Bonus }, FeedbackLooks.NoticeSeconds, FeedbackLooks.BannerRise, icon: icon);
        // Msg_ingame_Popup_Charge makes the notice and sends it nothing, so the words have to be
        // set here. They are looked up at each build, not when the list is created.
        root.GetComponent<Label_Message>()!.Label_This!.Text = FeedbackServices.Say(text);
        return root;
    });
}
