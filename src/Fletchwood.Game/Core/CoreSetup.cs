using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Core;

/// <summary>
/// Readies the core for a new game in a world: the world becomes the one whose scenes are
/// searched, and the static instances of an earlier game in this process are forgotten.
/// The world's services must hold an IPreferenceStore, a TimeProvider, an IRandomSource and an
/// IDeviceInfo, and may hold AppSettings and an IUdpExchange (without one, network time is the
/// device's); PlatformServices.InstallInto puts all of them there.
/// </summary>
public static class CoreSetup
{
    public static void Install(World world)
    {
        CoreStatics.Clear();
        SceneHost.World = world;
        if (world.Services.TryGet<FramePacing>() is null)
        {
            world.Services.Set(new FramePacing());
        }
    }
}
