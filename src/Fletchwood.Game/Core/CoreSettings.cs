namespace Fletchwood.Game.Core;

/// <summary>What a deployment may set for the core; the defaults are the shipped values.</summary>
public sealed record CoreSettings
{
    public static readonly CoreSettings Default = new();

    /// <summary>Every build that reads the same saves must share it.</summary>
    public string SaveKey { get; init; } = "QORTAVENMU";

    public string NtpHost { get; init; } = "pool.ntp.org";

    /// <summary>The application's identifier; coupon requests send it.</summary>
    public string AppId { get; init; } = "com.fletchwood.game";
}
