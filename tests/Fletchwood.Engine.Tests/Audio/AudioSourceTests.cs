/*
 * Checks AudioSource against a device that plays nothing and writes down what it was asked to
 * play. The constructor registers the device in the world, Source spawns a configured speaker
 * there, and the tests read the recorded voices back in playing order. Two tests leave this path:
 * one uses a world with no device registered, the other drives NullAudioDevice directly on a
 * hand-moved clock.
 */
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Engine.Tests.Audio;

/// <summary>Sources over a device: overlapping one-shots, a looped clip, and mute that keeps the place.</summary>
public sealed class AudioSourceTests
{
    private readonly World world = new();
    private readonly RecordingDevice device = new();

    public AudioSourceTests() => world.Services.Set<IAudioDevice>(device);

    [Fact]
    public void One_shots_overlap_and_a_looped_clip_plays_on_beside_them()
    {
        var source = Source(s =>
        {
            s.Clip = "lobby";
            s.Loop = true;
            s.PlayOnShow = true;
            s.Volume = 0.5f;
        });

        // A one-shot's volume is multiplied by the source's: 0.5 times the default gives 0.5, and
        // 0.5 x 0.5 gives 0.25.
        source.PlayOneShot("coin");
        source.PlayOneShot("coin", 0.5f);

        Assert.Equal(["lobby loop 0.5", "coin 0.5", "coin 0.25"], device.Played.Select(v => v.ToString()));
        Assert.All(device.Played, v => Assert.True(v.Playing));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Mute_silences_the_same_voice_without_restarting_it_and_reaches_new_one_shots()
    {
        var source = Source(s =>
        {
            s.Clip = "lobby";
            s.Loop = true;
        });
        source.Play();
        var music = device.Played.Single();

        source.Mute = true;
        // Started while the source is muted, so the first value written to this voice must be
        // true; otherwise the click would be heard.
        source.PlayOneShot("click");
        source.Mute = false;

        Assert.Same(music, device.Played[0]);
        Assert.True(music.Playing);
        Assert.False(music.Muted);
        // Two writes, one per change of Mute. The list would be longer if the source also wrote to
        // the voice when starting it.
        Assert.Equal([true, false], music.MutedHistory);
        Assert.True(device.Played[1].MutedHistory[0]);
    }

    [Fact]
    public void Hiding_or_destroying_the_object_stops_its_sounds_and_playing_again_restarts_the_clip()
    {
        var source = Source(s =>
        {
            s.Clip = "boss";
            s.Loop = true;
            s.PlayOnShow = true;
        });
        source.PlayOneShot("warning");

        source.GameObject.SetActive(false);
        Assert.All(device.Played, v => Assert.False(v.Playing));

        source.GameObject.SetActive(true);
        // Showing the object has already started a third voice through PlayOnShow. Play stops that
        // one and starts a fourth, hence the count of 4 and the silent voice at index 2.
        source.Play();
        Assert.Equal(4, device.Played.Count);
        Assert.False(device.Played[2].Playing);

        world.Destroy(source.GameObject);
        Assert.False(device.Played[3].Playing);
    }

    [Fact]
    public void Without_a_device_a_source_plays_on_in_silence()
    {
        // A separate world, because the shared one had its device registered in the constructor.
        var quiet = new World();
        var o = new GameObject("o");
        var source = o.Add(new AudioSource { Clip = "lobby", PlayOnShow = true });
        quiet.Spawn(o);

        source.PlayOneShot("coin");

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_silent_device_keeps_time_for_its_voices()
    {
        var clock = new FakeTimeProvider();
        var clips = new Clips(("coin", 0.5), ("lobby", 30));
        var silent = new NullAudioDevice(clips, clock);

        var coin = silent.Play("coin", 1, loop: false)!;
        var lobby = silent.Play("lobby", 1, loop: true)!;
        clock.Advance(TimeSpan.FromSeconds(0.4));
        Assert.True(coin.Playing);
        // The clock now stands at 0.6 s, past the coin's 0.5 s, so its voice has ended without a
        // call to Stop.
        clock.Advance(TimeSpan.FromSeconds(0.2));

        Assert.False(coin.Playing);
        Assert.True(lobby.Playing);
        Assert.Null(silent.Play("no such clip", 1, loop: false));
        Assert.False(silent.Available);
        // With no clip library the device still returns a voice, but one that is already over;
        // with a library, an unknown name gives null.
        Assert.False(new NullAudioDevice().Play("coin", 1, false)!.Playing);
    }

    private AudioSource Source(Action<AudioSource> set)
    {
        // The settings go in before the source is added and spawned, since PlayOnShow acts at the
        // spawn and needs Clip, Loop and Volume by then.
        var o = new GameObject("speaker");
        var s = new AudioSource();
        set(s);
        o.Add(s);
        world.Spawn(o);
        return s;
    }

    private sealed class Clips(params (string Name, double Seconds)[] clips) : IClipLibrary
    {
        public bool TryGet(string name, out AudioClipData clip)
        {
            // An unknown name yields the default tuple, whose Name is null: the clip then has no
            // samples and the method returns false. A known one gets 100 samples a second, so 0.5
            // s makes 50.
            var found = clips.FirstOrDefault(c => c.Name == name);
            clip = new AudioClipData(name, new short[(int)(found.Seconds * 100)], 100, 1);
            return found.Name is not null;
        }
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<Voice> Played { get; } = [];

        public bool Available => true;

        public IVoice? Play(string clip, float volume, bool loop)
        {
            var v = new Voice(clip, volume, loop);
            Played.Add(v);
            return v;
        }

        public sealed class Voice(string clip, float volume, bool loop) : IVoice
        {
            /// <summary>
            /// Starts false without passing through the setter, so MutedHistory holds just what the
            /// source wrote.
            /// </summary>
            private bool muted;

            public float Volume { get; set; } = volume;

            public List<bool> MutedHistory { get; } = [];

            public bool Muted
            {
                get => muted;
                set
                {
                    muted = value;
                    MutedHistory.Add(value);
                }
            }

            /// <summary>
            /// True from construction until Stop. A recorded one-shot does not run out by itself,
            /// so a voice found silent was stopped by the source.
            /// </summary>
            public bool Playing { get; private set; } = true;

            public void Stop() => Playing = false;

            public override string ToString() => loop ? $"{clip} loop {Volume}" : $"{clip} {Volume}";
        }
    }
}
