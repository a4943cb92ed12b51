/*
 * Applies header lines to a Song and checks the song once it is complete. Apply parses the
 * arguments, then picks the setting by keyword and value pattern; it returns null or a problem
 * text, as Check does in its pair. The reader calls Apply per line and Check once, after the last
 * block is closed, because Check needs the finished tracks.
 */
namespace Fletchwood.Media.Audio.Notes;

/// <summary>The header settings of a note file, and the checks on the whole song.</summary>
internal static class SongLines
{
    private const double LengthTolerance = 1e-6;

    public static string? Apply(Song song, string keyword, string[] args)
    {
        var values = new double[args.Length];
        // All pulls the lazy Select one item at a time, and each parse fills its slot in values.
        // It stops at the first failure, so values is complete only past this test.
        if (!args.Select((a, i) => Numbers.TryParse(a, out values[i])).All(ok => ok))
        {
            return "takes numbers";
        }

        // The guards hold the count and range of values. A known keyword whose guard fails drops
        // to the arm that lists the names, so a new setting must be added there too.
        return keyword switch
        {
            "tempo" when values is [> 0] => Done(() => song.Tempo = values[0]),
            "meter" when values is [>= 1] => Done(() => song.Meter = (int)values[0]),
            "loop" when values.Length == 0 => Done(() => song.Loop = true),
            "level" when values is [<= 0] => Done(() => song.LevelDb = values[0]),
            "room" when values is [>= 0 and <= 1] or [>= 0 and <= 1, >= 0 and <= 1] => Done(() =>
                (song.Room, song.RoomDamping) = (values[0], values.Length == 2 ? values[1] : song.RoomDamping)),
            "echo" when values is [> 0, >= 0 and < 1] => Done(() =>
                (song.EchoBeats, song.EchoFeedback) = (values[0], values[1])),
            "seed" when values is [>= 0] => Done(() => song.Seed = (uint)values[0]),
            "tempo" or "meter" or "loop" or "level" or "room" or "echo" or "seed" => "wrong number or range of values",
            _ => "unknown setting (voice, pattern and track start blocks)",
        };
    }

    /// <summary>The first fault of the whole song and the line of the track at fault, if any.</summary>
    public static (int? Line, string? Problem) Check(Song song)
    {
        if (song.Tracks.Count == 0 || song.Tracks.All(t => t.Notes.Count == 0))
        {
            return (null, "the file plays no notes");
        }

        if (!song.Loop)
        {
            return (null, null);
        }

        // The longest track sets the length, so it is a shorter one that gets reported: 12 beats
        // of 16, say.
        var length = song.Length;
        var uneven = song.Tracks.FirstOrDefault(t => Math.Abs(t.Length - length) > LengthTolerance);
        return uneven is not null
            ? (uneven.Line, $"a loop's tracks must be equally long: this one runs {uneven.Length:0.###} beats of {length:0.###}")
            : (null, null);
    }

    private static string? Done(Action apply)
    {
        apply();
        return null;
    }
}
