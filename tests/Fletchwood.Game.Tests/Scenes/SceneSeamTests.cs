/*
 * Runs the lobby and the battle as wholes and checks values that one part computes and another
 * uses. Lobby tests tap the hero screens or spawn a probe object beside the real managers; battle
 * tests enter through BattleRun with an edited record. Expected values are mostly taken from the
 * live rule book or tables, so the tests check that the parts agree and not that a table holds a
 * certain number. The static instances they read belong to the scene just loaded, so they are
 * fetched only after the game is running.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Battle.Potions;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Core.Time;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Tests.Battle;
using Fletchwood.Game.Tests.Screens.EquipmentA;

namespace Fletchwood.Game.Tests.Scenes;

/// <summary>
/// What each scene's parts ask of one another, asked through the real scenes: the hero screens of
/// the counters, the core of the rule book, the battle of the unlock levels and the advertising layer.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class SceneSeamTests
{
    private const int Bow = 3;
    private const int CraftText = 19;

    [Fact]
    public void A_bow_dismantled_on_its_screen_is_counted_for_the_daily_quest()
    {
        // Four copies leave 3 after one dismantle, and the daily count of breaks goes to 1.
        using var screens = HeroScreens.Lobby(d => (d.Weapon_Unlock[Bow], d.Weapon_Have[Bow]) = (true, 4)).Open(HeroScreens.BowTab);
        screens.Tap(screens.Bows + "/items/well/cells/grid/content/" + Bow);

        screens.Tap(screens.Bows + "/card/actions/row/dismantle");

        Assert.Equal((3, 1), (screens.Save.Weapon_Have[Bow], screens.Save.Quest_Daily_Value[TrackingManager.Daily.Breaks]));
    }

    [Fact]
    public void The_core_s_questions_of_grades_the_mine_and_kind_names_are_answered_by_the_lobby_s_rule_book()
    {
        using var game = Lobbies.Player(r =>
        {
            // Skins a new record owns are cleared first, so that exactly skins 1 and 2 can be
            // counted.
            Array.Clear(r.Skin_Bool);
            r.Skin_Bool[1] = r.Skin_Bool[2] = true;
        });
        var rules = DataBaseScript.instance!;
        var grade = rules.Get_Rare_Equipment(1, EQ_TYPE.SKIN);
        // The expected count follows the tables: 2 when both skins share a grade, otherwise 1.
        var owned = rules.Get_Rare_Equipment(2, EQ_TYPE.SKIN) == grade ? 2 : 1;
        Assert.Equal(owned, DataManager.Instance.Check_Num_Have_Skin(grade));

        // The components sit on one object so that the language component finds the caption as its
        // label. They get their values only once the object is spawned and a step has run.
        var o = new GameObject("probe");
        var mine = o.Add(new Time_Lobby());
        var label = o.Add(new Caption());
        o.Add(new Language_Set_Summon { F_CSV = CraftText, M_STRING = " ", B_CSV_EQUIPENT_TYPE = EQ_TYPE.RING });
        game.World.Spawn(o);
        game.Step();
        Assert.Equal(rules.Get_Mine_Min_Time(), mine.Reward_Min_Time);
        // A component that was never spawned keeps its default, so the difference proves the value
        // came from the rule book.
        Assert.NotEqual(new Time_Lobby().Reward_Min_Time, mine.Reward_Min_Time);
        Assert.EndsWith(rules.GetName_Eq_By_eq_type(EQ_TYPE.RING), label.Text, StringComparison.Ordinal);
        // Every text ends with an empty string, so the check above means something only if the
        // name is not empty.
        Assert.NotEmpty(rules.GetName_Eq_By_eq_type(EQ_TYPE.RING));
    }

    [Fact]
    public void The_battle_opens_skills_and_result_buttons_at_the_lobby_s_levels_and_counts_every_soul()
    {
        using var game = BattleRun.Enter(1, 1, d =>
        {
            d.playerLevel = 5;
            d.Eq_12_Soul_Bool[17] = d.Eq_12_Soul_Bool[19] = true;
        });
        game.Step(1);
        var hero = Player_Hero_Lobby.instance!;
        // At level 5 only the first of the five skills is open.
        Assert.Equal([true, false, false, false, false], hero.BOOL_UNLOCK_SKILL);
        var souls = DataTableManager.Instance!.refSwordsoul;
        Assert.Equal(souls[17].ITME_DAM_UP + souls[19].ITME_DAM_UP, DataBaseScript.instance!.Get_Total_Soul_Eq_Dam_Per());

        var battle = BattleRun.Battle;
        // The level needed is inclusive: a player of level 5 passes at 5 and fails at 6.
        // Next_Unlocked is worked out inside SetUI_UnLock_UI, so it has to be called again after
        // each change.
        Unlock_Lv_Manager.instance!.LV_BTN_NEXT_RESTART = 5;
        battle.SetUI_UnLock_UI();
        Assert.True(battle.Next_Unlocked);
        Unlock_Lv_Manager.instance.LV_BTN_NEXT_RESTART = 6;
        battle.SetUI_UnLock_UI();
        Assert.False(battle.Next_Unlocked);
    }

    [Fact]
    public void The_battle_s_refill_video_goes_through_the_advertising_layer_to_the_supplies_panel()
    {
        // With no potions held, the refill has to bring each kind up to its maximum by itself.
        using var game = BattleRun.Enter(1, 1, d => Array.Clear(d.Potion_HAVE));
        BattleRun.Win(game);
        game.Tap("battle/clear/frame/buttons/supplies");
        // Read after the win and just before the press, so that only this video is counted.
        var videos = game.Save.Infor_ViewVideo;

        // Granted at once, as a developer build grants every video.
        FullAD_Ingame.instance!.TestMode = true;
        game.Tap(Game_Potion_Manager.instance!.BTN_ADS_POTION!.Object.Path);

        var rules = DataBaseScript.instance!;
        // Each potion's maximum is compared in index order with the amount held; Take drops any
        // slots of the record beyond the potions in use.
        Assert.Equal(Enumerable.Range(0, Game_Potion_Manager.Potions).Select(rules.Get_Potion_Can_Max_Numb), game.Save.Potion_HAVE.Take(Game_Potion_Manager.Potions));
        Assert.Equal(videos + 1, game.Save.Infor_ViewVideo);
    }

    /// <summary>A label the language components can fill.</summary>
    private sealed class Caption : Component, ILocalisedLabel
    {
        public string Text { get; set; } = "";

        public FontFace Face { get; set; } = FontFace.Main;
    }
}
