/*
 * Holds the player's progress as one plain object that DataManager fills, ticks and stores.
 * FirstRunRecord.Apply turns a blank object into a new player's record; otherwise Decode rebuilds
 * one from stored text, and DataManager swaps it in through its gameData field. Update then
 * advances a few time fields each frame, and the save methods write the object whole as encrypted
 * JSON. Nothing here checks a value or an index, so callers must stay inside the array lengths,
 * and a change made in memory lasts past a restart only once a save has run.
 */
namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    /// <summary>
    /// The save record: every piece of progress that survives a restart. The field order is the
    /// member order of the stored text and the array lengths are the capacity of the game, so
    /// neither may change. Item arrays are indexed by the item's key, which starts at 1.
    /// </summary>
    public sealed class GameData
    {
        public int Now_Month;
        public int Now_Week;
        public int Now_Date;
        public int Season;
        /// <summary>
        /// Null until FirstRunRecord.Apply copies in the identifier that CheckID returns.
        /// DataManager.UserID and the USERID preference hold it separately, and a record that
        /// decodes at start keeps whatever value was stored with it.
        /// </summary>
        public string? UserID;
        /// <summary>
        /// Apply does not set this, so it is still null in a newly built first-run record and
        /// readers must allow for that.
        /// </summary>
        public string? playerName;
        public int playerLevel;
        public double playerExp;
        public int[] INAPP = new int[20];
        public bool[] GOALPACK_END = new bool[20];
        public bool SYS_AUTOSKILL;
        public int Stat_Point;
        public int[] Potion_HAVE = new int[10];
        public int[] Box_HAVE = new int[50];
        public double MagicArrow_HAVE;
        public int[] MagicArrow_Lv = new int[6];
        public int Skill_Angry_Coldtime;
        /// <summary>
        /// A double goes past the int limit of 2,147,483,647 and stays exact for whole amounts up
        /// to 2^53. The int currencies below have no such room, and unchecked int arithmetic wraps
        /// to negative.
        /// </summary>
        public double gold;
        public int gem;
        public int bcoin;
        public int ruby;
        public int[] Material_Have = new int[200];

        /// <summary>
        /// Starts at 1, yet a blank record does not own that bow: Weapon_Unlock[1] is false until
        /// FirstRunRecord.Apply sets it together with Weapon_Book[1].
        /// </summary>
        public int Equiped_Bow = 1;
        public int[] Weapon_Lv = new int[500];
        public int[] Weapon_Plus = new int[500];
        /// <summary>
        /// Zero here does not mean the weapon is missing. A new player has Weapon_Unlock[1] true
        /// while Weapon_Have[1] is still 0.
        /// </summary>
        public int[] Weapon_Have = new int[500];
        public bool[] Weapon_Unlock = new bool[500];
        /// <summary>
        /// Not the opposite of Weapon_Unlock: in a first-run record weapon 2 has both flags false,
        /// and weapon 1 has only Weapon_Unlock true.
        /// </summary>
        public bool[] Weapon_LOCK = new bool[500];
        public bool[] Weapon_Book = new bool[500];

        /// <summary>
        /// Ten numbers, where most other kinds keep a single equipped number. The index is a
        /// position from 0 to 9, so an arrow's key cannot be used for it.
        /// </summary>
        public int[] Equiped_Arrow = new int[10];
        public int[] Arrow_Plus = new int[500];
        public int[] Arrow_Have = new int[500];
        public bool[] Arrow_Unlock = new bool[500];
        public bool[] Arrow_LOCK = new bool[500];
        public bool[] Arrow_Book = new bool[500];

        /// <summary>
        /// Keys start at 1, so 0 names no item; that is the value in a new record. Test for 0
        /// before using an equipped number as an index, here and for the kinds below. With 200
        /// entries the highest key that fits is 199.
        /// </summary>
        public int Equiped_3_Glove;
        public bool[] Eq_3_Glove_Bool = new bool[200];
        public int[] Eq_3_Glove_Plus = new int[200];
        public bool[] Eq_3_Glove_Book = new bool[200];
        public int[] Eq_3_Glove_Have = new int[200];

        public int Equiped_4_Belt;
        public bool[] Eq_4_Belt_Bool = new bool[200];
        public int[] Eq_4_Belt_Plus = new int[200];
        public bool[] Eq_4_Belt_Book = new bool[200];
        public int[] Eq_4_Belt_Have = new int[200];

        public int Equiped_5_Ring;
        public bool[] Eq_5_Ring_Bool = new bool[200];
        public int[] Eq_5_Ring_Plus = new int[200];
        public bool[] Eq_5_Ring_Book = new bool[200];
        public int[] Eq_5_Ring_Have = new int[200];

        public int Equiped_6_Pet;
        public bool[] Eq_6_Pet_Bool = new bool[200];
        public int[] Eq_6_Pet_Plus = new int[200];
        public bool[] Eq_6_Pet_Book = new bool[200];
        public int[] Eq_6_Pet_Have = new int[200];
        public int[] Eq_6_Pet_Level = new int[200];
        public double[] Eq_6_Pet_Exp = new double[200];

        public bool[] Skin_Bool = new bool[200];
        public int[] Skin_Plus = new int[200];
        public int[] Skin_Have = new int[200];
        public bool[] Skin_Book = new bool[200];
        /// <summary>
        /// Like Equiped_Bow, it points at item 1 before that item is owned; Apply sets Skin_Bool[1]
        /// and Skin_Book[1] to match.
        /// </summary>
        public int Equiped_Skin = 1;

        public bool[] Eq_8_Charm_Bool = new bool[500];
        public int[] Eq_8_Charm_Plus = new int[500];
        public bool[] Eq_8_Charm_Book = new bool[500];
        public int[] Eq_8_Charm_Have = new int[500];
        /// <summary>
        /// One flag per charm instead of one equipped number, so several charms can be marked at
        /// once. Nothing in the record limits how many.
        /// </summary>
        public bool[] Eq_8_Charm_Equiped = new bool[500];

        public bool[] Eq_9_Artipact_Bool = new bool[500];
        public int[] Eq_9_Artipact_Plus = new int[500];
        public int[] Eq_9_Artipact_Have = new int[500];
        public bool[] Eq_9_Artipact_Book = new bool[500];

        public int Equiped_10_Helmet;
        public bool[] Eq_10_Helmet_Bool = new bool[200];
        public int[] Eq_10_Helmet_Plus = new int[200];
        public bool[] Eq_10_Helmet_Book = new bool[200];
        public int[] Eq_10_Helmet_Have = new int[200];

        public int Equiped_11_Armor;
        public bool[] Eq_11_Armor_Bool = new bool[200];
        public int[] Eq_11_Armor_Plus = new int[200];
        public bool[] Eq_11_Armor_Book = new bool[200];
        public int[] Eq_11_Armor_Have = new int[200];

        public int Equiped_12_Soul;
        public bool[] Eq_12_Soul_Bool = new bool[200];
        public int[] Eq_12_Soul_Plus = new int[200];
        public bool[] Eq_12_Soul_Book = new bool[200];
        public int[] Eq_12_Soul_Have = new int[200];

        /// <summary>
        /// Stays 0 in a first-run record even though Apply marks item 1 in Eq_13_Tb_Bool and
        /// Eq_13_Tb_Book: the item is owned but not named here.
        /// </summary>
        public int Equiped_13_Tb;
        public bool[] Eq_13_Tb_Bool = new bool[100];
        public int[] Eq_13_Tb_Plus = new int[100];
        public int[] Eq_13_Tb_Lv = new int[100];
        public bool[] Eq_13_Tb_Book = new bool[100];
        public int[] Eq_13_Tb_Have = new int[100];
        public int TB_DRAW_LV;
        public int TB_DRAW_EXP;

        public int Equiped_14_Shoes;
        public bool[] Eq_14_Shoes_Bool = new bool[200];
        public int[] Eq_14_Shoes_Plus = new int[200];
        public bool[] Eq_14_Shoes_Book = new bool[200];
        public int[] Eq_14_Shoes_Have = new int[200];

        public int Equiped_15_Keck;
        public bool[] Eq_15_Keck_Bool = new bool[200];
        public int[] Eq_15_Keck_Plus = new int[200];
        public bool[] Eq_15_Keck_Book = new bool[200];
        public int[] Eq_15_Keck_Have = new int[200];

        /// <summary>
        /// Blank records hold 0; Apply sets it to 1 along with the owned and book flags of orb 1.
        /// </summary>
        public int Equiped_16_Orbs;
        public bool[] Eq_16_Orbs_Bool = new bool[200];
        public int[] Eq_16_Orbs_Plus = new int[200];
        public bool[] Eq_16_Orbs_Book = new bool[200];
        public int[] Eq_16_Orbs_Have = new int[200];

        public bool[] Bool_Advanturer = new bool[100];
        public int Now_Advanturer;
        public bool[] Eq_17_Advanturer_Book = new bool[100];

        public int Equiped_18_Earing;
        public bool[] Eq_18_Earing_Bool = new bool[200];
        public int[] Eq_18_Earing_Plus = new int[200];
        public bool[] Eq_18_Earing_Book = new bool[200];
        public int[] Eq_18_Earing_Have = new int[200];

        public int Equiped_19_Wing;
        public bool[] Eq_19_Wing_Bool = new bool[200];
        public int[] Eq_19_Wing_Plus = new int[200];
        public bool[] Eq_19_Wing_Book = new bool[200];
        public int[] Eq_19_Wing_Have = new int[200];

        /// <summary>
        /// Apply fills all six entries with 1, while Skill_Lv beside it stays at 0.
        /// </summary>
        public int[] Skill_Rare = new int[6];
        public int[] Skill_Lv = new int[6];
        /// <summary>
        /// Five separate arrays, each its own member of the stored text. Folding them into one
        /// two-dimensional array would make existing saves unreadable for these fields.
        /// </summary>
        public int[] Skill_0_Select = new int[10];
        public int[] Skill_1_Select = new int[10];
        public int[] Skill_2_Select = new int[10];
        public int[] Skill_3_Select = new int[10];
        public int[] Skill_4_Select = new int[10];
        public bool[] Skill_Jewel_0 = new bool[6];
        public bool[] Skill_Jewel_1 = new bool[6];
        public bool[] Skill_Jewel_2 = new bool[6];
        public bool[] Skill_Jewel_3 = new bool[6];
        public bool[] Skill_Jewel_4 = new bool[6];
        public bool[] Skill_Jewel_5 = new bool[6];
        /// <summary>
        /// Filled with 1 by Apply, as Skill_Rare is, but with five entries, so an index of 5 is
        /// valid there and out of range here.
        /// </summary>
        public int[] Potion_Rare = new int[5];
        public int[] Potion_Lv = new int[5];
        public bool[] Potion_Jewel_0 = new bool[6];
        public bool[] Potion_Jewel_1 = new bool[6];
        public bool[] Potion_Jewel_2 = new bool[6];
        public bool[] Potion_Jewel_3 = new bool[6];
        /// <summary>
        /// The last index is 100, one further than in the arrays of 100 below.
        /// </summary>
        public int[] Ability_Lv = new int[101];

        public int[] MAX_STAGE_CLAER = new int[100];
        public int[] NOW_STAGE_DUNGEON = new int[100];
        /// <summary>
        /// 0 only in a blank record; Apply starts a new player at 1.
        /// </summary>
        public int Now_Chapter_Lobby;
        /// <summary>
        /// Separate from Infor_Total_Playtime, which is the one DataManager.Update advances.
        /// </summary>
        public double Infor_PlayTime;
        public int Infor_KillMonster;
        public int Infor_ClearNumber;
        public int Infor_ViewVideo;
        public bool[] Red_On_Equipment = new bool[50];
        public bool[] Red_On_Dungeons = new bool[50];
        public bool FIRST_CRAFT_WP;
        public bool FIRST_DRAW_WAND;
        public bool FIRST_DRAW_WAND_RARE;
        public bool FIRST_DRAW_MAGIC;
        public bool FIRST_DRAW_MAGIC_RARE;
        public bool FIRST_DRAW_SKIN;
        public bool FIRST_DRAW_SKIN_RARE;
        public int[] Now_Use_Ticket_Daily = new int[50];
        public int[] Now_Buyed_Ticket_Daily = new int[50];
        public int Daily_Connect_Reward;
        public bool[] Daily_Item = new bool[50];
        public bool[] Weekend_Item = new bool[50];
        public bool[] Month_Item = new bool[50];
        /// <summary>
        /// Apply writes slots 10 to 15, so the array needs at least 16 entries. Slots 10, 12 and 14
        /// get 660, slots 11, 13 and 15 get 1100, and the rest start at 0.
        /// </summary>
        public float[] LastTime_Buff = new float[20];
        public float[] LastTime_Etc = new float[10];

        public bool[] Fast_Quest = new bool[100];
        public bool[] Quest_Gift = new bool[200];
        public bool[] Quest_LV_Quest_End_Level = new bool[500];
        public int[] QuestLv = new int[100];
        public int[] QuestLv_Normal = new int[100];
        public int[] Quest_Daily_Value = new int[100];
        public bool[] Quest_Daily_End = new bool[100];
        public int Now_Day;
        public bool[] Get_Reward_7_Day = new bool[7];
        public long Saved_7_Day_Time_long;
        public int Infor_Day_Reward_Get;
        public int Infor_Cloud_Load_Total_Numb;
        public int Infor_MERGE_NUM;
        public int Infor_INAPP_BUY;
        public double Infor_Total_Mon_Kill;
        public double Infor_Total_Ads_View;
        public int Infor_Draw_Card_NUM;
        public int Infor_Craft_Item_NUM;
        public long Saved_Time_Offline;
        public bool Offline_Working;
        /// <summary>
        /// Counts up: Update adds the frame's DeltaTime to it, as it does to Delay_Stream_Mine.
        /// Loading a record puts back the stored value, so time counted since the last save is
        /// dropped.
        /// </summary>
        public float Delay_Stream_7Day;
        public float Delay_Stream_Mine;
        public bool First_7Day;
        public bool First_Mine;
        /// <summary>
        /// Counts up as well, but Apply starts it at 300 rather than 0, so after 60 seconds of game
        /// time a new record holds about 360.
        /// </summary>
        public float Delay_Stream_Cloud;
        public int Cloud_Load_Today;
        public bool[] Magic_Shop_Bool = new bool[100];
        public bool[] Tutorial_unLock = new bool[100];
        public int Tutorial_Number;

        public double[] SOUL_MONSTER = new double[500];
        public bool[] MONSTER_COLLECTION = new bool[500];
        public int[] MONSTER_COLLECTION_LV = new int[500];
        /// <summary>
        /// Only 200 entries against 500 for the weapon arrays, so a weapon key of 200 or more would
        /// be out of range here.
        /// </summary>
        public bool[] BOW_COLLECTION = new bool[200];
        public bool[] EQ_COLLECTION = new bool[200];
        public bool[] EQ2_COLLECTION = new bool[200];
        /// <summary>
        /// Longer than Material_Have, which has 200 entries; an index valid here can be out of
        /// range there.
        /// </summary>
        public bool[] MATERIAL_COLLECTION = new bool[500];
        public int[] MATERIAL_COLLECTION_LV = new int[500];

        public float[] Random_Numb = new float[100];
        public int Random_Numb_Num;
        public bool Logined_Once;
        public int VIP_IAP;
        public int Pass_Ticket;
        public int Fast_Quest_Now_index;
        public int[] Fast_Quest_Now_Value = new int[100];
        public int Power;
        /// <summary>
        /// Kept apart from GOALPACK_END because moving it up beside that field would change the
        /// stored member order.
        /// </summary>
        public bool[] GOALPACK_2_END = new bool[20];
        public bool[] GOALPACK_3_END = new bool[20];
        public bool[] GOALPACK_4_END = new bool[20];
        public bool[] GOALPACK_5_END = new bool[20];
        public double[] Skin_Break_Soul = new double[200];
        public bool[] Skin_Break_COLLECTION = new bool[200];
        public int[] Skin_Break_COLLECTION_LV = new int[200];
        public double[] Wp_Break_Soul = new double[500];
        public bool[] Wp_Break_COLLECTION = new bool[500];
        public int[] Wp_Break_COLLECTION_LV = new int[500];
        public double[] Magic_Break_Soul = new double[500];
        public bool[] Magic_Break_COLLECTION = new bool[500];
        public int[] Magic_Break_COLLECTION_LV = new int[500];
        /// <summary>
        /// Grows by DeltaTime each frame. As a double it keeps small steps even when the total is
        /// large; a float past 524,288 seconds, about six days, would round a step of 1/60 second
        /// away.
        /// </summary>
        public double Infor_Total_Playtime;
    }
}
