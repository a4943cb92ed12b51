using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Skill charge, gold, item and experience gains, and the mana of the loaded arrows.
public sealed partial class DataBaseScript
{
    private const int ManaPerArrowRare = 10;
    private const int ManaOfEmptySlot = 10;
    private const float ManaChargePerMana = 0.005f;

    /// <summary>The only sources of experience gain: these worn kinds, worn charms, owned artifacts and souls.</summary>
    private static readonly int[] ExpGainKinds = [EQ_TYPE.GLOVE, EQ_TYPE.BELT, EQ_TYPE.RING, EQ_TYPE.PET];

    public float Get_Total_Skill_Charge_Up() => Get_Plus_Skill_Charge_Skin() + Get_Default_Rune3_Skill_Charge() + SpTotal(EQ_SP_INDEX.SKILL_CHARGE);

    public float Get_Total_Skill_Charge_Up_Float() => 1f + (Persent * Get_Total_Skill_Charge_Up());

    /// <summary>Gold gain percent; owned wings add their drop passive.</summary>
    public int Get_Total_Drop_Gold_Up() => SpTotal(EQ_SP_INDEX.GOLD_UP) + Get_Eq_Owend_Passive_Gold_up_Wing();

    public float Get_Total_Drop_Gold_Up_float() => Persent * Get_Total_Drop_Gold_Up();

    public int Get_Total_Drop_Item_Up() =>
        SpTotal(EQ_SP_INDEX.ITEM_DROP_UP) + Get_Passive_Effect_9_Artifact_Dropitem() + Get_Eq_Owend_Passive_Drop_up_Earing();

    /// <summary>Rarity plus upgrade level of every owned artifact.</summary>
    public int Get_Passive_Effect_9_Artifact_Dropitem()
    {
        var sum = 0;
        for (var i = 1; i <= LastIndex(EQ_TYPE.ARTIFACT); i++)
        {
            sum += Get_Data_9_Artifact_Total_DropItem(i, true);
        }

        return sum;
    }

    public float Get_Total_Drop_Item_Up_float() => Persent * Get_Total_Drop_Item_Up();

    /// <summary>Experience gain percent; no collection and no other kind adds to it.</summary>
    public int Get_Total_Exp_Up() =>
        SumOver(ExpGainKinds, kind => EquippedShare(kind, EQ_SP_INDEX.EXP_UP)) + Get_Data_8_Charm_ab_by_index(EQ_SP_INDEX.EXP_UP)
        + Get_Data_9_Artipact_ab_by_index(EQ_SP_INDEX.EXP_UP) + Get_Data_12_Soul_ab_by_index(EQ_SP_INDEX.EXP_UP);

    public int Get_Total_Mana_Magic()
    {
        var sum = 0;
        foreach (var arrow in Record.Equiped_Arrow)
        {
            sum += Get_Magic_Mana_by_Index(arrow);
        }

        return sum;
    }

    /// <summary>Mana of one loaded arrow; an empty slot still counts.</summary>
    public int Get_Magic_Mana_by_Index(int index_) =>
        index_ <= 0 ? ManaOfEmptySlot : ManaPerArrowRare * Get_Rare_Equipment(index_, EQ_TYPE.ARROW);

    public float Get_Time_Mana_Charge() => 1f + (ManaChargePerMana * Get_Total_Mana_Magic());
}
