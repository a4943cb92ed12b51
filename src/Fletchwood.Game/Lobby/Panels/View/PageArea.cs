using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// Where a menu page sits: between the hunt's top bar and the bottom menu, a header with the title
/// and the close button, a row of tabs, and the panel that holds the selected tab's page.
/// </summary>
internal static class PageArea
{
    public const float Top = 518f;
    public const float Bottom = -528f;
    public const float Width = Camera.CanvasWidth - (2 * Spacing.Margin);
    public const float HeaderY = 494f;
    public const float HeaderHeight = 44f;
    public const float TabsY = 416f;
    public const float PanelTopWithTabs = 368f;
    public const float PanelTopAlone = 464f;
    public const float PanelBottom = -524f;

    /// <summary>A row of sub-tabs at the top of a panel.</summary>
    public const float SubTabHeight = 52f;

    /// <summary>More tabs than this scroll sideways.</summary>
    public const int TabsInView = 7;

    /// <summary>The bottom menu's height; its buttons sit on the canvas's lower edge.</summary>
    public const float MenuBarHeight = 112f;

    public const float MenuBarY = (-Camera.CanvasHeight / 2f) + (MenuBarHeight / 2f);

    public static float Height => Top - Bottom;

    public static float CentreY => (Top + Bottom) / 2f;

    /// <summary>The panel body from its top down to the bottom of the page area.</summary>
    public static Vector2 PanelBody(float top) => new(Width, top - PanelBottom);

    public static float PanelCentre(float top) => (top + PanelBottom) / 2f;
}
