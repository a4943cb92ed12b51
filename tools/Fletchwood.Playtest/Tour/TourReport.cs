/*
 * Gathers the tour's findings as printable lines while keeping a count for each sort. The tour
 * calls the reporting methods screen by screen, then reads Lines, Clean and Summary. Overflows,
 * small texts and errors count each time they are reported, while a missing glyph or sprite counts
 * once for the whole tour, under the screen that met it first.
 */
namespace Fletchwood.Playtest.Tour;

/// <summary>What the tour found, screen by screen; each finding is printed once.</summary>
public sealed class TourReport
{
    private readonly List<string> lines = [];
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);
    private int screens;
    private int overflows;
    private int errors;
    private int small;

    public IReadOnlyList<string> Lines => lines;

    /// <summary>
    /// The number of screens plays no part, so a report with no screens is clean too.
    /// </summary>
    public bool Clean => overflows == 0 && small == 0 && missing.Count == 0 && errors == 0;

    public void Screen(string name) => screens++;

    public void Overflow(string screen, IEnumerable<string> labels)
    {
        foreach (var label in labels)
        {
            overflows++;
            lines.Add($"{screen}: overflow: {label}");
        }
    }

    /// <summary>Text drawn under the legible floor, with the size it was drawn at.</summary>
    public void Small(string screen, IEnumerable<(string Label, float Size)> labels)
    {
        foreach (var (label, size) in labels)
        {
            small++;
            lines.Add($"{screen}: small: {label} ({size:0.00} px)");
        }
    }

    public void MissingGlyph(string screen, IEnumerable<string> labels)
    {
        foreach (var label in labels)
        {
            // Glyphs and sprites share one set; the prefix keeps a label and a sprite of the same
            // name apart.
            if (missing.Add($"glyph:{label}"))
            {
                lines.Add($"{screen}: missing glyph: {label}");
            }
        }
    }

    public void Missing(string screen, IEnumerable<string> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (missing.Add($"sprite:{sprite}"))
            {
                lines.Add($"{screen}: missing sprite: {sprite}");
            }
        }
    }

    public void Errors(string screen, IEnumerable<string> logged)
    {
        foreach (var error in logged)
        {
            errors++;
            // Only the first line is printed, which keeps a stack trace to one finding; the count
            // is still one per logged error.
            lines.Add($"{screen}: error: {error.Split('\n')[0]}");
        }
    }

    /// <summary>
    /// The member names become the keys when this is serialised, and missing adds glyphs and
    /// sprites together.
    /// </summary>
    public object Summary() => new { screens, overflows, small, missing = missing.Count, errors };
}
