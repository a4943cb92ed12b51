/*
 * Puts the fight's templates into a world whose audio device only records, then compares the
 * distinct sounds played with an exact list. Holders must run before anything is instantiated,
 * because it installs that device and spawns the components carrying the sound names.
 */
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt;
using Fletchwood.Game.Tests.Lobby.Feedback;

namespace Fletchwood.Game.Tests.Art;

/// <summary>What the fight's templates sound like, through the scene's sound holders.</summary>
[Collection(GameCollection.Name)]
public sealed class FightSoundsTests
{
    [Fact]
    public void Shots_sound_by_element_and_hits_criticals_misses_deaths_and_coins_each_have_their_sound()
    {
        using var game = HuntGame.Start(r => r.Hp = 10);
        var audio = Holders(game);
        var set = game.Set;
        var at = HuntGame.EnemyPos;
        // Each of these templates should sound by being instantiated, with no fight around it.
        foreach (var t in new[] { set.BIM_OB[0], set.PET_BIM_OB[3], set.FX_HIT[0], set.Sprite_Number_Damage[TextStyle.Critical], set.Sprite_Number_Sp[Word.Miss], set.FX_GET_ITEM[1], set.FX_GET_POTION[0], set.FX_ETC[0] })
        {
            game.World.Instantiate(t, at);
        }

        // Looks up an arrow by its element instead of fixing a number, so the arrow table may
        // change as long as one of arrows 1 to 60 has element 1; otherwise First throws.
        var fire = Enumerable.Range(1, 60).First(i => game.Rules.Arrow_Row(i).Element == 1);
        game.World.Instantiate(set.BIM_OB[fire], at);
        game.Step();
        // 1000 damage against 10 hit points is a kill, which brings in enemy_die.
        game.Spawn(2).GetDamage(1000, TextStyle.Normal);
        game.Step();

        // Repeats are dropped and the order is ordinal, so timing has no say. The holders also
        // carry names such as skill, hurt and shot_water; hearing one of those would fail the test
        // too.
        Assert.Equal(
            ["coin", "enemy_die", "hit", "hit_critical", "level_up", "miss", "potion", "shot", "shot_fire"],
            audio.OneShots.Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>The scene's sound holders, as the fight scenes carry them, on a recording output.</summary>
    private static RecordingAudio Holders(HuntGame game)
    {
        var audio = new RecordingAudio();
        game.World.Services.Set<IAudioDevice>(audio);
        var o = new GameObject("CombatSounds");
        o.Add(new AudioSource());
        o.Add(new FxManager_GamePlay
        {
            AudioSound_ = ["potion", "skill", "level_up"],
            SFX_ATTACK = ["shot", "shot_fire", "shot_water", "shot_leaf", "shot_light", "shot_dark", "hit", "hit_critical", "miss"],
        });
        o.Add(new EffectManager_GamePlay { AudioSound_ = ["enemy_die", "coin"] });
        o.Add(new EffectSound_Game2 { AudioSound_ = ["hurt"] });
        game.World.Spawn(o);
        return audio;
    }
}
