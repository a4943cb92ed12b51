/*
 * Builds the templates for the texts that float over a fight, all through one recipe. Damage,
 * Conditions, Plain and WordSprites return arrays in which a template's index is also the number
 * ending its name, so order matters; Exp returns a single template. Number receives a colour and
 * size already chosen and wraps them in a factory, so the label and its FightNumber are made when
 * that factory runs.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>The floating numbers and words as outlined text: damage by style, condition damage, heals, experience and the fixed words.</summary>
public static class LabelNumbers
{
    // Damage styles: 0 normal, 1 critical, 2 skill, 3 magic critical, 5 turret and summon, 6 boss bonus, 10 pet.
    private const int Styles = 11;
    private const int Critical = 1;
    private const int MagicCritical = 3;
    private const int Words = 7;
    private const int ConditionStyles = 15;

    private static readonly Rgba Skill = Rgba.FromHex(0x74D2FF);
    private static readonly Rgba Heal = Rgba.FromHex(0x99FF00);
    private static readonly Rgba Condition = Rgba.FromHex(0xFF86E6);
    private static readonly Rgba Experience = Rgba.FromHex(0xC4FF6B);

    /// <summary>
    /// The index is the word's number: BLOCKED has to stay at 4 and RESISTED at 6, and with fewer
    /// than Words entries WordSprites would index past the end.
    /// </summary>
    private static readonly string[] WordTexts = ["MISS", "INVULNERABLE", "IMMUNE", "", "BLOCKED", "", "RESISTED"];

    public static Template[] Damage() => [.. Enumerable.Range(0, Styles).Select(s => Number("Damage_" + s, StyleColour(s), StyleSize(s)))];

    public static Template[] Conditions() => [.. Enumerable.Range(0, ConditionStyles).Select(s => Number("Condition_" + s, Condition, TypeScale.Title.Size))];

    public static Template[] Plain() => [.. Enumerable.Range(0, 4).Select(s => Number("Number_" + s, Heal, TypeScale.Title.Size))];

    public static Template Exp() => Number("Exp", Experience, TypeScale.Button.Size, prefix: "+");

    public static Template[] WordSprites() => [.. Enumerable.Range(0, Words).Select(w => Number("Word_" + w, Palette.Muted, TypeScale.Button.Size, word: WordTexts[w]))];

    /// <summary>
    /// Styles without a case, such as 6 and 10, fall through to the plain text colour.
    /// </summary>
    private static Rgba StyleColour(int style) => style switch
    {
        Critical or MagicCritical => Palette.KeyNumber,
        2 or 5 => Skill,
        _ => Palette.Text,
    };

    private static float StyleSize(int style) => style is Critical or MagicCritical ? TypeScale.Critical.Size : TypeScale.Title.Size;

    private static Template Number(string name, Rgba colour, float size, string word = "", string prefix = "") => new(name, () =>
    {
        var o = new GameObject(name);
        // The box height follows the font, so size 20 gives 28.
        o.Add(new Label { Text = prefix, FontSize = size, Colour = colour, Outline = true, Size = new System.Numerics.Vector2(400, size * 1.4f), Fit = LabelFit.None });
        o.Add(new FightNumber { Word = word, Prefix = prefix });
        return o;
    });
}
