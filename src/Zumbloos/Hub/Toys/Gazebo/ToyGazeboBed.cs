/*
 * Plays clips on the creature once it is seated. The clip list comes from the greenhouse's
 * settings during set-up, and EndEquip starts the first pick. With loopAnimation one clip runs on
 * for the whole stay; without it each finished clip picks the next, and signals in the clips set
 * off the yoga sounds.
 */
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Gazebo;

/// <summary>A bed of the greenhouse's gazebo, on which a creature lounges or does yoga.</summary>
public sealed class ToyGazeboBed : ToyBase
{
    private const string YOGA_EVENT_JUMP = "yogaJump";
    private const string YOGA_EVENT_STRETCH = "yogaStretch";

    public bool loopAnimation;
    public bool containsYogaAnimations;

    private IReadOnlyList<Clip> zumblooAnimations = [];

    public bool ContainsYogaAnimations => containsYogaAnimations;

    public void SetZumblooAnimations(IReadOnlyList<Clip> _animations) => zumblooAnimations = _animations;

    /// <summary>The greenhouse says what its guests do here: yoga on the mat, lounging on the bed.</summary>
    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        if (_settings is OrangeryUnlockableItemSettings orangery)
        {
            zumblooAnimations = containsYogaAnimations ? orangery.ZumblooYogaAnimations : orangery.ZumblooBedAnimations;
        }
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayRandomAnimation();
    }

    private void PlayRandomAnimation()
    {
        // This check also ends the chain: a clip that completes after the toy has left Equipped,
        // or with no creature in it, starts nothing more.
        if (State != ToyState.Equipped || Animal is not { } animal || zumblooAnimations.Count == 0) return;
        var entry =
            animal.AnimController.PlayAnimation(zumblooAnimations.GetRandomItemFromList(), (int)AnimationTrack.Movement, loopAnimation);
        entry.TimeScale = 1;
        // A looping clip needs neither a successor nor the signal sounds, so no handlers are
        // attached to it.
        if (loopAnimation) return;
        entry.Completed += _ => PlayRandomAnimation();
        entry.Signalled += OnSignal;
    }

    private void OnSignal(Playback _entry, string _name)
    {
        if (_name is not (YOGA_EVENT_JUMP or YOGA_EVENT_STRETCH)) return;
        var sound = _name == YOGA_EVENT_JUMP ? OrangerySounds.YogaJump : OrangerySounds.YogaStretch;
        SoundController.Instance.PlayOrangerySound(sound, _isSpatial: true, _positionX: ItemTransform.Position.X);
    }
}
