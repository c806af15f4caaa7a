using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The swing by the pets' basket in the mall's pets' corner, which belongs to the room itself. A creature or a pet that gets on
/// bobs up and down on its springy ropes, to their creak, for as long as it rides; once off, the seat glides back down. A tap
/// on it clicks.
/// </summary>
public sealed class MallSwing : ToyBase
{
    /// <summary>The seat's local height at the top of each bob.</summary>
    public const float SWING_END_POS = 1.75f;

    /// <summary>The seconds of one leg of the bob, up or down, and of the glide back.</summary>
    public const float SWING_TIME = 1;

    public const float SWING_VOLUME = 0.45f;

    /// <summary>The part that moves: the seat, with the riders' snap points under it.</summary>
    public required Transform swing;
    public AudioClip? swingSound;

    /// <summary>The coiled ropes, hung from their tops, which stretch and shrink as the seat bobs.</summary>
    public IReadOnlyList<Transform> ropes = [];

    /// <summary>The length of a rope's picture, and how far above the seat's point the ropes meet the seat.</summary>
    public float ropeLength = 3.74f;
    public float ropeAttach = 0.28f;

    private AudioSource? swingAudioSource;
    private float initialSwingPos;
    private bool touchOnObject;

    /// <summary>Called on a tap when set.</summary>
    public Action? OnClick { get; set; }

    /// <summary>When set, only this pet may get on; cleared as a pet gets on.</summary>
    public PetBehaviour? ReservedPet { get; set; }

    public float InitialSwingPos => initialSwingPos;

    public bool IsSwinging => swingAudioSource is not null;

    public override void Init()
    {
        base.Init();
        initialSwingPos = swing.LocalPosition.Y;
        StretchRopes();
        hoverFeedback?.TriggeredAnimalBaseTypes = CharacterBaseType.Zumbloo | CharacterBaseType.Pet;
    }

    public override bool CanBeEquipped(CharacterBase _character) =>
        (ReservedPet is null || _character == ReservedPet) && base.CanBeEquipped(_character);

    public override void BeginRemove()
    {
        base.BeginRemove();
        OnRemove();
    }

    public override void TryForceRemove()
    {
        OnRemove();
        base.TryForceRemove();
    }

    public override void Disable()
    {
        StopLoop(ref swingAudioSource);
        Tween.Cancel(swing);
        base.Disable();
    }

    public override void OnTouchEnd()
    {
        OnClick?.Invoke();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        base.OnTouchEnd();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        var rider = EquippedCharacter;
        Transform seat = toySnapPosition;
        switch (rider)
        {
            case PetBehaviour pet:
                if (ReservedPet == pet) ReservedPet = null;
                if (Slots?.TryGetCharacterSlot(pet, out var slot) == true) seat = slot.SnapPosition;
                break;
            case AnimalBehaviour animal:
                animal.AnimController.ResetTrack(animal.AnimationsList.TrackEmotion);
                animal.PlayAnimation(animal.AnimationsList.AnimationsData!.SwingIdle, true);
                SetRiderPace(1);
                break;
            default:
                return;
        }

        rider.followComponent?.StartFollowing(seat);
        Tween.Cancel(swing);
        Tween.MoveLocalY(swing, SWING_END_POS, SWING_TIME).Ease(Ease.InOutSine).PingPong();
        StopLoop(ref swingAudioSource);
        swingAudioSource = SoundController.Instance.PlayAudioClip(swingSound, SWING_VOLUME, true, swing.Position.X, _isLooping: true);
    }

    protected override void UpdateItem()
    {
        if (activeTouch is { } touch)
        {
            touchOnObject = TouchEndedOnObject();
            hoverFeedback?.Hovering = touchOnObject;
            if (touch.TouchPhaseConcluded)
            {
                base.UpdateItem();
                touchOnObject = false;
                hoverFeedback?.Hovering = false;
                ForgetTouch();
                StretchRopes();
                return;
            }
        }

        base.UpdateItem();
        StretchRopes();
    }

    private void StretchRopes()
    {
        for (var i = 0; i < ropes.Count; i++)
        {
            var rope = ropes[i];
            float length = rope.LocalPosition.Y - swing.LocalPosition.Y - ropeAttach;
            rope.LocalScale = new Vector3(1, MathF.Max(0.1f, length / ropeLength), 1);
        }
    }

    /// <summary>The rider is let go, the creak stops, and the seat glides back to its rest.</summary>
    private void OnRemove()
    {
        StopLoop(ref swingAudioSource);
        EquippedCharacter?.followComponent?.StopFollowing();
        Tween.Cancel(swing);
        Tween.MoveLocalY(swing, initialSwingPos, SWING_TIME).Ease(Ease.InOutSine);
    }
}
