/*
 * Spawns the campsite's creatures and fire from factories and sets each down at its marker.
 * Initialize takes left before right and skips a missing factory, so with only a right creature
 * that one is at index 0 of Zumbloos. Each creature has its sound controller before the creatures
 * manager sets it up.
 */
namespace Zumbloos.Overworld.Campsite;

/// <summary>A campsite: two creatures spawned at their places beside a fire. Each event may bring its own.</summary>
public abstract class CampsiteControllerBase : Component
{
    public required SceneObject leftZumblooPosition;
    public required SceneObject rightZumblooPosition;
    public required SceneObject firePosition;

    private readonly List<ZumblooController> zumbloos = [];

    public IReadOnlyList<ZumblooController> Zumbloos => zumbloos;
    public FireController? Fire { get; private set; }

    public void Initialize(
        EnviromentZumbloosManager _zumbloosManager, Func<ZumblooController>? _left, Func<ZumblooController>? _right,
        Func<FireController>? _fire, AmbientSoundsController _sounds)
    {
        foreach (var (template, marker) in new[] { (_left, leftZumblooPosition), (_right, rightZumblooPosition) })
        {
            if (template is null) continue;
            var zumbloo = Place(template(), marker);
            zumbloo.SetAmbienSoundsController(_sounds);
            zumbloos.Add(zumbloo);
            _zumbloosManager.SetupZumbloo(zumbloo);
        }

        if (_fire is null) return;
        Fire = Place(_fire(), firePosition);
        Fire.SetAmbienSoundsController(_sounds);
    }

    /// <summary>
    /// Makes the copy a sibling of its marker, because the local values copied below mean the same
    /// place only under the same parent. The scale comes along, so a marker mirrored by a negative
    /// X mirrors its creature too.
    /// </summary>
    private T Place<T>(T _copy, SceneObject _marker) where T : Component
    {
        (_marker.Parent ?? Owner).AddChild(_copy.Owner);
        _copy.Transform.LocalPosition = _marker.Transform.LocalPosition;
        _copy.Transform.LocalRotation = _marker.Transform.LocalRotation;
        _copy.Transform.LocalScale = _marker.Transform.LocalScale;
        return _copy;
    }
}
