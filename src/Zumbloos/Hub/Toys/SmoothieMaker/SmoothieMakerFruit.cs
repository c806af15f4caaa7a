/*
 * Adds a colour and its own sounds to a draggable part. The colour is what the smoothie's mix is
 * worked out from.
 */
using Zumbloos.Hub.Toys.ToyParts;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>A fruit that pops up beside the smoothie maker, to be dragged into its jug.</summary>
public sealed class SmoothieMakerFruit : DraggableToyPart
{
    private const float APPEAR_SOUND_MAX_DELAY = 0.25f;

    public required SmoothieFruitColorData fruitColor;

    public SmoothieFruitColorData FruitColor => fruitColor;

    public override void Show(float _delay, float _alpha)
    {
        base.Show(_delay, _alpha);
        // The sound waits for the fruit's own delay plus up to 0.25 seconds, so fruits shown
        // together are not all heard at once: a delay of 0.5 gives 0.5 to 0.75.
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.SmoothieMakerFruitAppear, _isSpatial: true, _positionX: Transform.Position.X,
            _delay: _delay + Rng.Range(0, APPEAR_SOUND_MAX_DELAY));
    }

    protected override void PlayPartPlacementSound() => SoundController.Instance.PlaySecondRoomToySound(
        SecondRoomToysSounds.SmoothieMakerFruitPlaced, _isSpatial: true, _positionX: Transform.Position.X);
}
