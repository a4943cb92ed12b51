using Fletchwood.Game.Battle.Potions;

namespace Fletchwood.Game.Battle;

/// <summary>The supplies panel is the second screen root, opened from a banked result.</summary>
public sealed partial class GameScript_UI_Battle
{
    public void togo_shop()
    {
        if (!CanOpenSupplies)
        {
            return;
        }

        Game_Potion_Manager.instance?.SetUI_Potion();
        State_All = BattleStates.PotionRoot;
        SetUI();
        Sounds?.AudioPlay_Click(0);
    }

    public void tox_shop()
    {
        if (State_All != BattleStates.PotionRoot)
        {
            return;
        }

        State_All = BattleStates.BattleRoot;
        SetUI();
        Sounds?.AudioPlay_Click(0);
    }
}
