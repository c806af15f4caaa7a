/*
 * Exercises the boombox, the cat tree and the visitor inside a CatDenBench, checking how they
 * answer taps, bumps and changes in the cat's state. Each body goes through FreshProcess.Run as a
 * static lambda, so it captures nothing and receives its input as one string: a folder, or a
 * theory case packed with a bar. Inside, a den is built, a toy is placed or the visitor picked up,
 * and a call starts the behaviour. Frames are played by the den's Run and FramesUntil, so a check
 * placed right after a call sees what that call did at once.
 */
using Zumbloos.Animation;
using Zumbloos.Area.CatRoom;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.Tests.CatRoom;

public sealed class CatPlayThingsTests
{
    private const float SPEAKER_X = 6;
    private const float TREE_X = 2;

    /// <summary>
    /// A tap takes up to three seconds off EquippedTimer, and the cat leaves when the timer reaches
    /// five. The timer cannot go below zero, so an early tap gains less than a late one.
    /// </summary>
    [Fact]
    public void A_tap_on_the_boombox_adds_up_to_three_seconds_changes_its_dance_and_the_music_makes_way_until_the_cat_jumps_off() =>
        FreshProcess.Run(static _folder =>
        {
            using var den = new CatDenBench(_folder);
            var speaker = den.Place(CatSpeakerTemplate.Build(ContentBundle.BuiltIn), SPEAKER_X);
            var garden = MusicController.Instance.MainMusic.AllSources[WorldTypeMusic.Garden];
            // The boombox keeps its collider on while the cat is on it, because the taps that
            // prolong the dance have to reach it.
            Assert.False(speaker.shouldDisableCollideableWhileInUse);

            speaker.EquipToy(den.Cat);
            den.FramesUntil(() => speaker.State == ToyState.Equipped);
            Assert.Equal(0.3f, garden.MainSource.Volume, 3);
            Assert.False(speaker.CameraMovementAllowed);
            Assert.True(speaker.toyCollider!.Enabled);

            // After one second the timer stands near 1, so taking off three would give -2; the
            // zero below shows the clamp.
            den.Run(1);
            var dance = speaker.LastPlayAnim;
            Tap(speaker);
            Assert.Equal(0, speaker.EquippedTimer);
            Assert.NotEqual(dance, speaker.LastPlayAnim);

            // From zero the timer climbs to 4.5 and the tap brings it to 1.5, which leaves 3.5
            // seconds of the five before removal starts.
            den.Run(4.5f);
            Tap(speaker);
            Assert.Equal(1.5f, speaker.EquippedTimer, 1);
            den.FramesUntil(() => speaker.State == ToyState.Removing);
            Assert.InRange(den.Elapsed, 3.4f, 3.6f);

            den.FramesUntil(() => speaker.State == ToyState.Empty);
            // The garden music needs this time to climb from 0.3 back to its own volume.
            den.Run(1.2f);
            Assert.Equal(garden.Volume, garden.MainSource.Volume, 3);
            Assert.Null(speaker.LastPlayAnim);
        });

    [Fact]
    public void The_boombox_flies_four_units_off_for_the_bath_and_back_and_does_nothing_while_put_away() =>
        FreshProcess.Run(static _folder =>
        {
            using var den = new CatDenBench(_folder);
            var speaker = den.Place(CatSpeakerTemplate.Build(ContentBundle.BuiltIn), SPEAKER_X);
            var look = speaker.ItemTransform;
            // Copied before anything moves, as both the distance flown and the exact return are
            // measured from it.
            var home = look.LocalPosition;

            speaker.ToggleVisibility(false);
            den.Run(1.4f);
            Assert.Equal(home.X - 4, look.LocalPosition.X, 2);
            speaker.ToggleVisibility(true);
            den.Run(0.7f);
            Assert.Equal(home, look.LocalPosition);

            // The toggle comes while the owner is inactive. Waking the owner afterwards and
            // letting a full flight's time pass shows that the request was dropped, not kept for
            // later.
            speaker.Owner.SetActive(false);
            speaker.ToggleVisibility(false);
            speaker.Owner.SetActive(true);
            den.Run(1.4f);
            Assert.Equal(home, look.LocalPosition);
        });

    [Fact]
    public void A_tap_on_another_cushion_sends_the_cat_there_and_no_swipe_takes_it_down_in_mid_hop() =>
        FreshProcess.Run(static _folder =>
        {
            using var den = new CatDenBench(_folder);
            var tree = den.Place(CatTreeTemplate.Build(ContentBundle.BuiltIn), TREE_X);
            tree.EquipToy(den.Cat);
            den.FramesUntil(() => tree.State == ToyState.Equipped);
            Assert.Equal(tree.interactionPoints[0].Point.Position, den.Cat.Position);
            Assert.All(tree.interactionPoints, _cushion => Assert.True(_cushion.InteractionCollider.Enabled));
            // The cat may already be hopping by itself once it is equipped, so the tap waits until
            // it sits.
            den.FramesUntil(() => !tree.IsJumping);

            var top = tree.interactionPoints[^1];
            // The cat may have hopped to the top cushion already. The target must differ from the
            // active one, or the tap would ask for no hop.
            var target = top == tree.ActivePoint ? tree.interactionPoints[1] : top;
            tree.OnPointClickEnd(target.TouchEvent.Owner);
            Assert.Same(target, tree.ActivePoint);
            Assert.True(tree.IsJumping);
            // In mid-hop the cat cannot be taken off by hand; the permission returns once it has
            // landed on the target.
            Assert.False(tree.CanRemoveAnimalManually);

            den.FramesUntil(() => !tree.IsJumping, _patience: 3);
            Assert.Equal(target.Point.Position, den.Cat.Position);
            Assert.True(tree.CanRemoveAnimalManually);
            Assert.True(tree.removeAsSoonAsTimerEnds);

            tree.BeginRemove();
            // The cushions stop taking taps as soon as removal begins, before the cat has reached
            // the floor.
            Assert.All(tree.interactionPoints, _cushion => Assert.False(_cushion.InteractionCollider.Enabled));
            den.FramesUntil(() => tree.State == ToyState.Empty);
            Assert.Equal(AnimalState.Walking, den.Cat.State);
        });

    // The angle of a bump from the x axis, and whether the visitor stops for a chat.
    public static TheoryData<float, bool> Bumps => new() { { 0, true }, { 29, true }, { 30, false }, { 90, false }, { 150, false }, { 151, true }, { 180, true } };

    /// <summary>
    /// Contact counts as side by side when it lies less than 30 degrees from the x axis on either
    /// end: 29 and 151 start a chat, while 30 and 150 do not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bumps))]
    public void The_visitor_chats_with_a_cat_it_meets_side_by_side_and_passes_one_it_meets_in_depth(float _angle, bool _chats) =>
        FreshProcess.Run($"{_angle}|{_chats}", static _case =>
        {
            // The process takes a single string, so the angle and the expected answer travel as
            // "29|True" and are parsed here. That string takes the place of the folder, hence the
            // temporary one below.
            var (angle, chats) = (float.Parse(_case.Split('|')[0]), bool.Parse(_case.Split('|')[1]));
            using var folder = new TemporaryFolder();
            using var den = new CatDenBench(folder.Path, AnimalTypes.PinkyHeart);
            var visitor = den.Visitor!;
            // Waiting is the known starting state, so a bump that is passed over shows as no
            // change.
            visitor.SetState(AnimalState.Waiting);

            visitor.OnCharacterCollision(Direction.Left, angle);
            Assert.Equal(chats ? AnimalState.Talking : AnimalState.Waiting, visitor.State);
        });

    [Fact]
    public void After_petting_or_fawning_on_the_cat_the_visitor_walks_away_from_it() =>
        FreshProcess.Run(static _folder =>
        {
            using var den = new CatDenBench(_folder, AnimalTypes.PinkyHeart);
            var (visitor, cat) = (den.Visitor!, den.Cat);
            // The cat stands one unit to the right, so facing the visitor means left, and walking
            // away from the cat means left too.
            cat.Position = visitor.Position with { X = visitor.Position.X + 1 };
            int cuddles = 0, chats = 0;
            // Not every chat ends in affection, so chats are repeated until three have, with 40 as
            // the limit that keeps the loop finite.
            while (cuddles < 3 && chats < 40)
            {
                chats++;
                // Resetting the cat keeps affection left from the previous round from being
                // counted again.
                cat.SetState(AnimalState.Waiting);
                visitor.SetState(AnimalState.Talking);
                if (cat.State != AnimalState.ShowAffection) continue;

                cuddles++;
                Assert.Equal(Direction.Left, cat.CatDirection);
                var away = visitor.GetNewDestination(false);
                Assert.True(away.X <= visitor.Position.X, $"{away.X} should lie left of {visitor.Position.X}");
            }

            // Without this count the test would pass even if no chat had led to affection and the
            // checks in the loop had never run.
            Assert.Equal(3, cuddles);
        });

    [Fact]
    public void Sent_to_a_toy_the_visitor_hurries_and_stands_by_but_a_toy_left_early_leaves_it_walking_on() =>
        FreshProcess.Run(static _folder =>
        {
            using var den = new CatDenBench(_folder, AnimalTypes.PinkyHeart);
            var visitor = den.Visitor!;
            den.Run(0.5f);

            visitor.StartDancingSequence(visitor.Position.X - 3, 0.2f);
            // A multiplier of 2 is the hurry, and it applies from the call itself.
            Assert.Equal((AnimalState.Walking, 2f), (visitor.State, visitor.MoveMultiplier));
            den.FramesUntil(() => visitor.State != AnimalState.Walking, _patience: 6);
            Assert.Equal(AnimalState.None, visitor.State);

            visitor.TryCancelInteraction();
            visitor.StartDancingSequence(visitor.Position.X + 3, 0.2f);
            // Clearing the listeners in mid-walk stands for the toy being left early: arrival no
            // longer puts the visitor in None, so it ends in another state.
            visitor.ClearDestinationReachedListeners();
            den.FramesUntil(() => visitor.State != AnimalState.Walking, _patience: 6);
            Assert.NotEqual(AnimalState.None, visitor.State);
        });

    [Fact]
    public void The_visitor_naps_beside_the_bed_ignores_touches_while_the_cat_sleeps_and_gets_up_when_the_cat_wakes() =>
        FreshProcess.Run(static _folder =>
        {
            using var den = new CatDenBench(_folder, AnimalTypes.PinkyHeart);
            var (visitor, cat) = (den.Visitor!, den.Cat);
            den.Run(0.5f);

            visitor.StartSleepSequence(visitor.Position.X - 2, 0.5f);
            den.FramesUntil(() => visitor.State == AnimalState.Sleeping, _patience: 6);
            Assert.True(visitor.sleepParticles.IsAnyPlaying);
            // The closed eyes play on track 1, over whatever the body plays.
            Assert.Equal("EyesClose", visitor.skeletonAnimation.Player.Current(1)?.Clip?.Name);
            // The pivot takes a moment to sink to its resting height of -0.2.
            den.Run(0.2f);
            Assert.Equal(-0.2f, visitor.PivotTransform.LocalPosition.Y, 3);

            // The cat has to be asleep before the touch, since that is the condition under which
            // the visitor ignores it.
            cat.SetState(AnimalState.Sleeping);
            visitor.OnTouch(new OrvaTouch(new Vector2(10, 10), Camera.Main!));
            Assert.Equal(AnimalState.Sleeping, visitor.State);

            cat.WakeUp();
            den.FramesUntil(() => visitor.State == AnimalState.Waiting, _patience: 6);
            Assert.Equal(0, visitor.PivotTransform.LocalPosition.Y, 3);
            // The sleep particles fade out after the visitor is up, so they are checked later than
            // its state and height.
            den.Run(2.5f);
            Assert.False(visitor.sleepParticles.IsAnyPlaying);
        });

    /// <summary>
    /// Hands the touch straight to the boombox and cancels it at once. No hit test is involved, so
    /// the screen position does not matter, but a den must exist to provide the main camera.
    /// </summary>
    private static void Tap(ToyCatSpeaker _speaker)
    {
        var touch = new OrvaTouch(new Vector2(10, 10), Camera.Main!);
        _speaker.OnTouch(touch);
        touch.Cancel();
    }
}
