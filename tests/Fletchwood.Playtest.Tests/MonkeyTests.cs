using Fletchwood.Game.Core.State;
using Fletchwood.Playtest.Monkey;

namespace Fletchwood.Playtest.Tests;

[Collection(VerbCollection.Name)]
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(SaveKind.New)]
    [InlineData(SaveKind.Middle)]
    [InlineData(SaveKind.Late)]
    public void A_short_random_session_on_each_save_finds_nothing(string kind)
    {
        var (code, text, last) = VerbOutput.Run("monkey", "--clicks", "300", "--seed", "7", "--save", kind);

        Assert.True(code == 0, text);
        Assert.Equal(300, last.GetProperty("clicks").GetInt32());
        Assert.Equal(0, last.GetProperty("errors").GetInt32());
        Assert.Equal(0, last.GetProperty("negativeBalances").GetInt32());
        Assert.Equal(0, last.GetProperty("stuck").GetInt32());
    }

    [Fact]
    public void A_balance_below_zero_in_the_saved_record_is_reported_with_its_replay()
    {
        var findings = new StringWriter();

        var result = MonkeyVerb.Run(260, 3, SaveKind.Middle, findings, plant: r => r.Material_Have[5] = -4);

        Assert.True(result.negativeBalances >= 1);
        Assert.Contains("Material_Have[5]", findings.ToString());
        Assert.Contains("replay: monkey --seed 3 --save middle --clicks 250", findings.ToString());
    }

    [Fact]
    public void An_input_gate_that_never_opens_again_counts_as_stuck()
    {
        var findings = new StringWriter();
        const int From = 40;

        var result = MonkeyVerb.Run(400, 5, SaveKind.New, findings, sabotage: (_, click) =>
        {
            if (click >= From && State_Manager.Live is { } state)
            {
                state.UI_ACTIVE = false;
            }
        });

        Assert.True(result.stuck >= 1);
        Assert.Contains("stuck: input gate shut", findings.ToString());
        Assert.Contains("replay: monkey --seed 5 --save new --clicks", findings.ToString());
    }
}
