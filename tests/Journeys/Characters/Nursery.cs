using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Utilities;

namespace Journeys.Characters;

/// <summary>Prepares saved creatures and handles them as a player would.</summary>
internal static class Nursery
{
    public static IAnimalsSavedData Saved => CharactersSavedDataModule.Animals;

    /// <summary>Enters the main room past the onboarding, owning the first so many kinds as adults.</summary>
    public static AnimalsManager EnterWithAdults(this GameDriver _game, int _adults, Action? _prepare = null)
    {
        _game.ReachStartMenu();
        OnboardingSavedData.SetOnboardingTutorialCompleted();
        for (var kind = 1; kind <= _adults; kind++) Own((AnimalTypes)kind, AnimalLifeTypes.Adult);
        _prepare?.Invoke();
        _game.EnterRoom();
        _game.Wait(4);
        return _game.Find<AnimalsManager>();
    }

    public static void Own(AnimalTypes _kind, AnimalLifeTypes _stage) =>
        Saved.AddNewAnimalData(
            _kind, new AnimalData(Saved.GlobalAnimalId++, _kind, _stage) { HasAdultAppeared = _stage == AnimalLifeTypes.Adult });

    public static Vector2 Pixel(this Component _thing, float _height = 0) =>
        Camera.Main!.WorldToScreen(_thing.Transform.Position + Vector3.UnitY * _height).XY;

    public static float HeightAboveFloor(this CharacterBase _character) =>
        _character.Position.Y - MathHelper.GetYFromZ(_character.Position.Z);

    /// <summary>Drops an adult into the middle of the view and waits until it stands there.</summary>
    public static AnimalBehaviour Summon(this GameDriver _game, AnimalTypes _kind)
    {
        var animals = _game.Find<AnimalsManager>();
        // One busy in a show or a machine that holds it comes once it is free again.
        _game.Until(() => animals.MoveAnimalOnscreen(_kind, _playParticles: false), $"the {_kind} to come when called", 15);
        var animal = animals.FindAnimalByType(_kind)!;
        _game.Until(() => animal.State != AnimalState.Teleported, "the creature to land", 5);
        return animal;
    }

    /// <summary>Presses on one thing and carries it onto another, following that if it moves, without letting go.</summary>
    public static void Carry(this GameDriver _game, Vector2 _from, Component _target, float _height)
    {
        _game.Press(_from);
        _game.CarryOn(_target, _height);
    }

    /// <summary>Carries what the finger already holds onto a thing, following that if it moves, without letting go.</summary>
    public static void CarryOn(this GameDriver _game, Component _target, float _height)
    {
        _game.Move(_target.Pixel(_height), 0.3f);
        _game.Move(_target.Pixel(_height), 0.1f);
    }

    /// <summary>
    /// Carries what the finger holds onto a grown creature and lets go once it can take it: one busy talking or playing is
    /// followed until it is free, as a player waits with the food in hand.
    /// </summary>
    public static void HandTo(this GameDriver _game, AnimalBehaviour _creature, float _height)
    {
        _game.CarryOn(_creature, _height);
        for (var tries = 0; !_creature.CanInteractWithItem() && tries < 5; tries++)
        {
            _game.Until(_creature.CanInteractWithItem, $"the {_creature.AnimalType} to be free to take it", 10);
            _game.CarryOn(_creature, _height);
        }

        _game.Release();
    }

    public static void Feed(this GameDriver _game, string _item, Component _creature)
    {
        _game.UntilVisible(_item);
        _game.Wait(1);
        _game.Press(_game.Locate(_item));
        if (_creature is AnimalBehaviour adult) _game.HandTo(adult, 0.8f);
        else
        {
            _game.CarryOn(_creature, 0.8f);
            _game.Release();
        }

        _game.Wait(0.1f);
    }

    public static void Hatch(this GameDriver _game, AnimalBabyBehaviour _egg)
    {
        for (var tap = 0; tap < _egg.tapToHatchCount; tap++)
        {
            _game.Tap(_egg.Pixel(0.7f));
            _game.Wait(0.6f);
        }
    }
}
