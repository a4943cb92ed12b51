namespace Fletchwood.Engine.Platform;

/// <summary>
/// A test double that plays back given fractions (0 to 1): a float range answers the point that
/// far between its ends, an integer range the step that far in (max excluded). When the script
/// runs out it starts again.
/// </summary>
public sealed class ScriptedRandom(params float[] fractions) : IRandomSource
{
    private int next;

    public float Value => Take();

    public int Range(int min, int max) =>
        max <= min ? min : (int)Math.Min(max - 1L, min + (long)Math.Floor(Take() * ((long)max - min)));

    public float Range(float min, float max) => RandomMath.Lerp(min, max, Take());

    private float Take()
    {
        if (fractions.Length == 0)
        {
            return 0;
        }

        var f = fractions[next];
        next = (next + 1) % fractions.Length;
        return Math.Clamp(f, 0, 1);
    }
}
