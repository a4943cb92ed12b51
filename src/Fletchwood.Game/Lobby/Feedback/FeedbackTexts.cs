namespace Fletchwood.Game.Lobby.Feedback;

/// <summary>The language text ids that the feedback services show.</summary>
public static class FeedbackTexts
{
    public const int HP = 14;
    public const int Magic = 73;
    public const int Recharge = 119;
    public const int Boss = 227;
    public const int Clear = 493;
    public const int Immune = 509;
    public const int New = 542;
    public const int Power = 714;
    public const int Quicken = 943;
    public const int Attack = 989;

    /// <summary>The loading tips, drawn from this range (both ends).</summary>
    public const int FirstTip = 110;
    public const int LastTip = 114;

    // The shell's own buttons and titles.
    public const int Ok = 2800;
    public const int OpenAll = 2801;
    public const int GoThere = 2802;
    public const int TapToTurn = 2803;
    public const int YouGot = 2804;
    public const int PotionsRefilled = 2805;
    public const int ArrowsRefilled = 2806;
    public const int AllRefilled = 2807;
    public const int PackContents = 2808;
    public const int SpecialOffer = 2809;
    public const int VisitShop = 2810;
    public const int Defeat = 2811;
    public const int PackReceived = 2812;
    public const int NoAdsOffer = 2813;
    public const int SoulPackOffer = 2814;
}
