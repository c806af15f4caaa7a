/*
 * Plays three named chimes through one shared helper, each as a spatial sound at the x its caller
 * gives; they differ only in clip and volume.
 */
using Zumbloos.Sound;

namespace MiniGames.Flying;

/// <summary>The level map's own chimes: a new star, a world opening, and the flyer setting off.</summary>
public sealed class FlyingMapSounds
{
    private readonly LoadableSound starPop = LoadableSound.Named("FlyingMapStarPop");
    private readonly LoadableSound worldOpen = LoadableSound.Named("FlyingMapWorldOpen");
    private readonly LoadableSound takeOff = LoadableSound.Named("FlyingMapTakeOff");

    public void PlayStarPop(float _x) => Play(starPop, 0.5f, _x);

    public void PlayWorldOpen(float _x) => Play(worldOpen, 0.4f, _x);

    public void PlayTakeOff(float _x) => Play(takeOff, 0.5f, _x);

    /// <summary>
    /// Exempt from the muting around scene changes, since the flyer may set off just before a level
    /// loads.
    /// </summary>
    private static void Play(LoadableSound _sound, float _volume, float _x) => SoundController.Instance.PlayAudioFromData(
        _sound, _volume, _isSpatial: true, _x, _customPitch: 1, _ignoreSceneTransitionMuting: true);
}
