using System.Numerics;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>What both fight controllers hear from the fighters: the lobby's hunt and the battle.</summary>
public interface IFightReports
{
    /// <summary>The hero died or gave up.</summary>
    void todeath_player();

    void Monster_Die_Index(int index_monster_);

    void Monster_Die_Type(int monster_type_);

    void Monster_Die_Boss();

    /// <summary>A boss's clock ran out (any boss but the battle's chest king).</summary>
    void Monster_Fail_Boss();

    void Drop_Item_enemy(Vector3 pos);

    void Drop_Potion(Vector3 pos);

    void Drop_Soul_Material(Vector3 pos, int soul_index, float persent_drop_soul);

    void Drop_Item_enemy_boss(Vector3 pos);
}

/// <summary>The lobby controller's side: kills count stages and give experience by the lobby's rules.</summary>
public interface ILobbyHuntReports : IFightReports
{
    void Monster_Die();

    void GetExp_noLVUP(int exp);

    void GetExp_Normal_Enemy(int exp);
}

/// <summary>The battle controller's side.</summary>
public interface IBattleReports : IFightReports
{
    /// <summary>The battle's panel state: 0 playing, 1 paused.</summary>
    int State_Game { get; }

    void GetExp(int exp);

    void GetExp_Pet(int exp);

    void Die_Chest_King(double damage, Vector3 pos);

    void Monster_Time_Boss_Clear();

    void Drop_Heal(Vector3 pos);
}
