using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Playtest.Driving;

/// <summary>
/// Joins the economy's pages (quests, the guide quest, events, shops, crafting) to every lobby whose
/// scene does not place them yet, as the tour does; each join leaves a lobby that has them alone,
/// so the verbs play the finished lobby unchanged once it holds them itself.
/// </summary>
public static class UnplacedPages
{
    /// <summary>Call before the first lobby loads.</summary>
    public static void Join(World world)
    {
        ShopsInLobby.Attach(world);
        world.SceneLoaded += name =>
        {
            if (name == SceneNames.Gameplay_Lobby)
            {
                LobbyPreview.Attach(world);
            }
        };
    }
}
