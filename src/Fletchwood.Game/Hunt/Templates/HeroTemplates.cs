using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Companions;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>The hero with its bars, markers, condition effects, pet and summon. Feet at the origin, facing right.</summary>
public static class HeroTemplates
{
    private const float BarWidth = 1.2f;

    /// <summary>The orb floats in front of every piece of the rig.</summary>
    private const int OrbOrder = HeroRigParts.FirstOrder + 14;
    private static readonly Vector3 OverHead = new(0, 2.75f, 0);

    /// <summary>The condition icons line up over the hood, under the feather's tip.</summary>
    private static readonly Vector3 ConditionRowAt = new(0.2f, 3.1f, 0);

    /// <summary>The hero's bars lie on the path just under its feet, clear of the hood and the feather and of the lobby's cards below.</summary>
    private static readonly Vector3 UnderFeet = new(0, -0.15f, 0);

    /// <summary>Above the hood and right of the side buttons, where the hunt keeps the pet in view.</summary>
    private static readonly Vector2 PetAt = new(0.2f, 4f);

    /// <summary>The middle of a creature's body at the spawn point, seen from the hero's feet; both fights stand them 4.1 apart.</summary>
    private static readonly Vector2 EnemyBody = new(4.1f, EnemyTemplates.BodyMiddle);

    /// <summary>
    /// The pet's turn, in degrees: it shoots along its own right axis, so from over the hood it is
    /// turned down at the creature's body, or every shot would pass over it.
    /// </summary>
    public static float PetAim { get; } = MathF.Atan2(EnemyBody.Y - PetAt.Y, EnemyBody.X - PetAt.X) * (180f / MathF.PI);

    public static Template Hero(Template summonShot) => new("Player", () => Build(summonShot));

    private static GameObject Build(Template summonShot)
    {
        var o = new GameObject("Player", FightTags.Player);
        Parts.Box(o, new Vector2(1f, 2.3f), new Vector2(0, 1.15f));
        var animator = o.Add(new Animator { Controller = Rigs.Hero });
        var mover = o.Add(new Animator { Controller = Rigs.HeroMove });
        var reload = o.Add(new Animator { Controller = Rigs.HeroReload });
        Parts.Shadow(o, 1.6f, HeroRigParts.FirstOrder - 1);
        var rig = HeroRigParts.Build(o, Rigs.HeroRoot);
        var skin = rig.Root;
        var wand = rig.Bow;
        var orbs = Parts.Child(o, "orbs", new Vector3(-0.7f, 2.1f, 0));
        orbs.Add(new SpriteRenderer { Order = OrbOrder });
        orbs.Add(new LookSwitch { Prefix = "heroorb_", ZeroIsNone = true });
        var soul = Parts.Child(o, "soul", new Vector3(-1.3f, 0.9f, 0));
        soul.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        soul.Add(new SpriteRenderer { Order = 4 });
        soul.Add(new LookSwitch { Prefix = "summon_", ZeroIsNone = true });
        Parts.Child(o, "PLAYER_BODY", new Vector3(0, 1.1f, 0), FightTags.PLAYER_BODY);
        var (hpFrame, hpSlow) = Parts.Bar(o, "hp", UnderFeet, BarWidth, "bar-trail", 30);
        var hpFill = Parts.BarFill(hpFrame, "hp_front", BarWidth, "bar-fill-red", 32);
        var (reloadFrame, reloadFill) = Parts.Bar(o, "reload", UnderFeet - new Vector3(0, Parts.BarHeight, 0), BarWidth, "bar-fill-blue", 30);
        var level = Parts.LevelBadge(o, UnderFeet + new Vector3(-(BarWidth / 2) - 0.2f, -0.05f, 0), 36);
        var pet = CompanionTemplates.Pet(PetAim);
        pet.Transform.LocalPosition = new Vector3(PetAt, 0);
        o.AddChild(pet);
        var summon = CompanionTemplates.Summon(summonShot);
        summon.Transform.LocalPosition = new Vector3(-1.6f, 0, 0);
        o.AddChild(summon);
        var hero = new Player_Hero_Lobby
        {
            Player_Animator = animator,
            ANI_PLAYER_MOVE = mover,
            Ani_Charge_Speed = [reload],
            Pet_Ob = pet,
            Wand_Ob = wand,
            Orbs_Ob = orbs,
            Soul_Ob = soul,
            PLAYER_SKIN = [skin],
            OB_LEVEL = level,
            Sprite_This = rig.Sprites,
            Pos_Body = Parts.Child(o, "Pos_Body", new Vector3(0, Parts.BodyHeight, 0)),
            Pos_Slash = Parts.Child(o, "Pos_Slash", new Vector3(0.85f, 1.05f, 0)),
            Pos_Skill_Ping = Parts.Child(o, "Pos_Skill_Ping", new Vector3(0.1f, 2.9f, 0)),
            Hp_Bar = hpFill,
            Hp_Bar_Slow = hpSlow,
            CHARGE_BAR_ACTIVE = Parts.Hidden(reloadFrame),
            Charge_Bar = reloadFill,
            // On the ground under the feet, behind the rig: over the chest it hid the drawing hand at the very moment it nocks.
            OB_EF_CHARGE = Look(o, "charge", "fx_charge", new Vector3(0, 0.12f, 0), new Vector2(3f, 1.1f), HeroRigParts.FirstOrder - 1),
            OB_WALK = Look(o, "walk_dust", "fx_walk_dust", new Vector3(-0.4f, 0.15f, 0), new Vector2(0.9f, 0.45f)),
            OB_FREEZE = Look(o, "freeze", "fx_freeze_mark", new Vector3(0, 1.1f, 0), new Vector2(1.6f, 2.4f)),
            OB_WARNING = Warning(o),
            OB_CAM_SPRITE = [Parts.Child(o, "cam_normal", Vector3.Zero), Marker(o, "cam_slow", Vector3.Zero, Rgba.FromHex(0x10081C, 0.25f), new Vector2(40, 40))],
            EF_Slash = EffectTemplates.EF_Slash,
            EF_Skill_Slash = EffectTemplates.EF_Skill_Slash,
            EF_Buff_Angry = Look(o, "rage", "fx_rage_aura", new Vector3(0, 1.2f, 0), new Vector2(2.2f, 2.8f)),
            Sprite_Effect_Buff_Angry_On = Look(o, "rage_ready", "fx_rage_shot", OverHead + new Vector3(0.9f, 0, 0), new Vector2(0.35f, 0.35f)),
            OB_SOULKING = summon,
            EF_CONDITION = ConditionLooks.Build(o, Parts.Child(o, "conditions", ConditionRowAt), 1f),
            Potion_ON_Buff = [.. Enumerable.Range(0, Player_Hero_Lobby.PotionSlots).Select(i => Look(o, "potion_on_" + i, "fx_potion_on_" + i, new Vector3(0, 1.1f, 0), new Vector2(1.8f, 2.4f)))],
        };
        o.Add(hero);
        o.Add(new SoulKingSwitch { Hero = hero, Summon = summon });
        return o;
    }

    private static GameObject Marker(GameObject parent, string name, Vector3 at, Rgba colour, Vector2 size)
    {
        var m = Parts.Child(parent, name, at);
        Parts.Flat(m, size, colour, 20);
        return Parts.Hidden(m);
    }

    /// <summary>A marker drawn from its picture, shown and hidden by the hero.</summary>
    private static GameObject Look(GameObject parent, string name, string sprite, Vector3 at, Vector2 size, int order = 20)
    {
        var m = Parts.Child(parent, name, at);
        Parts.Sprite(m, sprite, size, order);
        return Parts.Hidden(m);
    }

    private static GameObject Warning(GameObject parent)
    {
        var w = Parts.Child(parent, "warning", OverHead + new Vector3(0, 0.5f, 0));
        Parts.Sprite(w, "icon_warning", new Vector2(0.5f, 0.5f), 40);
        return Parts.Hidden(w);
    }
}
