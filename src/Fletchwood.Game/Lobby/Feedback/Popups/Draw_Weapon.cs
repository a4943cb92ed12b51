using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>
/// The result card of one item: it comes face down and turns once, by a tap, by "toOpen" or by
/// itself. A lone card closes the input gate; inside an eleven-card result the result does.
/// </summary>
public sealed partial class Draw_Weapon : Component
{
    public const string SetWeapon = "SetWeapon";
    public const string SetArrow = "SetArrow";
    public const string SetSkin = "SetSkin";
    public const string SetShield = "SetShield";
    public const string SetEquipment = "SetEquipment";
    public const string SetMaterial = "SetMaterial";
    public const string WaitOpen = "WaitOpen";
    public const string ToOpen = "toOpen";

    /// <summary>How long "WaitOpen" lets the card lie face down.</summary>
    public const float WaitOpenSeconds = 0.01f;

    public Label? Label_Name;
    public Label? Label_Rare;
    public Sprite? Sprite_Item;
    public Sprite?[] Sprite_Color = new Sprite?[2];
    public Sprite? Sprite_Shine_Glow;
    public GameObject? OB_WAIT;
    public GameObject? OB_RESULT;
    public bool Bool_11x;
    public bool Bool_Opened;
    public bool AutoOpen;
    public int eq_type;

    /// <summary>The rarity shown, for the reveal (a rare one sounds and shines more).</summary>
    public int Shown_Rare { get; private set; } = 1;

    protected override void Start()
    {
        OB_WAIT?.SetActive(!Bool_Opened);
        OB_RESULT?.SetActive(Bool_Opened);
        if (!Bool_11x)
        {
            Gate.Close();
        }

        if (AutoOpen)
        {
            toOpen();
        }
    }

    protected override bool OnMessage(string message, object? argument)
    {
        switch (message)
        {
            case SetWeapon when argument is int i:
                FillRow(EQ_TYPE.BOW, i);
                return true;
            case SetArrow when argument is int i:
                FillRow(EQ_TYPE.ARROW, i);
                return true;
            case SetSkin when argument is int i:
                FillRow(EQ_TYPE.SKIN, i);
                return true;
            case SetShield:
                return true;
            case SetEquipment when argument is int[] { Length: >= 2 } d:
                FillItem(d[0], d[1]);
                return true;
            case SetMaterial when argument is int[] { Length: >= 2 } d:
                FillMaterial(d[0], d[1]);
                return true;
            case WaitOpen:
                StartSequence(OpenAfter(WaitOpenSeconds));
                return true;
            case ToOpen:
                toOpen();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Turns the card face up, once; further taps do nothing.</summary>
    public void toOpen()
    {
        if (Bool_Opened)
        {
            return;
        }

        Bool_Opened = true;
        OB_WAIT?.SetActive(false);
        OB_RESULT?.SetActive(true);
        GetComponent<CardReveal>()?.Play(Shown_Rare);
    }

    /// <summary>The close button: gate open, card gone.</summary>
    public void Desthis()
    {
        PopupClose.Dismiss(this, Gate);
    }

    /// <summary>The go-to button: gate open, the hero page of the card's kind when it has one, card gone.</summary>
    public void Desthis_Open()
    {
        Desthis();
        Draw_Result.Jump(this, eq_type);
    }

    private GateHold Gate => GateHold.Of(this);

    private System.Collections.IEnumerator OpenAfter(float seconds)
    {
        yield return Engine.Timing.Wait.Seconds(seconds);
        toOpen();
    }
}

/// <summary>What the two result popups share: the jump to the hero page.</summary>
internal static class Draw_Result
{
    public static void Jump(Component from, int kind)
    {
        if (kind is >= EQ_TYPE.BOW and <= EQ_TYPE.SKIN)
        {
            from.Panels()?.Open_UI_Hero(kind);
        }
    }
}
