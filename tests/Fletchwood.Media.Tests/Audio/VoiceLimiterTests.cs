/*
 * Drives VoiceLimiter against a fake device and a clock that moves only when a test advances it,
 * so the retrigger window and the voice cap are exercised without real time. A test calls Play,
 * moves the clock, then reads the device's Started list and the voices' Stopped flags to see what
 * reached the device. xUnit builds the class anew for each test, so clock, device and limiter
 * carry nothing over. The last test makes a second limiter that also asks whether a clip is ready;
 * there a waiting loop starts only through Update.
 */
using Fletchwood.Engine.Audio;
using Fletchwood.Media.Audio;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Media.Tests.Audio;

public sealed class VoiceLimiterTests
{
    private readonly FakeTimeProvider time = new();
    private readonly FakeDevice device = new();
    private readonly VoiceLimiter limiter;

    /// <summary>
    /// The cap test counts on three voices per clip: its fourth play is the first one over.
    /// </summary>
    public VoiceLimiterTests() => limiter = new VoiceLimiter(device, time, voicesPerClip: 3);

    [Fact]
    public void A_retrigger_within_a_few_milliseconds_joins_the_voice_just_started()
    {
        var first = limiter.Play("hit", 0.5f, loop: false);
        // Ten milliseconds lie inside the retrigger window, so the second "hit" returns the first
        // voice, now at volume 0.8. "coin" comes at the same moment but is another clip, so it
        // gets its own voice.
        time.Advance(TimeSpan.FromMilliseconds(10));
        var second = limiter.Play("hit", 0.8f, loop: false);
        var other = limiter.Play("coin", 0.5f, loop: false);

        Assert.Same(first, second);
        Assert.Equal(0.8f, first!.Volume);
        Assert.Equal(["hit", "coin"], device.Started.Select(v => v.Clip));

        // With the 10 ms before it, the first voice is now older than the window, so the next play
        // must start a new one.
        time.Advance(VoiceLimiter.RetriggerWindow);
        Assert.NotSame(first, limiter.Play("hit", 0.5f, loop: false));
    }

    [Fact]
    public void Past_the_cap_the_oldest_voice_of_the_clip_gives_way_and_finished_ones_do_not_count()
    {
        // ToList runs the four plays once, in order; a lazy query would play them again at each
        // enumeration.
        var voices = Enumerable.Range(0, 4).Select(_ => Step(limiter.Play("hit", 1, loop: false))).ToList();

        Assert.True(((FakeVoice)voices[0]).Stopped);
        Assert.All(voices.Skip(1), v => Assert.False(((FakeVoice)v).Stopped));

        ((FakeVoice)voices[1]).Finish();
        // Voice 0 was stopped and voice 1 has finished, so only 2 and 3 still count. The new voice
        // makes three, which is within the cap, and voice 2 must survive.
        Step(limiter.Play("hit", 1, loop: false));
        Assert.False(((FakeVoice)voices[2]).Stopped);
    }

    [Fact]
    public void Loops_and_missing_clips_pass_straight_through()
    {
        var music = limiter.Play("music", 1, loop: true);
        var again = limiter.Play("music", 1, loop: true);
        // Set after both loops have started, so only the "nothing" plays meet a device that
        // returns null. The clock stands still between those two, so a failed play must not leave
        // a voice to join.
        device.Missing = true;

        Assert.NotSame(music, again);
        Assert.Null(limiter.Play("nothing", 1, loop: false));
        Assert.Null(limiter.Play("nothing", 1, loop: false));
    }

    [Fact]
    public void Nothing_waits_for_a_clip_still_being_made_and_a_loop_starts_once_it_is_ready()
    {
        var making = new FakeReadiness { Making = { "music", "hit" } };
        var waiting = new VoiceLimiter(device, time, clips: making);

        Assert.Null(waiting.Play("hit", 1, loop: false));
        // The one-shot above gave null, but a loop gets a handle at once. Volume and mute set on
        // it are kept until the device voice exists.
        var music = waiting.Play("music", 0.7f, loop: true)!;
        music.Muted = true;
        var dropped = waiting.Play("music", 1, loop: true)!;
        // A loop stopped while it waits must never reach the device, which is why a single start
        // is expected after Update.
        dropped.Stop();
        Assert.Empty(device.Started);
        Assert.Equal(["hit", "music", "music"], making.Prepared);
        Assert.True(music.Playing);

        making.Making.Clear();
        waiting.Update();
        var started = Assert.Single(device.Started);
        Assert.True(music.Playing);
        Assert.Equal(("music", 0.7f, true), (started.Clip, started.Volume, started.Muted));
        // The handle now stands for the device voice, so stopping it must stop that voice too.
        music.Stop();
        Assert.True(started.Stopped);
        Assert.NotNull(waiting.Play("hit", 1, loop: false));
    }

    private IVoice Step(IVoice? voice)
    {
        // The step has to be longer than the retrigger window, or the cap test's plays would join
        // into one voice.
        time.Advance(TimeSpan.FromMilliseconds(50));
        return voice!;
    }

    private sealed class FakeReadiness : IClipReadiness
    {
        public HashSet<string> Making { get; } = [];

        public List<string> Prepared { get; } = [];

        public bool Has(string name) => true;

        /// <summary>
        /// Worked out from Making at each call, so clearing the set makes the clips ready at once.
        /// </summary>
        public bool IsReady(string name) => !Making.Contains(name);

        public void Prepare(string name) => Prepared.Add(name);
    }

    private sealed class FakeDevice : IAudioDevice
    {
        public List<FakeVoice> Started { get; } = [];

        public bool Missing { get; set; }

        public bool Available => true;

        public IVoice? Play(string clip, float volume, bool loop)
        {
            // A missing clip leaves no entry in Started, which therefore lists only voices that
            // were really made.
            if (Missing)
            {
                return null;
            }

            var voice = new FakeVoice(clip) { Volume = volume };
            Started.Add(voice);
            return voice;
        }
    }

    private sealed class FakeVoice(string clip) : IVoice
    {
        public string Clip => clip;

        public bool Stopped { get; private set; }

        public float Volume { get; set; }

        public bool Muted { get; set; }

        /// <summary>
        /// Stopped and finished are kept apart so that a test can tell a voice the limiter cut off
        /// from one that ran to its end. Time alone never ends a fake voice.
        /// </summary>
        public bool Playing => !Stopped && !finished;

        private bool finished;

        public void Finish() => finished = true;

        public void Stop() => Stopped = true;
    }
}
