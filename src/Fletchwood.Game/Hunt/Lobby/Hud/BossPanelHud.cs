/*
 * Draws the boss fight's panel from the enemy and hero it is handed, keeping no fight data of its
 * own. The controller calls Show on each frame update with Live_Enemy, so the panel closes by
 * itself once the boss is gone.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>The boss panel: both health bars, the boss's skill bar and its clock; hidden without a boss.</summary>
public sealed class BossPanelHud
{
    public GameObject? OB_ENEMY_UI;
    public GameObject? Weather_Boss_On;
    public Label? Label_Enemy_Lv;
    public Label? Label_Enemy_Hp;
    public Label? Label_Enemy_Time;
    public Bar? Bar_Enemy_Hp;
    public Bar? Bar_Enemy_Skill;
    public Label? Label_Player_Hp;
    public Bar? Bar_Player_Hp;
    public Bar? Bar_Player_Skill;

    public void Show(Enemy_InGame? enemy, Player_Hero_Lobby? hero, DataBaseScript rules)
    {
        // False for null as well as for an ordinary enemy, which is why enemy can be used without
        // a check further down.
        var boss = enemy is { Bool_Boss: true };
        OB_ENEMY_UI?.SetActive(boss);
        Weather_Boss_On?.SetActive(boss);
        if (!boss)
        {
            return;
        }

        Bar_Enemy_Hp.Show(enemy!.X_SIZE);
        Bar_Enemy_Skill.Show(enemy.X_SIZE_TIME_SKILL);
        // Level 12 reads "Lv.12 BOSS"; the invariant culture keeps the number's form the same
        // whatever the device's language.
        Label_Enemy_Lv.Show("Lv." + enemy.Lv_This.ToString(CultureInfo.InvariantCulture) + " BOSS");
        Label_Enemy_Hp.Show(rules.Get_String_Number_Gold(enemy.Hp) + " / " + rules.Get_String_Number_Gold(enemy.Hp_Max));
        Label_Enemy_Time.Show(Saturate.ToInt(enemy.Time_Charge_Stream).ToString(CultureInfo.InvariantCulture));
        // Without a hero the boss's half is still drawn and the hero's widgets keep what they last
        // showed.
        if (hero is not null)
        {
            Bar_Player_Hp.Show(hero.X_SIZE);
            Bar_Player_Skill.Show(hero.X_SIZE_Charge_Bar);
            Label_Player_Hp.Show(rules.Get_String_Number_Gold(hero.Hp) + " / " + rules.Get_String_Number_Gold(hero.HP_MAX));
        }
    }
}
