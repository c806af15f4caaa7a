/*
 * Puts a creature in each beach chair in one pass of Initialize. The creature is made from its
 * template and laid at the chair's place, then handed over with animations and sounds; only after
 * that does the chair go to the creatures manager and the item list.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld.BeachChairs;

/// <summary>The two beach chairs on the shore.</summary>
public sealed class BeachChairsManager : Component
{
    public required BeachChairController leftChair;
    public required BeachChairController rightChair;

    public void Initialize(
        EnviromentZumbloosManager _zumbloosManager, AmbientSoundsController _sounds, IReadOnlyList<SpineAni> _leftIdle,
        IReadOnlyList<SpineAni> _leftClick, IReadOnlyList<SpineAni> _rightIdle, IReadOnlyList<SpineAni> _rightClick,
        IReadOnlyList<AudioClip> _clickSounds, Func<SkeletonView>? _leftTemplate, Func<SkeletonView>? _rightTemplate,
        InteractableItemsManager _items)
    {
        foreach (var (chair, idle, click, template) in new[] { (leftChair, _leftIdle, _leftClick, _leftTemplate), (rightChair, _rightIdle, _rightClick, _rightTemplate) })
        {
            // A chair without a template stays empty and is not registered, so neither manager
            // receives it without a skeleton.
            if (template is null) continue;
            var skeleton = SceneryCreatures.PlaceAt(template(), chair.ZumblooPosition);
            chair.InjectReferences(_sounds, idle, click, _clickSounds, skeleton);
            _zumbloosManager.SetupZumbloo(chair);
            _items.AddItem(chair);
        }
    }
}
