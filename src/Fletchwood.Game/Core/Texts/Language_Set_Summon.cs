using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Core.Texts;

/// <summary>A table text and the name of an equipment kind between fixed pieces (the draw buttons' titles).</summary>
public sealed class Language_Set_Summon : Language_Set_Csv
{
    public string F_STRING = "", M_STRING = "", B_STRING = "";
    public int F_CSV;

    /// <summary>The kind whose name the label shows.</summary>
    public int B_CSV_EQUIPENT_TYPE = 1;
    public int LAN_NUM_ = 1;

    protected override string Compose(DataTableManager tables)
    {
        LAN_NUM_ = LocalisedText.CurrentLanguage(tables);
        var kind = this.Neighbour<IKindNames>()?.GetName_Eq_By_eq_type(B_CSV_EQUIPENT_TYPE) ?? "";
        return F_STRING + tables.GetLanguageData(F_CSV) + M_STRING + kind + B_STRING;
    }
}
