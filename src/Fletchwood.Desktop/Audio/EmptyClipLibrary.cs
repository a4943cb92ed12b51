using Fletchwood.Engine.Audio;

namespace Fletchwood.Desktop.Audio;

/// <summary>No clips: every sound asked for is absent.</summary>
internal sealed class EmptyClipLibrary : IClipLibrary
{
    public bool TryGet(string name, out AudioClipData clip)
    {
        clip = null!;
        return false;
    }
}
