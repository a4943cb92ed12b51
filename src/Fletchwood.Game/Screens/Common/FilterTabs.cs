using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>One filter of a grid: its picture (an element) or its caption.</summary>
public readonly record struct FilterSpec(string? Icon, string Caption);

/// <summary>
/// A row of small filter tabs over a grid, each an on/off slab with its picture or caption. The
/// selected filter is the screen's state: <see cref="Group"/> shows it and marks its tab.
/// </summary>
public sealed class FilterTabs : Element
{
    public const float Height = 44f;

    private const string On = "Btn_Orange_On";
    private const string Off = "Btn_Gray_Off";
    private const float IconBox = 52f;

    public FilterTabs(float width, IReadOnlyList<FilterSpec> specs, Action<int> select)
        : base("filters")
    {
        var gap = Spacing.Gap / 2f;
        var each = (width - (gap * (specs.Count - 1))) / specs.Count;
        var size = new Vector2(each, Height);
        var face = ScreenText.Face();
        for (var i = 0; i < specs.Count; i++)
        {
            var index = i;
            var tab = Object.AddChild(new GameObject($"filter{i}"));
            tab.Transform.LocalPosition = new Vector3((-width / 2f) + (each / 2f) + (i * (each + gap)), 0, 0);
            tab.Add(new Button { Size = size, OnClick = () => select(index) });
            var slab = tab.Add(new Sprite { Name = Off, Style = SpriteStyle.Sliced, Size = size });
            if (specs[i].Icon is { } icon)
            {
                Chrome.Picture(tab, "icon", icon, new Vector2(IconBox));
            }
            else
            {
                Chrome.Text(tab, "caption", specs[i].Caption, TypeScale.Caption, size - new Vector2(Spacing.Gap, 8)).Face = face;
            }

            Group.Mark(new SpriteMark(slab, On, Off));
        }
    }

    /// <summary>Marks the selected filter (no pages: the grid itself follows the filter).</summary>
    public TabGroup Group { get; } = new();
}
