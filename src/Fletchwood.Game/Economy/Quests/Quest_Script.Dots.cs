/*
 * Works out which quest families have something to claim and switches the red dots to match.
 * Check_Red_Icon recomputes the flags from the player's record through the Check_ methods, so
 * claim handlers call it after they have changed the record. Repeat quests are not consulted and
 * raise no dot.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Quests;

// The quest page's red dots: the page's own, and one per family that has something to claim.
public sealed partial class Quest_Script
{
    private const int LevelStep = 5;
    private const int FirstDottedLevel = 10;

    public GameObject? Red_Icon;
    public GameObject? Red_Icon_0_Daily;
    public GameObject? Red_Icon_1_Quest;
    public GameObject? Red_Icon_1_1_Level;
    public GameObject? Red_Icon_1_2_Gift;
    public GameObject? Red_Icon_1_3_Achievement;

    public bool Check_Bool_Quest;
    public bool check_bool_q_0_daily;
    public bool check_bool_q_1_quest;
    public bool check_bool_q_1_1_level;
    public bool check_bool_q_1_2_gift;
    public bool check_bool_q_1_3_achievement;

    public void Check_Red_Icon()
    {
        check_bool_q_1_2_gift = Any(1, MAX_GIFT, Check_Gift);

        // Only every fifth level from 10 raises the dot; the other rewarded levels wait unseen.
        check_bool_q_1_1_level = Any(FirstDottedLevel, MAX_LEVEL, i => i % LevelStep == 0 && Check_Level(i));
        check_bool_q_1_3_achievement = Any(1, MAX_Achievement, Check_Normal);
        check_bool_q_0_daily = Any(1, Max_Daily_Inven, Check_Daily);
        // Joins the three flags set above, so it must come after them; daily stays apart and
        // enters only the page's own flag.
        check_bool_q_1_quest = check_bool_q_1_2_gift || check_bool_q_1_1_level || check_bool_q_1_3_achievement;
        Check_Bool_Quest = check_bool_q_1_quest || check_bool_q_0_daily;

        // A dot that was not wired is null and is skipped, while its flag is still set.
        Red_Icon?.SetActive(Check_Bool_Quest);
        Red_Icon_0_Daily?.SetActive(check_bool_q_0_daily);
        Red_Icon_1_Quest?.SetActive(check_bool_q_1_quest);
        Red_Icon_1_1_Level?.SetActive(check_bool_q_1_1_level);
        Red_Icon_1_2_Gift?.SetActive(check_bool_q_1_2_gift);
        Red_Icon_1_3_Achievement?.SetActive(check_bool_q_1_3_achievement);
    }

    /// <summary>
    /// Both ends are included and the search stops at the first hit; a range with to below from
    /// gives false.
    /// </summary>
    private static bool Any(int from, int to, Func<int, bool> test)
    {
        for (var i = from; i <= to; i++)
        {
            if (test(i))
            {
                return true;
            }
        }

        return false;
    }
}
