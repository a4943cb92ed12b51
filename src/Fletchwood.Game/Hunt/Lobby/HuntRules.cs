using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby.Rules;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Where the hunt and the fighters find their rules: the rule book when it registered them, else the stand-ins.</summary>
public static class HuntRules
{
    public static IHuntRules Of(World world)
    {
        if (world.Services.TryGet<IHuntRules>() is { } rules && rules is not Component { IsDestroyed: true })
        {
            return rules;
        }

        var standIn = new RuleBookStandIn(Record, Tables);
        world.Services.Set<IHuntRules>(standIn);
        return standIn;
    }

    /// <summary>Fills in whichever rule sets the world lacks, before the fight's scene objects wake.</summary>
    public static void InstallStandIns(World world)
    {
        Of(world);
        if (world.Services.TryGet<ICombatRules>() is null)
        {
            world.Services.Set<ICombatRules>(new CombatRulesStandIn(Record, Tables));
        }
    }

    private static DataManager.GameData Record() => DataManager.Instance.gameData;

    private static DataTableManager? Tables() => DataTableManager.Instance;
}
