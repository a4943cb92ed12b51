/*
 * Checks the hero's helpers in a running hunt: the equipped pet, the turret of skill 3 and the
 * summon of skill 4. HuntGame.Start takes up to two edits, one for the hero's figures and one for
 * the saved record, and the tests then step frames and look at what is in the world. Shots are
 * told apart by object name, such as pet_shot_2, and collected in sets, so a shot seen over many
 * frames counts once. The last test uses the lobby through HudPlayer instead.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Game.Hunt.Companions;
using Fletchwood.Game.Hunt.Projectiles;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt.Lobby;

namespace Fletchwood.Game.Tests.Hunt;

[Collection(GameCollection.Name)]
public sealed class CompanionTests
{
    /// <summary>
    /// The skill number 12 from the edit must lead to the very object at index 12 of the game's
    /// skill set, not a copy.
    /// </summary>
    [Fact]
    public void The_pet_is_set_up_from_the_combat_power_also_after_a_level_up()
    {
        using var game = HuntGame.Start(r => { r.Power = 1000; r.Damage = 10; r.PetSkill = (12, 30); }, d => { d.Equiped_6_Pet = 3; d.Eq_6_Pet_Level[3] = 2; });
        var pet = Pet_Script.instance!;
        Assert.Equal(80, pet.DAM);
        Assert.Equal(4f, pet.AT_SPEED);
        Assert.Equal(12, pet.SKILL_Index);
        Assert.Same(game.Set.SKILL_OB[12], pet.Skill_Ob);
        Assert.True(pet.OB_PET[3].ActiveSelf);

        // Changing the record does not refresh the pet by itself here, so Set_Pet_Data is called.
        // The level follows from 2 to 3 while the damage stays 80, as the power was left at 1000.
        game.Record.Eq_6_Pet_Level[3] = 3;
        game.Hero.Set_Pet_Data();
        Assert.Equal(80, pet.DAM);
        Assert.Equal(3, pet.Now_LV);
    }

    /// <summary>
    /// Level 5 of 5 swaps the level label for the badge. One frame is run before they are read.
    /// </summary>
    [Fact]
    public void A_pet_at_its_top_level_shows_the_max_badge_and_a_full_bar()
    {
        using var game = HuntGame.Start(r => r.PetMaxLevel = 5, d => { d.Equiped_6_Pet = 1; d.Eq_6_Pet_Level[1] = 5; });
        var pet = Pet_Script.instance!;
        game.Step();
        Assert.False(pet.OB_LEVEL!.ActiveSelf);
        Assert.True(pet.OB_LEVEL_MAX!.ActiveSelf);
        Assert.Equal(1f, pet.X_SIZE_EXP);
    }

    [Fact]
    public void A_menu_page_stops_the_pet_but_not_the_hero()
    {
        using var game = HuntGame.Start(record: d => d.Equiped_6_Pet = 2);
        game.AutoAttack(true);
        // The set is kept for the second count too, so a shot still in flight when the menu opens
        // is not taken for a new one.
        var shots = new HashSet<Bim_Trigger_Arrow>();
        Assert.Equal(2, Seen(game, 8.5, "pet_shot_2", shots));

        game.Reports.State_All = 1;
        Assert.Equal(0, Seen(game, 8, "pet_shot_2", shots));
        // The hero's arrows get a set of their own; any arrow seen during this second proves that
        // the hero goes on shooting.
        Assert.True(Seen(game, 1, "arrow_0", []) > 0);
    }

    [Fact]
    public void The_turret_fires_every_fifth_of_a_second_sped_up_by_its_skill_level()
    {
        using var game = HuntGame.Start(record: d => d.Skill_Lv[3] = 2);
        var turret = game.World.Instantiate(CompanionTemplates.Turret, Vector3.Zero).GetComponent<Player_Magic_Shotter>()!;
        Assert.Equal(1.05f, turret.at_speed_up, 3);
        var seen = new HashSet<Bim_Trigger_Arrow>();
        // Looks after each frame, because a shot may be gone before the loop ends. A tick takes
        // 0.2 / 1.05 = 0.19 s, so the tenth comes at 1.90 s and its shot at 1.95 s, just inside
        // the two seconds.
        for (var t = 0; t < 100; t++)
        {
            game.Step();
            seen.UnionWith(HeroAttackTests.Find<Bim_Trigger_Arrow>(game.World));
        }

        // Two seconds at 1.05 times a fifth of a second; each shot 0.05 s after its tick.
        Assert.InRange(seen.Count, 10, 11);
        Assert.All(seen, a => Assert.Equal(100, a.send_bim_data[Game.Hunt.Combat.Payload.Hit]));
    }

    /// <summary>
    /// The times bracket the turret's life. It is there 0.5 s and 4.2 s after the skill is used and
    /// gone at 4.6 s, which fits a running time of 4 s that starts at the end of the cast.
    /// </summary>
    [Fact]
    public void The_turret_of_skill_3_stands_for_the_skills_running_time()
    {
        using var game = HuntGame.Start(r => { r.Cooldown = 2; r.SkillTime = 4; });
        game.Prefs.SetInt(Game.Core.Prefs.PrefKeys.skill_effect, 1);
        game.Run(1.1);
        game.Hero.To_use_Active_Skill(3);
        Assert.True(game.Hero.Skill_ON_Buff[3]);

        // It comes with the skill's object, at the end of the cast, and leaves that long after.
        game.Run(0.5);
        Assert.NotNull(game.World.FindComponent<Player_Magic_Shotter>());
        game.Run(3.7);
        Assert.NotNull(game.World.FindComponent<Player_Magic_Shotter>());
        game.Run(0.4);
        Assert.Null(game.World.FindComponent<Player_Magic_Shotter>());
    }

    /// <summary>
    /// The first shot, made before the skill, must bring no answer; the two made while it runs must
    /// bring one each.
    /// </summary>
    [Fact]
    public void The_summon_answers_each_shot_start_only_while_skill_4_runs()
    {
        using var game = HuntGame.Start(r => r.Cooldown = 2);
        game.Prefs.SetInt(Game.Core.Prefs.PrefKeys.skill_effect, 1);
        game.Hero.Attack_Shot_Click();
        game.Run(0.3);
        Assert.Equal(0, PetShots(game, 0));

        game.Run(1);
        game.Hero.To_use_Active_Skill(4);
        game.Step();
        Assert.True(game.Hero.OB_SOULKING!.ActiveSelf);
        game.Hero.Attack_Shot_Click();
        game.Run(0.3);
        game.Hero.Attack_Shot_Click();
        game.Run(0.3);
        // PetShots counts what is in the world now, so both answers must still be flying, the
        // older one up to 0.6 s after its click.
        Assert.Equal(2, PetShots(game, 0));
    }

    [Fact]
    public void In_the_lobby_every_pet_shot_flies_into_the_body_of_the_creature_at_the_spawn_point()
    {
        using var game = HudPlayer.At(25, r => (r.Equiped_6_Pet, r.Eq_6_Pet_Bool[3], r.Eq_6_Pet_Have[3]) = (3, true, 1));
        var enemy = HudPlayer.Hunt.Live_Enemy!;
        var box = enemy.GetComponent<BoxCollider>()!;
        var centre = new Vector2(enemy.Transform.Position.X, enemy.Transform.Position.Y) + box.Offset;
        // The corners of the body's box in world space: its centre is the creature's position plus
        // the collider's offset, and half the size goes to each side.
        var (low, high) = (centre - (box.Size / 2), centre + (box.Size / 2));

        // Two sightings of each shot give its line; the idle sway and the muzzle's scatter vary it.
        var first = new Dictionary<Bim_Trigger_Arrow, Vector2>();
        var lines = new Dictionary<Bim_Trigger_Arrow, (Vector2 From, Vector2 To)>();
        for (var t = 0.0; t < 40; t += 1.0 / 60)
        {
            game.Step(1.0 / 60);
            foreach (var shot in HeroAttackTests.Find<Bim_Trigger_Arrow>(game.World).Where(a => a.GameObject.Name == "pet_shot_3"))
            {
                var at = new Vector2(shot.Transform.Position.X, shot.Transform.Position.Y);
                // TryAdd succeeds on the first sighting and ends the test there. A later sighting
                // gives the line only if the shot has moved, since two equal points have no
                // direction; after that the shot is left alone.
                if (!first.TryAdd(shot, at) && !lines.ContainsKey(shot) && at != first[shot])
                {
                    lines[shot] = (first[shot], at);
                }
            }
        }

        // Without a minimum the loop below would pass when no pet shot had been seen.
        Assert.True(lines.Count >= 8, $"only {lines.Count} pet shots in 40 s");
        // Each line is extended to the front face at low.X. From (0, 1) to (1, 1.5) with the face
        // at x 4, the height there is 1 + 0.5 * 4 / 1 = 3.
        foreach (var (from, to) in lines.Values)
        {
            // Where the line stands at the box's front face, the side a shot from the hero comes in by.
            var y = from.Y + ((to.Y - from.Y) * (low.X - from.X) / (to.X - from.X));
            Assert.True(y >= low.Y && y <= high.Y, $"a pet shot from {from} crosses the creature's front at y {y}, outside its body {low.Y}..{high.Y}");
        }
    }

    /// <summary>How many arrows of that name appear for the first time within the seconds.</summary>
    private static int Seen(HuntGame game, double seconds, string name, HashSet<Bim_Trigger_Arrow> seen)
    {
        // The result is the growth of the caller's set, so shots already in it are not counted
        // again.
        var before = seen.Count;
        for (var t = 0.0; t < seconds; t += HuntGame.Frame)
        {
            game.Step();
            seen.UnionWith(HeroAttackTests.Find<Bim_Trigger_Arrow>(game.World).Where(a => a.GameObject.Name == name));
        }

        return seen.Count - before;
    }

    private static int PetShots(HuntGame game, int pet) =>
        HeroAttackTests.Find<Bim_Trigger_Arrow>(game.World).Count(a => a.GameObject.Name == "pet_shot_" + pet);
}
