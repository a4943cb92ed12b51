using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>
/// One magic-arrow orb with its level and the cost of the next; at the top level its completed
/// mark stands in place of the button, and the cost stays on show.
/// </summary>
public sealed class Btn_MagicArrow_Orbs : OrbRow
{
    public int Orbs_Index = MagicArrowOrb.First;

    public int Orb_Now_Lv = 1;

    protected override bool Done => MagicArrowOrb.AtTop(Orbs_Index);

    protected override bool KeepsCostWhenDone => true;

    protected override bool Lit => true;

    protected override string OrbSprite => MagicArrowOrb.Icon(Orbs_Index);

    protected override string PlusText => Orb_Now_Lv > 0 ? "+" + Numbers.Plain(Orb_Now_Lv) : "";

    internal override OrbRecipe Recipe()
    {
        Orb_Now_Lv = MagicArrowOrb.Level(Orbs_Index);
        return MagicArrowOrb.Recipe(Orbs_Index);
    }

    internal override Offer Offered(IPurse purse) => MagicArrowOrb.Buy(Orbs_Index, purse);
}
