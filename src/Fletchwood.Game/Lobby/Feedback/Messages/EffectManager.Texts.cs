using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>Text messages and banners.</summary>
public sealed partial class EffectManager
{
    public const int GoldKind = 1;
    public const int GemKind = 2;
    public const int RubyKind = 3;
    public const int BossCoinKind = 4;

    private readonly List<GameObject>[] currencyBanners = [[], [], [], [], []];

    /// <summary>The message of a style (1 notice, 2 refusal, 3 advance, 4 cloud save, 9 shop grant), replacing the one shown.</summary>
    public void SystemMessage(string text, int style) =>
        Send(Replace(ref UI_TEXT_POPUP, Entry(SystemMessageOb, style, "system message style"), "a system message"), Label_Message.SetLabelMessage, text);

    public void SystemMessage_Active_Skill(int skill_index) =>
        Send(Replace(ref UI_TEXT_POPUP_SKILL_TEXT, SystemMessage_A_Skill_Text, "the skill banner"), Label_Message.SetLabelMessage, this.Rules().Get_Skill_Name_Active(skill_index));

    /// <summary>A coloured text with no slot of its look: its component takes the text and colour directly.</summary>
    public void Make_Popup_Text(string text, float r, float g, float b, float a)
    {
        Remove(Ob_Ins_Msg);
        Ob_Ins_Msg = Make(Ob_SystemMsg, "the coloured text popup");
        Script_Msg = Ob_Ins_Msg?.GetComponent<Label_Message>();
        Script_Msg?.SetText_with_Color(text, r, g, b, a);
    }

    /// <summary>A currency banner (1 gold, 2 gems, 3 rubies, 4 boss coins); several may show at once.</summary>
    public void UI_GET_ITEM_FULL(string text, int kind)
    {
        var banner = Make(Entry(SYSMSG_ITEMS, kind, "currency banner"), "a currency banner");
        if (banner is null)
        {
            return;
        }

        // Banners of one kind that are still up push the new one down, so that each stays readable.
        var live = currencyBanners[kind];
        live.RemoveAll(static b => !GameObject.IsAlive(b));
        banner.Transform.LocalPosition += new System.Numerics.Vector3(0, -FeedbackLooks.StackStep * live.Count, 0);
        live.Add(banner);
        Send(banner, Label_Message.SetLabelMessage, text);
    }

    public void UI_GET_GOLD_FULL(int amount) => UI_GET_ITEM_FULL(Plus(amount), GoldKind);

    public void UI_GET_GEM_FULL(int amount) => UI_GET_ITEM_FULL(Plus(amount), GemKind);

    public void UI_GET_RUBY_FULL(int amount) => UI_GET_ITEM_FULL(Plus(amount), RubyKind);

    public void UI_GET_BCOIN_FULL(int amount) => UI_GET_ITEM_FULL(Plus(amount), BossCoinKind);

    public void SystemMessage_Gem_Line(string text) =>
        Send(Replace(ref Ins_Get_Gem_Line, SystemMessageOb_Gem_Line, "the gem line"), Label_Message.SetLabelMessage, text);

    public void UI_GET_GEM_LINE(int amount) => SystemMessage_Gem_Line(Plus(amount));

    public void SystemMessage_Gold_Line(string text) =>
        Send(Replace(ref Ins_Get_Gold_Line, SystemMessageOb_Gold_Line, "the gold line"), Label_Message.SetLabelMessage, text);

    public void UI_GET_GOLD_LINE(int amount) => SystemMessage_Gold_Line(Plus(amount));

    public void SystemMessage_Box(int box_index, string text)
    {
        var o = Make(SMSG_Box, "the box notice");
        Send(o, Label_Message.SetLabelMessage, text);
        Send(o, Sprite_Message.Set_Material, "box_" + box_index.ToString(CultureInfo.InvariantCulture), optional: true);
    }

    public void SystemMessage_Mat_Full(int mat_index, string text)
    {
        var o = Make(SMSG_Get_Material_FULL, "the material notice");
        Send(o, Label_Message.SetLabelMessage, text);
        Send(o, Sprite_Message.Set_Material, MaterialLine.Icon(mat_index), optional: true);
    }

    public void SystemMessage_Get_Material(int mat_index, int count) =>
        Send(Make(SMSG_Get_Material, "the material card"), Message_GetMat.Set_Materials, new[] { mat_index, count });

    /// <summary>The dismantle result {m1, m2, m3, c1, c2, c3}, replacing the one shown.</summary>
    public void SystemMessage_Break_Items(int[] materials) =>
        Send(Replace(ref UI_ON_EXIST, SMSG_Get_Break_Items, "the dismantle result"), Message_GetMat.Set_Materials, materials);

    /// <summary>The notice of a chest picked up in the fight, replacing the one shown.</summary>
    public void Msg_InGame_Get_Eq(int eq_type, int eq_index) =>
        Send(Replace(ref INS_OB_INGAME_GETEQ, LUMO_INGAME_GETITEM, "the pick-up notice"), Popups.Get_Eq_Popup.SetEquipment, new[] { eq_type, eq_index });

    /// <summary>A refill notice of the battle: 0 potions, 1 magic arrows, 2 both.</summary>
    public void Msg_ingame_Popup_Charge(int type) => Make(Entry(LUMO_POPUP_CHARGE_POTION, type, "refill notice"), "a refill notice");

    /// <summary>A screen fade (0 before the lobby reloads, 3 the walk to the next map), replacing the one shown.</summary>
    public void ToScreen_Black(int index) => Replace(ref UI_ON_EXIST_TOBLACK, Entry(SCREEN_TOBLACK, index, "screen fade"), "a screen fade");

    private static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);
}
