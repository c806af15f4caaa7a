/*
 * Runs the guided first visit as a chain of routines, each of which starts or waits on the next.
 * StartTeleportingTutorial needs InjectReferences to have been called; it locks the room down,
 * picks the main creature and up to two friends, and starts FirstAnimalRoutine.
 * SecondAnimalRoutine and ThirdAnimalRoutine then watch the number of spawned adults and the time
 * of the last call to learn whether a friend has come. All paths, failures included, end in
 * FinishRoutine and EndTutorial, which undo the hold on the creatures and raise TutorialCompleted.
 * The three tutorial animal fields carry the cast from one routine to the next.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Notifications;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Walkthrough;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Rooms.Second;

/// <summary>
/// The second room's first visit with its kitchen open: one creature walks in by the door and wishes for a friend, and the player
/// calls that friend over from the creatures button; then perhaps a second one, and then everybody else comes in.
/// </summary>
public sealed class TeleportTutorial : Component
{
    private const float TUTORIAL_Z_POS = 0;
    private const float INITIAL_ANIMAL_Z = 5;
    /// <summary>
    /// Shared by the creature's walk, the camera's zoom in and out, and the waits beside them, so
    /// that they end together.
    /// </summary>
    private const float CAM_ZOOM_TIME = 1.5f;
    private const float CAM_ZOOM_Y = 2.2f;
    private const float MAIN_ANIMAL_X_OFFSET = 0;
    private const float SECOND_ANIMAL_X_OFFSET = 2;
    private const float THIRD_ANIMAL_X_OFFSET = -2;
    private const float ZOOM_AMOUNT = 3;
    /// <summary>
    /// Long enough to outlast an ordinary wait; the bubble is taken down by HideMindBubble when the
    /// friend arrives.
    /// </summary>
    private const float WISH_TIME = 99;
    private const float CONVERSATION_LENGTH = 2;

    /// <summary>Seconds that a called friend has to arrive; one that does not is given up on, and the room is handed back.</summary>
    private const float ARRIVAL_PATIENCE = 3;

    public required TutorialCharactersPopup charactersPopup;
    public required NewItemNotification shopNotification;

    /// <summary>Given as a new egg at the end to a player who does not have one yet.</summary>
    public AnimalTypes spawnedTypeAtFinish = AnimalTypes.Dotwing;
    /// <summary>
    /// Only a first choice: ChooseMainAnimal overwrites it with the creature actually used.
    /// </summary>
    public AnimalTypes defaultTutorialAnimalType = AnimalTypes.PinkyHeart;

    private AnimalsManager animalsManager = null!;
    private RoomUIManager roomUIManager = null!;
    private CameraMovement cameraMovement = null!;
    private RoomDoorBase roomDoor = null!;
    private GiftsManager giftsManager = null!;
    /// <summary>
    /// These three stay null until their creature has been found in the room, and EndTutorial skips
    /// those still null.
    /// </summary>
    private AnimalBehaviour? mainTutorialAnimal;
    private AnimalBehaviour? secondaryTutorialAnimal;
    private AnimalBehaviour? tertiaryTutorialAnimal;
    private AnimalTypes neededAnimalType;
    private AnimalTypes optionalAnimalType;
    /// <summary>
    /// When the wanted friend was picked, or null while no pick has been made. Each waiting routine
    /// clears it at its start.
    /// </summary>
    private float? calledAt;

    public event Action? TutorialCompleted;

    /// <summary>
    /// Passes subscriptions straight to the popup, so outside listeners hear the same clicks as
    /// NoteCall without holding the popup.
    /// </summary>
    public event Action<AnimalSpawnData> ZumblooClicked
    {
        add => charactersPopup.ZumblooClicked += value;
        remove => charactersPopup.ZumblooClicked -= value;
    }

    public bool IsTutorialActive { get; private set; }

    private static IAnimalsSavedData Saved => CharactersSavedDataModule.Animals;

    private static AnimalBalancer Balancer => AnimalBalancer.Instance;

    private float DoorX => roomDoor.Transform.Position.X;

    private int SpawnedAdults => animalsManager.SpawnedAnimalCount;

    /// <summary>
    /// False while nobody has been called, so the player may take as long as they like to choose.
    /// After a call at second 10, it turns true just past second 13.
    /// </summary>
    private bool IsCallUnanswered => calledAt is { } called && Time.Now - called > ARRIVAL_PATIENCE;

    /// <summary>The lowest kind among those that may come to the room, other than the two that are busy; none when there is none.</summary>
    public static AnimalTypes FindAvailableAnimal(IReadOnlyList<AnimalTypes> _available, AnimalTypes _busy1, AnimalTypes _busy2) =>
        _available.Order().FirstOrDefault(_type => _type != _busy1 && _type != _busy2);

    /// <summary>
    /// Has to run before StartTeleportingTutorial and GetSpawnPosition, which use these references
    /// without checking them.
    /// </summary>
    public void InjectReferences(
        AnimalsManager _animalsManager,
        RoomUIManager _roomUIManager,
        CameraMovement _cameraMovement,
        RoomDoorBase _roomDoor,
        GiftsManager _giftsManager)
    {
        animalsManager = _animalsManager;
        roomUIManager = _roomUIManager;
        cameraMovement = _cameraMovement;
        roomDoor = _roomDoor;
        giftsManager = _giftsManager;
    }

    /// <summary>Where a friend who has been called over lands: right of the door, and the second one left of it.</summary>
    public Vector3 GetSpawnPosition() => MathHelper.OnFloor(
        DoorX + (secondaryTutorialAnimal is null ? SECOND_ANIMAL_X_OFFSET : THIRD_ANIMAL_X_OFFSET), TUTORIAL_Z_POS);

    public void CloseCharactersPopup() => charactersPopup.Close();

    /// <summary>
    /// Sets up everything in one go and leaves the rest to the routines. The return value is true
    /// on every path, even when there is no creature to show and the tutorial ends straight away.
    /// </summary>
    public bool StartTeleportingTutorial(float _delay)
    {
        IsTutorialActive = true;
        roomDoor.TouchCollider.Enabled = false;
        charactersPopup.Initialize(animalsManager);
        charactersPopup.ZumblooClicked += NoteCall;

        var shop = roomUIManager.shopButton.Button;
        // Clearing comes first, as it would otherwise drop the two handlers added below. During
        // the tutorial, a press opens this popup and takes the hint away.
        shop.RemoveAllListeners();
        shop.Clicked += charactersPopup.ShowShop;
        shop.Clicked += charactersPopup.HideShopHint;
        StartRoutine(HideUIAfterAFrame());

        cameraMovement.Enabled = false;
        // The room's list is emptied so that only the main creature is in it. The later routines
        // rely on this, as they take a count of one adult to mean that no friend has come yet.
        Balancer.ClearAnimalsInRoom();
        var main = ChooseMainAnimal();
        if (main != AnimalTypes.None) Balancer.TryToAddToRoomAnimals(main);

        var available = Balancer.AvailableAnimals;
        // Friends are taken in enum order. If A, B and C are available and A is the main creature,
        // B is needed and C is optional; with only A and B, the optional one is None and the
        // tutorial stops after one friend.
        neededAnimalType = FindAvailableAnimal(available, main, AnimalTypes.None);
        if (neededAnimalType == AnimalTypes.None)
        {
            Log.Error($"No available animal found for teleporting tutorial. Available animals count was - {available.Count}");
        }

        optionalAnimalType = FindAvailableAnimal(available, neededAnimalType, main);
        // The popup lists the grown-up creatures except the main one, in enum order. A type
        // without collection data looks up as null, and OfType drops it.
        charactersPopup.animalData = [.. Saved.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).Order().Where(_type => _type != main)
            .Select(_type => ZumbloosCollectionData.Shared.DataMap.GetValueOrDefault(_type)).OfType<AnimalSpawnData>()];
        charactersPopup.SetAvailableAnimal(neededAnimalType);
        StartRoutine(FirstAnimalRoutine(_delay, main));
        return true;
    }

    /// <summary>The creature that came through the door with the player, or else the first creature, if it has grown up.</summary>
    private AnimalTypes ChooseMainAnimal()
    {
        var companion = CharacterCache.SelectedAnimalForOtherScene;
        // A companion is used as it is, with no check of its life stage and no position saved for
        // it.
        if (companion != AnimalTypes.None) return defaultTutorialAnimalType = companion;

        // If the default has not grown up, the first adult in the saved data takes its place. With
        // no adults at all the result is None, which makes FirstAnimalRoutine finish at once.
        if (Saved.GetAnimalLifeType(defaultTutorialAnimalType) != AnimalLifeTypes.Adult)
        {
            defaultTutorialAnimalType = Saved.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).FirstOrDefault();
        }

        if (defaultTutorialAnimalType != AnimalTypes.None)
        {
            Saved.SaveAnimalPosition(defaultTutorialAnimalType, MathHelper.OnFloor(DoorX + MAIN_ANIMAL_X_OFFSET, TUTORIAL_Z_POS));
        }

        return defaultTutorialAnimalType;
    }

    private IEnumerator HideUIAfterAFrame()
    {
        // Lets one frame pass before the UI is switched off.
        yield return null;
        roomUIManager.DisableUI();
    }

    private IEnumerator FirstAnimalRoutine(float _delay, AnimalTypes _main)
    {
        // Without a grown-up creature nobody can walk in, and the room is given back at once.
        if (_main == AnimalTypes.None)
        {
            yield return FinishRoutine(Ease.OutSine);
            yield break;
        }

        while (!animalsManager.Animals.Exists(_animal => _animal.AnimalType == _main)) yield return null;
        // The delay counts from the moment the main creature is in the room, not from the start of
        // the tutorial.
        yield return Wait.Seconds(_delay);

        roomUIManager.interactableItems.HideAll();
        var main = mainTutorialAnimal = animalsManager.FindAnimalByType(_main)!;
        main.AnimController.ResetTrack(main.AnimationsList.TrackMovement);
        yield return null;

        giftsManager.ToggleGifts(false);
        animalsManager.ToggleBabyAnimals(false);
        main.ToggleBehaviour(false, AnimalState.Waiting);
        // Starts at z 5 and walks to z 0 in 1.5 seconds at the door's x, while the camera closes
        // in on the same x.
        main.Position = MathHelper.OnFloor(DoorX + MAIN_ANIMAL_X_OFFSET, INITIAL_ANIMAL_Z);
        var moves = main.AnimationsList.AnimalAnimationsData;
        main.PlayAnimation(moves.WalkForward, true);
        main.MoveOverTime(MathHelper.OnFloor(DoorX + MAIN_ANIMAL_X_OFFSET, TUTORIAL_Z_POS), Ease.Linear, CAM_ZOOM_TIME, () =>
        {
            main.PlayAnimation(moves.Idle, true);
            main.PlayAnimation(moves.Sad, true);
        });
        // Touch stays off until EndTutorial turns it on again, so the creature cannot be tapped in
        // the middle of the scene.
        main.TouchCollider.Enabled = false;
        cameraMovement.ZoomCameraTo(new Vector2(DoorX, CAM_ZOOM_Y), ZOOM_AMOUNT, CAM_ZOOM_TIME, Ease.OutSine);
        yield return Wait.Seconds(CAM_ZOOM_TIME);

        // Nobody else may come: the room is given back at once, rather than left waiting for a friend who cannot be called.
        if (neededAnimalType == AnimalTypes.None)
        {
            yield return FinishRoutine(Ease.OutSine);
            yield break;
        }

        AskForAnimal(neededAnimalType);
        yield return Wait.Seconds(0.5f);
        OfferTheButton();
        StartRoutine(SecondAnimalRoutine());
    }

    /// <summary>
    /// Needs mainTutorialAnimal to be set. Used for both wishes, with the sad animation queued to
    /// follow the talking one.
    /// </summary>
    private void AskForAnimal(AnimalTypes _type)
    {
        var main = mainTutorialAnimal!;
        var moves = main.AnimationsList.AnimalAnimationsData;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalConversation, 1, _customClipDuration: CONVERSATION_LENGTH);
        main.PlayAnimation(moves.Talk01, true);
        main.AddToPlaySequence(moves.Sad, true);
        main.MindBubble.ShowAnimalIcon(_type, WISH_TIME);
    }

    private void OfferTheButton()
    {
        roomUIManager.ToggleShopButton(true);
        shopNotification.Hide(true);
        charactersPopup.ShowShopHint();
    }

    /// <summary>The wanted friend has been picked; the routine waiting for it gives up if it does not come.</summary>
    private void NoteCall(AnimalSpawnData _animalData)
    {
        // Picks of any other creature are ignored, so they do not start the arrival clock.
        if (_animalData.AnimalType == charactersPopup.ActiveAnimal) calledAt = Time.Now;
    }

    private IEnumerator SecondAnimalRoutine()
    {
        calledAt = null;
        while (SpawnedAdults == 1 && !IsCallUnanswered) yield return null;

        roomUIManager.ToggleShopButton(false);
        // Setting this field also moves GetSpawnPosition: with the door at -26, the first friend
        // lands at -24 and the next at -28. It is null if the wait was given up, and the tutorial
        // then ends early.
        var second = secondaryTutorialAnimal = animalsManager.FindAnimalByType(neededAnimalType);
        if (second is null)
        {
            Log.Error($"Second animal with a type {neededAnimalType} not found.");
            yield return FinishRoutine(Ease.OutSine);
            yield break;
        }

        var main = mainTutorialAnimal!;
        TakeOver(second);
        var moves = second.AnimationsList.AnimalAnimationsData;
        second.PlayAnimation(moves.Idle, true);
        second.PlayAnimation(moves.Happy, true);
        main.HideMindBubble();
        main.PlayAnimation(main.AnimationsList.AnimalAnimationsData.Happy, true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
        yield return Wait.Seconds(1);

        second.PlayAnimation(moves.Idle, true);
        second.PlayAnimation(moves.Happy, false);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
        yield return Wait.Seconds(1);

        second.AddToPlaySequence(moves.Neutral, true);
        // The popup is switched to the new type before the button returns, because NoteCall
        // compares picks with the popup's active animal.
        if (optionalAnimalType != AnimalTypes.None)
        {
            AskForAnimal(optionalAnimalType);
            charactersPopup.SetAvailableAnimal(optionalAnimalType);
            OfferTheButton();
            StartRoutine(ThirdAnimalRoutine());
            yield break;
        }

        yield return FinishRoutine(Ease.OutSine);
    }

    private IEnumerator ThirdAnimalRoutine()
    {
        // Without this the first friend's call would still be running. Called at second 20 and
        // cheered until 23, it would count as unanswered just after, and this wait would give up
        // before the player could choose.
        calledAt = null;
        while (SpawnedAdults == 2 && !IsCallUnanswered) yield return null;

        roomUIManager.ToggleShopButton(false);
        var third = tertiaryTutorialAnimal = animalsManager.FindAnimalByType(optionalAnimalType);
        if (third is null)
        {
            Log.Error($"Third animal with a type {optionalAnimalType} not found.");
            yield return FinishRoutine(Ease.Linear);
            yield break;
        }

        var main = mainTutorialAnimal!;
        var second = secondaryTutorialAnimal!;
        TakeOver(third);
        main.HideMindBubble();
        main.PlayAnimation(main.AnimationsList.AnimalAnimationsData.Happy, true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
        // The delayed sounds, at 0.5 and 1 second, both start within the 1.5 second wait below.
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, _isSpatial: true, _positionX: main.Position.X, _delay: 1);
        second.PlayAnimation(second.AnimationsList.AnimalAnimationsData.Surprise, true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalPickup, _isSpatial: true, _positionX: second.Position.X, _delay: 0.5f);
        yield return Wait.Seconds(1.5f);

        yield return FinishRoutine(Ease.Linear);
    }

    /// <summary>Everybody comes in, the egg is given, the camera draws back and the room is handed back.</summary>
    private IEnumerator FinishRoutine(Ease _zoomOut)
    {
        // The room is filled while the camera is still close, a second before it starts to draw
        // back. Control returns to the room about 2.5 seconds after this point.
        SpawnRemainingAnimals();
        GiveNewZumbly();
        yield return Wait.Seconds(1);

        cameraMovement.ResetZoom(CAM_ZOOM_TIME, _zoomOut);
        yield return Wait.Seconds(CAM_ZOOM_TIME);
        EndTutorial();
    }

    /// <summary>
    /// Stops the creature's own behaviour and clears its movement and emotion tracks, so that the
    /// routine's animations start afresh. EndTutorial gives the behaviour back.
    /// </summary>
    private static void TakeOver(AnimalBehaviour _animal)
    {
        _animal.ToggleBehaviour(false, AnimalState.Waiting);
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackMovement);
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEmotion);
    }

    private void SpawnRemainingAnimals()
    {
        // The order matters: the list is refilled first, the skins are then prepared from that
        // list, and only after that are the creatures spawned.
        Balancer.SetAnimalsInRoom(true);
        AdultSkinsManager.Instance.InitializeAllSkins(Balancer.AnimalsInRoom);
        animalsManager.SpawnAllAnimals();
    }

    private void GiveNewZumbly()
    {
        // A player who already has this type gets nothing. The camera move is None because
        // FinishRoutine is about to move the camera itself.
        if (!Saved.AnimalExists(spawnedTypeAtFinish)) animalsManager.SpawnNewAnimal(spawnedTypeAtFinish, true, CameraMoveTypesOnSpawn.None);
    }

    private void EndTutorial()
    {
        animalsManager.ReinitializeAnimalSpineOptimisers();
        // OfType leaves out the nulls, so this works for none, one, two or three creatures,
        // depending on how far the tutorial got.
        foreach (var animal in new[] { mainTutorialAnimal, secondaryTutorialAnimal, tertiaryTutorialAnimal }.OfType<AnimalBehaviour>())
        {
            animal.ToggleBehaviour(true, AnimalState.Waiting);
            animal.TouchCollider.Enabled = true;
            animal.SetWalkstate();
        }

        charactersPopup.Close();
        charactersPopup.HideShopHint();
        // Pairs with the subscription in StartTeleportingTutorial; left in place, a second run
        // would call NoteCall twice for each pick.
        charactersPopup.ZumblooClicked -= NoteCall;
        // Cleared before the event, so that listeners already see the tutorial as over.
        IsTutorialActive = false;
        TutorialCompleted?.Invoke();
    }
}
