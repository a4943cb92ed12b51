/*
 * Checks vertices, indices and batches without opening a window. Items come either from a running
 * Gallery scene or from the hand-filled list, and GeometryBuilder turns them into triangles using
 * the game's rasters; two tests call the Shapes helpers directly. xunit makes a new instance for
 * each test, so the game, builder and list start fresh, and Dispose ends the game. BeginFrame on
 * the rasters comes before each build.
 */
using System.Numerics;
using Fletchwood.Desktop.Rendering;
using Fletchwood.Desktop.Tests.Probes;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Desktop.Tests.Rendering;

/// <summary>The triangles the renderer would submit, built headless from real rasters.</summary>
public sealed class GeometryTests : IDisposable
{
    private readonly GameWorld game = GameWorld.Create(new MemoryLog(), Gallery.Install, new ProbeArt());
    private readonly GeometryBuilder builder;
    private readonly DrawList list = new();

    public GeometryTests()
    {
        game.Media.Rasters.Unlimited = true;
        builder = new GeometryBuilder(game.Media.Rasters);
    }

    [Fact]
    public void A_screen_of_sprites_rectangles_and_text_on_one_page_is_one_draw_call()
    {
        game.Start(Gallery.Scene);
        game.World.Step(0.016);
        game.Media.Rasters.BeginFrame();
        builder.Build(game.Draw.Build(game.World).Items, 1f);

        Assert.Equal(1, builder.Geometry.BatchCount);
        Assert.Equal(0, builder.Skipped);
        // Three indices make one triangle.
        Assert.True(builder.Geometry.IndexCount / 3 > 40);
    }

    [Fact]
    public void Clipping_cuts_polygons_to_the_rectangle_and_drops_what_lies_outside()
    {
        // Only the part from 0 to 50 on both axes lies inside the clip; the next square lies
        // wholly outside. One quad of four vertices must remain.
        AddSolid(new Vector4(-50, -50, 50, 50), new Vector4(0, 0, 100, 100));
        AddSolid(new Vector4(200, 200, 300, 300), new Vector4(0, 0, 100, 100));
        Build();

        var g = builder.Geometry;
        Assert.Equal(4, g.VertexCount);
        for (var i = 0; i < g.VertexCount; i++)
        {
            Assert.InRange(g.Vertices[i].Position.X, 0, 50);
            Assert.InRange(g.Vertices[i].Position.Y, 0, 50);
        }
    }

    [Fact]
    public void A_run_of_outlined_glyphs_puts_all_its_ink_down_one_unit_lower_before_any_fill()
    {
        for (var i = 0; i < 3; i++)
        {
            ref var g = ref list.Add();
            g.Kind = DrawKind.Glyph;
            g.Transform = Matrix3x2.CreateTranslation(i * 30, 0);
            g.Colour = Rgba.White;
            g.Glyph = new GlyphKey('H', FontFace.Main, 30, true);
        }

        Build();
        var v = builder.Geometry.Vertices;
        var ink = GeometryBuilder.Ink;
        Assert.Equal(24, builder.Geometry.VertexCount);
        // Three glyphs with an ink and a fill quad each make 6 quads of 4 vertices, 24 in all.
        // Quads 0 to 2 must be ink and 3 to 5 white; ink and fill taking turns glyph by glyph
        // would fail here.
        for (var q = 0; q < 6; q++)
        {
            Assert.Equal(q < 3 ? (byte)MathF.Round(ink.R * 255) : (byte)255, v[q * 4].Color.R);
        }

        // The same glyph's ink quad is the fill's quad, grown by the stroke and moved down by one unit.
        var strokeMid = (v[0].Position.Y + v[2].Position.Y) / 2;
        // Vertices 0 and 2 are opposite corners of the first ink quad, 12 and 14 those of the
        // first fill quad, so each average is a quad's middle height. Growing by the stroke on all
        // sides leaves that middle alone, and only the drop remains.
        var fillMid = (v[12].Position.Y + v[14].Position.Y) / 2;
        Assert.Equal(fillMid - GeometryBuilder.StrokeDrop, strokeMid, 0.6f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.25f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.875f, true)]
    [InlineData(1f, false)]
    public void A_radial_fill_sweeps_its_share_of_a_turn_from_the_top(float amount, bool invert)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        // Pie writes the points of the outline into the span and returns how many it used.
        var n = Shapes.Pie(amount, invert, points);
        if (amount == 0)
        {
            Assert.Equal(0, n);
            return;
        }

        // The share is of the angle, as a cooldown's time runs: from up, clockwise unless inverted.
        var centre = new Vector2(0.5f);
        // The sweep starts at the middle of the top edge, as y points up in the unit square.
        Assert.Equal(new Vector2(0.5f, 1f), points[0]);
        var swept = 0f;
        for (var i = 0; i + 1 < n; i++)
        {
            var a = points[i] - centre;
            var b = points[i + 1] - centre;
            // The signed angle from a to b, taken from their cross and dot products: positive is
            // anticlockwise, which is the inverted direction.
            var turn = MathF.Atan2((a.X * b.Y) - (a.Y * b.X), Vector2.Dot(a, b));
            Assert.True(invert ? turn >= 0 : turn <= 0, "The pie turns the wrong way.");
            swept += MathF.Abs(turn);
        }

        // An amount of 0.25 must add up to about 1.571 radians, and 0.875 to about 5.498.
        Assert.Equal(amount * MathF.Tau, swept, 3);
        foreach (var p in points[..n])
        {
            // An outline point has at least one coordinate half a unit from the centre, so it lies
            // on the square's border and not on a circle.
            Assert.True(MathF.Abs(p.X - 0.5f) > 0.4999f || MathF.Abs(p.Y - 0.5f) > 0.4999f, $"{p} is not on the edge.");
        }
    }

    [Fact]
    public void Nine_slice_borders_wider_than_the_drawn_size_shrink_together()
    {
        Span<float> item = stackalloc float[4], texture = stackalloc float[4];
        // Cuts are shares of the whole: 20 of 400 drawn units is 0.05, while 20 of 100 texture
        // units is 0.2.
        Shapes.NineCuts(20, 20, 400, 100, item, texture);
        Assert.Equal([0, 0.05f, 0.95f, 1], item.ToArray());
        Assert.Equal([0, 0.2f, 0.8f, 1], texture.ToArray());

        // Borders of 30 and 10 need 40 units but only 20 are drawn, so both are halved to 15 and
        // 5. The two cuts meet at 15 / 20 = 0.75, which leaves the middle no width.
        Shapes.NineCuts(30, 10, 20, 100, item, texture);
        Assert.Equal([0, 0.75f, 0.75f, 1], item.ToArray());
    }

    [Fact]
    public void An_empty_scene_and_a_steady_full_one_allocate_nothing_per_frame()
    {
        foreach (var scene in new[] { ProbeScenes.Empty, Gallery.Scene })
        {
            // With the platform's systems (the store's commit timer, the web's answers) running as in the window.
            var world = GameWorld.Create(
                new MemoryLog(),
                w =>
                {
                    ProbeScenes.Install(null)(w);
                    Gallery.Install(w);
                },
                new ProbeArt(),
                platform: PlatformServices.Headless(TimeProvider.System)).Start(scene);
            var frames = new GeometryBuilder(world.Media.Rasters);
            void Frame()
            {
                world.World.Step(1 / 60.0);
                world.Media.Rasters.BeginFrame();
                frames.Build(world.Draw.Build(world.World).Items, 1.5f);
                // No renderer takes the atlas uploads here, so the loop marks them done itself.
                world.Media.Atlas.UploadsDone();
            }

            // Lets first-time work, such as making rasters and growing buffers, happen before
            // anything is measured.
            for (var i = 0; i < 60; i++)
            {
                Frame();
            }

            // On a busy machine the runtime may still be recompiling hot methods in the first
            // windows, which allocates: a steady loop shows a clean window within a few tries.
            var windows = new List<long>();
            // Stops at the first window without allocations, so the last entry decides the result;
            // five windows that all allocate fail.
            for (var attempt = 0; attempt < 5 && (windows.Count == 0 || windows[^1] != 0); attempt++)
            {
                // Counts this thread only, so what background threads allocate does not disturb
                // the figure.
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 2000; i++)
                {
                    Frame();
                }

                windows.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }

            Assert.True(windows[^1] == 0, $"bytes per 2000 frames: {string.Join(", ", windows)}");
            world.Dispose();
        }
    }

    /// <summary>
    /// Both arguments are corner pairs, x0, y0, x1, y1.
    /// </summary>
    private void AddSolid(Vector4 rect, Vector4 clip)
    {
        ref var s = ref list.Add();
        s.Kind = DrawKind.Solid;
        s.Colour = Rgba.White;
        s.Transform = Matrix3x2.CreateScale(rect.Z - rect.X, rect.W - rect.Y) * Matrix3x2.CreateTranslation(rect.X, rect.Y);
        s.Clip = clip;
    }

    private void Build()
    {
        game.Media.Rasters.BeginFrame();
        builder.Build(list.Items, 1f);
    }

    public void Dispose() => game.Dispose();
}
