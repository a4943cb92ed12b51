namespace Fletchwood.Media.Audio.Notes;

/// <summary>A fault in a note file, naming the file and line so that the author finds it at once.</summary>
public sealed class NoteFileException(string file, int line, string problem)
    : Exception($"{file} line {line}: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;
}
