/*
 * Fills small interface widgets with values held elsewhere: a grade, language texts, a material
 * count, gold and gems. The components do not call one another; each writes to sprites or labels
 * wired into its fields or found on its own object, and skips a missing one. They differ in when
 * they refresh: the stars on a call or message, the texts once in Start, the material at each
 * enabling, the currencies every frame.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>A row of five stars, the first n full.</summary>
public sealed class Set_Star_Grade : Component
{
    public const string SetStar_Message = "SetStar";
    public const string Empty = "star_empty";
    public const string Full = "star_full_1";

    public Sprite?[] Sprite_Star = new Sprite?[5];

    public void SetStar(int n)
    {
        // Star i is full when i < n, so 3 fills indices 0 to 2; zero or less empties the row, and
        // a number past its length fills it.
        for (var i = 0; i < Sprite_Star.Length; i++)
        {
            if (Sprite_Star[i] is { } s)
            {
                s.Name = i < n ? Full : Empty;
            }
        }
    }

    /// <summary>Does nothing.</summary>
    public void SetStar(int n, int rarity)
    {
    }

    /// <summary>
    /// Only an int argument under this exact name reaches SetStar; anything else returns false as
    /// unanswered.
    /// </summary>
    protected override bool OnMessage(string message, object? argument) => Switch.Take(message, SetStar_Message, argument, SetStar);
}

/// <summary>Its label: a typed text around a language text, in the language's face.</summary>
public sealed class Set_Csv_Added : Component
{
    public string FOR = "";
    public string BAC = "";
    public int CSVNUM;

    protected override void Start()
    {
        if (GetComponent<Label>() is not { } label)
        {
            return;
        }

        var language = this.Prefs().GetInt(PrefKeys.Language);
        // FontManager sets its Instance in Awake, ahead of this Start when both load together;
        // without it, or with an index outside the array, the label keeps its face.
        if (FontManager.Instance?.Font_UI is { } fonts && language >= 0 && language < fonts.Length)
        {
            label.Face = fonts[language];
        }

        label.Text = FOR + FeedbackServices.Say(CSVNUM) + BAC;
    }
}

/// <summary>A loading screen's tip: one of the five tips, at random.</summary>
public sealed class TipText : Component
{
    public Label? Label_TipText;
    public int TipTextNumber;

    protected override void Start()
    {
        if (Label_TipText is not null)
        {
            Label_TipText.Text = FeedbackServices.Say(this.RandomSource().Range(FeedbackTexts.FirstTip, FeedbackTexts.LastTip + 1));
        }
    }
}

/// <summary>A material's icon and how many the record holds; dimmed at none.</summary>
public sealed class btn_material_have : Component
{
    public const float NoneAlpha = 0.4f;

    public int Mat_Index = 1;
    public Label? Mat_Have;
    public Sprite? Sprite_Material;
    public Sprite?[] Sprite_Color = new Sprite?[2];

    protected override void OnEnable()
    {
        // With no data manager or an index outside the record the count is 0, so the card shows
        // "0" and dims. A count that changes while the card is shown appears only at the next
        // enabling.
        var have = DataManager.HasInstance && Mat_Index >= 0 && Mat_Index < DataManager.Instance.gameData.Material_Have.Length
            ? DataManager.Instance.gameData.Material_Have[Mat_Index]
            : 0;
        if (Sprite_Material is not null)
        {
            Sprite_Material.Name = "m" + Mat_Index.ToString(CultureInfo.InvariantCulture);
        }

        if (Sprite_Color.Length > 0 && Sprite_Color[0] is { } first)
        {
            first.Colour = this.Rules().Get_Color_Material(Mat_Index).WithAlpha(have <= 0 ? NoneAlpha : 1f);
        }

        if (Sprite_Color.Length > 1 && Sprite_Color[1] is { } second)
        {
            second.Colour = new Rgba(0.5f, 0.5f, 0.5f);
        }

        if (Mat_Have is not null)
        {
            Mat_Have.Text = have.ToString(CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>Gold and gems as the record holds them, every frame.</summary>
public sealed class UI_TOPFORM : Component
{
    public Label? LABEL_GOLD;
    public Label? LABEL_GEM;

    protected override void Update()
    {
        // Until the data manager exists the labels keep the text they have.
        if (!DataManager.HasInstance)
        {
            return;
        }

        var record = DataManager.Instance.gameData;
        if (LABEL_GOLD is not null)
        {
            LABEL_GOLD.Text = record.gold.ToString(CultureInfo.InvariantCulture);
        }

        if (LABEL_GEM is not null)
        {
            LABEL_GEM.Text = record.gem.ToString(CultureInfo.InvariantCulture);
        }
    }
}
