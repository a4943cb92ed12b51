using System.Numerics;
using System.Text.RegularExpressions;
using Fletchwood.Engine.Widgets;
using Fletchwood.Playtest.Driving;
using Fletchwood.Testing;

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
    private const int MaxScrolls = 40;
    private const int MaxPages = 40;
    private const int MaxGroups = 5;
    private const int StagesPerPage = 10;
    private const int DragSteps = 6;
    private const double Settle = 1.5;
    private const string GuideTask = "ShellUI/normal/main/guide/open/name";
    private const string GuideClaim = "ShellUI/normal/main/guide/open/reward";

    /// <summary>Drags that bring no later stage before the list is taken to be at its end.</summary>
    private const int StillDrags = 2;
    /// <summary>A drag of about one row, upward, brings later stages into view.</summary>
    private const float ScrollBy = 120;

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
        RaiseGuidesRow();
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

    /// <summary>
    /// The guide asks for a level of the ability it names: that row is raised first, while its task
    /// is still open, so a single stat point goes where the guide asks rather than to the top row.
    /// </summary>
    private void RaiseGuidesRow()
    {
        var world = session.Game.World;
        if (world.Find(GuideTask)?.GetComponent<Label>() is not { } task || world.Find(GuideClaim) is not { } claim)
        {
            return;
        }

        var row = Matching(UpgradeButton()).FirstOrDefault(upgrade =>
            world.Find(upgrade[..upgrade.LastIndexOf('/')] + "/name")?.GetComponent<Label>() is { Text.Length: > 0 } name && task.Text.StartsWith(name.Text + " Lv.", StringComparison.Ordinal));
        for (var i = 0; row is not null && i < MaxUpgradesPerItem && !claim.ActiveSelf && session.TryTap(row); i++)
        {
            Look();
        }
    }

    /// <summary>
    /// One run in the first open mode from where the plan's turn stands: its highest open stage,
    /// or the stage below when the last try at the highest was lost. The list shows its modes a
    /// group at a time, so the turn runs over every group's modes, as the header's arrows show them.
    /// </summary>
    public void EnterDungeon(DungeonPlan plan)
    {
        if (!session.InLobby || !session.TryTap(ScreenPaths.MenuButton(DungeonSlot)))
        {
            return;
        }

        Look();
        var rows = AllModeRows();
        for (var i = 0; i < rows.Count; i++)
        {
            var (group, row) = rows[(plan.Turn + i) % rows.Count];
            ShowGroup(group);
            if (!session.TryTap(row))
            {
                continue;
            }

            Look();
            var entries = ScrollToHighestEntry();
            var mode = int.Parse(ModeOf().Match(row).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            var farm = plan.ShouldFarm(mode) && (entries.Count >= 2 || (entries.Count == 1 && PageBack(entries[0])));
            if (farm && entries.Count == 1)
            {
                // The stage below stands last on the page before, or on the card after its arrow.
                entries = [.. Entries().TakeLast(1), entries[0]];
            }
            else if (plan.ShouldFarm(mode) && !farm && plan.Resting(mode))
            {
                Tap(PanelBack());
                Look();
                continue;
            }

            if (entries.Count > 0 && session.TryTap(entries[farm ? entries.Count - 2 : entries.Count - 1]))
            {
                session.Step(Glance);
                if (!session.InLobby)
                {
                    plan.Entered(mode, (plan.Turn + i + 1) % rows.Count, farm);
                    return;
                }
            }

            Tap(PanelBack());
            Look();
        }

        Close();
    }

    /// <summary>Every group's mode cards, first group first, read by stepping through the groups.</summary>
    private List<(int Group, string Row)> AllModeRows()
    {
        ShowGroup(0);
        var rows = new List<(int, string)>();
        for (var g = 0; g < MaxGroups; g++)
        {
            var shown = ShownGroup();
            rows.AddRange(Matching(DungeonRow()).Select(r => (shown, r)));
            if (!Tap(GroupArrow("right")))
            {
                break;
            }

            Look();
        }

        return rows;
    }

    /// <summary>Steps the mode list by its header's arrows until the group is in view.</summary>
    private void ShowGroup(int group)
    {
        for (var step = 0; step < MaxGroups; step++)
        {
            var shown = ShownGroup();
            if (shown == group || shown < 0 || !Tap(GroupArrow(shown < group ? "right" : "left")))
            {
                return;
            }

            Look();
        }
    }

    /// <summary>The group in view, by its header (a group whose modes are all locked shows no card).</summary>
    private int ShownGroup() =>
        Matching(GroupHeader()).Select(r => int.Parse(GroupOf().Match(r).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).DefaultIfEmpty(-1).First();

    private static Regex GroupArrow(string side) => side == "right" ? GroupRight() : GroupLeft();

    /// <summary>
    /// Drags the stage list on, as a player scrolls to the stage they want, until no further entry
    /// comes into view; answers the entries then in view, lowest stage first.
    /// </summary>
    private List<string> ScrollToHighestEntry()
    {
        LastOpenPage();
        var entries = Entries();
        if (Matching(StageList()).FirstOrDefault() is not { } list || session.Game.World.Find(list)?.GetComponent<Widget>() is not { } view)
        {
            return entries;
        }

        var still = 0;
        for (var i = 0; i < MaxScrolls && entries.Count > 0 && still < StillDrags; i++)
        {
            DragList(view.CanvasCentre, ScrollBy);
            var now = Entries();
            if (now.Count == 0)
            {
                // Past the last open stage: back a little, so that it is in view again.
                DragList(view.CanvasCentre, -ScrollBy);
                return Entries();
            }

            still = StageOf(now[^1]) > StageOf(entries[^1]) ? 0 : still + 1;
            entries = now;
        }

        return entries;
    }

    /// <summary>
    /// Turns the stage list's pages on while the next one still has a stage open: by its tab when
    /// the tab is in view, else by the strip's arrow, as a player pages past the tabs that fit.
    /// </summary>
    private void LastOpenPage()
    {
        var page = -1;
        for (var i = 0; i < MaxPages; i++)
        {
            var before = Entries();
            var next = Matching(StagePage()).Select(t => (Path: t, Number: PageOf(t))).Where(t => t.Number > page).OrderBy(t => t.Number).FirstOrDefault();
            var byArrow = next.Path is null;
            if (byArrow ? page < 0 || !Tap(PageRight()) : !session.TryTap(next.Path!))
            {
                return;
            }

            Look();
            var now = Entries();
            if (now.Count == 0)
            {
                // Past the last open stage: back one page, so that it is in view again.
                _ = byArrow ? Tap(PageLeft()) : session.TryTap(TabOf(page));
                Look();
                return;
            }

            if (byArrow && now.SequenceEqual(before))
            {
                return;
            }

            page = byArrow ? page + 1 : next.Number;
        }
    }

    /// <summary>
    /// Shows the stage before: the page before the one holding this entry, by the strip's arrow or
    /// that page's tab, or on a card of one stage its left arrow; answers whether an open stage shows.
    /// </summary>
    private bool PageBack(string entry)
    {
        var stage = StageOf(entry);
        if (stage == 0)
        {
            if (!Tap(CardLeft()))
            {
                return false;
            }
        }
        else
        {
            var page = (stage - 1) / StagesPerPage;
            if (page == 0 || !(Tap(PageLeft()) || session.TryTap(TabOf(page - 1))))
            {
                return false;
            }
        }

        Look();
        return Entries().Count > 0;
    }

    private string TabOf(int page) => Matching(StagePage()).FirstOrDefault(t => PageOf(t) == page) ?? "";

    private static int PageOf(string tab) => int.Parse(PageNumber().Match(tab).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);

    private void DragList(Vector2 from, float by)
    {
        session.PressAt(from);
        session.Step(TestGame.Frame);
        for (var step = 1; step <= DragSteps; step++)
        {
            session.MoveTo(from + new Vector2(0, by * step / DragSteps));
            session.Step(TestGame.Frame);
        }

        session.ReleaseAt(from + new Vector2(0, by));
        session.Step(Settle);
    }

    private List<string> Entries() => [.. Matching(EnterButton()).OrderBy(StageOf)];

    private static int StageOf(string entry) =>
        StageNumber().Match(entry) is { Success: true } m ? int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : 0;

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

    private bool Tap(Regex pattern) => Reachables.First(session.Game.World, pattern) is { } path && session.TryTap(path);

    private List<string> Matching(Regex pattern) => Reachables.Paths(session.Game.World, pattern);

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

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/stages/page\d+/list$")]
    private static partial Regex StageList();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/(header\d+|pages)/tabs/content/tab\d+$")]
    private static partial Regex StagePage();

    [GeneratedRegex(@"/tab(\d+)$")]
    private static partial Regex PageNumber();

    [GeneratedRegex(@"/content/(\d+)/[^/]+$")]
    private static partial Regex StageNumber();

    [GeneratedRegex(@"/mode(\d+)$")]
    private static partial Regex ModeOf();

    [GeneratedRegex(@"/group(\d+)/")]
    private static partial Regex GroupOf();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/list/group\d+/(header/(left|right)|mode\d+)$")]
    private static partial Regex GroupHeader();


    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/list/group\d+/header/right$")]
    private static partial Regex GroupRight();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/list/group\d+/header/left$")]
    private static partial Regex GroupLeft();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/(header\d+|pages)/right$")]
    private static partial Regex PageRight();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/(header\d+|pages)/left$")]
    private static partial Regex PageLeft();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/card/left$")]
    private static partial Regex CardLeft();

    [GeneratedRegex(@"^ShellUI/normal/menu/dungeons/panel/mode\d+/back$")]
    private static partial Regex PanelBack();

}
