using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Services.Startup;

/// <summary>The country the consent is chosen by: on a desktop, the system's region.</summary>
public sealed class GetCountryCode : Component
{
    public static GetCountryCode? instance;

    /// <summary>The code read when the object was created; empty before.</summary>
    public string STRING_LANG = "";

    /// <summary>Developer build option; the on-screen aid it stood for is not kept.</summary>
    public bool TestMode;

    protected override void Awake()
    {
        instance = this;
        STRING_LANG = GetGDPRCoumtryCode();
    }

    /// <summary>Two letters as the system reports them, possibly empty; asked again on every call.</summary>
    public string GetGDPRCoumtryCode()
    {
        var code = this.Device().Country;
        World.Log.Info("COUNTRY NAME :::: " + code);
        return code;
    }
}
