using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Services.Ads;

/// <summary>An interstitial trigger that shows one every so many calls; the count survives restarts.</summary>
public sealed class Show_Fullad : Component
{
    public int Num_Repeat = 5;

    /// <summary>Calls itself when its scene starts (a trigger placed for a scene's arrival).</summary>
    public bool CheckAtStart;

    protected override void Start()
    {
        if (CheckAtStart)
        {
            Check_Ads();
        }
    }

    public void Check_Ads()
    {
        var prefs = this.Prefs();
        var count = prefs.GetInt(PrefKeys.AD_REPEAT_NUM);
        if (count < Num_Repeat)
        {
            prefs.SetInt(PrefKeys.AD_REPEAT_NUM, count + 1);
            return;
        }

        prefs.SetInt(PrefKeys.AD_REPEAT_NUM, 0);
        FullAD_Ingame.instance?.ShowAds_Full();
    }
}

/// <summary>An interstitial trigger for players past the early levels who have watched few videos.</summary>
public sealed class Show_Fullad_Dravenhol : Component
{
    public void Check_FullAds_View()
    {
        if (DataManager.Instance.Check_Fullads_View())
        {
            FullAD_Ingame.instance?.ShowAds_Full();
        }
    }
}

/// <summary>Loads the secondary network's first video when its scene starts; nothing while the ad-removal pack is owned.</summary>
public sealed class ReQuest_Datas_Main : Component
{
    protected override void Start()
    {
        if (!FullAD_Ingame.AdsRemoved)
        {
            OrvexAds_2018.instance?.LoadAd();
        }
    }
}
