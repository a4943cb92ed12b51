using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Prices;
using Fletchwood.Game.Rules.Registry;
using Fletchwood.Game.Scenes;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Playtest.Tour;

/// <summary>
/// A player far into the game, for the screens that must show one who owns much: a high level, most
/// items of all nineteen kinds at levels from none to their cap, deep pockets of every currency and
/// material, abilities, skills, potions and collections under way. Only the record is written;
/// the game works out the combat power and every total from it by its own rules when it loads.
/// The shape follows the item's number, so every run holds the same player.
/// </summary>
public static class RichPlayer
{
    public const int Level = 68;

    private const int Quiver = 10;
    private const int WornCharms = 8;

    // The shipped tables, read as the game reads them: the record is written before the game has its own.
    private static readonly Lazy<DataTableManager> Shipped = new(Load);

    public static void Apply(DataManager.GameData r)
    {
        var tables = Shipped.Value;
        var rules = new DataBaseScript();
        (r.playerLevel, r.playerExp, r.Stat_Point) = (Level, 41_250, 37);
        (r.gold, r.gem, r.ruby, r.bcoin) = (8_765_432_109, 98_765, 4_321, 1_234);
        foreach (var m in tables.refMaterial.Keys)
        {
            if (m < r.Material_Have.Length)
            {
                r.Material_Have[m] = Spread(m, 3, 2_400);
            }
        }

        for (var b = 1; b <= 12; b++)
        {
            r.Box_HAVE[b] = Spread(b, 5, 60);
        }

        r.Potion_HAVE = [88, 64, 35, 120, 12, 0, 0, 0, 0, 0];
        r.MagicArrow_HAVE = 9_450;
        for (var kind = EQ_TYPE.FIRST_KIND; kind <= EQ_TYPE.LAST_KIND; kind++)
        {
            Own(r, tables, rules, kind);
        }

        Wear(r, tables);
        Powers(r);
        Progress(r);
    }

    /// <summary>Four in five items of the kind, each at its own level up to its cap, some with spare copies, nearly all claimed in the book.</summary>
    private static void Own(DataManager.GameData r, DataTableManager tables, DataBaseScript rules, int kind)
    {
        var entry = EquipmentKinds.Of(kind)!;
        var fields = entry.Fields;
        var owned = fields.Owned(r);
        // Every row, past the kind's cap too: the soul screen shows all nineteen and packs grant some beyond it.
        for (var i = 1; i < owned.Length; i++)
        {
            if (!entry.HasRow(tables, i))
            {
                continue;
            }

            owned[i] = (i + kind) % 5 != 0 || i == 1;

            // A few owned items wait in the book to have their gems claimed.
            fields.Book(r)[i] = owned[i] && i % 9 != 4;
            if (fields.Have is { } have)
            {
                // Copies of unowned items too: some are being gathered to craft.
                have(r)[i] = Spread(i * 3 + kind, 0, i % 7 == 0 ? 240 : 45);
            }

            if (owned[i] && fields.Plus is { } plus)
            {
                var cap = Cap(rules, kind, entry.Rare(tables, i));
                plus(r)[i] = i % 6 == 0 ? cap : Spread(i + kind, 0, cap);
            }

            if (owned[i] && kind == EQ_TYPE.PET)
            {
                var top = rules.Get_MaxLevel_Pet_Rare(entry.Rare(tables, i));
                (r.Eq_6_Pet_Level[i], r.Eq_6_Pet_Exp[i]) = (Math.Max(1, Spread(i, 0, top)), Spread(i, 0, 900) + 0.5);
            }
        }
    }

    /// <summary>How far an item of the kind and rarity goes, as its card reads it.</summary>
    private static int Cap(DataBaseScript rules, int kind, int rarity) => kind switch
    {
        EQ_TYPE.PET => rules.Get_MaxPlus_Pet_Grade(rarity),
        EQ_TYPE.SKIN => rules.Get_MaxLv_Skin_Grade(rarity),
        EQ_TYPE.TB => rules.Get_Max_Lv_TB(rarity),
        EQ_TYPE.SOUL => 0,
        _ => rules.Get_Max_Plus_by_type_rare(kind, rarity),
    };

    /// <summary>The rarest owned item of each kind is worn; the quiver holds the ten rarest arrows, and eight charms are on.</summary>
    private static void Wear(DataManager.GameData r, DataTableManager tables)
    {
        for (var kind = EQ_TYPE.FIRST_KIND; kind <= EQ_TYPE.LAST_KIND; kind++)
        {
            if (kind is EQ_TYPE.ARROW or EQ_TYPE.ARTIFACT)
            {
                continue;
            }

            var best = Rarest(r, tables, kind).Take(kind == EQ_TYPE.CHARM ? WornCharms : 1);
            foreach (var k in best)
            {
                EquipSlots.Set(r, kind, k);
            }
        }

        var arrows = Rarest(r, tables, EQ_TYPE.ARROW).Take(Quiver).ToArray();
        for (var slot = 0; slot < Quiver; slot++)
        {
            r.Equiped_Arrow[slot] = slot < arrows.Length ? arrows[slot] : 0;
        }

        // One favourite locked against a careless dismantle.
        r.Weapon_LOCK[r.Equiped_Bow] = true;
    }

    private static IEnumerable<int> Rarest(DataManager.GameData r, DataTableManager tables, int kind)
    {
        var entry = EquipmentKinds.Of(kind)!;
        var owned = entry.Fields.Owned(r);
        return Enumerable.Range(1, owned.Length - 1).Where(i => owned[i])
            .OrderByDescending(i => entry.Rare(tables, i)).ThenByDescending(i => i);
    }

    /// <summary>Abilities, stones and stat books at varied levels below their caps; skills, potions and magic arrows advanced.</summary>
    private static void Powers(DataManager.GameData r)
    {
        for (var a = 1; a < r.Ability_Lv.Length; a++)
        {
            if (Abilities.Of(a) is { } row && row != Abilities.Unused)
            {
                r.Ability_Lv[a] = a % 5 == 0 ? row.Cap : Spread(a, 1, row.Cap);
            }
        }

        r.Skill_Rare = [4, 3, 5, 2, 3, 4];
        r.Skill_Lv = [42, 27, 65, 12, 19, 36];
        r.Skill_Jewel_0 = [true, true, true, true, true, false];
        r.Skill_Jewel_1 = [true, true, true, false, true, false];
        r.Skill_Jewel_2 = [true, true, true, true, true, true];
        r.Skill_Jewel_3 = [false, true, true, false, false, false];
        r.Skill_Jewel_4 = [false, true, false, false, false, false];
        (r.Skill_0_Select[2], r.Skill_0_Select[3], r.Skill_1_Select[1], r.Skill_2_Select[2]) = (3, 1, 2, 1);
        r.Potion_Rare = [4, 3, 2, 3, 2];
        r.Potion_Lv = [29, 31, 15, 21, 8];
        r.Potion_Jewel_0 = [true, true, true, true, true, false];
        r.Potion_Jewel_1 = [true, true, false, true, false, false];
        r.Potion_Jewel_2 = [true, true, true, true, true, true];
        r.Potion_Jewel_3 = [false, true, false, false, false, false];
        r.MagicArrow_Lv = [0, 72, 45, 18, 100, 100];
        (r.TB_DRAW_LV, r.TB_DRAW_EXP) = (4, 130);
    }

    /// <summary>Cleared stages of every mode, collections under way, and the records of many hours played.</summary>
    private static void Progress(DataManager.GameData r)
    {
        int[] cleared = [64, 18, 12, 9, 30, 287_654, 14, 8, 6, 11, 9, 4];
        Array.Copy(cleared, r.MAX_STAGE_CLAER, cleared.Length);
        r.Now_Chapter_Lobby = 64;
        for (var m = 1; m <= 60; m++)
        {
            r.SOUL_MONSTER[m] = Spread(m, 0, 380);
            (r.MONSTER_COLLECTION[m], r.MONSTER_COLLECTION_LV[m]) = (m % 3 != 0, m % 3 != 0 ? Spread(m, 1, 5) : 0);
        }

        for (var c = 1; c <= 24; c++)
        {
            (r.BOW_COLLECTION[c], r.EQ_COLLECTION[c], r.EQ2_COLLECTION[c]) = (c % 4 != 0, c % 3 != 0, c % 5 != 0);
            (r.MATERIAL_COLLECTION[c], r.MATERIAL_COLLECTION_LV[c]) = (c % 2 == 0, c % 2 == 0 ? Spread(c, 1, 5) : 0);
        }

        (r.Infor_PlayTime, r.Infor_Total_Playtime, r.Infor_KillMonster, r.Infor_Total_Mon_Kill) = (412_000, 412_000, 1_876_543, 1_876_543);
        (r.Infor_ClearNumber, r.Infor_Draw_Card_NUM, r.Infor_Craft_Item_NUM, r.Infor_MERGE_NUM) = (3_456, 2_210, 640, 188);
    }

    private static DataTableManager Load()
    {
        var root = GameContent.FindRoot(AppContext.BaseDirectory) ?? throw new InvalidOperationException("The game's content folder was not found.");
        var source = new TableFolder(Path.Combine(root, "tables"), DiskFileSystem.Instance);
        var tables = new DataTableManager();
        foreach (var spec in TableCatalog.All)
        {
            var file = source.Read(spec.FileName) ?? throw new InvalidOperationException($"{spec.FileName} is missing.");
            if (spec.Load(tables, file.Text) is { } error)
            {
                throw new InvalidOperationException($"{spec.FileName}: {error}");
            }
        }

        return tables;
    }

    /// <summary>A value from low to high (both included) that the seed picks, scattered so neighbours differ.</summary>
    private static int Spread(int seed, int low, int high) => high <= low ? low : low + (int)((uint)(seed * 2_654_435_761u) % (uint)(high - low + 1));
}
