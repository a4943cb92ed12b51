/*
 * Runs one table of cases through two theories: the action with just enough copies, and the same
 * action one copy short. A case edits the record before the lobby starts, names the tab, item and
 * button, and gives delegates that read the result and state what is expected. The tests open the
 * tab and select the item before pressing, because the card's buttons act on the selected item.
 * The presses and comparisons themselves are done by ActionChecks.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using static Fletchwood.Game.Tests.Screens.ActionChecks;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>
/// Each card action, by clicking: it changes the record as the rules say, keeps the saved combat
/// power true, survives a restart, and is refused one copy short (its button dimmed, and its
/// handler doing nothing when reached anyway).
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class CardActionTests
{
    /// <summary>
    /// Each number is both the item's index in the record and the name of its cell in the grid.
    /// </summary>
    private const int Bow = 58;
    private const int Arrow = 5;
    private const int Skin = 61;

    /// <summary>One action: the record it starts from, how it is reached, what it changes.</summary>
    private sealed record Case(
        int Tab,
        Action<DataManager.GameData> Setup,
        Func<HeroScreens, string> Screen,
        int Item,
        string Button,
        Action<GameScript_UI> Handler,
        Func<DataManager.GameData, object> Read,
        Func<DataManager.GameData, DataBaseScript, object> Expected,
        Action<DataManager.GameData>? OneShort = null,
        bool SavesPower = true,
        bool Moves = false);

    /// <summary>
    /// An upgrade costs 2 x level + 1 copies: 5 at level 2, 3 at level 1, 19 at level 9. The setups
    /// hold exactly that, so the stock ends at 0 and one copy fewer has to be refused. The bow and
    /// arrow being upgraded are also equipped, since Moves demands that the hero's totals change;
    /// the skin is only owned, so its case leaves Moves false. Dismantling and locking do not save
    /// the power.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["bow upgrade"] = new(HeroScreens.BowTab, d => d.Equiped_Bow = Own(d.Weapon_Unlock, d.Weapon_Lv, d.Weapon_Have, Bow, level: 2, have: 5), s => s.Bows, Bow, "upgrade", ui => ui.toupgrade_weapon(),
            d => (d.Weapon_Lv[Bow], d.Weapon_Have[Bow]), (_, _) => (3, 0), d => d.Weapon_Have[Bow] = 4, Moves: true),
        ["arrow upgrade"] = new(HeroScreens.ArrowTab, d => d.Equiped_Arrow[0] = Own(d.Arrow_Unlock, d.Arrow_Plus, d.Arrow_Have, Arrow, level: 1, have: 3), s => s.Arrows, Arrow, "upgrade", ui => ui.toupgrade_arrow(),
            d => (d.Arrow_Plus[Arrow], d.Arrow_Have[Arrow]), (_, _) => (2, 0), d => d.Arrow_Have[Arrow] = 2, Moves: true),
        ["skin upgrade"] = new(HeroScreens.SkinTab, d => Own(d.Skin_Bool, d.Skin_Plus, d.Skin_Have, Skin, level: 9, have: 19), s => s.Skins, Skin, "upgrade", ui => ui.toupgrade_skin(),
            d => (d.Skin_Plus[Skin], d.Skin_Have[Skin]), (_, _) => (10, 0), d => d.Skin_Have[Skin] = 18),
        ["bow equip"] = new(HeroScreens.BowTab, d => Own(d.Weapon_Unlock, d.Weapon_Lv, d.Weapon_Have, Bow, 0, 0), s => s.Bows, Bow, "equip", ui => ui.toequip_weapon(),
            d => d.Equiped_Bow, (_, _) => Bow, Moves: true),
        ["skin equip"] = new(HeroScreens.SkinTab, d => Own(d.Skin_Bool, d.Skin_Plus, d.Skin_Have, Skin, 0, 0), s => s.Skins, Skin, "equip", ui => ui.toequip_skin(),
            d => d.Equiped_Skin, (_, _) => Skin, Moves: true),
        ["arrow equip"] = new(HeroScreens.ArrowTab, d => Own(d.Arrow_Unlock, d.Arrow_Plus, d.Arrow_Have, Arrow, 0, 0), s => s.Arrows, Arrow, "equip", ui => ui.toequip_arrow(),
            d => d.Equiped_Arrow[0], (_, _) => Arrow, Moves: true),
        ["bow dismantle one"] = new(HeroScreens.BowTab, d => Own(d.Weapon_Unlock, d.Weapon_Lv, d.Weapon_Have, Bow, 0, 4), s => s.Bows, Bow, "dismantle", ui => ui.tobreak_weapon(),
            d => Stock(d, EQ_TYPE.BOW, Bow), (d, _) => AfterDismantling(d, EQ_TYPE.BOW, Bow, 1), d => d.Weapon_Have[Bow] = 0, SavesPower: false),
        ["bow dismantle all"] = new(HeroScreens.BowTab, d => Own(d.Weapon_Unlock, d.Weapon_Lv, d.Weapon_Have, Bow, 0, 4), s => s.Bows, Bow, "dismantle-all", ui => ui.tobreak_weapon_all(),
            d => Stock(d, EQ_TYPE.BOW, Bow), (d, _) => AfterDismantling(d, EQ_TYPE.BOW, Bow, 4), d => d.Weapon_Have[Bow] = 0, SavesPower: false),
        ["arrow dismantle all"] = new(HeroScreens.ArrowTab, d => Own(d.Arrow_Unlock, d.Arrow_Plus, d.Arrow_Have, Arrow, 0, 3), s => s.Arrows, Arrow, "dismantle-all", ui => ui.tobreak_arrow_all(),
            d => Stock(d, EQ_TYPE.ARROW, Arrow), (d, _) => AfterDismantling(d, EQ_TYPE.ARROW, Arrow, 3), d => d.Arrow_Have[Arrow] = 0, SavesPower: false),
        ["bow lock"] = new(HeroScreens.BowTab, d => Own(d.Weapon_Unlock, d.Weapon_Lv, d.Weapon_Have, Bow, 0, 2), s => s.Bows, Bow, "lock", ui => ui.tolock_weapon(),
            d => d.Weapon_LOCK[Bow], (_, _) => true, SavesPower: false),
        ["arrow lock"] = new(HeroScreens.ArrowTab, d => Own(d.Arrow_Unlock, d.Arrow_Plus, d.Arrow_Have, Arrow, 0, 2), s => s.Arrows, Arrow, "lock", ui => ui.tolock_arrow(),
            d => d.Arrow_LOCK[Arrow], (_, _) => true, SavesPower: false),
    };

    /// <summary>
    /// Only names are handed to the theories: Case is private and cannot appear in a public
    /// signature, so each test looks its case up again.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_action_changes_the_record_as_the_rules_say_and_survives_a_restart(string name)
    {
        var c = Cases[name];
        using var game = HeroScreens.Lobby(c.Setup).Open(c.Tab);
        Select(game, c);
        // Expected is evaluated as an argument, before the button is tapped. Dismantling therefore
        // counts from the untouched stock: 4 copies less 1 gives 3, plus the reward of one copy.
        PressChanges(game, Button(game, c), c.Read, c.Expected(game.Save, HeroScreens.Rules), c.SavesPower, c.Moves, name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_copy_short_the_button_is_dimmed_and_the_handler_refuses(string name)
    {
        var c = Cases[name];
        // Equipping and locking use up no copies, so they have no short case and pass here without
        // a check.
        if (c.OneShort is null)
        {
            return;
        }

        using var game = HeroScreens.Lobby(d =>
        {
            // The setup has to run first, because Own writes the copy count that OneShort then
            // lowers.
            c.Setup(d);
            c.OneShort(d);
        }).Open(c.Tab);
        Select(game, c);
        // The handler is called directly because a dimmed button takes no tap; the rule itself has
        // to refuse, not just the look of the button.
        ShortIsRefused(game, Button(game, c), () => c.Handler(game.Ui), c.Read);
    }

    private static string Button(HeroScreens game, Case c) => c.Screen(game) + "/card/actions/row/" + c.Button;

    private static void Select(HeroScreens game, Case c) => game.Tap(c.Screen(game) + "/items/well/cells/grid/content/" + c.Item);

    /// <summary>
    /// Marks item k as owned with the given level and spare copies. It returns k so that a setup
    /// can equip the item in the same expression.
    /// </summary>
    private static int Own(bool[] owned, int[] levels, int[] copies, int k, int level, int have)
    {
        owned[k] = true;
        levels[k] = level;
        copies[k] = have;
        return k;
    }
}
