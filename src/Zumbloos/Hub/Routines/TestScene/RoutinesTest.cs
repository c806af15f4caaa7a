using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.MakeUp;

namespace Zumbloos.Hub.Routines.TestScene;

/// <summary>
/// Lays out the mall's make-up and dress-up areas side by side about the room's first view, as far apart as in the mall so that
/// their borders meet, and hands each the first creatures that the room brings in.
/// </summary>
public sealed class RoutinesTest : Component
{
    /// <summary>How far either area's middle stands from the middle of the view: half the way between the mall's two stages.</summary>
    public const float AREA_OFFSET = (Zumbloos.Area.Mall.MallScenery.DRESS_UP_STAGE_X - Zumbloos.Area.Mall.MallScenery.MAKE_UP_STAGE_X) / 2;

    public const float AREA_DEPTH = -1.5f;

    private const string SPOT = "routines/spot";

    public required RoomBase room;

    public MallDressUpAnimalRoutine? DressUp { get; private set; }

    public MallMakeUpAnimalRoutine? MakeUp { get; private set; }

    protected override void Update()
    {
        var animals = room.AnimalsManager.Animals;
        if (DressUp is null && animals.Count > 0) LayOut(animals[0]);
        if (MakeUp is { Animal: null } && animals.FirstOrDefault(_animal => _animal != DressUp!.Animal) is { } second)
        {
            Place(second, MakeUp, MakeUp.areaPointToReturnTo);
        }
    }

    private void LayOut(AnimalBehaviour _first)
    {
        var middle = room.CameraMovement.Transform.Position.X;
        DressUp = MallDressUpRoutineTemplate.Build(Owner, middle + AREA_OFFSET, AREA_DEPTH);
        MakeUp = MallMakeUpRoutineTemplate.Build(Owner, middle - AREA_OFFSET, AREA_DEPTH);
        Mark(DressUp.RoutinePoints.Select(_point => (_point.PointPosition, _point.ReachType)), "pink");
        Mark(MakeUp.RoutinePoints.Select(_point => (_point.PointPosition, _point.ReachType)), "mint");
        Place(_first, DressUp, DressUp.areaPointToReturnTo);
    }

    /// <summary>Marks each point on the floor in its area's colour, a hop's with a star.</summary>
    private void Mark(IEnumerable<(Vector3 Position, PointReachRype Reach)> _points, string _color)
    {
        foreach (var (position, reach) in _points)
        {
            var look = ContentBundle.BuiltIn.Sprite($"{SPOT}#{(reach == PointReachRype.Jump ? "jump" : "walk")}", new Variables(("area", _color)));
            var mark = Owner.AddChild(new SceneObject("PointMark").At(position)).AddSprite("Picture", look);
            mark.SortingLayer = SortingLayer.Floor;
        }
    }

    /// <summary>Puts the creature at the area's start, where a lost one comes back to, and hands it over.</summary>
    private void Place(AnimalBehaviour _animal, IAnimalRoutine _routine, Transform _start)
    {
        _animal.Position = _start.Position;
        _routine.Init(_animal, room.ItemsDisplay);
    }
}
