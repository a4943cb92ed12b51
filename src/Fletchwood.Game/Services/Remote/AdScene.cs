/*
 * Assembles the advertisement scene from a core object, which carries a sheet reader and its
 * driver, and a canvas with a loading line and a banner. Build configures the driver from the
 * settings and tells it whether a banner is to be expected. Views then wires the canvas to it in
 * both directions: the buttons call the driver, and the driver receives the banner, the picture
 * and the tap area.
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

namespace Fletchwood.Game.Services.Remote;

/// <summary>The scene "1_AD": the sheet's driver and reader, the promotion banner over a quiet backdrop.</summary>
public static class AdScene
{
    private static readonly Vector2 Frame = new(620, 900);
    /// <summary>
    /// Placed 40 above the frame's centre, the picture leaves 20 at the sides and top and a strip
    /// of 100 at the bottom, where the close button sits at -395.
    /// </summary>
    private static readonly Vector2 Picture = new(580, 780);

    /// <summary>The scene, moving on to <paramref name="next"/>.</summary>
    public static SceneDefinition Definition(string next) => new(SceneNames.AD, world => Build(world, next));

    private static IEnumerable<GameObject> Build(World world, string next)
    {
        var settings = world.Settings();
        var core = ServiceUi.Core();
        var reader = core.Add(new SheetReader());
        // The reader is added first so that the driver can be given it here.
        var driver = core.Add(new SheetDriver
        {
            APPID = settings.Get(SettingKeys.AppId),
            URL_SHEET = settings.Get(SettingKeys.RemoteSheetId),
            URL_SERVICE = settings.Get(SettingKeys.RemoteSheetService),
            sheets = reader,
            NextScene = next,
        });

        // With no sheet configured there is no banner to wait for: the short stay.
        driver.Active_Ads = driver.SheetAddress.Length > 0;
        return [core, Views(driver)];
    }

    private static GameObject Views(SheetDriver driver)
    {
        // Filled by the As calls while the tree is built, so the driver's fields can only be set
        // after it.
        Element banner, picture, tap;
        // The banner starts hidden, leaving the backdrop and loading line in view. The tap area
        // repeats the picture's size and offset, so the two must be changed together.
        var root = new Canvas("ad", DrawLayer.Menu)
        {
            ServiceUi.Backdrop(),
            ServiceUi.Text("loading", ServiceTextId.Loading, TypeScale.Note, new Vector2(400, 30)).At(0, -560),
            new Element("banner")
            {
                new Panel(Frame, lead: true).Named("frame"),
                new Element("picture") { new DownloadedImage { Size = Picture } }.At(0, 40).As(out picture),
                new Element("open") { new Button { Size = Picture, Reacts = false, OnClick = driver.OpenURL } }.At(0, 40).As(out tap),
                ServiceUi.Button(ServiceTextId.Close, Tone.Neutral, driver.ToX).At(0, -395).Named("close"),
            }.As(out banner).Hidden(),
        };
        driver.AD_OB = banner;
        driver.Img_Texture = picture.Object.GetComponent<DownloadedImage>();
        driver.Store_Button = tap.Object.GetComponent<Button>();
        return root;
    }
}
