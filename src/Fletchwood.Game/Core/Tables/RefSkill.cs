namespace Fletchwood.Game.Core.Tables;

/// <summary>
/// A skill: keys 95 to 99 are the hero's five active skills and 100 the rage skill; the keys
/// below are the skills that bows and pets name.
/// </summary>
public sealed class RefSkill
{
    public string S_NAME_STRING = "";
    public int S_NAME;
    public int S_INFOR;
    public int S_RARE;
    public int S_TYPE;
    public int S_DAM;
    public float S_COLDTIME;
    public int S_SP_INDEX;
    public int S_SP_VALUE;
    public float S_SP_TIME;
    public string S_ETC = "";

    public static RefSkill Read(ref RowReader r) => new()
    {
        S_NAME_STRING = r.Text(),
        S_NAME = r.Int(),
        S_INFOR = r.Int(),
        S_RARE = r.Int(),
        S_TYPE = r.Int(),
        S_DAM = r.Int(),
        S_COLDTIME = r.Float(),
        S_SP_INDEX = r.Int(),
        S_SP_VALUE = r.Int(),
        S_SP_TIME = r.Float(),
        S_ETC = r.Text(),
    };
}
