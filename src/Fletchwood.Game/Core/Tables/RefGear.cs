namespace Fletchwood.Game.Core.Tables;

/// <summary>The first columns of every kind worn for hit points: name, rarity, hit points and two stat bonuses.</summary>
public abstract class RefHpItem
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_HP;
    public int ITME_SP_1_INDEX;
    public int ITME_SP_1_VAL;
    public int ITME_SP_2_INDEX;
    public int ITME_SP_2_VAL;

    protected static T Fill<T>(ref RowReader r)
        where T : RefHpItem, new() => new()
        {
            ITEM_NAME = r.Text(),
            ITEM_NAME_INT = r.Int(),
            ITEM_RARE = r.Int(),
            ITEM_HP = r.Int(),
            ITME_SP_1_INDEX = r.Int(),
            ITME_SP_1_VAL = r.Int(),
            ITME_SP_2_INDEX = r.Int(),
            ITME_SP_2_VAL = r.Int(),
        };
}

/// <summary>The columns shared by gloves, belts, rings, helmets, armor, shoes, necklaces and orbs.</summary>
public abstract class RefGear : RefHpItem
{
    public int EQ_DAM_PASSIVE;
    public int ITEM_TYPE;
    public int ITEM_ANTIMAGIC;

    public static T Read<T>(ref RowReader r)
        where T : RefGear, new()
    {
        var row = Fill<T>(ref r);
        row.EQ_DAM_PASSIVE = r.Int();
        row.ITEM_TYPE = r.Int();
        row.ITEM_ANTIMAGIC = r.Int();
        return row;
    }
}

public sealed class Ref3Glove : RefGear;

public sealed class Ref4Belt : RefGear;

public sealed class Ref5Ring : RefGear;

public sealed class Ref10Helmet : RefGear;

public sealed class Ref11Armor : RefGear;

public sealed class Ref14Shoes : RefGear;

public sealed class Ref15Neck : RefGear;

public sealed class Ref16Orbs : RefGear;
