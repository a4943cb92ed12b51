/*
 * Keeps the latest pick-ups in parallel arrays, where one index means one slot and slot 0 is the
 * newest. Get_Item shifts the entries down, redraws every slot and restarts the countdown; Update
 * runs that countdown and clears the strip when it ends. The widget arrays are filled by whoever
 * builds the strip, and null entries are skipped.
 */
using System.Globalization;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.CombatTexts;

/// <summary>
/// The strip of the last three materials picked up, newest on top; each entry fades by its tween
/// and the strip empties 2 s after the last pick-up.
/// </summary>
public sealed class UI_Manager_Get_Item : Component
{
    public const int Slots = 3;

    public static UI_Manager_Get_Item? instance;

    /// <summary>
    /// A material index of 0 marks an empty slot, which Draw leaves hidden.
    /// </summary>
    public int[] Index_Get_Item = new int[Slots];
    public int[] Num_Get_Item = new int[Slots];
    public GameObject?[] OB_GET_ITEMS_UI = new GameObject?[Slots];
    public Sprite?[] Sprite_Get_Item = new Sprite?[Slots];
    public Label?[] Label_Get_Item = new Label?[Slots];
    public Widget?[] Sprite_Alpha = new Widget?[Slots];
    public Tween?[] Tween_Alpha = new Tween?[Slots];
    /// <summary>
    /// Time_Stream is the full wait and Time_Stream_Down what is left of it. The default of 2
    /// equals FadeDelay plus FadeSeconds (1.4 + 0.6), so the strip empties about when the last fade
    /// ends.
    /// </summary>
    public float Time_Stream = 2f;
    public float Time_Stream_Down = 2f;
    public bool Bool_Streaming;

    /// <summary>How long an entry stays at full strength before its fade.</summary>
    public float FadeDelay = 1.4f;
    public float FadeSeconds = 0.6f;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set(this);
    }

    protected override void Start() => Empty();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>A material (999 for soul materials) and its count join the strip at the top.</summary>
    public void Get_Item(int index, int count)
    {
        // Runs from the bottom up so each entry is copied before it is overwritten: 5, 7, 9 with a
        // new 3 becomes 3, 5, 7, and 9 drops out.
        for (var i = Slots - 1; i > 0; i--)
        {
            Index_Get_Item[i] = Index_Get_Item[i - 1];
            Num_Get_Item[i] = Num_Get_Item[i - 1];
        }

        Index_Get_Item[0] = index;
        Num_Get_Item[0] = count;
        // Entries have changed slots, so all are redrawn; this also restarts the fades of the
        // older ones.
        for (var i = 0; i < Slots; i++)
        {
            Draw(i);
        }

        Time_Stream_Down = Time_Stream;
        Bool_Streaming = true;
    }

    protected override void Update()
    {
        if (!Bool_Streaming)
        {
            return;
        }

        if (Time_Stream_Down > 0)
        {
            Time_Stream_Down -= Time.DeltaTime;
            return;
        }

        Bool_Streaming = false;
        Empty();
    }

    private void Draw(int i)
    {
        OB_GET_ITEMS_UI[i]?.SetActive(false);
        if (Index_Get_Item[i] == 0)
        {
            return;
        }

        OB_GET_ITEMS_UI[i]?.SetActive(true);
        if (Sprite_Get_Item[i] is { } icon)
        {
            icon.Name = "m" + Index_Get_Item[i].ToString(CultureInfo.InvariantCulture);
        }

        if (Label_Get_Item[i] is { } label)
        {
            label.Text = "+" + Num_Get_Item[i].ToString(CultureInfo.InvariantCulture);
        }

        if (Sprite_Alpha[i] is { } fading)
        {
            fading.Colour = this.Rules().Get_Color_Material_Popup(Index_Get_Item[i]);
            // The tween is made once per slot and reused, so later changes to FadeDelay or
            // FadeSeconds do not reach a slot already drawn.
            Tween_Alpha[i] ??= fading.FadeTo(0f, FadeSeconds).Delay(FadeDelay);
            Tween_Alpha[i]!.Restart();
        }
    }

    private void Empty()
    {
        for (var i = 0; i < Slots; i++)
        {
            // Clearing the data as well as hiding the slot keeps old entries from being shifted
            // back into view by the next pick-up.
            Index_Get_Item[i] = 0;
            Num_Get_Item[i] = 0;
            OB_GET_ITEMS_UI[i]?.SetActive(false);
        }
    }
}
