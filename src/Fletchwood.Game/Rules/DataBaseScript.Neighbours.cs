using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

/// <summary>What the core asks of the rule book: item counts and grades, the mine's wait and the kinds' names.</summary>
public sealed partial class DataBaseScript : IItemGrades, IMineRules, IKindNames
{
    int IItemGrades.MAX_INDEX_SKIN => MAX_INDEX_SKIN;

    int IItemGrades.WEAPON_INDEX_MAX => WEAPON_INDEX_MAX;

    int IItemGrades.MAX_INDEX_ARROW => MAX_INDEX_ARROW;

    int IItemGrades.SkinGrade(int key) => Get_Rare_Equipment(key, EQ_TYPE.SKIN);

    int IItemGrades.BowGrade(int key) => Get_Rare_Equipment(key, EQ_TYPE.BOW);

    int IItemGrades.ArrowGrade(int key) => Get_Rare_Equipment(key, EQ_TYPE.ARROW);
}
