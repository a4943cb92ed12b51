/*
 * Checks Camera's coordinate conversions and its shake with a camera at (1, 2) and a half-height
 * of 8. The constructor spawns it into a world, whose steps drive the shake. The conversions need
 * no step and are read straight from the camera.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Drawing;

/// <summary>The fight camera's conversions to the canvas (the interface) and the viewport, and its shake.</summary>
public sealed class CameraTests
{
    private const int Digits = 3;
    private readonly World world = new();
    private readonly Camera camera;

    public CameraTests()
    {
        var o = new GameObject("camera");
        o.Transform.LocalPosition = new Vector3(1, 2, -10);
        camera = o.Add(new Camera { HalfHeight = 8 });
        world.Spawn(o);
    }

    /// <summary>
    /// The canvas has its origin in the middle and reaches 360 by 640 from there, so 640 / 8 = 80
    /// canvas units make a world unit. The third row is the lower left corner: (1 - 4.5, 2 - 8) =
    /// (-3.5, -6).
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 0f, 0f, 0.5f, 0.5f)]
    [InlineData(1f, 10f, 0f, 640f, 0.5f, 1f)]
    [InlineData(-3.5f, -6f, -360f, -640f, 0f, 0f)]
    public void World_canvas_and_viewport_points_convert_both_ways(float wx, float wy, float cx, float cy, float vx, float vy)
    {
        var world2 = new Vector2(wx, wy);

        var canvas = camera.WorldToCanvasPoint(world2);
        var viewport = camera.WorldToViewport(world2);

        AssertNear(new Vector2(cx, cy), canvas);
        AssertNear(new Vector2(vx, vy), viewport);
        AssertNear(world2, camera.CanvasToWorldPoint(canvas));
        AssertNear(world2, camera.ViewportToWorld(viewport));
        AssertNear(canvas, Camera.ViewportToCanvas(viewport));
        Assert.Equal(4.5f, camera.HalfWidth, Digits);
    }

    [Fact]
    public void A_shake_moves_the_view_within_its_amplitude_fades_and_ends()
    {
        camera.Shake(0.2f, 0.3f);
        var offsets = new List<float>();
        // Twenty steps cover 0.4 s. The 0.3 s shake takes up fifteen of them, so the offsets after
        // those must be exactly zero.
        for (var i = 0; i < 20; i++)
        {
            world.Step(0.02);
            offsets.Add(camera.ShakeOffset.Length());
        }

        Assert.Contains(offsets.Take(5), o => o > 0.05f);
        // Each axis may reach the amplitude, so the diagonal bound is 0.2 x 1.414, about 0.283.
        Assert.All(offsets, o => Assert.True(o <= 0.2f * MathF.Sqrt(2)));
        Assert.All(offsets.Skip(15), o => Assert.Equal(0, o));
        AssertNear(new Vector2(1, 2), camera.ViewCentre);

        camera.Shake(0.2f, 0.3f);
        // At time scale 0 the step brings no scaled time, so the offset must neither fade nor
        // jump.
        world.Clock.TimeScale = 0;
        var frozen = camera.ShakeOffset;
        world.Step(0.02);
        Assert.Equal(frozen, camera.ShakeOffset);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, Digits);
        Assert.Equal(expected.Y, actual.Y, Digits);
    }
}
