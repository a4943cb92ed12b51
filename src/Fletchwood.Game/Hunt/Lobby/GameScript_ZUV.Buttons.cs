namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The hunt's buttons: the boss call and give-up, the manual shot, skills, rage and potions.</summary>
public sealed partial class GameScript_ZUV
{
    public void tobattle_boss()
    {
        if (!UiActive || State_Battle != State_Enemy || Live_Enemy is not { } enemy)
        {
            return;
        }

        enemy.Delete_This();
        Boss_Out();
    }

    /// <summary>Calls the boss unconditionally; no button is bound to it, as it would stand beside a live enemy.</summary>
    public void Boss_Go_Auto() => Boss_Out();

    public void togiveup_boss() => Live_Enemy?.Boss_bye_bye();

    public void toattack_click() => Player_Script?.Attack_Shot_Click();

    public void toskill(int sk_index)
    {
        if (UiActive)
        {
            Player_Script?.To_use_Active_Skill(sk_index);
        }
    }

    public void toskill_angry(int index_)
    {
        if (UiActive)
        {
            Player_Script?.use_angry();
        }
    }

    public void touse_potion(int index_)
    {
        if (!UiActive || Player_Script is not { } hero || hero.Dead_This)
        {
            return;
        }

        if (index_ >= 0 && index_ < hero.Potion_Have.Length && hero.Potion_Have[index_] >= 1
            && !(index_ < hero.Bool_Potion_Duration.Length && hero.Bool_Potion_Duration[index_]))
        {
            hero.touse_Potion(index_);
        }
    }
}
