using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Services.Remote;

/// <summary>The promotion banner of another game, chosen from the sheet's five slots.</summary>
public sealed partial class SheetDriver
{
    /// <summary>Draws beyond the first when a slot is this game's own.</summary>
    private const int MaxRedraws = 20;

    private const string BannerKey = "promotion/banner";

    public GameObject? AD_OB;

    public DownloadedImage? Img_Texture;

    /// <summary>The banner's tap area, live only while the chosen slot has a usable store link.</summary>
    public Button? Store_Button;

    /// <summary>The chosen slot.</summary>
    public int randnum;

    /// <summary>Picks a slot of another game (at most 21 draws) and shows its banner.</summary>
    public void SelectAds()
    {
        var random = this.RandomSource();
        while (true)
        {
            randnum = random.Range(0, Slots);
            if (APP_ID[randnum] != APPID)
            {
                break;
            }

            if (MoveNumber <= 0)
            {
                break;
            }

            MoveNumber--;
        }

        if (APP_ID[randnum] == APPID)
        {
            World.Log.Info("ERROR NOT HAVE ADS");
            StartSequence(NextGo(NoAdStay));
            return;
        }

        World.Log.Info("SHOW ADS");
        AD_OB?.SetActive(true);
        Store_Button?.HitEnabled = LinkRule.TryAccept(URL_STORE[randnum], out _);
        StartSequence(LoadTexture(Portrait ? URL_IMG_P[randnum] : URL_IMG_L[randnum]));
    }

    /// <summary>Opens the chosen game's store link; only absolute http or https addresses, never through a shell.</summary>
    public void OpenURL()
    {
        if (URL_STORE[randnum] is { } link && LinkRule.TryAccept(link, out _))
        {
            World.Services.Get<ILinkOpener>().Open(link);
        }
    }

    /// <summary>Fetches the banner's picture; an address that is not http(s), a failed download or bytes that are no picture hide the banner.</summary>
    public IEnumerator LoadTexture(string value)
    {
        World.Log.Info("SHOW ADS_IMG");
        var call = ServiceWeb.Get(World, value);
        if (call is not null)
        {
            yield return Wait.Until(() => call.IsDone);
        }

        if (call is not { Succeeded: true } || Img_Texture is null)
        {
            AD_OB?.SetActive(false);
            yield break;
        }

        Img_Texture.Show(call.Bytes, BannerKey);
        if (Img_Texture.Failed)
        {
            AD_OB?.SetActive(false);
        }
    }
}
