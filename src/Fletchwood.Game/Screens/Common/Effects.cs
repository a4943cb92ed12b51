using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// The feedback of an action on a screen: the flash at the finger, the pop and the effect on the
/// kind's widget, the sounds, the dismantle message and the statistic counters. Each service may
/// be missing (a test scene, a scene still waking): the action then goes without it.
/// </summary>
internal static class Effects
{
    /// <summary>The tap flash.</summary>
    private const int TapFlash = 0;

    /// <summary>The click service's equip clip; every equip passes 1.</summary>
    private const int EquipClip = 1;

    /// <summary>The click service's sell clip for a dismantled secret book.</summary>
    private const int SellClip = 1;

    private static UIEF_W_Script? Widgets => UIEF_W_Script.instance is { IsDestroyed: false } w ? w : null;

    private static EffectManager? Messages => EffectManager.instance is { IsDestroyed: false } m ? m : null;

    private static EffectManager_Click? Sounds => EffectManager_Click.instance is { IsDestroyed: false } s ? s : null;

    /// <summary>Makes a widget the one that pops and glows for its equipment kind.</summary>
    public static UI_MOVE Register(GameObject widget, int eq_type)
    {
        var pop = widget.GetComponent<UI_MOVE>() ?? widget.Add(PopClip.Widget());
        if (Widgets is { } w && eq_type >= 0 && eq_type < w.UI_EQUIPMENT_SCALE.Length)
        {
            w.UI_EQUIPMENT_SCALE[eq_type] = pop;
        }

        return pop;
    }

    public static void Flash() => Widgets?.Make_UI_Effect(TapFlash);

    public static void Pop(int eq_type) => Widgets?.TO_SCALE_UI_EQUIPMENT(eq_type);

    public static void LevelUp(int eq_type) => Widgets?.LVUP_EQ(eq_type);

    public static void Broken(int eq_type) => Widgets?.BREAK_EQ(eq_type);

    public static void Equipped(int eq_type) => Widgets?.TOEQUIP_EQ(eq_type);

    public static void Locked(bool tolock, int eq_type) => Widgets?.TOLOCK_EQUIPMENT(tolock, eq_type);

    /// <summary>An effect by number on the kind's widget (<see cref="WidgetEffects"/>).</summary>
    public static void Glow(int effect, int eq_type) => Widgets?.TO_LUMO_EF_EQUIPMENT(effect, eq_type);

    public static void SlotPop(int slot) => Widgets?.TO_SCALE_UI_ARROW_TAP(slot);

    public static void AllSlotsPop() => Widgets?.TO_SCALE_UI_ARROW_TAP_ALL();

    public static void EquipSound() => Sounds?.AudioPlay_Equip(EquipClip);

    public static void ClickSound() => Sounds?.AudioPlay_Click(0);

    public static void UpgradeSound() => Sounds?.AudioPlay_Upgrade(0);

    public static void SuccessSound() => Messages?.AudioPlay_Success(0);

    public static void BuySound() => Sounds?.AudioPlay_Buy(0);

    public static void SellSound() => Sounds?.AudioPlay_Sell(SellClip);

    /// <summary>The card of materials gained.</summary>
    public static void MaterialMessage(int mat_index, int count) => Messages?.SystemMessage_Get_Material(mat_index, count);

    /// <summary>The card of one item got, face down for the player to turn.</summary>
    public static void ItemGot(int eq_type, int eq_index) => Messages?.Msg_Get_Eq(eq_type, eq_index);

    /// <summary>The card of one item got, turning itself face up.</summary>
    public static void ItemGotOpen(int eq_type, int eq_index) => Messages?.Msg_Get_Eq_Open(eq_type, eq_index);

    public static void BreakMessage(int[] reward) => Messages?.SystemMessage_Break_Items(reward);
}
