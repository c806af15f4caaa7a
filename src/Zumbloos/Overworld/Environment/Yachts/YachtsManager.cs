/*
 * Gives each yacht a creature and hands the yacht on to the creatures manager and the list of
 * interactable items.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld.Yachts;

/// <summary>The yachts at sea, each given a creature of its own.</summary>
public sealed class YachtsManager : Component
{
    public required YachtController[] yachts;

    public void Initialize(
        EnviromentZumbloosManager _zumbloosManager, IReadOnlyList<SpineAni> _idle, IReadOnlyList<SpineAni> _click,
        IReadOnlyList<AudioClip> _clickSounds, AudioClip? _boatClickSound, Func<SkeletonView>? _template,
        InteractableItemsManager _items)
    {
        foreach (var yacht in yachts)
        {
            // Without a template the yacht gets no creature and isn't added to the items.
            if (_template is null) continue;
            var skeleton = SceneryCreatures.PlaceAt(_template(), yacht.ZumblooPosition);
            // The skeleton and clips go in before the yacht is handed on, since dressing a yacht
            // starts its idle clip at once.
            yacht.InjectReferences(_idle, _click, _clickSounds, _boatClickSound, skeleton);
            _zumbloosManager.SetupZumbloo(yacht);
            _items.AddItem(yacht);
        }
    }
}
