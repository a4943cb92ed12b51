using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Companions;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>The pet, the turret and the summon.</summary>
public static class CompanionTemplates
{
    public const int PetLooks = 51;


    /// <summary>The turret of active skill 3, firing from two muzzles.</summary>
    public static Template Turret { get; } = new("turret", () =>
    {
        var o = new GameObject("turret");
        var look = Parts.Child(o, "look", Vector3.Zero);
        Parts.Sprite(look, "turret", new Vector2(1.2f, 1.2f), 11);
        var muzzles = new[] { Parts.Child(o, "muzzle_0", new Vector3(0.5f, 0.2f, 0)), Parts.Child(o, "muzzle_1", new Vector3(0.5f, -0.2f, 0)) };
        o.Add(new Player_Magic_Shotter { Active_This = true, POS_ATTACK = muzzles, Slash_Ob = EffectTemplates.EF_Slash });
        return o;
    });

    /// <summary>
    /// The pet beside the hero: one look per pet (0 the empty one), its level badge and two bars.
    /// The pet is turned by <paramref name="aim"/> so that its shots and skills fly that way; what it
    /// shows stands upright in a view turned back.
    /// </summary>
    public static GameObject Pet(float aim = 0)
    {
        const float BarGap = 0.05f;
        var o = new GameObject("Pet");
        o.Transform.LocalRotation = aim;
        var view = Parts.Child(o, "view", Vector3.Zero);
        view.Transform.LocalRotation = -aim;
        var animator = o.Add(new Animator { Controller = Rigs.Companion });
        var looks = new GameObject[PetLooks];
        for (var i = 0; i < PetLooks; i++)
        {
            looks[i] = Parts.Hidden(Parts.Child(view, "pet_" + i, Vector3.Zero));
            if (i > 0)
            {
                Parts.Sprite(looks[i], "pet_" + i, new Vector2(1f, 0.8f), 9);
            }
        }

        var level = Parts.LevelBadge(view, new Vector3(-0.55f, 0.3f, 0), 14, 0.8f);
        var max = Parts.Hidden(Parts.Child(view, "level_max", new Vector3(0, 0.75f, 0)));
        Parts.Sprite(max, "badge_max", new Vector2(0.5f, 0.24f), 12);
        var (expFrame, expFill) = Parts.Bar(view, "exp", new Vector3(0, -0.55f, 0), 0.8f, "bar-fill-teal", 12);
        // A hair apart, so that the two wells read as two bars rather than one thick one.
        var (clockFrame, clockFill) = Parts.Bar(view, "clock", new Vector3(0, -0.55f - Parts.BarHeight - BarGap, 0), 0.8f, "bar-fill-gold", 12);
        o.Add(new Pet_Script
        {
            Player_Animator = animator,
            OB_PET = looks,
            Pos_Slash = Parts.Child(o, "slash", new Vector3(0.4f, 0, 0)),
            POS_PING = Parts.Child(view, "ping", new Vector3(0, 0.6f, 0)),
            Pos_Body = Parts.Child(o, "body", Vector3.Zero),
            OB_LEVEL = level,
            OB_LEVEL_MAX = max,
            OB_EXP = expFrame,
            EXP_Bar = expFill,
            Ob_SpBar = clockFrame,
            Sp_Bar = clockFill,
        });
        return o;
    }

    /// <summary>The summon, hidden until active skill 4 runs; it answers the hero's shots.</summary>
    public static GameObject Summon(Template shot)
    {
        var o = new GameObject("SoulKing");
        var animator = o.Add(new Animator { Controller = Rigs.Companion });
        var look = Parts.Child(o, "look", new Vector3(0, 1.2f, 0));
        Parts.Sprite(look, "summon_1", new Vector2(1.6f, 2.4f), 8);
        o.Add(new Player_SoulKing
        {
            Soul_Animator = animator,
            POS_ATTACK = Parts.Child(o, "launch", new Vector3(0.6f, 1.4f, 0)),
            BIM_OB = shot,
        });
        o.SetActive(false);
        return o;
    }
}
