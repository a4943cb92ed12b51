/*
 * Renders a group of notes into private buffers covering only the span they occupy, then adds that
 * span to the shared mix. Render sizes the block, has NoteSynth write each note into one scratch
 * buffer, and pans and sends it through Add. Since Render touches no shared buffer, blocks can be
 * built in parallel; AddTo writes to the mix and must run for one block at a time.
 */
using Fletchwood.Media.Audio.Notes;

namespace Fletchwood.Media.Audio.Synthesis;

/// <summary>One note to render: which voice, when, and the seed of its noise.</summary>
internal readonly record struct NoteJob(Voice Voice, NoteEvent Note, int Start, uint Seed);

/// <summary>The dry sound of a stretch of notes, with its sends, waiting to be added to the mix.</summary>
internal sealed class NoteBlock
{
    private readonly int offset;
    private readonly float[] left;
    private readonly float[] right;
    private readonly float[] echo;
    private readonly float[] reverb;

    private NoteBlock(int offset, int length)
    {
        this.offset = offset;
        (left, right, echo, reverb) = (new float[length], new float[length], new float[length], new float[length]);
    }

    public static NoteBlock Render(NoteJob[] jobs, double secondsPerBeat, int mixLength)
    {
        var offset = jobs.Min(j => j.Start);
        var lengths = jobs.Select(j => (int)Math.Ceiling(NoteSynth.Duration(j.Voice, j.Note.Length * secondsPerBeat) * Synth.SampleRate) + 1).ToArray();
        // Notes ringing past the mix are cut here, which also keeps AddTo inside the mix arrays.
        var end = Math.Min(mixLength, jobs.Select((j, i) => j.Start + lengths[i]).Max());
        var block = new NoteBlock(offset, end - offset);
        // One scratch buffer fits the longest note and is reused uncleared: Render overwrites the
        // first count samples and Add reads no further.
        var scratch = new float[lengths.Max()];
        foreach (var job in jobs)
        {
            var count = NoteSynth.Render(job.Voice, job.Note, job.Note.Length * secondsPerBeat, job.Seed, scratch);
            block.Add(job, scratch, Math.Min(count, end - job.Start));
        }

        return block;
    }

    /// <summary>
    /// Adds rather than assigns, because a note's release can run on into the span of the next
    /// block.
    /// </summary>
    public void AddTo(StereoBuffer mix, float[] echoSend, float[] reverbSend)
    {
        for (var i = 0; i < left.Length; i++)
        {
            mix.Left[offset + i] += left[i];
            mix.Right[offset + i] += right[i];
            echoSend[offset + i] += echo[i];
            reverbSend[offset + i] += reverb[i];
        }
    }

    private void Add(NoteJob job, float[] sound, int count)
    {
        var (toLeft, toRight) = PanGains(job.Voice.Pan);
        var at = job.Start - offset;
        for (var i = 0; i < count; i++)
        {
            var s = sound[i];
            left[at + i] += s * toLeft;
            right[at + i] += s * toRight;
            echo[at + i] += s * job.Voice.EchoSend;
            reverb[at + i] += s * job.Voice.ReverbSend;
        }
    }

    /// <summary>Equal-power panning, unity in the centre.</summary>
    private static (float Left, float Right) PanGains(float pan)
    {
        // Pan -1 gives angle 0, so left gets 1.414 and right 0; pan 0 gives 45 degrees, where
        // 0.707 times 1.414 leaves both at 1.
        var angle = (pan + 1) * Math.PI / 4;
        return ((float)(Math.Cos(angle) * Math.Sqrt(2)), (float)(Math.Sin(angle) * Math.Sqrt(2)));
    }
}
