using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Where the hunt and the fighters find their rules: the scene's rule book.</summary>
public static class HuntRules
{
    private const int WorldWordText = 63;
    private const string WorldWordFallback = "World";

    public static DataBaseScript Book =>
        DataBaseScript.instance is { IsDestroyed: false } book ? book : throw new InvalidOperationException("The hunt was asked for its rules before the scene's rule book was up.");

    /// <summary>Lets the fighters ask the scene's rule book, unless the world answers them already.</summary>
    public static void Install(World world)
    {
        if (world.Services.TryGet<ICombatRules>() is null)
        {
            world.Services.Set<ICombatRules>(new RuleBookCombatRules());
        }
    }

    /// <summary>The word before the chapter number.</summary>
    public static string World_Word()
    {
        var text = DataTableManager.Instance is { } t && t.refLanguage.ContainsKey(WorldWordText) ? t.GetLanguageData(WorldWordText) : "";
        return text.Length > 0 ? text : WorldWordFallback;
    }
}
