/*
 * Checks the texts, places and lifetimes of what the feedback managers put on the screen. Tests
 * call EffectManager through game.Messages, and the floating texts, flash effects and pick-up
 * strip through their static instances. They then step the clock and inspect the world's live root
 * objects by name. Spawned things are expected to remove themselves, so the time that passes
 * between calls is part of each test.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Lobby.Feedback.CombatTexts;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Lobby.Feedback.Widgets;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Feedback;

/// <summary>What the messages, notices, effects and floating texts show, and that each one ends.</summary>
[Collection(GameCollection.Name)]
public sealed class MessagesTests
{
    /// <summary>
    /// Expects the object to carry a Label_Message with its label assigned; on any other object it
    /// throws.
    /// </summary>
    private static string TextOf(GameObject o) => o.GetComponent<Label_Message>()!.Label_This!.Text;

    [Fact]
    public void Every_passing_message_notice_banner_effect_and_text_removes_itself()
    {
        using var game = new FeedbackGame();
        var m = game.Messages;
        m.SystemMessage("a", 1);
        m.SystemMessage("b", 9);
        m.SystemMessage_Active_Skill(2);
        m.Make_Popup_Text("c", 1, 0, 0, 1);
        m.UI_GET_GOLD_FULL(1500);
        m.UI_GET_GEM_FULL(5);
        m.UI_GET_RUBY_FULL(5);
        m.UI_GET_BCOIN_FULL(5);
        m.UI_GET_GEM_LINE(100);
        m.UI_GET_GOLD_LINE(100);
        m.SystemMessage_Box(2, "+11");
        m.SystemMessage_Mat_Full(30, "+20");
        m.SystemMessage_Get_Material(11, 4);
        m.SystemMessage_Break_Items([1, 2, 3, 4, 5, 6]);
        m.Msg_InGame_Get_Eq(3, 7);
        m.Msg_ingame_Popup_Charge(2);
        m.ToScreen_Black(3);
        game.World.Spawn(m.LUMO_WARNING!.Build());
        game.World.Spawn(m.LUMO_CLEAR!.Build());
        game.World.Spawn(m.LUMO_FAIL!.Build());
        m.LOBBY_POWER_CHANGE_POPUP(12000, 250);
        EffectManager_GamePlay_LUMO.instance!.Make_LUMO_SP_POPUP(4, Vector3.Zero);
        var widget = game.World.Spawn(new GameObject("row"));
        widget.Add(new Group());
        var pop = widget.Add(PopClip.Widget());
        // Puts the row's pop into equipment slot 1, the slot the effect calls below pass as their
        // second argument.
        UIEF_W_Script.instance!.UI_EQUIPMENT_SCALE[1] = pop;
        foreach (var effect in new[] { 0, 1, 2, 3, 6, 7, 9 })
        {
            UIEF_W_Script.instance.TO_LUMO_EF_EQUIPMENT(effect, 1);
        }

        UIEF_W_Script.instance.Make_UI_Effect(0);
        game.Step();
        // Guards the checks that follow: without it, calls that showed nothing would also leave
        // nothing behind.
        Assert.True(game.Popups > 20);

        game.Run(6);
        // The one root left is the test's own "row", which was spawned after the baseline was
        // taken.
        Assert.Equal(1, game.Popups);
        // Popups counts root objects only, so effects hung below the row or below POS_UP have to
        // be looked for separately.
        Assert.Empty(widget.Children);
        Assert.Empty(game.World.Find("UIEF_W_Script/POS_UP")!.Children);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_newer_message_or_dismantle_result_replaces_the_one_shown_while_banners_stack()
    {
        using var game = new FeedbackGame();
        // The calls follow each other without a frame between them, so a replacement has to work
        // on a message that was only just made.
        game.Messages.SystemMessage("first", 1);
        game.Messages.SystemMessage("second", 2);
        game.Messages.SystemMessage_Break_Items([1, 2, 3, 4, 5, 6]);
        game.Messages.SystemMessage_Break_Items([7, 8, 9, 1, 1, 1]);
        for (var i = 0; i < 3; i++)
        {
            game.Messages.UI_GET_GOLD_FULL(1500);
        }

        game.Step();
        // A replaced message may still be listed as a root, so destroyed ones are left out before
        // counting.
        var roots = game.World.Roots.Where(r => !r.IsDestroyed).ToList();
        Assert.Equal("second", TextOf(Assert.Single(roots, r => r.Name == "SystemMessage")));
        Assert.Single(roots, r => r.Name == "BreakResult");
        var banners = roots.Where(r => r.Name == "CurrencyBanner").ToList();
        Assert.Equal(3, banners.Count);
        Assert.All(banners, b => Assert.Equal("+1500", TextOf(b)));
        // Three different heights show that equal banners are moved apart and do not cover each
        // other exactly.
        Assert.Equal(3, banners.Select(b => b.Find("body")!.Transform.Position.Y).Distinct().Count());
    }

    [Fact]
    public void The_four_currency_banners_stand_side_by_side_on_the_screen_without_covering_each_other()
    {
        using var game = new FeedbackGame();
        game.Messages.UI_GET_GOLD_FULL(1500);
        game.Messages.UI_GET_GEM_FULL(30);
        game.Messages.UI_GET_RUBY_FULL(5);
        game.Messages.UI_GET_BCOIN_FULL(2);
        game.Step();
        // Reduces each banner to its centre and half the width of its chrome, sorted from left to
        // right so that neighbours can be compared in pairs.
        var spans = game.World.Roots.Where(r => !r.IsDestroyed && r.Name == "CurrencyBanner")
            .Select(r => r.Find("body")!)
            .Select(b => (Centre: b.Transform.Position.X, Half: b.Find("chrome")!.GetComponent<Sprite>()!.Size.X / 2))
            .OrderBy(s => s.Centre)
            .ToList();
        Assert.Equal(4, spans.Count);
        // The canvas is centred on 0, so its edges lie half its width to either side.
        Assert.True(spans[0].Centre - spans[0].Half >= -Camera.CanvasWidth / 2f);
        Assert.True(spans[^1].Centre + spans[^1].Half <= Camera.CanvasWidth / 2f);
        // Banners may touch but not overlap: the right edge of one must not pass the left edge of
        // the next.
        for (var i = 1; i < spans.Count; i++)
        {
            Assert.True(spans[i - 1].Centre + spans[i - 1].Half <= spans[i].Centre - spans[i].Half, $"banner {i} overlaps the one before");
        }
    }

    /// <summary>
    /// Only a gain gets a plus sign and the green code. No change at all is treated like a loss: it
    /// is red and reads (0) without a sign.
    /// </summary>
    [Theory]
    [InlineData(12000, 250, "Power : 12000 [99FF66](+250)[-]")]
    [InlineData(12000, -40, "Power : 12000 [FF0000](-40)[-]")]
    [InlineData(900, 0, "Power : 900 [FF0000](0)[-]")]
    public void The_power_change_reads_gains_in_green_and_losses_in_red(int power, int change, string text) =>
        Assert.Equal(text, EffectManager.PowerText("Power", power, change));

    [Fact]
    public void The_power_popup_waits_0_3_s_the_later_replaces_the_earlier_and_the_switch_silences_it()
    {
        using var game = new FeedbackGame();
        game.Messages.LOBBY_POWER_CHANGE_POPUP(100, 5);
        game.Messages.LOBBY_POWER_CHANGE_POPUP(110, 10);
        // After one frame nothing may be visible, because the popup is still waiting.
        game.Step();
        Assert.Equal(0, game.Popups);
        // Just past the 0.3 s wait a single popup is up, and it shows the second call's numbers,
        // 110 and +10.
        game.Run(0.35);
        Assert.EndsWith("110 [99FF66](+10)[-]", TextOf(Assert.Single(game.World.Roots, r => r.Name == "PowerPopup" && !r.IsDestroyed)));

        // Lets the first popup run out, so that the zero at the end can only come from the switch.
        game.Run(3);
        game.Prefs.SetInt(PrefKeys.pw_popup, 1);
        game.Messages.LOBBY_POWER_CHANGE_POPUP(120, 10);
        // Longer than the wait, so a popup that was merely delayed would have appeared by now.
        game.Run(0.5);
        Assert.Equal(0, game.Popups);
    }

    [Fact]
    public void Floating_texts_pick_their_look_by_condition_and_are_suppressed_by_the_switch()
    {
        using var game = new FeedbackGame();
        var texts = EffectManager_GamePlay_LUMO.instance!;
        // Conditions 25 and 26 are neighbours that take different looks, debuff and buff, which
        // pins the border between them.
        texts.Make_LUMO_SP_POPUP(25, Vector3.Zero);
        Assert.Equal(EffectManager_GamePlay_LUMO.DebuffNames, texts.text_numb);
        texts.Make_LUMO_SP_POPUP(26, Vector3.Zero);
        Assert.Equal(EffectManager_GamePlay_LUMO.BuffNames, texts.text_numb);
        // The wording comes from the harness's FixedRules, which answers "condition " followed by
        // the number.
        Assert.Equal("condition 26", texts.LUMO_TXT);
        // Unlike system messages, floating texts do not replace each other.
        Assert.Equal(2, game.World.Roots.Count(r => r.Name == "FloatingText" && !r.IsDestroyed));

        game.Prefs.SetInt(PrefKeys.effect2d, 1);
        // The two earlier texts need this time to disappear, or they would be counted at the end.
        game.Run(1);
        texts.Make_LUMO_TEXT(3, "+5", Vector3.Zero, random: true);
        texts.Make_LUMO_Mana_Speedup_POPUP(Vector3.Zero);
        game.Step();
        Assert.Equal(0, game.Popups);
    }

    [Fact]
    public void The_pick_up_strip_keeps_the_last_three_and_empties_two_seconds_after_the_last()
    {
        using var game = new FeedbackGame();
        var strip = UI_Manager_Get_Item.instance!;
        foreach (var (index, count) in new[] { (11, 1), (12, 2), (999, 3), (0, 9) })
        {
            strip.Get_Item(index, count);
        }

        // The newest entry comes first and the fourth pushes the oldest out: after 11, 12, 999 and
        // 0, item 11 is gone.
        Assert.Equal([0, 999, 12], strip.Index_Get_Item);
        // Index 0 takes up a place in the strip but its slot stays hidden.
        Assert.False(strip.OB_GET_ITEMS_UI[0]!.ActiveSelf);
        Assert.Equal("m999", strip.Sprite_Get_Item[1]!.Name);
        game.Run(1.9);
        // A new item restarts the two seconds. At 3.8 s after the first items the strip is still
        // shown, 1.9 s after this one, and 0.3 s later it is empty.
        strip.Get_Item(13, 1);
        game.Run(1.9);
        Assert.True(strip.OB_GET_ITEMS_UI[0]!.ActiveSelf);
        game.Run(0.3);
        Assert.All(strip.OB_GET_ITEMS_UI, o => Assert.False(o!.ActiveSelf));
    }

    [Fact]
    public void An_ability_effect_is_left_behind_its_row_while_an_equipment_effect_moves_with_its_widget()
    {
        using var game = new FeedbackGame();
        var flash = UIEF_W_Script.instance!;
        var row = game.World.Spawn(new GameObject("row"));
        // Both pops sit on the same row, one registered as ability 4 and one as equipment slot 2,
        // so the two effects differ only in where they are attached.
        flash.LVUP_UPGRADE_ABILITY[4] = row.Add(PopClip.Widget());
        flash.UI_EQUIPMENT_SCALE[2] = row.Add(PopClip.Widget());
        flash.LV_EF_ABILITY(4);
        flash.TOLOCK_EQUIPMENT(false, 2);
        // The unlock effect becomes a child of the row and so moves with it, while the ability
        // effect hangs below the fixed object POS_UP_LUMO and stays where it was made.
        Assert.Equal("unlock", Assert.Single(row.Children).Name);
        Assert.Equal("ability", Assert.Single(game.World.Find("UIEF_W_Script/POS_UP_LUMO")!.Children).Name);
    }
}
