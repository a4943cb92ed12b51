using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>
/// The shop-pack promotion at lobby start: one of its panels at random (never the soul-pack panel
/// once that pack is bought), closed by its button, the back key or by itself after 30 s.
/// </summary>
public sealed class UI_Iap_Ads : Component
{
    public const float ShowSeconds = 30f;

    /// <summary>The panel of the pack that a bought pack replaces by panel 0, and that pack.</summary>
    public const int SoulPackPanel = 1;
    public const int SoulPack = 15;

    public GameObject?[] OB_IAP_ADS = [];
    public int Ads_Index;

    protected override void Start()
    {
        Gate.Close();
        Ads_Index = OB_IAP_ADS.Length > 0 ? this.RandomSource().Range(0, OB_IAP_ADS.Length) : 0;
        if (Ads_Index == SoulPackPanel && DataManager.HasInstance && DataManager.Instance.gameData.INAPP[SoulPack] > 0)
        {
            Ads_Index = 0;
        }

        for (var i = 0; i < OB_IAP_ADS.Length; i++)
        {
            OB_IAP_ADS[i]?.SetActive(i == Ads_Index);
        }

        StartSequence(CloseLater());
    }

    protected override void Update()
    {
        if (PopupClose.BackPressed(this))
        {
            DesThis();
        }
    }

    public void togo_shop()
    {
        this.Panels()?.to_Shop_Iap();
        DesThis();
    }

    public void DesThis() => PopupClose.Close(this, Gate);

    private GateHold Gate => GateHold.Of(this);

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        DesThis();
    }
}
