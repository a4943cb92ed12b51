/*
 * Sums up one family of collections as a list of raised stats, a bar and a percentage. Select only
 * sets the flags; SetUI does the drawing, through Family, and runs whenever the component is
 * enabled. So the family must be selected before enabling, or SetUI called after a later Select.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>The summary of one family of collections: every stat its complete collections raise, and how many are complete.</summary>
public sealed class SkinCL_Infor : Component
{
    /// <summary>
    /// The arrays hold one more than this because stat codes start at 1; slot 0 stays unused.
    /// </summary>
    public const int Stats = 24;

    public bool Bool_Skin_Cl;
    public bool Bool_Monster_Cl;
    public bool Bool_Bow_Cl;
    public bool Bool_Equipment_Cl;
    public bool Bool_Material_Cl;
    public bool Bool_Equipment2_Cl;

    /// <summary>The stat lines by stat code 1 to 24.</summary>
    public GameObject?[] POS_VIEW = new GameObject?[Stats + 1];
    public Label?[] Label_Datas = new Label?[Stats + 1];
    public Bar? Bar_Skincl;
    public float Float_Bar_Skincl;
    public Label? Label_Skincl_Persent;

    /// <summary>Said while no stat is raised yet.</summary>
    public GameObject? OB_NONE;

    /// <summary>The distance between two shown lines.</summary>
    public float LinePitch = 28f;

    /// <summary>Shows one family: 0 skin, 1 monster, 2 bow, 3 equipment, 4 equipment 2, 5 material.</summary>
    public void Select(int family)
    {
        // These numbers aren't the codes of CollectionSet, where 0 is monster and 5 is skin. A
        // number outside 0 to 5 clears every flag, and Family then falls through to materials.
        Bool_Skin_Cl = family == 0;
        Bool_Monster_Cl = family == 1;
        Bool_Bow_Cl = family == 2;
        Bool_Equipment_Cl = family == 3;
        Bool_Equipment2_Cl = family == 4;
        Bool_Material_Cl = family == 5;
    }

    public void SetUI()
    {
        var rules = LobbyReach.Rules;
        var (totals, line, done, outOf) = Family(rules);
        // Counts the lines placed so far, which closes the gaps between them: with stats 2, 5 and
        // 9 raised and a pitch of 28, they sit at 0, -28 and -56.
        var shown = 0;
        for (var i = 1; i <= Stats; i++)
        {
            // A totals array shorter than the stat list is allowed; codes past its end count as
            // not raised.
            var on = i < totals.Length && totals[i] > 0;
            POS_VIEW[i]?.SetActive(on);
            if (on && POS_VIEW[i] is { } view && Label_Datas[i] is { } label)
            {
                view.Transform.LocalPosition = new System.Numerics.Vector3(0, -LinePitch * shown, 0);
                LobbyReach.Say(label, "[00FF00]" + line(i, totals[i]) + "[-]");
                shown++;
            }
        }

        // Goes by lines placed, so a raised stat lacking its view or label doesn't count here.
        OB_NONE?.SetActive(shown == 0);
        // The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give
        // 0. A family with no collections gives 0 instead of dividing by zero.
        Float_Bar_Skincl = outOf > 0 ? (float)done / outOf : 0;
        if (Bar_Skincl is not null)
        {
            Bar_Skincl.Value = Float_Bar_Skincl;
        }

        if (Label_Skincl_Persent is not null)
        {
            Label_Skincl_Persent.Text = rules.View_Persent_Exp_String(Float_Bar_Skincl) + "%";
        }
    }

    protected override void OnEnable() => SetUI();

    /// <summary>
    /// Pairs the totals by stat code with the function that words one line from code and total, so
    /// SetUI needs no knowledge of the family.
    /// </summary>
    private (int[] Totals, Func<int, int, string> Line, int Done, int OutOf) Family(DataBaseScript r)
    {
        if (Bool_Skin_Cl)
        {
            return (r.Get_Data_Skin_Collection_Data_All(), r.Get_String_Skin_Collection_Data, r.Check_Skin_Collection_Now_On(), r.MAX_SKINCL_INDEX);
        }

        if (Bool_Monster_Cl)
        {
            // The third argument, where a monster row passes its gain from levels, is 0 here, so
            // the total stands alone.
            return (r.Get_Data_Mon_Collection_Data_All(), (i, t) => r.Get_String_Mon_Collection_Data(i, t, 0), r.Check_Mon_Collection_Now_On(), r.MAX_MONCL_INDEX);
        }

        if (Bool_Bow_Cl)
        {
            return (r.Get_Data_Bow_Collection_Data_All(), r.Get_String_Bow_Collection_Data, r.Check_Bow_Collection_Now_On(), r.MAX_BOWCL_INDEX);
        }

        if (Bool_Equipment_Cl)
        {
            return (r.Get_Data_Eq_Collection_Data_All(), r.Get_String_Eq_Collection_Data, r.Check_Eq_Collection_Now_On(), r.MAX_EQCL_INDEX);
        }

        if (Bool_Equipment2_Cl)
        {
            // Both equipment families share one wording function, as they do in GearSet; only
            // totals, count and limit differ.
            return (r.Get_Data_Eq2_Collection_Data_All(), r.Get_String_Eq_Collection_Data, r.Check_Eq2_Collection_Now_On(), r.MAX_EQ2CL_INDEX);
        }

        // Reached when none of the flags above is set, so a component on which nothing was
        // selected also shows materials.
        return (r.Get_Data_Mat_Collection_Data_All(), (i, t) => r.Get_String_Mat_Collection_Data(i, t, 0), r.Check_Mat_Collection_Now_On(), r.MAX_MATCL_INDEX);
    }
}
