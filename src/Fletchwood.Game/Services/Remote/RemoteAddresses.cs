using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;

namespace Fletchwood.Game.Services.Remote;

/// <summary>The address of the published sheet, made from the settings.</summary>
public static class RemoteAddresses
{
    public static string? SheetUrl(AppSettings settings) =>
        SheetUrl(settings.Get(SettingKeys.RemoteSheetService), settings.Get(SettingKeys.RemoteSheetId));

    /// <summary>The service prefix, the id, "/export?format=tsv&amp;id=", the id again and "&amp;gid=0"; null when either is unset or the result is no http(s) address.</summary>
    public static string? SheetUrl(string prefix, string id)
    {
        if (prefix.Length == 0 || id.Length == 0)
        {
            return null;
        }

        var escaped = Uri.EscapeDataString(id);
        var url = $"{prefix}{escaped}/export?format=tsv&id={escaped}&gid=0";
        return LinkRule.TryAccept(url, out _) ? url : null;
    }
}
