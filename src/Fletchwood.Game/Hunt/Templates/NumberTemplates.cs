using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Art.Effects;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>The floating numbers and words, each with a life of its own.</summary>
public static class NumberTemplates
{
    private const int Styles = 11;
    private const int Words = 7;
    private const float DigitWidth = 0.3f;
    private const float DigitHeight = 0.42f;
    /// <summary>Numbers and words draw over the fighters' bars.</summary>
    private const int DigitOrder = 50;

    /// <summary>The word badges are round.</summary>
    private const float WordSize = 0.6f;

    private static readonly string[] WordSprites = ["word_miss", "word_invulnerable", "word_immune", "word_3", "word_blocked", "word_5", "word_resisted"];

    /// <summary>A number in the digits of an art style ("num_" + style + "_" + digit), sized by the style, that pops, rises and fades.</summary>
    public static Template Number(string name, string style, float scale = 1f, bool plus = false, int? sound = null) => new(name, () =>
    {
        var size = scale * (NumberArt.Styles.TryGetValue(style, out var s) ? (float)s.Scale : 1f);
        var o = new GameObject(name);
        Digits.Text(o, style, new Vector2(DigitWidth, DigitHeight) * size, DigitOrder, plus);
        o.Add(new FloatingNumber());
        o.Add(new NumberFade());
        if (sound is { } attack)
        {
            Sounds.Attack(o, attack);
        }

        return o;
    });

    public static Template WordOf(string sprite) => new(sprite, () =>
    {
        var o = new GameObject(sprite);
        Parts.Sprite(o, sprite, new Vector2(WordSize, WordSize), DigitOrder);
        o.Add(new FloatingNumber());
        if (sprite == WordSprites[Word.Miss])
        {
            Sounds.Attack(o, Sounds.Miss);
        }

        return o;
    });

    /// <summary>Indexed by number style.</summary>
    public static IReadOnlyList<Template> Sprite_Number_Damage { get; } = Styled("num_damage_", "dmg");

    /// <summary>The killing hit, in its own, larger styles.</summary>
    public static IReadOnlyList<Template> Sprite_Number_Damage_Lastshot { get; } = Styled("num_last_", "last");

    /// <summary>Indexed by condition slot, in the colour of its condition.</summary>
    public static IReadOnlyList<Template> Sprite_Number_Condition { get; } =
        [.. Enumerable.Range(0, 15).Select(i => Number("num_condition_" + i, StyleOr("cond" + i, "cond2")))];

    /// <summary>Plain numbers; 3 is the heal.</summary>
    public static IReadOnlyList<Template> Sprite_Number { get; } =
        [Number("num_0", "dmg0"), Number("num_1", "dmg0"), Number("num_2", "dmg0"), Number("num_heal", "heal")];

    public static Template Sprite_Number_Exp { get; } = Number("num_exp", "exp", plus: true);

    public static IReadOnlyList<Template> Sprite_Number_Sp { get; } = [.. WordSprites.Take(Words).Select(WordOf)];

    /// <summary>The art has the styles the fight uses; any other index takes the plain one.</summary>
    private static string StyleOr(string style, string plain) => NumberArt.Styles.ContainsKey(style) ? style : plain;

    /// <summary>A critical hit rings out with its number.</summary>
    private static Template[] Styled(string prefix, string family) =>
        [.. Enumerable.Range(0, Styles).Select(i => Number(prefix + i, StyleOr(family + i, family + "0"), sound: i is TextStyle.Critical or TextStyle.MagicCritical ? Sounds.Critical : null))];
}
