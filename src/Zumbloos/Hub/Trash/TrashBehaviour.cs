using Zumbloos.Core.Touches;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Trash;

/// <summary>One piece of trash, which a touch tidies away.</summary>
public sealed class TrashBehaviour : Touchable
{
    private FXReferenceData fxReferenceData = null!;

    public event Action<TrashData, Vector3>? Clicked;

    public TrashData TrashData { get; private set; } = null!;

    public override bool CameraMovementAllowed => false;

    public void SetData(TrashData _data, FXReferenceData _fxReferenceData)
    {
        TrashData = _data;
        fxReferenceData = _fxReferenceData;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        bool isPaper = TrashData.TrashType is TrashType.Cup or TrashType.Candy;
        SoundController.Instance.PlayInteractionSound(isPaper ? InteractionSounds.PickUpPaperTrash : InteractionSounds.PickUpWetTrash);
        Clicked?.Invoke(TrashData, Transform.Position);

        // A second finger in the same frame must not be paid as well.
        Clicked = null;
        fxReferenceData.SpawnFx(FxType.Poof, Transform.Position);
        Owner.Destroy();
    }
}
