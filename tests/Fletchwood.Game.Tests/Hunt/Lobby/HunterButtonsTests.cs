using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Hero;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The hero's buttons under the hunt, as the player reads them.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class HunterButtonsTests
{
    [Fact]
    public void The_rage_button_glows_only_with_a_full_gauge_and_counts_the_shots_left_from_empty()
    {
        using var game = LobbyGame.Fresh();
        var hero = Player_Hero_Lobby.instance!;
        var rage = game.World.FindByName("Hud")!.Find("rage")!;
        hero.Angry_Skill_Time_Stream = 0;
        game.Step();
        Assert.False(rage.Find("glow")!.ActiveSelf);
        Assert.Equal(((int)(hero.Angry_Skill_Time_Max - hero.Angry_Skill_Time_Stream)).ToString(System.Globalization.CultureInfo.InvariantCulture), rage.Find("seconds")!.GetComponent<Label>()!.Text);

        hero.Angry_Skill_Time_Stream = hero.Angry_Skill_Time_Max;
        game.Step();
        Assert.True(rage.Find("glow")!.ActiveSelf);
    }
}
