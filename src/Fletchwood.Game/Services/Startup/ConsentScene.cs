/*
 * Assembles the consent scene from a core object, which carries the driver Policy_Main, and a
 * canvas with the views. Build fills the driver's links from the settings first, because Views
 * reads them back to make the link buttons. The buttons call the driver's methods, and the driver
 * receives references to the views and ticks. The European and Korean views, the ticks and the
 * quit confirmation start hidden, which leaves the starting text and the quit button in sight.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Startup;

/// <summary>The consent scene: the consent's driver and its three views, the quit confirmation over them.</summary>
public static class ConsentScene
{
    private static readonly Vector2 Sheet = new(660, 1040);
    private static readonly Vector2 Terms = new(600, 620);
    /// <summary>
    /// Text area of the European parchment, 20 less than Terms on each side. The Korean view takes
    /// its width for its own, smaller parchment.
    /// </summary>
    private static readonly Vector2 TermsText = new(560, 580);
    private static readonly Vector2 BoxRow = new(600, 72);
    private static readonly Vector2 CheckBox = new(56, 56);
    private static readonly Vector2 Wide = new(260, 72);

    public static SceneDefinition Definition { get; } = new(SceneNames.GDPR_DRAVENHOL, Build);

    private static IEnumerable<GameObject> Build(World world)
    {
        var settings = world.Settings();
        var core = ServiceUi.Core();
        core.AddComponent<GetCountryCode>();
        // The links have to be set here, before Views runs: a link button takes its address from
        // the driver while the tree is being built.
        var policy = core.Add(new Policy_Main
        {
            URL_GDPR_ANDROID = settings.Get(SettingKeys.LinkPrivacy),
            URL_GDPR_IOS = settings.Get(SettingKeys.LinkPrivacy),
            URL_MOREGAMES = settings.Get(SettingKeys.LinkMoreGames),
        });
        return [core, Views(policy, settings)];
    }

    private static GameObject Views(Policy_Main policy, AppSettings settings)
    {
        // Filled by the As(out ...) calls inside the tree below and handed to the driver once the
        // tree stands.
        Element none, korea, europe, main, exit;
        var root = new Canvas("consent", DrawLayer.Menu)
        {
            ServiceUi.Backdrop(),
            new Element("main")
            {
                new Panel(Sheet, lead: true).At(0, 40).Named("sheet"),
                ServiceUi.Text("title", ServiceTextId.ConsentTitle, TypeScale.Title, new Vector2(560, 50)).At(0, 500),
                ServiceUi.Text("starting", ServiceTextId.Starting, TypeScale.Body, new Vector2(500, 40)).As(out none),
                European(policy, settings).As(out europe),
                Korean(policy, settings).As(out korea),
                ServiceUi.Button(ServiceTextId.Quit, Tone.Destroy, policy.toexit).Named("quit").As(out var quit),
            }.As(out main),
            QuitConfirm(policy).As(out exit),
        };
        // Can be null, in which case there is no such button and quit moves from -180 to the
        // middle of the row.
        var more = ServiceUi.LinkButton("more", policy.URL_MOREGAMES, ServiceTextId.MoreGames, policy.tomoregames, new Vector2(140, -560), Wide);
        main.AddAll(more);
        quit.At(more is null ? 0 : -180, -560);
        // Without these references the driver has no hold on the views built here; a new view that
        // it should switch needs its own field and assignment.
        policy.UI_0_ALL = main;
        policy.UI_1_EXIT = exit;
        policy.UI_NONE = none;
        policy.UI_CHECKIMG_KOREA = korea;
        policy.UI_CHECKING_GDPR = europe;
        return root;
    }

    /// <summary>
    /// The text box is 40 smaller than the parchment both ways, a margin of 20 on each side: 600 by
    /// 620 leaves 560 by 580. The wording is composed from the settings by a delegate, and
    /// WrapShrink fits it to the box, since its number of paragraphs varies.
    /// </summary>
    private static Element Terms_(AppSettings settings, float y, Vector2 size) => new Parchment(size)
    {
        ServiceUi.Text("text", 0, TypeScale.OnParchment with { Size = 22 }, size - new Vector2(40, 40), LabelFit.WrapShrink, TextAlign.Left, () => ConsentText.Compose(settings)),
    }.At(0, y).Named("terms");

    /// <summary>
    /// Consent is given here by one accept button, which calls tonext.
    /// </summary>
    private static Element European(Policy_Main policy, AppSettings settings)
    {
        var view = new Element("europe")
        {
            ServiceUi.Text("ask", ServiceTextId.ConsentAsk, TypeScale.Body, new Vector2(580, 40)).At(0, 430),
            Terms_(settings, 90, Terms),
            ServiceUi.Button(ServiceTextId.ConsentAccept, Tone.Confirm, policy.tonext, Wide).At(0, -330).Named("accept"),
        };
        // Build puts the same privacy setting into the Android and the iOS field, so reading the
        // Android one serves both.
        view.AddAll(ServiceUi.LinkButton("privacy", policy.URL_GDPR_ANDROID, ServiceTextId.Privacy, policy.togdpr_site, new Vector2(0, -420)));
        return view.Hidden();
    }

    /// <summary>
    /// There is no accept button here: the two boxes report to the driver by index. The parchment
    /// is 500 high and centred at 150, so its top edge is at 400 as in the European view, while its
    /// lower edge at -100 leaves room for the first box, whose top is at -124.
    /// </summary>
    private static Element Korean(Policy_Main policy, AppSettings settings)
    {
        var view = new Element("korea")
        {
            ServiceUi.Text("ask", ServiceTextId.ConsentAsk, TypeScale.Body, new Vector2(580, 40)).At(0, 430),
            Terms_(settings, 150, TermsText with { Y = 500 }),
            Box(policy, 0, ServiceTextId.KoreaTerms).At(0, -160),
            Box(policy, 1, ServiceTextId.KoreaData).At(0, -250),
        };
        view.AddAll(ServiceUi.LinkButton("privacy", policy.URL_GDPR_ANDROID, ServiceTextId.Privacy, policy.togdpr_site, new Vector2(0, -390)));
        return view.Hidden();
    }

    /// <summary>A tick box and its line, the whole row tappable; the box flips through the driver, which shows the tick.</summary>
    private static Element Box(Policy_Main policy, int index, int text)
    {
        Element tick;
        // Puts the box flush with the row's left edge: -300 + 28 = -272. The text beside it is 600
        // - 56 - 20 = 524 wide and centred at 38, so it starts at -224, 20 after the box, and ends
        // at the row's right edge.
        var boxAt = -(BoxRow.X / 2f) + (CheckBox.X / 2f);
        var row = new Element($"check-{index}")
        {
            new Element("hit") { new Button { Size = BoxRow, OnClick = () => policy.btn_korea_check(index) } },
            new Well(CheckBox).At(boxAt, 0).Named("box"),
            new Element("tick") { new Sprite { Name = "mark-equipped", Size = new Vector2(44, 44) } }.At(boxAt, 0).As(out tick),
            ServiceUi.Text("text", text, TypeScale.Body, new Vector2(BoxRow.X - CheckBox.X - 20, BoxRow.Y), LabelFit.WrapShrink, TextAlign.Left).At((CheckBox.X / 2f) + 10, 0),
        };
        // The slot must be the index that the row's button passes to btn_korea_check, or a press
        // would show the other row's tick.
        policy.OB_CHECK_BTN_KOR[index] = tick.Hidden();
        return row;
    }

    /// <summary>
    /// The quit button of the main view calls toexit; only the one in here calls toquit, and cancel
    /// calls tox.
    /// </summary>
    private static Element QuitConfirm(Policy_Main policy) => new Element("exit")
    {
        new Element("backdrop") { new Blocker { Colour = Palette.Backdrop } },
        new Panel(new Vector2(480, 300), lead: true)
        {
            ServiceUi.Text("question", ServiceTextId.QuitQuestion, TypeScale.Button, new Vector2(420, 60)).At(0, 60),
            ServiceUi.Button(ServiceTextId.Quit, Tone.Destroy, policy.toquit).At(-90, -70).Named("quit"),
            ServiceUi.Button(ServiceTextId.Cancel, Tone.Neutral, policy.tox).At(90, -70).Named("cancel"),
        }.Named("frame"),
    }.Hidden();
}
