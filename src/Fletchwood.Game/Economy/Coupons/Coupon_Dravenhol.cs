using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Economy.Coupons;

/// <summary>The coupon popup: the code the player types, the failure they are told, and the grant of the reward number.</summary>
public sealed class Coupon_Dravenhol : Component
{
    public const int LastPack = 49;
    public const int CountdownReset = 99;

    private const int RefusalStyle = 2;

    public static Coupon_Dravenhol? instance;

    public TextField? Input_Field;

    /// <summary>Shown instead of the field while no endpoint is set.</summary>
    public GameObject? OB_NOT_SET_UP;

    /// <summary>The field and its button, while coupons can be redeemed.</summary>
    public GameObject? OB_INPUT;

    public Kit.Popup? UI_POPUP;

    public string getdata = "";
    public string ITEMCODE = "";

    /// <summary>The submit button: sends the code as typed, unless the field is empty.</summary>
    public void toinput_coupon()
    {
        var text = Input_Field?.Text ?? "";
        if (text.Length == 0 || CouponManager.instance is not { } coupons || !coupons.Check_Set_Up())
        {
            return;
        }

        coupons.StartSequence(coupons.SendCoupon(LobbyReach.Record.UserID ?? "", text));
        this.Sounds()?.AudioPlay_Click(0);
        Reset_Text();
    }

    public void Reset_Text()
    {
        if (Input_Field is not null)
        {
            Input_Field.Text = "";
        }
    }

    public void CouponSucceed(int numb)
    {
        switch (numb)
        {
            case <= 0:
                return;
            case <= LastPack:
                this.Neighbour<ICouponShop>()?.BuySuccess(numb);
                break;
            case CountdownReset:
                Check_7.instance?.GetReward_Reset();
                break;
            default:
                this.Neighbour<ICouponShop>()?.toget_gem(Saturated(numb));
                break;
        }

        RewardManager.instance?.GetData(CouponText.Logged(numb));
    }

    public void CouponFailed(string msg)
    {
        this.Messages()?.SystemMessage("ERROR : " + msg, RefusalStyle);
        this.Sounds()?.AudioPlay_Fail(0);
    }

    public void toLoading_Start() => GameScript_UI.Live?.to_Loading_Start();

    public void toLoading_End() => GameScript_UI.Live?.to_Loading_End();

    /// <summary>Opens the popup, with the field when coupons can be redeemed and a note that they cannot otherwise.</summary>
    public void toopen_coupon()
    {
        var ready = CouponManager.instance?.Check_Set_Up() ?? false;
        OB_INPUT?.SetActive(ready);
        OB_NOT_SET_UP?.SetActive(!ready);
        UI_POPUP?.Open();
        this.Sounds()?.AudioPlay_Click(0);
    }

    public void toclose_coupon()
    {
        UI_POPUP?.Close();
        this.Sounds()?.AudioPlay_Click(0);
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Gems up to what the wallet can still hold, so that a grant never wraps round.</summary>
    private static int Saturated(int gems) => LobbyReach.Hunt is { } hunt ? Math.Min(gems, int.MaxValue - Math.Max(0, hunt.Now_Gem())) : gems;
}
