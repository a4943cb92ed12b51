using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Promotion;
using Fletchwood.Game.Services.Remote;
using Fletchwood.Game.Services.Startup;

namespace Fletchwood.Game.Services;

/// <summary>
/// The services' part of the game: the desktop's stand-ins for the phone's services, the
/// interstitial on the way back from a battle, and the start-up scenes between the logo and the lobby. The
/// promotion splash is a scene only when its addresses are configured; otherwise "1_AD" goes
/// straight to the lobby.
/// </summary>
public static class ServiceScenes
{
    public static void Install(World world)
    {
        ServicePlatform.Install(world);
        BattleExitAds.Install(world);
        var settings = world.Settings();
        var promotion = PromotionAddresses.ListUrl(settings) is not null;
        world.AddScene(ConsentScene.Definition);
        world.AddScene(CheckGdprScene.Definition);
        world.AddScene(AdScene.Definition(promotion ? PromotionScene.Name : SceneNames.Gameplay_Lobby));
        if (promotion)
        {
            world.AddScene(PromotionScene.Definition(SceneNames.Gameplay_Lobby));
        }

        world.AddScene(ServicesShowcase.Scene);
    }
}
