using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>How much of one kind's book is collected: a bar, the whole percent (green once one is owned) and the count. It redraws each time it is shown.</summary>
public sealed class Infor_Eq_Book : ShownRow
{
    public int EQ_TYPE = 1;
    public int MAX_INDEX = 10;
    public int NOW_HAVE;
    public float Now_Float;

    public Bar? Sprite_Bar_Persent;
    public Label? Label_Persent;
    public Label? Label_Numb;

    public override void SetUI() => SetUI_Equipments();

    public void SetUI_Equipments()
    {
        var rules = Current.Rules;
        MAX_INDEX = rules.Get_Max_Index_Equipment(EQ_TYPE);
        NOW_HAVE = rules.Get_Now_numb_Unlocked_Equipment(EQ_TYPE);
        Now_Float = MAX_INDEX > 0 ? (float)NOW_HAVE / MAX_INDEX : 0f;
        Sprite_Bar_Persent?.Value = Now_Float;
        Label_Persent?.Text = rules.View_Persent_Int_Exp_String(Now_Float) + "%";
        if (NOW_HAVE > 0)
        {
            Label_Persent?.Colour = Palette.Bonus;
        }

        Label_Numb?.Text = Numbers.Plain(NOW_HAVE) + " / " + Numbers.Plain(MAX_INDEX);
    }
}
