using Zumbloos.Animation;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>A creature's cell; its wings flap out of step with its neighbours'.</summary>
public sealed class AnimalSelectionAnimal : CharacterSelectionElement
{
    public AnimalTypes Type { get; set; }

    public override void Initialize(CharacterSelectionData _characterData)
    {
        base.Initialize(_characterData);
        var creature = (ZumblooSelectionData)_characterData;
        Type = creature.AnimalType;
        PlayAnimation(AnimationTrack.Wings, creature.WingsAnimation, true).TrackTime = Rng.Range(0, creature.WingsAnimation.Duration);
    }
}
