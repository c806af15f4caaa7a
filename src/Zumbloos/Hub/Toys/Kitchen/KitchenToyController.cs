/*
 * Turns taps on the four kitchen appliances into clips, sounds and events. While the component is
 * enabled, each part's touch event runs a handler that picks the clip and hands its length to
 * PartInteraction, which shuts off the part's touch and starts a routine that flips IsOpen when
 * the time is up. CloseOpenDoors reads the pending routines together with IsOpen to tell which
 * doors need shutting. The pot takes the same path, but the animation controller's own potOpen
 * decides whether a tap lifts the lid or cooks.
 */
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Kitchen;

/// <summary>The kitchen's four appliances: two cabinets and the oven open and close, and the pot cooks under its lid.</summary>
public sealed class KitchenToyController : Component
{
    private const float CLOSE_PITCH = 1.25f;
    /// <summary>
    /// Share of the cooking time after which the loop stops and the steam comes: a two-second clip
    /// played twice gives 4 seconds, so this falls at 3.6.
    /// </summary>
    private const float SMOKE_SHARE = 0.9f;
    private const float COOKING_DELAY = 0.15f;

    public required KitchenToyAnimationController animationController;
    public required InteractableKitchenPart oven;
    public required InteractableKitchenPart cabinetLeft;
    public required InteractableKitchenPart cabinetRight;
    public required InteractableKitchenPart pot;
    public required ParticleEmitter steamParticles;

    /// <summary>
    /// An entry means that the part's IsOpen has yet to flip, which is what EndMove relies on.
    /// </summary>
    private readonly Dictionary<InteractableKitchenPart, Routine> moving = [];
    private List<InteractableKitchenPart> kitchenParts = [];
    private CharacterBase? character;
    private AudioSource? potAudioSource;
    /// <summary>
    /// Kept apart from the colliders, since EndInteraction needs it to decide whether a part that
    /// has finished moving takes touch again.
    /// </summary>
    private bool arePartsTouchable;

    /// <summary>
    /// Raised as a tapped move starts, with the state it leads to, while IsOpen still holds the old
    /// one. CloseOpenDoors does not raise it.
    /// </summary>
    public event Action<bool>? LeftCabinetStateChanged;

    public event Action<bool>? OvenStateChanged;

    /// <summary>
    /// Raised by EndCooking near the end of a cooking round, and only while a character is set; the
    /// tap that lifts the lid does not raise it.
    /// </summary>
    public event Action? PotLidOpened;

    public IReadOnlyList<InteractableKitchenPart> KitchenParts => kitchenParts;

    public void SetAnimal(CharacterBase? _character) => character = _character;

    /// <summary>Whether the appliances take taps; one still moving when they are switched off stays off after its move.</summary>
    public void TogglePartColliders(bool _isEnabled)
    {
        arePartsTouchable = _isEnabled;
        // The list is empty while the component is disabled, so a call then only stores the flag.
        kitchenParts.ForEach(_part => _part.partCollider.Enabled = _isEnabled);
    }

    /// <summary>
    /// Also resets potOpen, so the next tap on the pot lifts the lid again.
    /// </summary>
    public void PlayEquipAnimation() => animationController.PlayEquip();

    public void PlayUnequipAnimation() => animationController.PlayUnEquip();

    /// <summary>
    /// Shuts whatever is open at once, without a sound or a pause. A door still swinging open counts as open, so that it neither
    /// stays open nor is marked open when its swing ends.
    /// </summary>
    public void CloseOpenDoors()
    {
        // EndMove also stops the routine that would have given the part its touch back, so a door
        // caught in mid-move stays untouchable until TogglePartColliders(true).
        if (EndMove(oven)) animationController.PlayOvenClose();
        if (EndMove(cabinetLeft)) animationController.PlayCabinetLeftClose();
        if (EndMove(cabinetRight)) animationController.PlayCabinetRightClose();
    }

    public void ToggleCabinetLeft()
    {
        // IsOpen changes only when a move ends, so the goal is its opposite; PartInteraction turns
        // touch off so that a second tap does not read the old value in mid-move.
        bool opening = !cabinetLeft.IsOpen;
        PlayDoorSounds(opening ? SecondRoomToysSounds.CabinetLeftOpen : SecondRoomToysSounds.CabinetLeftClose, opening);
        var clip = opening ? animationController.CabinetLeftOpen : animationController.CabinetLeftClose;
        PartInteraction(cabinetLeft, clip.AnimationRef.Duration);
        animationController.PlayAnimationOnTrack(clip);
        LeftCabinetStateChanged?.Invoke(opening);
    }

    public void ToggleCabinetRight()
    {
        bool opening = !cabinetRight.IsOpen;
        PlayDoorSounds(opening ? SecondRoomToysSounds.CabinetRightOpen : SecondRoomToysSounds.CabinetRightClose, opening);
        var clip = opening ? animationController.CabinetRightOpen : animationController.CabinetRightClose;
        PartInteraction(cabinetRight, clip.AnimationRef.Duration);
        animationController.PlayAnimationOnTrack(clip);
    }

    public void ToggleOven()
    {
        bool opening = !oven.IsOpen;
        SoundController.Instance.PlaySecondRoomToySound(opening ? SecondRoomToysSounds.OvenOpen : SecondRoomToysSounds.OvenClose);
        var clip = opening ? animationController.OvenOpen : animationController.OvenClose;
        PartInteraction(oven, clip.AnimationRef.Duration);
        animationController.PlayAnimationOnTrack(clip);
        OvenStateChanged?.Invoke(opening);
    }

    public void StartPotCooking()
    {
        animationController.HandlePotTap(out float duration, out bool firstTap);
        var sounds = SoundController.Instance;
        if (firstTap)
        {
            sounds.PlaySecondRoomToySound(SecondRoomToysSounds.KitchenLidOpen);
            steamParticles.Play();
            // Without a character the lid still opens, just with no nod.
            if (character is { } eater)
            {
                var clips = eater.AnimationsList.AnimationsData!;
                eater.PlayAnimation(clips.NodDirectional.Left, false);
                eater.AddToPlaySequence(clips.IdleDirectional.Left, true);
                eater.AddToPlaySequence(clips.Neutral, true);
            }
        }
        else
        {
            sounds.PlaySecondRoomToySound(SecondRoomToysSounds.KitchenLidClose);
            // Ends the loop of an earlier round before its source is overwritten, as nothing could
            // stop it afterwards.
            StopLoop();
            potAudioSource = sounds.PlaySecondRoomToySound(SecondRoomToysSounds.KitchenCooking, 1, _isSpatial: true, 0, COOKING_DELAY);
            potAudioSource?.Loop = true;
            sounds.PlaySecondRoomToySound(SecondRoomToysSounds.KitchenLidOpenSmoke, 1, _isSpatial: true, 0, SMOKE_SHARE * duration);
            // Runs out at 90% of the duration, before EndInteraction gives the pot its touch back.
            StartRoutine(EndCooking(SMOKE_SHARE * duration));
        }

        PartInteraction(pot, duration);
    }

    /// <summary>The part takes no touch while it moves; it counts as open or shut once the move is over.</summary>
    public void PartInteraction(InteractableKitchenPart _part, float _duration)
    {
        _part.partCollider.Enabled = false;
        // A move that replaces another drops the first one's flip, so the two together change
        // IsOpen once.
        StopRoutine(moving.GetValueOrDefault(_part));
        moving[_part] = StartRoutine(EndInteraction(_part, _duration));
    }

    protected override void OnEnable()
    {
        kitchenParts = [oven, cabinetLeft, cabinetRight, pot];
        cabinetLeft.touchable.TouchStartEvent += ToggleCabinetLeft;
        cabinetRight.touchable.TouchStartEvent += ToggleCabinetRight;
        oven.touchable.TouchStartEvent += ToggleOven;
        pot.touchable.TouchStartEvent += StartPotCooking;
    }

    protected override void OnDisable()
    {
        cabinetLeft.touchable.TouchStartEvent -= ToggleCabinetLeft;
        cabinetRight.touchable.TouchStartEvent -= ToggleCabinetRight;
        oven.touchable.TouchStartEvent -= ToggleOven;
        pot.touchable.TouchStartEvent -= StartPotCooking;
        kitchenParts = [];
        moving.Clear();
        StopLoop();
    }

    private void PlayDoorSounds(SecondRoomToysSounds _door, bool _opening)
    {
        var sounds = SoundController.Instance;
        sounds.PlaySecondRoomToySound(_door);
        if (_opening) sounds.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseForth, 1, _customPitch: 1);
        else sounds.PlayMainRoomToySound(MainRoomToysSounds.RockingHorseBack, 1, _customPitch: CLOSE_PITCH);
    }

    private IEnumerator EndInteraction(InteractableKitchenPart _part, float _duration)
    {
        yield return Wait.Seconds(_duration);
        // No yield stands between the removal and the flip, so EndMove cannot run between them and
        // misjudge the door.
        moving.Remove(_part);
        _part.partCollider.Enabled = arePartsTouchable;
        _part.IsOpen = !_part.IsOpen;
    }

    /// <summary>Stops the part's move and marks it shut; true when it was open or on its way there.</summary>
    private bool EndMove(InteractableKitchenPart _part)
    {
        bool wasOpening = moving.Remove(_part, out var routine);
        StopRoutine(routine);
        // A pending flip inverts what IsOpen says: shut and moving is on its way open (true), open
        // and moving is on its way shut (false), and without a move IsOpen stands as it is.
        bool isOpen = _part.IsOpen != wasOpening;
        _part.IsOpen = false;
        return isOpen;
    }

    private IEnumerator EndCooking(float _delay)
    {
        yield return Wait.Seconds(_delay);
        // The loop has to end even when the character has gone; only the steam and the event
        // depend on one.
        StopLoop();
        if (character is null) yield break;
        steamParticles.Play();
        PotLidOpened?.Invoke();
    }

    private void StopLoop()
    {
        if (potAudioSource is { IsAlive: true } source)
        {
            source.Loop = false;
            SoundController.Instance.StopAudioSource(source);
        }
        // Forgetting the source makes a second call harmless, as when OnDisable follows
        // EndCooking.
        potAudioSource = null;
    }
}
