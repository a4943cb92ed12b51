/*
 * Runs the lobby and a dungeon battle and reads what is drawn: the text and size of labels in a
 * creature's tag, a HUD caption and the state of the camera's animation. The tests wait with
 * RunUntil for an enemy to stand, then step one more frame before reading. They reach the running
 * scenes through the static HudPlayer.Hunt and BattleRun.Battle, so only the game started last can
 * be examined. Small helpers at the end find the label by name under the creature and the shake in
 * the world.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Tests.Battle;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Game.Tests.Hunt.Lobby;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Hunt;

/// <summary>What both fight scenes show of a creature and a kill: the name in its tag, the camera's knock, the HUD's words.</summary>
[Collection(GameCollection.Name)]
public sealed class FightLooksTests
{
    /// <summary>
    /// Index of the language, used both to start the game and as a case value; 0 is the English
    /// case.
    /// </summary>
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
        // Kills the creature directly instead of waiting for arrows, so the shake can only be
        // checked in the very next frame.
        HudPlayer.Hunt.Live_Enemy!.Death_This(0);
        game.Step();
        Assert.Equal("shake", Shake(game));

        BattleRun.EnterFrom(game, 1, 1);
        // Both conditions are needed: a living enemy in the battle and a battle state that has
        // reached INBATTLE.
        game.RunUntil(() => BattleRun.Battle.Live_Enemy is { Dead_This: false } && State_Manager.instance?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE, BattleRun.RunSeconds, "the first wave");
        game.Step();
        var wave = BattleRun.Battle.Live_Enemy!;
        Assert.False(string.IsNullOrEmpty(Tag(wave)));
        // Shake looks the camera up in the world, so this ties that camera to the battle's own
        // animation before its state is relied on.
        Assert.Same(game.World.FindComponent<CameraShake>()!.ANI_CAM, BattleRun.Battle.ANI_CAM);
        // The camera must leave "shake" first, or a knock still playing would satisfy the last
        // check without the kill.
        game.RunUntil(() => Shake(game) != "shake", 2, "the camera at rest");
        BattleRun.FellStandingEnemy();
        game.Step();
        Assert.Equal("shake", Shake(game));
    }

    [Fact]
    public void A_three_digit_level_narrows_the_name_in_the_tag_instead_of_pushing_it_off_the_screen()
    {
        var ends = new List<float>();
        // Chapter 1 brings a one-digit level and chapter 64 a three-digit one. The game is
        // disposed at the end of each pass, before the next one starts.
        foreach (var chapter in new[] { 1, 64 })
        {
            using var game = TestGame.InLobby(r => (r.playerLevel, r.Now_Chapter_Lobby) = (5, chapter));
            game.RunUntil(() => HudPlayer.Hunt.State_Battle == GameScript_ZUV.State_Enemy, 10, "an enemy");
            game.Step();
            var enemy = HudPlayer.Hunt.Live_Enemy!;
            var name = Named(enemy.GameObject, "name")!;
            var label = name.GetComponent<Label>()!;
            Assert.False(label.Layout().Overflows, $"'{label.Text}' runs out of its box");
            // Guards the premise: if the chapters stopped giving these level lengths, comparing
            // the two ends would prove nothing.
            Assert.Equal(chapter == 1 ? 1 : 3, enemy.Lv_This.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
            // The right edge of the name in the tag's space: its centre plus half its width after
            // scaling. A longer level may narrow the name but must leave this edge where it was.
            ends.Add(name.Transform.LocalPosition.X + (label.Size.X * name.Transform.LocalScale.X / 2));
        }

        Assert.Equal(ends[0], ends[1], 0.001f);
    }

    [Fact]
    public void Every_creature_name_of_every_language_fits_its_tag_legibly_beside_a_level_of_up_to_six_digits()
    {
        // The widest view the options give, 8 units to the top edge: where the name is drawn smallest.
        const float WidestZoom = Engine.Drawing.Camera.CanvasHeight / 2f / 8f;
        using var game = TestGame.InLobby(r => r.playerLevel = 5);
        game.RunUntil(() => HudPlayer.Hunt.State_Battle == GameScript_ZUV.State_Enemy, 10, "an enemy");
        game.Step();
        // One live tag is reused for all combinations by rewriting its level, font and name, with
        // no frame between them.
        var tag = HudPlayer.Hunt.Live_Enemy!.GameObject.GetComponentInChildren<CreatureTag>()!;
        var fonts = Label.FontsIn(game.World)!;
        var names = DataTableManager.Instance!.refLanguage;
        var faults = new List<string>();
        // One, three, four and six digits, the last being the widest level the tag must hold.
        foreach (var level in new[] { 7, 999, 9999, 999_999 })
        {
            tag.Level.SetTextData(level);
            for (var language = 0; language < LocalisedRow.LanguageCount; language++)
            {
                // The font goes in with the language, because the same box is measured with
                // different glyphs for each.
                tag.Name.Face = LanguageFonts.ForLanguage(language)!.Value;
                for (var id = HuntText.FirstFamily; id <= HuntText.ChestKing; id++)
                {
                    tag.Show(names[id][language]);
                    var layout = tag.Name.Layout(fonts);
                    // Drawn size times the scale of the label and its parents gives world units,
                    // and the zoom turns these into canvas pixels, comparable with
                    // TypeScale.Legible.
                    var size = layout.DrawnSize * tag.Name.Transform.LossyScale.Y * WidestZoom;
                    var end = tag.Name.Transform.LocalPosition.X + (tag.Name.Size.X * tag.Name.Transform.LocalScale.X / 2);
                    // Three ways to fail: text that overflows, text more than 0.02 below the
                    // legible size, or a right edge off the tag's own. They are collected rather
                    // than asserted here, so one run lists every bad name.
                    if (layout.Overflows || size < TypeScale.Legible - 0.02f || MathF.Abs(end - tag.Right) > 0.001f)
                    {
                        faults.Add($"Lv{level} '{tag.Name.Text}': {size:0.0} px, overflows {layout.Overflows}, ends at {end:0.00}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    private static string Shake(TestGame game) => game.World.FindComponent<CameraShake>()!.ANI_CAM!.StateName;

    private static string Tag(Enemy_InGame enemy) => Named(enemy.GameObject, "name")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Searches depth first below the given object, not the object itself. A child with the right
    /// name but no Label is not a match; its children are searched instead. Null means that nothing
    /// was found.
    /// </summary>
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
