using Zumbloos.LTE.BubbleTeaEvent.Sound;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>
/// The jelly seat of the bubble-tea area: a big wobbly jelly in a tea glass, in which a creature sits, an adult wearing scuba
/// glasses. It wobbles while someone sits in it; a tap starts one of its tap dances at random, which goes on while the taps keep
/// coming and gives way to the wobble two seconds after the last. However the sitter leaves, the glasses come off and it is its
/// own size again.
/// </summary>
public sealed class ToyBubbleTeaJelly : EventSeatToyBase<ToyBubbleTeaJellyAnimationList>
{
    public required EventSoundListData soundListData;

    /// <summary>The sound of a tap dance: the first dance plays the first tap sound, and so on.</summary>
    public static EventSounds TapSound(int _index) => _index is >= 0 and < ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS
        ? EventSounds.JellyActiveTap1 + _index
        : throw new ArgumentOutOfRangeException(nameof(_index), _index, "The jelly has four tap dances.");

    /// <summary>Each tap that starts a dance picks one at random.</summary>
    protected override int? ChooseTapDance()
    {
        var dances = animationList.ActiveTapAnimations;
        if (dances.Count == 0) return null;

        return selectedAnimation = Rng.Range(0, Math.Min(dances.Count, ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS));
    }

    protected override AudioSource? PlayActiveSound() => Loop(EventSounds.JellyActive);

    protected override AudioSource? PlayTapSound(int _dance) => Loop(TapSound(_dance));

    private AudioSource? Loop(EventSounds _sound)
    {
        soundListData.TryPlaySpatialSound(_sound, out var source, ItemTransform.Position.X, _isLooping: true);
        return source;
    }
}
