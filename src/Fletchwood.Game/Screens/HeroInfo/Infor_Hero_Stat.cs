using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// The hero's totals, read from the record and the rule book, in three places: the hero page's
/// information tab, the hero detail page, and the side panel's short box. It changes nothing. Its
/// labels are made with their pages, the first time each shows; until then it draws nothing there.
/// </summary>
public sealed partial class Infor_Hero_Stat : Component, IHeroInformation, IShortStatBox
{
    public const int Elements = ELE_TYPE.DARK + 1;
    public const int Kinds = EQ_TYPE.LAST_KIND + 1;
    public const int Circles = 6;

    public static Infor_Hero_Stat? instance;

    // The hero tab.
    public Label? Label_Hero_Lv, Label_Hero_Exp, Label_Hero_Advanturer, Label_Hero_Power, Label_Hero_Dam, Label_Hero_As;
    public Label? Label_Hero_Hit_Success, Label_Hero_Cri_Per, Label_Hero_Cri_Dam, Label_Hero_Hp, Label_Hero_Def;
    public Sprite? Sprite_Hero_Advanturer;
    public Label?[] Label_Hero_Elemental_Damage = new Label?[Elements];
    public Sprite?[] Sprite_Hero_Elemental_Damage = new Sprite?[Elements];

    // The detail page.
    public Label? Label_Hero_1_Power, Label_Hero_1_Advanturer, Label_Hero_1_Dam, Label_Hero_1_Dam_perup, Label_Hero_1_As, Label_Hero_1_Cri_Per;
    public Label? Label_Hero_1_Cri_Dam, Label_Hero_1_Hit_Success, Label_Hero_1_Potion_Reco, Label_Hero_1_Potion_Reco_Per, Label_Hero_1_Double;
    public Label? Label_Hero_1_Skill_Charge, Label_Hero_1_Hp, Label_Hero_1_Def, Label_Hero_1_Def_damdown, Label_Hero_1_Reduction, Label_Hero_1_Miss;
    public Label? Label_Hero_1_Regist, Label_Hero_1_Weight, Label_Hero_1_Get_Gold, Label_Hero_1_Get_Item, Label_Hero_1_Get_Exp;
    public Label? Label_Hero_1_Doublecast, Label_Hero_1_Triplecast;
    public Label?[] Label_Hero_1_Ele_Dams = new Label?[Elements];
    public Label?[] Label_Hero_1_MagicCircle = new Label?[Circles];

    /// <summary>By circle 1 to 5: its own level and the bonus levels of equipment and collections.</summary>
    public int[] data_rune_default = new int[Circles];
    public int[] data_rune_plus = new int[Circles];

    /// <summary>The worn item of each kind 1 to 19, one cell each: picture, frame, level, element; the pet's cell also its level.</summary>
    public ItemCell?[] Sprite_Eq_Icons = new ItemCell?[Kinds];
    public int[] Eq_Equiped_Index = new int[Kinds];
    public int[] Eq_Equiped_Rare = new int[Kinds];
    public int[] Eq_Equiped_Lv = new int[Kinds];
    public int[] Eq_Equiped_Elemental = new int[Kinds];

    public int[] Data_Elemental_Damage = new int[Elements];
    public int DAM_UP_PER;
    public int lv_hero_;
    public double exp_hero_;
    public int max_exp_hero;
    public int int_hero_index;
    public int rare_hero = RARE_GRADE.STAR_1;
    public int int_pet_index;

    /// <summary>Elements 1 to 4: the magic circles' totals.</summary>
    public int[] abi_lv_ = new int[5];

    public float Damdown_float;
    public int dam_down_per;
    public string damdonw_string = "";

    /// <summary>Whether the hero tab's and the detail page's labels exist, and where they stand.</summary>
    internal GameObject? HeroTab { get; set; }

    internal GameObject? DetailPage { get; set; }

    protected override void Awake()
    {
        instance = this;
        // A stat box the scene set up already (a stand-in) keeps its place.
        if (World.Services.TryGet<IShortStatBox>() is null or Component { IsDestroyed: true })
        {
            World.Services.Set<IShortStatBox>(this);
        }

        if (GameScript_UI.Live is { } ui)
        {
            ui.Information_Hero_Stat = this;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The hero tab or the detail page is on screen (a page not shown redraws when it shows).</summary>
    private bool Shown => HeroTab is { ActiveInHierarchy: true } || DetailPage is { ActiveInHierarchy: true };
}
