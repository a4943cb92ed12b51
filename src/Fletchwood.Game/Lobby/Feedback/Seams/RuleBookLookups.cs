/*
 * Answers the popups' look-ups by forwarding each one to the scene's DataBaseScript. It keeps no
 * state of its own, so the one shared Instance is enough, and Book is read again on every call, so
 * a replaced rule book is picked up at the next look-up.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Lobby.Feedback.Seams;

/// <summary>The popups' look-ups answered by the scene's rule book.</summary>
internal sealed class RuleBookLookups : IPopupRules
{
    public static readonly RuleBookLookups Instance = new();

    /// <summary>
    /// The pattern rejects both null and a destroyed book. A popup filled too early therefore fails
    /// at its first look-up instead of showing made-up values.
    /// </summary>
    private static DataBaseScript Book =>
        DataBaseScript.instance is { IsDestroyed: false } book ? book : throw new InvalidOperationException("A popup was filled before the scene's rule book was up.");

    public Rgba Get_Color_By_Star(int rare_) => Book.Get_Color_By_Star(rare_);

    public string Get_Name_Rare(int rare_) => Book.Get_Name_Rare(rare_);

    /// <summary>
    /// Index comes first here, while Get_Name_Int_Equipment and Get_Color_Equipment take the kind
    /// first. Both are ints, so the compiler will not notice a swap.
    /// </summary>
    public int Get_Rare_Equipment(int eq_index, int eq_type) => Book.Get_Rare_Equipment(eq_index, eq_type);

    public int Get_Name_Int_Equipment(int eq_type, int eq_index) => Book.Get_Name_Int_Equipment(eq_type, eq_index);

    public string Get_Eq_Sprite_Name(int eq_type, int numb_) => Book.Get_Eq_Sprite_Name(eq_type, numb_);

    public string Get_Name_TB(int index_) => Book.Get_Name_TB(index_);

    public int Get_Rare_Material(int mat_index_) => Book.Get_Rare_Material(mat_index_);

    /// <summary>
    /// Index before kind again, as in Get_Rare_Equipment.
    /// </summary>
    public bool Get_Eq_Unlocked(int eq_index, int eq_type) => Book.Get_Eq_Unlocked(eq_index, eq_type);

    public Rgba Get_Color_Equipment(int eq_type_, int eq_index_) => Book.Get_Color_Equipment(eq_type_, eq_index_);

    public string Get_String_Number_Gold(double gold_numb_) => Book.Get_String_Number_Gold(gold_numb_);

    public Rgba Get_Color_Material(int mat_index_) => Book.Get_Color_Material(mat_index_);

    public Rgba Get_Color_Material_Popup(int mat_index_) => Book.Get_Color_Material_Popup(mat_index_);

    public int Get_Rare_Box(int box_index_) => Book.Get_Rare_Box(box_index_);

    public string Get_Skill_Name_Active(int index_) => Book.Get_Skill_Name_Active(index_);

    public string Get_String_Sp_Name(int sp_index_) => Book.Get_String_Sp_Name(sp_index_);
}
