/*
 * Runs the same listing checks against the disk and the in-memory file system, so that code tested
 * on one can rely on the other. Both get identical absolute paths under a temporary folder, which
 * lets one expected list serve for both.
 */
using Fletchwood.Engine.Storage;

namespace Fletchwood.Engine.Tests.Storage;

public sealed class FileListingTests
{
    /// <summary>
    /// Holds a nested file, a file with another extension, and a folder ui2 whose name merely
    /// begins with ui.
    /// </summary>
    private static readonly string[] Layout = ["ui/a.svg", "ui/deep/b.svg", "ui/recolour.csv", "ui2/c.svg", "other/d.svg"];

    [Fact]
    public void Both_file_systems_list_the_same_files_below_a_folder_and_nothing_beside_it()
    {
        var root = Directory.CreateTempSubdirectory("listing").FullName;
        try
        {
            var memory = new MemoryFileSystem();
            foreach (var file in Layout)
            {
                var path = Path.Combine(root, file);
                // The folders are made for the disk's sake before the write.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                DiskFileSystem.Instance.WriteDurably(path, [1]);
                memory.WriteDurably(path, [1]);
            }

            string[] expected = [Path.Combine(root, "ui/a.svg"), Path.Combine(root, "ui/deep/b.svg")];
            foreach (IFileSystem files in new IFileSystem[] { DiskFileSystem.Instance, memory })
            {
                // The comparison includes the order of the paths.
                Assert.Equal(expected, files.FilesBelow(Path.Combine(root, "ui"), ".svg"));
                Assert.Equal(expected, files.FilesBelow(Path.Combine(root, "ui") + "/", ".svg"));
                Assert.Empty(files.FilesBelow(Path.Combine(root, "missing"), ".svg"));
            }
        }
        finally
        {
            // Removes the real files even when an assertion fails.
            Directory.Delete(root, recursive: true);
        }
    }
}
