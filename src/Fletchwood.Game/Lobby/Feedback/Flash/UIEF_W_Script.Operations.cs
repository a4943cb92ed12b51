/*
 * Gives the screens one call per kind of widget and passes the registered widget on to Pop, which
 * starts its animation, or to Lumo, which places a numbered effect on it. Widgets kept in lists
 * are fetched through At, which turns an index outside the list into null. Both helpers do nothing
 * for a null or destroyed widget, so a call made before a screen has registered, or with a wrong
 * index, passes silently.
 */
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Flash;

/// <summary>The pops and effects by widget, as the screens call them.</summary>
public sealed partial class UIEF_W_Script
{
    /// <summary>An ability effect no longer follows its row once placed: it is left under <see cref="POS_UP_LUMO"/>.</summary>
    public void TO_LUMO_EF_ABILITY(int ef_index, int ability_index)
    {
        // Lumo first makes the effect a child of the row, which gives it the row's place. The move
        // below then keeps that world position; without the flag its local offset would be read
        // against the new parent. With no POS_UP_LUMO the effect stays on the row.
        var o = Lumo(ef_index, At(LVUP_UPGRADE_ABILITY, ability_index));
        if (o is not null && POS_UP_LUMO is not null)
        {
            o.SetParent(POS_UP_LUMO, worldPositionStays: true);
        }
    }

    public void LV_EF_ABILITY(int ability_index) => TO_LUMO_EF_ABILITY(WidgetEffects.Ability, ability_index);

    public void TO_SCALE_UI_ABILITY(int index) => Pop(At(LVUP_UPGRADE_ABILITY, index));

    /// <summary>
    /// The effect number comes first here, as for abilities and equipment, but second in the
    /// potion, key and skill methods. Both are plain integers, so the compiler does not catch a
    /// swap.
    /// </summary>
    public void TO_LUMO_EF_ARROW_TAP(int index, int arrow_numb) => Lumo(index, At(UI_TAP_ARROW_SCALE, arrow_numb));

    /// <summary>
    /// Lays the equip effect on the slot besides popping it, so a caller that also calls
    /// TOEQUIP_ARROW_TAP gets two effects.
    /// </summary>
    public void TO_SCALE_UI_ARROW_TAP(int numb)
    {
        Pop(At(UI_TAP_ARROW_SCALE, numb));
        TO_LUMO_EF_ARROW_TAP(WidgetEffects.Equip, numb);
    }

    public void TOEQUIP_ARROW_TAP(int arrow_numb) => TO_LUMO_EF_ARROW_TAP(WidgetEffects.Equip, arrow_numb);

    public void TO_SCALE_UI_ARROW_TAP_ALL()
    {
        for (var i = 0; i < ArrowSlots; i++)
        {
            TO_SCALE_UI_ARROW_TAP(i);
        }
    }

    public void TO_SCALE_UI_EQUIPMENT(int eq_type) => Pop(At(UI_EQUIPMENT_SCALE, eq_type));

    /// <summary>An equipment effect stays a child of its widget and moves with it.</summary>
    public void TO_LUMO_EF_EQUIPMENT(int index, int eq_type) => Lumo(index, At(UI_EQUIPMENT_SCALE, eq_type));

    public void LVUP_EQ(int eq_type) => TO_LUMO_EF_EQUIPMENT(WidgetEffects.LevelUp, eq_type);

    public void BREAK_EQ(int eq_type) => TO_LUMO_EF_EQUIPMENT(WidgetEffects.Break, eq_type);

    public void TOEQUIP_EQ(int eq_type) => TO_LUMO_EF_EQUIPMENT(WidgetEffects.Equip, eq_type);

    public void TOLOCK_EQUIPMENT(bool tolock, int eq_type) =>
        TO_LUMO_EF_EQUIPMENT(tolock ? WidgetEffects.Lock : WidgetEffects.Unlock, eq_type);

    public void TO_SCALE_UI_POTION_BUY(int index) => Pop(At(UI_POTION_SHOP_SCALE, index));

    public void TO_LUMO_EF_POTION_SHOP(int potion_index, int ef_index) => Lumo(ef_index, At(UI_POTION_SHOP_SCALE, potion_index));

    public void TO_SCALE_UI_MA_BUY() => Pop(UI_MA_SHOP_SCALE);

    public void TO_LUMO_EF_MA_SHOP(int ef_index) => Lumo(ef_index, UI_MA_SHOP_SCALE);

    public void TO_SCALE_UI_KEY_BUY(int index) => Pop(At(UI_KEY_SHOP_SCALE, index));

    public void TO_LUMO_EF_KEY_SHOP(int key_index, int ef_index) => Lumo(ef_index, At(UI_KEY_SHOP_SCALE, key_index));

    // One skill widget and one potion widget: the index chooses nothing.
    public void TO_SCALE_UI_SKILL(int index) => Pop(UI_SKILL_SCALE);

    public void TO_LUMO_EF_SKILL(int sk_index, int ef_index) => Lumo(ef_index, UI_SKILL_SCALE);

    public void TO_SCALE_UI_SKILL_POTION(int index) => Pop(UI_SKILL_POTION_SCALE);

    public void TO_LUMO_EF_SKILL_POTION(int sk_index, int ef_index) => Lumo(ef_index, UI_SKILL_POTION_SCALE);

    public void TO_SCALE_UI_MAGIC_ARROW() => Pop(UI_MAGIC_ARROW_SCALE);

    /// <summary>
    /// An effect number that is a gap in the list, such as 4, 5 or 10, or that lies outside it
    /// places nothing.
    /// </summary>
    public void TO_LUMO_EF_MAGIC_ARROW(int ef_index) => Lumo(ef_index, UI_MAGIC_ARROW_SCALE);

    public void TO_SCALE_UI_FIRESTONE() => Pop(UI_FIRESTONE_SCALE);

    public void TO_LUMO_EF_FIRESTONE(int ef_index) => Lumo(ef_index, UI_FIRESTONE_SCALE);

    public void TO_SCALE_UI_ICESTONE() => Pop(UI_ICESTONE_SCALE);

    public void TO_LUMO_EF_ICESTONE(int ef_index) => Lumo(ef_index, UI_ICESTONE_SCALE);

    public void TO_SCALE_UI_LIGHTSTONE() => Pop(UI_LIGHTSTONE_SCALE);

    public void TO_LUMO_EF_LIGHTSTONE(int ef_index) => Lumo(ef_index, UI_LIGHTSTONE_SCALE);

    public void TO_SCALE_UI_DARKSTONE() => Pop(UI_DARKSTONE_SCALE);

    public void TO_LUMO_EF_DARKSTONE(int ef_index) => Lumo(ef_index, UI_DARKSTONE_SCALE);
}
