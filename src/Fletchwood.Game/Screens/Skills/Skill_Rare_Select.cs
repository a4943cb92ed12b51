using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The four chain choices of one active skill at one rarity. It draws when it first starts and
/// whenever it is shown; a choice is taken only once the skill has reached the row's rarity.
/// </summary>
public sealed class Skill_Rare_Select : ShownRow
{
    public int This_Skill_Index;
    public int This_Rare = RARE_GRADE.STAR_2;
    public int Now_Rare = RARE_GRADE.STAR_1;
    public int Now_Selected_Chain_Skill;

    /// <summary>The condition each follow-up lays on; elements 0 to 3 used.</summary>
    public int[] Skill_Sp_index = new int[5];

    public bool On_Active;

    internal ChainRowView? View { get; set; }

    public override void SetUI() => SetUI_Skills();

    public void SetUI_Skills()
    {
        var rules = Current.Rules;
        var (k, q) = (This_Skill_Index, This_Rare);
        Now_Rare = Slots.At(Current.Record.Skill_Rare, k);
        Now_Selected_Chain_Skill = rules.Get_Skill_Chain_Index(k, q);
        On_Active = SkillChain.Open(k, q);
        for (var c = 0; c < SkillChain.Options; c++)
        {
            Skill_Sp_index[c] = rules.Get_Skill_Chain_Sp_Index_by_index_rare_numb(k, q, c);
        }

        if (View is not { } view)
        {
            return;
        }

        view.Rarity.Text = rules.Get_Name_Rare(q);
        view.Rarity.Colour = rules.Get_Color_By_Star(q);
        view.Needs.Text = rules.Get_Name_Rare(q);
        view.Veil.SetActive(!On_Active);
        for (var c = 0; c < SkillChain.Options; c++)
        {
            var cell = view.Options[c];
            cell.Icon.Name = SkillChain.Icon(k, q, c);
            cell.Rarity = q;
            cell.Element = Skill_Sp_index[c] < 1 ? null : "sp_" + Numbers.Plain(Skill_Sp_index[c]);
            cell.Selected = On_Active && c == Now_Selected_Chain_Skill;
            cell.Button.HitEnabled = On_Active;
            view.Names[c].Text = Skill_Sp_index[c] < 1 ? "" : rules.Get_String_Sp_Name(Skill_Sp_index[c]);
        }
    }

    /// <summary>Chain <paramref name="numb"/> (0 to 3), once the skill has reached the row's rarity.</summary>
    public void toselect_skill(int numb)
    {
        if (!SkillChain.Open(This_Skill_Index, This_Rare, numb) || GameScript_UI.Live is not { } ui)
        {
            return;
        }

        ui.toselect_skill_chain(This_Skill_Index, This_Rare, numb);
        SetUI_Skills();
    }
}
