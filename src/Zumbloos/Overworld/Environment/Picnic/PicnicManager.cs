/*
 * Connects the creatures, the basket, the pond and the ducks. Initialize hands out the sounds,
 * starts the ducks, and then spawns a creature at each seat that has a factory. Each creature gets
 * two callbacks: one asks the basket for a food, the other throws crumbs to a random side of the
 * pond. A duck that has eaten reports back through OnDuckEatCrumbs, which passes the crumb to the
 * pond.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Overworld.Picnic;

/// <summary>Three creatures at a picnic by the pond, a basket that tosses them food and two ducks that get the crumbs.</summary>
public sealed class PicnicManager : OverworldInteractable
{
    /// <summary>
    /// Seconds until a thrown burst is destroyed. The particles set up in PicnicTemplate live up to
    /// 0.9 seconds, so a shorter time would cut them off.
    /// </summary>
    public const float CRUMBS_LIFETIME = 1;

    public required SceneObject leftZumblooPosition;
    public required SceneObject middleZumblooPosition;
    public required SceneObject rightZumblooPosition;
    public required BasketController picnicBasketController;
    public required PondController pondController;
    public required DuckController duckLeft;
    public required DuckController duckRight;
    public List<PicnicFood> picnicFoods = [];

    /// <summary>The falling crumbs, played where a creature throws them.</summary>
    public Func<SceneObject>? crumbsParticleSystem;

    private readonly List<ZumblooController> zumbloos = [];

    public IReadOnlyList<ZumblooController> Zumbloos => zumbloos;

    public PicnicManager() => interactableType = OverworldInteractableType.Picnic;

    public void Initialize(
        EnviromentZumbloosManager _zumbloosManager, Func<ZumblooController>? _left, Func<ZumblooController>? _middle,
        Func<ZumblooController>? _right, AmbientSoundsController _sounds)
    {
        picnicBasketController.SetAmbienSoundsController(_sounds);
        duckLeft.Init(_crumb => OnDuckEatCrumbs(Side.Left, _crumb), pondController, Side.Left, _sounds);
        duckRight.Init(_crumb => OnDuckEatCrumbs(Side.Right, _crumb), pondController, Side.Right, _sounds);
        foreach (var (template, marker) in new[] { (_left, leftZumblooPosition), (_middle, middleZumblooPosition), (_right, rightZumblooPosition) })
        {
            if (template is not null) Spawn(_zumbloosManager, template(), marker, _sounds);
        }
    }

    public PicnicFood? SelectRandomFood() => picnicFoods.GetRandomItemFromList();

    public void OnDuckEatCrumbs(Side _side, SceneObject _crumb) => pondController.TryEatCrumb(_side, _crumb);

    /// <summary>
    /// A tap does nothing further here; the base class has already told the OnInteraction
    /// listeners.
    /// </summary>
    public override void Interact()
    {
    }

    private void Spawn(EnviromentZumbloosManager _manager, ZumblooController _zumbloo, SceneObject _marker, AmbientSoundsController _sounds)
    {
        var copy = _zumbloo.Owner;
        (_marker.Parent ?? Owner).AddChild(copy);
        // The marker's local values fit because the creature has just joined the marker's own
        // parent.
        copy.Transform.LocalPosition = _marker.Transform.LocalPosition;
        copy.Transform.LocalScale = _marker.Transform.LocalScale;
        _zumbloo.Init(_onFoodReceived => OpenBasket(_zumbloo, _onFoodReceived), () => ThrowCrumbs(_zumbloo), _sounds);
        zumbloos.Add(_zumbloo);
        _manager.SetupZumbloo(_zumbloo);
    }

    /// <summary>
    /// Returns the food at once, while _onFoodReceived runs later, when the flying picture reaches
    /// the hand. Null means that no food could be picked or that the basket is busy, and then the
    /// callback is not kept.
    /// </summary>
    private PicnicFood? OpenBasket(ZumblooController _zumbloo, Action _onFoodReceived)
    {
        if (SelectRandomFood() is not { } food) return null;
        var opened = picnicBasketController.TryPlayOpenAnimation(_ => _onFoodReceived(), _zumbloo.GetZumblooHandTransform(), food);
        return opened ? food : null;
    }

    private void ThrowCrumbs(ZumblooController _zumbloo)
    {
        pondController.SpawnNewCrumb(Rng.Value > 0.5f ? Side.Left : Side.Right);
        if (crumbsParticleSystem is null) return;

        // Added under the picnic and not under the paw, so the burst stays where it was thrown
        // while the arm moves on.
        var crumbs = Owner.AddChild(crumbsParticleSystem());
        crumbs.Transform.Position = _zumbloo.GetZumblooHandTransform().Transform.Position;
        crumbs.Destroy(CRUMBS_LIFETIME);
    }
}
