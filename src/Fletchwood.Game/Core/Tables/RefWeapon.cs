/*
 * Builds a bow row from the sixteen columns after the key, in the order Read lists them.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A bow (kind 1).</summary>
public sealed class RefWeapon
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_ELEMENTAL;
    public int ITME_HIT_SUCCESS;
    public int ITME_DAMAGE;
    public int ITME_CRI_PER;
    public int ITME_CRI_DAM;
    public int ITME_PLUS_DAMAGE;
    public int ITEM_ATTACK_SPEED;
    public int ITEM_SKILL_INDEX;
    public int ITEM_SKILL_DAM_PERSENT;
    public int ITEM_SKILL_PER;
    public int ITEM_SP_INDEX;
    public int ITEM_SP_VALUE;
    public int ITEM_ETC;

    /// <summary>
    /// Only the name is text. The other fifteen columns go through Int, which rejects a decimal:
    /// 1.5 in the attack speed column throws TableFormatException instead of being rounded. The
    /// three skill columns are 11 to 13, directly before the special pair at 14 and 15.
    /// </summary>
    public static RefWeapon Read(ref RowReader r) => new()
    {
        ITEM_NAME = r.Text(),
        ITEM_NAME_INT = r.Int(),
        ITEM_RARE = r.Int(),
        ITEM_ELEMENTAL = r.Int(),
        ITME_HIT_SUCCESS = r.Int(),
        ITME_DAMAGE = r.Int(),
        ITME_CRI_PER = r.Int(),
        ITME_CRI_DAM = r.Int(),
        ITME_PLUS_DAMAGE = r.Int(),
        ITEM_ATTACK_SPEED = r.Int(),
        ITEM_SKILL_INDEX = r.Int(),
        ITEM_SKILL_DAM_PERSENT = r.Int(),
        ITEM_SKILL_PER = r.Int(),
        ITEM_SP_INDEX = r.Int(),
        ITEM_SP_VALUE = r.Int(),
        ITEM_ETC = r.Int(),
    };
}
