using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>Faces the camera: in this flat view that means standing upright, once or every frame.</summary>
public sealed class Billboard : Component
{
    public bool ONCE_BILL;

    protected override void Start() => Face();

    protected override void Update()
    {
        if (!ONCE_BILL)
        {
            Face();
        }
    }

    private void Face() => Transform.Rotation = 0;
}
