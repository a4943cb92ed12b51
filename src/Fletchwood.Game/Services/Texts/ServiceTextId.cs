namespace Fletchwood.Game.Services.Texts;

/// <summary>The language text ids of the services' screens, 4500 to 4999, by meaning.</summary>
public static class ServiceTextId
{
    public const int First = ConsentTitle;

    // Consent and start-up.
    public const int ConsentTitle = 4500;
    public const int ConsentAccept = 4501;
    public const int Privacy = 4502;
    public const int Quit = 4503;
    public const int Cancel = 4504;
    public const int QuitQuestion = 4505;
    public const int KoreaTerms = 4506;
    public const int KoreaData = 4507;
    public const int Starting = 4508;
    public const int MoreGames = 4509;
    public const int ConsentStore = 4510;
    public const int ConsentTime = 4511;
    public const int ConsentRemote = 4512;
    public const int ConsentCoupon = 4513;
    public const int ConsentNoAds = 4514;
    public const int ConsentCloud = 4515;
    public const int ConsentAsk = 4516;
    public const int Close = 4520;
    public const int Continue = 4521;
    public const int Loading = 4522;
}
