/*
 * Holds the rows of the skin, monster and bow collections, each filled by its own Read after the
 * key has been taken. They begin with the same two name columns and end with a bonus index, a
 * bonus value and a text, but the columns between differ, so a change to one layout does not carry
 * over to the others.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A skin collection: complete while every skin it names (0 is an empty place) is owned.</summary>
public sealed class RefSkinCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    /// <summary>
    /// Skins gathers these six into a new array at each access, so writing to that array leaves the
    /// row unchanged.
    /// </summary>
    public int S_SCO_S1;
    public int S_SCO_S2;
    public int S_SCO_S3;
    public int S_SCO_S4;
    public int S_SCO_S5;
    public int S_SCO_S6;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";

    /// <summary>The six places in order.</summary>
    public int[] Skins => [S_SCO_S1, S_SCO_S2, S_SCO_S3, S_SCO_S4, S_SCO_S5, S_SCO_S6];

    /// <summary>
    /// No rarity column exists in this table, so the skin places begin at column 3 and end at 8;
    /// the other two collections here have their rarity at column 3.
    /// </summary>
    public static RefSkinCollect Read(ref RowReader r) => new()
    {
        S_SCO_NAME_STRING = r.Text(),
        S_SCO_NAME_INT = r.Int(),
        S_SCO_S1 = r.Int(),
        S_SCO_S2 = r.Int(),
        S_SCO_S3 = r.Int(),
        S_SCO_S4 = r.Int(),
        S_SCO_S5 = r.Int(),
        S_SCO_S6 = r.Int(),
        S_SCO_SP_INDEX = r.Int(),
        S_SCO_SP_VALUE = r.Int(),
        S_SCO_ETC = r.Text(),
    };
}

/// <summary>A monster collection: souls of one monster, levelled up with a material.</summary>
public sealed class RefMonCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_MON_INDEX;
    public int S_SCO_MON_NUM;
    public int S_SCO_MAT_INDEX;
    public int S_SCO_MAT_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";

    /// <summary>
    /// Index and count alternate: the monster takes columns 4 and 5, the levelling material 6 and
    /// 7.
    /// </summary>
    public static RefMonCollect Read(ref RowReader r) => new()
    {
        S_SCO_NAME_STRING = r.Text(),
        S_SCO_NAME_INT = r.Int(),
        S_SCO_RARE = r.Int(),
        S_SCO_MON_INDEX = r.Int(),
        S_SCO_MON_NUM = r.Int(),
        S_SCO_MAT_INDEX = r.Int(),
        S_SCO_MAT_NUM = r.Int(),
        S_SCO_SP_INDEX = r.Int(),
        S_SCO_SP_VALUE = r.Int(),
        S_SCO_ETC = r.Text(),
    };
}

/// <summary>A bow collection: spare copies of one bow and three arrows.</summary>
public sealed class RefBowCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_BOW_INDEX;
    public int S_SCO_BOW_NUM;
    public int S_SCO_AR1_INDEX;
    public int S_SCO_AR2_INDEX;
    public int S_SCO_AR3_INDEX;
    public int S_SCO_AR1_NUM;
    public int S_SCO_AR2_NUM;
    public int S_SCO_AR3_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";

    /// <summary>
    /// The bow's index and count are neighbours at columns 4 and 5, but the arrows list three
    /// indexes and then three counts: the first arrow is columns 6 and 9, the third 8 and 11.
    /// </summary>
    public static RefBowCollect Read(ref RowReader r) => new()
    {
        S_SCO_NAME_STRING = r.Text(),
        S_SCO_NAME_INT = r.Int(),
        S_SCO_RARE = r.Int(),
        S_SCO_BOW_INDEX = r.Int(),
        S_SCO_BOW_NUM = r.Int(),
        S_SCO_AR1_INDEX = r.Int(),
        S_SCO_AR2_INDEX = r.Int(),
        S_SCO_AR3_INDEX = r.Int(),
        S_SCO_AR1_NUM = r.Int(),
        S_SCO_AR2_NUM = r.Int(),
        S_SCO_AR3_NUM = r.Int(),
        S_SCO_SP_INDEX = r.Int(),
        S_SCO_SP_VALUE = r.Int(),
        S_SCO_ETC = r.Text(),
    };
}
