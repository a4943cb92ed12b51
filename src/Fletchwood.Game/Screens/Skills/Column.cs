namespace Fletchwood.Game.Screens.Skills;

/// <summary>Stacks pieces of a page from its top down: each takes its height (after a gap) and says where its centre stands.</summary>
internal sealed class Column(float top)
{
    /// <summary>The top of what is still free.</summary>
    public float Here { get; private set; } = top;

    public float Take(float height, float gap = 0)
    {
        Here -= gap;
        var centre = Here - (height / 2f);
        Here -= height;
        return centre;
    }
}
