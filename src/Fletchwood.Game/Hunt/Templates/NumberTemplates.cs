using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>The floating numbers and words, each with a life of its own.</summary>
public static class NumberTemplates
{
    private const int Styles = 11;
    private const int Words = 7;

    private static readonly Rgba Normal = Rgba.White;
    private static readonly Rgba Critical = Rgba.FromHex(0xFF5A3C);
    private static readonly Rgba Skill = Rgba.FromHex(0x8FD3FF);
    private static readonly Rgba MagicCritical = Rgba.FromHex(0xD08CFF);
    private static readonly Rgba Companion = Rgba.FromHex(0xFFE27A);
    private static readonly Rgba Boss = Rgba.FromHex(0xFF9A2E);
    private static readonly Rgba Pet = Rgba.FromHex(0x9BF07A);
    private static readonly Rgba Heal = Rgba.FromHex(0x6BFF7C);
    private static readonly Rgba Exp = Rgba.FromHex(0x7FE0FF);
    private static readonly string[] WordSprites = ["word_miss", "word_invulnerable", "word_immune", "word_3", "word_blocked", "word_5", "word_resisted"];

    public static Template Number(string name, Rgba tint, float scale = 1f) => new(name, () =>
    {
        var o = new GameObject(name);
        o.Add(new SpriteDigits { Tint = tint, DigitWidth = 0.32f * scale, DigitHeight = 0.42f * scale });
        o.Add(new FloatingNumber());
        return o;
    });

    public static Template WordOf(string sprite) => new(sprite, () =>
    {
        var o = new GameObject(sprite);
        Parts.Sprite(o, sprite, new Vector2(1.2f, 0.4f), 10);
        o.Add(new FloatingNumber());
        return o;
    });

    /// <summary>Indexed by number style.</summary>
    public static IReadOnlyList<Template> Sprite_Number_Damage { get; } = Styled("num_damage_", 1f);

    /// <summary>The killing hit, a size up.</summary>
    public static IReadOnlyList<Template> Sprite_Number_Damage_Lastshot { get; } = Styled("num_last_", 1.35f);

    /// <summary>Indexed by condition slot, in the colour of its tint.</summary>
    public static IReadOnlyList<Template> Sprite_Number_Condition { get; } =
        [.. Enumerable.Range(0, 15).Select(i => Number("num_condition_" + i, ConditionRows.All[i].TickTint ?? Skill, 0.85f))];

    /// <summary>Plain numbers; 3 is the heal.</summary>
    public static IReadOnlyList<Template> Sprite_Number { get; } =
        [Number("num_0", Normal), Number("num_1", Normal), Number("num_2", Normal), Number("num_heal", Heal)];

    public static Template Sprite_Number_Exp { get; } = Number("num_exp", Exp, 0.8f);

    public static IReadOnlyList<Template> Sprite_Number_Sp { get; } = [.. WordSprites.Take(Words).Select(WordOf)];

    private static Template[] Styled(string prefix, float scale)
    {
        var all = new Template[Styles];
        for (var i = 0; i < Styles; i++)
        {
            var tint = i switch
            {
                TextStyle.Critical => Critical,
                TextStyle.Skill => Skill,
                TextStyle.MagicCritical => MagicCritical,
                TextStyle.Companion => Companion,
                TextStyle.BossBonus => Boss,
                TextStyle.Pet => Pet,
                _ => Normal,
            };
            all[i] = Number(prefix + i, tint, i is TextStyle.Critical or TextStyle.MagicCritical ? scale * 1.2f : scale);
        }

        return all;
    }
}
