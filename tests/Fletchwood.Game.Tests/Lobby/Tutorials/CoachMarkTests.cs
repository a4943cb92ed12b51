/*
 * Sets level, stage and battle state by hand, asks the coach marks to refresh, and checks which
 * hints show and that their notes do not overlap the buttons or one another.
 */
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt.Lobby;

namespace Fletchwood.Game.Tests.Lobby.Tutorials;

[Collection(GameCollection.Name)]
public sealed class CoachMarkTests
{
    /// <summary>
    /// At level 0 the boss mark shows at stages 10 and 11 but not at 3, and goes once the boss
    /// fight is on. The skill mark needs INBATTLE as well at level 0, but only the boss fight at
    /// level 1; level 2 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, false, "touch bossfight")]
    [InlineData(0, 10, false, false, "touch boss bossfight")]
    [InlineData(0, 11, false, false, "touch boss bossfight")]
    [InlineData(0, 11, true, false, "touch bossfight")]
    [InlineData(0, 11, true, true, "touch bossfight skill")]
    [InlineData(1, 5, true, false, "skill")]
    [InlineData(1, 5, false, false, "")]
    [InlineData(2, 11, true, true, "")]
    public void The_first_minutes_point_at_the_forest_the_boss_and_the_skill(int level, int stage, bool bossFight, bool fighting, string shown)
    {
        using var game = ShellGame.Start(level);
        game.Fake.Now_Stage = stage;
        game.Fake.Bool_Boss_Batteing = bossFight;
        State_Manager.instance!.State_BATTLE_ZUV = fighting ? State_Manager.STATE_BATTLE.INBATTLE : State_Manager.STATE_BATTLE.WAIT;
        game.Parts.Coach.Set_View_Tutoria();
        string[] marks = ["touch", "boss", "bossfight", "skill"];
        // The names are joined in the order of the array, so expected strings must keep it.
        Assert.Equal(shown, string.Join(' ', marks.Where(m => game.Shows("ShellUI/normal/main/coach/" + m))));
    }

    [Fact]
    public void The_first_notes_keep_off_the_round_buttons_and_each_other()
    {
        using var game = ShellGame.Start(0);
        // Stage 10 at level 0 brings up three marks together, the most crowded case in the table
        // above.
        game.Fake.Now_Stage = 10;
        game.Parts.Coach.Set_View_Tutoria();
        const string Main = "ShellUI/normal/main/";
        var notes = new[] { "touch", "boss", "bossfight" }.Select(m => HudPlayer.Boxes(game.Find(Main + "coach/" + m + "/note")!).First()).ToList();
        var buttons = new[] { "left", "right" }.SelectMany(side => HudPlayer.Boxes(game.Find(Main + side)!)).ToList();
        // With no button boxes the overlap check below would pass without testing anything.
        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(notes, n => buttons.Any(b => HudPlayer.Overlap(n, b)));
        Assert.DoesNotContain(notes, n => notes.Any(o => o != n && HudPlayer.Overlap(n, o)));
    }
}
