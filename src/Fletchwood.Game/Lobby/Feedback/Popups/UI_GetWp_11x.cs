/*
 * Deals one message's worth of numbers out to eleven Draw_Weapon cards and runs the buttons they
 * share. OnMessage stores the arrays it is given, and Send passes each card its own entry as a
 * message of the kind that card knows. Equipment and materials need two messages, the "Set_" one
 * before the "Get_" one, because the second deals from what the first stored. Update watches the
 * cards and swaps the buttons, whichever way a card was turned.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>
/// The result of an eleven-fold draw: eleven cards, face down, an open-all button while any is,
/// and the close and go-to buttons once all are face up. It closes the input gate for them all.
/// </summary>
public sealed class UI_GetWp_11x : Component
{
    public const string Get_wp11x_Data = "Get_wp11x_Data";
    public const string Get_ar11x_Data = "Get_ar11x_Data";
    public const string Get_Skin11x_Data = "Get_Skin11x_Data";
    public const string Get_sd11x_Data = "Get_sd11x_Data";
    public const string Set_eq11x_Type = "Set_eq11x_Type";
    public const string Get_eq11x_Data = "Get_eq11x_Data";
    public const string Set_mat11x_Numb = "Set_mat11x_Numb";
    public const string Get_mat11x_Data = "Get_mat11x_Data";

    /// <summary>How far apart the cards turn when all open at once.</summary>
    public const float OpenAllStagger = 0.07f;

    public const int Cards = 11;

    /// <summary>
    /// Messages go to these objects, while wp_Script holds the card components on them; one index
    /// must mean the same card in both arrays.
    /// </summary>
    public GameObject?[] UI_OB_PARTS = new GameObject?[Cards];
    public Draw_Weapon?[] wp_Script = new Draw_Weapon?[Cards];
    public int[] INDEX_ARRAY = new int[Cards];
    /// <summary>
    /// Holds kinds for an equipment draw but counts for a material draw.
    /// </summary>
    public int[] TYPE_ARRAY = new int[Cards];
    public GameObject? BTN_OPEN;
    public GameObject? BTN_OK;
    public int eq_type;

    protected override void Start() => Gate.Close();

    protected override void Update()
    {
        var anyClosed = false;
        foreach (var card in wp_Script)
        {
            // An empty slot does not count as closed, so missing cards cannot hold back the
            // closing buttons.
            anyClosed |= card is { Bool_Opened: false };
        }

        BTN_OPEN?.SetActive(anyClosed);
        BTN_OK?.SetActive(!anyClosed);
    }

    protected override bool OnMessage(string message, object? argument)
    {
        // Without an int array the message is refused before its name is looked at.
        if (argument is not int[] data)
        {
            return false;
        }

        switch (message)
        {
            case Get_wp11x_Data:
                return Deal(data, Draw_Weapon.SetWeapon, EQ_TYPE.BOW);
            case Get_ar11x_Data:
                return Deal(data, Draw_Weapon.SetArrow, EQ_TYPE.ARROW);
            case Get_Skin11x_Data:
                return Deal(data, Draw_Weapon.SetSkin, EQ_TYPE.SKIN);
            case Get_sd11x_Data:
                return Deal(data, Draw_Weapon.SetShield, eq_type);
            case Set_eq11x_Type:
                Store(data, TYPE_ARRAY);
                // The first entry stands for the whole draw when the go-to button picks a hero
                // page; an empty array keeps the old kind.
                eq_type = data.Length > 0 ? data[0] : eq_type;
                return true;
            case Get_eq11x_Data:
                Store(data, INDEX_ARRAY);
                // The loop ends at the number of indexes given. If fewer kinds came before, the
                // remaining entries of TYPE_ARRAY still hold zero or an earlier draw's values.
                ForCards(data.Length, i => Send(i, Draw_Weapon.SetEquipment, new[] { TYPE_ARRAY[i], INDEX_ARRAY[i] }));
                return true;
            case Set_mat11x_Numb:
                Store(data, TYPE_ARRAY);
                return true;
            case Get_mat11x_Data:
                Store(data, INDEX_ARRAY);
                // The order is turned round from the equipment case: material first, then count.
                // An index of 7 with a count of 30 sends { 7, 30 }, and the card shows "+30".
                ForCards(data.Length, i => Send(i, Draw_Weapon.SetMaterial, new[] { INDEX_ARRAY[i], TYPE_ARRAY[i] }));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The open-all button: every card turns, one after another.</summary>
    public void Open_All()
    {
        var turn = 0;
        for (var i = 0; i < wp_Script.Length; i++)
        {
            // The delay must be set before ToOpen is sent, because the reveal starts from that
            // message. Only closed cards take a turn: if cards 0 and 2 are already open, card 1
            // waits 0 seconds and card 3 waits 0.07.
            if (wp_Script[i] is { Bool_Opened: false } card && card.GetComponent<CardReveal>() is { } reveal)
            {
                reveal.Delay = turn++ * OpenAllStagger;
            }

            Send(i, Draw_Weapon.ToOpen, null);
        }
    }

    public void Desthis()
    {
        PopupClose.Dismiss(this, Gate);
    }

    public void Desthis_Open()
    {
        // Jump opens a page only for kinds from bow to skin; for others the button merely closes
        // the result.
        Desthis();
        Draw_Result.Jump(this, eq_type);
    }

    private GateHold Gate => GateHold.Of(this);

    private bool Deal(int[] indexes, string message, int kind)
    {
        Store(indexes, INDEX_ARRAY);
        eq_type = kind;
        ForCards(indexes.Length, i => Send(i, message, INDEX_ARRAY[i]));
        return true;
    }

    /// <summary>
    /// Copies as many entries as fit: twelve given fill eleven, and a short array leaves the old
    /// values behind it in place.
    /// </summary>
    private static void Store(int[] from, int[] into) => Array.Copy(from, into, Math.Min(from.Length, into.Length));

    /// <summary>Never more entries than there are cards, nor than were given.</summary>
    private void ForCards(int given, Action<int> each)
    {
        var n = Math.Min(Math.Min(given, Cards), UI_OB_PARTS.Length);
        for (var i = 0; i < n; i++)
        {
            each(i);
        }
    }

    private void Send(int i, string message, object? argument)
    {
        if (i < UI_OB_PARTS.Length && UI_OB_PARTS[i] is { } card)
        {
            card.SendMessage(message, argument);
        }
    }
}
