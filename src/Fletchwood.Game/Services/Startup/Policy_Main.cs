using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Services.Startup;

/// <summary>
/// The consent scene's driver: from the system language and the country it asks for no consent,
/// the Korean two-box consent or the European one, records it and moves on.
/// </summary>
public sealed partial class Policy_Main : Component
{
    public const int ViewNone = 0;
    public const int ViewKorea = 1;
    public const int ViewEurope = 2;

    private const float NextDelay = 0.2f;
    private const int Recorded = 1;
    private const int KoreanLanguage = 1;

    public string Next_Scene = SceneNames.AD;

    public string URL_GDPR_ANDROID = "";
    public string URL_GDPR_IOS = "";

    /// <summary>The privacy page in use, taken from <see cref="URL_GDPR_ANDROID"/> at scene start.</summary>
    public string URL_GDPR = "";

    public string URL_MOREGAMES = "";

    /// <summary>The two Korean boxes, unticked on every visit.</summary>
    public readonly bool[] checked_kor = new bool[2];

    public int State_All;
    public int State_Policy;
    public int Agreed_;
    public int Agreed_Korean;

    private bool leaving;

    protected override void Awake()
    {
        var prefs = this.Prefs();
        Agreed_ = prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE);
        Agreed_Korean = prefs.GetInt(PrefKeys.GDPR_AGREE_KOREA);
    }

    protected override void Start()
    {
        State_All = 0;
        State_Policy = ViewNone;
        URL_GDPR = URL_GDPR_ANDROID;
        ShowViews();
        if (Agreed_ != 0)
        {
            tonext();
            return;
        }

        switch (Get_Numb_Lanaguage())
        {
            case KoreanLanguage when Agreed_Korean == 0:
                State_Policy = ViewKorea;
                ShowViews();
                break;
            case KoreanLanguage when !Check_Eu():
            case ViewNone:
                tonext();
                break;
            default:
                ShowEuropean();
                break;
        }
    }

    /// <summary>The current country is one of the European list.</summary>
    public bool Check_Eu() => EuropeanCountries.Contains(GetCountryCode.instance is { IsDestroyed: false } c ? c.GetGDPRCoumtryCode() : this.Device().Country);

    /// <summary>1 for a Korean system language, else 2 in a European country, else 0.</summary>
    public int Get_Numb_Lanaguage()
    {
        var result = PlayerIdentity.LanguageIndex(this.Device().SystemLanguage) == KoreanLanguage ? KoreanLanguage
            : Check_Eu() ? ViewEurope
            : ViewNone;
        World.Log.Info("Language Type : " + result);
        return result;
    }

    /// <summary>Records the consent and loads the next scene shortly after.</summary>
    public void tonext()
    {
        State_Policy = ViewNone;
        ShowViews();
        this.Prefs().SetInt(PrefKeys.GDPR_COUNTY_AGREE, Recorded);
        if (!leaving)
        {
            leaving = true;
            StartSequence(Wait_Next());
        }
    }

    /// <summary>Ticks or unticks a Korean box; with both ticked the Korean consent is recorded.</summary>
    public void btn_korea_check(int numb)
    {
        if (numb is < 0 or > 1)
        {
            return;
        }

        checked_kor[numb] = !checked_kor[numb];
        ShowViews();
        if (!checked_kor[0] || !checked_kor[1])
        {
            return;
        }

        this.Prefs().SetInt(PrefKeys.GDPR_AGREE_KOREA, Recorded);
        if (Check_Eu())
        {
            ShowEuropean();
        }
        else
        {
            tonext();
        }
    }

    private void ShowEuropean()
    {
        this.Prefs().SetInt(PrefKeys.GDPR_COUNTY, Recorded);
        State_Policy = ViewEurope;
        ShowViews();
    }

    private IEnumerator Wait_Next()
    {
        yield return Wait.Seconds(NextDelay);
        World.LoadScene(Next_Scene);
    }
}
