using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>A bundle's goods in a line: a small well per good with its picture and its amount.</summary>
internal static class BundleChips
{
    private static readonly Vector2 Chip = new(72, 72);
    private static readonly Vector2 Icon = new(44, 44);
    private static readonly Vector2 Amount = new(72, 22);

    public static Element Line(RewardBundle bundle)
    {
        var row = new Row(gap: 6).Named("goods");
        row.Add(new Filler { Bundle = bundle });
        return row;
    }

    /// <summary>The pictures come from the rule book, which is up only once the scene runs.</summary>
    private sealed class Filler : Component
    {
        public required RewardBundle Bundle { get; init; }

        protected override void Awake()
        {
            var i = 0;
            foreach (var (sprite, count) in Bundle.Chips(LobbyReach.Rules))
            {
                var chip = new Well(Chip).Named("good" + i++);
                Chrome.Picture(chip.Object, "icon", sprite, Icon, new Vector2(0, 8));
                Chrome.Text(chip.Object, "amount", LobbyReach.Rules.Get_String_Number_Gold(count), TypeScale.Caption, Amount, new Vector2(0, -24));
                GameObject.AddChild(chip.Object);
            }
        }
    }
}
