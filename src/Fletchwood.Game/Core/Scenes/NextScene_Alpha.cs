using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Scenes;

/// <summary>A splash's fade: a fade-in moves on at once, a fade-out after the wait.</summary>
public sealed class NextScene_Alpha : SceneFade
{
    protected override void Start()
    {
        ThisSprite = GetComponent<ITintable>();
        base.Start();
    }

    protected override string NextAfterWait() => NextScne;

    protected override void FadedIn() => World.LoadScene(NextScne);
}
