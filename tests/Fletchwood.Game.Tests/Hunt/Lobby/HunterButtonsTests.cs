/*
 * Sets the hero's rage charge to empty, half and full, steps the lobby once and checks which parts
 * of the rage button show. While charging, the arc, the cover and the number must all agree with
 * the hero's own share.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Hero;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The hero's buttons under the hunt, as the player reads them.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class HunterButtonsTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1f, false)]
    public void The_rage_button_charges_as_a_gauge_from_empty_and_glows_only_once_full(float filled, bool charging)
    {
        using var game = LobbyGame.Fresh();
        var hero = Player_Hero_Lobby.instance!;
        var rage = game.World.FindByName("Hud")!.Find("rage")!;
        hero.Angry_Skill_Time_Stream = hero.Angry_Skill_Time_Max * filled;
        game.Step();
        Assert.Equal(charging, rage.Find("charge")!.ActiveSelf);
        Assert.Equal(!charging, rage.Find("glow")!.ActiveSelf);
        Assert.Equal(charging, rage.Find("seconds")!.ActiveSelf);
        if (charging)
        {
            // The arc shows what is filled, the cover what is missing, the number the shots still to go.
            var share = hero.float_Angry_Skill_Time;
            // The step may add a little charge of its own, so the share can lie up to 0.1 above
            // what was set.
            Assert.InRange(share, filled, filled + 0.1f);
            Assert.Equal(share, rage.Find("charge")!.GetComponent<Sprite>()!.FillAmount, 3);
            // The cast drops the fraction: with 9.6 still missing the label reads 9.
            Assert.Equal(((int)(hero.Angry_Skill_Time_Max - hero.Angry_Skill_Time_Stream)).ToString(System.Globalization.CultureInfo.InvariantCulture), rage.Find("seconds")!.GetComponent<Label>()!.Text);
            // Arc and cover complete each other: a share of 0.52 leaves a cover of 0.48.
            Assert.Equal(1 - share, rage.Find("cooldown")!.GetComponent<Sprite>()!.FillAmount, 3);
        }
    }
}
