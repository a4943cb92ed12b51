using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The stat reset of five ability groups, for gold: the levels go back to 0 and their worth comes back.</summary>
public sealed partial class Shop_Script
{
    private const int Groups = 5;
    private const int RefundedText = 285;
    private const int Scratch = 10;

    /// <summary>"Max:" and the refund of each group.</summary>
    public Label?[] Label_Stat_Reset_Total_Point = new Label?[Groups];

    /// <summary>Each group's reset button with its gold price; a locked twin stands in while nothing is to reset.</summary>
    public PriceButton?[] BTN_RESET_STATS_ON = new PriceButton?[Groups];

    public Engine.Scenes.GameObject?[] BTN_RESET_STATS_LOCKED = new Engine.Scenes.GameObject?[Groups];

    /// <summary>The price on each locked twin.</summary>
    public Label?[] Reset_Locked_Price = new Label?[Groups];

    public int[] Stat_Reset_Price_Ins = new int[Scratch];
    public int[] Stat_Reset_Total_Point_Ins = new int[Scratch];

    /// <summary>Any level of the group is at least 1; false for a group outside 0 to 4.</summary>
    public bool Check_Can_Reset_Stat(int stat_index) =>
        StatResetGroup.Of(stat_index) is { } g && g.Abilities.Any(a => LobbyReach.Record.Ability_Lv[a] >= 1);

    /// <summary>The reset is offered and affordable: what its button shows.</summary>
    public bool Reset_Open(int stat_index) =>
        Check_Can_Reset_Stat(stat_index) && ShopReach.Wallet.Now_Gold() >= LobbyReach.Rules.Get_Price_Reset_Stats(stat_index);

    public void toreset_stats(int stat_index)
    {
        if (!LobbyReach.UiActive || !Reset_Open(stat_index) || StatResetGroup.Of(stat_index) is not { } group)
        {
            return;
        }

        var rules = LobbyReach.Rules;
        var wallet = ShopReach.Wallet;
        var levels = LobbyReach.Record.Ability_Lv;
        wallet.Minus_Gold(rules.Get_Price_Reset_Stats(stat_index));
        var refund = group.Land is null ? group.Abilities.Sum(a => levels[a]) : rules.Get_Total_Stats(stat_index);
        foreach (var a in group.Abilities)
        {
            levels[a] = 0;
        }

        if (group.Land is { } land)
        {
            land(wallet, refund);
            this.Messages()?.SystemMessage_Get_Material(group.Stone, refund);
        }
        else
        {
            wallet.Plus_Sp(refund);
            this.Messages()?.SystemMessage(ShopTexts.Say(RefundedText), MessageStyle);
        }

        wallet.PlayerData_Save();
        Setui_Reset_Stat();
        this.Panels()?.SetUI_Stat();
        this.Sounds()?.AudioPlay_Success(0);

        // The levels just went to 0: the fighting hero and the stone tables must not keep them.
        Player_Hero_Lobby.instance?.SetPlayerData();
        this.Panels()?.SetUI_Skill_Passive_Ice_Stone();
    }

    public void Setui_Reset_Stat()
    {
        var rules = LobbyReach.Rules;
        for (var g = 0; g < Groups; g++)
        {
            Stat_Reset_Price_Ins[g] = rules.Get_Price_Reset_Stats(g);
            Stat_Reset_Total_Point_Ins[g] = rules.Get_Total_Stats(g);
            Label_Stat_Reset_Total_Point[g]?.Text = "Max:" + rules.Get_String_Number_Gold(Stat_Reset_Total_Point_Ins[g]);
            var open = Check_Can_Reset_Stat(g);
            if (BTN_RESET_STATS_ON[g] is { } on)
            {
                on.Price.Text = rules.Get_String_Number_Gold(Stat_Reset_Price_Ins[g]);
                on.Object.SetActive(open);
                on.Disabled = !Reset_Open(g);
            }

            BTN_RESET_STATS_LOCKED[g]?.SetActive(!open);
            Reset_Locked_Price[g]?.Text = rules.Get_String_Number_Gold(Stat_Reset_Price_Ins[g]);
        }
    }
}
