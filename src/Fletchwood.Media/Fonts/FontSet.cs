using Fletchwood.Engine.Drawing;
using SkiaSharp;

namespace Fletchwood.Media.Fonts;

/// <summary>
/// The typefaces behind each <see cref="FontFace"/> and the choice of typeface for a character:
/// the asked face, then the main face, then the other CJK faces. Choices are cached; a hit allocates nothing.
/// </summary>
public sealed class FontSet : IDisposable
{
    public const int FaceCount = (int)FontFace.CjkJapanese + 1;

    /// <summary>Typeface slot meaning "no face has this character".</summary>
    public const int NoTypeface = -1;

    private readonly SKTypeface?[] faces = new SKTypeface?[FaceCount];
    private readonly bool[] looked = new bool[FaceCount];
    private readonly Func<FontFace, SKTypeface?> cjk;
    private readonly SKFont?[] probes = new SKFont?[FaceCount];
    private readonly Dictionary<(int Codepoint, FontFace Face), int> choice = [];

    public FontSet(SKTypeface main, Func<FontFace, SKTypeface?> cjk)
    {
        // The system's CJK faces are large: each is looked up the first time text needs it.
        faces[(int)FontFace.Main] = main;
        looked[(int)FontFace.Main] = true;
        this.cjk = cjk;
    }

    /// <summary>The game's own set: Inter Bold beside the game and the system's CJK families.</summary>
    public static FontSet LoadDefault() => new(LoadMain(InterFont.DefaultPath), FindSystemFace);

    public static SKTypeface LoadMain(string assemblyPath)
    {
        using var data = SKData.CreateCopy(InterFont.ReadBold(assemblyPath));
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("The main face did not load.");
    }

    /// <summary>The first installed family for the face, bold where it has one; null when none is installed.</summary>
    public static SKTypeface? FindSystemFace(FontFace face)
    {
        foreach (var family in CjkFamilies.For(face))
        {
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            if (typeface is not null && string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase))
            {
                return typeface;
            }

            typeface?.Dispose();
        }

        return null;
    }

    public bool HasFace(FontFace face) => Face((int)face) is not null;

    public SKTypeface Typeface(int slot) => Face(slot) ?? throw new ArgumentOutOfRangeException(nameof(slot));

    private SKTypeface? Face(int slot)
    {
        if (!looked[slot])
        {
            looked[slot] = true;
            faces[slot] = cjk((FontFace)slot);
        }

        return faces[slot];
    }

    /// <summary>The slot of the typeface that draws the character in this face, or <see cref="NoTypeface"/>.</summary>
    public int Choose(int codepoint, FontFace face)
    {
        if (choice.TryGetValue((codepoint, face), out var slot))
        {
            return slot;
        }

        return ChooseSlow(codepoint, face);
    }

    // Kept apart from the hit path so that the look-up stays free of allocations.
    private int ChooseSlow(int codepoint, FontFace face)
    {
        var slot = NoTypeface;
        if (Has((int)face, codepoint))
        {
            slot = (int)face;
        }
        else if (Has((int)FontFace.Main, codepoint))
        {
            slot = (int)FontFace.Main;
        }
        else
        {
            for (var f = (int)FontFace.CjkSimplified; f < FaceCount; f++)
            {
                if (Has(f, codepoint))
                {
                    slot = f;
                    break;
                }
            }
        }

        choice[(codepoint, face)] = slot;
        return slot;
    }

    private bool Has(int slot, int codepoint) => Face(slot) is not null && GlyphOf(slot, codepoint) != 0;

    /// <summary>The glyph number of a character in a slot's typeface (0 when it has none).</summary>
    public ushort GlyphOf(int slot, int codepoint)
    {
        probes[slot] ??= GlyphFont.Create(Typeface(slot), 1f);
        return probes[slot]!.GetGlyph(codepoint);
    }

    public void Dispose()
    {
        foreach (var p in probes)
        {
            p?.Dispose();
        }

        foreach (var f in faces)
        {
            f?.Dispose();
        }
    }
}
