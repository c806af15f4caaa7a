/*
 * Drives the music controller through whole fades and checks what its sources hold afterwards.
 * Each test opens a SoundSession, asks for a track or a stop, and then lets session.Play advance
 * the game, since fades move only as the session runs. The room's music lives in several groups
 * under MainMusic, while the intro, jumper and dress-up tunes play on the one sourceMusic. Most
 * tests end by checking that nothing was logged as an error.
 */
using Zumbloos.Hub.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Tests.Sound;

public sealed class MusicControllerTests
{
    private static MusicController Music => MusicController.Instance;

    [Fact]
    public void ASoundtrackStartedDuringAFadeOutIsNotStoppedByIt() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        Music.PlayMusic(Track.Intro);
        session.Play(21);
        // Half volume after 21 steps puts a full fade at about 40, which is what the step counts
        // below rely on.
        Assert.Equal(0.5f, Music.sourceMusic.Volume, 0.01f);

        Music.StopCurrentTrack();
        session.Play(20);
        // The new track comes in halfway through the fade-out. The 60 steps that follow outlast
        // that fade, so a stop left pending at its end would have cleared the clip by then.
        Music.PlayMusic(Track.Jumper);
        session.Play(60);
        Assert.Equal(("JumperTune", true, 1), (Music.sourceMusic.Clip?.Name, Music.sourceMusic.IsPlaying, Music.sourceMusic.Volume));

        Music.StopCurrentTrack();
        session.Play(45);
        Assert.Null(Music.sourceMusic.Clip);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void TheDressUpTuneIsATuneOfItsOwnAfterTheRoomsAndFadesAwayAlone() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        Music.PlayMusic(Track.Main);
        session.Play(60);
        Music.StopCurrentTrack();
        session.Play(60);
        Music.PlayMusic(Track.Mask);
        session.Play(90);
        Assert.Equal(("MaskTune", true), (Music.sourceMusic.Clip?.Name, Music.sourceMusic.IsPlaying));
        // A room source may still be running here as long as its volume is at most 0.01.
        Assert.All(Music.MainMusic.AllSources.Values.SelectMany(_group => _group.Sources), _source => Assert.False(_source.IsPlaying && _source.Volume > 0.01f));

        Music.StopCurrentTrack();
        session.Play(60);
        Assert.Null(Music.sourceMusic.Clip);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void TheRoomsGroupsPlayInStepAndBlendAlongItWithoutAGap() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        Music.PlayMusic(Track.Main);
        session.Play(70);
        // Asking for the track that is already playing must leave the groups in step and at full
        // volume.
        Music.PlayMusic(Track.Main);

        var groups = Music.MainMusic.AllSources;
        // One distinct pair of time and clip length means that all groups share one position in
        // loops of equal length.
        Assert.Single(groups.Values.DistinctBy(_group => (_group.MainSource.Time, _group.MainSource.Clip!.Length)));
        Assert.All(groups.Values.SelectMany(_group => _group.Sources), _source => Assert.Equal(1, _source.Volume, 0.001f));
        Assert.Equal([WorldTypeMusic.Garden, WorldTypeMusic.Room, WorldTypeMusic.Beach], [LoudestAt(-75), LoudestAt(0), LoudestAt(100)]);
        // Covers each whole position from -90 to 107: somewhere between two groups both are
        // quieter, but the louder one must not fall below 0.45.
        Assert.All(Enumerable.Range(-90, 198), _x => Assert.InRange(groups.Values.Max(_group => Heard(_group, _x)), 0.45f, 1.01f));

        WorldTypeMusic LoudestAt(float _x) => groups.MaxBy(_group => Heard(_group.Value, _x)).Key;

        // A reach of (1, 1) has the length √2, so the division turns full strength into 1.
        static float Heard(MusicAndVolume _group, float _x) => _group.MainSource.Reach(new Vector3(_x, 2, -10)).Length() / MathF.Sqrt(2);
    });

    [Fact]
    public void APartyUnlockedInTheRoomComesInOnTheBeatAndLeavesWithTheRoom() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var (room, beach) = (Music.MainMusic.roomMusic.MainSource, Music.MainMusic.beachMusic.MainSource);
        Music.PlayMusic(Track.Main);
        session.Play(100);
        Assert.False(Music.TryGetSequenceAudioClip(SequenceType.Birthday, 0, out _));

        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        Music.PlaySequenceMusic(SequenceType.Birthday);
        session.Play(60);
        Music.TryGetSequenceAudioClip(SequenceType.Birthday, 0, out var clip);
        Music.TryGetSequenceAudioTime(SequenceType.Birthday, 0, out var time);
        // The tuple is compared exactly, so the party clip must stand at the very time of the
        // room's, not merely near it, while the room gives way to 0.45.
        Assert.Equal((room.Clip!.Length, room.Time, 0.45f), (clip?.Length, time, room.Volume));
        Assert.Equal(1, beach.Volume, 0.001f);

        Music.StopCurrentTrack();
        session.Play(70);
        // Both halves must be false: the room is silent and the party no longer offers a clip.
        Assert.False(room.IsPlaying || Music.TryGetSequenceAudioClip(SequenceType.Birthday, 0, out _));
        Assert.Empty(session.Errors);
    });
}
