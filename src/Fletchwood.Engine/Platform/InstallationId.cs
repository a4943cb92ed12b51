/*
 * Load returns the identifier stored in the folder or makes and stores a new one. A missing,
 * malformed or unreadable file leads to the same fallback, and an identifier that cannot be saved
 * is still returned, so IO and access errors become warnings and do not stop the caller.
 */
using System.Text;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Engine.Platform;

/// <summary>A random identifier made once per data folder and kept in it: stable for the installation, not tied to the person.</summary>
public static class InstallationId
{
    public const string FileName = "installation-id";

    /// <summary>32 upper-case hexadecimal digits.</summary>
    public static string Load(string folder, ILog log, IFileSystem? files = null)
    {
        files ??= DiskFileSystem.Instance;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (files.Exists(path))
            {
                // Trimmed so that a line break added by an editor does not cost the installation
                // its identifier.
                var text = Encoding.ASCII.GetString(files.ReadAllBytes(path)).Trim();
                if (IsValid(text))
                {
                    return text;
                }

                log.Warning($"{path} holds no identifier; a new one is made.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} cannot be read ({e.Message}); a new identifier is made.");
        }

        // The "N" format has no hyphens, giving exactly the 32 digits that IsValid demands on the
        // next run.
        var id = Guid.NewGuid().ToString("N").ToUpperInvariant();
        try
        {
            DurableFile.Commit(files, path, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} cannot be written ({e.Message}); the identifier lasts this run only.");
        }

        return id;
    }

    private static bool IsValid(string text) => text.Length == 32 && text.All(Uri.IsHexDigit);
}
