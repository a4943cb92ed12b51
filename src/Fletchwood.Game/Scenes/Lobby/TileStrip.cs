using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// Keeps a row of identical tiles seamless while the walk scrolls it: once the row has moved a whole
/// tile it steps back by one, which looks the same, so a few tiles cover an endless walk.
/// </summary>
public sealed class TileStrip : Component
{
    public float TileWidth = 1f;

    protected override void LateUpdate()
    {
        var p = Transform.LocalPosition;
        var half = TileWidth / 2;
        if (p.X < -half || p.X >= half)
        {
            var wrapped = p.X - (MathF.Floor((p.X + half) / TileWidth) * TileWidth);
            Transform.LocalPosition = p with { X = wrapped };
        }
    }
}
