using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// Holds the fight's ground at one height on the canvas whichever camera size the player picks, so
/// that the fighters' feet and bars stay clear of the panels under them. It moves the camera's
/// parent, leaving the camera itself free for its shake.
/// </summary>
public sealed class GroundLine : Component
{
    public required Camera Camera { get; init; }

    public required float GroundY { get; init; }

    public required float OnCanvas { get; init; }

    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    /// <summary>Puts the camera's parent where the ground meets its height now.</summary>
    public void Place()
    {
        var y = GroundY - (OnCanvas / Camera.Zoom);
        if (Transform.LocalPosition.Y != y)
        {
            Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, y, Transform.LocalPosition.Z);
        }
    }
}
