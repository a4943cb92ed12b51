using Fletchwood.Game.Lobby.Panels.View.Pages;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

public sealed partial class Infor_Hero_Stat
{
    /// <summary>
    /// The worn item of every kind: its picture in its rarity's frame, its level and its element. A
    /// kind with nothing worn (charms and artifacts are never worn one at a time) shows its empty slot.
    /// </summary>
    public void SetUI_Equipments()
    {
        var rules = Current.Rules;
        for (var t = EQ_TYPE.FIRST_KIND; t <= EQ_TYPE.LAST_KIND; t++)
        {
            var index = rules.Get_Equiped_Eq_by_Type(t);
            Eq_Equiped_Index[t] = index;
            Eq_Equiped_Rare[t] = rules.Get_Rare_Equipment(index, t);
            Eq_Equiped_Lv[t] = rules.Get_Eq_Plus_by_type(t, index);
            if (Sprite_Eq_Icons[t] is not { } cell)
            {
                continue;
            }

            if (index <= 0)
            {
                cell.Owned = false;
                cell.Icon.Name = KindLooks.Tab(t).Icon;
                continue;
            }

            cell.Owned = true;
            cell.Icon.Name = rules.Get_Eq_Sprite_Name(t, index);
            cell.Rarity = Eq_Equiped_Rare[t];
            cell.Level.Text = Eq_Equiped_Lv[t] < 1 ? "" : "+" + Numbers.Plain(Eq_Equiped_Lv[t]);
            Eq_Equiped_Elemental[t] = rules.Get_Equipment_Elemental_by_Type_Index(t, index);
            cell.Element = Eq_Equiped_Elemental[t] <= 0 ? null : "ele_" + Numbers.Plain(Eq_Equiped_Elemental[t]);
        }

        Sprite_Eq_Icons[EQ_TYPE.PET]?.Count.Text = "Lv." + Numbers.Plain(Slots.At(Current.Record.Eq_6_Pet_Level, Current.Record.Equiped_6_Pet));
    }
}
