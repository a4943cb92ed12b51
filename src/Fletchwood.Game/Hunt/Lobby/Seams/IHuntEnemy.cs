namespace Fletchwood.Game.Hunt.Lobby.Seams;

/// <summary>The enemy on the map as the hunt drives it and its boss panel shows it.</summary>
public interface IHuntEnemy
{
    bool Bool_Boss { get; }

    int Lv_This { get; }

    double Hp { get; }

    double Hp_Max { get; }

    float X_SIZE { get; }

    float X_SIZE_SLOW { get; }

    float X_SIZE_TIME_SKILL { get; }

    /// <summary>The boss's clock, in seconds left.</summary>
    float Time_Charge_Stream { get; }

    IBodyConditions Conditions { get; }

    /// <summary>Sets the enemy's stats for a level.</summary>
    void Crate_This(int lv);

    /// <summary>Vanishes without drops or rewards.</summary>
    void Delete_This();

    /// <summary>A boss leaves (clock out or give-up) and reports the loss; a normal enemy ignores it.</summary>
    void Boss_bye_bye();
}
