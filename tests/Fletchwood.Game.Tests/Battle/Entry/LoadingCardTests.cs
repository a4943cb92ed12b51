/*
 * Reads the loading card shown between the lobby and a battle. Each test prepares a record, goes
 * through Entered to press the mode's enter button and get the card's component, then compares its
 * names, icons, rarities and chance words with the rule book. The trial test also runs on into the
 * battle and compares the card with what the fight actually uses.
 */
using Fletchwood.Game.Battle.Loading;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Battle.Entry;

/// <summary>The card on the way into a run: the stage's name and what it can drop, with rarity and a word for the chance.</summary>
[Collection(GameCollection.Name)]
public sealed class LoadingCardTests
{
    [Fact]
    public void The_chest_king_s_card_shows_only_its_mana_stones_at_the_top_chance()
    {
        using var game = EntryPlayer.Start();
        var card = Entered(game, 5, EntryPlayer.Card(5));
        Assert.Equal([true, false, false], card.OB_DROP_ITEMS.Select(o => o!.ActiveSelf));
        Assert.Equal(("Chest King", "m147"), (card.Label_Dungeon_Name!.Text, card.Cells[0]!.Icon.Name));
        Assert.Equal(HuntRules.Book.Get_String_Drop_Rate_by_Int(5), card.Label_Drop_Persent[0]!.Text);
        game.RunUntilScene(SceneNames.Gameplay_Battle);
    }

    [Fact]
    public void The_artifact_card_shows_the_stone_and_the_artifact_of_the_stage_number()
    {
        // A best of 2 makes stage 3 the next one, which is where the "no.3" on the artifact comes
        // from.
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[6] = 2);
        var card = Entered(game, 6, EntryPlayer.Card(6));
        Assert.Equal([true, true, false], card.OB_DROP_ITEMS.Select(o => o!.ActiveSelf));
        Assert.Equal(("m141", "no.3"), (card.Cells[0]!.Icon.Name, card.Cells[1]!.Count.Text));
        Assert.Equal(HuntRules.Book.Get_Name_Rare(card.Eq_Rare[1]), card.Label_Rare[1]!.Text);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_random_item_shows_dark_without_a_number_and_a_double_drop_event_raises_the_chance_word(bool doubled, int word)
    {
        using var game = EntryPlayer.Start();
        // Replaced before entering, so the event is already in force when the card is built.
        game.World.Services.Set<IEventFlags>(new Flags { ON_Event_Drop2x = doubled });
        var card = Entered(game, 2, EntryPlayer.Row(2, 1));

        // Beast Den 1: its material at 20 %, a pet of any number.
        Assert.Equal(20f, card.Drop_Persent[0]);
        // The stored chance is 20 in both cases; the event changes only the word, from 3 to 4.
        Assert.Equal(HuntRules.Book.Get_String_Drop_Rate_by_Int(word), card.Label_Drop_Persent[0]!.Text);
        var pet = card.Cells[1]!;
        // The icon is that of type 6, number 1, but the silhouette colour and the empty count keep
        // the card from promising that particular pet.
        Assert.Equal((HuntRules.Book.Get_Eq_Sprite_Name(6, 1), Palette.Silhouette, ""), (pet.Icon.Name, pet.Icon.Colour, pet.Count.Text));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void A_trial_s_card_shows_a_random_common_material_at_the_chance_the_fight_drops_it(int stage)
    {
        // The best is set one below the wanted stage, because the card enters the next uncleared
        // one: 7 gives stage 8.
        using var game = EntryPlayer.Start(r => r.MAX_STAGE_CLAER[10] = stage - 1);
        var card = Entered(game, 10, EntryPlayer.Card(10));
        Assert.Equal(stage, card.Now_Stage);
        game.RunUntilScene(SceneNames.Gameplay_Battle);

        // The trials' every enemy drops one common material, drawn for the run, at its own chance:
        // the card names no number and shows a material's silhouette, as for any random drop.
        var battle = BattleRun.Battle;
        // An index of 0 goes with a drop that has no fixed number. The card is still held after
        // its scene has gone, so its fields can be compared with the battle's.
        Assert.Equal(0, card.Eq_Index[0]);
        Assert.Equal((Palette.Silhouette, ""), (card.Cells[0]!.Icon.Colour, card.Cells[0]!.Count.Text));
        Assert.InRange(battle.GET_MAT_INDEX, 1, 5);
        Assert.Equal(battle.drop_per_mat1, card.Drop_Persent[0]);
        Assert.Equal(HuntRules.Book.Get_Rare_Material(battle.GET_MAT_INDEX), card.Eq_Rare[0]);
    }

    private static Loading_to_Dungeon Entered(TestGame game, int mode, string row)
    {
        game.OpenMode(mode);
        game.Tap(row + "go");
        game.RunUntilScene(SceneNames.Loading_tobattle);
        // The new scene gets one step before its component is looked up.
        game.Step();
        return game.World.FindComponent<Loading_to_Dungeon>()!;
    }

    /// <summary>
    /// Replaces the game's event flags so a test can switch the double drop; the gold flag stays
    /// false unless set.
    /// </summary>
    private sealed class Flags : IEventFlags
    {
        public bool ON_Event_Drop2x { get; set; }

        public bool ON_Event_Gold2x { get; set; }
    }
}
