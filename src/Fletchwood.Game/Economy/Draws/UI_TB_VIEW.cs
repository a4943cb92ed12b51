using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The secret-book draw's level and odds: the level and its experience bar, and for each of the six
/// bands its share and the book it gives at this level. Drawn when first shown and every time after.
/// </summary>
public sealed class UI_TB_VIEW : ShownRow
{
    public const int Bands = 6;

    private const string Max = " MAX";

    public Label? Label_Draw_Lv;
    public Label? Label_Draw_Exp;
    public Bar? Bar_Exp;
    public ItemCell?[] Cell_Items = new ItemCell?[Bands];
    public Label?[] Label_No_Items = new Label?[Bands];
    public Label?[] Label_Persent_Items = new Label?[Bands];

    public override void SetUI()
    {
        var rules = LobbyReach.Rules;
        var d = LobbyReach.Record;
        var level = d.TB_DRAW_LV;
        var need = rules.Need_Exp_DRAW_TB(level);
        var word = ShopTexts.Say(ShopTexts.Level);
        if (level >= rules.Max_Draw_Lv_Tb())
        {
            Bar_Exp?.Value = 1f;
            Label_Draw_Lv?.Text = word + Max;
            Label_Draw_Exp?.Text = "";
        }
        else
        {
            Bar_Exp?.Value = Math.Clamp((float)d.TB_DRAW_EXP / need, 0f, 1f);
            Label_Draw_Lv?.Text = word + " " + level;
            Label_Draw_Exp?.Text = d.TB_DRAW_EXP + " / " + need;
        }

        for (var b = 1; b <= Bands; b++)
        {
            var book = rules.Get_TB_INDEX_By_Rare(b, level);
            Label_Persent_Items[b - 1]?.Text = rules.Get_Draw_Tb_Persent(b) + "%";
            Label_No_Items[b - 1]?.Text = "no." + book;
            if (Cell_Items[b - 1] is { } cell)
            {
                cell.Icon.Name = rules.Get_Eq_Sprite_Name(EQ_TYPE.TB, book);
                cell.Rarity = rules.Get_Rare_Equipment(book, EQ_TYPE.TB);
            }
        }
    }
}
