using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Tunnel;

/// <summary>A tube that a character and its pets crawl through, popping out of the hatch halfway.</summary>
public sealed class ToyTunnel : ToyBase
{
    private const float JUMP_SPEED = 1.2f;
    private const float JUMP_HEIGHT = 2;
    private const float MOVEMENT_SPEED = 0.65f;
    private const float DISTANCE_CHECK_MIN_THRESHOLD = 0.01f;
    private const float SOUND_DELAY = 1.15f;
    private const float PET_JUMP_DELAY = 0.2f;
    private const float WALK_AWAY_DISTANCE = 2;

    public required Transform midPoint;
    public required Transform endSnap;
    public required ToyPetHandler toyPetHandler;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        toyPetHandler.InjectReferences(_settings.PetsManager, _settings.PetBedManager);
    }

    public override void BeginRemove()
    {
        EndShow();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        EndShow();
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        toyPetHandler.TryGetPetsAndSendToToy(_character);
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        SoundController.Instance.PlayMainRoomToySound(
            MainRoomToysSounds.ToyTunnel, 1, _isSpatial: true, ItemTransform.Position.X, SOUND_DELAY);
        StartAllMovement();
    }

    /// <summary>The stay lasts as long as the crawl.</summary>
    protected override void EquipedUpdate()
    {
    }

    protected override void CustomRemove()
    {
        var crawler = Rider;
        EndShow();
        base.CustomRemove();

        // On past the head, unless that stops under the buttons of the view, as the care items beside the garden door do on a tablet
        // and a laptop: then back the other way along the floor's far side, just in front of the tunnel, to where one sent there would
        // stop. Along the tunnel's own line it would walk into the tunnel, be held up under the buttons, and turn about behind them.
        var away = crawler.Position + Vector3.UnitX * WALK_AWAY_DISTANCE;
        float clear = crawler.StopClearOf(away.X);
        if (clear != away.X) away = MathHelper.OnFloor(clear, CharacterDispersionController.MAX_Y_POS_ALLOWED);
        (crawler as AnimalBehaviour)?.SetWalkstate(new Vector2(away.X, away.Z));
        (crawler as GlimzDollBehaviour)?.SetWalkState(away);
    }

    private void StartAllMovement()
    {
        Animator.Play("Tickled", true);
        Rider.PlayAnimation(RiderClips.TunnelWalk, true);
        StartMovement(Rider);
        for (int i = 0; toyPetHandler.GetPet(i) is { } pet; i++)
        {
            pet.animHelper.PlayMoveAnimation(Direction.Right);
            StartMovement(pet);
        }
    }

    private void StartMovement(CharacterBase _animal)
    {
        var target = _animal.Position.X >= midPoint.Position.X - DISTANCE_CHECK_MIN_THRESHOLD ? endSnap : midPoint;
        var to = target == endSnap ? WayOut(_animal) : target.Position;
        float seconds = Vector3.Distance(_animal.Position, to) * MOVEMENT_SPEED;
        _animal.MoveOverTime(to, Ease.Linear, seconds, () => TargetReached(_animal, target));
    }

    /// <summary>
    /// Where the crawler leaves the tube: behind the head, unless the view has its buttons over a figure that stands there, as the
    /// care items beside the garden door are on a tablet and a laptop, where a wide creature came out under the flying hat. Then it
    /// climbs out as far along the tube as its figure stays clear of them, never before the hatch. Pets come out behind the head.
    /// </summary>
    private Vector3 WayOut(CharacterBase _crawler)
    {
        var end = endSnap.Position;
        if (_crawler is PetBehaviour) return end;
        float clear = _crawler.StopClearOf(end.X);
        return clear < end.X ? end with { X = MathF.Max(clear, midPoint.Position.X) } : end;
    }

    // A room that is left puts its toys away a frame before its crawlers, and one that arrives in between starts no jump.
    private void TargetReached(CharacterBase _animal, Transform _target)
    {
        if (State != ToyState.Equipped || !IsActiveAndEnabled) return;
        StopAllMovement();
        if (_target == endSnap) CustomRemove();
        else StartJump(_animal);
    }

    private void StopAllMovement()
    {
        CancelTweens();
        if (Rider is GlimzDollBehaviour) Rider.PlayAnimation(RiderClips.TunnelWalk, true)?.TimeScale = 0;
        else Rider.PlayAnimation(RiderClips.Squat, true);

        for (int i = 0; toyPetHandler.GetPet(i) is { } pet; i++)
        {
            pet.AnimController.PlayRandomAnimation(pet.animHelper.IdleAnims, true);
        }
    }

    private void CancelTweens()
    {
        Tween.Cancel(Rider.TweenTarget);
        for (int i = 0; toyPetHandler.GetPet(i) is { } pet; i++) Tween.Cancel(pet.TweenTarget);
    }

    private void StartJump(CharacterBase _animal) => StartRoutine(_animal is PetBehaviour pet ? PlayPetJump(pet) : PlayRiderJump());

    private IEnumerator PlayPetJump(PetBehaviour _pet)
    {
        yield return Wait.Seconds(PET_JUMP_DELAY);
        _pet.PlayAnimation(_pet.animHelper.PetAnimationsData.Jump, false)?.Fade = 0;
        _pet.AddToPlaySequence(_pet.animHelper.PetAnimationsData.InAir, true);
        StartRoutine(Jump(_pet));
    }

    private IEnumerator PlayRiderJump()
    {
        bool isDoll = Rider is GlimzDollBehaviour;
        if (!isDoll) yield return Rider.PlayAnimation(RiderClips.Squat, true)?.UntilComplete();
        Rider.PlayAnimation(RiderClips.TunnelJump, !isDoll);
        StartRoutine(Jump(Rider));
    }

    private IEnumerator Jump(CharacterBase _animal)
    {
        var start = _animal.Position;
        Animator.Play("Peekaboo");
        _animal.MoveOverTime(start + Vector3.UnitY * JUMP_HEIGHT, Ease.InOutSine, JUMP_SPEED / 2).PingPong(1);
        yield return Wait.Seconds(JUMP_SPEED);
        Tween.Cancel(_animal.TweenTarget);
        _animal.Position = start;
        StartAllMovement();
    }

    private void EndShow()
    {
        StopAllRoutines();
        if (State == ToyState.Equipped) StopAllMovement();
        toyPetHandler.TryReturnPets();
        Animator.Player.PlayEmpty(0);
    }
}
