/*
 * Checks how audio sources keep time, what the mixer reports, and what its output sounds like.
 * Tests of timing and news step the stage with Frames or Seconds and need no output. Tests of
 * sound call StartLoop first, which opens the output and waits for the tone, then take samples
 * through Listen. All of them use the one source that the constructor spawns, with a clip one
 * second long.
 */
namespace Engine.Tests.Audio;

public sealed class AudioMixerTests : StageTest
{
    private readonly AudioSource source;

    public AudioMixerTests() => source = new SceneObject("Speaker").Spawn().Add(new AudioSource
    {
        Group = "Effects",
        Clip = new AudioClip("Tone", RecipeTests.Compose("[Tone] loop=1\nwhistle 440 for=1 attack=.04 release=.04")),
    });

    /// <summary>
    /// The frames expected are the delay plus the shorter of the clip's length over the pitch and
    /// the given seconds, times 60: 0.5 + 0.25 seconds makes 45.
    /// </summary>
    [Theory]
    [InlineData(0, 1, float.PositiveInfinity, 60)]
    [InlineData(0.5f, 1, float.PositiveInfinity, 90)]
    [InlineData(0, 2, float.PositiveInfinity, 30)]
    [InlineData(0.5f, 1, 0.25f, 45)]
    public void ASourceKeepsTimeWithoutADevice(float _delay, float _pitch, float _seconds, int _frames)
    {
        source.Pitch = _pitch;
        source.PlayFor(_seconds, _delay);

        // A delayed start that is still waiting counts as playing, so that nothing starts it twice.
        Frames(1);
        Assert.True(source.IsPlaying);
        // Brings the count to one frame short of the expected end, and the two frames below go one
        // past it, so the end may fall a frame to either side.
        Frames(_frames - 2);
        Assert.True(source.IsPlaying);

        Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AHeldPlayWaitsInSilenceUntilItsHoldLetsGoAndAStopEndsTheWait()
    {
        List<MixerNews> news = [];
        AudioMixer.Current.News += news.Add;
        // The lambda captures this variable, so assigning it below changes what the hold answers.
        var held = true;
        source.Loop = true;
        source.PlayFor(float.PositiveInfinity, 0.5f, () => held);
        // Twice the delay goes by without a start, which shows that the delay does not run while
        // the hold lasts.
        Seconds(1);
        Assert.Equal((true, true, 0), (source.IsPlaying, source.IsHeld, news.Count));

        // Let go, it counts its delay from then, and a hold that answers true again does not stop it.
        held = false;
        // Still 0.05 seconds short of the delay counted from the release; the 0.1 seconds after it
        // carry the sound past its start.
        Seconds(0.45f);
        Assert.Equal((false, 0), (source.IsHeld, news.Count));
        Seconds(0.1f);
        held = true;
        Seconds(0.5f);
        Assert.Equal(MixerChange.Started, Assert.Single(news).Change);

        // This play is held from the outset and never starts, so the news below has no second
        // start.
        source.PlayFor(float.PositiveInfinity, 0, () => true);
        source.Stop();
        Frames(1);
        Assert.False(source.IsPlaying);
        // Delegates made from the same method of the same list are equal, so this removes the
        // handler added above.
        AudioMixer.Current.News -= news.Add;
        Assert.Equal([MixerChange.Started, MixerChange.Stopped], news.Select(static _news => _news.Change));
    }

    [Fact]
    public void ASeekMovesAPlayingSoundAndSetsWhereAStoppedOneStarts()
    {
        source.Loop = true;
        source.Time = 0.5f;
        source.Play();
        // Six frames are a tenth of a second, taking the time from 0.5 to 0.6.
        Frames(6);
        Assert.Equal(0.6f, source.Time, 3);

        source.Time = 0.25f;
        Frames(3);
        Assert.Equal(0.3f, source.Time, 3);

        // 0.3 plus 0.75 seconds is 1.05, which the loop wraps round to 0.05.
        Frames(45);
        Assert.Equal(0.05f, source.Time, 3);
    }

    [Theory]
    [InlineData(1, 440)]
    [InlineData(1.5f, 660)]
    public void TheDeviceHearsTheRightPitch(float _pitch, int _hertz)
    {
        source.Pitch = _pitch;
        StartLoop();
        var left = Listen(1).Left;
        // Counts the climbs through zero in one second of sound, one for each cycle. The margin of
        // 2 allows for cycles cut off at the ends.
        Assert.InRange(left.Zip(left.Skip(1)).Count(_pair => _pair is ( < 0, >= 0)), _hertz - 2, _hertz + 2);
    }

    [Fact]
    public void ASoundFadesWithDistanceAndLeansToItsSide()
    {
        var ear = new SceneObject("Ear").Spawn().Add(new AudioListener()).Owner;
        source.SpatialBlend = 1;
        StartLoop();
        var near = Listen(0.2f).Left.Max();

        ear.At(13, 0);
        // Thrown away, so that the levels have settled at the new distance before they are
        // measured.
        Listen(0.1f);
        var (left, right) = Listen(0.2f);
        // The left side must be at least 1.5 times as loud as the right, yet at most 0.8 times as
        // loud as it was close by.
        Assert.InRange(left.Max(), right.Max() * 1.5f, near * 0.8f);

        ear.At(21, 0);
        Listen(0.1f);
        Assert.Equal(0, Listen(0.1f).Left.Max());
    }

    [Fact]
    public void MutingAndStoppingEndInSilenceWithoutAClick()
    {
        StartLoop();
        var heard = Listen(0.1f).Left;
        // The steepest step of the plain tone is the yardstick: a click would show as a much
        // steeper one.
        var smoothest = Steepest(heard);

        AudioMixer.Current.SetDecibels("Effects", Decibels.SILENCE);
        // Joining all the recordings in one list also puts the seams between them, where the
        // volume changes, to the test.
        heard.AddRange(Listen(0.1f).Left);
        Assert.Equal((0, true), (heard[^1], source.IsPlaying));

        AudioMixer.Current.SetDecibels("Effects", 0);
        heard.AddRange(Listen(0.1f).Left);
        source.Stop();
        heard.AddRange(Listen(0.1f).Left);
        Assert.Equal(0, heard[^1]);
        Assert.InRange(Steepest(heard), 0, smoothest * 1.2f);
    }

    [Fact]
    public void AHeapOfSoundsNeverClips()
    {
        StartLoop();
        for (var i = 0; i < 40; i++) source.PlayOneShot(source.Clip);

        // The loop and its 40 copies must stay below full scale, and the lower bound shows that
        // they are not simply turned down to near silence.
        Assert.InRange(Listen(0.5f).Left.Max(MathF.Abs), 0.5f, 0.89f);
    }

    [Fact]
    public void TheMixerTellsOfStartsFadesJumpsEndsStopsSilencedGroupsAndPauses()
    {
        List<MixerNews> news = [];
        AudioMixer.Current.News += news.Add;
        source.Volume = 0.2f;
        source.Loop = true;
        source.Play(_delay: 0.5f);
        Seconds(0.45f);
        Assert.Empty(news);

        Seconds(0.1f);
        // Thirty steps of 0.02, one to a frame, raise the volume from 0.2 to 0.8 in half a second,
        // and they must be told of as a single fade.
        for (var step = 0; step < 30; step++)
        {
            source.Volume += 0.02f;
            Frames(1);
        }

        Frames(2);
        // A change within one frame is a fade that takes 0.00 seconds.
        source.Volume = 0.5f;
        Frames(2);
        AudioMixer.Current.SetDecibels("Effects", Decibels.SILENCE);
        // Setting the same level again must bring no news, so the list below has only one muted
        // entry for the group.
        AudioMixer.Current.SetDecibels("Effects", Decibels.SILENCE);
        source.Stop();
        Frames(1);
        AudioMixer.Current.SetDecibels("Effects", 0);
        source.Loop = false;
        // Cut off before the clip is over, this play is told of as Stopped, while the full one
        // after it is told of as Ended.
        source.PlayFor(0.2f);
        Seconds(0.3f);
        source.Play();
        Seconds(1.1f);
        // A one-shot played to its end is told of only as it starts, and nothing starts while the game is in the background.
        source.PlayOneShot(source.Clip);
        App.SetPaused(true);
        Frames(1);
        App.SetPaused(false);
        Seconds(1.1f);
        AudioMixer.Current.News -= news.Add;

        Assert.Equal(
            [
                "Started 0.20", "Faded 0.20 -> 0.80 in 0.50", "Faded 0.80 -> 0.50 in 0.00", "GroupChanged muted", "Stopped 0.50 muted",
                "GroupChanged", "Started 0.50", "Stopped 0.50", "Started 0.50", "Ended 0.50", "Paused muted", "Resumed", "Started 0.50",
            ],
            news.Select(static _news => _news.Change switch
            {
                MixerChange.Faded => FormattableString.Invariant($"Faded {_news.FromVolume:0.00} -> {_news.Volume:0.00} in {_news.Seconds:0.00}"),
                MixerChange.GroupChanged or MixerChange.Paused or MixerChange.Resumed => $"{_news.Change}{(_news.IsMuted ? " muted" : "")}",
                _ => FormattableString.Invariant($"{_news.Change} {_news.Volume:0.00}{(_news.IsMuted ? " muted" : "")}"),
            }));
        // Leaves out news that carries no clip.
        Assert.All(news.Where(static _news => _news.Clip is not null), _news => Assert.Equal(("Tone", false), (_news.Clip!.Key, _news.Clip.IsTune)));
    }

    /// <summary>
    /// The greatest jump between neighbouring samples. It needs at least two samples, since Max
    /// throws when there are no pairs.
    /// </summary>
    private static float Steepest(List<float> _samples) => _samples.Zip(_samples.Skip(1), (_a, _b) => MathF.Abs(_a - _b)).Max();

    /// <summary>
    /// Stands in for the device: steps the stage a frame at a time, mixes that frame's samples and
    /// splits them by channel. Sound therefore passes even when the result is thrown away.
    /// </summary>
    private static (List<float> Left, List<float> Right) Listen(float _seconds)
    {
        (List<float> Left, List<float> Right) heard = ([], []);
        // Holds one frame of stereo, with left samples at even places and right ones at odd: a
        // rate of 48000 at 60 frames a second would make 1600 numbers.
        var buffer = new float[2 * AudioMixer.SAMPLE_RATE / Time.FRAMES_PER_SECOND];
        for (var frame = 0; frame < _seconds * Time.FRAMES_PER_SECOND; frame++)
        {
            Frames(1);
            AudioMixer.Current.Mix(buffer);
            heard.Left.AddRange(buffer.Where((_, _index) => _index % 2 == 0));
            heard.Right.AddRange(buffer.Where((_, _index) => _index % 2 == 1));
        }

        return heard;
    }

    private void StartLoop()
    {
        AudioMixer.Current.OpenOutput();
        source.Loop = true;
        source.Play();
        // The samples may not be ready at first, so this mixes frame after frame until something
        // is heard, and fails after 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => Listen(Time.FRAME).Left.Max() > 0, TimeSpan.FromSeconds(30)));

        // A loop whose samples came late swells first.
        Listen(1);
    }
}
