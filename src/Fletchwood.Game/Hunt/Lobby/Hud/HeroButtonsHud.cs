/*
 * Copies the hero's timers and stocks onto the skill, rage, potion and magic arrow widgets.
 * LobbyHud calls Stream_Skill_UI each frame while the hunt is in the main view, so nothing is
 * remembered here between calls. It then calls SetUI_Btns_ONOFF with the opposite of the boss
 * battle flag. Widgets a scene leaves null are skipped.
 */
using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>The hero's buttons: five skills and rage with their cooldowns, five potion slots and the magic arrows.</summary>
public sealed class HeroButtonsHud
{
    public const int Skills = 5;
    public const int PotionSlots = 5;
    private const float Dim = 0.5f;

    public SkillButton?[] Skill = new SkillButton?[Skills];
    public Bar?[] Bar_Skill_Duration = new Bar?[Skills];
    public SkillButton? Angry;
    public Bar? Bar_ANGRY_Skill_Duration;
    public SupplySlot?[] Potion = new SupplySlot?[PotionSlots];
    public Label? Label_MA_Now_Have;
    public Widget? Sprite_MA_Alpha;

    /// <summary>The menu buttons, hidden from the boss call until the boss is won or lost.</summary>
    public readonly List<GameObject> UI_BTNS_TOINVEN = [];

    public void Stream_Skill_UI(Player_Hero_Lobby hero)
    {
        for (var i = 0; i < Skills; i++)
        {
            Duration(Bar_Skill_Duration[i], hero.Skill_ON_Buff[i], hero.float_Skill_Duration[i]);
            // The charge runs up to 1 and the cover is its complement: a charge of 0.25 covers
            // 0.75 of the button, and a full one clears it.
            var charging = hero.float_Skill_Time[i] < 1;
            Skill[i]?.SetCooldown(charging ? 1 - hero.float_Skill_Time[i] : 0, Seconds(hero.Skill_Time_MAX_ALL[i] - hero.Skill_Time_Stream_ALL[i]));
        }

        Duration(Bar_ANGRY_Skill_Duration, hero.Active_Angry, hero.float_Angry_Skill_Duration);
        // Rage fills by shots, not by time: its gauge grows while it charges and counts the shots left.
        if (hero.float_Angry_Skill_Time < 1)
        {
            // The gauge takes the charge itself, so 0.25 is passed as 0.25, where a skill button
            // would get 0.75.
            Angry?.SetCharging(hero.float_Angry_Skill_Time, Seconds(hero.Angry_Skill_Time_Max - hero.Angry_Skill_Time_Stream));
        }
        else
        {
            Angry?.SetCooldown(0, "");
        }
        for (var i = 0; i < PotionSlots; i++)
        {
            Potions(hero, i);
        }

        Label_MA_Now_Have.Show(Saturate.ToInt(hero.MagicArrow_Have).ToString(CultureInfo.InvariantCulture));
        if (Sprite_MA_Alpha is { } ma)
        {
            ma.Alpha = hero.MagicArrow_Have > 0 ? 1 : Dim;
        }
    }

    public void SetUI_Btns_ONOFF(bool active_bool)
    {
        foreach (var b in UI_BTNS_TOINVEN)
        {
            b.SetActive(active_bool);
        }
    }

    private void Potions(Player_Hero_Lobby hero, int i)
    {
        if (Potion[i] is not { } slot)
        {
            return;
        }

        // A slot beyond the hero's potion array reads as an empty stock instead of failing.
        var have = i < hero.Potion_Have.Length ? hero.Potion_Have[i] : 0;
        slot.SetCount(have);
        // A cooldown needs both time left and at least one potion in stock; with none left the
        // cover and text are cleared even if the time still runs.
        var running = have >= 1 && i < hero.Stream_Time_Potion_Duration.Length && hero.Stream_Time_Potion_Duration[i] > 0;
        slot.SetCooldown(running ? hero.float_Potion_Time[i] : 0, running ? Seconds(hero.Stream_Time_Potion_Duration[i]) + "s" : "");
    }

    /// <summary>
    /// Shows the bar only while its effect is on; when off, the old value stays in the hidden bar
    /// and is overwritten at the next showing.
    /// </summary>
    private static void Duration(Bar? bar, bool on, float value)
    {
        if (bar is null)
        {
            return;
        }

        bar.Object.SetActive(on);
        if (on)
        {
            bar.Value = value;
        }
    }

    /// <summary>
    /// Negative time reads as 0, so a timer that has overrun its maximum shows no minus sign.
    /// </summary>
    private static string Seconds(float seconds) => Math.Max(0, Saturate.ToInt(seconds)).ToString(CultureInfo.InvariantCulture);
}
