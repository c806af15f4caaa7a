using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Sound;

namespace Zumbloos.LTE.BrilloraEvent.EventArea;

/// <summary>The jewel-box event's bed: two cushioned seats, with Dotwing's little figure keeping watch between them.</summary>
public sealed class EventIAPObject : ToyBed
{
    public required Transform dotwingSpineParent;

    public override void Init()
    {
        base.Init();
        foreach (var seat in Seats.OfType<EventIAPBedSeat>()) seat.InitSeat();
    }

    /// <summary>Sets Dotwing's figure under its place, once.</summary>
    public void SpawnDotwing(Func<SceneObject, SkeletonView>? _template)
    {
        if (_template is null || dotwingSpineParent.Owner.Children.Count > 0) return;
        _template(dotwingSpineParent.Owner);
    }
}

/// <summary>
/// One seat of the jewel-box bed, with its pillow. A pet lies a little left of and above the sleeping place and keeps upright; a
/// creature lies on it and turns with it.
/// </summary>
public sealed class EventIAPBedSeat : ToyBedSeat
{
    public static readonly Vector3 PET_BED_OFFSET = new(-0.2f, 0.35f, 0);

    public SceneObject? brilloraDotwing;
    public SceneObject? pillow;

    private CharacterBase? follower;
    private Vector3 followOffset;

    /// <summary>Where the character in the seat is kept, if any.</summary>
    public Vector3? FollowPosition => follower is null ? null : toySnapPosition.Position + followOffset;

    public void InitSeat()
    {
        pillow?.SetActive(true);
        brilloraDotwing?.SetActive(false);
    }

    public override void BeginRemove()
    {
        follower = null;
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        follower = null;
        base.TryForceRemove();
    }

    public override void OnTouchEnd()
    {
        if (SwipedOnItem()) return;

        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        base.OnTouchEnd();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is not { } character) return;

        follower = character;
        followOffset = character.CharacterBaseType == CharacterBaseType.Pet ? PET_BED_OFFSET : Vector3.Zero;
        if (followOffset != Vector3.Zero) character.SetRotation(Quaternion.Identity);
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (follower is { } character && FollowPosition is { } at) character.Position = at;
    }
}
