using System.Reflection;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Routines;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.TestScene;

namespace Journeys.TestScenes;

public sealed class RoutineTests
{
    private const float WALK = AnimalRoutineController<MallDressUpRoutinePoint, DressUpRoutineAction, DressUpAreaRoutineActions,
        DressUpAreaRoutinePoints>.WALK_SECONDS_PER_UNIT;

    private static PreparedSave TwoCreatures =>
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.FireFox);

    [Fact]
    public void A_creature_goes_from_point_to_point_at_the_set_pace_and_dragged_out_walks_back_and_starts_again() =>
        FreshProcess.Run(static _folder =>
        {
            TwoCreatures.WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var scene = Open(_game);
                var routine = scene.DressUp!;
                var creature = routine.Animal!;
                Assert.Equal(AnimalState.CustomRoutine, creature.State);
                Assert.NotSame(creature, scene.MakeUp!.Animal);

                // Each leg: a walk of 0.75 s a unit, or a hop of 0.75 s whenever either end is a jump point, then the action's time.
                for (var leg = 0; leg < 4; leg++)
                {
                    var from = routine.ActivePoint;
                    _game.Until(() => routine.ActivePoint != from && routine.ActionTimer == 0, "the next point", 10);
                    var point = routine.ActivePoint!;
                    var start = creature.Position;
                    var isHop = point.ReachType == PointReachRype.Jump || from?.ReachType == PointReachRype.Jump;
                    var expected = isHop ? 0.75f : Vector3.Distance(start, routine.SpotOf(point)) * WALK;
                    var began = Time.Now;
                    _game.Until(() => routine.ActionTimer > 0, "the creature to arrive", 10);
                    Assert.InRange(Time.Now - began, expected - 0.05f, expected + 0.05f);
                    Assert.True(Vector3.Distance(creature.Position, routine.SpotOf(point)) < 0.05f, $"It stopped short of {point.PointType}.");
                    Assert.Contains(point.CurrentAction!, point.RoutineActions);
                    Assert.Equal(point.CurrentAction!.Duration, routine.ActionTimer, 0.05f);
                }

                // Picked up by a finger, it is its own self again, and the routine has let go. Some points lie beyond the view, so the
                // finger waits for the creature to come into sight.
                var interruptions = 0;
                routine.OnRoutineInterrupted += () => interruptions++;
                _game.UntilVisible(creature.Owner.Name);
                _game.Press(creature.Owner.Name);
                Assert.Equal(AnimalState.Dragging, creature.State);
                Assert.True(creature.Enabled);
                Assert.Null(routine.ActivePoint);
                Assert.Equal(1, interruptions);
                var away = _game.Locate(creature.Owner.Name) + new Vector2(Screen.Width * 0.3f, 0);
                _game.Move(away, 0.6f);
                _game.Release();
                Assert.NotEqual(AnimalState.Dragging, creature.State);

                _game.Until(() => creature.State == AnimalState.Walking, "it to set off", 10);
                Assert.False(creature.CanEquipToysOnItsOwn);
                _game.Until(() => creature.State == AnimalState.CustomRoutine, "it to be back in the area", 20);
                var home = routine.areaPointToReturnTo.Position;
                Assert.True(Vector2.Distance(creature.Position.XY, home.XY) < 0.5f, "It started again away from the area.");
                _game.Until(() => routine.ActionTimer > 0, "it to act at a point again", 10);
                Assert.Equal(1, interruptions);

                // An action that several points offer is listened to once; switched off, the routine leaves none behind.
                var shared = routine.RoutinePoints.SelectMany(_point => _point.RoutineActions)
                    .GroupBy(_action => _action).First(_uses => _uses.Count() > 1).Key;
                Assert.Equal(1, Listeners(shared));
                routine.Enabled = false;
                Assert.All(routine.RoutinePoints, _point => Assert.Null(_point.CurrentAction));
                Assert.All(routine.RoutinePoints.SelectMany(_point => _point.RoutineActions), _action => Assert.Equal(0, Listeners(_action)));
            });
        });

    [Fact]
    public void Sent_to_react_it_walks_twice_as_fast_a_quick_custom_walk_gallops_and_a_point_reached_in_no_known_way_stops_it() =>
        FreshProcess.Run(static _folder =>
        {
            TwoCreatures.WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var routine = Open(_game).DressUp!;
                var creature = routine.Animal!;
                _game.Until(() => IsAtItsPoint(routine), "the first action", 10);

                // Sent off at once, at half the walking time, until the next action sets the pace back.
                var from = routine.ActivePoint!;
                routine.MoveAnimalToReact();
                Assert.Equal(0.5f, routine.WalkTimeMultiplier);
                Assert.False(creature.TouchCollider.Enabled);
                var point = routine.ActivePoint!;
                var isHop = point.ReachType == PointReachRype.Jump || from.ReachType == PointReachRype.Jump;
                var expected = isHop ? 0.75f : Vector3.Distance(creature.Position, routine.SpotOf(point)) * WALK / 2;
                var began = Time.Now;
                _game.Until(() => IsAtItsPoint(routine), "the next point", 10);
                Assert.InRange(Time.Now - began, expected - 0.05f, expected + 0.05f);
                Assert.Equal(1, routine.WalkTimeMultiplier);

                // A custom time fast enough gallops; only past 2.5 units a second do the legs run at double speed.
                foreach (var (speed, gait, pace) in new[] { (1.5f, "WalkDirectional", 1f), (2.25f, "GallopRun", 1f), (4f, "GallopRun", 2f) })
                {
                    var (_, to) = NextWalk(_game, routine);
                    var seconds = Vector3.Distance(creature.Position, routine.SpotOf(to)) / speed;
                    routine.MoveToActivePoint(seconds);
                    _game.Wait(0.1f);
                    var legs = creature.AnimController.SkeletonAnimation.Player.Current(creature.AnimationsList.TrackMovement.Index)!;
                    Assert.StartsWith(gait, legs.Clip!.Name);
                    Assert.Equal(pace, legs.TimeScale);
                    _game.Until(() => IsAtItsPoint(routine), $"the walk at {speed} units a second", seconds + 1);
                }

                // A point of no known kind after a walk stops the routine where the creature stands.
                var (_, odd) = NextWalk(_game, routine);
                _game.ExpectError("Unhandled point reach type case");
                odd.pointReachRype = (PointReachRype)9;
                routine.MoveToActivePoint(0);
                var stop = creature.Position;
                _game.Wait(3);
                Assert.Equal(stop, creature.Position);
                Assert.False(Tween.IsTweening(creature.TweenTarget), "Something still moves it.");
                Assert.Equal(AnimalState.CustomRoutine, creature.State);
            });
        });

    private static int Listeners(DressUpRoutineAction _action)
    {
        var field = typeof(AnimalRoutineAction<DressUpAreaRoutineActions>)
            .GetField(nameof(_action.RoutineStartAction), BindingFlags.Instance | BindingFlags.NonPublic)!;
        return (field.GetValue(_action) as Delegate)?.GetInvocationList().Length ?? 0;
    }

    /// <summary>
    /// Once there, it stands on the point while it acts; the action timer alone would still show a cancelled action, and the
    /// position alone is reached a frame before the action starts.
    /// </summary>
    private static bool IsAtItsPoint(MallDressUpAnimalRoutine _routine) =>
        _routine.ActivePoint is { } point && Vector3.Distance(_routine.Animal!.Position, _routine.SpotOf(point)) < 0.01f
        && _routine.RunningAction is not null;

    private static RoutinesTest Open(GameDriver _game)
    {
        _game.ReachStartMenu();
        RoutinesTestSceneTemplate.Open();
        _game.UntilScene(RoutinesTestSceneTemplate.SCENE_NAME);
        var scene = _game.Find<RoutinesTest>();
        _game.Until(() => scene.DressUp?.Animal is not null && scene.MakeUp?.Animal is not null, "both areas to have a creature");
        return scene;
    }

    /// <summary>Moves the routine on until it sets off on a walk between two walking points.</summary>
    private static (MallDressUpRoutinePoint, MallDressUpRoutinePoint) NextWalk(GameDriver _game, MallDressUpAnimalRoutine _routine)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            _game.Until(() => IsAtItsPoint(_routine), "the creature to reach a point", 10);
            var from = _routine.ActivePoint!;
            _routine.GoToRoutinePointAndPerformAction(true);
            var to = _routine.ActivePoint!;
            if (from.ReachType == PointReachRype.Walk && to.ReachType == PointReachRype.Walk) return (from, to);
        }

        throw new RunFailure("The routine never walked between two walking points.");
    }
}
