/*
 * Turns combat events into floating words. Each popup method prepares its text and, unless the
 * lobby gate is closed, hands it to Make_LUMO_TEXT, which checks the player's preference, builds
 * the chosen template and sends the new object its text and position. Fixed phrases are composed
 * once in Start, so popups that use them depend on it having run. The templates must be put into
 * Effect_GUI_Text from outside.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Lobby.Feedback.CombatTexts;

/// <summary>
/// Short words that float up over a fighter: condition names, the potion and mana notices. Each is
/// made from a template and placed on the interface over the fighter's world position.
/// </summary>
public sealed class EffectManager_GamePlay_LUMO : Component, IFloatingTexts
{
    /// <summary>
    /// These numbers are positions in Effect_GUI_Text, and TextTemplates lists its colours by the
    /// same positions, so a change of order has to be made in both.
    /// </summary>
    public const int DebuffNames = 0;
    public const int BuffNames = 1;
    public const int AntiMagic = 2;
    public const int Experience = 3;
    public const int Mana = 4;
    public const int ImmuneText = 5;
    public const int ManaSpeedUp = 6;
    public const int ManaFullCharge = 7;

    /// <summary>Conditions up to this slot are debuffs.</summary>
    public const int LastDebuff = 25;

    /// <summary>
    /// Half-widths of the random offset, added to the world position: x moves by up to 0.2 either
    /// way and y by up to 0.5.
    /// </summary>
    public const float RandomX = 0.2f;
    public const float RandomY = 0.5f;

    public static EffectManager_GamePlay_LUMO? instance;

    /// <summary>
    /// Empty until filled; a missing or null template makes Make_LUMO_TEXT spawn nothing.
    /// </summary>
    public Template?[] Effect_GUI_Text = [];
    public Camera? Worldcam;
    public Camera? UIcam;
    public Vector3 UPPOS_RANDOM;
    public string LUMO_TXT_ANTI = "";
    public string LUMO_TXT_EXP = "";
    public string LUMO_TXT_MANA = "";
    public string LUMO_TXT_IMMUNE = "";
    public string LUMO_TXT_MANA_SPEED = "";
    public string LUMO_TXT_MANA_FULLCHARGE = "";
    public int text_numb;
    public string LUMO_TXT = "";

    protected override void Awake()
    {
        instance = this;
        // Registered under its own type and under the interface, so callers can ask for either.
        World.Services.Set(this);
        World.Services.Set<IFloatingTexts>(this);
    }

    protected override void Start()
    {
        var recharge = FeedbackServices.Say(FeedbackTexts.Recharge);
        LUMO_TXT_MANA = recharge;
        LUMO_TXT_MANA_SPEED = FeedbackServices.Say(FeedbackTexts.Quicken) + "\n(" + recharge + ")";
        LUMO_TXT_MANA_FULLCHARGE = recharge;
        LUMO_TXT_IMMUNE = FeedbackServices.Say(FeedbackTexts.Immune) + "(" + FeedbackServices.Say(FeedbackTexts.Attack) + ")";
        // A camera assigned beforehand is kept; the search only fills a gap.
        Worldcam ??= World.FindComponent<Camera>();
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the static field in its Awake, and must not be
        // cleared by the older one going away.
        if (instance == this)
        {
            instance = null;
        }
    }

    public void Make_LUMO_SP_POPUP(int condition, Vector3 pos)
    {
        // Checked here rather than through Wrapped, so a closed gate also skips the name lookup
        // and leaves text_numb and LUMO_TXT as they were.
        if (Gated())
        {
            return;
        }

        // Condition 25 still takes the debuff look; 26 is the first to take the buff look.
        text_numb = condition <= LastDebuff ? DebuffNames : BuffNames;
        LUMO_TXT = this.Rules().Get_String_Sp_Name(condition);
        Make_LUMO_TEXT(text_numb, LUMO_TXT, pos, false);
    }

    public void Make_LUMO_Antimagic_POPUP(int n, Vector3 pos)
    {
        // An n of 30 gives "-30% " and the word for magic. The field is updated even when the gate
        // then stops the popup.
        LUMO_TXT_ANTI = "-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + "% " + FeedbackServices.Say(FeedbackTexts.Magic);
        Wrapped(AntiMagic, LUMO_TXT_ANTI, pos);
    }

    public void Make_LUMO_Exp_POPUP(int n, Vector3 pos)
    {
        LUMO_TXT_EXP = "+" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Wrapped(Experience, LUMO_TXT_EXP, pos);
    }

    public void Make_LUMO_Mana_POPUP(Vector3 pos) => Wrapped(Mana, LUMO_TXT_MANA, pos);

    public void Make_LUMO_Immune_POPUP(Vector3 pos) => Wrapped(ImmuneText, LUMO_TXT_IMMUNE, pos);

    public void Make_LUMO_Mana_Speedup_POPUP(Vector3 pos) => Wrapped(ManaSpeedUp, LUMO_TXT_MANA_SPEED, pos);

    public void Make_LUMO_Mana_FullCharge_POPUP(Vector3 pos) => Wrapped(ManaFullCharge, LUMO_TXT_MANA_FULLCHARGE, pos);

    /// <summary>A floating text of a look, over a world position, optionally a little off it at random.</summary>
    public void Make_LUMO_TEXT(int template, string text, Vector3 pos, bool random)
    {
        if (this.SwitchedOff(PrefKeys.effect2d))
        {
            return;
        }

        // Without random the offset is reset to zero, so one left by an earlier call is not
        // reused.
        UPPOS_RANDOM = random
            ? new Vector3(this.RandomSource().Range(-RandomX, RandomX), this.RandomSource().Range(-RandomY, RandomY), 0)
            : Vector3.Zero;
        if (template < 0 || template >= Effect_GUI_Text.Length || Effect_GUI_Text[template] is not { } t)
        {
            return;
        }

        // The object is spawned first because its text and position arrive as messages to its
        // components.
        var o = World.Spawn(t.Build());
        o.SendMessage(UI_TEXT_Ingame.SetUI_Text, text);
        o.SendMessage(UI_TEXT_Ingame.SetPOS, pos + UPPOS_RANDOM);
    }

    /// <summary>Closed while the lobby's menu covers the hunt, or while floating battle texts are off.</summary>
    private bool Gated() => SleepMode_Manager.instance is { IsDestroyed: false } sleep && !sleep.Check_Lobby_Effect_UI_On();

    private void Wrapped(int template, string text, Vector3 pos)
    {
        // With no living SleepMode_Manager the gate counts as open, so texts still appear.
        if (!Gated())
        {
            Make_LUMO_TEXT(template, text, pos, false);
        }
    }
}
