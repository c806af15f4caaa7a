/*
 * Plays one crop's drop as a chain of tweens, each step starting the next on completion: rise and
 * swell, Drop, Shrink, Finish. SetData has to come before StartAddIngredientAnim, which uses the
 * landing place it stores. A full run takes about 0.9 seconds (0.32 + 0.28 + 0.1 + 0.2), and the
 * icon is free again once IngredientSelected is raised.
 */
using Zumbloos.GrowingSystem;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A crop's icon that pops up over the bar glass, swells, drops into it and shrinks away. The bar's machine keeps a few of them
/// and reuses each once its drop has ended.
/// </summary>
public sealed class CocktailIngredient : Component
{
    public const float SCALE_UP_DURATION = 0.32f;
    /// <summary>
    /// Shorter than the swelling, so the icon hangs at its highest point for the last 0.1 seconds
    /// before it drops.
    /// </summary>
    public const float APPEAR_DURATION = 0.22f;
    public const float DROP_DURATION = 0.28f;
    public const float SHRINK_DELAY = 0.1f;
    public const float SHRINK_DURATION = 0.2f;

    public required SpriteRenderer iconRenderer;
    public required Transform pivot;
    public int id;
    public Vector3 inAirStartScale = new(1.4f);
    public Vector3 inAirStartPosition = new(0, 1, 0);
    public Vector3 inAirFinishPosition = new(0, 1.5f, 0);

    private Vector3 fallDownPosition;

    /// <summary>Raised with the icon itself when its drop has ended.</summary>
    public event Action<CocktailIngredient>? IngredientSelected;

    public int ID => id;

    public bool IsUsed { get; private set; }

    public HarvestData? Data { get; private set; }

    public void AddIngredient(HarvestData _data, float _posX)
    {
        SetData(_data, _posX);
        StartAddIngredientAnim();
    }

    public void SetData(HarvestData _data, float _posX)
    {
        Data = _data;
        iconRenderer.Sprite = _data.DisplayIcon;
        var place = _data.CustomTransformData;
        fallDownPosition = new Vector3(_posX, place.YPosition, Transform.LocalPosition.Z);
        // The crop's own size goes on the pivot, because the animation overwrites the scale of the
        // icon itself.
        pivot.LocalScale = new Vector3(place.Scale);
        Transform.LocalAngle = place.Rotation;
    }

    public void StartAddIngredientAnim()
    {
        IsUsed = true;
        Tween.Cancel(Owner);
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalPosition = inAirStartPosition.WithZ(fallDownPosition.Z);
        Owner.SetActive(true);
        Tween.MoveLocal(Owner, inAirFinishPosition.WithZ(fallDownPosition.Z), APPEAR_DURATION).Ease(Ease.Linear);
        Tween.Scale(Owner, inAirStartScale, SCALE_UP_DURATION).Ease(Ease.Linear).OnComplete(Drop);
    }

    private void Drop()
    {
        // Delayed by the length of the fall, so that the sound comes as the icon lands.
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.SmoothieMakerFruitPlaced, _delay: DROP_DURATION);
        Tween.Scale(Owner, Vector3.One, DROP_DURATION).Ease(Ease.Linear);
        Tween.MoveLocal(Owner, fallDownPosition, DROP_DURATION).Ease(Ease.Linear).OnComplete(Shrink);
    }

    private void Shrink() =>
        Tween.Scale(Owner, Vector3.Zero, SHRINK_DURATION).Delay(SHRINK_DELAY).Ease(Ease.Linear).OnComplete(Finish);

    private void Finish()
    {
        Transform.LocalPosition = fallDownPosition;
        IsUsed = false;
        // Switched off before the event, since the machine may reuse this icon inside the handler;
        // the other way round, the new drop would be hidden as soon as it began.
        Owner.SetActive(false);
        IngredientSelected?.Invoke(this);
    }
}
