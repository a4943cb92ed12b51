/*
 * Pairs a clickable view with a row component for each rarity, then registers the component in the
 * caller's ShownRows, whose Draw fills the rows in together.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>Stacks the four chain rows of an active skill's page under one holder, rarity 2 at the top.</summary>
internal static class ChainRows
{
    private const float RowGap = 6f;

    public static GameObject Place(GameObject page, ShownRows rows, float width, float top, int k)
    {
        var holder = page.AddChild(new GameObject("chains"));
        for (var q = SkillChain.FirstRarity; q <= SkillChain.LastRarity; q++)
        {
            // The row comes before its view because the view's constructor takes the row's own
            // click handler.
            var row = new Skill_Rare_Select { This_Skill_Index = k, This_Rare = q };
            // Centre of the row: the first lies half a row below top, each next one a row height
            // plus 6 lower.
            var y = top - (ChainRowView.Height / 2f) - ((q - SkillChain.FirstRarity) * (ChainRowView.Height + RowGap));
            var view = new ChainRowView(width, row.toselect_skill).Named($"rarity{q}").At(0, y);
            row.View = view;
            holder.AddChild(view.Object);
            rows.Add(view.Object.Add(row));
        }

        return holder;
    }
}
