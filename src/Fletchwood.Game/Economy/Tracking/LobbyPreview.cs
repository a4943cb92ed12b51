using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Collections;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Economy.Quests.Guide;
using Fletchwood.Game.Economy.SkinMerge;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>
/// Puts the counters and the pages this economy fills into a running lobby whose scene does not
/// build them itself yet. A lobby that has them already is left as it is.
/// </summary>
public static class LobbyPreview
{
    public static void Attach(World world)
    {
        if (world.FindComponent<TrackingManager>() is null)
        {
            world.Spawn(TrackingObjects.Build());
        }

        if (world.FindComponent<Quest_Script>() is not null || world.FindComponent<GameScript_UI>() is not { } ui || world.FindComponent<Lobby_Unlock_UI_Script>() is not { } unlocks)
        {
            return;
        }

        foreach (var o in Pages(ui, unlocks))
        {
            world.Spawn(o);
        }
    }

    /// <summary>The pages' controllers, in the order the lobby scene would hold them after the shell's.</summary>
    public static IEnumerable<GameObject> Pages(GameScript_UI ui, Lobby_Unlock_UI_Script unlocks)
    {
        yield return QuestPage.Build(ui, unlocks);
        if (ui.UI_ALL[STATE_LOBBY_ROOT.Main] is { } main)
        {
            yield return GuidePanel.Build(main, unlocks);
            yield return EventBanner.Build(main);
        }

        yield return EventPage.Build(ui, unlocks);
        yield return CollectionPage.Build(ui);
        yield return SkinMergePage.Build(ui);
    }
}
