using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Tests.Battle;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt.Lobby;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>What both fight scenes show of a creature and a kill: the name in its tag, the camera's knock, the HUD's words.</summary>
[Collection(GameCollection.Name)]
public sealed class FightLooksTests
{
    private const int Korean = 1;

    [Theory]
    [InlineData(0, "Gloomcap", "POWER")]
    [InlineData(Korean, "음침버섯", "전투력")]
    public void The_first_chapters_creature_is_named_in_its_tag_and_the_power_caption_speaks_the_language(int language, string name, string power)
    {
        using var game = TestGame.InLobby(r => r.playerLevel = 5, language: language);
        game.RunUntil(() => HudPlayer.Hunt.State_Battle == GameScript_ZUV.State_Enemy, 10, "an enemy");
        game.Step();
        Assert.Equal(name, Tag(HudPlayer.Hunt.Live_Enemy!));
        Assert.Equal(power, game.Text("Hud/top/well/title"));
    }

    [Fact]
    public void A_dungeon_wave_names_its_creature_and_a_kill_knocks_the_camera_there_as_in_the_lobby()
    {
        using var game = TestGame.InLobby(r => r.playerLevel = 5);
        game.RunUntil(() => HudPlayer.Hunt.State_Battle == GameScript_ZUV.State_Enemy, 10, "an enemy");
        HudPlayer.Hunt.Live_Enemy!.Death_This(0);
        game.Step();
        Assert.Equal("shake", Shake(game));

        BattleRun.EnterFrom(game, 1, 1);
        game.RunUntil(() => BattleRun.Battle.Live_Enemy is { Dead_This: false } && State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "the first wave");
        game.Step();
        var wave = BattleRun.Battle.Live_Enemy!;
        Assert.False(string.IsNullOrEmpty(Tag(wave)));
        Assert.Same(game.World.FindComponent<CameraShake>()!.ANI_CAM, BattleRun.Battle.ANI_CAM);
        game.RunUntil(() => Shake(game) != "shake", 2, "the camera at rest");
        BattleRun.FellStandingEnemy();
        game.Step();
        Assert.Equal("shake", Shake(game));
    }

    [Fact]
    public void A_three_digit_level_narrows_the_name_in_the_tag_instead_of_pushing_it_off_the_screen()
    {
        var ends = new List<float>();
        foreach (var chapter in new[] { 1, 64 })
        {
            using var game = TestGame.InLobby(r => (r.playerLevel, r.Now_Chapter_Lobby) = (5, chapter));
            game.RunUntil(() => HudPlayer.Hunt.State_Battle == GameScript_ZUV.State_Enemy, 10, "an enemy");
            game.Step();
            var enemy = HudPlayer.Hunt.Live_Enemy!;
            var name = Named(enemy.GameObject, "name")!;
            var label = name.GetComponent<Label>()!;
            Assert.False(label.Layout().Overflows, $"'{label.Text}' runs out of its box");
            Assert.Equal(chapter == 1 ? 1 : 3, enemy.Lv_This.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
            ends.Add(name.Transform.LocalPosition.X + (label.Size.X * name.Transform.LocalScale.X / 2));
        }

        Assert.Equal(ends[0], ends[1], 0.001f);
    }

    private static string Shake(TestGame game) => game.World.FindComponent<CameraShake>()!.ANI_CAM!.StateName;

    private static string Tag(Enemy_InGame enemy) => Named(enemy.GameObject, "name")!.GetComponent<Label>()!.Text;

    private static GameObject? Named(GameObject o, string name)
    {
        foreach (var child in o.Children)
        {
            if ((child.Name == name && child.GetComponent<Label>() is not null ? child : Named(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
