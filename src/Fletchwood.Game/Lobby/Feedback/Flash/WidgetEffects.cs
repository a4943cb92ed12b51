/*
 * Makes the template tables for the widget effects: Lumo returns a list whose index is the effect
 * number, and Finger returns the single tap flash. Each template carries a factory that joins
 * glow, ring, sparkle or padlock pieces through Burst.Build. Rising and Scatter compute the paths
 * of their sparks, while the small piece helpers at the end fix sizes and scale ranges.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Flash;

/// <summary>The effects laid on a widget that changed, by effect number, and the flash at the finger.</summary>
public static class WidgetEffects
{
    /// <summary>
    /// These numbers are both the positions in the Lumo list and the values passed as ef_index.
    /// Numbers 4, 5 and 10 have no effect.
    /// </summary>
    public const int LevelUp = 0;
    public const int Break = 1;
    public const int Lock = 2;
    public const int Unlock = 3;
    public const int Equip = 6;
    public const int Buy = 7;
    public const int Advance = 8;
    public const int KeyAndNext = 9;
    public const int Ability = 11;

    private const string Glow = "skill-glow";
    private const string Ring = "cell-ring";
    private const string Spark = "sparkle";
    private const string Padlock = "mark-locked";

    private static readonly Rgba Gold = Palette.KeyNumber;
    private static readonly Rgba Green = Palette.Bonus;
    private static readonly Rgba Red = FeedbackLooks.Refusal;
    private static readonly Rgba Sky = FeedbackLooks.Mana;

    /// <summary>The list of widget effects, indexed by effect number (gaps stay empty).</summary>
    public static Template?[] Lumo()
    {
        // The length comes from the highest number, 11, which gives 12 entries. An effect numbered
        // above Ability must raise it, or its assignment throws.
        var list = new Template?[Ability + 1];
        list[LevelUp] = new("fx_ui_levelup", () => Rising("levelup", Gold, 3));
        list[Break] = new("fx_ui_break", () => Scatter("break", Red));
        list[Lock] = new("fx_ui_lock", () => Burst.Build("lock", PadlockPiece(2f, 1f), RingOut(Sky, 0.4f)));
        list[Unlock] = new("fx_ui_unlock", () => Burst.Build("unlock", PadlockPiece(1f, 1.8f), RingOut(Gold, 0.4f)));
        list[Equip] = new("fx_ui_equip", () => Burst.Build("equip", GlowOut(Green, 0.45f), RingOut(Green, 0.45f), RingOut(Gold, 0.55f, 0.1f)));
        list[Buy] = new("fx_ui_buy", () => Scatter("buy", Gold));
        list[Advance] = new("fx_ui_advance", () => Rising("advance", Gold, 6));
        list[KeyAndNext] = new("fx_ui_key", () => Burst.Build("key", RingOut(Sky, 0.45f), RingOut(Sky, 0.45f, 0.12f), GlowOut(Sky, 0.4f)));
        list[Ability] = new("fx_ui_ability", () => Rising("ability", Green, 3));
        return list;
    }

    /// <summary>The flash at the finger (entry 0).</summary>
    public static Template?[] Finger() =>
        [new("fx_ui_tap", () => Burst.Build("tap", GlowOut(Palette.Text, 0.3f, size: 70), RingOut(Palette.Text, 0.3f, size: 40)))];

    private static GameObject Rising(string name, Rgba c, int sparks)
    {
        var pieces = new List<BurstPiece> { GlowOut(c, 0.6f), RingOut(c, 0.5f) };
        for (var i = 0; i < sparks; i++)
        {
            // Centres the row of sparks, 26 apart: three sparks start at -26, 0 and 26, six run
            // from -65 to 65.
            var x = (i - ((sparks - 1) / 2f)) * 26f;
            // The sparks fan out as they rise, since the end x is 1.3 times the start. Odd ones
            // end 18 higher and each starts 0.05 s after the one before: spark 0 of three goes
            // from (-26, -10) to (-33.8, 60).
            pieces.Add(new(Spark, new Vector2(22), c, new Vector2(x, -10), new Vector2(x * 1.3f, 60 + (i % 2 * 18)), 0.6f, 1.1f, 0.6f, i * 0.05f, 90));
        }

        return Burst.Build(name, [.. pieces]);
    }

    private static GameObject Scatter(string name, Rgba c)
    {
        var pieces = new List<BurstPiece> { GlowOut(c, 0.4f) };
        const int Sparks = 6;
        for (var i = 0; i < Sparks; i++)
        {
            // Divides the full turn evenly, 60 degrees per spark. Spark 1 ends at about (31,
            // 53.7), on a circle of radius 62.
            var a = i * MathF.Tau / Sparks;
            pieces.Add(new(Spark, new Vector2(20), c, Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 62, 1f, 0.5f, 0.45f, 0, 120));
        }

        return Burst.Build(name, [.. pieces]);
    }

    /// <summary>
    /// Both offsets are zero, so the glow stays centred and only grows: a size of 150 goes from 75
    /// to 180.
    /// </summary>
    private static BurstPiece GlowOut(Rgba c, float seconds, float delay = 0, float size = 150) =>
        new(Glow, new Vector2(size), c, Vector2.Zero, Vector2.Zero, 0.5f, 1.2f, seconds, delay);

    private static BurstPiece RingOut(Rgba c, float seconds, float delay = 0, float size = 100) =>
        new(Ring, new Vector2(size), c, Vector2.Zero, Vector2.Zero, 0.7f, 1.5f, seconds, delay);

    /// <summary>
    /// Lock passes 2 to 1, so the padlock shrinks from 88 to 44; unlock passes 1 to 1.8, so it
    /// grows from 44 to about 79.
    /// </summary>
    private static BurstPiece PadlockPiece(float from, float to) =>
        new(Padlock, new Vector2(44), Palette.Text, Vector2.Zero, Vector2.Zero, from, to, 0.5f);
}
