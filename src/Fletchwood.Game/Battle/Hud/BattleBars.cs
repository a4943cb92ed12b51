/*
 * Copies the live hero's and enemy's values into the HUD widgets. BattleHud.Stream calls SetUI_Bar
 * on each battle update, with null for whichever fighter is gone. The only state kept between
 * calls is the last enemy's maximum hit points.
 */
using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Hud;

/// <summary>The hero's and the enemy's bars and labels; in the chest king's vault the enemy bar is its clock and the label counts the damage.</summary>
public sealed class BattleBars
{
    public GameObject? OB_ENEMY_UI;
    public Label? Label_Enemy_Lv;
    public Label? Label_Enemy_Hp;
    public Label? Label_Enemy_Time;
    public Bar? Bar_Enemy_Hp;
    public Bar? Bar_Enemy_Skill;
    public Label? Label_Player_Hp;
    public Bar? Bar_Player_Hp;
    public Bar? Bar_Player_Skill;

    /// <summary>The last enemy's maximum hit points, shown while none stands.</summary>
    public double Enemy_Hp_Ins;

    public void SetUI_Bar(GameScript_UI_Battle c, Player_Hero_Lobby? hero, Enemy_InGame? enemy)
    {
        var rules = c.Rules;
        OB_ENEMY_UI?.SetActive(true);
        // Without a hero, the hero's bars and label keep their last values.
        if (hero is not null)
        {
            Bar_Player_Hp?.Value = hero.X_SIZE;
            Label_Player_Hp?.Text = rules.Get_String_Number_Gold(hero.Hp) + " / " + rules.Get_String_Number_Gold(hero.HP_MAX);
            Bar_Player_Skill?.Value = hero.X_SIZE_Charge_Bar;
        }

        // Between enemies the bars empty and the label reads zero against the remembered maximum;
        // the level label is not touched and keeps the last enemy's level.
        if (enemy is null)
        {
            Bar_Enemy_Hp?.Value = 0;
            Bar_Enemy_Skill?.Value = 0;
            Label_Enemy_Hp?.Text = "0 / " + rules.Get_String_Number_Gold(Enemy_Hp_Ins);
            Label_Enemy_Time?.Text = "";
            return;
        }

        Bar_Enemy_Hp?.Value = enemy.X_SIZE;
        Bar_Enemy_Skill?.Value = enemy.X_SIZE_TIME_SKILL;
        Label_Enemy_Lv?.Text = "Lv." + enemy.Lv_This.ToString(CultureInfo.InvariantCulture);
        Enemy_Hp_Ins = enemy.Hp_Max;
        Label_Enemy_Hp?.Text = rules.Get_String_Number_Gold(enemy.Hp) + " / " + rules.Get_String_Number_Gold(enemy.Hp_Max);
        // This must follow the ordinary writes above, because it replaces the label and bar they
        // set. With a maximum of 1000 and 400 left, the label shows 600 damage dealt.
        if (enemy.Bool_Chest_King)
        {
            Label_Enemy_Hp?.Text = rules.Get_String_Number_Gold(enemy.Hp_Max - enemy.Hp);
            Bar_Enemy_Hp?.Value = enemy.X_SIZE_TIME_CLOCK;
        }

        Label_Enemy_Time?.Text = Saturate.ToInt(enemy.Time_Charge_Stream).ToString(CultureInfo.InvariantCulture);
    }
}
