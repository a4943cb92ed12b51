using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Battle;

/// <summary>The levels at which the result panel's next and restart, and the series, open.</summary>
public interface IResultUnlocks
{
    int LV_BTN_NEXT_RESTART { get; }

    int LV_BTN_RESTART_10X { get; }
}

/// <summary>The scene's unlock levels, or the game's defaults while the scene has none.</summary>
public sealed class ResultUnlocks : IResultUnlocks
{
    public const int DefaultLevel = 10;

    private static readonly ResultUnlocks Defaults = new();

    public int LV_BTN_NEXT_RESTART => DefaultLevel;

    public int LV_BTN_RESTART_10X => DefaultLevel;

    public static IResultUnlocks Of(Component c) => c.Neighbour<IResultUnlocks>() ?? Defaults;
}
