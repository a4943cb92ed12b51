using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>One orb of one potion (0 to 3); its buy button hands the potion to the handler of its orb.</summary>
public sealed class Btn_Potion_Orbs : OrbSetRow
{
    public int Potion_Index = 1;

    internal override OrbSet? Set => OrbSet.Potion(Potion_Index);
}
