using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>Stacks the five orb rows of a page under one holder, each row bound to its buy handler.</summary>
internal static class OrbRows
{
    private const float RowGap = 6f;

    /// <param name="row">The row component of orb n, given its view.</param>
    public static GameObject Place(GameObject page, ShownRows rows, float width, float top, int buyText, int doneText, Func<int, Action> buy, Func<int, OrbRowView, OrbRow> row)
    {
        var holder = page.AddChild(new GameObject("orbs"));
        for (var n = OrbSet.FirstOrb; n <= OrbSet.Orbs; n++)
        {
            var y = top - (OrbRowView.Height / 2f) - ((n - OrbSet.FirstOrb) * (OrbRowView.Height + RowGap));
            var view = new OrbRowView(width, $"orb{n}", buy(n)).At(0, y);
            view.Upgrade.Label.Text = SkillText.Get(buyText);
            view.Owned.Label.Text = SkillText.Get(doneText);
            holder.AddChild(view.Object);
            rows.Add(view.Object.Add(row(n, view)));
        }

        return holder;
    }

    /// <summary>The height five rows take.</summary>
    public static float Height => (OrbSet.Orbs * OrbRowView.Height) + ((OrbSet.Orbs - 1) * RowGap);
}
