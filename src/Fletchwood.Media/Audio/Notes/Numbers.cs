using System.Globalization;

namespace Fletchwood.Media.Audio.Notes;

/// <summary>Numbers as note files write them: decimals with a point, or fractions such as 1/3.</summary>
internal static class Numbers
{
    public static bool TryParse(string text, out double value)
    {
        var slash = text.IndexOf('/');
        if (slash < 0)
        {
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        }

        value = 0;
        if (!TryParse(text[..slash], out var top) || !TryParse(text[(slash + 1)..], out var bottom) || bottom == 0)
        {
            return false;
        }

        value = top / bottom;
        return true;
    }
}
