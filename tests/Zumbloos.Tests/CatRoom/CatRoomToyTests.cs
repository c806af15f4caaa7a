/*
 * Follows the behaviour shared by the cat's toys, using a PlainToy that adds nothing of its own. A
 * toy goes from Empty through Equipping, Equipped and Removing back to Empty; EquipToy starts the
 * way in, and BeginRemove or the timer starts the way out. The tests check the flight's shape and
 * timing, when the cat and toy point at each other, when the walk-in patch works and when a press
 * lights the toy. Each builds a den, then places the toy with PlainToyOn.
 */
using Zumbloos.Animation;
using Zumbloos.Area.CatRoom;
using Zumbloos.Core.Touches;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Tests.CatRoom;

public sealed class CatRoomToyTests
{
    /// <summary>
    /// Must differ from the cat's starting x of 0, because the flight's rise is found by dividing
    /// by the distance between them.
    /// </summary>
    private const float TOY_X = 3;
    private const float SEAT_HEIGHT = 1.5f;

    // The cat's depth when it jumps in, and the depth it lands at when it jumps out.
    public static TheoryData<float, float> LandingDepths => new() { { 3, 1.5f }, { -6, -4 }, { 0.5f, 0.5f } };

    /// <summary>
    /// The landing depth is the starting depth held between -4 and 1.5: 3 comes down to 1.5, -6
    /// comes up to -4, and 0.5 stays.
    /// </summary>
    [Theory]
    [MemberData(nameof(LandingDepths))]
    public void The_cat_flies_in_for_two_thirds_of_a_second_two_units_over_the_line_and_out_after_a_crouch_to_the_floor_ahead(
        float _fromDepth, float _landingDepth) =>
        FreshProcess.Run($"{_fromDepth}|{_landingDepth}", static _case =>
        {
            // Both depths arrive in one string, such as "3|1.5": the first is the start, the
            // second the landing.
            var depths = _case.Split('|').Select(float.Parse).ToArray();
            using var folder = new TemporaryFolder();
            using var room = new CatDenBench(folder.Path);
            var (cat, toy) = (room.Cat, PlainToyOn(room));
            var start = MathHelper.OnFloor(0, depths[0]);
            cat.Position = start;

            toy.EquipToy(cat);
            Assert.Equal((ToyState.Equipping, AnimalState.InToy), (toy.State, cat.State));
            var flight = room.FramesUntil(() => toy.State == ToyState.Equipped, _track: () => cat.Position);
            Assert.InRange(flight.Count / 60f, 0.64f, 0.72f);
            Assert.Equal(toy.SnapPosition, cat.Position);
            // Takes each frame's height above the straight line from start to seat at the same x,
            // and keeps the largest. Frames may fall either side of the peak, so slightly less
            // than 2 is accepted.
            float rise = flight.Max(_at => _at.Y - Lerp(start, toy.SnapPosition, (_at.X - start.X) / (toy.SnapPosition.X - start.X)).Y);
            Assert.InRange(rise, 1.9f, 2.01f);

            // It sits out its five seconds, crouches without moving, then flies down one unit ahead of where it faces.
            room.FramesUntil(() => toy.State == ToyState.Removing);
            Assert.InRange(room.Elapsed, 4.95f, 5.05f);
            var seat = cat.Position;
            // Stops just short of the 0.6 second crouch, when the cat must not have moved yet.
            room.Run(0.55f);
            Assert.Equal(seat, cat.Position);
            // Read during the crouch, as the facing decides the side it lands on.
            var aheadX = seat.X + (cat.CatDirection == Direction.Left ? -1 : 1);
            room.FramesUntil(() => toy.State == ToyState.Empty);
            // Elapsed restarts with each FramesUntil, so the 0.55 seconds already played are added
            // back before comparing with crouch plus flight.
            Assert.InRange(0.55f + room.Elapsed, 0.6f + 0.62f, 0.6f + 0.76f);
            Assert.Equal(aheadX, cat.Position.X, 3);
            Assert.Equal(depths[1], cat.Position.Z, 3);
            Assert.Equal(MathHelper.GetYFromZ(depths[1]), cat.Position.Y, 3);
            Assert.Equal(AnimalState.Walking, cat.State);
        });

    [Fact]
    public void The_toy_says_once_that_the_cat_landed_before_it_becomes_the_cats_toy_and_refuses_a_second_entry_meanwhile() =>
        FreshProcess.Run(static _folder =>
        {
            using var room = new CatDenBench(_folder);
            var (cat, toy) = (room.Cat, PlainToyOn(room));
            List<(ToyState, CatRoomToy?)> landings = [];
            // Records what a listener sees at the moment of landing: the toy is already Equipped,
            // but the cat's ActiveToy is still null.
            toy.OnToyEquipEnd += _toy => landings.Add((_toy.State, cat.ActiveToy));

            toy.EquipToy(cat);
            toy.EquipToy(cat);
            room.Run(1);
            // The calls above tried a second entry in mid-flight; this one tries it with the cat
            // seated. Neither may raise the event again.
            toy.EquipToy(cat);
            Assert.Equal([(ToyState.Equipped, null)], landings);
            Assert.Same(toy, cat.ActiveToy);

            toy.BeginRemove();
            // The cat lets go of the toy as soon as removal begins, while the toy's own Cat is
            // checked once it is Empty.
            Assert.Null(cat.ActiveToy);
            room.FramesUntil(() => toy.State == ToyState.Empty);
            Assert.Single(landings);
            Assert.Null(toy.Cat);
        });

    [Fact]
    public void The_walk_in_patch_stays_off_for_ten_seconds_after_the_cat_left_but_a_dropped_cat_gets_in_at_once() =>
        FreshProcess.Run(static _folder =>
        {
            using var room = new CatDenBench(_folder);
            var (cat, toy) = (room.Cat, PlainToyOn(room));
            var patch = toy.equipCollider!;
            Assert.Equal(CatRoomToy.TOY_TAG, patch.Owner.Tag);
            // The patch leads back to its toy through the trigger component on the same object.
            Assert.Same(toy, patch.Owner.Get<CatRoomToyTrigger>()!.Toy);

            toy.EquipToy(cat);
            Assert.False(patch.Enabled);
            room.Run(1);
            toy.BeginRemove();
            room.FramesUntil(() => toy.State == ToyState.Empty);
            // Half a second short of the ten, so the first wait is still running when the cat is
            // put in again.
            room.Run(9.5f);
            Assert.False(patch.Enabled);

            // Dropped while it stands about: a cat in the middle of a chat could not be taken.
            cat.SetState(AnimalState.Waiting);
            // EquipToy does not depend on the patch, so a dropped cat is taken while it is off.
            toy.EquipToy(cat);
            Assert.Equal(ToyState.Equipping, toy.State);
            room.Run(1);
            toy.BeginRemove();
            room.FramesUntil(() => toy.State == ToyState.Empty);
            // The wait starts afresh with the second leaving. Had the first one kept running, the
            // patch would be on by now.
            room.Run(9.9f);
            Assert.False(patch.Enabled);
            room.Run(0.2f);
            Assert.True(patch.Enabled);
        });

    [Fact]
    public void A_toy_still_springing_out_of_its_box_takes_no_cat_and_a_press_lights_it_only_while_it_is_empty() =>
        FreshProcess.Run(static _folder =>
        {
            // Set before the toy is placed, so that it springs in. The flag is static, and the
            // separate process keeps it from other tests.
            RoomCache.GiftboxUnpacked = true;
            using var room = new CatDenBench(_folder);
            var (cat, toy) = (room.Cat, PlainToyOn(room));
            Assert.True(toy.ScaleInAnimInProgress);
            toy.EquipToy(cat);
            Assert.Equal(ToyState.Empty, toy.State);

            // Gives the spring time to finish, after which the same toy accepts the cat.
            room.Run(1.1f);
            var press = new OrvaTouch(new Vector2(10, 10), Camera.Main!);
            toy.OnTouch(press);
            Assert.True(toy.Hover!.Hovering);
            press.Cancel();
            // The light goes out within a few frames of the cancelled press.
            room.Run(0.1f);
            Assert.False(toy.Hover.Hovering);

            toy.EquipToy(cat);
            Assert.Equal(ToyState.Equipping, toy.State);
            Assert.False(toy.Hover.CanHover);
            toy.OnTouch(new OrvaTouch(new Vector2(10, 10), Camera.Main!));
            Assert.False(toy.Hover.Hovering);
        });

    /// <summary>
    /// Holds the share within 0 to 1, so a position just past either end is measured against that
    /// end.
    /// </summary>
    private static Vector3 Lerp(Vector3 _from, Vector3 _to, float _t) => Vector3.Lerp(_from, _to, Math.Clamp(_t, 0, 1));

    /// <summary>A toy with nothing of its own, to watch the shared part at work.</summary>
    private sealed class PlainToy : CatRoomToy;

    /// <summary>
    /// Gives the toy the parts these tests rely on: a seat for SnapPosition, a visitor's spot and a
    /// walk-in patch. Placing comes last, since it sets the toy up with the den's sounds and hover
    /// controller.
    /// </summary>
    private static CatRoomToy PlainToyOn(CatDenBench _den)
    {
        var frame = new ToyFrame("PlainToy", 2, 2);
        var toy = new PlainToy
        {
            toySnapPosition = CatRoomToyParts.AddSeat(frame.Back, 0, SEAT_HEIGHT),
            zumblyTarget = CatRoomToyParts.AddVisitorSpot(frame, -2, -0.5f),
        };
        return _den.Place(CatRoomToyParts.Finish(frame, toy, CatRoomToyParts.AddWalkIn(frame, 2)), TOY_X);
    }
}
