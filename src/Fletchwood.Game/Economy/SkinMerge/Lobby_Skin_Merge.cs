using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.SkinMerge;

/// <summary>
/// The skin merge: four copies into one skin with a chance of the next rarity, forty-four into
/// eleven with that chance each, or twenty into one of the next rarity for certain. The player picks
/// the rarity and the merge, fills it with the spare copies held, and merges.
/// </summary>
public sealed partial class Lobby_Skin_Merge : Component
{
    public const int Four = 0;
    public const int FortyFour = 1;
    public const int Twenty = 2;

    public static Lobby_Skin_Merge? instance;

    public int State_UI_SKIN_2_star;
    public int State_UI_SKIN_1x_11x = Twenty;
    public float Persent_Merge;

    public int[] Index_Skin_Mix_4x_Array => Mixes[Four].Entries;

    public int[] Index_Skin_Mix_44x_Array => Mixes[FortyFour].Entries;

    public int[] Index_Skin_Mix_20x_Array => Mixes[Twenty].Entries;

    public bool Can_Mix_Skin_4x => Mixes[Four].Ready;

    public bool Can_Mix_Skin_44x => Mixes[FortyFour].Ready;

    public bool Can_Mix_Skin_20x => Mixes[Twenty].Ready;

    /// <summary>The three merges, by page.</summary>
    public SkinMix[] Mixes { get; } = [new(4, 1, certain: false), new(44, 11, certain: false), new(20, 1, certain: true)];

    /// <summary>The rarity tabs and the page tabs, with the pages they show.</summary>
    public TabGroup Sprite_Rare_Tap { get; } = new();

    public TabGroup Inven_SKIN_1x_11x { get; } = new();

    public GameObject?[] BTN_TAPS = new GameObject?[3];
    public GameObject? FX_ON_Skin_Mix;
    public Label? Label_Rare_Mix_NEXT;
    public Sprite?[] Sprite_Color_Mix_NEXT = new Sprite?[2];
    public Label? Label_Persent;

    /// <summary>The source rarity: one above the chosen tab's index.</summary>
    public int Source => State_UI_SKIN_2_star + 1;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        State_UI_SKIN_2_star = 0;
        SetUI_Skin_Mix();
        State_UI_SKIN_1x_11x = Twenty;
        SetUI();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
