using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>
/// Builds a page's rows the first time it shows, so that the lobby loads without the hundreds of
/// stages a player may never open. The rows draw at once, so that no empty row shows for a frame.
/// </summary>
internal sealed class BuildOnShow : Component
{
    private bool built;

    public required Action Build { get; init; }

    protected override void OnEnable()
    {
        if (!built)
        {
            built = true;
            Build();
        }
    }
}
