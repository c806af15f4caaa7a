/*
 * Looks up a key in a feature's sound list, takes one clip of its entry and hands it to
 * SoundController, either flat, at a horizontal position, or once at a time. The shorter overloads
 * forward to those that also return the source, and the lookup itself is done in TryGetClip. When
 * the key is missing, the controller is still called, with a null clip, so the returned bool
 * reports the lookup and not the playing.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Sound;

/// <summary>Plays the entries of a sound list. True means that the list has the key, even if the controller refuses to play.</summary>
public static class SoundListDataExtensions
{
    /// <summary>
    /// An index outside the list means a random variant, which is why the other methods pass -1.
    /// With three clips, 0 to 2 pick a fixed one, while 3 or -1 draw one.
    /// </summary>
    public static AudioClip? GetClipOrRandom(this LoadableSound _soundData, int _clipIndex) =>
        _clipIndex >= 0 && _clipIndex < _soundData.Clips.Count ? _soundData.Clips[_clipIndex] : _soundData.Clips.GetRandomItemFromList();

    extension<T, ST>(SoundListData<T, ST> _list) where T : struct, Enum where ST : SoundBase<T>
    {
        public bool TryPlaySound(
            T _sound, float _volume = 1, bool _isLooping = false, float _customPitch = 0, bool _ignoreSceneTransitionMuting = false) =>
            _list.TryPlaySound(_sound, out _, _volume, _isLooping, _customPitch, _ignoreSceneTransitionMuting);

        public bool TryPlaySound(
            T _sound, out AudioSource? _source,
            float _volume = 1, bool _isLooping = false, float _customPitch = 0, bool _ignoreSceneTransitionMuting = false)
        {
            var isListed = _list.TryGetClip(_sound, -1, out var clip);
            _source = SoundController.Instance.PlayAudioClip(
                clip, _volume, _customPitch: _customPitch, _isLooping: _isLooping,
                _ignoreSceneTransitionMuting: _ignoreSceneTransitionMuting);
            return isListed;
        }

        // Shares its work with the indexed method below; its index of -1 is out of range for any
        // list and so leaves the choice to chance.
        public bool TryPlaySpatialSound(
            T _sound, out AudioSource? _source, float _posX,
            float _volume = 1, bool _isLooping = false, float _customPitch = 0, bool _ignoreSceneTransitionMuting = false) =>
            _list.TryPlaySpatialSoundAtIndex(
                _sound, -1, out _source, _posX, _volume, _isLooping, _customPitch, _ignoreSceneTransitionMuting);

        public bool TryPlaySpatialSoundAtIndex(
            T _sound, int _clipIndex, out AudioSource? _source, float _posX,
            float _volume = 1, bool _isLooping = false, float _customPitch = 0, bool _ignoreSceneTransitionMuting = false)
        {
            var isListed = _list.TryGetClip(_sound, _clipIndex, out var clip);
            _source = SoundController.Instance.PlayAudioClip(
                clip, _volume, _isSpatial: true, _posX, _customPitch: _customPitch, _isLooping: _isLooping,
                _ignoreSceneTransitionMuting: _ignoreSceneTransitionMuting);
            return isListed;
        }

        /// <summary>Never loops, and stays silent while the chosen clip is already playing.</summary>
        public bool TryPlaySpatialSoundOnce(
            T _sound, float _posX,
            float _volume = 1, bool _isLooping = false, float _customPitch = 0, bool _ignoreSceneTransitionMuting = false)
        {
            var isListed = _list.TryGetClip(_sound, -1, out var clip);
            SoundController.Instance.PlaySpatialAudioClipOnce(
                clip, _volume, _posX, _customPitch: _customPitch, _ignoreSceneTransitionMuting: _ignoreSceneTransitionMuting);
            return isListed;
        }

        // A listed key whose entry has no sound data gives true with a null clip. Only a key
        // missing from the map is logged and gives false.
        private bool TryGetClip(T _sound, int _clipIndex, out AudioClip? _clip)
        {
            var isListed = _list.SoundMap.TryGetValue(_sound, out var sound);
            if (!isListed) Log.Error($"No sound {_sound} found in data list");

            _clip = sound?.GetClipOrRandom(_clipIndex);
            return isListed;
        }
    }
}
