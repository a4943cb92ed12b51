/*
 * Registers the known settings and serves them for lookup and listing. During static
 * initialisation each field calls Add, which creates the typed key, appends it to Known and
 * returns it. Game code then reads a setting through its field, the parser finds the same object
 * by name through Find, and Table prints the whole list. The name is a contract with deployed
 * files: once a key is renamed, a file still using the old name fails to load as having an unknown
 * key.
 */
namespace Fletchwood.Engine.Platform.Settings;

/// <summary>
/// Every key that <c>settings.json</c> may hold: what a deployment sets (endpoints, links, keys)
/// and the developer switches. A new key is one line here; the README's table is printed from it.
/// </summary>
public static class SettingKeys
{
    // Declared first: the entries below add themselves to it in the order they are written.
    private static readonly List<SettingKey> Known = [];

    /// <summary>
    /// The default fixes the key's type as well as its fallback: a string here makes a
    /// SettingKey&lt;string&gt;, so the file must give a JSON string.
    /// </summary>
    public static readonly SettingKey<string> NetworkTimeHost = Add("networkTime.host", "pool.ntp.org", "Host name of the network time server that measures day changes.");
    /// <summary>
    /// A boolean default accepts only a bare true or false in the file; the quoted text "true" is
    /// refused.
    /// </summary>
    public static readonly SettingKey<bool> NetworkTimeOff = Add("networkTime.off", false, "Use the device clock only and send no time request.");
    public static readonly SettingKey<string> SaveKey = Add("save.key", "QORTAVENMU", "Key string that encrypts the save record; every build that reads the same saves must share it.");
    public static readonly SettingKey<string> AppId = Add("app.id", "fletchwood", "Application identifier shown with the version labels.");
    /// <summary>
    /// The link settings are read as plain strings. Parsing checks only their JSON kind, so a
    /// malformed address loads without an error.
    /// </summary>
    public static readonly SettingKey<string> LinkSocial = Add("link.social", "", "Address of the studio's social page; empty for none.");
    public static readonly SettingKey<string> LinkCommunity = Add("link.community", "", "Address of the community page; empty for none.");
    public static readonly SettingKey<string> LinkReview = Add("link.review", "", "Address of the page where players review the game; empty for none.");
    public static readonly SettingKey<string> LinkMoreGames = Add("link.moreGames", "", "Address of the studio's other games; empty for none.");
    public static readonly SettingKey<string> LinkVideoChannel = Add("link.videoChannel", "", "Address of the video channel; empty for none.");
    public static readonly SettingKey<string> LinkPrivacy = Add("link.privacy", "", "Address of the privacy page shown with the consent; empty for none.");
    public static readonly SettingKey<string> LinkStudio = Add("link.studio", "", "Address of the studio's web page; empty for none.");
    /// <summary>
    /// Kept apart from the sheet id, so a deployment can change the service or the sheet without
    /// touching the other.
    /// </summary>
    public static readonly SettingKey<string> RemoteSheetService = Add("remote.sheetService", "", "Address prefix of the published spreadsheet export service, before the sheet id; empty for no remote configuration.");
    public static readonly SettingKey<string> RemoteSheetId = Add("remote.sheetId", "", "Id of the published sheet of events, notices and promotion banners; empty for none.");
    public static readonly SettingKey<string> PromotionService = Add("promotion.service", "", "Address of the promotion file service's folder, ending in a slash; empty for no promotion splash.");
    public static readonly SettingKey<string> PromotionList = Add("promotion.list", "", "File name of the promotion list in that folder; empty for no promotion splash.");
    public static readonly SettingKey<string> CloudFolder = Add("cloud.folder", "", "Folder of the cloud saved game (a synced folder carries it between computers); a relative one lies in the data folder; empty for its 'cloud' folder.");
    public static readonly SettingKey<string> CouponUrl = Add("coupon.url", "", "Address of the coupon endpoint that redeems the codes players type; empty for no coupons.");
    public static readonly SettingKey<string> CouponSecret = Add("coupon.secret", "", "Shared string that signs each coupon request; the endpoint must hold the same. It is never sent or logged.");
    public static readonly SettingKey<bool> ShopPacksOff = Add("shop.packsOff", false, "Leave out the shop's pack buttons (packs are granted free of charge; there is no payment).");
    public static readonly SettingKey<bool> DeveloperMode = Add("developer.testMode", false, "Show the developer buttons and let test switches act.");
    /// <summary>
    /// Must be a whole number that fits 32 bits; 5000 asks for a save every five seconds, while 2.5
    /// is rejected when the file is parsed.
    /// </summary>
    public static readonly SettingKey<int> DeveloperSaveEveryMs = Add("developer.saveEveryMs", 0, "Also save the whole record every this many milliseconds, in every scene, for tests that stop the game at any moment; 0 for only the game's own saves.");

    /// <summary>
    /// The list itself seen through a read-only interface, in declaration order, not a copy.
    /// </summary>
    public static IReadOnlyList<SettingKey> All => Known;

    /// <summary>
    /// Compares exactly, case included, so "App.Id" does not find app.id. Null tells the parser to
    /// report an unknown key.
    /// </summary>
    public static SettingKey? Find(string name) => Known.Find(k => k.Name == name);

    /// <summary>The key table in Markdown, for the README and <c>--list-settings</c>.</summary>
    public static string Table()
    {
        var lines = new List<string> { "| Key | Kind | Default | Meaning |", "|---|---|---|---|" };
        // Cells are written unescaped, so a vertical bar in a description would split its row.
        // String defaults appear in JSON quotes, as in the row for app.id: string, then
        // "fletchwood".
        lines.AddRange(Known.Select(k => $"| `{k.Name}` | {k.Kind} | `{k.DefaultText}` | {k.Description} |"));
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Names must be unique, though nothing here checks it: Find stops at the first match, so a
    /// second key of the same name would show in the table but never receive a value from the file.
    /// </summary>
    private static SettingKey<T> Add<T>(string name, T defaultValue, string description)
        where T : notnull
    {
        var key = new SettingKey<T>(name, defaultValue, description);
        Known.Add(key);
        return key;
    }
}
