using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Routines;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.MakeUp;
using Zumbloos.Hub.Scenery;
using Zumbloos.Rooms.Gift;

namespace Zumbloos.Tests.Mall;

public sealed class ResidentsTests
{
    private static readonly MallDressUpAnimalRoutine dressUp =
        MallDressUpRoutineTemplate.Build(new SceneObject("DressUpArea"), MallScenery.DRESS_UP_STAGE_X, 0.8f);

    private static readonly MallMakeUpAnimalRoutine makeUp =
        MallMakeUpRoutineTemplate.Build(new SceneObject("MakeUpArea"), MallScenery.MAKE_UP_STAGE_X, 0.8f);

    private static AnimalAnimationsData Clips => AnimalAnimationsData.Shared;

    /// <summary>
    /// Every kind of place and every action of each corner is laid out, and each point keeps an action once its special one (the
    /// photo, the make-up) and the one just done are left out, so that the routine always has something to do there.
    /// </summary>
    [Fact]
    public void Each_corner_has_every_kind_of_point_and_action_and_each_point_something_ordinary_to_do()
    {
        List<MallDressUpRoutinePoint> dressUpPoints = [.. dressUp.routinePoints, dressUp.makeUpAreaPoint];
        List<MallMakeUpRoutinePoint> makeUpPoints = [.. makeUp.routinePoints, .. makeUp.makeUpToyPoints, makeUp.dressUpAreaPoint];

        Assert.Equal(Enum.GetValues<DressUpAreaRoutinePoints>().Order(), dressUpPoints.Select(_point => _point.PointType).Distinct().Order());
        Assert.Equal(Enum.GetValues<MakeUpAreaRoutinePoints>().Order(), makeUpPoints.Select(_point => _point.PointType).Distinct().Order());
        Assert.Equal(Enum.GetValues<DressUpAreaRoutineActions>().Order(),
            dressUpPoints.SelectMany(_point => _point.RoutineActions).Select(_action => _action.Type).Distinct().Order());
        Assert.Equal(Enum.GetValues<MakeUpAreaRoutineActions>().Order(),
            makeUpPoints.SelectMany(_point => _point.RoutineActions).Select(_action => _action.Type).Distinct().Order());

        var starved = dressUpPoints.Where(_point => _point.RoutineActions.All(_action => _action.Type == DressUpAreaRoutineActions.TakePhoto))
            .Select(_point => $"{_point.PointType}")
            .Concat(makeUpPoints.Where(_point => _point.RoutineActions.All(_action => _action.Type == MakeUpAreaRoutineActions.ApplyMakeUp))
                .Select(_point => $"{_point.PointType}"));
        Assert.Empty(starved);

        // The photo is taken from beside the runway's end and the make-up done beside the guest chair, nowhere else.
        Assert.Equal([DressUpAreaRoutinePoints.CatwalkFront],
            dressUpPoints.Where(_point => _point.RoutineActions.Any(_action => _action.Type == DressUpAreaRoutineActions.TakePhoto))
                .Select(_point => _point.PointType));
        Assert.Equal([MakeUpAreaRoutinePoints.NearChair],
            makeUpPoints.Where(_point => _point.RoutineActions.Any(_action => _action.Type == MakeUpAreaRoutineActions.ApplyMakeUp))
                .Select(_point => _point.PointType));
        Assert.Equal([MakeUpAreaRoutinePoints.NearChair, MakeUpAreaRoutinePoints.InChair], makeUp.makeUpToyPoints.Select(_point => _point.PointType));
    }

    /// <summary>
    /// The border towards the make-up corner is no part of the dress-up routine until a neighbour is there, and the make-up
    /// corner's meeting point is no part of its own routine; every link of a routine leads to one of its points.
    /// </summary>
    [Fact]
    public void The_border_joins_only_with_a_neighbour_and_every_link_stays_inside_its_routine()
    {
        Assert.Equal(DressUpAreaRoutinePoints.AreaBorder, dressUp.makeUpAreaPoint.PointType);
        Assert.DoesNotContain(dressUp.makeUpAreaPoint, dressUp.routinePoints);
        Assert.DoesNotContain(makeUp.dressUpAreaPoint, makeUp.routinePoints.Concat(makeUp.makeUpToyPoints));

        List<MallDressUpRoutinePoint> dressUpPoints = [.. dressUp.routinePoints, dressUp.makeUpAreaPoint];
        Assert.All(dressUpPoints.SelectMany(_point => _point.connectingPoints), _link => Assert.Contains(_link, dressUpPoints));
        List<MallMakeUpRoutinePoint> makeUpPoints = [.. makeUp.routinePoints, .. makeUp.makeUpToyPoints];
        Assert.All(makeUpPoints.SelectMany(_point => _point.connectingPoints), _link => Assert.Contains(_link, makeUpPoints));

        // The meeting point's action is its own: heard by the make-up routine, it is heard by no other point's listeners.
        var shared = makeUpPoints.SelectMany(_point => _point.RoutineActions).ToHashSet();
        Assert.All(makeUp.dressUpAreaPoint.RoutineActions, _action => Assert.DoesNotContain(_action, shared));
    }

    /// <summary>
    /// The two meet at the corners' common edge, the make-up creature on the left and the dress-up one on the right, close enough to
    /// hand a magazine across and far enough not to stand in each other, and both walk there, which a call to meet needs.
    /// </summary>
    [Fact]
    public void The_neighbours_meet_face_to_face_across_the_corners_edge()
    {
        var (left, right) = (makeUp.dressUpAreaPoint.PointPosition, dressUp.makeUpAreaPoint.PointPosition);
        Assert.InRange(MallScenery.DRESS_UP_LEFT, left.X, right.X);
        Assert.InRange(right.X - left.X, 1.2f, 2.2f);
        Assert.Equal(left.Z, right.Z, 0.3f);
        Assert.All([makeUp.dressUpAreaPoint.ReachType, dressUp.makeUpAreaPoint.ReachType], _reach => Assert.Equal(PointReachRype.Walk, _reach));

        // Each corner's points stay in its own corner.
        Assert.All(makeUp.routinePoints.Concat(makeUp.makeUpToyPoints), _point =>
            Assert.InRange(_point.PointPosition.X, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT));
        Assert.All(dressUp.routinePoints, _point => Assert.InRange(_point.PointPosition.X, MallScenery.DRESS_UP_LEFT, MallScenery.PET_GATE_X));
    }

    /// <summary>
    /// A clip played once must end within its action, or the creature walks off mid-move; the sounds timed against a clip must
    /// fall inside it; the magazine's reading must leave room for taking it out and putting it away.
    /// </summary>
    public static TheoryData<string, float, float> ClipsInTheirActions => new()
    {
        { "InspectClothes", Duration(dressUp, DressUpAreaRoutineActions.InspectClothes), 0 },
        { "InspectLeft", Duration(dressUp, DressUpAreaRoutineActions.InspectLeft), 0 },
        { "TakePhoto", Duration(dressUp, DressUpAreaRoutineActions.TakePhoto), MallDressUpAnimalRoutine.PHOTO_SHOOT_APPEAR_SOUND_DELAY },
        { "InspectShelves", Duration(makeUp, MakeUpAreaRoutineActions.InspectShelf), 0 },
        { "InspectTail", Duration(makeUp, MakeUpAreaRoutineActions.InspectSelf), 0 },
        { "InspectRight", Duration(makeUp, MakeUpAreaRoutineActions.InspectRight), 0 },
        { "ApplyMakeUp", Duration(makeUp, MakeUpAreaRoutineActions.ApplyMakeUp), MallMakeUpAnimalRoutine.MACARON_SEAT_JUMP_OFF_SOUND_DELAY },
    };

    [Theory]
    [MemberData(nameof(ClipsInTheirActions))]
    public void A_clip_played_once_fits_its_action_and_the_sounds_timed_to_it(string _clip, float _action, float _lastSound)
    {
        var clip = Clip(_clip);
        Assert.InRange(clip.Duration, _lastSound + 0.1f, _action);
        Assert.Equal(0, clip.Track);
    }

    /// <summary>The clips whose moments make the scenery answer, or take the picture, have those moments where the paw does it.</summary>
    [Fact]
    public void The_rack_the_shelf_and_the_camera_answer_at_their_clips_moments()
    {
        Assert.Equal(["rack", "rack"], Clip("InspectClothes").Events.Select(_event => _event.Name));
        Assert.Equal(["touch", "touch"], Clip("InspectShelves").Events.Select(_event => _event.Name));

        // The camera appears before the click, and is put away after the shutter's second sound and before the clip ends.
        var photo = Assert.Single(Clip("TakePhoto").Events);
        Assert.Equal("photo", photo.Name);
        Assert.True(photo.Time > MallDressUpAnimalRoutine.PHOTO_SHOOT_APPEAR_SOUND_DELAY + 0.3f, "The click comes before the camera is up.");
        Assert.True(photo.Time + MallDressUpAnimalRoutine.PHOTO_SHOOT_DISAPPEAR_SOUND_DELAY <= Duration(dressUp, DressUpAreaRoutineActions.TakePhoto),
            "The camera is put away after the action ends.");
    }

    /// <summary>
    /// Reading alone takes the magazine out and puts it away within the action; at the border the neighbour's taking and giving
    /// back fit within the dress-up creature's action, which itself ends before the neighbour's, so neither walks off mid-exchange.
    /// </summary>
    [Fact]
    public void The_magazine_is_out_and_away_again_within_the_actions_that_read_it()
    {
        var read = Duration(dressUp, DressUpAreaRoutineActions.ReadMagazine);
        var page = Clips.JournalPageTurn01.RefAni!.Duration;
        Assert.True(Length(Clips.JournalReadStart) + page + Length(Clips.JournalReadEnd) < read, "Alone, it has no time to read.");

        var give = Duration(dressUp, DressUpAreaRoutineActions.InteractWithNeighbour);
        var exchange = Length(Clips.JournalReadStart) + Length(Clips.JournalTakeAndReadRight) + Length(Clips.JournalGiveAfterReadingRight);
        Assert.True(exchange + page < give, "The neighbour has no time to read.");
        Assert.True(Length(Clips.JournalTakeLeft) <= Length(Clips.JournalGiveAfterReadingRight) + 0.1f, "The magazine is taken back after the action.");
        Assert.True(give < Duration(makeUp, MakeUpAreaRoutineActions.InteractWithNeighbour), "The neighbour walks off before the magazine is back.");

        // The seventeen magazine clips are there, the page turns and the reading ones in their lists.
        var journal = typeof(AnimalAnimationsData).GetProperties()
            .Where(_property => _property.PropertyType == typeof(SpineAni) && _property.Name.StartsWith("Journal", StringComparison.Ordinal));
        Assert.Equal(17, journal.Count(_property => ((SpineAni)_property.GetValue(Clips)!).RefAni is not null));
    }

    /// <summary>The make-up's fades play on the face's track, so that the guest sits on while its make-up changes.</summary>
    [Fact]
    public void The_make_up_fades_play_over_the_sitting_body()
    {
        Assert.All([Clip("MakeUpFadeOut"), Clip("MakeUpFadeIn")], _clip => Assert.True(_clip is { Track: 1, IsAdditive: true }, $"{_clip} replaces the body."));
    }

    /// <summary>The shelf and the rack answer a tap, each in its own corner, where the corner's resident looks it over.</summary>
    [Fact]
    public void The_shelf_and_the_rack_are_tappable_scenery_of_their_corners()
    {
        var strip = MallScenery.Build(ContentBundle.BuiltIn, new SceneObject("Camera").Add(new CameraMovement { cameraToMove = new Camera() }));
        var scenery = strip.Owner.GetAllInChildren<InteractableBackgroundItem>(true);
        var shelf = Assert.Single(scenery, _item => _item.Owner.Name == MallScenery.SHELF);
        var rack = Assert.Single(scenery, _item => _item.Owner.Name == MallScenery.CLOTHES_RACK);
        Assert.InRange(shelf.Transform.Position.X, MallScenery.MAKE_UP_LEFT + 2, MallScenery.MAKE_UP_STAGE_X - 4);
        Assert.InRange(rack.Transform.Position.X, MallScenery.DRESS_UP_STAGE_X + 4, MallScenery.PET_GATE_X - 2);

        // Their residents browse them from a step away.
        var browse = dressUp.routinePoints.Single(_point => _point.PointType == DressUpAreaRoutinePoints.ClothesRack).PointPosition.X;
        var look = makeUp.routinePoints.Single(_point => _point.PointType == MakeUpAreaRoutinePoints.Shelf).PointPosition.X;
        Assert.InRange(rack.Transform.Position.X - browse, 0.5f, 2);
        Assert.InRange(look - shelf.Transform.Position.X, 0.5f, 2.5f);
    }

    private static Clip Clip(string _name) =>
        (typeof(AnimalAnimationsData).GetProperty(_name)!.GetValue(Clips) as SpineAni)?.RefAni ?? throw new InvalidOperationException($"No clip {_name}.");

    private static float Length(SpineAni _clip) => _clip.RefAni?.Duration ?? throw new InvalidOperationException($"No clip {_clip}.");

    private static float Duration(MallDressUpAnimalRoutine _routine, DressUpAreaRoutineActions _type) =>
        _routine.routinePoints.Append(_routine.makeUpAreaPoint).SelectMany(_point => _point.RoutineActions).First(_action => _action.Type == _type).Duration;

    private static float Duration(MallMakeUpAnimalRoutine _routine, MakeUpAreaRoutineActions _type) =>
        _routine.routinePoints.Concat(_routine.makeUpToyPoints).Append(_routine.dressUpAreaPoint)
            .SelectMany(_point => _point.RoutineActions).First(_action => _action.Type == _type).Duration;

    /// <summary>
    /// Where the coins' gift waits in each corner it stands at least half a box and half a creature from every point of both corners'
    /// routines, so that no resident acts behind it as the corner opens: it stood on the make-up shelf's point and the catwalk side's.
    /// </summary>
    [Fact]
    public void The_coins_gift_waits_off_every_point_of_the_corners_routines()
    {
        var areas = RoomAreaDataCollection.Load().Data;
        List<(string Name, float X)> points =
        [
            .. dressUp.routinePoints.Append(dressUp.makeUpAreaPoint).Select(static _point => ($"dress-up {_point.PointType}", _point.PointPosition.X)),
            .. makeUp.routinePoints.Concat(makeUp.makeUpToyPoints).Append(makeUp.dressUpAreaPoint).Select(static _point => ($"make-up {_point.PointType}", _point.PointPosition.X)),
        ];
        var onPoints =
            from area in (RoomAreas[])[RoomAreas.MallStyle, RoomAreas.MallDressUp]
            let gift = areas.Single(_data => _data.Room == (RoomID.Mall, area)).CoinsGiftSpawnPosition
            from point in points
            where MathF.Abs(gift - point.X) < GiftsManager.LANDING_CLEARANCE
            select $"{area}'s gift at x {gift} by the {point.Name} point at {point.X:0.0}";
        Assert.Empty(onPoints);
    }
}
