/*
 * Checks how the logo, the loading screens, the waiting screen and the shop button hand over to
 * the next scene. Each test builds a CoreGame through Game(), adds a scene holding the one
 * component under test through With(), loads it and runs time in steps on both sides of the
 * expected change. Fakes registered as services or set on the component record what it did, and
 * the scene name and preferences show the rest.
 */
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Tests.Lobby.Feedback;

namespace Fletchwood.Game.Tests.Core.Scenes;

[Collection(GameCollection.Name)]
public sealed class SceneChangeTests
{
    [Theory]
    [InlineData(0, SceneNames.GDPR_DRAVENHOL)]
    [InlineData(1, SceneNames.AD)]
    public void The_logo_fades_out_holds_and_then_asks_for_consent_unless_it_was_given(int agreed, string next)
    {
        using var game = Game();
        // The consent flag must be in the preferences before the logo decides where to go: 0 leads
        // to the consent scene, 1 straight to AD.
        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, agreed);
        var sprite = new FakeSprite();
        game.World.AddScene(new SceneDefinition(SceneNames.Logo, _ => [With(new NextScene_Alpha_Main { ThisSprite = sprite })]));
        game.Load(SceneNames.Logo);

        // Half the alpha is gone after 1.25 s, which fits an even fade over 2.5 s.
        game.Run(1.25);
        Assert.Equal(0.5f, sprite.Color.A, 0.05f);

        // 1.25 + 2.55 = 3.8 s: the sprite is fully faded, yet the logo scene must still hold.
        game.Run(2.55);
        Assert.Equal(SceneNames.Logo, game.World.SceneName);
        Assert.Equal(0, sprite.Color.A, 0.05f);

        // Brings the total to 4.1 s, so the change has to fall between 3.8 and 4.1 s.
        game.Run(0.3);
        Assert.Equal(next, game.World.SceneName);
    }

    [Fact]
    public void A_loading_screen_without_a_wait_moves_on_in_its_first_frame_once_at_normal_speed()
    {
        using var game = Game();
        var music = new FakeMusic();
        game.World.Services.Set<ILobbyMusic>(music);
        var screen = new loading { Time_Next = 0, NextScene = SceneNames.Gameplay_Battle, ToBattle = true };
        game.World.AddScene(new SceneDefinition(SceneNames.Loading_tobattle, _ => [With(screen)]));
        game.Prefs.SetInt(PrefKeys.bgm, 1);
        game.Prefs.SetInt(PrefKeys.MODE, 5);
        var audio = new RecordingAudio();
        game.World.Services.Set<IAudioDevice>(audio);
        var loads = 0;
        // Counts loads of the battle scene only, so a screen that asked for it again in a later
        // frame would give 2.
        game.World.SceneLoaded += name => loads += name == SceneNames.Gameplay_Battle ? 1 : 0;
        // Starts away from 1 so that the return to normal speed can be seen after the change.
        game.World.Clock.TimeScale = 1.4f;
        game.Load(SceneNames.Loading_tobattle);

        game.Run(0.1);

        Assert.Equal(SceneNames.Gameplay_Battle, game.World.SceneName);
        Assert.Equal(1, loads);
        Assert.Equal(1f, game.World.Clock.TimeScale);
        // The preference was 1 before the load, so this and the single OffBgm call show that the
        // loading screen turned the lobby music off.
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.bgm));
        Assert.Equal(1, music.Offs);
        // MODE 5 set above selects this track; the list comparison also fails if a second one is
        // prepared.
        Assert.Equal(["music_ruins"], audio.Prepared);
    }

    [Fact]
    public void A_loading_screen_fills_its_bar_over_its_time_and_the_way_back_ends_a_repeat_series()
    {
        using var game = Game();
        var bar = new FakeBar();
        game.World.AddScene(new SceneDefinition(SceneNames.Loading_tolobby, _ =>
            [With(new loading { Time_Next = 2, NextScene = SceneNames.Gameplay_Lobby, ToLobby = true, persent_bar = bar })]));
        game.Prefs.SetInt(PrefKeys.REPEAT_NUM, 4);
        game.Load(SceneNames.Loading_tolobby);

        game.Run(1);
        // One second of the two in Time_Next gives 1 / 2 = 0.5 on the bar.
        Assert.Equal(0.5f, bar.Value, 0.01f);
        // The series count drops from 4 to 0 while the loading screen is still up, so the lobby
        // never sees the old value.
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.REPEAT_NUM));
        Assert.Equal(SceneNames.Loading_tolobby, game.World.SceneName);

        // 1 + 1.1 = 2.1 s, just past the two seconds of Time_Next.
        game.Run(1.1);
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
    }

    [Fact]
    public void A_waiting_screen_moves_on_after_its_game_time()
    {
        using var game = Game();
        game.World.AddScene(new SceneDefinition("Wait", _ => [With(new loading_wait { Time_Next = 1, NextScene = SceneNames.Gameplay_Lobby })]));
        game.Load("Wait");

        // 0.9 s is short of the one-second wait; the next run takes it to 1.2 s.
        game.Run(0.9);
        Assert.Equal("Wait", game.World.SceneName);

        game.Run(0.3);
        Assert.Equal(SceneNames.Gameplay_Lobby, game.World.SceneName);
    }

    [Fact]
    public void A_shop_button_remembers_its_page_clicks_and_opens_the_shop()
    {
        using var game = Game();
        var sounds = new FakeSounds();
        game.World.Services.Set<IMessageService>(sounds);
        var button = new Button_ToShop { STATE_PAGE = Button_ToShop.State_Toshop.FREE };
        game.World.AddScene(new SceneDefinition("Menu", _ => [With(button)]));
        game.Load("Menu");

        button.OnClick();
        // The click is called directly, and time then has to run for the scene change to take
        // effect.
        game.Run(0.1);

        // The FREE page is kept as 2 under SHOP, which is how the choice outlives the menu scene.
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.SHOP));
        Assert.Equal([0], sounds.Played);
        Assert.Equal(SceneNames.Shop, game.World.SceneName);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static CoreGame Game()
    {
        var game = new CoreGame();
        foreach (var name in new[] { SceneNames.GDPR_DRAVENHOL, SceneNames.AD, SceneNames.Shop })
        {
            // These targets hold no objects, so nothing in them can move the game on again before
            // a test reads the scene name.
            game.World.AddScene(new SceneDefinition(name, _ => []));
        }

        return game;
    }

    private static GameObject With(Component component)
    {
        var o = new GameObject(component.GetType().Name);
        o.Add(component);
        return o;
    }

    private sealed class FakeSprite : ITintable
    {
        /// <summary>
        /// Starts opaque, so the alpha read in the logo test is the part of the fade still left.
        /// </summary>
        public Rgba Color { get; set; } = Rgba.White;
    }

    private sealed class FakeBar : IProgressFill
    {
        public float Value { get; set; }
    }

    private sealed class FakeMusic : ILobbyMusic
    {
        public int Offs { get; private set; }

        public void OffBgm() => Offs++;
    }

    private sealed class FakeSounds : IMessageService
    {
        public List<int> Played { get; } = [];

        public void AudioPlay(int n) => Played.Add(n);

        public void UI_GET_GOLD_FULL(int amount)
        {
        }
    }
}
