/*
 * Puts grid cells of each kind into a real lobby and checks which item numbers their taps send and
 * which marks and captions their faces draw. Most tests go through Probe, which spawns a loose
 * grid over the lobby and hands back a list that later taps fill; the test of an arrow in two
 * slots uses the arrow screen's own grid. Marks then reads a cell's face by object path.
 * Ownership, levels and equipped slots are set in the edit given to Lobby, so the cells draw from
 * a record that was ready before the grid was shown.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>The grid cells of every kind: what a tap sends, and the marks and captions they draw from the record.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class CellTests
{
    /// <summary>
    /// The message name handed to the grid along with the callback; a cell whose functionName is
    /// emptied no longer reaches that callback.
    /// </summary>
    private const string Picked = "picked";
    /// <summary>
    /// Cells are named by item number, so Grid + 7 is the cell of item 7. The path holds only for a
    /// probe under the default name.
    /// </summary>
    private const string Grid = "probe/cells/grid/content/";

    /// <summary>Each member of the family on an item that is not owned; only the arrow keeps its number to itself.</summary>
    public static TheoryData<string, bool> Members => new()
    {
        { nameof(BTN_Weapon), true },
        { nameof(BTN_Arrow), false },
        { nameof(BTN_Pet), true },
        { nameof(BTN_Skin), true },
        { nameof(BTN_eq), true },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void A_cell_of_an_item_not_owned_sends_its_number_except_an_arrows(string member, bool sends)
    {
        using var game = HeroScreens.Lobby();
        var picked = Probe(game, Make(member), [7]);
        game.Tap(Grid + 7);
        Assert.Equal(sends ? [7] : [], picked);
    }

    [Fact]
    public void An_owned_arrow_sends_and_a_cell_without_a_message_name_never_does()
    {
        using var game = HeroScreens.Lobby(d => (d.Arrow_Unlock[7], d.Arrow_Unlock[8]) = (true, true));
        var picked = Probe(game, () => new BTN_Arrow(), [7, 8]);
        // Both arrows are owned and only cell 8 loses its name, so the missing name alone can keep
        // 8 out of the list.
        game.Game.World.Find(Grid + 8)!.GetComponent<SlotCell>()!.functionName = "";
        game.Tap(Grid + 7);
        game.Tap(Grid + 8);
        Assert.Equal([7], picked);
    }

    [Fact]
    public void An_arrow_in_two_slots_shows_the_higher_slot_and_the_mark_of_whether_it_is_the_selected_one()
    {
        using var game = HeroScreens.Lobby(d =>
        {
            (d.Arrow_Unlock[6], d.Arrow_Unlock[7]) = (true, true);
            (d.Equiped_Arrow[1], d.Equiped_Arrow[4]) = (6, 6);
        }).Open(HeroScreens.ArrowTab);
        var cell = game.Arrows + "/items/well/cells/grid/content/";
        // Arrow 6 sits in slots 1 and 4. The caption takes the higher one and counts from 1, hence
        // "5" (4 + 1), whichever slot is selected; only the mark changes with the selection.
        game.Tap(game.Arrows + "/quiver/slot4");
        Assert.Equal(("mark-equipped", "5"), Marks(game, cell + 6));
        game.Tap(game.Arrows + "/quiver/slot0");
        Assert.Equal(((string?)null, "5"), Marks(game, cell + 6));
        // No sprite is drawn for this state, so the cell's own Mark has to tell "held in another
        // slot" from "in no slot", the case of arrow 7 below.
        Assert.Equal(CellMark.OtherSlot, game.Game.World.Find(cell + 6)!.GetComponent<SlotCell>()!.Shown.Mark);
        Assert.Equal(((string?)null, ""), Marks(game, cell + 7));
    }

    [Theory]
    [InlineData(10, "[ff00ff]Max[-]")]
    [InlineData(9, "[99ff00]Lv.9[-]")]
    [InlineData(0, "")]
    public void A_pet_shows_its_level_in_green_and_its_top_level_in_magenta(int level, string caption)
    {
        var pet = 0;
        using var game = HeroScreens.Lobby(d =>
        {
            // The key is chosen inside the edit and kept in the outer variable, as the path below
            // needs it. The rarity matters: level 10 is the top level for this pet, so 10 reads
            // Max and 9 still reads Lv.9.
            pet = FirstOfRarity(DataTableManager.Instance!.ref15Pet.Select(p => (p.Key, p.Value.ITEM_RARE)), RARE_GRADE.STAR_2);
            (d.Eq_6_Pet_Bool[pet], d.Eq_6_Pet_Level[pet]) = (true, level);
        });
        Probe(game, () => new BTN_Pet(), [pet]);
        Assert.Equal(caption, Marks(game, Grid + pet).Corner);
    }

    [Fact]
    public void Every_worn_charm_shows_the_equipped_mark_and_an_artifact_never_does()
    {
        using var game = HeroScreens.Lobby(d =>
        {
            (d.Eq_8_Charm_Equiped[3], d.Eq_8_Charm_Equiped[5]) = (true, true);
            (d.Eq_8_Charm_Bool[3], d.Eq_8_Charm_Bool[5], d.Eq_9_Artipact_Bool[1]) = (true, true, true);
        });
        Probe(game, () => new BTN_eq { EQ_Type = EQ_TYPE.CHARM }, [3, 4, 5]);
        Assert.Equal(["mark-equipped", null, "mark-equipped"], new[] { 3, 4, 5 }.Select(k => Marks(game, Grid + k).State));
        // The first probe is still in the world, so this one takes its own name to keep the paths
        // apart. The artifact is owned, so ownership cannot explain the missing mark.
        Probe(game, () => new BTN_eq { EQ_Type = EQ_TYPE.ARTIFACT }, [1], "probe2");
        Assert.Null(Marks(game, "probe2/cells/grid/content/1").State);
    }

    /// <summary>
    /// Gives a factory because the grid makes its own cells. The last arm serves BTN_eq but would
    /// also take an unknown name, so a new member needs an arm here.
    /// </summary>
    private static Func<SlotCell> Make(string member) => member switch
    {
        nameof(BTN_Weapon) => () => new BTN_Weapon(),
        nameof(BTN_Arrow) => () => new BTN_Arrow(),
        nameof(BTN_Pet) => () => new BTN_Pet(),
        nameof(BTN_Skin) => () => new BTN_Skin(),
        _ => () => new BTN_eq { EQ_Type = EQ_TYPE.HELMET },
    };

    /// <summary>A grid of these items over the lobby; the numbers its cells send are collected.</summary>
    private static List<int> Probe(HeroScreens game, Func<SlotCell> make, int[] items, string name = "probe")
    {
        // Still empty when returned; the grid's callback adds to this same list on later taps.
        var picked = new List<int>();
        var canvas = new Canvas(name, DrawLayer.Popups);
        var grid = new SlotGrid(new Vector2(680, 240), make, Picked, picked.Add, "");
        canvas.Add(grid);
        game.Game.World.Spawn(canvas.Object);
        grid.Show(items, resetScroll: false);
        game.Game.Step();
        return picked;
    }

    private static (string? State, string Corner) Marks(HeroScreens game, string cell)
    {
        var o = game.Game.World.Find(cell)!;
        // A missing state sprite fails the test, while a missing corner object counts as an empty
        // caption.
        return (o.Find("face/state")!.GetComponent<Sprite>()!.Name, o.Find("face/corner")?.GetComponent<Label>()!.Text ?? "");
    }

    /// <summary>
    /// Takes the first match in table order and throws if no row has the rarity.
    /// </summary>
    private static int FirstOfRarity(IEnumerable<(int Key, int Rarity)> rows, int rarity) => rows.First(r => r.Rarity == rarity).Key;
}
