using System.Runtime.CompilerServices;

namespace Zumbloos.Animation;

/// <summary>A rig's animations as properties: each stands for the clip of its own name, on the track that clip was written for.</summary>
public abstract class AnimationsDataBase(Rig _rig)
{
    private readonly Dictionary<string, SpineAni> singles = [];
    private readonly Dictionary<string, AnimalDirectionalAnimationData> pairs = [];
    private readonly Dictionary<string, object> owns = [];

    public Rig Rig { get; } = _rig;

    protected SpineAni Single([CallerMemberName] string _name = "") =>
        singles.TryGetValue(_name, out var known) ? known : singles[_name] = new SpineAni(Rig.FindClip(_name));

    /// <summary>A clip named after the property, in the rig's own kind that tells its track; made once.</summary>
    protected TAni Own<TAni>(Func<Clip?, TAni> _make, [CallerMemberName] string _name = "") where TAni : class =>
        owns.TryGetValue(_name, out var known) ? (TAni)known : (TAni)(owns[_name] = _make(Rig.FindClip(_name)));

    /// <summary>The clips named with "Left" and "Right" after the property.</summary>
    protected AnimalDirectionalAnimationData Pair([CallerMemberName] string _name = "") =>
        pairs.TryGetValue(_name, out var known) ? known : pairs[_name] = new(Single(_name + "Left"), Single(_name + "Right"));
}
