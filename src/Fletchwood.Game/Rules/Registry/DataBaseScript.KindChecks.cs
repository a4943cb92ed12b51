using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Kind-specific questions of the badges and screens.
public sealed partial class DataBaseScript
{
    private static readonly int[] ArtifactPiecesByRare = [1, 4, 8, 16, 32, 64, 128];
    private const int ArtifactPiecesOtherwise = 100;

    /// <summary>Whether a better adventurer than the one in use is owned.</summary>
    public bool Check_Bool_Not_Best_Advanturer()
    {
        var d = Record;
        for (var i = d.Bool_Advanturer.Length - 1; i >= 1; i--)
        {
            if (d.Bool_Advanturer[i])
            {
                return d.Now_Advanturer < i;
            }
        }

        return false;
    }

    /// <summary>Whether some owned charm is not worn.</summary>
    public bool Check_Charm_can_Equiped_exist() => AnyOwned(EQ_TYPE.CHARM, i => !At(Record.Eq_8_Charm_Equiped, i));

    /// <summary>Pieces (spare copies) an artifact of the rarity is crafted from.</summary>
    public int Get_Artifact_Craft_Numb_By_Rare(int rare_) =>
        RARE_GRADE.IsOrdinary(rare_) ? ArtifactPiecesByRare[rare_ - 1] : ArtifactPiecesOtherwise;

    /// <summary>Whether some artifact not yet owned has pieces enough to be crafted.</summary>
    public bool Check_Artifact_can_Craft_exist()
    {
        var d = Record;
        for (var i = 1; i <= LastIndex(EQ_TYPE.ARTIFACT); i++)
        {
            if (!d.Eq_9_Artipact_Bool[i] && d.Eq_9_Artipact_Have[i] >= Get_Artifact_Craft_Numb_By_Rare(Get_Rare_Equipment(i, EQ_TYPE.ARTIFACT)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An owned artifact's item drop gain: its rarity, plus its upgrade level when asked.</summary>
    public int Get_Data_9_Artifact_Total_DropItem(int artifact_index_, bool bool_with_plus_) =>
        !Get_Eq_Unlocked(artifact_index_, EQ_TYPE.ARTIFACT) ? 0
        : Get_Rare_Equipment(artifact_index_, EQ_TYPE.ARTIFACT) + (bool_with_plus_ ? Get_Data_9_Artifact_Plus_DropItem_lv_(artifact_index_) : 0);

    public int Get_Data_9_Artifact_Plus_DropItem_lv_(int artifact_index_) =>
        Get_Eq_Unlocked(artifact_index_, EQ_TYPE.ARTIFACT) ? Get_Eq_Plus_by_type(EQ_TYPE.ARTIFACT, artifact_index_) : 0;
}
