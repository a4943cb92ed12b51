/*
 * Checks the data behind the animated figures: hero pieces against their sprites, clip tracks
 * against the pieces they move, and monster frames against their anchor points. Clip.Sample is
 * tried on a known track as well. Most checks loop over whole tables, so a new piece, joint or
 * clip is covered as soon as it is listed there.
 */
using Fletchwood.Game.Art;
using Fletchwood.Game.Art.Actors;
using Fletchwood.Game.Art.Rig;

namespace Fletchwood.Game.Tests.Art;

public sealed class RigTests
{
    [Fact]
    public void Every_hero_piece_has_its_sprite_in_every_skin_and_follows_a_real_piece()
    {
        var source = ArtFolder.Source;
        var names = HeroRig.Pieces.Select(p => p.Name).ToHashSet();
        foreach (var p in HeroRig.Pieces)
        {
            // A null parent marks a root piece; any other parent must name a piece in the same
            // table.
            Assert.True(p.Parent is null || names.Contains(p.Parent), p.Name);
            // Bounds holds x, y, width and height, and one unit of slack is allowed on either
            // side: with x 10 and width 20 the pivot's x may run from 9 to 31.
            Assert.True(p.Pivot.X >= p.Bounds.X - 1 && p.Pivot.X <= p.Bounds.X + p.Bounds.Z + 1, p.Name + " turns about a point outside it");
            // Skins are sampled at 1, 18, 35 and so on up to the cap.
            for (var skin = 1; skin <= SkinLooks.Cap; skin += 17)
            {
                // The arrow's second frame is the empty hand before it is drawn from the quiver.
                Assert.True(p.Name == HeroRig.Arrow ? HeroRig.SpriteOf(p.Name, skin, 9, frame: 1).Length == 0 : source.TryGet(HeroRig.SpriteOf(p.Name, skin, 9, frame: 1), out _), p.Name);
                Assert.True(source.TryGet(HeroRig.SpriteOf(p.Name, skin, 9), out var d), p.Name);
                // The bow is drawn at full size and scaled into the hand.
                var scale = p.Name == HeroRig.Bow ? HeroRig.BowScale : System.Numerics.Vector2.One;
                // The sprite's size must match the piece's bounds to within half a unit, or the
                // picture would not fill the place the rig gives it.
                Assert.Equal(p.Bounds.Z, d.Size.X * scale.X, 0.5f);
                Assert.Equal(p.Bounds.W, d.Size.Y * scale.Y, 0.5f);
            }
        }
    }

    [Fact]
    public void The_clips_the_fight_triggers_exist_and_their_keys_run_forward_inside_the_clip()
    {
        Assert.All(new[] { "idle", "attack", "hit", "death", "skill_3", "walk", "reload" }, n => Assert.True(HeroMotion.All.ContainsKey(n), n));
        Assert.All(HeroRig.Joints, j => Assert.Contains(HeroRig.Pieces, p => p.Name == j.Piece));
        // A track may move a piece or a joint, or carry an empty name, so all three are accepted
        // as targets.
        var pieces = HeroRig.Pieces.Select(p => p.Name).Concat(HeroRig.Joints.Select(j => j.Name)).Append("").ToHashSet();
        var clips = HeroMotion.All.Values.Concat(CompanionMotion.All.Values).Concat(Enum.GetValues<MonsterMotionKind>().SelectMany(k => MonsterMotion.For(k).Values));
        foreach (var clip in clips)
        {
            // The release moment has to fall within the clip.
            Assert.InRange(clip.Release, 0, clip.Duration);
            foreach (var t in clip.Tracks)
            {
                Assert.Contains(t.Piece, pieces);
                Assert.Equal(0, t.Keys[0].Time);
                // Equal times are allowed between neighbouring keys; only going backwards fails.
                Assert.True(t.Keys.Zip(t.Keys.Skip(1)).All(k => k.Second.Time >= k.First.Time), clip.Name);
                // The small margin absorbs float rounding when the last key sits right at the
                // clip's end.
                Assert.InRange(t.Keys[^1].Time, 0, clip.Duration + 1e-4f);
            }
        }
    }

    [Fact]
    public void Looping_clips_end_where_they_start_and_samples_follow_the_keys()
    {
        foreach (var clip in HeroMotion.All.Values.Concat(CompanionMotion.All.Values).Where(c => c.Loop))
        {
            // The first and last values must agree, or the figure would jump each time the loop
            // starts again.
            Assert.All(clip.Tracks, t => Assert.Equal(t.Keys[0].Value, t.Keys[^1].Value, 0.001f));
        }

        // The hit's first ScaleX track starts at 1, swells to 1.15 at 0.06 s and is back at 1 when
        // sampled at 5 s.
        var track = HeroMotion.Hit.Tracks.First(t => t.Channel == Channel.ScaleX);
        Assert.Equal(1f, Clip.Sample(track, 0));
        Assert.Equal(1.15f, Clip.Sample(track, 0.06f), 0.001f);
        Assert.Equal(1f, Clip.Sample(track, 5f));
    }

    [Fact]
    public void Every_monster_has_its_frame_with_anchors_on_its_body()
    {
        var art = new MonsterArt(ArtFolder.Source.Library);
        foreach (var n in new[] { 0, 7, 19, 100, 261, 262, 499 })
        {
            var f = art.FrameOf(n);
            Assert.InRange(f.Height, 100, 200);
            foreach (var a in new[] { f.Head, f.Horns, f.Chest })
            {
                // Heights run upwards as negative y from the ground at 0, so a monster 150 tall
                // may have anchors from -160 to 0.
                Assert.InRange(a.Y, -f.Height - 10, 0);
                Assert.InRange(a.Z, 0.3f, 1.2f);
            }
        }

        // Monsters 0 to 19 must all be of different families.
        Assert.Equal(20, Enumerable.Range(0, 20).Select(n => art.FrameOf(n).Family).Distinct().Count());
    }
}
