/*
 * Parses a note file in one pass, line by line, into a Song. Parse strips comments and blank lines
 * and feeds the rest to a Reader, which keeps at most one block open: a voice, or a note body for
 * a pattern or track. A block is stored when the next one starts or the file finishes. Problems
 * travel back as texts and become a NoteFileException with the line number. Names must be defined
 * above their use, because lookups see only what has been read so far.
 */
namespace Fletchwood.Media.Audio.Notes;

/// <summary>
/// Reads a note file: a header of song settings, then blocks of voices, patterns and tracks.
/// The format is described in content/audio/README.md.
/// </summary>
public static class NoteFile
{
    public const string Extension = ".notes";

    public static Song Parse(string name, string text)
    {
        var reader = new Reader(name);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trim also takes off the carriage return that splitting at \n leaves on Windows line
            // ends.
            var line = WithoutComment(lines[i]).Trim();
            if (line.Length > 0)
            {
                reader.Read(line, i + 1);
            }
        }

        return reader.Finish(lines.Length);
    }

    /// <summary>A comment is a word that starts with #, so that sharps such as C#5 stay notes.</summary>
    private static string WithoutComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }

        return line;
    }

    private sealed class Reader(string file)
    {
        private readonly Song song = new() { Name = file };
        private readonly Dictionary<string, Voice> voices = [];
        private readonly Dictionary<string, Pattern> patterns = [];
        private Voice? voice;
        private NoteBody? body;
        private string? patternName;
        private Voice[] trackVoices = [];
        private int blockLine;

        public void Read(string line, int number)
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words[0] is "voice" or "pattern" or "track")
            {
                blockLine = number;
            }

            // The order matters: block keywords win over an open block, and an open block wins
            // over the header. Once a block has started, one is open until the end, so song
            // settings are read only before the first block, and a word such as echo then means
            // the voice's setting.
            var problem = words[0] switch
            {
                "voice" => StartVoice(words),
                "pattern" => StartPattern(words),
                "track" => StartTrack(words),
                _ when voice is not null => Prefix(words[0], VoiceLines.Apply(voice, words[0], words[1..])),
                _ when body is not null => ReadNotes(line, number),
                _ => Prefix(words[0], SongLines.Apply(song, words[0], words[1..])),
            };

            if (problem is not null)
            {
                throw new NoteFileException(file, number, problem);
            }
        }

        public Song Finish(int lastLine)
        {
            // No further keyword closes the last block, so without this its track would be missing
            // from the song and the check.
            Close();
            var (line, problem) = SongLines.Check(song);
            return problem is null ? song : throw new NoteFileException(file, line ?? lastLine, problem);
        }

        private string? ReadNotes(string line, int number)
        {
            // The switch comes here only with a body open. Faults in the notes are thrown by the
            // body itself, so there is no problem to return.
            body!.Read(line, number);
            return null;
        }

        private string? StartVoice(string[] words)
        {
            Close();
            // The dictionary and the field hold the same object, so the setting lines that follow
            // change the stored voice.
            if (words.Length != 2 || !voices.TryAdd(words[1], voice = new Voice { Name = words[1] }))
            {
                return "voice takes one new name";
            }

            return null;
        }

        private string? StartPattern(string[] words)
        {
            Close();
            if (words.Length != 2 || patterns.ContainsKey(words[1]))
            {
                return "pattern takes one new name";
            }

            // The name also tells Close to store a pattern, not a track. It joins the dictionary
            // only then, so a pattern cannot play itself.
            patternName = words[1];
            body = new NoteBody(file, song.Meter, patterns);
            return null;
        }

        private string? StartTrack(string[] words)
        {
            Close();
            // Stays null when each name is known, which leaves a bare "track" to the first message
            // below.
            var unknown = words.Skip(1).FirstOrDefault(w => !voices.ContainsKey(w));
            if (words.Length < 2 || unknown is not null)
            {
                return unknown is null ? "track names the voices that play it" : $"unknown voice '{unknown}'";
            }

            trackVoices = [.. words.Skip(1).Select(w => voices[w])];
            body = new NoteBody(file, song.Meter, patterns);
            return null;
        }

        /// <summary>
        /// Start methods call this before setting their own state, since it clears the open block.
        /// With no body open it stores nothing.
        /// </summary>
        private void Close()
        {
            if (body is not null)
            {
                var played = body.Finish();
                if (patternName is null)
                {
                    song.Tracks.Add(new Track(trackVoices, played.Notes, played.Length, blockLine));
                }
                else
                {
                    patterns[patternName] = played;
                }
            }

            (voice, body, patternName) = (null, null, null);
        }

        private static string? Prefix(string keyword, string? problem) =>
            problem is null ? null : $"{keyword}: {problem}";
    }
}
