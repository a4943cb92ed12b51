using Fletchwood.Game.Lobby.SidePanel;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.HeroInfo;

public sealed partial class Infor_Hero_Stat
{
    /// <summary>The side panel's short box: damage, attack speed, critical rate and damage. It keeps them until the panel asks again.</summary>
    public void SetUI_Infor_Open()
    {
        if (!Current.Ready || Lobby_Quest_UI.instance is not { IsDestroyed: false } panel)
        {
            return;
        }

        var rules = Current.Rules;
        panel.Label_Detail_Dam?.Text = Numbers.Plain(rules.Get_Total_Damage());
        panel.Label_Detail_As?.Text = "+" + Decimals.Of(rules.Get_Total_Attack_Speed()) + "%";
        panel.Label_Detail_Cri_Per?.Text = Decimals.Of(rules.Get_Total_Cri_Per()) + "%";
        panel.Label_Detail_Cri_Dam?.Text = "+" + Decimals.Of(rules.Get_Total_Cri_Dam()) + "%";
    }
}
