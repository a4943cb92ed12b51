using System.Text.RegularExpressions;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Play;

/// <summary>
/// The errands between hunts, by clicks: the quest page's claims; on each menu page but the shop,
/// each tab and its tabs, each row's upgrade and each item in view with its upgrade while they let
/// (the first item worn); the shop's ticket and gem draws. Apart from them, a dungeon whose entry is
/// open. Each page is closed again by the back key.
/// </summary>
public sealed partial class Errands(Session session)
{
    private const double Glance = 0.3;
    private const int MaxCells = 12;
    private const int MaxUpgradesPerItem = 20;
    private const int ShopSlot = 5;
    private const int MaxDraws = 5;
    private const int DungeonSlot = 4;

    public void Run()
    {
        if (Tap(QuestsButton()))
        {
            foreach (var tab in Matching(ScreenPaths.PageTab()))
            {
                session.TryTap(tab);
                Look();
                while (Tap(ClaimButton()))
                {
                    Look();
                }
            }

            Close();
        }

        for (var slot = 0; slot < ShopSlot; slot++)
        {
            if (session.InLobby && session.TryTap(ScreenPaths.MenuButton(slot)))
            {
                Look();
                UpgradeAll();
                Close();
            }
        }

        Draw();
    }

    /// <summary>Spends tickets and gems on the shop's draws (never its offers), each kind of draw in turn.</summary>
    private void Draw()
    {
        if (!session.InLobby || !session.TryTap(ScreenPaths.MenuButton(ShopSlot)) || !session.TryTap("ShellUI/normal/menu/shop/tabs/tab0"))
        {
            Close();
            return;
        }

        Look();
        foreach (var kind in Matching(DrawKind()))
        {
            session.TryTap(kind);
            Look();
            for (var i = 0; i < MaxDraws && Tap(DrawButton()); i++)
            {
                Look();
            }
        }

        Close();
    }

    private void UpgradeAll()
    {
        foreach (var tab in Matching(ScreenPaths.PageTab()).DefaultIfEmpty(""))
        {
            if (tab.Length > 0)
            {
                session.TryTap(tab);
                Look();
            }

            foreach (var sub in Matching(ScreenPaths.SubTab()).DefaultIfEmpty(""))
            {
                if (sub.Length > 0)
                {
                    session.TryTap(sub);
                    Look();
                }

                SpendHere();
            }
        }
    }

    /// <summary>
    /// Rows with their own upgrade are raised a level each in turn while any still lets (prices rise
    /// with the level, so the cheapest go first); grids list the best item first: each item in view
    /// is upgraded while it lets, and the first is worn.
    /// </summary>
    private void SpendHere()
    {
        for (var round = 0; round < MaxUpgradesPerItem; round++)
        {
            var raised = false;
            foreach (var upgrade in Matching(UpgradeButton()))
            {
                if (session.TryTap(upgrade))
                {
                    raised = true;
                    Look();
                }
            }

            if (!raised)
            {
                break;
            }
        }

        var first = true;
        foreach (var cell in Matching(ItemCell()).Take(MaxCells))
        {
            session.TryTap(cell);
            Look();
            for (var i = 0; i < MaxUpgradesPerItem && Tap(UpgradeButton()); i++)
            {
                Look();
            }

            if (first && Tap(EquipButton()))
            {
                Look();
            }

            first = false;
        }
    }

    /// <summary>One run in each open mode, the highest stage whose entry is open, until a run starts.</summary>
    public void EnterDungeon()
    {
        if (!session.InLobby || !session.TryTap(ScreenPaths.MenuButton(DungeonSlot)))
        {
            return;
        }

        Look();
        foreach (var mode in Matching(DungeonRow()))
        {
            session.TryTap(mode);
            Look();

            // The highest stage whose entry is open.
            if (Matching(EnterButton()).LastOrDefault() is { } go && session.TryTap(go))
            {
                session.Step(Glance);
                if (!session.InLobby)
                {
                    return;
                }
            }

            Tap(PanelBack());
            Look();
        }

        Close();
    }

    private void Close()
    {
        if (session.InLobby && Matching(ScreenPaths.PageClose()).Count > 0)
        {
            session.Back();
            Look();
        }
    }

    /// <summary>Waits a moment, as a player reading the screen would, and closes what popped up.</summary>
    private void Look()
    {
        session.Step(Glance);
        while (Popups.DismissOne(session))
        {
            session.Step(Glance);
        }
    }

    private bool Tap(Regex pattern) => PathMatch.First(Reachables.Paths(session.Game.World), pattern) is { } path && session.TryTap(path);

    private List<string> Matching(Regex pattern) => PathMatch.All(Reachables.Paths(session.Game.World), pattern);

    [GeneratedRegex(@"/main/left/quests$")]
    private static partial Regex QuestsButton();

    [GeneratedRegex(@"/claim$")]
    private static partial Regex ClaimButton();

    [GeneratedRegex(@"^ShellUI/normal/menu/.*/cells/grid/content/\d+$")]
    private static partial Regex ItemCell();

    [GeneratedRegex(@"^ShellUI/normal/menu/.*/(upgrade|levelup|learn)$")]
    private static partial Regex UpgradeButton();

    [GeneratedRegex(@"^ShellUI/normal/menu/.*/equip$")]
    private static partial Regex EquipButton();

    [GeneratedRegex(@"^ShellUI/normal/menu/shop/panel/page0/subtabs/tab\d+$")]
    private static partial Regex DrawKind();

    [GeneratedRegex(@"^ShellUI/normal/menu/shop/panel/page0/pages/page\d+/lines/box\d+/(ticket|gem)\d+$")]
    private static partial Regex DrawButton();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/list/group\d+/mode\d+$")]
    private static partial Regex DungeonRow();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/.*/(go|enter|start|challenge|play)$")]
    private static partial Regex EnterButton();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/back$")]
    private static partial Regex PanelBack();

}
