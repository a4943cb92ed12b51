/*
 * Turns rarities, elements, adventurer grades and button states into colours and names for
 * display. A material or weapon index is first resolved to a rarity through the tables, and the
 * rarity then goes through Get_Color_By_Star to Rarities, so items of one rarity share one colour.
 * Names come back as words that are looked up in the tables at the call, so the tables must be up
 * first. The fixed interface colours need no tables.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Last index looked up in the material table. ALWAYS_STAR_5 has to lie above it, or its switch
    /// arm could never be reached and the code would not compile.
    /// </summary>
    private const int LastListedMaterial = 199;

    private static readonly Rgba GreenColour = Colours.Rgb(0, 219, 74);
    /// <summary>
    /// Darker than Colours.Gray: 109 of 255 is about 0.43, against exactly 0.5 there.
    /// </summary>
    private static readonly Rgba GrayColour = Colours.Rgb(109, 109, 109);
    private static readonly Rgba OrangeColour = Colours.Rgb(199, 119, 0);
    private static readonly Rgba Orange2Colour = Colours.Rgb(255, 178, 94);
    private static readonly Rgba BrownColour = Colours.Rgb(181, 112, 82);
    private static readonly Rgba GrayDarkColour = Colours.Rgb(68, 68, 68);
    private static readonly Rgba GreenDarkColour = Colours.Rgb(32, 131, 0);
    private static readonly Rgba ButtonOnColour = Colours.Rgb(203, 130, 0);
    private static readonly Rgba ButtonOffColour = Colours.Rgb(114, 73, 0);

    /// <summary>The alpha of a disabled button.</summary>
    private const float DeactiveAlpha = 0.5f;

    public int Get_Rare_Material(int mat_index_) => mat_index_ switch
    {
        <= 0 => RARE_GRADE.DEFAULT,
        <= LastListedMaterial => Tables.refMaterial.GetValueOrDefault(mat_index_)?.ITEM_RARE ?? RARE_GRADE.DEFAULT,
        MaterialCodes.ALWAYS_STAR_5 => RARE_GRADE.STAR_5,
        _ => RARE_GRADE.DEFAULT,
    };

    public Rgba Get_Color_Material(int mat_index_) => Get_Color_By_Star(Get_Rare_Material(mat_index_));

    /// <summary>The material's rarity colour, with green in place of the first rarity's white.</summary>
    public Rgba Get_Color_Material_Popup(int mat_index_)
    {
        // A material without a table row comes back as DEFAULT rather than failing, so the popup
        // needs no check of its own.
        var rare = Get_Rare_Material(mat_index_);
        return rare > RARE_GRADE.STAR_1 ? Get_Color_By_Star(rare) : Colours.Green;
    }

    /// <summary>
    /// A weapon index without a row is coloured as rarity 0 instead of throwing.
    /// </summary>
    public Rgba Get_Color_Rare_By_Weapon_Index(int wp_index_) => Get_Color_By_Star(Tables.refWeapon.GetValueOrDefault(wp_index_)?.ITEM_RARE ?? 0);

    public int Get_Elemental_by_specal_index(int speacal_index) => EQ_SP_INDEX.ElementOf(speacal_index);

    public Rgba Get_Color_By_Star(int rare_) => Rarities.Colour(rare_);

    public string Get_Name_Rare(int rare_) => Rarities.Name(rare_).Say(Tables);

    public string Get_String_Elemental(int ele_type_) => Elements.Name(ele_type_).Say(Tables);

    public Rgba Get_Color_Elemental_By_Numb(int numb_) => Elements.Colour(numb_);

    public string Get_String_Advanturer_Grade(int index_) => AdventurerGrades.Text(index_, Tables);

    public Rgba Get_Color_Advanturer_Grade(int index_) => AdventurerGrades.Colour(index_);

    public Rgba Get_Color_Green() => GreenColour;

    public Rgba Get_Color_Gray() => GrayColour;

    public Rgba Get_Color_Orange() => OrangeColour;

    public Rgba Get_Color_Orange2() => Orange2Colour;

    public Rgba Get_Color_Brown() => BrownColour;

    public Rgba Get_Color_Gray_Dark() => GrayDarkColour;

    public Rgba Get_Color_Green_Dark() => GreenDarkColour;

    public Rgba Get_Color_Btn_On_Off(bool bool_on_) => bool_on_ ? ButtonOnColour : ButtonOffColour;

    public float Get_Alpha_Deactive_Float() => DeactiveAlpha;
}
