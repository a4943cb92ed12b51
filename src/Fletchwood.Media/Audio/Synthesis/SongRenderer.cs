using Fletchwood.Engine.Audio;
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>Turns a parsed note file into PCM: notes, then echo and reverb, then the loop fold or the trim, then the level.</summary>
public static class SongRenderer
{
    private const double SilenceDb = -66;
    private const int FadeSamples = 96;
    private const int Stretch = 3;

    public static AudioClipData Render(Song song) =>
        new(song.Name, Mix(song).ToPcm(song.LevelDb), Synth.SampleRate, Synth.Channels);

    internal static StereoBuffer Mix(Song song)
    {
        var spb = song.SecondsPerBeat;
        var period = (int)Math.Round(song.Length * spb * Synth.SampleRate);
        var voices = song.Tracks.SelectMany(t => t.Voices).ToList();
        var notesEnd = song.Tracks.Max(t => t.Voices.Max(v =>
            t.Notes.Select(n => (n.Start * spb) + NoteSynth.Duration(v, n.Length * spb)).DefaultIfEmpty(0).Max()));
        var echoes = voices.Any(v => v.EchoSend > 0);
        var reverb = voices.Any(v => v.ReverbSend > 0);
        var tail = (echoes ? Echo.Tail(song.EchoBeats * spb, song.EchoFeedback) : 0) + (reverb ? Reverb.Tail : 0);
        var length = (int)Math.Ceiling((notesEnd + tail) * Synth.SampleRate) + 1;

        var mix = new StereoBuffer(Math.Max(length, period));
        var echoSend = new float[mix.Length];
        var reverbSend = new float[mix.Length];
        PlayNotes(song, mix, echoSend, reverbSend);
        if (echoes)
        {
            Echo.Apply(echoSend, (int)Math.Round(song.EchoBeats * spb * Synth.SampleRate), song.EchoFeedback, mix.Left, mix.Right);
        }

        if (reverb)
        {
            Reverb.Apply(reverbSend, song.Room, song.RoomDamping, mix.Left, mix.Right);
        }

        mix.BlockDc();
        if (song.Loop)
        {
            mix.Fold(period);
        }
        else
        {
            mix.Trim(SilenceDb, FadeSamples);
        }

        return mix;
    }

    /// <summary>
    /// Renders the notes in stretches of time on worker threads, each into its own block, and adds the blocks
    /// in order so that the sum, and so every sample, is the same on every run.
    /// </summary>
    private static void PlayNotes(Song song, StereoBuffer mix, float[] echoSend, float[] reverbSend)
    {
        var spb = song.SecondsPerBeat;
        var stretch = Stretch * Synth.SampleRate;
        var jobs = new List<NoteJob>();
        for (var t = 0; t < song.Tracks.Count; t++)
        {
            var track = song.Tracks[t];
            for (var v = 0; v < track.Voices.Count; v++)
            {
                for (var n = 0; n < track.Notes.Count; n++)
                {
                    var start = (int)Math.Round(track.Notes[n].Start * spb * Synth.SampleRate);
                    jobs.Add(new NoteJob(track.Voices[v], track.Notes[n], start, NoteSeed(song.Seed, t, n, v)));
                }
            }
        }

        var groups = jobs.GroupBy(j => j.Start / stretch).OrderBy(g => g.Key).Select(g => g.ToArray()).ToArray();
        var blocks = new NoteBlock[groups.Length];
        Parallel.For(0, groups.Length, g => blocks[g] = NoteBlock.Render(groups[g], spb, mix.Length));
        foreach (var block in blocks)
        {
            block.AddTo(mix, echoSend, reverbSend);
        }
    }

    /// <summary>A fixed seed per note, so that every render of a file is the same to the sample.</summary>
    private static uint NoteSeed(uint song, int track, int note, int voice)
    {
        var h = song;
        foreach (var part in (ReadOnlySpan<int>)[track, note, voice])
        {
            h = (h ^ (uint)part) * 16777619u;
            h ^= h >> 15;
        }

        return h | 1;
    }

}
