using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// The bottom menu: the six main pages. A button that its level has not opened yet leaves a locked
/// tile in its place that names the level.
/// </summary>
internal static class MenuBar
{
    private static readonly Vector2 ButtonSize = new(112, 98);
    private const float Pitch = 118f;

    private static readonly (string Icon, int Text)[] Buttons =
    [
        ("icon_hero", TextId.Hero), ("icon_magic", TextId.Skills), ("icon_anvil", TextId.Craft),
        ("icon_chest", ShellText.Treasure), ("icon_gate", ShellText.Dungeons), ("icon_shop", TextId.Shop),
    ];

    public static GameObject Build(ShellBuild b)
    {
        var bar = new GameObject("menubar");
        bar.Transform.LocalPosition = new Vector3(0, PageArea.MenuBarY, 0);
        bar.AddChild(new Panel(new Vector2(Camera.CanvasWidth + 8, PageArea.MenuBarHeight)).Named("plate").Object);
        for (var i = 0; i < Buttons.Length; i++)
        {
            var page = i;
            var slot = bar.AddChild(new GameObject($"slot{i}"));
            slot.Transform.LocalPosition = new Vector3((i - ((Buttons.Length - 1) / 2f)) * Pitch, 0, 0);
            var tab = new Tab(Buttons[i].Icon, "", () => b.Ui.selectbot(page), ButtonSize).Named("button");
            ShellLabel.On(tab.Caption, Buttons[i].Text);
            slot.AddChild(tab.Object);
            b.Ui.Menu_Marks.Mark(tab);
            b.Unlocks.OB_INVEN_BTNS[i] = tab.Object;
            Parent(b.Unlocks, i, tab.Badge.Object);
            Locked(slot, tab.Object, i);
        }

        b.Ui.UI_BTNS_TOINVEN.Add(bar);
        return bar;
    }

    private static void Parent(Lobby_Unlock_UI_Script u, int page, GameObject badge)
    {
        switch (page)
        {
            case STATE_MENU_PAGE.Hero: u.RedIcon_Hero = badge; break;
            case STATE_MENU_PAGE.Skill: u.RedIcon_Skill = badge; break;
            case STATE_MENU_PAGE.Craft: u.RedIcon_Craft = badge; break;
            case STATE_MENU_PAGE.Treasure: u.RedIcon_Treasure = badge; break;
            case STATE_MENU_PAGE.Dungeon: u.RedIcon_Dungeon = badge; break;
            case STATE_MENU_PAGE.Shop:
                u.RedIcon_Shop = badge;
                u.RedIcon_Shop_Ads = ReadyVideos(badge);
                break;
        }
    }

    /// <summary>
    /// Ready videos light the shop's button by a badge of their own, laid exactly over the shop's:
    /// each of the two follows its own rules, and either shows the one red dot.
    /// </summary>
    private static GameObject ReadyVideos(GameObject shopBadge)
    {
        var videos = new Badge().Named("videos");
        shopBadge.Parent!.AddChild(videos.Object);
        videos.Transform.LocalPosition = shopBadge.Transform.LocalPosition;
        return videos.Object;
    }

    /// <summary>The tile that stands in for a button its level has not opened.</summary>
    private static void Locked(GameObject slot, GameObject button, int index)
    {
        var tile = slot.AddChild(new GameObject("locked"));
        tile.Add(new Group { Size = ButtonSize });
        Chrome.Add(tile, "rest", "tab-off", ButtonSize, ChromeArt.Tab);
        Chrome.Picture(tile, "padlock", "icon_lock", new Vector2(44, 44), new Vector2(0, 12));
        var level = Chrome.Text(tile, "level", "", TypeScale.Caption with { Size = 17, Colour = Palette.KeyNumber }, new Vector2(ButtonSize.X - 10, 22), new Vector2(0, -28));
        slot.Add(new LockedTile { Button = button, Tile = tile, Level = level, Index = index });
    }
}

/// <summary>Shows the locked tile while its menu button is hidden by its level, naming that level.</summary>
internal sealed class LockedTile : Component
{
    private int shownLevel = -1;

    public required GameObject Button { get; init; }

    public required GameObject Tile { get; init; }

    public required Label Level { get; init; }

    public required int Index { get; init; }

    protected override void Update()
    {
        var locked = !Button.ActiveSelf;
        if (Tile.ActiveSelf != locked)
        {
            Tile.SetActive(locked);
        }

        if (locked && Unlock_Lv_Manager.Live is { } levels)
        {
            var level = Lobby_Unlock_UI_Script.Menu_Unlock_Level(levels, Index);
            if (level != shownLevel)
            {
                shownLevel = level;
                Level.Text = Lobby_Unlock_UI_Script.LevelText(level);
            }
        }
    }
}
