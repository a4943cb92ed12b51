/*
 * Wraps the scene's live objects (hunt controller, sound and message services, hero and rule book)
 * behind the narrow interfaces that the lobby panels work with. Each adapter keeps the reference
 * it was built with and forwards every call at the moment it is made, so results follow the
 * wrapped object and nothing is cached here. No rule or range check is added on the way: arguments
 * pass through unchanged, and the wrapped object decides the outcome. Only the feedback adapter
 * accepts null, and it then drops the call.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Lobby.Panels.Seams;

/// <summary>The hunt's controller as the shell reads it: its progress and its live wallet.</summary>
internal sealed class LiveHunt(GameScript_ZUV hunt) : IShellHunt, IShellWallet
{
    /// <summary>
    /// The same reference for the adapter's whole life, since the constructor parameter is not
    /// assigned again.
    /// </summary>
    public GameScript_ZUV Hunt => hunt;

    /// <summary>
    /// Read afresh on each access, which matters because GameScript_UI compares the hunt's state
    /// with HuntBossOut in every Update before it looks at the back key.
    /// </summary>
    public int State_Battle => hunt.State_Battle;

    public bool Bool_Boss_Batteing => hunt.Bool_Boss_Batteing;

    public int Now_Stage => hunt.Now_Stage;

    public int MAP_MAX_NUM => hunt.MAP_MAX_NUM;

    /// <summary>
    /// Gold is a double while gems, rubies and boss coins are int; Now_Have_by_Type widens them all
    /// to double.
    /// </summary>
    public double Now_Gold() => hunt.Now_Gold();

    public int Now_Gem() => hunt.Now_Gem();

    public int Now_Ruby() => hunt.Now_Ruby();

    public int Now_Bcoin() => hunt.Now_Bcoin();

    /// <summary>
    /// The index goes through unchecked, as it does for the boxes.
    /// </summary>
    public int Now_Material(int index_) => hunt.Now_Material(index_);

    public int Now_Box(int index_) => hunt.Now_Box(index_);

    /// <summary>
    /// No balance is tested here, nor in the three methods below, so the caller compares the price
    /// with the live amount first.
    /// </summary>
    public void Minus_Gold(double minus_gold_) => hunt.Minus_Gold(minus_gold_);

    public void Minus_Gem(int minus_gem_) => hunt.Minus_Gem(minus_gem_);

    public void Minus_Ruby(int n) => hunt.Minus_Ruby(n);

    public void Minus_Bcoin(int n) => hunt.Minus_Bcoin(n);
}

/// <summary>The scene's sound and message services.</summary>
internal sealed class LiveFeedback(EffectManager_Click? sounds, EffectManager? messages) : IShellSounds, IShellMessages
{
    /// <summary>
    /// Sounds and messages can be null independently of each other: a scene with only one of them
    /// still gets that half of the feedback.
    /// </summary>
    public EffectManager_Click? Sounds => sounds;

    public EffectManager? Messages => messages;

    /// <summary>
    /// Without a sound service the click is silently skipped, so handlers can call it
    /// unconditionally.
    /// </summary>
    public void AudioPlay_Click(int n) => sounds?.AudioPlay_Click(n);

    /// <summary>
    /// Without a message service the request is dropped and not kept for later.
    /// </summary>
    public void Msg_Tutorial(int index) => messages?.Msg_Tutorial(index);

    public void SystemMessage(string text, int style) => messages?.SystemMessage(text, style);
}

/// <summary>The hero's carried potions.</summary>
internal sealed class LiveHero(Player_Hero_Lobby hero) : IShellHero
{
    public Player_Hero_Lobby Hero => hero;

    /// <summary>
    /// Hands on the array it gets from the hero without copying it, so a write by the caller lands
    /// in that same array.
    /// </summary>
    public int[] Potion_Have => hero.Potion_Have;
}

/// <summary>The scene's rule book, for the badges, the level-up popup and the page names.</summary>
internal sealed class LiveRules(DataBaseScript book) : IBadgeRules, ILevelUpRules, IPanelRules
{
    public DataBaseScript Book => book;

    public double Get_Price_Upgrade_Ability(int index_, int lv_) => book.Get_Price_Upgrade_Ability(index_, lv_);

    public int MAXLV_ABILITY(int index_) => book.MAXLV_ABILITY(index_);

    public int[] GetData_Skill_Orbs_Material(int index_skill, int index_orbs, int rare_) => book.GetData_Skill_Orbs_Material(index_skill, index_orbs, rare_);

    public int[] GetData_Potion_Orbs_Material(int index_Potion, int index_orbs, int rare_) => book.GetData_Potion_Orbs_Material(index_Potion, index_orbs, rare_);

    /// <summary>
    /// The three indexes come first and the three amounts after them, not in pairs: 10 of material
    /// 4, 20 of 7 and 30 of 9 is (4, 7, 9, 10, 20, 30). All six are int, so the compiler does not
    /// catch a mix-up.
    /// </summary>
    public bool Check_Material_Up(int mat1_index, int mat2_index, int mat3_index, int mat1_num, int mat2_num, int mat3_num) =>
        book.Check_Material_Up(mat1_index, mat2_index, mat3_index, mat1_num, mat2_num, mat3_num);

    public int Get_Max_Rare_Skill_Advance() => book.Get_Max_Rare_Skill_Advance();

    public int Get_Max_Rare_Potion_Advance() => book.Get_Max_Rare_Potion_Advance();

    /// <summary>
    /// The gold is an argument: the caller reads the amount itself, and the rule book is not asked
    /// to look it up.
    /// </summary>
    public bool Check_Gold_Advance_Skill(double nowgold_, int rare_) => book.Check_Gold_Advance_Skill(nowgold_, rare_);

    public bool Check_Gold_Advance_Skill_Potion(double nowgold_, int rare_) => book.Check_Gold_Advance_Skill_Potion(nowgold_, rare_);

    public bool Check_Red_On_Passive_Elemental(int ele_) => book.Check_Red_On_Passive_Elemental(ele_);

    /// <summary>
    /// Takes the type before the rarity, while the equipment queries further down take the index
    /// before the type. All are int, so check the order at each call.
    /// </summary>
    public int[] GetData_Craft_Equipments(int eq_type_, int eq_rare_) => book.GetData_Craft_Equipments(eq_type_, eq_rare_);

    public bool Check_Charm_can_Equiped_exist() => book.Check_Charm_can_Equiped_exist();

    public bool Check_Artifact_can_Craft_exist() => book.Check_Artifact_can_Craft_exist();

    public bool Get_bool_RedOn_Dungeon(int dungeon_inex) => book.Get_bool_RedOn_Dungeon(dungeon_inex);

    public bool Check_Bool_Goalpack1_Redon() => book.Check_Bool_Goalpack1_Redon();

    public bool Check_Bool_Goalpack2_Redon() => book.Check_Bool_Goalpack2_Redon();

    public bool Check_Bool_Not_Best_Advanturer() => book.Check_Bool_Not_Best_Advanturer();

    /// <summary>
    /// The five collection checks return an int per star, not a bool like the badge checks above,
    /// so the caller has to compare the result.
    /// </summary>
    public int Check_Red_On_MonCL_Numb(int star_) => book.Check_Red_On_MonCL_Numb(star_);

    public int Check_Red_On_BowCL_Numb(int star_) => book.Check_Red_On_BowCL_Numb(star_);

    public int Check_Red_On_EqCL_Numb(int star_) => book.Check_Red_On_EqCL_Numb(star_);

    public int Check_Red_On_Eq2CL_Numb(int star_) => book.Check_Red_On_Eq2CL_Numb(star_);

    public int Check_Red_On_MatCL_Numb(int star_) => book.Check_Red_On_MatCL_Numb(star_);

    public int Get_Max_Index_Equipment(int eq_type) => book.Get_Max_Index_Equipment(eq_type);

    /// <summary>
    /// Index first, then type, as in the book query below.
    /// </summary>
    public bool Get_Eq_Unlocked(int eq_index, int eq_type) => book.Get_Eq_Unlocked(eq_index, eq_type);

    public bool Get_Bool_Equipment_Book(int eq_index, int eq_type) => book.Get_Bool_Equipment_Book(eq_index, eq_type);

    public int[] Get_Reward_Level_Up_mat(int lv_) => book.Get_Reward_Level_Up_mat(lv_);

    public int Get_Rare_Box(int box_index_) => book.Get_Rare_Box(box_index_);

    public Rgba Get_Color_By_Star(int rare_) => book.Get_Color_By_Star(rare_);

    public int Get_Hp_By_Level(int lv_) => book.Get_Hp_By_Level(lv_);

    public int Get_Weight_by_Player_Lv(int lv_) => book.Get_Weight_by_Player_Lv(lv_);

    public int Get_Reward_Level_Up_magic_arrow(int lv_) => book.Get_Reward_Level_Up_magic_arrow(lv_);

    /// <summary>
    /// ShowCraftTabs asks for both craft names on every redraw, passing the selected tab, so these
    /// two run far more often than tabs change.
    /// </summary>
    public string GetName_Craft_Eq_By_tap(int tap_) => book.GetName_Craft_Eq_By_tap(tap_);

    public string GetName_Craft_Mat_By_tap(int tap_) => book.GetName_Craft_Mat_By_tap(tap_);

    /// <summary>
    /// Mode and stage are both int and easily swapped; the mode comes first.
    /// </summary>
    public string Get_String_Name_Dungeon(int mode_, int stage_, bool with_stage_) => book.Get_String_Name_Dungeon(mode_, stage_, with_stage_);
}
