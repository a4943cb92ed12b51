/*
 * Recomputes the hero's combat numbers from the rule book and the save record, and hands the
 * results to the child objects that display them. SetPlayerData is the full pass: it runs from
 * Start and again after a hero level-up, overwriting the public fields that the fight code reads,
 * then refreshes weapon, orbs, pet, potions, skill unlocks, soul and skin. Set_Pet_Data is the
 * narrow pass for a pet level-up. Separately, Set_Change_TimeScale stores the preferred speed in
 * Speed_Time_Scale, and TimeScaleStep, called from the frame update, writes it or the slow-motion
 * scale to the engine clock.
 */
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>The hero's numbers, recomputed from the rule book, and the game speed.</summary>
public sealed partial class Player_Hero_Lobby
{
    private const float SlowMotionScale = 0.25f;
    private const int Elements = 6;
    private const int PercentBase = 100;
    /// <summary>
    /// The stored play15x preference is the index into this table, so reordering the entries would
    /// change what an already saved choice means.
    /// </summary>
    private static readonly float[] GameSpeeds = [1.0f, 1.2f, 1.4f];

    public int LEVEL_PLAYER;
    public int Level_Now;
    public int TOTAL_POWER;
    public int Hp;
    public int HP_MAX;
    public int DAMAGE;
    public int CRI_PERSENT;
    public int CRI_DAMAGE;
    public int HIT_SUCCESS;
    public float DOUBLE_PERSENT;
    public float DOUBLE_SKILL_PERSENT;
    public float TRIPLE_SKILL_PERSENT;
    public int DAMAGE_BOSS;
    public float ATTACK_SPEED_UP = 1;
    public float SKILL_SPEED_UP = 1;
    public int Vamfire_Heal;
    public float Vamfire_Persent;
    public float DEFENSE;
    public float M_DEFENSE;
    public int REDUCTION;
    public int REGIST;
    public int MISS;
    public int M_MISS;
    public float Time_Charge = 1;
    /// <summary>
    /// Refilled in place by SetPlayerData, so its length must stay at least Elements.
    /// </summary>
    public float[] ELE_DAM_UP = [1, 1, 1, 1, 1, 1];
    public int Equiped_Weapon;
    public int Equiped_Orbs;
    public int Index_Skill;
    public float Bar_Speed;
    public bool[] BOOL_UNLOCK_SKILL = new bool[ActiveSkills];

    public float Speed_Time_Scale = 1;

    /// <summary>Reload animators, played at the reload speed; their boolean <see cref="ReloadBool"/> is set while the living hero reloads.</summary>
    public Engine.Animation.Animator[] Ani_Charge_Speed = [];

    public const string ReloadBool = "reload";

    /// <summary>
    /// Looked up through the singleton on each use, so a replaced gameData object is picked up
    /// without any refresh here.
    /// </summary>
    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// The interface asks for a property while the public member is a field, so this explicit
    /// member forwards to it.
    /// </summary>
    int IConditionBody.REGIST => REGIST;

    double IConditionBody.MaxHp => HP_MAX;

    /// <summary>Recomputes every number, payload base and look; refills the hit points.</summary>
    public void SetPlayerData()
    {
        var rules = this.Rules();
        var record = Record;
        LEVEL_PLAYER = record.playerLevel;
        TOTAL_POWER = rules.Get_Total_Power();
        Hp = rules.Get_Total_Hp();
        HP_MAX = Hp;
        Bar_Speed = Hp;
        var d = rules.Get_Total_Damage();
        // The percentage is worked out in long because percent times damage can exceed the int
        // range; Saturate.ToInt then brings the sum back to int. With d = 200 and 50 percent the
        // result is 200 + 10000 / 100 = 300.
        DAMAGE = Saturate.ToInt(d + ((long)rules.Get_Total_Damage_Persent() * d / PercentBase));
        // The cast drops any fraction, so a rule value of 12.9 is kept as 12.
        CRI_PERSENT = (int)rules.Get_Total_Cri_Per();
        CRI_DAMAGE = (int)rules.Get_Total_Cri_Dam();
        HIT_SUCCESS = rules.Get_Total_Hit_Success();
        DOUBLE_PERSENT = rules.Get_Total_Double_Per();
        DOUBLE_SKILL_PERSENT = rules.Get_Total_Double_Skill_Per();
        TRIPLE_SKILL_PERSENT = rules.Get_Total_Triple_Skill_Per();
        DAMAGE_BOSS = rules.Get_Total_Boss_Damage();
        ATTACK_SPEED_UP = rules.Get_Total_Attack_Speed_Float();
        SKILL_SPEED_UP = rules.Get_Total_Skill_Charge_Up_Float();
        Vamfire_Heal = rules.Get_Total_Vamfire_Heal();
        Vamfire_Persent = rules.Get_Total_Vamfire_Persent();
        DEFENSE = rules.Get_Total_Defense_Float();
        M_DEFENSE = 0;
        REDUCTION = rules.Get_Total_Reduction();
        REGIST = rules.Get_Total_Magic_Regist();
        MISS = (int)rules.Get_Total_Miss();
        M_MISS = 0;
        Time_Charge = rules.Get_Time_Mana_Charge();
        for (var e = 0; e < Elements; e++)
        {
            ELE_DAM_UP[e] = rules.Get_Total_Elemtal_Dam_Per_with_all_Float(e);
        }

        Equiped_Weapon = record.Equiped_Bow;
        Equiped_Orbs = record.Equiped_16_Orbs;
        Wand_Ob?.SendMessage("SetOb", Equiped_Weapon);
        Orbs_Ob?.SendMessage("SetOb", Equiped_Orbs);
        // Reads the weapon just copied from the record, so it must stay after that assignment.
        Index_Skill = rules.Weapon_Skill(Equiped_Weapon).Skill;
        Pet_Ob?.SendMessage("Set_Data_Pet", TOTAL_POWER);
        LoadPotionNumbers(rules);
        foreach (var a in Ani_Charge_Speed)
        {
            // Uses the speed computed above; an animator added to the array later keeps its own
            // speed until the next recomputation.
            a.Speed = ATTACK_SPEED_UP;
        }

        var unlocks = this.Neighbour<IUnlockLevels>();
        for (var i = 0; i < ActiveSkills; i++)
        {
            // The unlock level itself counts: for a skill that needs level 10, level 9 gives false
            // and 10 gives true. With no IUnlockLevels neighbour the need falls back to 0.
            BOOL_UNLOCK_SKILL[i] = LEVEL_PLAYER >= (unlocks?.UNLOCK_LV_SKILL(i) ?? 0);
        }

        Level_Now = record.playerLevel;
        Show(OB_LEVEL, true);
        OB_LEVEL?.SendMessage("SetTextData", Level_Now);
        LoadLoadout(rules, record);
        Set_Soul();
        Set_Skin(record.Equiped_Skin);
    }

    /// <summary>After a pet level-up the pet is set up like at every recomputation: from the combat power.</summary>
    public void Set_Pet_Data()
    {
        // Only the power is recomputed, so unlike SetPlayerData a pet level-up does not refill the
        // hero's hit points.
        TOTAL_POWER = this.Rules().Get_Total_Power();
        Pet_Ob?.SendMessage("Set_Data_Pet", TOTAL_POWER);
    }

    public void Set_Soul() => Soul_Ob?.SendMessage("SetOb", Record.Equiped_12_Soul);

    public void Set_Skin(int index)
    {
        foreach (var skin in PLAYER_SKIN)
        {
            skin.SendMessage("SetOb", index);
        }
    }

    /// <summary>The battle options' speed: 1.0, 1.2 or 1.4; any other preference keeps the speed.</summary>
    public void Set_Change_TimeScale()
    {
        var choice = this.Prefs().GetInt(PrefKeys.play15x);
        // The range check keeps an out-of-range preference from indexing past the table.
        if (choice >= 0 && choice < GameSpeeds.Length)
        {
            Speed_Time_Scale = GameSpeeds[choice];
        }
    }

    /// <summary>
    /// Writes the global scale on each call instead of saving and restoring it, so a finished cast
    /// or a changed speed choice takes effect at the next call.
    /// </summary>
    private void TimeScaleStep()
    {
        var slow = IsSkilling && this.SwitchOn(PrefKeys.skill_effect);
        // Slow motion replaces the chosen speed and is not multiplied by it: at 1.4 a cast still
        // runs at 0.25.
        Time.TimeScale = slow ? SlowMotionScale : Speed_Time_Scale;
        // Exactly one of the two camera objects is switched on, entry 0 at normal speed and entry
        // 1 in slow motion; the array therefore needs two entries, though either may be null.
        Show(OB_CAM_SPRITE[0], !slow);
        Show(OB_CAM_SPRITE[1], slow);
    }
}
