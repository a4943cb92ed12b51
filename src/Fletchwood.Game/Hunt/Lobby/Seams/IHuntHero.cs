using System.Numerics;

namespace Fletchwood.Game.Hunt.Lobby.Seams;

/// <summary>
/// The hero as the hunt, its pick-ups and its save road use it: commands, the consumables the
/// save road copies, and the points effects are placed at. The hero component implements it.
/// </summary>
public interface IHuntHero
{
    /// <summary>Carried potions by potion index (10 entries).</summary>
    int[] Potion_Have { get; }

    double MagicArrow_Have { get; set; }

    /// <summary>The rage gauge, saved truncated.</summary>
    float Angry_Skill_Time_Stream { get; }

    bool Dead_This { get; }

    /// <summary>Whether potion i's effect is running now.</summary>
    bool[] Bool_Potion_Duration { get; }

    /// <summary>The body point, where level-up effects and floating words appear.</summary>
    Vector3 Pos_Body { get; }

    void Full_Hp_Charge();

    void SetAni_Walk(bool walk);

    void Delete_Debuff();

    void Set_Skill_Off();

    /// <summary>Recomputes every combat value from the rule book (after a level-up or an equip).</summary>
    void SetPlayerData();

    void Set_Pet_Data();

    /// <summary>Brings a dead hero back with full hit points.</summary>
    void Reive_Player();

    void Attack_Shot_Click();

    void To_use_Active_Skill(int buff_index);

    void use_angry();

    void touse_Potion(int index_);

    /// <summary>A potion pick-up: one more while below the carry cap.</summary>
    void Get_Potion(int index_);

    void Heal_Persent(float fraction);

    /// <summary>A tapped equipment chest: the found-equipment notice.</summary>
    void GetItem_UI_Popup(int type, int index);
}
