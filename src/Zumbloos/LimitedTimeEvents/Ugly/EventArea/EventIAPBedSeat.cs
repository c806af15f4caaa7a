using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Sound;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>
/// One seat of the spooky bed. Empty, its lamp glows; with a sleeper its quilt rises and falls and little stars drift up. A pet lies
/// a little left of and above the sleeping place and keeps upright; a creature lies on it.
/// </summary>
public sealed class EventIAPBedSeat : ToyBedSeat
{
    public const string BED_INACTIVE = "BedInactive";
    public const string BED_ACTIVE = "BedActive";

    public static readonly Vector3 PET_BED_OFFSET = new(-0.13f, 0.5f, 0);

    public ParticleEmitter? zumblooParticle;

    private CharacterBase? follower;
    private Vector3 followOffset;

    /// <summary>Where the character in the seat is kept, if any.</summary>
    public Vector3? FollowPosition => follower is null ? null : toySnapPosition.Position + followOffset;

    public void InitSeat() => PlayIdle();

    public override void BeginRemove()
    {
        ResetSeat();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        ResetSeat();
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
        if (EquippedCharacter is { } character)
        {
            follower = character;
            followOffset = character.CharacterBaseType == CharacterBaseType.Pet ? PET_BED_OFFSET : Vector3.Zero;
            if (followOffset != Vector3.Zero) character.SetRotation(Quaternion.Identity);
        }

        EquipType = EquipType.Auto;
        Animator.Play(BED_ACTIVE, true);
        zumblooParticle?.Play();
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (follower is { } character && FollowPosition is { } at) character.Position = at;
    }

    private void ResetSeat()
    {
        PlayIdle();
        follower = null;
    }

    private void PlayIdle()
    {
        Animator.Play(BED_INACTIVE, true);
        if (zumblooParticle is null) return;
        zumblooParticle.Stop();
        zumblooParticle.Clear();
    }
}
