/*
 * Extension methods may be called on a null receiver, so the HUD classes can write to label and
 * bar fields without checking each one.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>Setting widgets that a scene may have left out.</summary>
internal static class HudWidgets
{
    public static void Show(this Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    public static void Show(this Bar? bar, float value)
    {
        if (bar is not null)
        {
            bar.Value = value;
        }
    }
}
