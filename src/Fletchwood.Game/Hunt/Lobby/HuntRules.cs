using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby.Rules;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Where the hunt finds its rules: the scene's rule book when it registered them, else the stand-in.</summary>
public static class HuntRules
{
    public static IHuntRules Of(World world)
    {
        if (world.Services.TryGet<IHuntRules>() is { } rules && rules is not Component { IsDestroyed: true })
        {
            return rules;
        }

        var standIn = new RuleBookStandIn(() => DataManager.Instance.gameData, () => DataTableManager.Instance);
        world.Services.Set<IHuntRules>(standIn);
        return standIn;
    }
}
