using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Scenes;

/// <summary>The logo's picture with the cover its fade drives.</summary>
public sealed record LogoLook(GameObject Visual, ITintable Cover);

/// <summary>A loading card with the bar its controller fills.</summary>
public sealed record LoadingLook(GameObject Visual, IProgressFill Bar);

/// <summary>How the core's own scenes look; the game's kit draws them, the core only drives them.</summary>
public sealed record CoreLooks(Func<LogoLook?> Logo, Func<LoadingLook?> Loading)
{
    public static readonly CoreLooks None = new(static () => null, static () => null);

    /// <summary>What the loading scene on the way into a battle shows besides its card (the stage about to be played).</summary>
    public Func<IEnumerable<GameObject>> ToBattle { get; init; } = static () => [];
}
