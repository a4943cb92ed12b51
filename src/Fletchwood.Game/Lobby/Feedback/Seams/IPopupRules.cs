using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Lobby.Feedback.Seams;

/// <summary>
/// The rule book's display look-ups that the popups fill themselves from: the scene's rule book
/// unless its services hold another answer (tests register fixed ones).
/// </summary>
public interface IPopupRules
{
    Rgba Get_Color_By_Star(int rare_);

    string Get_Name_Rare(int rare_);

    int Get_Rare_Equipment(int eq_index, int eq_type);

    int Get_Name_Int_Equipment(int eq_type, int eq_index);

    string Get_Eq_Sprite_Name(int eq_type, int numb_);

    string Get_Name_TB(int index_);

    int Get_Rare_Material(int mat_index_);

    bool Get_Eq_Unlocked(int eq_index, int eq_type);

    Rgba Get_Color_Equipment(int eq_type_, int eq_index_);

    /// <summary>A count with thousands separators; "0" for zero.</summary>
    string Get_String_Number_Gold(double gold_numb_);

    Rgba Get_Color_Material(int mat_index_);

    /// <summary>Green for common materials, else the rarity colour.</summary>
    Rgba Get_Color_Material_Popup(int mat_index_);

    int Get_Rare_Box(int box_index_);

    string Get_Skill_Name_Active(int index_);

    string Get_String_Sp_Name(int sp_index_);
}
