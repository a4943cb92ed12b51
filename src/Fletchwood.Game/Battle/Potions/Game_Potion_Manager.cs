/*
 * Compares the record's potions and magic arrows with the hero's caps, shows the counts, and fills
 * them up after a video. SetUI_Potion is the centre: it reads the record, writes the labels and
 * sets the two Bool_Can_Buy flags, which the CanWatch properties combine with the UI gate. A video
 * button goes through Video, and the toend methods end in Fill, which changes the record, saves
 * and calls SetUI_Potion again. The layout has to assign labels, buttons and pages before Start
 * for the first draw to reach them; null slots are skipped silently.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Battle.Potions;

/// <summary>
/// The supplies panel of the battle: the potions and magic arrows in the record against what the hero
/// can carry, and the two videos that fill them. It works on the record and saves at once.
/// </summary>
public sealed class Game_Potion_Manager : Component, IBattlePotionVideos
{
    public const int PotionVideo = 91;
    public const int MagicArrowVideo = 92;
    public const int Potions = 4;

    private const int PotionNotice = 0;
    private const int MagicArrowNotice = 1;
    private const int BothNotice = 2;

    public static Game_Potion_Manager? instance;

    /// <summary>
    /// Pages by tab number; a slot may be null, and SetUI_Inven activates just the slot equal to
    /// State_Potion.
    /// </summary>
    public GameObject?[] Inven_Potion = [];
    public TintMark?[] Sprite_Tap_Potion = [];
    public int State_Potion;
    public Label?[] Label_Potion_Have = new Label?[Potions];
    public ActionButton? BTN_ADS_POTION;
    public ActionButton? BTN_ADS_POTION_LOCK;
    public Label? Label_MA_Have;
    public ActionButton? BTN_ADS_MA;
    public ActionButton? BTN_ADS_MA_LOCK;
    public int[] potion_nowhave = new int[Potions];
    public int[] potion_maxhave = new int[Potions];
    public double magicarrow_nowhave;
    public double magicarrow_maxhave;
    public bool Bool_Can_Buy_Potion;
    public bool Bool_Can_Buy_MagicArrow;

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    private static DataBaseScript Rules => DataBaseScript.instance!;

    /// <summary>
    /// True as well when no State_Manager is live: it takes a live one with UI_ACTIVE false to
    /// close the gate.
    /// </summary>
    private static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    /// <summary>A video button works while the gate is open and something can be filled.</summary>
    public bool CanWatchPotion => UiActive && Bool_Can_Buy_Potion;

    public bool CanWatchMagicArrow => UiActive && Bool_Can_Buy_MagicArrow;

    public void totap(int numb)
    {
        State_Potion = numb;
        SetUI_Inven();
        EffectManager_Click.instance?.AudioPlay_Click(0);
    }

    public void SetUI_Inven()
    {
        for (var i = 0; i < Inven_Potion.Length; i++)
        {
            Inven_Potion[i]?.SetActive(i == State_Potion);
        }

        for (var i = 0; i < Sprite_Tap_Potion.Length; i++)
        {
            Sprite_Tap_Potion[i]?.SetSelected(i == State_Potion);
        }
    }

    /// <summary>
    /// Needs a live DataBaseScript. The nowhave and maxhave fields are copies for display, so after
    /// a change to the record this has to run again before they and the video buttons are right.
    /// </summary>
    public void SetUI_Potion()
    {
        var rules = Rules;
        Bool_Can_Buy_Potion = false;
        for (var i = 0; i < Potions; i++)
        {
            potion_nowhave[i] = Record.Potion_HAVE[i];
            potion_maxhave[i] = rules.Get_Potion_Can_Max_Numb(i);
            Count(Label_Potion_Have[i], potion_nowhave[i], potion_maxhave[i], rules);
            // One potion below its cap is enough: 5/5, 5/5, 4/5, 5/5 gives true.
            Bool_Can_Buy_Potion |= potion_nowhave[i] < potion_maxhave[i];
        }

        // Whole arrows count, so 4.9 held against a cap of 5 shows 4 and still offers the video.
        magicarrow_nowhave = Math.Floor(Record.MagicArrow_HAVE);
        magicarrow_maxhave = rules.Get_MA_Can_Max_Numb();
        Count(Label_MA_Have, magicarrow_nowhave, magicarrow_maxhave, rules);
        Bool_Can_Buy_MagicArrow = magicarrow_nowhave < magicarrow_maxhave;
        // Comes after both flags are set, as CanWatchPotion and CanWatchMagicArrow read them.
        Offer(BTN_ADS_POTION, BTN_ADS_POTION_LOCK, CanWatchPotion);
        Offer(BTN_ADS_MA, BTN_ADS_MA_LOCK, CanWatchMagicArrow);
    }

    public void toview_video_potion()
    {
        // Checked again at the press, because the UI gate may have closed since the buttons were
        // last drawn.
        if (CanWatchPotion)
        {
            Video(PotionVideo, toend_video_ingame_potion);
        }
    }

    public void toview_video_ma()
    {
        if (CanWatchMagicArrow)
        {
            Video(MagicArrowVideo, toend_video_ingame_ma);
        }
    }

    public void toend_video_ingame_potion() => Fill(potions: true, arrows: false, PotionNotice);

    public void toend_video_ingame_ma() => Fill(potions: false, arrows: true, MagicArrowNotice);

    public void toboth_full_charge() => Fill(potions: true, arrows: true, BothNotice);

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<IBattlePotionVideos>(this);
    }

    protected override void Start()
    {
        SetUI_Inven();
        SetUI_Potion();
    }

    protected override void OnDestroy()
    {
        // Leaves the field alone when another manager has taken it in its own Awake.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Raises each potion to its cap (a potion above it keeps its count); the magic arrows are set to their cap, also from above it.</summary>
    private void Fill(bool potions, bool arrows, int notice)
    {
        var rules = Rules;
        if (potions)
        {
            for (var i = 0; i < Potions; i++)
            {
                Record.Potion_HAVE[i] = Math.Max(Record.Potion_HAVE[i], rules.Get_Potion_Can_Max_Numb(i));
            }
        }

        if (arrows)
        {
            Record.MagicArrow_HAVE = rules.Get_MA_Can_Max_Numb();
        }

        DataManager.Instance.SaveData();
        // Recomputes the flags from the raised counts, so a kind now at its cap swaps its video
        // button for the locked one.
        SetUI_Potion();
        EffectManager_Click.instance?.AudioPlay_Buy(0);
        this.Neighbour<EffectManager>()?.Msg_ingame_Popup_Charge(notice);
    }

    /// <summary>Without the advertising layer in the scene the grant follows at once.</summary>
    private void Video(int kind, Action grant)
    {
        if (this.Neighbour<IRewardedVideos>() is { } videos)
        {
            // The grant is not handed to the layer, just the kind; Awake has registered this
            // component as IBattlePotionVideos.
            videos.Show_Video_Ads(kind, 0);
        }
        else
        {
            grant();
        }
    }

    private static void Count(Label? label, double now, double cap, DataBaseScript rules)
    {
        if (label is null)
        {
            return;
        }

        label.Text = rules.Get_String_Number_Gold(now) + " / " + rules.Get_String_Number_Gold(cap);
        // Red is tested first, so an empty count stays red even when the cap is 0.
        label.Colour = now < 1 ? Colours.Red : now >= cap ? Colours.Green : Rgba.White;
    }

    private static void Offer(ActionButton? button, ActionButton? locked, bool open)
    {
        button?.Object.SetActive(open);
        locked?.Object.SetActive(!open);
    }
}
