using System.Text.Json;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Services.Social.Local;

/// <summary>The local player of the desktop's game services: a name, the best score per board and the unlocks with their times.</summary>
public sealed class LocalProfile
{
    public const string FileName = "profile.json";

    public string Name { get; set; } = "";

    public Dictionary<string, long> Boards { get; set; } = [];

    public Dictionary<string, DateTimeOffset> Achievements { get; set; } = [];

    /// <summary>The profile in the folder; null when there is none or it cannot be read.</summary>
    public static LocalProfile? Load(IFileSystem files, string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!files.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<LocalProfile>(files.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Save(IFileSystem files, string folder)
    {
        files.CreateDirectory(folder);
        DurableFile.Commit(files, Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this));
    }
}
