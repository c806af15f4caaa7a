using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.SlimeEvent.Sound;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>
/// The slimy octopus of the slime area. A creature sits in it wearing scuba glasses, and the octopus plays and burbles while it
/// does. A tap starts the visit's tap dance, which goes on while the taps keep coming and gives way to the play again two seconds
/// after the last one. The glasses come off, and the sitter is its own size again, however it leaves.
/// </summary>
public sealed class ToySlimeOctopus : EventSeatToyBase<ToySlimeOctopusAnimationList>
{
    public required EventSoundListData soundListData;

    /// <summary>The sound of a tap dance: the first dance plays the first tap sound, and so on.</summary>
    public static EventSounds TapSound(int _index) => _index switch
    {
        0 => EventSounds.SlimeOctopusActiveTap1,
        1 => EventSounds.SlimeOctopusActiveTap2,
        2 => EventSounds.SlimeOctopusActiveTap3,
        3 => EventSounds.SlimeOctopusActiveTap4,
        _ => throw new NotImplementedException($"The octopus has no tap dance {_index}."),
    };

    /// <summary>The octopus dances the one dance it chose for the visit.</summary>
    protected override int? ChooseTapDance() => selectedAnimation < animationList.activeTapAnimations.Count ? selectedAnimation : null;

    protected override void OnPlayStarted() => selectedAnimation = Rng.Range(0, Math.Max(1, animationList.activeTapAnimations.Count));

    protected override AudioSource? PlayActiveSound() => Loop(EventSounds.SlimeOctopusActive);

    protected override AudioSource? PlayTapSound(int _dance) => Loop(TapSound(_dance));

    private AudioSource? Loop(EventSounds _sound)
    {
        soundListData.TryPlaySpatialSound(_sound, out var source, ItemTransform.Position.X, _isLooping: true);
        return source;
    }
}
