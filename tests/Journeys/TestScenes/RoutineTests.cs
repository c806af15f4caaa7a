using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Routines;
using Zumbloos.Hub.Routines.DressUp;
using Zumbloos.Hub.Routines.TestScene;

namespace Journeys.TestScenes;

public sealed class RoutineTests
{
    private const float WALK = AnimalRoutineController<MallDressUpRoutinePoint, DressUpRoutineAction, DressUpAreaRoutineActions,
        DressUpAreaRoutinePoints>.WALK_SECONDS_PER_UNIT;

    [Fact]
    public void A_creature_goes_from_point_to_point_at_the_set_pace_and_dragged_out_walks_back_and_starts_again() =>
        FreshProcess.Run(static _folder =>
        {
            new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.FireFox).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                RoutinesTestSceneTemplate.Open();
                _game.UntilScene(RoutinesTestSceneTemplate.SCENE_NAME);
                var scene = _game.Find<RoutinesTest>();
                _game.Until(() => scene.DressUp?.Animal is not null && scene.MakeUp?.Animal is not null, "both areas to have a creature");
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
                    var expected = isHop ? 0.75f : Vector3.Distance(start, point.PointPosition) * WALK;
                    var began = Time.Now;
                    _game.Until(() => routine.ActionTimer > 0, "the creature to arrive", 10);
                    Assert.InRange(Time.Now - began, expected - 0.05f, expected + 0.05f);
                    Assert.True(Vector3.Distance(creature.Position, point.PointPosition) < 0.05f, $"It stopped short of {point.PointType}.");
                    Assert.Contains(point.CurrentAction!, point.RoutineActions);
                    Assert.Equal(point.CurrentAction!.Duration, routine.ActionTimer, 0.05f);
                }

                // Picked up by a finger, it is its own self again, and the routine has let go.
                var interruptions = 0;
                routine.OnRoutineInterrupted += () => interruptions++;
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
            });
        });
}
