using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>What one orb costs, as the rule book lays it out: three materials, their counts, the gold.</summary>
internal readonly record struct OrbRecipe(int[] Raw)
{
    public const int Materials = 3;

    public int Material(int i) => Raw[Orbs_Recipe.MAT_A + i];

    public int Count(int i) => Raw[Orbs_Recipe.COUNT_A + i];

    public int Gold => Raw[Orbs_Recipe.GOLD];

    /// <summary>Holding exactly the counts and the gold is enough.</summary>
    public bool PaidBy(IPurse purse)
    {
        for (var i = 0; i < Materials; i++)
        {
            if (purse.Material(Material(i)) < Count(i))
            {
                return false;
            }
        }

        return purse.Gold >= Gold;
    }

    /// <summary>Takes the three materials, in order, and the gold from the hunt's wallet.</summary>
    public void Charge(GameScript_ZUV hunt)
    {
        for (var i = 0; i < Materials; i++)
        {
            hunt.Minus_Material(Material(i), Count(i));
        }

        hunt.GOLD -= Gold;
        hunt.SetUI_Material();
    }
}
