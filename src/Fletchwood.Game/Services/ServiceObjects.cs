using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Quality;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Services;

/// <summary>
/// The services' objects of the two gameplay scenes, in wake order. Place them after the core and
/// the feedback services, before the scene's controllers.
/// </summary>
public static class ServiceObjects
{
    /// <summary>
    /// Game services with the sign-in at start, advertising, the options panel and the analytics
    /// hooks; given the lobby shell, the options fill its page.
    /// </summary>
    public static IReadOnlyList<GameObject> Lobby(GameScript_UI? shell = null)
    {
        var social = Social();
        social.AddComponent<Services_Login_Auto>();
        var options = new GameObject("Game_Option");
        options.Add(new Game_Option { Page_Binds = shell is null ? [] : OptionsPage.Fill(shell) });
        return [social, Advertising(), options, Analytics()];
    }

    /// <summary>Game services (signing in when not yet signed in), advertising and the analytics hooks.</summary>
    public static IReadOnlyList<GameObject> Battle()
    {
        var social = Social();
        social.Add(new Auto_Login { AutoLogin = true });
        return [social, Advertising(), Analytics()];
    }

    private static GameObject Social()
    {
        var o = new GameObject("SocialManager");
        o.AddComponent<Services_SaveLoad>();
        o.AddComponent<SocialManager>();
        return o;
    }

    private static GameObject Advertising()
    {
        var o = new GameObject("FullAD_Ingame");
        o.AddComponent<FullAD_Ingame>();
        o.Add(new PrimaryAds { SendOb = o });
        o.AddComponent<PrimaryAds_Main>();
        o.AddComponent<AdsInitializer>();
        o.AddComponent<OrvexAds_2018>();
        o.AddComponent<ReQuest_Datas_Main>();
        o.AddComponent<Show_Fullad>();
        o.AddComponent<Show_Fullad_Dravenhol>();
        return o;
    }

    private static GameObject Analytics()
    {
        var o = new GameObject("Orvex_Analy");
        o.AddComponent<Orvex_Analy>();
        return o;
    }
}
