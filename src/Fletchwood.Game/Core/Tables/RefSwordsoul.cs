namespace Fletchwood.Game.Core.Tables;

/// <summary>
/// A soul (kind 12). <see cref="BUY_TYPE"/> is the currency (1 gold, 2 gems, 3 rubies, 4 boss
/// coins); a soul sold only in packs has another code.
/// </summary>
public sealed class RefSwordsoul
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITME_DAM_UP;
    public int ITME_SP_1_INDEX;
    public int ITME_SP_1_VAL;
    public int ITME_SP_2_INDEX;
    public int ITME_SP_2_VAL;
    public int BUY_TYPE;
    public int BUY_PRICE;

    public static RefSwordsoul Read(ref RowReader r) => new()
    {
        ITEM_NAME = r.Text(),
        ITEM_NAME_INT = r.Int(),
        ITEM_RARE = r.Int(),
        ITME_DAM_UP = r.Int(),
        ITME_SP_1_INDEX = r.Int(),
        ITME_SP_1_VAL = r.Int(),
        ITME_SP_2_INDEX = r.Int(),
        ITME_SP_2_VAL = r.Int(),
        BUY_TYPE = r.Int(),
        BUY_PRICE = r.Int(),
    };
}
