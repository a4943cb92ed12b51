using Fletchwood.Engine.Platform.Settings;

namespace Fletchwood.Playtest.Bench;

/// <summary>A new data folder for a window the bench starts, whose settings send no time request off the machine; removed afterwards.</summary>
public sealed class OfflineFolder : IDisposable
{
    public OfflineFolder()
    {
        File.WriteAllText(System.IO.Path.Combine(Path, AppSettings.FileName), $$"""{ "{{SettingKeys.NetworkTimeOff.Name}}": true }""");
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("fletchwood-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
