/*
 * Answers the popups' look-ups from the data tables and the save record, without a DataBaseScript.
 * Colours are worked out in a chain: kind and index give a grade, and Get_Color_By_Star turns the
 * grade into a colour. A missing table manager, row or record leads to a default, such as grade 1,
 * an empty string or "not unlocked". It holds no changing state, so one Instance serves all
 * callers.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Feedback.Seams;

/// <summary>
/// The popups' look-ups worked out from the tables and the record alone, for a scene whose rule
/// book does not answer them yet: bows, arrows, skins and materials by their rows, rarity colours
/// by grade; every other kind reads as grade 1 with no name.
/// </summary>
internal sealed class RuleBookStandIn : IPopupRules
{
    /// <summary>
    /// Language row of the grade 1 name; the others follow in order, so grade 3 reads row 420 + 3 -
    /// 1 = 422.
    /// </summary>
    private const int FirstRarityName = 420;
    private const int CommonMaterialGrade = 1;

    /// <summary>Sprite prefixes of the kinds whose pictures are numbered by item.</summary>
    private static readonly Dictionary<int, string> Prefixes = new()
    {
        [ItemCodes.Material] = "m",
        [ItemCodes.Bow] = "wp_",
        [ItemCodes.Arrow] = "ar_",
        [ItemCodes.Skin] = "h",
        [ItemCodes.SecretBook] = "tb_",
    };

    public static readonly RuleBookStandIn Instance = new();

    private static DataTableManager? Tables => DataTableManager.Instance;

    /// <summary>
    /// The range check keeps Palette.Rarity to grades it covers; any other grade becomes white,
    /// which UI_Item_Mat shows without a glow for materials.
    /// </summary>
    public Rgba Get_Color_By_Star(int rare_) => rare_ is >= 1 and <= Palette.TopRarity ? Palette.Rarity(rare_) : Rgba.White;

    public string Get_Name_Rare(int rare_) =>
        rare_ is >= 1 and <= 5 && Tables is { } t ? t.GetLanguageData(FirstRarityName + rare_ - 1) : "";

    /// <summary>
    /// Takes index before kind. The fallback of 1 covers both absent tables and an index without a
    /// row.
    /// </summary>
    public int Get_Rare_Equipment(int eq_index, int eq_type) => eq_type switch
    {
        ItemCodes.Material => Get_Rare_Material(eq_index),
        ItemCodes.Bow => Tables?.refWeapon.GetValueOrDefault(eq_index)?.ITEM_RARE ?? 1,
        ItemCodes.Arrow => Tables?.refArrow.GetValueOrDefault(eq_index)?.AR_RARE ?? 1,
        ItemCodes.Skin => Tables?.refSkin.GetValueOrDefault(eq_index)?.S_RARE ?? 1,
        _ => 1,
    };

    /// <summary>
    /// Takes kind before index, the reverse of Get_Rare_Equipment. Materials have no case here and
    /// get 1.
    /// </summary>
    public int Get_Name_Int_Equipment(int eq_type, int eq_index) => eq_type switch
    {
        ItemCodes.Bow => Tables?.refWeapon.GetValueOrDefault(eq_index)?.ITEM_NAME_INT ?? 1,
        ItemCodes.Arrow => Tables?.refArrow.GetValueOrDefault(eq_index)?.AR_NAME_INT ?? 1,
        ItemCodes.Skin => Tables?.refSkin.GetValueOrDefault(eq_index)?.S_NAME ?? 1,
        _ => 1,
    };

    /// <summary>
    /// Bow 12 gives "wp_12" and material 12 gives "m12"; a kind without a prefix gives an empty
    /// name.
    /// </summary>
    public string Get_Eq_Sprite_Name(int eq_type, int numb_) =>
        Prefixes.TryGetValue(eq_type, out var prefix) ? prefix + numb_.ToString(CultureInfo.InvariantCulture) : "";

    public string Get_Name_TB(int index_) => "";

    public int Get_Rare_Material(int mat_index_) =>
        Tables?.refMaterial.GetValueOrDefault(mat_index_)?.ITEM_RARE ?? CommonMaterialGrade;

    /// <summary>
    /// Only bows, arrows and skins have an ownership array. Another kind, no save manager, or an
    /// index outside the array all read as locked.
    /// </summary>
    public bool Get_Eq_Unlocked(int eq_index, int eq_type)
    {
        var record = DataManager.HasInstance ? DataManager.Instance.gameData : null;
        var owned = eq_type switch
        {
            ItemCodes.Bow => record?.Weapon_Unlock,
            ItemCodes.Arrow => record?.Arrow_Unlock,
            ItemCodes.Skin => record?.Skin_Bool,
            _ => null,
        };
        return owned is not null && eq_index >= 0 && eq_index < owned.Length && owned[eq_index];
    }

    public Rgba Get_Color_Equipment(int eq_type_, int eq_index_) => Get_Color_By_Star(Get_Rare_Equipment(eq_index_, eq_type_));

    /// <summary>
    /// The final 0 in the format forces a digit, so zero reads "0" and not an empty text; 1234567
    /// reads "1,234,567", and fractions are rounded away.
    /// </summary>
    public string Get_String_Number_Gold(double gold_numb_) => gold_numb_.ToString("#,0", CultureInfo.InvariantCulture);

    public Rgba Get_Color_Material(int mat_index_) => Get_Color_By_Star(Get_Rare_Material(mat_index_));

    public Rgba Get_Color_Material_Popup(int mat_index_)
    {
        // A material without a row has the common grade, so it gets the bonus colour too.
        // Get_Color_Material differs only here: it gives grade 1 its rarity colour.
        var grade = Get_Rare_Material(mat_index_);
        return grade <= CommonMaterialGrade ? Palette.Bonus : Get_Color_By_Star(grade);
    }

    /// <summary>
    /// With a fixed grade, the box frames of UI_Item_Pack all take the grade 1 colour, whatever the
    /// box code.
    /// </summary>
    public int Get_Rare_Box(int box_index_) => 1;

    public string Get_Skill_Name_Active(int index_) => "";

    public string Get_String_Sp_Name(int sp_index_) => "";
}
