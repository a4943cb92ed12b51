using System.Text.RegularExpressions;

namespace Fletchwood.Playtest.Driving;

/// <summary>Picks widgets by the shape of their path, so that new pages are found without naming them.</summary>
public static class PathMatch
{
    /// <summary>The last part of a path: a button's own name.</summary>
    public static string Leaf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string? First(IEnumerable<string> paths, Regex pattern) => paths.FirstOrDefault(p => pattern.IsMatch(p));

    public static List<string> All(IEnumerable<string> paths, Regex pattern) => [.. paths.Where(p => pattern.IsMatch(p))];
}
