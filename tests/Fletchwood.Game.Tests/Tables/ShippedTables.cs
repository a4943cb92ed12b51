/*
 * Loads the shipped content once through the real loader and gives the checks a way to gather
 * their findings. The constructor finds the table folder, lets a manager read it inside a world,
 * then keeps the raw bytes of the catalogued files beside the parsed tables. A check makes its own
 * collector, reports into it while it walks the rows, and ends with the one call that can fail the
 * test.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>The tables the game ships, loaded once by the real loader for every content check.</summary>
public sealed class ShippedTables
{
    public ShippedTables()
    {
        Folder = FindFolder();
        var world = new World(Log);
        world.Services.Set<ITableSource>(new TableFolder(Folder, DiskFileSystem.Instance));
        // The manager's instance is static and may still hold one from another test, so it is
        // emptied before a new one is added.
        DataTableManager.Instance = null;
        Tables = world.Spawn(new GameObject("tables")).Add(new DataTableManager());
        foreach (var spec in TableCatalog.All)
        {
            Texts[spec.FileName] = File.ReadAllBytes(Path.Combine(Folder, spec.FileName));
        }
    }

    public string Folder { get; }

    public MemoryLog Log { get; } = new();

    public DataTableManager Tables { get; }

    /// <summary>The raw bytes of each file, for the format checks.</summary>
    public Dictionary<string, byte[]> Texts { get; } = [];

    /// <summary>
    /// Walks up from the test binaries, so the nearest parent holding content/tables wins.
    /// </summary>
    private static string FindFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "tables");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/tables not found above the test binaries");
    }
}

/// <summary>Collects what breaks the content rules, each named by file and row.</summary>
public sealed class Breaches
{
    private readonly List<string> items = [];

    public void Add(string file, int row, string what) => items.Add($"{file} row {row}: {what}");

    public void Add(string file, string what) => items.Add($"{file}: {what}");

    /// <summary>
    /// The text is built by the caller even when the check passes, so its expressions must be valid
    /// in both cases.
    /// </summary>
    public void Require(bool ok, string file, int row, string what)
    {
        if (!ok)
        {
            Add(file, row, what);
        }
    }

    public void Require(bool ok, string file, string what)
    {
        if (!ok)
        {
            Add(file, what);
        }
    }

    /// <summary>Fails with every breach listed.</summary>
    public void AssertNone()
    {
        if (items.Count > 0)
        {
            // The count is complete, but the list stops at 200 lines to keep the message readable.
            Assert.Fail($"{items.Count} content breaches:\n" + string.Join("\n", items.Take(200)));
        }
    }
}
