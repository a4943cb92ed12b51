/*
 * Assembles the promotion splash from a core object carrying the opernurl component and a canvas
 * with the picture, a tap area and a continue button. The component is made first because the
 * buttons use its methods as handlers, and it gets its widgets once the canvas exists. From its
 * start it runs by itself and finally loads the scene named by next.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Promotion;

/// <summary>The promotion splash's scene: the picture, a tap on it for the store, and the way on.</summary>
public static class PromotionScene
{
    public const string Name = "2_Promotion";

    private static readonly Vector2 Picture = new(680, 1080);

    public static SceneDefinition Definition(string next) => new(Name, world => Build(world, next));

    private static IEnumerable<GameObject> Build(World world, string next)
    {
        var settings = world.Settings();
        var core = ServiceUi.Core();
        // Both list fields get the same setting, so Android_Game makes no difference to the
        // address used here.
        var splash = core.Add(new opernurl
        {
            Folder = PromotionAddresses.Folder(settings) ?? "",
            server_get = settings.Get(SettingKeys.PromotionList),
            server_get_ios = settings.Get(SettingKeys.PromotionList),
            NEXTSCENE = next,
        });

        Element picture, tap;
        var root = new Canvas("promotion", DrawLayer.Menu)
        {
            ServiceUi.Backdrop(),
            new Element("picture") { new DownloadedImage { Size = Picture } }.At(0, 70).As(out picture),
            new Element("open") { new Button { Size = Picture, Reacts = false, OnClick = splash.intoad } }.At(0, 70).As(out tap),
            ServiceUi.Button(ServiceTextId.Continue, Tone.Confirm, splash.exitbtn, new Vector2(260, 72)).At(0, -560).Named("continue"),
        };
        // Must be set before the component starts: Run leaves the splash when image_widget is
        // null, and Start switches the tap area off through Link_Button.
        splash.image_widget = picture.Object.GetComponent<DownloadedImage>();
        splash.Link_Button = tap.Object.GetComponent<Button>();
        return [core, root];
    }
}
