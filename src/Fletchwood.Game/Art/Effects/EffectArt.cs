using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Effects;

/// <summary>
/// The fight's effects, each one picture in its colour: hits, heals, pick-up flashes, spawns and
/// leaves, skills ("fx_skill_" + skill, its impact, and the follow-ups "fx_chain_" + skill + "_" + rank
/// + "_" + chain) and rage, charges and warnings, the body markers, banners and the camera overlays.
/// Names are "fx_" + what it is; numbered families keep the index the templates use.
/// </summary>
public sealed class EffectArt(ArtLibrary lib)
{
    /// <summary>Each skill's look (0 volley, 1 fire, 2 frost, 3 light, 4 gale): its main effect, impact and colour.</summary>
    private static readonly (string Main, string Impact, string Ramp)[] SkillLooks =
    [
        ("arrowrain", "burst", "gold"),
        ("fireball", "flames", "fire"),
        ("icespikes", "ring", "ice"),
        ("bolt", "sparks", "light"),
        ("tornado", "puff", "mint"),
    ];

    /// <summary>The deeper shade each skill's follow-ups of rank 4 and 5 take.</summary>
    private static readonly string[] RankRamps = ["amber", "ember", "ocean", "sun", "jade"];

    /// <summary>What a chain follow-up adds to its skill: 0 splits, 1 pierces, 2 bursts, 3 rains.</summary>
    private static readonly string[] ChainLooks = ["sparks", "beam", "burst", "bubbles"];

    /// <summary>Potion looks by potion (0 red, 1 orange, 2 green, 3 immune, 4 magic arrow).</summary>
    private static readonly string[] PotionRamps = ["red", "orange", "leaf", "violet", "gold"];

    public void Register(ArtCatalogue c)
    {
        Add(c, "fx hit", "fx_hit_0", "burst", "gold");
        Add(c, "fx hit", "fx_hit_3", "burst", "red", 1.3);
        Add(c, "fx hit", "fx_hit_4", "puff", "snow", 0.7);
        for (var e = 0; e < Elements.Count; e++)
        {
            Add(c, "fx hit", "fx_hit_ele_" + e, e == 0 ? "burst" : "sparks", Elements.Ramp[e]);
        }

        Add(c, "fx hit", "fx_magic_hit", "ring", "violet");
        Add(c, "fx hit", "fx_chain_hit", "sparks", "teal");
        Add(c, "fx heal", "fx_heal_1", "plus", "leaf");
        Add(c, "fx heal", "fx_heal_5", "hearts", "pink");
        Add(c, "fx pick-up", "fx_get_0", "ring", "gold", 0.6);
        Add(c, "fx pick-up", "fx_get_1", "sparks", "gold", 0.5);
        Add(c, "fx pick-up", "fx_get_2", "plus", "leaf", 0.5);
        Add(c, "fx event", "fx_levelup", "pillar", "gold");
        Add(c, "fx event", "fx_bosscall", "skull", "red");
        Add(c, "fx event", "fx_spawn", "portal", "teal");
        Add(c, "fx event", "fx_spawn_boss", "portal", "dark", 1.4);
        Add(c, "fx event", "fx_leave", "puff", "snow");
        Add(c, "fx event", "fx_leave_boss", "puff", "violet", 1.4);
        Add(c, "fx event", "fx_dust", "dust", "sand");
        Add(c, "fx event", "fx_dust_destroy", "dust", "stone", 1.3);
        Add(c, "fx event", "fx_ping_0", "ping", "red");
        Add(c, "fx event", "fx_ping_1", "ping", "leaf");
        Add(c, "fx event", "fx_charge", "charge", "gold");
        Add(c, "fx event", "fx_charge_enemy", "charge", "blood");
        Add(c, "fx event", "fx_slash", "slash", "gold");
        Add(c, "fx event", "fx_skill_slash", "slash", "fire", 1.5);
        Add(c, "fx marker", "fx_walk_dust", "walkdust", "sand");
        Add(c, "fx marker", "fx_shadow", "shadow", "ash");
        Add(c, "fx marker", "fx_freeze_mark", "freeze", "ice");
        Add(c, "fx marker", "fx_warning_mark", "warning", "red");
        Add(c, "fx rage", "fx_rage_aura", "aura", "fire");
        Add(c, "fx rage", "fx_rage_burst", "flames", "fire", 1.4);
        Add(c, "fx rage", "fx_rage_shot", "fireball", "ember");
        Add(c, "fx camera", "fx_cam_0", "vignette", "red");
        Add(c, "fx camera", "fx_cam_1", "flash", "snow");
        Add(c, "banner", "banner_warning", "banner-warning", "red");
        Add(c, "banner", "banner_clear", "banner-clear", "gold");
        Add(c, "banner", "banner_fail", "banner-fail", "steel");
        for (var k = 0; k < SkillLooks.Length; k++)
        {
            var (main, impact, ramp) = SkillLooks[k];
            Add(c, "fx skill", "fx_skill_" + k, main, ramp);
            Add(c, "fx skill", $"fx_skill_{k}_hit", impact, ramp);
            for (var q = 2; q <= 5; q++)
            {
                for (var ch = 0; ch < ChainLooks.Length; ch++)
                {
                    // A follow-up of a higher rank is larger and in a deeper shade of its skill.
                    Add(c, "fx skill chain", $"fx_chain_{k}_{q}_{ch}", ChainLooks[ch], q < 4 ? ramp : RankRamps[k], 0.8 + (0.15 * (q - 2)));
                }
            }
        }

        for (var p = 0; p < PotionRamps.Length; p++)
        {
            Add(c, "fx potion", "fx_potion_" + p, "bubbles", PotionRamps[p]);
            Add(c, "fx potion", "fx_potion_on_" + p, "aura", PotionRamps[p], 0.8);
        }

        Add(c, "pick-up", "pickup_gold_0", "coin", "gold");
        Add(c, "pick-up", "pickup_gold_1", "coins", "gold");
        Add(c, "pick-up", "pickup_gold_2", "coinbag", "gold");
        Add(c, "pick-up", "pickup_heal", "orb", "leaf");
        Add(c, "pick-up", "pickup_soul", "orb", "teal");
        for (var p = 0; p < 4; p++)
        {
            var potion = p;
            c.Add("pick-up", "pickup_potion_" + p, () => c.TryMake($"po{potion}_1", out var d) ? d : default);
        }
    }

    private void Add(ArtCatalogue c, string kind, string name, string drawing, string ramp, double scale = 1) =>
        c.Add(kind, name, () => Make("fx/" + drawing, ramp, scale));

    private SpriteDefinition Make(string drawing, string ramp, double scale)
    {
        var d = lib[drawing];
        var vb = d.ViewBox.Split(' ').Select(v => double.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        var doc = new SvgDocument(vb[0] * scale, vb[1] * scale, vb[2] * scale, vb[3] * scale);
        doc.Add(d, Place.At(0, 0, scale), lib.Paint(ramp));
        return Sprites.Of(doc);
    }
}
