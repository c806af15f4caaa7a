namespace Zumbloos.Sound;

/// <summary>A feature's own sounds, by the keys of its own enumeration.</summary>
public abstract class SoundListData<T, ST> where T : struct, Enum where ST : SoundBase<T>
{
    public List<ST> soundList = [];

    public IReadOnlyList<ST> Sounds => soundList;

    /// <summary>Built on first use; of two entries with one key the first counts.</summary>
    public IReadOnlyDictionary<T, LoadableSound?> SoundMap =>
        field ??= Sounds.DistinctBy(_entry => _entry.Type).ToDictionary(_entry => _entry.Type, _entry => _entry.LoadableSoundData);
}
