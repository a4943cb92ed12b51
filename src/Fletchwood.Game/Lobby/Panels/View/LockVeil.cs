using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>
/// What covers a tab or a button until its level: a dark veil, a padlock and "LV." with the level.
/// The tab below takes no press meanwhile; the level locks switch both.
/// </summary>
internal static class LockVeil
{
    private static readonly Vector2 Padlock = new(30, 30);

    /// <summary>Nearly opaque: the locked tab's own caption must not show through beside the level.</summary>
    private const float VeilAlpha = 0.96f;

    /// <summary>Below this height the padlock and the level share one line.</summary>
    private const float LowPiece = 70f;

    /// <summary>Lays the veil over a piece of <paramref name="body"/> and returns it with its level label.</summary>
    public static (GameObject Veil, Label Level) Over(GameObject piece, Vector2 body)
    {
        var veil = piece.AddChild(new GameObject("lock"));

        // The shade is a child of its own: as the veil's first widget it would darken the padlock too.
        veil.AddChild(new GameObject("shade")).Add(new SolidRect { Size = body - new Vector2(4), Colour = Palette.Backdrop.WithAlpha(VeilAlpha) });
        var style = TypeScale.Caption with { Colour = Palette.KeyNumber };
        Label level;
        if (body.Y < LowPiece)
        {
            // A low tab: the padlock and the level side by side.
            Chrome.Picture(veil, "padlock", "icon_lock", Padlock * 0.8f, new Vector2(-body.X * 0.22f, 0));
            level = Chrome.Text(veil, "level", "", style, new Vector2(body.X * 0.55f, 20), new Vector2(body.X * 0.12f, 0));
        }
        else
        {
            var up = body.Y * 0.14f;
            Chrome.Picture(veil, "padlock", "icon_lock", Padlock, new Vector2(0, up));
            level = Chrome.Text(veil, "level", "", style, new Vector2(body.X - 8, 20), new Vector2(0, up - 26));
        }

        veil.SetActive(false);
        return (veil, level);
    }

    /// <summary>A veil over a built tab, wired as its lock.</summary>
    public static TabLock Lock(BuiltTab tab) => Into(new TabLock(), tab);

    /// <summary>A veil over a built tab, wired into one of the script's named tab locks.</summary>
    public static TabLock Into(TabLock target, BuiltTab tab)
    {
        var (veil, level) = Over(tab.Element.Object, tab.Body);
        target.Lock = veil;
        target.Collider = tab.Button;
        target.Label = level;
        return target;
    }
}
