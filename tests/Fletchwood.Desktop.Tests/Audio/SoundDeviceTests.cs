/*
 * Checks how long voices live, in real time: each test starts a 0.15 second tone as one-shots and
 * loops, sleeps past its length and looks at which voices still play. The first test drives
 * SoundDevice and is skipped unless the environment selects the silent output; the second drives
 * SilentDevice and needs no such setting. Both take their clip from ToneClips.
 */
using Fletchwood.Desktop.Audio;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Platform;

namespace Fletchwood.Desktop.Tests.Audio;

/// <summary>The sound device on the sound library's silent output (the test script sets it), and with no device at all.</summary>
public sealed class SoundDeviceTests
{
    [Fact]
    public void One_shots_overlap_and_end_loops_run_on_and_a_muted_loop_keeps_playing()
    {
        Assert.SkipUnless(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") == "null", "Needs the silent sound output (ALSOFT_DRIVERS=null, as test.sh sets).");
        var log = new MemoryLog();
        using var device = new SoundDevice(new ToneClips(), log);

        var first = device.Play(ToneClips.Blip, 1f, false)!;
        var second = device.Play(ToneClips.Blip, 0.5f, false)!;
        var loop = device.Play(ToneClips.Blip, 1f, true)!;
        Assert.True(device.Available, string.Join('\n', log.Lines));
        Assert.True(first.Playing && second.Playing && loop.Playing);
        Assert.Null(device.Play("no such clip", 1f, false));

        loop.Muted = true;
        // Sleeps 0.6 seconds, four clip lengths, so both one-shots have run out. The voice count
        // of 1 after Update then shows that ended voices are dropped while the muted loop still
        // counts.
        Thread.Sleep(TimeSpan.FromSeconds(ToneClips.Seconds * 4));
        device.Update();
        Assert.False(first.Playing);
        Assert.False(second.Playing);
        Assert.True(loop.Playing);
        Assert.Equal(1, device.VoiceCount);

        loop.Muted = false;
        loop.Stop();
        Assert.False(loop.Playing);
        Assert.Equal(0, log.ErrorCount);
    }

    [Fact]
    public void Without_a_device_voices_play_on_in_silence_for_their_length()
    {
        var device = new SilentDevice(new ToneClips());
        var shot = device.Play(ToneClips.Blip, 1f, false)!;
        var loop = device.Play(ToneClips.Blip, 1f, true)!;
        Assert.False(device.Available);
        Assert.True(shot.Playing);
        // Sleeps 0.3 seconds, two clip lengths. No Update follows, so the one-shot has to report
        // its own end.
        Thread.Sleep(TimeSpan.FromSeconds(ToneClips.Seconds * 2));
        Assert.False(shot.Playing);
        Assert.True(loop.Playing);
        loop.Stop();
        Assert.False(loop.Playing);
    }

    /// <summary>One short sine tone.</summary>
    internal sealed class ToneClips : IClipLibrary
    {
        public const string Blip = "blip";
        public const double Seconds = 0.15;
        private const int Rate = 22050;

        /// <summary>
        /// 22050 * 0.15 is 3307.5, cut to 3307 samples: about 66 cycles at 440 Hz, with a peak of
        /// 8000 that stays well inside the range of a short.
        /// </summary>
        private static readonly AudioClipData Clip = new(
            Blip,
            Enumerable.Range(0, (int)(Rate * Seconds)).Select(i => (short)(8000 * Math.Sin(i * 2 * Math.PI * 440 / Rate))).ToArray(),
            Rate,
            1);

        public bool TryGet(string name, out AudioClipData clip)
        {
            // The clip is set even for an unknown name; only the return value tells a hit from a
            // miss.
            clip = Clip;
            return name == Blip;
        }
    }
}
