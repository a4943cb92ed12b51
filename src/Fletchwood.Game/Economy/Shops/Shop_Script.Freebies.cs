using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The three timed freebies: gold for nothing, boss coins and rubies for a video; each then waits its countdown.</summary>
public sealed partial class Shop_Script
{
    private const int FreeGoldBelow = 100;
    private const int LeastCoins = 1;
    private const int MostCoins = 3;

    /// <summary>What a coin or ruby video gives, as its row says.</summary>
    public const string Free_Coins_Shown = "1~3";

    // The free-gold label shows a blurred range, not the grant: offsets drawn afresh on every redraw.
    private const int FirstOffsetLow = 1;
    private const int FirstOffsetHigh = 14;
    private const int SecondOffsetLow = 2;
    private const int SecondOffsetHigh = 14;

    /// <summary>Live button and its waiting twin of the free gold, the boss-coin video and the ruby video (slots 16 to 18).</summary>
    public CooldownButton? BTN_BUY_FREE_15;

    public CooldownButton? BTN_BUY_ADS_GEM_16;

    public CooldownButton? BTN_BUY_ADS_RUBY_17;

    public Label? Label_Free_Gold_Level;

    /// <summary>Video offers that can be dimmed together.</summary>
    public readonly List<Widget> Sprite_Alpha_Video_On = [];

    private IEnumerable<CooldownButton> Freebies => new[] { BTN_BUY_FREE_15, BTN_BUY_ADS_GEM_16, BTN_BUY_ADS_RUBY_17 }.OfType<CooldownButton>();

    /// <summary>The free gold, when its countdown is over.</summary>
    public void tofree_gift()
    {
        if (LobbyReach.UiActive && !Time_Slot.Running(Time_Slot.FREE_GOLD))
        {
            tofree_end(Time_Slot.FREE_GOLD);
        }
    }

    /// <summary>Asks for the boss-coin (17) or ruby (18) video, when its countdown is over.</summary>
    public void tofree_video(int numb)
    {
        if (LobbyReach.UiActive && !Time_Slot.Running(numb))
        {
            this.Videos()?.Show_Video_Ads(numb, 0);
        }
    }

    /// <summary>The freebie of a slot: its grant, its countdown, its banner and sound.</summary>
    public void tofree_end(int index)
    {
        var wallet = ShopReach.Wallet;
        var random = this.RandomSource();
        var m = this.Messages();
        switch (index)
        {
            case Time_Slot.FREE_GOLD:
                var top = LobbyReach.Rules.Get_Gold_Free_By_Level();
                var gold = random.Range(top - FreeGoldBelow, top);
                wallet.Plus_Gold(gold);
                Time_Slot.Start(index, Time_Slot.TenMinutes);
                m?.UI_GET_GOLD_FULL(gold);
                this.Sounds()?.AudioPlay_Get_Item(1);
                break;
            case Time_Slot.FREE_BCOIN:
                var coins = random.Range(LeastCoins, MostCoins + 1);
                wallet.Plus_Bcoin(coins);
                Time_Slot.Start(index, Time_Slot.TwentyMinutes);
                m?.UI_GET_BCOIN_FULL(coins);
                this.Sounds()?.AudioPlay_Get_Item(2);
                break;
            case Time_Slot.FREE_RUBY:
                var rubies = random.Range(LeastCoins, MostCoins + 1);
                wallet.Plus_Ruby(rubies);
                Time_Slot.Start(index, Time_Slot.TwentyMinutes);
                m?.UI_GET_RUBY_FULL(rubies);
                this.Sounds()?.AudioPlay_Get_Item(2);
                break;
        }

        wallet.PlayerData_Save();
        Check_Time_Btn();
    }

    public void All_Deactive_Video_Ads() => Sprite_Alpha_Video_On.ForEach(w => w.Alpha = LobbyReach.Rules.Get_Alpha_Deactive_Float());

    public void All_Active_Video_Ads() => Sprite_Alpha_Video_On.ForEach(w => w.Alpha = 1f);

    /// <summary>Each freebie's live button or its waiting twin.</summary>
    public void Check_Time_Btn()
    {
        foreach (var button in Freebies)
        {
            button.Refresh();
        }
    }

    /// <summary>Every frame: the freebies' countdowns.</summary>
    public void Check_Time_Stream() => Check_Time_Btn();

    /// <summary>The free-gold range, blurred afresh.</summary>
    private void SetUI_Free_Gold()
    {
        if (Label_Free_Gold_Level is null)
        {
            return;
        }

        var rules = LobbyReach.Rules;
        var random = this.RandomSource();
        var top = rules.Get_Gold_Free_By_Level();
        var b = random.Range(FirstOffsetLow, FirstOffsetHigh + 1);
        var c = random.Range(SecondOffsetLow, SecondOffsetHigh + 1);
        Label_Free_Gold_Level.Text = rules.Get_String_Number_Gold(top - b - c - FreeGoldBelow) + "~" + rules.Get_String_Number_Gold(top - b);
    }
}
