using Journeys.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Utilities;

namespace Journeys.Furniture;

/// <summary>Sets up a furnished room and puts creatures into its furniture by hand.</summary>
internal static class Furnished
{
    /// <summary>
    /// Where a journey stands a toy of its own on the main room's floor, on a day with no event: the nursery's floor between the
    /// blocks and the frog trampoline (or its gift), which none of the room's toys, gifts or hint boxes takes, so that a tap or a drop
    /// meant for the journey's toy lands on it alone. The stretch kept free for events is no stage: the rocking horse stands in it
    /// on a day with none, and its hint box while it is still to be won.
    /// </summary>
    public static readonly Vector3 FreeFloor = MathHelper.OnFloor(5.9f, 2.4f);

    /// <summary>A save past the onboarding, with the first toys, the matching machine and the given adults.</summary>
    public static PreparedSave SaveWith(params AnimalTypes[] _adults)
    {
        var save = new PreparedSave().WithOnboarding().WithToy(ToyUnlockedByAnimalType.MatchingMachine)
            .WithToy(InitialItemType.Bed1).WithToy(InitialItemType.SofaBeds);
        return _adults.Aggregate(save, (_save, _kind) => _save.WithCreature(_kind));
    }

    public static void Play(string _folder, PreparedSave? _save, Action<GameDriver> _play)
    {
        _save?.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _play(_game);
        });
    }

    /// <summary>
    /// Puts away the wardrobes and mirrors, which a creature strolling in would take off to dress up, far from the toys a journey
    /// watches.
    /// </summary>
    public static void KeepOutOfTheStations(this GameDriver _game)
    {
        foreach (var station in Stage.Current.FindAll<ActivityStationToyBase>()) station.Owner.SetActive(false);
    }

    public static void LookAt(this GameDriver _game, Component _thing)
    {
        var camera = _game.Find<RoomBase>().CameraMovement;
        _game.Wait(3);
        _game.Until(() => !camera.IsMovingTransition, "the camera to rest");
        camera.SetPosition(_thing.Transform.Position.X, _clamp: true);
        _game.Step();
        Assert.InRange(_thing.Pixel().X, 0, Screen.Width);
    }

    /// <summary>
    /// Fetches an adult and holds it over a place, without letting go. Where another creature stands in front of a toy there, the
    /// finger moves on to a part of the toy that it does not hide, as a player would.
    /// </summary>
    public static AnimalBehaviour HoldOver(this GameDriver _game, AnimalTypes _kind, Component _place)
    {
        var animal = _game.Summon(_kind);
        _game.Carry(_game.GrabPoint(animal, animal.Pixel(1.2f)), _place, 1.5f);
        if (_place is not Touchable toy)
        {
            _game.Wait(0.3f);
            return animal;
        }

        var finger = _game.StepClear(toy, _place.Pixel(1.5f), animal.Owner);
        _game.Wait(0.3f);

        // A wanderer may have strolled in front of that spot meanwhile: the finger follows the toy's free part before letting go.
        _game.StepClear(toy, finger, animal.Owner);
        return animal;
    }

    /// <summary>Fetches an adult and lets go of it over a place, while no wanderer may climb into a toy there before it.</summary>
    public static AnimalBehaviour DropInto(this GameDriver _game, AnimalTypes _kind, Component _place) => _game.DropInto(_kind, _place, out _);

    /// <param name="_letGo">The game time just before the finger lifted, for journeys that time what the drop sets off.</param>
    public static AnimalBehaviour DropInto(this GameDriver _game, AnimalTypes _kind, Component _place, out float _letGo)
    {
        using var held = _game.WanderersHeldBack();
        var animal = _game.HoldOver(_kind, _place);
        _letGo = Time.Now;
        _game.Release();
        _game.Wait(0.1f);
        return animal;
    }

    public static void AssertWhole(this GameDriver _game, AnimalBehaviour _animal)
    {
        // Free again, it strolls, stands about or stops to chat, as its mood takes it.
        _game.Until(() => _animal is { State: AnimalState.Walking or AnimalState.Waiting or AnimalState.Talking, IsGrounded: true, Toy: null },
            "the creature to go free", 6);
        Assert.True(_animal.IsActiveAndEnabled && _animal.CollideableCollider.Enabled && _animal.RigidBody.DetectsCollisions);
        Assert.Equal(0, Maths.DeltaAngle(0, _animal.Transform.Angle), 1f);
    }
}
