/*
 * Runs one table of panel actions through two theories. Each case names a panel, an item and a
 * button, and carries the functions that prepare the record, read the fields concerned and work
 * out their expected value. The first theory gives these to PressChanges; the second applies
 * OneShort on top of Setup and gives the button, its handler and the same Read to ShortIsRefused.
 * Values travel as object, so Read and Expected must return the same type for a case, down to the
 * element types of a tuple.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using static Fletchwood.Game.Tests.Screens.ActionChecks;

namespace Fletchwood.Game.Tests.Screens.EquipmentB;

/// <summary>
/// Each panel's actions, by clicking: the change to the record the rules ask for, the combat
/// power saved with it, a restart that keeps it, and a refusal one copy, coin or material short
/// (the button dimmed, and its handler doing nothing when reached anyway).
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class PanelActionTests
{
    /// <summary>
    /// An item number, not a mark of the kind: the belt, armor, shoes, necklace, helmet and ring
    /// cases use it as well.
    /// </summary>
    private const int Glove = 4;
    /// <summary>
    /// Merging five copies unlocks the next book, Book + 1 = 7, so this number must have a
    /// successor.
    /// </summary>
    private const int Book = 6;
    /// <summary>
    /// The upgrade case starts at plus 2 with 6 copies and ends at plus 3 with 1, so the step takes
    /// 5, and 4 copies are one short.
    /// </summary>
    private const int Pet = 3;
    /// <summary>A charm that adds hit points while worn.</summary>
    private const int Charm = 4;
    /// <summary>
    /// The soul that is bought; the "soul show" case uses number 2, which its setup makes owned.
    /// </summary>
    private const int Soul = 1;
    /// <summary>
    /// The purse holds exactly this much, so buying leaves nothing. The expected tuple says 0.0 and
    /// not 0, because a boxed tuple holding an int does not equal one holding a double.
    /// </summary>
    private const int SoulPrice = 20000;
    /// <summary>
    /// Also the key of the table row from which Recipe and Materials take the three material
    /// numbers.
    /// </summary>
    private const int Earring = 2;

    /// <summary>An artifact of rarity 4.</summary>
    private const int Rarest = 44;

    /// <summary>One action: the record it starts from, the item picked, the button, what it changes, and the record one short.</summary>
    private sealed record Case(
        PanelAt At,
        Action<DataManager.GameData> Setup,
        int Item,
        string Button,
        Func<DataManager.GameData, object> Read,
        Func<DataManager.GameData, DataBaseScript, object> Expected,
        Action<DataManager.GameData>? OneShort = null,
        bool SavesPower = true,
        int? Filter = null,
        bool Moves = false);

    /// <summary>
    /// Setup gives the exact price where an action has one, so both edges are tested: a glove at
    /// plus 1 goes to plus 2 for 3 copies, and 2 copies are refused. Cases without OneShort put
    /// something on or take it off and have no price. "orbs unequip" has an empty setup and so
    /// relies on the starting record wearing orbs. The charm cases also read charm 1, to show that
    /// wearing or removing one charm leaves another in place. SavesPower is false for the dismantle
    /// and merge cases.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["glove upgrade"] = new(PanelAt.Glove, d => (d.Eq_3_Glove_Bool[Glove], d.Eq_3_Glove_Plus[Glove], d.Eq_3_Glove_Have[Glove]) = (true, 1, 3), Glove, "upgrade",
            d => (d.Eq_3_Glove_Plus[Glove], d.Eq_3_Glove_Have[Glove]), (_, _) => (2, 0), d => d.Eq_3_Glove_Have[Glove] = 2, Moves: true),
        ["belt upgrade"] = new(PanelAt.Belt, d => (d.Eq_4_Belt_Bool[Glove], d.Eq_4_Belt_Have[Glove]) = (true, 1), Glove, "upgrade",
            d => (d.Eq_4_Belt_Plus[Glove], d.Eq_4_Belt_Have[Glove]), (_, _) => (1, 0), d => d.Eq_4_Belt_Have[Glove] = 0, Moves: true),
        ["armor equip"] = new(PanelAt.Armor, d => d.Eq_11_Armor_Bool[Glove] = true, Glove, "equip", d => d.Equiped_11_Armor, (_, _) => Glove, Moves: true),
        ["shoes dismantle one"] = new(PanelAt.Shoes, d => (d.Eq_14_Shoes_Bool[Glove], d.Eq_14_Shoes_Have[Glove]) = (true, 3), Glove, "dismantle",
            d => Stock(d, EQ_TYPE.SHOES, Glove), (d, _) => AfterDismantling(d, EQ_TYPE.SHOES, Glove, 1), d => d.Eq_14_Shoes_Have[Glove] = 0, SavesPower: false),
        ["necklace equip"] = new(PanelAt.Necklace, d => d.Eq_15_Keck_Bool[Glove] = true, Glove, "equip", d => d.Equiped_15_Keck, (_, _) => Glove, Moves: true),
        ["orbs unequip"] = new(PanelAt.Orbs, _ => { }, 1, "unequip", d => d.Equiped_16_Orbs, (_, _) => 0, Moves: true),
        ["helmet dismantle all"] = new(PanelAt.Helmet, d => (d.Eq_10_Helmet_Bool[Glove], d.Eq_10_Helmet_Have[Glove]) = (true, 4), Glove, "dismantle-all",
            d => Stock(d, EQ_TYPE.HELMET, Glove), (d, _) => AfterDismantling(d, EQ_TYPE.HELMET, Glove, 4), d => d.Eq_10_Helmet_Have[Glove] = 0, SavesPower: false),
        ["ring dismantle one"] = new(PanelAt.Ring, d => (d.Eq_5_Ring_Bool[Glove], d.Eq_5_Ring_Have[Glove]) = (true, 2), Glove, "dismantle",
            d => Stock(d, EQ_TYPE.RING, Glove), (d, _) => AfterDismantling(d, EQ_TYPE.RING, Glove, 1), d => d.Eq_5_Ring_Have[Glove] = 0, SavesPower: false),
        ["pet equip"] = new(PanelAt.Pet, d => d.Eq_6_Pet_Bool[Pet] = true, Pet, "equip", d => d.Equiped_6_Pet, (_, _) => Pet),
        ["pet upgrade"] = new(PanelAt.Pet, d => (d.Eq_6_Pet_Bool[Pet], d.Eq_6_Pet_Plus[Pet], d.Eq_6_Pet_Have[Pet]) = (true, 2, 6), Pet, "upgrade",
            d => (d.Eq_6_Pet_Plus[Pet], d.Eq_6_Pet_Have[Pet]), (_, _) => (3, 1), d => d.Eq_6_Pet_Have[Pet] = 4, Moves: true),
        ["pet dismantle all"] = new(PanelAt.Pet, d => (d.Eq_6_Pet_Bool[Pet], d.Eq_6_Pet_Have[Pet]) = (true, 3), Pet, "dismantle-all",
            d => Stock(d, EQ_TYPE.PET, Pet), (d, _) => AfterDismantling(d, EQ_TYPE.PET, Pet, 3), d => d.Eq_6_Pet_Have[Pet] = 0, SavesPower: false),
        ["adventurer equip"] = new(PanelAt.Adventurer, d => d.Bool_Advanturer[2] = true, 2, "equip", d => d.Now_Advanturer, (_, _) => 2, Moves: true),
        ["charm wear"] = new(PanelAt.Charm, d => (d.Eq_8_Charm_Bool[Charm], d.Eq_8_Charm_Equiped[1]) = (true, true), Charm, "equip",
            d => (d.Eq_8_Charm_Equiped[Charm], d.Eq_8_Charm_Equiped[1]), (_, _) => (true, true), Moves: true),
        ["charm take off"] = new(PanelAt.Charm, d => (d.Eq_8_Charm_Bool[Charm], d.Eq_8_Charm_Equiped[Charm], d.Eq_8_Charm_Equiped[1]) = (true, true, true), Charm, "unequip",
            d => (d.Eq_8_Charm_Equiped[Charm], d.Eq_8_Charm_Equiped[1]), (_, _) => (false, true), Moves: true),
        ["artifact craft"] = new(PanelAt.Artifact, d => d.Eq_9_Artipact_Have[Rarest] = CraftNeed, Rarest, "craft",
            d => (d.Eq_9_Artipact_Bool[Rarest], d.Eq_9_Artipact_Have[Rarest]), (_, _) => (true, 0), d => d.Eq_9_Artipact_Have[Rarest] = CraftNeed - 1, Filter: RARE_GRADE.STAR_4),
        ["artifact upgrade"] = new(PanelAt.Artifact, d => (d.Eq_9_Artipact_Bool[2], d.Eq_9_Artipact_Plus[2], d.Eq_9_Artipact_Have[2]) = (true, 2, 5), 2, "upgrade",
            d => (d.Eq_9_Artipact_Plus[2], d.Eq_9_Artipact_Have[2]), (_, _) => (3, 0), d => d.Eq_9_Artipact_Have[2] = 4),
        ["soul buy"] = new(PanelAt.Soul, d => d.gold = SoulPrice, Soul, "buy", d => (d.Eq_12_Soul_Bool[Soul], d.gold), (_, _) => (true, 0.0), d => d.gold = SoulPrice - 1),
        ["soul show"] = new(PanelAt.Soul, d => d.Eq_12_Soul_Bool[2] = true, 2, "equip", d => d.Equiped_12_Soul, (_, _) => 2),
        ["secret book equip"] = new(PanelAt.SecretBook, d => d.Eq_13_Tb_Bool[Book] = true, Book, "equip", d => d.Equiped_13_Tb, (_, _) => Book, Moves: true),
        ["secret book upgrade"] = new(PanelAt.SecretBook, d => (d.Eq_13_Tb_Bool[Book], d.Eq_13_Tb_Plus[Book], d.gold) = (true, 1, 2500), Book, "upgrade",
            d => (d.Eq_13_Tb_Plus[Book], d.gold), (_, _) => (2, 0.0), d => d.gold = 2499, Moves: true),
        ["secret book merge"] = new(PanelAt.SecretBook, d => (d.Eq_13_Tb_Bool[Book], d.Eq_13_Tb_Have[Book]) = (true, 5), Book, "merge",
            d => (d.Eq_13_Tb_Have[Book], d.Eq_13_Tb_Bool[Book + 1]), (_, _) => (0, true), d => d.Eq_13_Tb_Have[Book] = 4, SavesPower: false),
        ["secret book dismantle"] = new(PanelAt.SecretBook, d => (d.Eq_13_Tb_Bool[Book], d.Eq_13_Tb_Have[Book]) = (true, 1), Book, "dismantle",
            d => (d.Eq_13_Tb_Have[Book], d.Material_Have[142]), (d, rules) => (0, d.Material_Have[142] + rules.Get_Rare_Equipment(Book, EQ_TYPE.TB)), d => d.Eq_13_Tb_Have[Book] = 0, SavesPower: false),
        ["earring craft"] = new(PanelAt.Earring, d => Recipe(d, 0), Earring, "craft",
            d => (d.Eq_18_Earing_Bool[Earring], d.Red_On_Equipment[EQ_TYPE.EARRING], Materials(d)), (_, _) => (true, true, "0 0 0"), d => Recipe(d, -1)),
        ["wing equip"] = new(PanelAt.Wing, d => d.Eq_19_Wing_Bool[3] = true, 3, "equip", d => d.Equiped_19_Wing, (_, _) => 3, Moves: true),
    };

    /// <summary>
    /// Only the names go to the theories, which look the case up again; an entry added to Cases
    /// therefore runs in both.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>The copies the craft of a rarity-4 artifact takes.</summary>
    private const int CraftNeed = 16;

    [Theory]
    [MemberData(nameof(Names))]
    public void The_action_changes_the_record_as_the_rules_say_and_survives_a_restart(string name)
    {
        var c = Cases[name];
        // Setup edits the record before the lobby starts, and Pick then selects the item on its
        // panel. Filter is null except for the artifact craft, whose item is picked under its
        // rarity's filter.
        using var game = PanelGame.Lobby(c.Setup).Pick(c.At, c.Item, c.Filter);
        // Expected is evaluated as an argument, hence before the press. The dismantle cases need
        // this: they add the yield to the stock still in hand, and computed afterwards the yield
        // would be counted twice.
        PressChanges(game, game.Button(c.At, c.Button), c.Read, c.Expected(game.Save, PanelGame.Rules), c.SavesPower, c.Moves, name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_short_the_button_is_dimmed_and_the_handler_refuses(string name)
    {
        var c = Cases[name];
        // Both theories share one list of names, so a case with nothing to run short of ends here
        // and counts as passed.
        if (c.OneShort is null)
        {
            return;
        }

        using var game = PanelGame.Lobby(d =>
        {
            // The order matters, since OneShort overwrites a count that Setup has written: the
            // glove's 3 copies become 2. The other way round Setup would restore the full price
            // and nothing would be refused.
            c.Setup(d);
            c.OneShort(d);
        }).Pick(c.At, c.Item, c.Filter);
        // Read is the same function as in the first theory, so the refusal is judged on the very
        // fields the action would have changed.
        ShortIsRefused(game, game.Button(c.At, c.Button), Handler(game, c.At, c.Button), c.Read);
    }

    /// <summary>The button's handler, reached past the dimmed button.</summary>
    private static Action Handler(PanelGame game, PanelAt at, string button)
    {
        // The path must lead to an object with a Button even while it is dimmed; the ! operators
        // check nothing at run time.
        var root = game.Game.World.Find(game.Button(at, button))!;
        return root.GetComponent<Engine.Widgets.Button>()!.OnClick!;
    }

    /// <summary>The earring's three materials in hand, less <paramref name="short_"/> of the last.</summary>
    private static void Recipe(DataManager.GameData d, int short_)
    {
        // The offset is added to the third material, so 0 gives the exact recipe and -1 one unit
        // too few: where a row asks for 5, 4 are in hand. The counts are assigned and not added,
        // which lets the one-short edit replace the full one.
        var row = DataTableManager.Instance!.ref18Earing[Earring];
        (d.Material_Have[row.MAT1_INDEX], d.Material_Have[row.MAT2_INDEX], d.Material_Have[row.MAT3_INDEX]) = (row.MAT1_NUMB, row.MAT2_NUMB, row.MAT3_NUMB + short_);
    }

    /// <summary>
    /// Joins the three counts into one string, so they fit in the case's tuple as a single value; a
    /// recipe used up exactly reads "0 0 0".
    /// </summary>
    private static string Materials(DataManager.GameData d)
    {
        var row = DataTableManager.Instance!.ref18Earing[Earring];
        return $"{d.Material_Have[row.MAT1_INDEX]} {d.Material_Have[row.MAT2_INDEX]} {d.Material_Have[row.MAT3_INDEX]}";
    }
}
