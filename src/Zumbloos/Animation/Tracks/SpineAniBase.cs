namespace Zumbloos.Animation;

/// <summary>A clip together with the track it plays on. The clip is null where the character has none of that name.</summary>
public abstract class SpineAniBase<T>(Clip? _refAni, T _track) where T : struct, Enum
{
    public Clip? RefAni { get; } = _refAni;
    public T Track { get; } = _track;
    public int Ind { get; } = Convert.ToInt32(_track);

    public override string ToString() => $"{RefAni} on {Track}";
}
