namespace Fletchwood.Media.Audio;

/// <summary>What a library that makes its clips in the background can say about one still being made.</summary>
public interface IClipReadiness
{
    /// <summary>True when the library has the clip, made or not.</summary>
    bool Has(string name);

    bool IsReady(string name);

    /// <summary>Starts making the clip on a worker if nothing is making it yet.</summary>
    void Prepare(string name);
}
