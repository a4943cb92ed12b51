using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Scenes.Battle;

/// <summary>
/// The battle's unlock levels, the lobby's own: the hero's skills open as they do in the lobby, and
/// the result panel offers next, restart and the series from their levels.
/// </summary>
public static class BattleUnlocks
{
    public static GameObject Build()
    {
        var o = new GameObject("Unlock_Lv_Manager");
        var levels = o.Add(UnlockLevels.Apply(new Unlock_Lv_Manager()));
        o.Add(new ResultLevels { Levels = levels });
        return o;
    }

    /// <summary>The result panel's levels, read from the scene's unlock manager.</summary>
    private sealed class ResultLevels : Component, IResultUnlocks
    {
        public required Unlock_Lv_Manager Levels { get; init; }

        public int LV_BTN_NEXT_RESTART => Levels.LV_BTN_NEXT_RESTART;

        public int LV_BTN_RESTART_10X => Levels.LV_BTN_RESTART_10X;

        protected override void Awake() => World.Services.Set<IResultUnlocks>(this);
    }
}
