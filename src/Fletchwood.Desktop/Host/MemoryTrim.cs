using System.Runtime.InteropServices;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// Gives memory back after a burst of work (a screen built, its pictures drawn, sounds made). The
/// runtime keeps the heap it grew to, and with the steady hunt allocating little it would not collect
/// again for minutes; so once enough has been allocated since the last trim and the game has been
/// quiet for a moment (no input, little allocation), the collector compacts and returns its free
/// memory, and the C heap returns its own. That costs one pause of some tens of milliseconds, which
/// falls while nobody is touching the game.
/// </summary>
internal sealed partial class MemoryTrim(long burstBytes = MemoryTrim.DefaultBurstBytes, TimeSpan? quiet = null)
{
    public const long DefaultBurstBytes = 64L << 20;

    /// <summary>Allocation within the quiet time that still counts as quiet: the hunt alone makes a few hundred kilobytes.</summary>
    public const long QuietBytes = 2L << 20;

    public static readonly TimeSpan DefaultQuiet = TimeSpan.FromSeconds(2);

    private readonly TimeSpan quiet = quiet ?? DefaultQuiet;
    private long trimmedAt;
    private long quietFromBytes;
    private TimeSpan quietFrom;

    /// <summary>How many times memory has been given back.</summary>
    public int Trims { get; private set; }

    /// <summary>
    /// Called once a frame with the bytes allocated since the start, the loop's clock and whether the
    /// player did anything; true when it is time to trim (the caller then calls <see cref="Trim"/>).
    /// </summary>
    public bool Due(long allocated, TimeSpan now, bool input)
    {
        if (input || allocated - quietFromBytes > QuietBytes)
        {
            quietFrom = now;
            quietFromBytes = allocated;
        }

        return allocated - trimmedAt >= burstBytes && now - quietFrom >= quiet;
    }

    /// <summary>Compacts the managed heap and returns free memory to the system; <paramref name="allocated"/> restarts the count.</summary>
    public void Trim(Func<long> allocated)
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            TrimCHeap();
        }

        trimmedAt = quietFromBytes = allocated();
        Trims++;
    }

    private static void TrimCHeap()
    {
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without it keeps its heap as it is.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
