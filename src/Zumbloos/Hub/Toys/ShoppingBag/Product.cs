using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Sequences.Concrete.BackFromMallSequence;

/// <summary>One thing from the shopping, lying on the floor until a tap picks it up.</summary>
public sealed class Product
{
    private const float POOF_DEPTH = -1;

    public required string name;
    public required ShoppingBagController.Tracks track;
    public required ShoppingBagController.Animations animationType;
    public required TouchableEvent touchableEvent;
    public required Vector2 touchablePosition;

    private FXReferenceData? fxReferenceData;

    /// <summary>The product's track, its hide clip and where it was tapped.</summary>
    public event Action<ShoppingBagController.Tracks, ShoppingBagController.Animations, Vector3>? OnClick;

    public bool IsTouchableEventEnabled => touchableEvent.Owner.IsActive;

    public void Init(FXReferenceData _fxReferenceData)
    {
        fxReferenceData = _fxReferenceData;
        touchableEvent.Owner.SetActive(true);
        touchableEvent.Transform.LocalPosition = touchablePosition.WithZ(0);
        touchableEvent.TouchEndOnObjectEvent += Clicked;
    }

    private void Clicked()
    {
        OnClick?.Invoke(track, animationType, touchableEvent.Transform.Position);

        // Once picked up it is gone: a second tap finds nothing to take.
        touchableEvent.TouchEndOnObjectEvent -= Clicked;
        touchableEvent.Owner.SetActive(false);
        if (fxReferenceData?.SpawnFx(FxType.Poof, Vector3.Zero, touchableEvent.Transform.Parent) is { } poof)
        {
            poof.Transform.LocalPosition = touchablePosition.WithZ(POOF_DEPTH);
        }
    }
}
