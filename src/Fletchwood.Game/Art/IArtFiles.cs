namespace Fletchwood.Game.Art;

/// <summary>
/// Reads the drawings and palettes of <c>content/art</c> by path relative to that folder
/// ("bows/limb-recurve.svg"). The host adapts its file system; tests read the folder directly.
/// </summary>
public interface IArtFiles
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string relativePath);
}
