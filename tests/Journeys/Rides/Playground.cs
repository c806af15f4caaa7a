using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animals;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Journeys.Rides;

/// <summary>A main room with every ride in it, and two creatures who get on only when they are put on.</summary>
internal static class Playground
{
    public const AnimalTypes RIDER = AnimalTypes.FireFox;
    public const AnimalTypes FRIEND = AnimalTypes.PinkyHeart;

    public static PreparedSave Save =>
        Furnished.SaveWith(RIDER, FRIEND).WithToy(InitialItemType.Trampoline).WithToy(SpecialUnlockableItems.Easel)
            .WithJumperToysUpTo(UnlockableItemType.Seesaw);

    public static void Play(string _folder, Action<GameDriver> _play) => Furnished.Play(_folder, Save, _game =>
    {
        _game.KeepOffTheRides();
        _play(_game);
    });

    /// <summary>
    /// Gets every creature out of the toys it sat in by itself, and has none climb into one by itself for the rest of the journey,
    /// on every frame: those whose walks are cut short, and those that hatch or are brought in later, included.
    /// </summary>
    public static void KeepOffTheRides(this GameDriver _game)
    {
        Holding.ForGood(_game);
        foreach (var animal in _game.Find<AnimalsManager>().Animals) animal.TryRemoveFromInteractableObject();
    }

    /// <summary>Puts a creature far out of view, where it takes no tap that is meant for a ride.</summary>
    public static void SendAway(this GameDriver _game, AnimalTypes _kind)
    {
        var animal = _game.Find<AnimalsManager>().FindAnimalByType(_kind)!;
        animal.Position = animal.Position.WithX(FarAway);
    }

    /// <summary>Puts the visiting cat, dolls and companion far out of view: one strolling past in front of a seat takes the drop.</summary>
    public static void SendVisitorsAway(this GameDriver _game)
    {
        foreach (var visitor in Stage.Current.FindAll<SpecialCharacterBase>()) visitor.Position = visitor.Position.WithX(FarAway);
    }

    private static float FarAway => Camera.Main!.Transform.Position.X > -10 ? -60 : 60;

    public static ToyBase Seat(string _name) => Stage.Current.FindAll<ToyBase>().Single(_toy => _toy.Owner.Name == _name);

    /// <summary>Brings a creature to the floor before a seat, and drags it on. It is still in mid-hop afterwards.</summary>
    public static AnimalBehaviour DropOn(this GameDriver _game, ToyBase _seat, AnimalTypes _kind = RIDER)
    {
        if (MathF.Abs(_seat.Pixel().X - Screen.Width / 2f) > Screen.Width / 4f) _game.LookAt(_seat.Whole ?? _seat);
        if (_kind == RIDER) _game.SendAway(FRIEND);
        _game.SendVisitorsAway();
        var animal = _game.Summon(_kind);

        // One that has had its fill of meals, as at the parties, drops its trash as soon as it stands on its own feet, and is not
        // picked up until it has done so.
        _game.Step();
        _game.Until(() => animal.State != AnimalState.Pooping, "the creature to have dropped its trash", 3);

        // A hungry creature would stop to beg instead of walking away afterwards.
        animal.ResetAnimalHungerTimer();
        animal.Position = new Vector3(_seat.Transform.Position.X - 1, MathHelper.GetYFromZ(-4.5f), -4.5f);

        // The body takes its new place at the next step; until then the picture is where the creature fell from. A wanderer in front
        // of it or of the seat is reached past.
        _game.Step();
        _game.Carry(_game.GrabPoint(animal, animal.Pixel(1.2f)), _seat, 0.9f);
        _game.StepClear(_seat, _seat.Pixel(0.9f), animal.Owner);
        _game.Release();
        _game.Wait(0.1f);
        Assert.Same(_seat, animal.Toy);
        return animal;
    }

    public static AnimalBehaviour Board(this GameDriver _game, ToyBase _seat, AnimalTypes _kind = RIDER)
    {
        var animal = _game.DropOn(_seat, _kind);
        _game.Until(() => _seat.State == ToyState.Equipped, "the hop to land", 1);
        return animal;
    }

    /// <summary>The least and the greatest that a value reaches over some seconds.</summary>
    public static (float Min, float Max) Watch(this GameDriver _game, float _seconds, Func<float> _value)
    {
        var (min, max) = (_value(), _value());
        for (int frame = 0; frame < _seconds * Time.FRAMES_PER_SECOND; frame++)
        {
            _game.Step();
            (min, max) = (MathF.Min(min, _value()), MathF.Max(max, _value()));
        }

        return (min, max);
    }

    public static float Tilt(this Component _thing) => MathF.Abs(Maths.DeltaAngle(0, _thing.Transform.Angle));

    /// <summary>Where the creature's head is on the screen, however it is turned.</summary>
    public static Vector2 Head(this AnimalBehaviour _animal) =>
        Camera.Main!.WorldToScreen(_animal.Position + _animal.Transform.Up * 1.4f).XY;
}
