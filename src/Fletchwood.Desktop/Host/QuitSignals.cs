using System.Runtime.InteropServices;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// SIGTERM and SIGINT ask the loop to quit the same way closing the window does: the handler only
/// raises a flag, and the loop exits from its own frame.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                requested = true;
            }));
        }
    }

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var r in registrations)
        {
            r.Dispose();
        }
    }
}
