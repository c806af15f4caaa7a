/*
 * Plays the drum's hum on two looping sources, with activeTrack naming the one that is faded in.
 * PlayWashingSound makes the pair when needed, gives the other source the new clip and swaps the
 * two volumes; ChangeDrum can hand it the index of the animation it has just picked, so that sight
 * and sound match. StopWashingSounds lets go of both sources, and the next sound played makes a
 * new pair.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.WashingMachine;

// The drum's hum: two loops that cross-fade, so that a change of clip never cuts.
public sealed partial class ToyWashingMachine
{
    private AudioSource? washingTrack01;
    private AudioSource? washingTrack02;
    private AudioSource? activeTrack;

    private static SoundController Sounds => SoundController.Instance;

    /// <summary>The clip of the drum's hum that is faded in, if any.</summary>
    public AudioClip? WashingClip => activeTrack?.Clip;

    private void SetAudioSources()
    {
        if (washingTrack01 is { IsAlive: true } && washingTrack02 is { IsAlive: true }) return;
        washingTrack01 = PlayHum();
        washingTrack02 = PlayHum();
        // Both start at volume 0; naming the second as active sends the first clip to
        // washingTrack01.
        activeTrack = washingTrack02;

        static AudioSource? PlayHum() => Sounds.PlaySecondRoomToySound(
            SecondRoomToysSounds.WashingMachineWorking, 0, _isLooping: true, _ignoreSceneTransitionMuting: true);
    }

    /// <summary>Fades in clip <paramref name="_index"/> of the sound, or one at random for -1.</summary>
    private void PlayWashingSound(SecondRoomToysSounds _sound, int _index)
    {
        if (Sounds.IsFadingOut || !Sounds.SecondRoomToysSounds.TryGetValue(_sound, out var loaded)) return;
        SetAudioSources();
        if (washingTrack01 is null || washingTrack02 is null || loaded.Clips.Count == 0) return;

        var clip = _index >= 0 && _index < loaded.Clips.Count ? loaded.Clips[_index] : loaded.Clips[Rng.Range(0, loaded.Clips.Count)];
        // Asking again for the clip that is already on leaves it running instead of starting it
        // over.
        if (activeTrack?.Clip == clip) return;

        // A fade still under way would go on writing its volume against the new one.
        Tween.Cancel(washingTrack01);
        Tween.Cancel(washingTrack02);
        var (next, previous) = activeTrack == washingTrack01 ? (washingTrack02, washingTrack01) : (washingTrack01, washingTrack02);
        next.Clip = clip;
        next.Loop = true;
        FadeTo(next, 1, WASHING_SOUND_MIX_TIME);
        FadeTo(previous, 0, WASHING_SOUND_MIX_TIME);
        activeTrack = next;
        next.Play();
    }

    private void StopWashingSounds(float _mixTime)
    {
        if (washingTrack01 is not { } first || washingTrack02 is not { } second) return;
        Tween.Cancel(first);
        Tween.Cancel(second);
        // Let go before the fade is over, so that a wash begun meanwhile gets sources of its own
        // and OnComplete stops only these two.
        washingTrack01 = washingTrack02 = activeTrack = null;
        foreach (var source in new[] { first, second })
        {
            if (_mixTime <= 0 || Sounds.IsFadingOut) Sounds.StopAudioSource(source);
            else FadeTo(source, 0, _mixTime).OnComplete(() => Sounds.StopAudioSource(source));
        }
    }

    /// <summary>
    /// Starts from the volume as it stands, so a fade that replaces a half-finished one makes no
    /// jump. While SoundController is fading out, nothing is written here.
    /// </summary>
    private static Tween FadeTo(AudioSource _source, float _volume, float _seconds) =>
        Tween.Value(_source, _source.Volume, _volume, _seconds, _value =>
        {
            if (!Sounds.IsFadingOut) _source.Volume = _value;
        });
}
