using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Battle;

/// <summary>
/// The double-drop and double-gold event flags, carried into the battle: the lobby's holder clears
/// them when it is made and sets them at each lobby start, so the battle keeps the values the scene
/// before it had (a lobby, or the battle before a repeat) and answers for them here.
/// </summary>
public sealed class BattleEvents : Component, IEventFlags
{
    public static readonly IEventFlags None = new Off();

    public bool ON_Event_Drop2x { get; set; }

    public bool ON_Event_Gold2x { get; set; }

    protected override void Awake()
    {
        // The scene before is gone, but its holder still tells what it held.
        if (World.Services.TryGet<IEventFlags>() is { } before && !ReferenceEquals(before, this))
        {
            ON_Event_Drop2x = before.ON_Event_Drop2x;
            ON_Event_Gold2x = before.ON_Event_Gold2x;
        }

        World.Services.Set<IEventFlags>(this);
    }

    private sealed class Off : IEventFlags
    {
        public bool ON_Event_Drop2x
        {
            get => false;
            set { }
        }

        public bool ON_Event_Gold2x
        {
            get => false;
            set { }
        }
    }
}
