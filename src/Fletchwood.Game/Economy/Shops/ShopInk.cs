namespace Fletchwood.Game.Economy.Shops;

/// <summary>The markup the shop's labels colour amounts with: green when enough, red when short.</summary>
internal static class ShopInk
{
    public const string Enough = "[99ff00]";
    public const string Short = "[FF0000]";
    public const string Close = "[-]";

    public static string Green(string text) => Enough + text + Close;

    public static string Red(string text) => Short + text + Close;

    /// <summary>Green when <paramref name="enough"/>, else red.</summary>
    public static string By(bool enough, string text) => enough ? Green(text) : Red(text);

    /// <summary>A stock against its maximum: red when empty, green when full, plain between.</summary>
    public static string Stock(string text, double have, double most) => have < 1 ? Red(text) : have >= most ? Green(text) : text;
}
