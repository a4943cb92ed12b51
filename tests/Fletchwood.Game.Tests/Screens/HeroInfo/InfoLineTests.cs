/*
 * Checks how one stat line shares its width between name and value, by laying out long translated
 * names with short and huge values and reading the drawn sizes.
 */
using Fletchwood.Game.Screens.HeroInfo;
using Fletchwood.Game.Tests.Kit;

namespace Fletchwood.Game.Tests.Screens.HeroInfo;

public sealed class InfoLineTests
{
    private const float Width = 323f;

    [Theory]
    [InlineData("Bonus de curación de pociones", "+0%", 15f, 15f)]
    [InlineData("Velocidade de ataque", "1.65s(+0%)", 15f, 15f)]
    // A huge value may not push the name out: the name keeps its least share and shrinks in it.
    [InlineData("Velocidade de ataque", "123,456,789,012 (+99,999%)", 8f, 13f)]
    public void The_value_keeps_the_width_it_needs_and_a_long_name_takes_the_rest(string name, string value, float nameAtLeast, float valueAtLeast)
    {
        var kit = new KitFixture();
        var line = kit.Add(new InfoLine(Width, "icon_sword", name));
        line.Value.Text = value;
        // The layout is read only after a step with the value's text set.
        kit.Step();

        var n = line.Name.Layout();
        var v = line.Value.Layout();
        Assert.True(n.DrawnSize >= nameAtLeast, $"name drawn at {n.DrawnSize}");
        Assert.True(v.DrawnSize >= valueAtLeast, $"value drawn at {v.DrawnSize}");
        Assert.False(n.Overflows || v.Overflows);
        // Positions are centres, so half a width gives each edge; name and value must meet without
        // gap or overlap.
        var nameRight = line.Name.Transform.LocalPosition.X + (line.Name.Size.X / 2f);
        var valueLeft = line.Value.Transform.LocalPosition.X - (line.Value.Size.X / 2f);
        Assert.Equal(nameRight, valueLeft, 0.01f);
    }
}
