/*
 * Checks which sounds reach the recording audio output, where game.Audio.Played holds started
 * sounds and a looping voice stands for music. A preference is set either in the prefs callback,
 * so that the scene starts with it, or later through game.Prefs, to test a change while running.
 * The sound managers are reached through static instances that belong to the running scene, so a
 * FeedbackGame has to exist before any of them is used.
 */
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby.Feedback;

/// <summary>One-shots obey "effectoff"; music mutes in place and follows "bgm" and "bgmoff".</summary>
[Collection(GameCollection.Name)]
public sealed class SoundTests
{
    /// <summary>
    /// Plays thirteen sounds in a fixed order that the expected list in the first test mirrors
    /// entry by entry. Adding or moving a call here means changing that list too.
    /// </summary>
    private static void EveryOneShot(FeedbackGame g)
    {
        var click = EffectManager_Click.instance!;
        click.AudioPlay_Click(0);
        click.AudioPlay_Buy(0);
        click.AudioPlay_Sell(1);
        click.AudioPlay_Equip(1);
        click.AudioPlay_Upgrade(0);
        click.AudioPlay_Success(0);
        click.AudioPlay_Fail(0);
        click.AudioPlay_Error(0);
        // The number selects the clip: 2 is expected to give ui_get_gem.
        click.AudioPlay_Get_Item(2);
        g.Messages.AudioPlay(0);
        g.Messages.AudioPlay_Success(0);
        g.Messages.AudioPlay_Click(0);
        FxManager_GamePlay.instance!.AudioPlay_ATTACK(1);
    }

    [Fact]
    public void Every_one_shot_plays_its_clip_and_none_plays_while_effects_are_off()
    {
        using var game = new FeedbackGame();
        EveryOneShot(game);
        Assert.Equal(
            ["ui_click", "ui_buy", "ui_sell", "ui_equip", "ui_upgrade", "ui_success", "ui_fail", "ui_error", "ui_get_gem", "ui_whoosh", "ui_success", "ui_click", "shot_fire"],
            game.Audio.OneShots);

        // Clearing Played empties OneShots as well. Without it the thirteen sounds of the first
        // round would fail the final check.
        game.Audio.Played.Clear();
        game.Prefs.SetInt(PrefKeys.effectoff, 1);
        EveryOneShot(game);
        game.Messages.Msg_Get_Eq_Open(1, 1);
        // A card that turns by itself sounds its flip after a delay, so time must pass before
        // silence proves anything.
        game.Run(1);
        Assert.Empty(game.Audio.OneShots);
    }

    [Fact]
    public void A_turning_card_sounds_its_flip_and_a_rare_reveal()
    {
        using var game = new FeedbackGame();
        game.Rules.Rarity = 5;
        game.Messages.Msg_Get_Eq_Open(3, 1);
        game.Run(0.5);
        // The whole list is compared, so the flip must come before the rare sound and nothing else
        // may play.
        Assert.Equal(["draw_flip", "draw_rare"], game.Audio.OneShots);
    }

    [Fact]
    public void The_lobby_music_starts_at_first_run_and_muting_keeps_the_same_voice_going()
    {
        using var game = new FeedbackGame();
        var (clip, voice) = Assert.Single(game.Audio.Played, p => p.Voice.Loop);
        Assert.Equal("music_lobby", clip);
        Assert.False(voice.Muted);

        // Muting must not stop the voice or start another. The loop count stays at one and the
        // voice goes on playing unheard.
        BGM_MANAGER.instance!.OffBgm();
        Assert.True(voice.Muted);
        Assert.True(voice.Playing);
        Assert.Single(game.Audio.Played, p => p.Voice.Loop);
    }

    [Fact]
    public void With_music_off_the_lobby_mutes_without_starting_and_switching_it_on_starts_from_the_beginning()
    {
        // The callback sets the preference before the lobby starts, so no loop is expected at all.
        using var game = new FeedbackGame(prefs: p => p.SetInt(PrefKeys.bgmoff, 1));
        Assert.DoesNotContain(game.Audio.Played, p => p.Voice.Loop);

        game.Prefs.SetInt(PrefKeys.bgmoff, 0);
        // SetBgm makes the manager apply the changed preference, and the one loop found afterwards
        // must have been started by it.
        BGM_MANAGER.instance!.SetBgm();
        var (_, voice) = Assert.Single(game.Audio.Played, p => p.Voice.Loop);
        Assert.False(voice.Muted);
    }

    [Fact]
    public void A_screen_bound_for_battle_keeps_the_lobby_music_running_muted_whatever_the_switch()
    {
        using var game = new FeedbackGame();
        var toGame = new Fletchwood.Engine.Scenes.GameObject("to game");
        // The state is given in the initializer, so it is already in place when the object is
        // spawned.
        toGame.Add(new BGM_SET { STATE_BGM_ = BGM_SET.State_BGM.TOGAME });
        game.World.Spawn(toGame);
        game.Step();
        game.Prefs.SetInt(PrefKeys.bgmoff, 1);
        BGM_MANAGER.instance!.SetBgm();
        // Takes the newest loop, in case the spawned object started one of its own. It must be
        // both muted and playing, since a stopped voice would not count as kept running.
        var last = game.Audio.Played.Last(p => p.Voice.Loop).Voice;
        Assert.True(last.Muted && last.Playing);
    }

    [Fact]
    public void Muting_the_lobby_music_from_a_loading_scene_after_the_lobby_is_gone_is_harmless()
    {
        using var game = new FeedbackGame();
        // Keeps a reference to the lobby's manager, which outlives the scene it belonged to. The
        // calls below go through this reference and through whatever the static instance holds
        // then, which may be null.
        var stale = BGM_MANAGER.instance!;
        game.World.AddScene(new Fletchwood.Engine.Scenes.SceneDefinition("Loading", _ =>
        {
            var o = new Fletchwood.Engine.Scenes.GameObject("Loading");
            o.AddComponent<State_Manager>();
            return [o];
        }));
        game.World.LoadSceneNow("Loading");
        stale.OffBgm();
        BGM_MANAGER.instance?.OffBgm();
        game.Step();
        // The errors are read from the log, so a failure that the engine catches and logs during
        // the step is found too.
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Battle_music_restarts_on_each_setting_muted_while_music_is_off()
    {
        using var game = new FeedbackGame(FeedbackScene.Battle, p => p.SetInt(PrefKeys.bgmoff, 1));
        // The same setting is asked for twice on purpose: it must give two loops of music_ruins,
        // the first stopped and the second running muted.
        InGameBgm.instance!.Bgm_Setting(5);
        InGameBgm.instance.Bgm_Setting(5);
        var loops = game.Audio.Played.Where(p => p.Voice.Loop).ToList();
        Assert.Equal(["music_ruins", "music_ruins"], loops.Select(p => p.Clip));
        Assert.True(loops[1].Voice.Muted && !loops[0].Voice.Playing);
    }

    [Fact]
    public void A_template_sound_made_while_effects_are_off_stays_mute()
    {
        using var game = new FeedbackGame(prefs: p => p.SetInt(PrefKeys.effectoff, 1));
        var before = new Fletchwood.Engine.Scenes.GameObject("loop");
        var source = before.Add(new Fletchwood.Engine.Audio.AudioSource());
        before.Add(new SFX_GAME());
        game.World.Spawn(before);
        // Switched back after the first object is spawned and before the second. The first source
        // must still be mute at the end, which shows that the preference is applied at creation
        // and not followed later.
        game.Prefs.SetInt(PrefKeys.effectoff, 0);
        var after = new Fletchwood.Engine.Scenes.GameObject("loop2");
        var source2 = after.Add(new Fletchwood.Engine.Audio.AudioSource());
        after.Add(new SFX_GAME());
        game.World.Spawn(after);
        Assert.True(source.Mute);
        Assert.False(source2.Mute);
    }
}
