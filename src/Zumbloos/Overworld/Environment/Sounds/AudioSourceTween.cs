namespace Zumbloos.Overworld;

/// <summary>One looping scenery sound that moves nearer or further as the map zooms.</summary>
public sealed class AudioSourceTween(AudioSource _audioSource, bool _isReverseZoom)
{
    public AudioSource AudioSource { get; } = _audioSource;
    public bool IsReverseZoom { get; } = _isReverseZoom;
    public int TweenId { get; private set; }

    public Tween? Tween
    {
        get;
        set
        {
            field = value;
            TweenId = value?.Id ?? 0;
        }
    }
}
