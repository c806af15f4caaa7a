/*
 * Keeps the crumbs as ready-made objects whose active flag is the only record of which are afloat.
 * Creation hides them, SpawnNewCrumb shows one, and TryEatCrumb hides it again for reuse.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld.Picnic;

/// <summary>The crumbs floating on the two halves of the pond; a crumb is there while its object shows.</summary>
public sealed class PondController : Component, IPondController
{
    public List<SceneObject> crumbsObjectsLeft = [];
    public List<SceneObject> crumbsObjectsRight = [];

    public void SpawnNewCrumb(Side _side)
    {
        var crumbs = Crumbs(_side);
        // Crumbs returns the stored list itself, so the shuffle reorders the field. That makes the
        // hidden crumb picked next a random one; when none is hidden, nothing happens.
        crumbs.Shuffle();
        crumbs.FirstOrDefault(static _crumb => !_crumb.IsActive)?.SetActive(true);
    }

    public bool TryGetActiveCrumb(Side _side, [NotNullWhen(true)] out SceneObject? _crumb)
    {
        _crumb = Crumbs(_side).FirstOrDefault(static _crumb => _crumb.IsActive);
        return _crumb is not null;
    }

    public bool TryEatCrumb(Side _side, SceneObject _crumb)
    {
        // Refuses a crumb from the other half or one already eaten, so a crumb can be eaten once
        // per showing.
        if (!Crumbs(_side).Contains(_crumb) || !_crumb.IsActive) return false;
        _crumb.SetActive(false);
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var crumb in crumbsObjectsLeft.Concat(crumbsObjectsRight)) crumb.SetActive(false);
    }

    private List<SceneObject> Crumbs(Side _side) => _side == Side.Left ? crumbsObjectsLeft : crumbsObjectsRight;
}
