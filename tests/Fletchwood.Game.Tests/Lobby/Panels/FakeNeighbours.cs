/*
 * Implements the interfaces through which the shell reaches its neighbours and registers itself
 * for them in World.Services when it wakes. Calls from the shell then end here: some are recorded
 * in lists and counters, some are answered from properties a test can set, and the rest return
 * fixed values or do nothing. Tutorials and level-up popups are really instantiated from their
 * templates, so a test can work with live objects. Lookups find this component only after Awake
 * has run.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Tests.Lobby;

/// <summary>
/// Stands in for the hunt, the wallet, the sounds, the message service, the rule book, the shop
/// and the options around the shell, and records what the shell asked of them.
/// </summary>
internal sealed class FakeNeighbours : Component, IShellHunt, IShellWallet, IShellSounds, IShellMessages, IShellShop, IShellOptions, IShellHero,
    IShortStatBox, IBadgeRules, ILevelUpRules
{
    /// <summary>
    /// The tutorial indexes in the order asked for, with repeats kept, so a tutorial shown twice
    /// appears twice.
    /// </summary>
    public List<int> Tutorials { get; } = [];

    /// <summary>
    /// Tutorial and level-up popups in order of creation. Nothing here removes an entry when its
    /// popup closes, so the count tells how many were made and not how many are open.
    /// </summary>
    public List<GameObject> Popups { get; } = [];

    /// <summary>The system messages asked for, as (text, style).</summary>
    public List<(string Text, int Style)> Messages { get; } = [];

    /// <summary>
    /// Counts click sounds whatever their number. It stays at 0 when FakeFeedback is false, because
    /// the shell's sounds then go elsewhere.
    /// </summary>
    public int Clicks { get; set; }

    public int ResetStatRefreshes { get; set; }

    public int OptionRefreshes { get; set; }

    public int StatBoxRefreshes { get; set; }

    /// <summary>
    /// Set to GameScript_UI.HuntBossOut to make the shell refuse navigation.
    /// </summary>
    public int State_Battle { get; set; }

    public bool Bool_Boss_Batteing { get; set; }

    public int Now_Stage { get; set; } = 1;

    public int MAP_MAX_NUM { get; set; } = 10;

    public double Gold { get; set; }

    /// <summary>
    /// Indexed by material number from 0 to 199; an index outside that range throws. Boxes works
    /// the same way with 50 slots.
    /// </summary>
    public int[] Materials { get; } = new int[200];

    public int[] Boxes { get; } = new int[50];

    /// <summary>
    /// Four slots start with three potions each and six start empty.
    /// </summary>
    public int[] Potion_Have { get; } = [3, 3, 3, 3, 0, 0, 0, 0, 0, 0];

    // The rule book's answers, each switched by a test.
    public bool CharmReady { get; set; }

    public bool ArtifactReady { get; set; }

    public bool AdventurerBetter { get; set; }

    /// <summary>
    /// Takes the star and returns the number shown for it. It feeds the MonCL check alone; the
    /// checks for the other collections return 0 whatever is set here.
    /// </summary>
    public Func<int, int> CollectionsReady { get; set; } = _ => 0;

    public Func<int, bool> DungeonTickets { get; set; } = _ => false;

    public bool OrbsAffordable { get; set; }

    public bool AdvanceAffordable { get; set; }

    /// <summary>
    /// One cap for both skills and potions, so a test cannot set them apart.
    /// </summary>
    public int AdvanceCap { get; set; } = 5;

    public Func<int, int, bool> BookNew { get; set; } = (_, _) => false;

    public void AudioPlay_Click(int n) => Clicks++;

    public void Msg_Tutorial(int index)
    {
        Tutorials.Add(index);
        // Recorded first and then instantiated, so Tutorials and Popups grow together.
        Popups.Add(World.Instantiate(TutorialTemplates.For(index), default));
    }

    public void SystemMessage(string text, int style) => Messages.Add((text, style));

    /// <summary>What the message service does for a level-up: the popup, told the level before it.</summary>
    public GameObject Msg_LVUP(int levelBefore)
    {
        var popup = World.Instantiate(LevelUpTemplate.Template, default);
        // The message needs a live receiver, so it is sent after the popup is instantiated.
        popup.SendMessage(UI_LV_Up.GetNumMessage, levelBefore);
        Popups.Add(popup);
        return popup;
    }

    public double Now_Gold() => Gold;

    /// <summary>
    /// Gem, ruby and bcoin read as zero, and paying in them changes nothing. Gold is the only
    /// currency with a balance here.
    /// </summary>
    public int Now_Gem() => 0;

    public int Now_Ruby() => 0;

    public int Now_Bcoin() => 0;

    public int Now_Material(int index_) => Materials[index_];

    public int Now_Box(int index_) => Boxes[index_];

    /// <summary>
    /// There is no check of the balance: paying 8 from 5 leaves -3, so the caller has to test the
    /// price first.
    /// </summary>
    public void Minus_Gold(double minus_gold_) => Gold -= minus_gold_;

    public void Minus_Gem(int minus_gem_)
    {
    }

    public void Minus_Ruby(int n)
    {
    }

    public void Minus_Bcoin(int n)
    {
    }

    public void Setui_Reset_Stat() => ResetStatRefreshes++;

    public void SetUI_Potion()
    {
    }

    public void SetUI_Option() => OptionRefreshes++;

    public void toexit()
    {
    }

    public void tosave()
    {
    }

    public void toload()
    {
    }

    public void toreview()
    {
    }

    public void SetUI_Infor_Open() => StatBoxRefreshes++;

    /// <summary>
    /// The same price at every level and for every ability, which keeps expected gold simple.
    /// </summary>
    public double Get_Price_Upgrade_Ability(int index_, int lv_) => 100;

    public int MAXLV_ABILITY(int index_) => 10;

    /// <summary>
    /// The same seven values for every skill, slot and rarity, built anew on each call, so a caller
    /// that changes the array does not affect the next one.
    /// </summary>
    public int[] GetData_Skill_Orbs_Material(int index_skill, int index_orbs, int rare_) => [1, 2, 3, 1, 1, 1, 10];

    public int[] GetData_Potion_Orbs_Material(int index_Potion, int index_orbs, int rare_) => [1, 2, 3, 1, 1, 1, 10];

    /// <summary>
    /// The material numbers and amounts are ignored and OrbsAffordable decides alone. Filling
    /// Materials does not change this answer.
    /// </summary>
    public bool Check_Material_Up(int mat1_index, int mat2_index, int mat3_index, int mat1_num, int mat2_num, int mat3_num) => OrbsAffordable;

    public int Get_Max_Rare_Skill_Advance() => AdvanceCap;

    public int Get_Max_Rare_Potion_Advance() => AdvanceCap;

    public bool Check_Gold_Advance_Skill(double nowgold_, int rare_) => AdvanceAffordable;

    public bool Check_Gold_Advance_Skill_Potion(double nowgold_, int rare_) => AdvanceAffordable;

    public bool Check_Red_On_Passive_Elemental(int ele_) => false;

    public int[] GetData_Craft_Equipments(int eq_type_, int eq_rare_) => [1, 1, 2, 1, 10];

    public bool Check_Charm_can_Equiped_exist() => CharmReady;

    public bool Check_Artifact_can_Craft_exist() => ArtifactReady;

    public bool Get_bool_RedOn_Dungeon(int dungeon_inex) => DungeonTickets(dungeon_inex);

    public bool Check_Bool_Goalpack1_Redon() => false;

    public bool Check_Bool_Goalpack2_Redon() => false;

    public bool Check_Bool_Not_Best_Advanturer() => AdventurerBetter;

    public int Check_Red_On_MonCL_Numb(int star_) => CollectionsReady(star_);

    public int Check_Red_On_BowCL_Numb(int star_) => 0;

    public int Check_Red_On_EqCL_Numb(int star_) => 0;

    public int Check_Red_On_Eq2CL_Numb(int star_) => 0;

    public int Check_Red_On_MatCL_Numb(int star_) => 0;

    public int Get_Max_Index_Equipment(int eq_type) => 3;

    /// <summary>
    /// The arguments change places: BookNew takes the kind first and the item second.
    /// </summary>
    public bool Get_Eq_Unlocked(int eq_index, int eq_type) => BookNew(eq_type, eq_index);

    public bool Get_Bool_Equipment_Book(int eq_index, int eq_type) => false;

    public int[] Get_Reward_Level_Up_mat(int lv_) => [2, 3];

    public int Get_Rare_Box(int box_index_) => 3;

    public Rgba Get_Color_By_Star(int rare_) => Palette.Rarity(rare_);

    /// <summary>
    /// Grows by 25 per level, so level 4 gives 100.
    /// </summary>
    public int Get_Hp_By_Level(int lv_) => 25 * lv_;

    public int Get_Weight_by_Player_Lv(int lv_) => lv_;

    public int Get_Reward_Level_Up_magic_arrow(int lv_) => 5 + lv_;

    /// <summary>False leaves the sounds and messages to the scene's real feedback services.</summary>
    public bool FakeFeedback { get; init; } = true;

    protected override void Awake()
    {
        var s = World.Services;
        s.Set<IShellHunt>(this);
        s.Set<IShellWallet>(this);
        // Read once, on waking, which is why the property can only be set in the initializer.
        if (FakeFeedback)
        {
            s.Set<IShellSounds>(this);
            s.Set<IShellMessages>(this);
        }

        s.Set<IShellShop>(this);
        s.Set<IShellOptions>(this);
        s.Set<IShellHero>(this);
        s.Set<IShortStatBox>(this);
        s.Set<IBadgeRules>(this);
        s.Set<ILevelUpRules>(this);
    }
}
