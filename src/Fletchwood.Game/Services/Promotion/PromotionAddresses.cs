using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;

namespace Fletchwood.Game.Services.Promotion;

/// <summary>The addresses of the promotion list and its images, under one folder of the file service.</summary>
public static class PromotionAddresses
{
    /// <summary>The folder, ending in a slash; null when the splash is not configured or the folder is no http(s) address.</summary>
    public static string? Folder(AppSettings settings)
    {
        var folder = settings.Get(SettingKeys.PromotionService);
        if (folder.Length == 0 || settings.Get(SettingKeys.PromotionList).Length == 0)
        {
            return null;
        }

        folder = folder.EndsWith('/') ? folder : folder + "/";
        return LinkRule.TryAccept(folder, out _) ? folder : null;
    }

    public static string? ListUrl(AppSettings settings) => Folder(settings) is { } folder ? folder + settings.Get(SettingKeys.PromotionList) : null;

    /// <summary>The image's address: the id escaped as one path segment, then "/data"; null for an empty id.</summary>
    public static string? ImageUrl(string folder, string imageId) =>
        imageId.Length == 0 ? null : folder + Segment(imageId) + "/data";

    // "." and ".." would leave the folder once the address is normalised, so their dots are escaped too.
    private static string Segment(string id) => id is "." or ".." ? id.Replace(".", "%2E", StringComparison.Ordinal) : Uri.EscapeDataString(id);
}
