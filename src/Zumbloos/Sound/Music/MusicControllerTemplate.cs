/*
 * Assembles the scene object of the music service: a flat soundtrack source, three spatial groups
 * placed along the room, and a factory for the party music. The sources come from BuildSource,
 * which loops them on the music mixer group and starts them at volume 0, leaving it to the
 * controller to raise them. The table of soundtracks is read from the built-in content at the same
 * time.
 */
using Zumbloos.Hub.Sequences;

namespace Zumbloos.Sound;

/// <summary>Builds the music service, with the room groups over the middle of the main room's areas.</summary>
public static class MusicControllerTemplate
{
    private const float GARDEN_X = -68;
    private const float ROOM_X = 12;
    private const float BEACH_X = 90;

    // A group is at its full volume for about a screen to either side.
    private const float FULL_VOLUME_DISTANCE = 20;
    /// <summary>
    /// Below the music falloffs of 45 and 75, so a place's ambience does not reach as far as its
    /// tune.
    /// </summary>
    private const float AMBIENCE_FALLOFF = 40;

    public static SceneObject Build()
    {
        var service = new SceneObject("MusicController");
        var room = service.AddChild("RoomMusic");
        service.Add(new MusicController
        {
            soundtracksData = ContentBundle.BuiltIn.Table<SoundtracksLoadData>("sounds/soundtracks"),
            sourceMusic = service.AddChild(BuildSource("Soundtrack")),
            sequenceSourceTemplate = BuildSequenceSource,
            mainMusic = room.Add(new MainGameMusic
            {
                gardenMusic = BuildGroup(room.AddChild("Garden", GARDEN_X), MainGameMusic.SIDE_SOURCES_FALLOFF),
                roomMusic = BuildGroup(room.AddChild("Room", ROOM_X), MainGameMusic.MAIN_SOURCE_FALLOFF),
                beachMusic = BuildGroup(room.AddChild("Beach", BEACH_X), MainGameMusic.SIDE_SOURCES_FALLOFF),
            }),
        });
        return service;
    }

    /// <summary>
    /// The position the place has now is stored as the initial one, to which MainGameMusic returns
    /// the group on a reset.
    /// </summary>
    private static MusicAndVolume BuildGroup(SceneObject _place, float _falloff) => new(
        _place.Transform.LocalPosition.XY,
        _place,
        _place.AddChild(BuildSource("Music", _spatialBlend: 1, _falloff)),
        _place.AddChild(BuildSource("Ambience", _spatialBlend: 1, AMBIENCE_FALLOFF)));

    /// <summary>
    /// Passes on a way to build sources and not a finished one, because the number of tracks is
    /// known only when Initialize runs. The tracks are flat until SetSpatialBlend changes them.
    /// </summary>
    private static SequenceAudioSource BuildSequenceSource(SequenceType _type) =>
        new SceneObject($"{_type}Music").Add(new SequenceAudioSource { template = () => BuildSource("Track") });

    private static AudioSource BuildSource(string _name, float _spatialBlend = 0, float _falloff = MainGameMusic.SIDE_SOURCES_FALLOFF) =>
        new SceneObject(_name).Add(new AudioSource
        {
            Group = MusicController.MUSIC_MIXER_VOLUME_TAG,
            Loop = true,
            Volume = 0,
            SpatialBlend = _spatialBlend,
            MinDistance = FULL_VOLUME_DISTANCE,
            MaxDistance = _falloff,
        });
}
