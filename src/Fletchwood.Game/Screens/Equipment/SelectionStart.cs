using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Screens.Equipment;

/// <summary>Which item each kind's screen first shows when the lobby loads.</summary>
internal static class SelectionStart
{
    /// <summary>Kinds that always show an item, even when none is equipped.</summary>
    private static readonly int[] NeverEmpty = [EQ_TYPE.SOUL, EQ_TYPE.TB, EQ_TYPE.ADVENTURER, EQ_TYPE.EARRING, EQ_TYPE.WING];

    private const int FirstItem = 1;

    /// <summary>The equipped item (arrows: quiver slot 0); item 1 for charms and artifacts, which are not equipped one at a time.</summary>
    public static int Of(int eq_type, DataBaseScript rules)
    {
        if (eq_type is EQ_TYPE.CHARM or EQ_TYPE.ARTIFACT)
        {
            return FirstItem;
        }

        var equipped = rules.Get_Equiped_Eq_by_Type(eq_type);
        return NeverEmpty.Contains(eq_type) ? Math.Max(FirstItem, equipped) : equipped;
    }
}
