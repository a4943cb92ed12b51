using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>
/// Until the lobby scene holds the shell, puts it in as the scene will: the texts waiting in the
/// incoming files read into the language table, the shell's objects, and the redraw after every
/// save. Each step is skipped once the game does it itself.
/// </summary>
internal static class ShellInLobby
{
    /// <summary>Before the lobby loads: its tables read the incoming texts too.</summary>
    public static void Texts(TestGame game)
    {
        var services = game.World.Services;
        if (services.TryGet<ITableSource>() is { } source and not WithIncoming)
        {
            services.Set<ITableSource>(new WithIncoming(source));
        }
    }

    /// <summary>Once the lobby runs: the shell and its redraw after saves, when the scene has none.</summary>
    public static void Shell(TestGame game)
    {
        if (game.World.FindComponent<GameScript_UI>() is not null || game.World.FindComponent<GameScript_ZUV>() is not { } hunt)
        {
            return;
        }

        var parts = ShellObjects.Build();
        foreach (var o in parts.Objects)
        {
            game.World.Spawn(o);
        }

        hunt.Save_Refreshers.Add(new Redraw(parts.Panels));
        game.Step();
    }

    /// <summary>The save road's last step: the panels redraw after a full save.</summary>
    private sealed class Redraw(GameScript_UI ui) : ISaveRefresh
    {
        public void After_Save(bool auto_bool)
        {
            if (!auto_bool && !ui.IsDestroyed)
            {
                ui.SetUI();
            }
        }
    }

    /// <summary>The shipped tables, with the incoming rows the language table lacks added to it.</summary>
    private sealed class WithIncoming(ITableSource shipped) : ITableSource
    {
        private const string Language = "language.csv";
        private static readonly string[] Incoming = ["incoming/shell-panels.csv", "incoming/screens-a.csv"];

        public TableFile? Read(string fileName)
        {
            var file = shipped.Read(fileName);
            if (file is null || fileName != Language)
            {
                return file;
            }

            var known = file.Text.Split('\n').Select(l => l.Split(',')[0]).ToHashSet();
            var rows = Incoming.Select(shipped.Read).OfType<TableFile>().SelectMany(f => f.Text.Split('\n').Skip(1)).Where(l => !known.Contains(l.Split(',')[0]));
            return file with { Text = string.Join('\n', [file.Text, .. rows]) };
        }
    }
}
