/*
 * Writes the player's level, experience, currencies and materials from the hunt state into labels,
 * with the rules object supplying the experience need and the number formats. Show rewrites the
 * whole set in one call and keeps nothing between calls, so a changed amount appears only when it
 * is called again. Labels and the bar may be null.
 */
using System.Globalization;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// The wallet as the lobby shows it: on the top bar level, experience, power and the four currencies;
/// beside the titles of the pages that spend them the level line, stat points, stones and salvage.
/// </summary>
public sealed class TopBarHud
{
    public const int FireStone = 140;
    public const int IceStone = 141;
    public const int LightStone = 143;
    public const int DarkStone = 144;

    /// <summary>The six salvage grades are the materials after this one.</summary>
    public const int FirstDismantleStone = 10;
    private const int DismantleStones = 6;

    public Label? Label_Level;
    public Label? Label_Lv_Hero_Tap;

    /// <summary>The level on the portrait's badge.</summary>
    public Label? Label_Badge_Level;
    public Label? Label_Exp_Hero_Tap;
    public Bar? Bar_Exp;
    public Label? Label_Gold;
    public Label? Label_Gem;
    public Label? Label_Ruby;
    public Label? Label_Bcoin;
    public Label? Label_Power;
    public Label? Label_FireStone;
    public Label? Label_IceStone;
    public Label? Label_LightStone;
    public Label? Label_DarkStone;
    public Label? Label_Sp_Open;
    /// <summary>
    /// Indexed by salvage grade from 1 to 6, hence the extra entry; Show does not touch entry 0.
    /// </summary>
    public Label?[] Label_E_Stone = new Label?[DismantleStones + 1];

    public void Show(GameScript_ZUV hunt, DataBaseScript rules)
    {
        var need = rules.Need_Exp(hunt.LV);
        // A need of zero or less gives a share of 0, which avoids the division.
        var f = need > 0 ? (float)(hunt.EXP / need) : 0;
        var s = rules.View_Persent_Exp_String(f);
        var level = hunt.LV.ToString(CultureInfo.InvariantCulture);
        var power = rules.Get_String_Power_With_Rank_With_Power(true, true, hunt.POWER);
        Label_Level.Show($"LV.{level} ({s}%) / {power}");
        Label_Lv_Hero_Tap.Show("LV." + level);
        Label_Badge_Level.Show(level);
        Label_Exp_Hero_Tap.Show($"({s}%)");
        Label_Power.Show(rules.Get_String_Number_Gold(hunt.POWER));
        // Only the bar is clamped: a share of 1.5 fills it to 1, while the percent text was made
        // from the unclamped share.
        Bar_Exp.Show(Math.Clamp(f, 0, 1));

        Label_Gold.Show(rules.Get_String_Number_Gold(hunt.GOLD));
        Label_Gem.Show(rules.Get_String_Number_Gold(hunt.GEM));
        Label_Bcoin.Show(rules.Get_String_Number_Gold(hunt.BCOIN));
        Label_Ruby.Show(rules.Get_String_Number_Gold(hunt.RUBY));
        Label_FireStone.Show(rules.Get_String_Number_Gold(hunt.Now_Material(FireStone)));
        Label_IceStone.Show(rules.Get_String_Number_Gold(hunt.Now_Material(IceStone)));
        Label_LightStone.Show(rules.Get_String_Number_Gold(hunt.Now_Material(LightStone)));
        Label_DarkStone.Show(rules.Get_String_Number_Gold(hunt.Now_Material(DarkStone)));
        if (Label_Sp_Open is { } sp)
        {
            sp.Text = hunt.SP.ToString(CultureInfo.InvariantCulture);
            // The colour is set on both branches, so the label goes back to gray once the points
            // are spent.
            sp.Colour = hunt.SP > 0 ? Palette.Bonus : Palette.MarkGray;
        }

        // Grade k is material 10 + k, so the loop reads materials 11 to 16; the length check lets
        // a shorter label array be assigned.
        for (var k = 1; k <= DismantleStones && k < Label_E_Stone.Length; k++)
        {
            Label_E_Stone[k].Show(hunt.Now_Material(FirstDismantleStone + k).ToString(CultureInfo.InvariantCulture));
        }
    }
}
