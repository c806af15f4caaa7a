using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Sequences.FlyingHat;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.CareItems;

/// <summary>A propeller hat won in the flying game: dropped on an adult that stands on the ground, it sends it flying.</summary>
public sealed class ItemFlyingHat : ItemBehaviour
{
    private FlyingGameLevelType type;
    private SequenceManagerBase<SequenceType> sequenceManager = null!;

    /// <summary>The world that the hat was won in.</summary>
    public FlyingGameLevelType HatType => type;

    public UiImage HatImage => picture;

    public void Init(
        AnimalsManager _animalsManager, CameraMovement _cameraMovement, FXReferenceData _fxReference, SequenceManagerBase<SequenceType> _sequenceManager)
    {
        Init(_animalsManager, _cameraMovement, _fxReference);
        sequenceManager = _sequenceManager;
    }

    public void SetData(FlyingGameLevelType _type, Sprite _hat)
    {
        type = _type;
        picture.Sprite = _hat;
    }

    public override void Show()
    {
        base.Show();
        PlayPopInAnimation();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        animalsManager.SetBabyCollidersActive(false);

        // A grab in the middle of the pop-in stops it, and its end would have let the button scale again.
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.One;
        buttonScaler.Enabled = true;
    }

    protected override bool IsAnimalAbleToInteract() =>
        base.IsAnimalAbleToInteract() && animal!.IsGrounded && !sequenceManager.IsSequencePlaying(SequenceType.FlyingHat);

    /// <summary>While one creature flies, nobody takes a hat, so the hand shows nobody.</summary>
    protected override Vector3? HintTarget() => sequenceManager.IsSequencePlaying(SequenceType.FlyingHat) ? null : base.HintTarget();

    protected override void OnDragOnAnimalComplete()
    {
        base.OnDragOnAnimalComplete();

        // The hat is spent only by a flight that starts; otherwise it stays in its slot.
        if (!sequenceManager.TryPlaySequence<FlyingHatSequenceController>(SequenceType.FlyingHat, out _, animal)) return;
        state = ItemState.None;
        Hide();
    }
}
