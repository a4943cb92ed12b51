/*
 * Checks that the shipped texts are complete and that the ids pointing at them lead somewhere. The
 * ids come from two sides: constants in the game's own classes, found by reflection, and name
 * columns in the item, skill and material tables. Each test gathers its findings in a collector
 * and fails once at the end. The text rows are read by language number, from 0 up to the language
 * count.
 */
using System.Reflection;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>Ten real translations of every text and name, and every id the game or a table uses has its row.</summary>
public sealed class TextContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private DataTableManager T => shipped.Tables;

    [Fact]
    public void Every_row_of_both_text_tables_holds_ten_non_empty_texts()
    {
        var breaches = new Breaches();
        Complete(breaches, "language.csv", T.refLanguage);
        Complete(breaches, "names.csv", T.refInforText);
        breaches.AssertNone();
    }

    [Fact]
    public void Every_text_id_of_the_game_has_a_row()
    {
        // The shared ids, and those the shell, the battle, the feedback services and the platform
        // screens name; the shell's class also holds a layout number below its range.
        (Type Owner, int Lowest)[] owners = [(typeof(TextId), 0), (typeof(ShellText), ShellText.Treasure), (typeof(BattleText), 0), (typeof(FeedbackTexts), 0), (typeof(ServiceTextId), 0)];
        // Takes public integer constants and skips other static fields. A new constant in a listed
        // class is covered without a change here, but a new class of text ids must be added to the
        // owners.
        var ids = owners.SelectMany(o => o.Owner.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(f => (Name: $"{o.Owner.Name}.{f.Name}", Id: (int)f.GetRawConstantValue()!))
            .Where(i => i.Id >= o.Lowest));
        var breaches = new Breaches();
        foreach (var (name, id) in ids.Where(i => !T.refLanguage.ContainsKey(i.Id)))
        {
            breaches.Add("language.csv", id, $"missing ({name})");
        }

        breaches.Require(T.refInforText.ContainsKey(NameId.Fallback) && T.refInforText.ContainsKey(NameId.EmptyArrowSlot), "names.csv", "the fallback or the empty-slot name is missing");
        breaches.AssertNone();
    }

    [Fact]
    public void Every_name_an_item_or_skill_names_exists_and_items_carry_memorable_names_unique_in_their_kind()
    {
        var breaches = new Breaches();
        foreach (var kind in ItemKinds.All(T))
        {
            // Made anew for each kind, so a bow and a ring may share a name while two bows may
            // not.
            var seen = new Dictionary<string, int>();
            foreach (var (key, item) in kind.Rows)
            {
                if (!T.refInforText.TryGetValue(item.NameId, out var name))
                {
                    breaches.Add(kind.File, key, $"name {item.NameId} is missing");
                    // Without a row there is no name to test, so the two checks below are skipped
                    // for this item.
                    continue;
                }

                // One ASCII digit in one language is enough to fail, so "Bow 2" is refused as well
                // as "1007".
                breaches.Require(!Enumerable.Range(0, LocalisedRow.LanguageCount).Any(l => name[l].Any(char.IsAsciiDigit)), kind.File, key, $"\"{name.EN}\" is a number, not a name");
                // TryAdd keeps the first owner and runs before the message is built. If items 3
                // and 9 are both called Oak, row 9 is reported as "also item 3". English names
                // alone are compared.
                breaches.Require(seen.TryAdd(name.EN, key), kind.File, key, $"\"{name.EN}\" is also item {seen.GetValueOrDefault(name.EN)}");
            }
        }

        foreach (var (key, skill) in T.refSkill)
        {
            breaches.Require(T.refInforText.ContainsKey(skill.S_NAME) && T.refInforText.ContainsKey(skill.S_INFOR), "skills.csv", key, "name or description missing");
        }

        foreach (var (key, m) in T.refMaterial)
        {
            breaches.Require(T.refInforText.ContainsKey(m.ITEM_NAME_INT), "materials.csv", key, $"name {m.ITEM_NAME_INT} is missing");
        }

        breaches.AssertNone();
    }

    /// <summary>
    /// The type parameter T hides the property of the same name, so the rows come in as an
    /// argument.
    /// </summary>
    private static void Complete<T>(Breaches breaches, string file, Dictionary<int, T> rows)
        where T : LocalisedRow
    {
        foreach (var (key, row) in rows)
        {
            // Collects the numbers of the blank languages, so a row lacking two of them gives one
            // breach that names both.
            var empty = Enumerable.Range(0, LocalisedRow.LanguageCount).Where(l => string.IsNullOrWhiteSpace(row[l])).ToList();
            breaches.Require(empty.Count == 0, file, key, $"no text in language {string.Join(" and ", empty)}");
        }
    }
}
