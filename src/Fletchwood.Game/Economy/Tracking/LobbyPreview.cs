using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Collections;
using Fletchwood.Game.Economy.Quests;
using Fletchwood.Game.Economy.Quests.Guide;
using Fletchwood.Game.Economy.SkinMerge;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>
/// Puts the economy's pages into a running lobby that does not build them itself yet: the lobby
/// shell when it is missing, then the counters and the pages this economy fills. A lobby that has
/// them already is left as it is.
/// </summary>
public static class LobbyPreview
{
    public static void Attach(World world)
    {
        if (DataTableManager.Instance is { IsDestroyed: false } tables)
        {
            PendingTexts.Add(tables);
        }

        if (world.FindComponent<TrackingManager>() is null)
        {
            world.Spawn(TrackingObjects.Build());
        }

        if (world.FindComponent<GameScript_UI>() is null)
        {
            var shell = ShellObjects.Build();
            foreach (var o in shell.Objects)
            {
                world.Spawn(o);
            }

            if (world.FindComponent<EffectManager>() is { } messages)
            {
                messages.UI_LVUP = shell.LevelUp;
                messages.UI_TUTORIAL = [.. shell.Tutorials];
            }
        }

        if (world.FindComponent<Quest_Script>() is not null || world.FindComponent<GameScript_UI>() is not { } ui || world.FindComponent<Lobby.Unlocks.Lobby_Unlock_UI_Script>() is not { } unlocks)
        {
            return;
        }

        world.Spawn(QuestPage.Build(ui, unlocks));
        world.Spawn(EventPage.Build(ui, unlocks));
        world.Spawn(CollectionPage.Build(ui));
        world.Spawn(SkinMergePage.Build(ui));
        if (ui.UI_ALL[STATE_LOBBY_ROOT.Main] is { } main)
        {
            world.Spawn(GuidePanel.Build(main, unlocks));
        }
    }
}
