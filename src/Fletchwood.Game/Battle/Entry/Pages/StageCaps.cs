using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle.Entry.Pages;

/// <summary>Gives the lobby's rule book the last stage of each mode, which the entry rows browse to.</summary>
internal sealed class StageCaps : Component
{
    protected override void Awake()
    {
        if (DataBaseScript.instance is { IsDestroyed: false } rules)
        {
            DungeonMode.FillCaps(rules.MAX_STAGE_DUNGEONS);
        }
    }
}
