using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Services.Ads.House;
using Fletchwood.Game.Services.Cloud;
using Fletchwood.Game.Services.Social.Local;

namespace Fletchwood.Game.Services;

/// <summary>
/// The phone's outside services as the desktop has them, each put in the world's services unless
/// the host put its own: local game services with their saved games in a folder, and the house's
/// two advertising networks.
/// </summary>
public static class ServicePlatform
{
    public const string ServicesFolder = "services";
    public const string CloudFolder = "cloud";

    /// <summary>The game's tips, the house's only cards.</summary>
    public static readonly IReadOnlyList<int> Tips = [TextId.Tip1, TextId.Tip2, TextId.Tip3, TextId.Tip4, TextId.Tip5];

    public static void Install(World world)
    {
        var bag = world.Services;
        LoopQueue.Of(world);
        var files = bag.TryGet<IFileSystem>() ?? DiskFileSystem.Instance;
        var data = DataFolder(world);
        if (bag.TryGet<IGameServicesClient>() is null)
        {
            var saved = new FolderSavedGames(files, CloudPath(world, data), bag.TryGet<TimeProvider>() ?? TimeProvider.System, LoopQueue.Of(world));
            var device = bag.TryGet<IDeviceInfo>()?.DeviceId ?? "";
            bag.Set<IGameServicesClient>(new LocalGameServices(world, files, Path.Combine(data, ServicesFolder), device, saved));
        }

        var inventory = new HouseInventory(world, Tips);
        if (bag.TryGet<IPrimaryAdClient>() is null)
        {
            bag.Set<IPrimaryAdClient>(new HousePrimaryAds(inventory));
        }

        if (bag.TryGet<ISecondaryAdClient>() is null)
        {
            bag.Set<ISecondaryAdClient>(new HouseSecondaryAds(inventory));
        }
    }

    /// <summary>The data folder: the one the host named, else the preference store's.</summary>
    public static string DataFolder(World world) =>
        world.Services.TryGet<LaunchOptions>()?.DataDirectory
        ?? Path.GetDirectoryName(world.Services.TryGet<PreferenceStore>()?.Path)
        ?? ".";

    /// <summary>The cloud folder of the settings (a relative one lies in the data folder); by default "cloud" in the data folder.</summary>
    public static string CloudPath(World world, string data)
    {
        var named = world.Settings().Get(SettingKeys.CloudFolder);
        return named.Length == 0 ? Path.Combine(data, CloudFolder) : Path.Combine(data, named);
    }
}
