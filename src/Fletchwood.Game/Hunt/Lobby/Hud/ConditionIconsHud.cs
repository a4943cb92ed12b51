/*
 * Turns the running potions and conditions of the hero and the enemy into rows of icons. Show
 * resets the counts, then switches the icons slot by slot through Icon, which places them by a
 * running position k. The hero's potions and conditions share one k, so the conditions carry on
 * where the potions end, while the enemy's row starts from its own zero. Slots that are on are
 * also listed in an index array, valid only up to its count.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// The condition icons of hero and enemy: one per running condition (and per running potion for the
/// hero), ten to a row unless the layout has less room, each darkening as its time runs down.
/// </summary>
public sealed class ConditionIconsHud
{
    public const float Pitch = 40;
    public const int DefaultPerRow = 10;
    public const int Slots = 50;
    public const int PotionIcons = 4;

    /// <summary>How many icons stand in a row before the next row starts below it.</summary>
    public int PerRow = DefaultPerRow;

    public GameObject?[] UIOB_BUFF_PLAYER = new GameObject?[Slots];
    public Sprite?[] Sprite_Bar_BUFF_PLAYER = new Sprite?[Slots];
    public GameObject?[] UIOB_BUFF_PLAYER_POTION = new GameObject?[PotionIcons];
    public Sprite?[] Sprite_Bar_BUFF_PLAYER_POTION = new Sprite?[PotionIcons];
    public GameObject?[] UIOB_BUFF_ENEMY = new GameObject?[Slots];
    public Sprite?[] Sprite_Bar_BUFF_ENEMY = new Sprite?[Slots];

    /// <summary>
    /// Slot numbers of the running conditions in rising order; entries from nownumb_player_buff on
    /// may be left over from earlier calls.
    /// </summary>
    public readonly int[] Player_Buff_Index = new int[Slots + 1];
    public readonly int[] Player_Buff_Index_Potion = new int[PotionIcons + 1];
    public readonly int[] Enemy_Buff_Index = new int[Slots + 1];
    public int nownumb_player_buff;
    public int nownumb_player_buff_potion;
    public int nownumb_enemy_buff;

    public void Show(Player_Hero_Lobby? hero, Enemy_InGame? enemy)
    {
        nownumb_player_buff_potion = 0;
        nownumb_player_buff = 0;
        nownumb_enemy_buff = 0;
        var k = 0;
        if (hero is not null)
        {
            for (var i = 0; i < PotionIcons; i++)
            {
                var on = i < hero.Bool_Potion_Duration.Length && hero.Bool_Potion_Duration[i];
                // The stored time is what remains, so 5 of 20 seconds left gives 1 - 0.25 = 0.75
                // of cover.
                var left = on ? 1 - Share(hero.Stream_Time_Potion_Duration[i], hero.Max_Time_Potion_Duration[i]) : 0;
                if (Icon(UIOB_BUFF_PLAYER_POTION, Sprite_Bar_BUFF_PLAYER_POTION, i, on, left, ref k))
                {
                    Player_Buff_Index_Potion[nownumb_player_buff_potion++] = i;
                }
            }

            nownumb_player_buff = ShowConditions(hero.Conditions, UIOB_BUFF_PLAYER, Sprite_Bar_BUFF_PLAYER, Player_Buff_Index, ref k);
        }

        var e = 0;
        if (enemy is null)
        {
            // ShowConditions needs a table to read, so without an enemy the icons have to be
            // switched off here.
            foreach (var icon in UIOB_BUFF_ENEMY)
            {
                icon?.SetActive(false);
            }

            return;
        }

        nownumb_enemy_buff = ShowConditions(enemy.Conditions, UIOB_BUFF_ENEMY, Sprite_Bar_BUFF_ENEMY, Enemy_Buff_Index, ref e);
    }

    private int ShowConditions(ConditionTable body, GameObject?[] icons, Sprite?[] bars, int[] shown, ref int k)
    {
        var count = 0;
        for (var i = 0; i < icons.Length; i++)
        {
            // A slot past the end of the table counts as off, so its icon is hidden.
            var on = i < body.BOOL_CONDITION.Length && body.BOOL_CONDITION[i];
            // The fill grows as the condition runs out: drawn as a darkening cover.
            var fill = on ? Share(body.Max_Time_Sp_Condition[i] - body.Stream_Time_Sp_Condition[i], body.Max_Time_Sp_Condition[i]) : 0;
            if (Icon(icons, bars, i, on, fill, ref k))
            {
                shown[count++] = i;
            }
        }

        return count;
    }

    private bool Icon(GameObject?[] icons, Sprite?[] bars, int i, bool on, float fill, ref int k)
    {
        var icon = icons[i];
        icon?.SetActive(on);
        // A running slot without an icon object still returns true and is listed by the caller,
        // but k stays put, so it leaves no gap in the row.
        if (!on || icon is null)
        {
            return on;
        }

        // Rows run left and then down: with ten to a row, k = 12 gives x = -80 and y = -40. PerRow
        // must not be zero.
        icon.Transform.LocalPosition = new Vector3(-Pitch * (k % PerRow), -Pitch * (k / PerRow), 0);
        if (bars[i] is { } bar)
        {
            bar.FillAmount = fill;
        }

        k++;
        return true;
    }

    private static float Share(float part, float whole) => whole > 0 ? part / whole : 0;
}
