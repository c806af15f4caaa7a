using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Sound;

namespace Zumbloos.LTE.PortalEvent.EventArea;

/// <summary>The portal area's bed: two little egg-shaped spaceships, each a seat of its own.</summary>
public sealed class EggSpaceshipBed : ToyBed
{
    public override void Init()
    {
        base.Init();
        foreach (var seat in Seats.OfType<EggSpaceshipBedSeat>()) seat.Initialize();
    }

    public void SetNonLoadableAssetsToObjects(ZumbloosCollectionData _collectionData)
    {
        foreach (var seat in Seats.OfType<EggSpaceshipBedSeat>()) seat.eggSpaceshipVisuals.SetCollectionData(_collectionData);
    }
}

/// <summary>
/// One egg spaceship. Empty, its dome blinks softly; with a sleeper its lights dim and it bobs. A pet lies a little off the sleeping
/// place and keeps upright; a creature lies on it and turns with it.
/// </summary>
public sealed class EggSpaceshipBedSeat : ToyBedSeat
{
    public const string EMPTY_CLIP = "Empty";
    public const string EQUIPPED_CLIP = "Equipped";

    public static readonly Vector3 PET_BED_OFFSET = new(0.1f, 0.1f, 0.01f);

    public required EggSpaceshipVisuals eggSpaceshipVisuals;

    private CharacterBase? follower;
    private Vector3 followOffset;
    private bool followsRotation;

    /// <summary>Where the character in the seat is kept, if any.</summary>
    public Vector3? FollowPosition => follower is null ? null : toySnapPosition.Position + followOffset;

    public bool FollowsRotation => follower is not null && followsRotation;

    public void Initialize() => eggSpaceshipVisuals.HideEggs();

    public override void OnTouchEnd()
    {
        if (SwipedOnItem()) return;

        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        base.OnTouchEnd();
    }

    public override void BeginRemove()
    {
        StopFollowing();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        StopFollowing();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is { } character)
        {
            follower = character;
            bool isPet = character.CharacterBaseType == CharacterBaseType.Pet;
            (followOffset, followsRotation) = isPet ? (PET_BED_OFFSET, false) : (Vector3.Zero, true);
            if (isPet) character.SetRotation(Quaternion.Identity);
        }

        eggSpaceshipVisuals.PlayEquippedAnimation();
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (follower is not { } character || FollowPosition is not { } at) return;

        character.Position = at;
        if (!followsRotation) character.SetRotation(Quaternion.Identity);
    }

    private void StopFollowing()
    {
        follower = null;
        eggSpaceshipVisuals.HideEggs();
    }
}

/// <summary>The look of one egg spaceship: its clips for empty and occupied, and the sparkle that marks it as a place to sleep.</summary>
public sealed class EggSpaceshipVisuals : Component
{
    public required ClipAnimator animator;
    public required string emptyAnimationClip;
    public required string equippedAnimationClip;
    public required SceneObject getButton;

    private Vector3 getButtonDefaultScale = Vector3.One;
    private ZumbloosCollectionData? collectionData;

    public ZumbloosCollectionData? CollectionData => collectionData;

    public string? CurrentClip { get; private set; }

    public void SetCollectionData(ZumbloosCollectionData _collectionData) => collectionData = _collectionData;

    public void HideEggs()
    {
        Tween.Cancel(getButton);
        getButton.Transform.LocalScale = getButtonDefaultScale;
        getButton.SetActive(false);
        Play(emptyAnimationClip);
    }

    public void PlayEquippedAnimation() => Play(equippedAnimationClip);

    protected override void OnCreate() => getButtonDefaultScale = getButton.Transform.LocalScale;

    private void Play(string _clip)
    {
        CurrentClip = _clip;
        animator.Play(_clip, true);
    }
}
