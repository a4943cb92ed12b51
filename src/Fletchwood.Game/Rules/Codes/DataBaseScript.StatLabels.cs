using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// A fresh <see cref="Sp_Text"/> of a stat code: its name, the sign and its unit. A code
    /// outside 1 to 32 is named by language text 1 and has neither sign nor unit.
    /// </summary>
    public string[] Get_String_Speacial_Data(int index_sp_)
    {
        if (EQ_SP_INDEX.IsMagicCircle(index_sp_))
        {
            return [Get_String_Name_MagicCircle(index_sp_ - EQ_SP_INDEX.MagicCircle(0)), StatLabels.Sign, ""];
        }

        if (EQ_SP_INDEX.IsElementDamage(index_sp_))
        {
            var name = Tables.GetLanguageData(StatLabels.DamagePersentLabel) + " (" + Tables.GetLanguageData(StatLabels.ElementLabel(index_sp_)) + ")";
            return [name, StatLabels.Sign, StatLabels.PersentUnit];
        }

        return StatLabels.Of(index_sp_) is var (label, persent)
            ? [Tables.GetLanguageData(label), StatLabels.Sign, persent ? StatLabels.PersentUnit : ""]
            : [Tables.GetLanguageData(StatLabels.UnknownLabel), "", ""];
    }
}
