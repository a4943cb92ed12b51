using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>
/// The message and popup service of the lobby and the battle scene: it makes a popup from a
/// template of the scene, hands it its data by one named message, and for some kinds first
/// removes the one it showed last. It decides nothing about the game.
/// </summary>
public sealed partial class EffectManager : Component, IMessageService, IFightMessages
{
    public static EffectManager? instance;

    public AudioSource? Audio_This;
    public string[] AudioSound_ = [];
    public string[] AudioSound_Success = [];
    public string[] SFX_Button_Click = [];

    public Template?[] SystemMessageOb = [];
    public Template? SystemMessage_A_Skill_Text;
    public Template?[] SYSMSG_ITEMS = [];
    public Template? SystemMessageOb_Gem_Line;
    public GameObject? Ins_Get_Gem_Line;
    public Template? SystemMessageOb_Gold_Line;
    public GameObject? Ins_Get_Gold_Line;
    public Template? SMSG_Get_Break_Items;
    public Template? SMSG_Get_Material;
    public Template? SMSG_Get_Material_FULL;
    public Template? SMSG_Box;
    public GameObject? UI_ON_EXIST_TOBLACK;
    public Template?[] SCREEN_TOBLACK = [];

    /// <summary>The boss warning, failure and clear banners, which the hunt and battle controllers make themselves.</summary>
    public Template? LUMO_WARNING;
    public Template? LUMO_FAIL;
    public Template? LUMO_CLEAR;

    public Template? LUMO_INGAME_GETITEM;
    public Template?[] LUMO_POPUP_CHARGE_POTION = [];
    public Template?[] UI_TUTORIAL = [];
    public Template? UI_IAP_ADS;
    public Template? UI_LVUP;
    public Template? UI_GET_SKIN_1X;
    public Template? UI_GET_SKIN_11X;
    public Template? UI_GET_EQ_1X;
    public Template? UI_GET_EQ_11X;
    public Template? UI_GET_MAT_1X;
    public Template? UI_GET_MAT_11X;
    public Template? UI_GET_ITEMPACK;
    public Template?[] UI_GET_IAP = [];
    public Template?[] UI_INFOR = [];
    public Template? UI_DUNGEON_DROP;
    public GameObject? UI_ON_EXIST;
    public Template? UI_GET_ITEM_POPUP;
    public Template? SMSG_POWER_UPDOWN;
    public GameObject? UI_TEXT_POPUP;
    public GameObject? UI_TEXT_POPUP_SKILL_TEXT;
    public Template? Ob_SystemMsg;
    public GameObject? Ob_Ins_Msg;
    public Label_Message? Script_Msg;
    public Popups.UI_POPUP_GETITEM? SCRIPT_GETITEM_;
    public GameObject? INS_OB_LOBBYPOPUP;
    public GameObject? INS_OB_INGAME_GETEQ;

    // Published on first run, not on waking: callers that wake with it must wait.
    protected override void Start()
    {
        instance = this;
        World.Services.Set(this);
        World.Services.Set<IMessageService>(this);
        World.Services.Set<IFightMessages>(this);
        if (State_Manager.Live is { } state)
        {
            state.ON_EffectManager = true;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Makes a template's object where the template stands; none when the slot is empty.</summary>
    private GameObject? Make(Template? template, string what)
    {
        if (template is null)
        {
            World.Log.Error($"The scene gives no template for {what}.");
            return null;
        }

        return World.Spawn(template.Build());
    }

    /// <summary>An entry of a template list, or none (with an error) for an index outside it.</summary>
    private Template? Entry(Template?[] list, int index, string what)
    {
        if (index >= 0 && index < list.Length && list[index] is { } t)
        {
            return t;
        }

        World.Log.Error($"The scene gives no template {index} for {what}.");
        return null;
    }

    /// <summary>Removes the object a slot holds (opening the input gate if it held it), then makes the new one in its place.</summary>
    private GameObject? Replace(ref GameObject? slot, Template? template, string what)
    {
        Remove(slot);
        slot = Make(template, what);
        return slot;
    }

    private void Remove(GameObject? shown)
    {
        if (GameObject.IsAlive(shown))
        {
            shown!.GetComponent<GateHold>()?.Open();
            World.Destroy(shown);
        }
    }

    /// <summary>Sends the popup its data; a required receiver that is missing is a fault of the template.</summary>
    private void Send(GameObject? o, string message, object? argument, bool optional = false)
    {
        if (o is not null && !o.SendMessage(message, argument) && !optional)
        {
            World.Log.Error($"'{o.Name}' does not answer '{message}'.");
        }
    }
}
