/*
 * Builds the fight's templates in a running game and reads positions, sprites and lifetimes off
 * the resulting objects. One test reads number displays through Shown, one compares the bars of a
 * low and a tall enemy, one times a skill object, and one checks which ground tiles appear for a
 * landscape.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Art;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Scenes.Lobby;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt;

namespace Fletchwood.Game.Tests.Art;

/// <summary>Where the fight's templates put their looks, read off the built objects.</summary>
[Collection(GameCollection.Name)]
public sealed class FightTemplateLooksTests
{
    [Fact]
    public void Floating_numbers_and_level_badges_draw_in_their_style_digits_with_the_thousands_mark()
    {
        using var game = HuntGame.Start();
        var number = game.World.Instantiate(game.Set.Sprite_Number_Damage[TextStyle.Critical], HuntGame.EnemyPos);
        var text = number.GetComponent<Img_Text>()!;
        Assert.Equal(6, text.NumberRender.Length);
        text.SetTextData(1_234_567);
        // 1,234,567 is shown in thousands: 1234 in digits followed by the k mark, with the last
        // 567 dropped. Four of the six digit slots are in use.
        Assert.Equal("num_dmg1_1 num_dmg1_2 num_dmg1_3 num_dmg1_4", Shown(text));
        Assert.True(text.OB_K!.ActiveSelf);
        Assert.Equal("num_dmg1_k", text.OB_K.GetComponent<SpriteRenderer>()!.Sprite);

        // Centred: the mark stands after the last digit, and the digits are evenly spaced about the middle.
        var xs = text.NumberRender.Take(4).Select(r => r!.Transform.LocalPosition.X).Reverse().Append(text.OB_K.Transform.LocalPosition.X).ToList();
        // Five glyphs one Pitch apart whose positions sum to 0 must stand at -2, -1, 0, 1 and 2
        // times Pitch, which is what centred means here.
        Assert.Equal(0, xs.Sum(), 3);
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(text.Pitch, p.Second - p.First, 3));

        game.Hero.OB_LEVEL!.SendMessage("SetTextData", 42);
        var badge = game.Hero.OB_LEVEL.GetComponent<Img_Level>()!;
        Assert.Equal("num_level_4 num_level_2", Shown(badge));
    }

    [Fact]
    public void An_enemys_bars_and_numbers_stand_just_over_its_own_head()
    {
        using var game = HuntGame.Start();
        // The real art goes in before the enemies spawn, so that their heights can come from the
        // actual pictures.
        game.World.Services.Set<ISpriteSource>(ArtFolder.Source);
        var slime = game.Spawn(0);
        var golem = game.Spawn(4);
        game.Step();
        var low = slime.Hp_Bar!.Transform.Position.Y;
        var high = golem.Hp_Bar!.Transform.Position.Y;
        Assert.True(high - low > 0.3f, $"slime bar at {low}, golem bar at {high}");
        Assert.True(slime.UPPOS_1.Y < golem.UPPOS_1.Y);
        // UPPOS_1 is measured from the enemy while the bar's position is in the world, so the
        // enemy's own height is taken off before the two are compared.
        Assert.True(slime.UPPOS_1.Y > low - HuntGame.EnemyPos.Y, "numbers start over the bar");
    }

    [Fact]
    public void The_turret_stands_as_long_as_its_skill_runs()
    {
        using var game = HuntGame.Start(r => r.SkillTime = 6.5f);
        var skill = game.World.Instantiate(game.Set.Active_SKILL_OB[3], HuntGame.HeroPos);
        // The skill is sent a damage payload of the full length, all zeros; only its lifetime
        // matters here.
        skill.SendMessage("SET_DAMAGE", new float[Payload.Length]);
        Assert.NotNull(skill.Find("turret"));
        game.Run(6.4);
        Assert.False(skill.IsDestroyed);
        // With a skill time of 6.5 s the object must still stand at 6.4 s and be gone by 7.9 s.
        Assert.True(game.RunUntil(() => skill.IsDestroyed, 1.5), "gone a chain beat or two after its running time");
    }

    /// <summary>
    /// The expected ground goes with the background and not with the ground number sent: background
    /// 60 with ground 21 has to show ground_12.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "ground_0")]
    [InlineData(1, 1, "ground_8")]
    [InlineData(15, 3, "ground_14")]
    [InlineData(60, 21, "ground_12")]
    public void The_ground_is_the_one_of_the_landscape_shown_whatever_number_the_stage_names(int background, int ground, string shown)
    {
        using var game = HuntGame.Start();
        var root = new GameObject("fight");
        var layers = MapLayers.Build(root);
        game.World.Spawn(root);
        layers.Background.SendMessage(MapLayer.SetOb, background);
        layers.Ground.SendMessage(MapLayer.SetOb, ground);
        var tiles = new List<SpriteRenderer>();
        layers.Ground.GetComponentsInChildren(tiles);
        // The tiles are gathered after both messages, and the ground needs its main picture as
        // well as its front strip.
        Assert.Contains(tiles, t => t.Sprite == shown);
        Assert.Contains(tiles, t => t.Sprite == shown + "_front");
    }

    /// <summary>
    /// NumberRender keeps the units first, so 42 is stored as 2, 4 and has to be reversed to read
    /// "4 2". Slots not in use are inactive and are skipped.
    /// </summary>
    private static string Shown(DigitDisplay d) =>
        string.Join(' ', d.NumberRender.Where(r => r!.GameObject.ActiveSelf).Reverse().Select(r => r!.Sprite));
}
