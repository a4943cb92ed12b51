using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Startup;

/// <summary>
/// What the consent says this game keeps and sends, built from the deployment's settings so that it
/// names only what this build really does.
/// </summary>
public static class ConsentText
{
    /// <summary>The text ids of the paragraphs that hold for these settings, in reading order.</summary>
    public static IReadOnlyList<int> Paragraphs(AppSettings settings)
    {
        // The cloud copy is written in every build: into the data folder unless the settings name another.
        var ids = new List<int> { ServiceTextId.ConsentStore, ServiceTextId.ConsentCloud };
        if (!settings.Get(SettingKeys.NetworkTimeOff))
        {
            ids.Add(ServiceTextId.ConsentTime);
        }

        if (Remote.RemoteAddresses.SheetUrl(settings) is not null || Promotion.PromotionAddresses.ListUrl(settings) is not null)
        {
            ids.Add(ServiceTextId.ConsentRemote);
        }

        if (settings.Get(SettingKeys.CouponUrl).Length > 0)
        {
            ids.Add(ServiceTextId.ConsentCoupon);
        }

        ids.Add(ServiceTextId.ConsentNoAds);
        return ids;
    }

    public static string Compose(AppSettings settings) => string.Join("\n\n", Paragraphs(settings).Select(ServiceTexts.Get));
}
