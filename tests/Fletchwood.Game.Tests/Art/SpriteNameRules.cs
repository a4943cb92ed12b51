/*
 * Spells out, as two lazy sequences, the sprite names that art is expected to exist for. All
 * covers items, icons, currencies and buttons, with most item ranges ending at the rules' index
 * caps, and Templates covers what a fight draws. Names are formed only while a caller enumerates,
 * and nothing here asks whether a picture exists. Enumerable.Range takes a start and a count, so
 * its second number is not the last index.
 */
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Art;

/// <summary>
/// The sprite names the game's rules and templates form, written out from the rules themselves
/// (prefix by kind, index caps, currency, star, button and potion names), not from the art source.
/// </summary>
internal static class SpriteNameRules
{
    public static IEnumerable<string> All()
    {
        // Both ends are included, hence the + 1: ("eq_13_", 1, 7) gives the seven names eq_13_1 to
        // eq_13_7. A last one below first gives no names, and anything lower throws.
        IEnumerable<string> Range(string prefix, int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(i => prefix + i);

        // Some kinds start at 0 and others at 1, so the first index matters as much as the cap.
        // star_full_ has two rows because 8 to 10 are not in use, and mm_ stops at 11 because
        // higher numbers also have variants, added at the end of this method.
        var items = new (string Prefix, int First, int Last)[]
        {
            ("wp_", 1, IndexCaps.Bow), ("ar_", 0, IndexCaps.Arrow), ("eq_4_", 1, IndexCaps.Glove), ("eq_6_", 1, IndexCaps.Belt),
            ("eq_11_", 1, IndexCaps.Ring), ("eq_15_", 1, IndexCaps.Pet), ("h", 1, IndexCaps.Skin), ("eq_13_", 1, 7),
            ("AR", 1, IndexCaps.Artifact), ("eq_3_", 1, IndexCaps.Helmet), ("eq_5_", 1, IndexCaps.Armor), ("s_", 1, IndexCaps.ShippedSouls),
            ("tb_", 1, 37), ("eq_8_", 1, IndexCaps.Shoes), ("eq_9_", 1, IndexCaps.Necklace), ("eq_16_", 1, IndexCaps.Orbs),
            ("eq_17_", 0, IndexCaps.Adventurer), ("eq_10_", 1, IndexCaps.Earring), ("eq_7_", 1, IndexCaps.Wing), ("m", 0, 199), ("box_", 1, 49), ("Key_", 1, 11), ("z", 0, 499), ("MAP_", 0, 60),
            ("ele_", 0, 5), ("sp_", 1, 49), ("star_full_", 1, 7), ("star_full_", 11, 15), ("mm_", 1, 11),
        };
        foreach (var (prefix, first, last) in items)
        {
            foreach (var n in Range(prefix, first, last))
            {
                yield return n;
            }
        }

        // Stands alone, far outside the m range of 0 to 199 above.
        yield return "m999";
        foreach (var n in new[] { "Icon_Gold", "Icon_Gem", "Icon_Ruby", "Icon_Bosscoin", "Icon_Bcoin", "Icon_Blackgem", "star_empty",
            "Btn_Orange_On", "Btn_Gray_Off", "Btn_Green_On", "Btn_On", "Btn_Off", "checkmark_on", "checkmark_off" })
        {
            yield return n;
        }

        // Four kinds with five numbers each, po0_1 to po3_5, make 20 names.
        for (var p = 0; p <= 3; p++)
        {
            for (var r = 1; r <= 5; r++)
            {
                yield return $"po{p}_{r}";
            }
        }

        // The middle number starts at 2, so the 5 x 4 x 4 = 80 names run from sk0_2_0 to sk4_5_3.
        for (var k = 0; k <= 4; k++)
        {
            for (var q = 2; q <= 5; q++)
            {
                for (var c = 0; c <= 3; c++)
                {
                    yield return $"sk{k}_{q}_{c}";
                }
            }
        }

        // From 12 on each number has three pictures: mm_12, mm_12_2 and mm_12_3.
        for (var i = 12; i <= 100; i++)
        {
            yield return "mm_" + i;
            yield return "mm_" + i + "_2";
            yield return "mm_" + i + "_3";
        }
    }

    /// <summary>What the fight's templates draw: arrows in flight, layers, effects, digits and words.</summary>
    public static IEnumerable<string> Templates()
    {
        // A count of 61 from 0 ends at 60. Each index gives one shot and four background layers,
        // five names in all.
        foreach (var i in Enumerable.Range(0, 61))
        {
            yield return "shot_" + i;
            foreach (var layer in new[] { "sky", "peaks", "far", "mid" })
            {
                yield return $"bg_{i}_{layer}";
            }
        }

        // Indices 0 to 21, each needing the ground itself, its front strip and the part under it.
        foreach (var i in Enumerable.Range(0, 22))
        {
            yield return "ground_" + i;
            yield return $"ground_{i}_front";
            yield return $"ground_{i}_under";
        }

        // The numbered names here have gaps on purpose of the list: word_3 and word_5, for
        // instance, come in a later one.
        foreach (var n in new[] { "obstacle_0", "weather_0", "fx_hit_0", "fx_hit_3", "fx_hit_4", "fx_heal_1", "fx_heal_5", "fx_get_0",
            "fx_get_1", "fx_get_2", "fx_levelup", "fx_bosscall", "fx_spawn", "fx_spawn_boss", "fx_leave", "fx_leave_boss",
            "fx_dust", "fx_dust_destroy", "fx_magic_hit", "fx_chain_hit", "fx_ping_0", "fx_ping_1", "fx_charge", "fx_charge_enemy",
            "fx_slash", "fx_skill_slash", "fx_rage_aura", "fx_rage_burst", "fx_walk_dust", "fx_freeze_mark", "fx_warning_mark",
            "banner_warning", "banner_clear", "banner_fail", "pickup_gold_0", "pickup_gold_1", "pickup_gold_2", "pickup_heal",
            "pickup_soul", "turret", "hero_string_rest", "hero_string_drawn", "hero_arrow", "word_0", "word_1", "word_2", "word_4", "word_6" })
        {
            yield return n;
        }

        foreach (var i in Enumerable.Range(0, 6))
        {
            yield return "fx_hit_ele_" + i;
            yield return "skill_" + i;
        }

        foreach (var i in Enumerable.Range(0, 5))
        {
            yield return "fx_potion_" + i;
            yield return "fx_potion_on_" + i;
            yield return "fx_skill_" + i;
            // These use the same ranges as the sk names in All, ranks 2 to 5 and chains 0 to 3 for
            // five kinds, so the two loops should change together.
            for (var rank = 2; rank <= 5; rank++)
            {
                for (var chain = 0; chain < 4; chain++)
                {
                    yield return $"fx_chain_{i}_{rank}_{chain}";
                }
            }
        }

        foreach (var i in Enumerable.Range(0, 51))
        {
            yield return "petshot_" + i;
        }

        foreach (var i in Enumerable.Range(1, 100))
        {
            yield return "skillfx_" + i;
        }

        foreach (var i in Enumerable.Range(1, 16))
        {
            yield return "pickup_chest_" + i;
        }

        // Starts at 26 and counts 24, so the last name is fx_buff_49.
        foreach (var i in Enumerable.Range(26, 24))
        {
            yield return "fx_buff_" + i;
        }

        // Conditions run from 0 to 49, while the pets in the next loop run from 1 to 50.
        foreach (var i in Enumerable.Range(0, 50))
        {
            yield return "fx_cond_" + i;
        }

        foreach (var i in Enumerable.Range(1, 50))
        {
            yield return "pet_" + i;
        }

        // What the fight's templates already ask for by name.
        foreach (var i in Enumerable.Range(1, 137))
        {
            yield return "hero_preview_" + i;
        }

        // The Concat adds digit_0 to digit_9. summon_1 is listed here and comes again from the
        // loop below, so a caller must cope with a repeated name.
        foreach (var n in new[] { "digit_k", "word_miss", "word_invulnerable", "word_immune", "word_blocked", "word_resisted", "word_3", "word_5",
            "icon_warning", "badge_max", "badge_level", "summon_1", "fx_shadow" }.Concat(Enumerable.Range(0, 10).Select(d => "digit_" + d)))
        {
            yield return n;
        }

        // Twenty numbers, 0 to 19, with five names each.
        foreach (var i in Enumerable.Range(0, 20))
        {
            yield return "summon_" + i;
            yield return "zb" + i;
            yield return $"z{i}_attack";
            yield return $"zb{i}_attack";
            yield return $"z{i}_hit";
        }

        // The styles are the middle part of number sprites: "dmg1" with the digit 4 gives
        // num_dmg1_4. Their numbers have gaps, so a new style has to be added by hand.
        var styles = new[] { "dmg0", "dmg1", "dmg2", "dmg3", "dmg5", "dmg6", "dmg10", "last0", "last1", "last2", "last3", "last5", "last10",
            "cond2", "cond3", "cond4", "cond5", "cond7", "cond8", "cond9", "cond11", "cond13", "cond14", "heal", "exp", "level", "timer" };
        foreach (var s in styles)
        {
            // Each style needs 13 glyphs, the ten digits plus k, plus and lv, so the 27 styles
            // give 351 names.
            foreach (var d in Enumerable.Range(0, 10).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append("k").Append("plus").Append("lv"))
            {
                yield return $"num_{s}_{d}";
            }
        }
    }
}
