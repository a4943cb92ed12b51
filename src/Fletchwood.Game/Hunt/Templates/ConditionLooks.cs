using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>
/// A fighter's condition effects, one object per slot (the fighter shows it while the slot runs):
/// the condition's ring and overlay at the feet, and its icon in a row over the head.
/// </summary>
internal static class ConditionLooks
{
    private const float IconSize = 0.3f;
    private const int IconOrder = 35;
    private const int BodyOrder = 20;

    /// <summary>The body pictures are 240 by 320 with the feet 20 above the bottom.</summary>
    private static readonly Vector2 BodySize = new(2.4f, 3.2f);
    private static readonly Vector2 Feet = new(0.5f, 20f / 320f);

    /// <param name="body">The fighter's root, at its feet.</param>
    /// <param name="row">Where the icon row is centred; it may move (an enemy's bars follow its height).</param>
    /// <param name="scale">The body picture against a fighter of the hero's size.</param>
    public static GameObject?[] Build(GameObject body, GameObject row, float scale)
    {
        var effects = new GameObject?[ConditionSlot.Count];
        var icons = new GameObject[ConditionSlot.Count];
        for (var i = 1; i < ConditionSlot.Count; i++)
        {
            var effect = Parts.Child(body, "condition_" + i, Vector3.Zero);
            var look = Parts.Sprite(Parts.Child(effect, "body", Vector3.Zero), "fx_cond_" + i, BodySize * scale, BodyOrder);
            look.Pivot = Feet;
            icons[i] = Parts.Child(effect, "icon", Vector3.Zero);
            Parts.Sprite(icons[i], "sp_" + i, new Vector2(IconSize, IconSize), IconOrder);
            effects[i] = Parts.Hidden(effect);
        }

        body.Add(new ConditionRow { Icons = icons, Row = row, Pitch = IconSize * 1.05f });
        return effects;
    }
}

/// <summary>
/// Lines up the icons of the running conditions, centred over the head in slot order, five to a row
/// and further rows above: ten in one row would reach past the screen's edge over a fighter who
/// stands near it.
/// </summary>
internal sealed class ConditionRow : Component
{
    public const int PerRow = 5;

    public GameObject?[] Icons = [];

    public required GameObject Row { get; init; }

    public float Pitch;

    protected override void LateUpdate()
    {
        var shown = 0;
        foreach (var icon in Icons)
        {
            shown += icon is { Parent.ActiveSelf: true } ? 1 : 0;
        }

        var at = Row.Transform.Position;
        var k = 0;
        foreach (var icon in Icons)
        {
            if (icon is { Parent.ActiveSelf: true })
            {
                var row = k / PerRow;
                var inRow = Math.Min(PerRow, shown - (row * PerRow));
                var x = (k % PerRow) - ((inRow - 1) / 2f);
                icon.Transform.Position = at + new Vector3(x * Pitch, row * Pitch, 0);
                k++;
            }
        }
    }
}
