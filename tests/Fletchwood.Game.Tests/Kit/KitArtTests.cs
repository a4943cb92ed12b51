/*
 * Checks the interface kit's art through its showcase scene and through UiArt alone. The showcase
 * tests run the scene in a KitFixture, once for missing pictures and labels that do not fit, once
 * for memory use per frame. The others read drawings directly, for size, slice borders and
 * recolouring, and feed the loader broken recolour lines.
 */
using System.Numerics;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Tests.Kit;

public sealed class KitArtTests
{
    [Fact]
    public void The_showcase_resolves_every_picture_lays_out_every_label_and_logs_nothing()
    {
        var kit = new KitFixture();
        kit.World.AddScene(KitShowcase.Scene);
        kit.World.LoadSceneNow(KitShowcase.Name);
        kit.Step(20);
        kit.Draw.Build(kit.World);

        var overflowing = new List<Label>();
        var missingGlyph = new List<Label>();
        LabelAudit.Find(kit.World, kit.Draw.Fonts, overflowing, missingGlyph);

        // The catalog notes a missing name only when it is asked to resolve it, so this check has
        // to follow the steps and the drawing.
        Assert.Empty(kit.Catalog.Missing);
        // Turned into text so that a failure shows the path and wording of each label.
        Assert.Empty(overflowing.Select(l => $"{l.GameObject.Path}: {l.Text}"));
        Assert.Empty(missingGlyph);
        Assert.Empty(kit.Log.Errors);
    }

    [Fact]
    public void A_steady_showcase_frame_allocates_nothing_beyond_what_the_bare_world_does()
    {
        var kit = new KitFixture();
        kit.World.AddScene(KitShowcase.Scene);
        kit.World.LoadSceneNow(KitShowcase.Name);
        var bare = new KitFixture();
        const int frames = 120;
        // The bare world goes through the same loop, so what stepping and drawing cost by
        // themselves cancels out.
        var showcase = Allocated(kit);
        var baseline = Allocated(bare);
        Assert.Equal(baseline, showcase);

        static long Allocated(KitFixture k)
        {
            // An unmeasured round first, so that buffers can grow and code is compiled before
            // counting.
            for (var i = 0; i < frames; i++)
            {
                k.Step();
                k.Draw.Build(k.World);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                k.Step();
                k.Draw.Build(k.World);
            }

            // Whole-number division: a stray 100 bytes over the 120 frames counts as 0, while a
            // steady cost per frame still shows.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }
    }

    [Fact]
    public void Drawings_carry_their_size_and_slice_and_recoloured_tones_differ_from_their_drawing()
    {
        var art = new UiArt(KitFixture.ArtFolder, DiskFileSystem.Instance);
        Assert.True(art.TryGet("panel", out var panel));
        Assert.Equal(new Vector2(128, 137), panel.Size);
        Assert.Equal(new Vector4(28, 34, 28, 28), panel.Border);
        Assert.True(art.TryGet("cell-7", out var cell));
        Assert.Equal(Vector4.Zero, cell.Border);

        foreach (var tone in Enum.GetValues<Tone>())
        {
            Assert.True(art.TryGet(Tones.Slab(tone), out var rest));
            Assert.True(art.TryGet(Tones.PressedSlab(tone), out var pressed));
            Assert.NotEqual(Vector4.Zero, rest.Border);
            Assert.NotEqual(rest.Svg, pressed.Svg);
        }

        art.TryGet("button-confirm", out var confirm);
        art.TryGet("button-spend", out var spend);
        Assert.Contains("#FF9A1F", spend.Svg, StringComparison.Ordinal);
        Assert.DoesNotContain("#3DBE3C", spend.Svg, StringComparison.Ordinal);
        // Recolouring must leave the slice borders as they were.
        Assert.Equal(confirm.Border, spend.Border);
    }

    /// <summary>
    /// In turn: a drawing that is not in the folder, a dash where the colon belongs, and two fields
    /// where three are needed.
    /// </summary>
    [Theory]
    [InlineData("x,nothing,#000000:#FFFFFF", "does not exist")]
    [InlineData("x,well,#000000-#FFFFFF", "bad colour swap")]
    [InlineData("x,well", "expected 'name,drawing,swaps'")]
    public void A_bad_recolour_line_names_its_file_and_its_fault(string line, string fault)
    {
        var dir = Directory.CreateTempSubdirectory("kit-art-");
        try
        {
            // The last two rows name this drawing; without it the loader could complain of a
            // missing drawing and not of the fault under test.
            File.Copy(Path.Combine(KitFixture.ArtFolder, "well.svg"), Path.Combine(dir.FullName, "well.svg"));
            File.WriteAllText(Path.Combine(dir.FullName, UiArt.RecolourFile), "name,drawing,swaps\n" + line + "\n");
            // The recolour file is read in the constructor, so the fault shows there and not at
            // the first lookup.
            var e = Assert.Throws<InvalidDataException>(() => new UiArt(dir.FullName, DiskFileSystem.Instance));
            Assert.Contains(UiArt.RecolourFile, e.Message, StringComparison.Ordinal);
            Assert.Contains(fault, e.Message, StringComparison.Ordinal);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
