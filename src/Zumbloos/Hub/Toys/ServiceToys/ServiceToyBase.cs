using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.ServiceToys;

/// <summary>
/// A stand that one creature runs while the others queue up before it. The creature that gets in is the server; the nearest
/// creatures of the room come to the queue's spots, and the front one is served, again and again, until the server's stay ends.
/// </summary>
public abstract class ServiceToyBase<TState, TCustomer> : CustomizableToySkinBase
    where TState : struct, Enum
    where TCustomer : ServiceToyCustomer
{
    public const float MAX_CUSTOMER_DISTANCE = 15;
    public const float ANIMAL_TELEPORT_X_POS_PADDING = 1.5f;
    public const float QUEUE_MOVE_ANIM_DURATION = 1;
    public const float RANDOM_ANIMAL_IDLE_ANIM_DELAY = 10;

    private const float SPOT_REACHED_DISTANCE = 0.05f;
    private const float VISIBILITY_MARGIN = 1;
    private const float REJOIN_COOL_DOWN = 20;

    /// <summary>The queue's places; the first is where the customer is served.</summary>
    public List<Transform> customerSpots = [];

    /// <summary>
    /// As many places on the stand's other side, where the customers face the other way, for a view that has the first line's front
    /// place under the buttons; none where the stand has only one line.
    /// </summary>
    public List<Transform> otherSideSpots = [];
    public Vector2 timeInToyRange = new(30, 60);

    /// <summary>An arriving customer's speed in units a second.</summary>
    public Vector2 customerWalkTimeRange = new(4.5f, 5.2f);

    protected CameraMovement cameraMovement = null!;
    protected Camera sceneCamera = null!;
    protected AnimalsManager animalsManager = null!;
    protected IRoomBounds roomBounds = null!;
    protected Routine? manageStatesLoop;
    protected Wait waitForQueueMoveEnd = null!;
    protected int availableSpots;
    protected readonly List<TCustomer> customers = [];
    protected readonly List<TCustomer> customersToDisposeLater = [];
    private readonly List<AnimalBehaviour> nearestCandidates = [];
    private RoomBase? hubRoom;
    private bool onOtherSide;
    protected TState currentState;

    public IReadOnlyList<TCustomer> Customers => customers;

    /// <summary>The line of places the queue stands in now.</summary>
    public IReadOnlyList<Transform> QueueSpots => onOtherSide ? otherSideSpots : customerSpots;

    /// <summary>Which way a customer in the queue faces: towards the stand.</summary>
    protected Direction QueueFacing => onOtherSide ? Direction.Right : Direction.Left;

    public int AvailableSpots => availableSpots;

    public TState CurrentState => currentState;

    protected abstract Sprite? CustomerMindBubbleIcon { get; }

    protected abstract float BubbleIconShrinkFactor { get; }

    protected abstract Clip? IdleAnimation { get; }

    protected virtual bool IgnoreCustomerDistance => false;

    /// <summary>Whether the front customer still waits at its place in the queue, its serving not yet begun there.</summary>
    protected virtual bool IsFrontStillWaiting => false;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        sceneCamera = cameraMovement.cameraToMove;
        animalsManager = _settings.AnimalsManager;
        roomBounds = _settings.RoomBounds;
        if (hubRoom is not null) hubRoom.ViewCameToRest -= MakeWayInTheView;
        hubRoom = _settings.RoomBounds as RoomBase;
        if (hubRoom is not null) hubRoom.ViewCameToRest += MakeWayInTheView;
    }

    public override void Init()
    {
        base.Init();
        waitForQueueMoveEnd = Wait.Seconds(QUEUE_MOVE_ANIM_DURATION);
    }

    public override void HandleTriggerEnter(Collider _other)
    {
        base.HandleTriggerEnter(_other);
        if (State != ToyState.Equipped || _other.Owner.Tag != Tags.ANIMAL || !_other.Owner.TryGet(out AnimalBehaviour? animal)) return;
        if (animal.CoolDownTimer?.IsCoolDownCompleteForObject(Owner) == false || !IsAnimalAbleToParticipate(animal)) return;
        TryAddNewCustomer(animal, out _);
    }

    public override void BeginRemove()
    {
        // A server with people waiting does not close the stand: it serves for another whole stay.
        if (equippedTimer >= TimeInToy && customers.Count > 0)
        {
            equippedTimer = TimeInToy;
            return;
        }

        base.BeginRemove();
        ClearAnimations();
        DisposeCustomers();
    }

    public override void TryForceRemove()
    {
        base.TryForceRemove();
        DisposeCustomers();
        ClearAnimations();
    }

    public bool TryGetFirstCustomer(out TCustomer? _customer)
    {
        _customer = customers.Count > 0 ? customers[0] : null;
        return _customer is not null;
    }

    protected abstract void ResetState();

    /// <summary>Carries out one step of the serving and answers how long to wait before the next; the step sets the next itself.</summary>
    protected abstract Wait? GetStateAction(TState _state);

    protected abstract TCustomer InitializeNewCustomer(AnimalBehaviour _animal);

    protected virtual bool IsAnimalAbleToParticipate(AnimalBehaviour _animal) =>
        (_animal.CanInteractWithItem() || _animal.State == AnimalState.Talking)
        && _animal.IsGrounded
        && _animal != EquippedCharacter
        && _animal.IsActiveAndEnabled
        && !_animal.IsInBeachPool
        && _animal.CanEquipToysOnItsOwn
        && (IgnoreCustomerDistance || Vector2.Distance(_animal.Position.XY, ItemTransform.Position.XY) <= MAX_CUSTOMER_DISTANCE);

    protected virtual bool TryAddNewCustomer(AnimalBehaviour _animal, out TCustomer? _customer)
    {
        _customer = null;
        if (availableSpots <= 0 || customers.Count >= QueueSpots.Count) return false;

        // The queue ends where the view has its next place under the buttons, as the till's does under the care items on a tablet
        // or a laptop, or before or behind a gift box: a shopper there would wait out of the player's sight, or over the box that the
        // player is to tap. The queue only ever moves up, away from that place. A queue that has yet to start takes the stand's other
        // side where the view has the usual front place in the way and that side's clear: at 4:3 the beach's care items stand where the
        // ice cream queue begins.
        if (customers.Count == 0) onOtherSide = otherSideSpots.Count > 0 && InTheWay(_animal, customerSpots[0]) && !InTheWay(_animal, otherSideSpots[0]);
        var spot = QueueSpots[QueueSpots.Count - availableSpots];
        if (InTheWay(_animal, spot)) return false;
        _customer = InitializeNewCustomer(_animal);
        _customer.Facing = QueueFacing;
        _customer.SetState(ServiceToyCustomer.States.Enter);
        TryMoveCustomerTo(_customer, spot, 0);
        customers.Add(_customer);
        availableSpots--;
        return true;
    }

    private static bool InTheWay(AnimalBehaviour _animal, Transform _spot) => _animal.WouldStopInTheWayAt(_spot.Position.X, _animal.ReachAside);

    protected override void OnDestroy()
    {
        if (hubRoom is not null) hubRoom.ViewCameToRest -= MakeWayInTheView;
        base.OnDestroy();
    }

    /// <summary>
    /// The view has come to rest somewhere new: a customer waiting in the queue whose place it has under the buttons leaves the queue
    /// and walks off as any customer does, as none would have joined it there, and so does each one behind it, so that the queue
    /// still runs unbroken from the front. The one being served stays. On a tablet two shoppers waited at the till under the care
    /// items of the mall's entrance.
    /// </summary>
    private void MakeWayInTheView()
    {
        if (State != ToyState.Equipped) return;

        int first = IsFrontStillWaiting ? 0 : 1;
        int from = customers.Count;
        for (int i = first; i < customers.Count; i++)
        {
            // Where it stands and where it is to wait: one pushed from its place, or still on its way there, goes back to it.
            var customer = customers[i];
            float reach = customer.Animal.ReachAside, place = QueueSpots[Math.Min(i, QueueSpots.Count - 1)].Position.X;
            bool inTheWay = customer.Animal.WouldStopInTheWayAt(place, reach)
                || (customer.State == ServiceToyCustomer.States.InQueue && customer.Animal.WouldStopInTheWayAt(customer.Position.X, reach));
            if (!inTheWay) continue;
            from = i;
            break;
        }

        // Out of the player's sight, one that eats there goes at once, its treat with it, rather than finishing under the buttons.
        if (from == customers.Count) return;
        while (customers.Count > from)
        {
            customers[^1].IsDisposable = true;
            DisposeCustomer(customers.Count - 1, customers[^1]);
            IncrementAvailableSpotsCount();
        }

        if (customers.Count > 0) return;
        ResetState();
        ClearAnimations();

        // A stand with a second line calls its queue again, to whichever side the view has clear.
        if (otherSideSpots.Count > 0) CallNearestCustomers();
    }

    /// <summary>The stand goes back to its idle.</summary>
    protected virtual void ClearAnimations()
    {
        if (IdleAnimation is { } idle) skeleton.Player.Queue(0, idle, true);
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        availableSpots = QueueSpots.Count;
        timeInToy = Rng.Range(timeInToyRange.X, timeInToyRange.Y);
        ResetState();
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        StopRoutine(manageStatesLoop);
        manageStatesLoop = StartRoutine(ManageStates());
        if (Animal is { } server)
        {
            server.AnimationsList.TrackEmotion.SetTimeScale(1);
            server.AnimationsList.TrackMovement.SetTimeScale(1);
        }

        PlayAnimalRandomAnimation(null);
        CallNearestCustomers();
    }

    /// <summary>
    /// Offers the free spots to the nearest creatures able to come, nearest first, as many as there are spots, and answers how
    /// many came. The stand does it each time its server lands, so the list it sorts in is kept.
    /// </summary>
    public int CallNearestCustomers()
    {
        nearestCandidates.Clear();
        var centre = ItemTransform.Position;
        foreach (var animal in animalsManager.Animals)
        {
            if (!IsAnimalAbleToParticipate(animal)) continue;

            // Nearest first, and of two as near the one listed first, as the room lists them.
            float distance = Vector3.DistanceSquared(animal.Position, centre);
            int at = nearestCandidates.Count;
            while (at > 0 && Vector3.DistanceSquared(nearestCandidates[at - 1].Position, centre) > distance) at--;
            nearestCandidates.Insert(at, animal);
        }

        int came = 0;
        for (int i = 0; i < nearestCandidates.Count && i < QueueSpots.Count; i++)
        {
            if (TryAddNewCustomer(nearestCandidates[i], out _)) came++;
        }

        nearestCandidates.Clear();
        return came;
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        StopRoutine(manageStatesLoop);
        manageStatesLoop = null;
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        for (int i = 0; i < customersToDisposeLater.Count; i++)
        {
            var customer = customersToDisposeLater[i];
            if (!customer.IsDisposable && !customer.HasFinishedAnimation()) continue;
            DisposeLateCustomer(i, customer);
            i--;
        }
    }

    /// <summary>The server idles, and every little while strikes a pose.</summary>
    protected void PlayAnimalRandomAnimation(Playback? _entry)
    {
        if (Animal is not { } server || State is not (ToyState.Equipping or ToyState.Equipped)) return;
        var controller = server.AnimController;
        controller.AddToPlaySequence(server.AnimationsList.AnimalData.Idle, true);
        var poses = server.AnimationsList.AnimalAnimationsData.DressUpAnimations;
        if (poses.Count == 0) return;
        var pose = controller.AddToPlaySequence(poses[Rng.Range(0, poses.Count)], false, RANDOM_ANIMAL_IDLE_ANIM_DELAY);
        pose?.Completed += PlayAnimalRandomAnimation;
    }

    /// <summary>Sends a customer to a spot; false when it is there already, or stays where it is to walk in from the edge.</summary>
    protected bool TryMoveCustomerTo(TCustomer _customer, Transform _spot, float _customWalkDuration)
    {
        if (MathF.Abs(_customer.Position.X - _spot.Position.X) <= SPOT_REACHED_DISTANCE)
        {
            if (_customer.State != ServiceToyCustomer.States.InQueue) _customer.SetState(ServiceToyCustomer.States.InQueue);
            return false;
        }

        Tween.Cancel(_customer.Animal.TweenTarget);
        if (TryTeleportCustomer(_customer, _spot)) return true;

        float distance = Vector3.Distance(_customer.Position, _spot.Position);
        _customer.PlayMoveAnimation(_spot.Position.X < _customer.Position.X ? Direction.Left : Direction.Right, distance);
        float duration = _customWalkDuration > 0
            ? _customWalkDuration
            : distance / Rng.Range(customerWalkTimeRange.X, customerWalkTimeRange.Y);
        _customer.Animal.MoveOverTime(_spot.Position, Ease.Linear, duration, () => OnCustomerWalkComplete(_customer));
        return true;
    }

    /// <summary>
    /// A customer out of sight whose spot is out of sight too is simply put there. One whose spot can be seen comes in from
    /// just beyond the nearer edge of the screen, so that the player sees it arrive.
    /// </summary>
    protected bool TryTeleportCustomer(TCustomer _customer, Transform _spot)
    {
        if (cameraMovement.PositionIsInCameraArea(_customer.Position, VISIBILITY_MARGIN)) return false;
        if (!cameraMovement.PositionIsInCameraArea(_spot.Position, VISIBILITY_MARGIN))
        {
            _customer.Position = _spot.Position;
            _customer.SetState(ServiceToyCustomer.States.InQueue);
            return true;
        }

        bool isRight = sceneCamera.WorldToScreen(_customer.Position).X > Screen.Width;
        float edge = isRight
            ? sceneCamera.ViewportToWorld(new Vector2(1, 0)).X + ANIMAL_TELEPORT_X_POS_PADDING
            : sceneCamera.ViewportToWorld(new Vector2(0, 0)).X - ANIMAL_TELEPORT_X_POS_PADDING;
        _customer.Position = _customer.Position.WithX(edge);
        return false;
    }

    protected void OnCustomerWalkComplete(TCustomer _customer)
    {
        if (customers.Contains(_customer)) _customer.SetState(ServiceToyCustomer.States.InQueue);
    }

    /// <summary>Everyone from the given place on steps up, taking the spots from the front.</summary>
    protected void MoveQueue(int _startIndex)
    {
        bool anyMoved = false;
        bool lastMoved = false;
        for (int i = _startIndex; i < customers.Count; i++)
        {
            lastMoved = TryMoveCustomerTo(customers[i], QueueSpots[i - _startIndex], QUEUE_MOVE_ANIM_DURATION);
            anyMoved |= lastMoved;
        }

        if (!anyMoved || lastMoved) IncrementAvailableSpotsCount();
    }

    protected bool IsFirstCustomerReady() => customers.Count > 0 && customers[0].State != ServiceToyCustomer.States.Enter;

    protected IEnumerator ManageStates()
    {
        while (State == ToyState.Equipped)
        {
            if (IsFirstCustomerReady())
            {
                yield return GetStateAction(currentState);
                yield return null;
            }
            else
            {
                ResetState();
                yield return null;
            }
        }

        manageStatesLoop = null;
    }

    protected void IncrementAvailableSpotsCount() => availableSpots = Math.Min(availableSpots + 1, QueueSpots.Count);

    protected void DisposeCustomers()
    {
        while (customers.Count > 0) DisposeCustomer(0, customers[0]);
    }

    protected void DisposeCustomer(int _index, TCustomer _customer)
    {
        customers.RemoveAt(_index);
        if (_customer.IsDisposable) ResetCustomer(_customer);
        else customersToDisposeLater.Add(_customer);
    }

    protected void DisposeLateCustomers()
    {
        while (customersToDisposeLater.Count > 0) DisposeLateCustomer(0, customersToDisposeLater[0]);
    }

    protected void DisposeLateCustomer(int _index, TCustomer _customer)
    {
        customersToDisposeLater.RemoveAt(_index);
        ResetCustomer(_customer);
    }

    /// <summary>It leaves, without its prop, and does not come back to this stand for a while.</summary>
    protected void ResetCustomer(TCustomer _customer)
    {
        _customer.SetState(ServiceToyCustomer.States.Exit);
        _customer.ResetCustomSkin();
        _customer.CoolDownTimer?.StartTimer(Owner, REJOIN_COOL_DOWN);
    }
}
