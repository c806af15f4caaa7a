using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Transitions;
using Zumbloos.Utilities;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.Kitchen;

/// <summary>The second room with its kitchen, and a creature brought to the counter by hand.</summary>
internal static class Kitchen
{
    public const AnimalTypes COOK = PinkyHeart;

    /// <summary>How long the camera took to close in on the last creature seated.</summary>
    public static float ZoomSeconds { get; private set; }

    public static PreparedSave Save => Furnished.SaveWith(PinkyHeart, StrawberryFluff, DragonFluff)
        .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1)
        .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen, RoomAreas.SecondBathroom)
        .WithToy(SpecialUnlockableItems.Kitchen);

    /// <summary>Starts in the main room and goes through to the kitchen, whose counter is then in view.</summary>
    public static void Play(string _folder, Action<GameDriver, ToyKitchen> _play) => Play(_folder, Save, _play);

    /// <summary>The cook wears a painted mask, which it takes off at the counter.</summary>
    public static void Play(string _folder, PreparedSave _save, Action<GameDriver, ToyKitchen> _play)
    {
        File.WriteAllBytes(Path.Combine(_folder, $"Hat{COOK}.png"), new Texture(8, 8).EncodePng());
        Furnished.Play(_folder, _save, _game => PlayInKitchen(_game, _play));
    }

    private static void PlayInKitchen(GameDriver _game, Action<GameDriver, ToyKitchen> _play)
    {
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Second, RoomAreas.SecondKitchen));
        _game.UntilScene(Scenes.SecondRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        var kitchen = _game.Find<ToyKitchen>();
        foreach (var animal in _game.Find<AnimalsManager>().Animals) animal.CanEquipToysOnItsOwn = false;
        _game.LookAt(kitchen);
        _play(_game, kitchen);
    }

    /// <summary>Carries the cook from the floor before the counter onto it, and waits until the camera has closed in.</summary>
    public static AnimalBehaviour Seat(this GameDriver _game, ToyKitchen _kitchen, AnimalTypes _kind = COOK)
    {
        var animal = _game.Summon(_kind);
        animal.ResetAnimalHungerTimer();
        animal.Position = new Vector3(_kitchen.Transform.Position.X + 2.5f, MathHelper.GetYFromZ(-3), -3);
        _game.Step();
        // High on the head, above any pet that trots along beside it.
        _game.Carry(animal.Pixel(1.7f), _kitchen, 1.5f);
        _game.StepClear(_kitchen, _kitchen.Pixel(1.5f), animal.Owner);
        _game.Release();
        _game.Until(() => _kitchen.State == ToyState.Equipped, "the hop to land", 2);
        ZoomSeconds = 0;
        for (; !_kitchen.IsToyInUse && ZoomSeconds < 2; ZoomSeconds += Time.FRAME) _game.Step();
        return animal;
    }

    public static void TapPart(this GameDriver _game, InteractableKitchenPart _part) =>
        _game.Tap(Camera.Main!.WorldToScreen(_part.partCollider.Bounds.Center).XY);
}
