/*
 * Represents one pet row, which Read builds by taking eleven fields in turn from the caller's
 * reader.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A pet (kind 6). <see cref="ITEM_DAM"/> is its damage as a percentage of the hero's.</summary>
public sealed class Ref15Pet
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_DAM;
    public int ITME_SP_1_INDEX;
    public int ITME_SP_1_VAL;
    public int ITME_SP_2_INDEX;
    public int ITME_SP_2_VAL;
    public int PET_SK_INDEX;
    public int PET_SK_PERSENT;
    public int PET_DAM_PASSIVE;

    /// <summary>
    /// Initialisers run in the order written, so that order is the column order; swapping two Int
    /// lines would still compile but exchange their values.
    /// </summary>
    public static Ref15Pet Read(ref RowReader r) => new()
    {
        ITEM_NAME = r.Text(),
        ITEM_NAME_INT = r.Int(),
        ITEM_RARE = r.Int(),
        ITEM_DAM = r.Int(),
        ITME_SP_1_INDEX = r.Int(),
        ITME_SP_1_VAL = r.Int(),
        ITME_SP_2_INDEX = r.Int(),
        ITME_SP_2_VAL = r.Int(),
        PET_SK_INDEX = r.Int(),
        PET_SK_PERSENT = r.Int(),
        PET_DAM_PASSIVE = r.Int(),
    };
}
