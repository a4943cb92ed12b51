/*
 * Builds a page's column of ability rows and hands each one to the panel that redraws it.
 * StatPoints and Paid both go through View, which positions the row, adds it to the page and
 * stores its pop effect in the level-up widget. The row components then land in the panel's
 * Btns_Stat or Btns_Ability, the collections SetUI_Stat walks to refresh levels and prices.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>Places ability rows on a page, top to bottom, each bound to its handler and made the widget its level-up glows on.</summary>
internal static class AbilityRows
{
    public const float RowGap = 6f;

    /// <summary>
    /// Gaps lie only between rows, so five rows take five heights plus 4 × 6 = 24.
    /// </summary>
    public static float Height(int rows) => (rows * AbilityRowView.Height) + ((rows - 1) * RowGap);

    /// <summary>The magic-circle rows; circle 5 stands in circle 1's place, shown once circle 1 is at its cap.</summary>
    public static void StatPoints(GameObject page, GameScript_UI ui, float width, float top)
    {
        for (var numb = ABILITY_INDEX.MAGIC_CIRCLE_1; numb <= ABILITY_INDEX.RUNE_5; numb++)
        {
            // The buy lambda runs long after the loop; capturing numb itself would leave each
            // button with the loop's final value.
            var n = numb;
            var place = numb == ABILITY_INDEX.RUNE_5 ? 0 : numb - ABILITY_INDEX.MAGIC_CIRCLE_1;
            var view = View(page, width, top, place, n, AbilityLooks.Icon(n), () => ui.upgrade_ability(n));
            ui.Btns_Stat[n] = view.Object.Add(new Btn_1_Ability { Numb = n, View = view });
        }
    }

    public static void Paid(GameObject page, GameScript_UI ui, float width, float top, IReadOnlyList<PaidRow> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var spec = rows[i];
            var view = View(page, width, top, i, spec.Numb, AbilityLooks.Icon(spec.Numb, spec.Element), () => spec.Handler(ui, spec.Numb));
            var row = spec.Row();
            // SetUI draws through View and shows nothing while it is null, so it is set before the
            // row joins the scene.
            row.View = view;
            ui.Btns_Ability.Add(view.Object.Add(row));
        }
    }

    private static AbilityRowView View(GameObject page, float width, float top, int place, int numb, string icon, Action buy)
    {
        // Here top is the column's upper edge and the row is placed by its centre, hence the half
        // height; place 2 sits two heights and two gaps further down.
        var view = new AbilityRowView(width, $"ability{numb}", icon, buy).At(0, top - (AbilityRowView.Height / 2f) - (place * (AbilityRowView.Height + RowGap)));
        page.AddChild(view.Object);
        if (UIEF_W_Script.instance is { IsDestroyed: false } w && numb < w.LVUP_UPGRADE_ABILITY.Length)
        {
            w.LVUP_UPGRADE_ABILITY[numb] = SkillEffects.Pop(view.Object);
        }

        return view;
    }
}
