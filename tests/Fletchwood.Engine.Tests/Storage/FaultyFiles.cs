using Fletchwood.Engine.Storage;

namespace Fletchwood.Engine.Tests.Storage;

/// <summary>The process ended here: nothing after this point of the commit happened.</summary>
internal sealed class SimulatedKill : Exception;

/// <summary>
/// Files in memory that fail at one chosen step of the writing operations: a failed write
/// (full disk) throws <see cref="IOException"/>, a kill throws <see cref="SimulatedKill"/>. A write
/// that stops leaves a torn prefix; a replace is two steps, so a kill can land between them.
/// </summary>
internal sealed class FaultyFiles : MemoryFileSystem
{
    public int FaultAt { get; set; }

    public bool Kill { get; set; }

    /// <summary>How much of a torn write reaches the file (0 to 1).</summary>
    public double TornFraction { get; set; } = 0.5;

    public int Steps { get; private set; }

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        var torn = bytes[..(int)(bytes.Length * TornFraction)].ToArray();
        Step(() => base.WriteDurably(path, torn));
        base.WriteDurably(path, bytes);
    }

    public override void Replace(string source, string destination, string backup)
    {
        Step();
        if (Exists(destination))
        {
            Rename(destination, backup);
        }

        Step();
        Rename(source, destination);
    }

    public override void Move(string source, string destination)
    {
        Step();
        base.Move(source, destination);
    }

    private void Step(Action? partialEffect = null)
    {
        if (++Steps != FaultAt)
        {
            return;
        }

        partialEffect?.Invoke();
        throw Kill ? new SimulatedKill() : new IOException("No space left on device");
    }
}
