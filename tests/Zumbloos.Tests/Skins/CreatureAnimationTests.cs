/*
 * Checks how a creature's animations play and which moves each kind is given. The first test
 * starts a walk, a queued jump and a facial move through the controller, runs thirty frames and
 * reads speeds and clip time back. The second builds the move sets of three kinds over the same
 * shared data and compares their lists.
 */
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;

namespace Zumbloos.Tests.Skins;

public sealed class CreatureAnimationTests
{
    [Fact]
    public void ATracksSpeedOutlastsItsClipAndAMissingClipChangesNothing() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var list = CreatureSkeletons.AddAdult(new SceneObject("Creature").Spawn());
        var (controller, moves) = (list.AnimationController, list.AnimalAnimationsData);
        // The speed is set on the track before anything plays there, and the walk started next
        // takes it up; the queued jump and the face on track 1 stay at 1.
        list.TrackMovement.SetTimeScale(0.5f);

        var walk = controller.PlayDirectionalAnimation(moves.WalkDirectional, Direction.Left, true)!;
        var queued = controller.AddToPlaySequence(moves.Jump, false, 5)!;
        var face = controller.PlayAnimation(moves.Happy)!;
        Assert.Null(controller.PlayAnimation(new SpineAni(null)));
        session.Play(30);

        Assert.Equal(("WalkDirectionalLeft", 1), (list.skeletonAnimation.Player.Current(0)!.Clip!.Name, face.Track));
        Assert.Equal((0.5f, 1f, 1f), (walk.TimeScale, queued.TimeScale, face.TimeScale));
        // Thirty frames span half a second, so at half speed the walk has advanced 0.5 × 0.5 =
        // 0.25 seconds.
        Assert.Equal(0.25f, list.TrackMovement.AnimationTime, 0.01f);
        Assert.Contains("Trying to play null animation!", session.Lines);
    });

    [Fact]
    public void KawaiiAndUglyKindsHaveMannersOfTheirOwn() => FreshProcess.Run(static _folder =>
    {
        var data = AnimalAnimationsData.Shared;
        AnimalAnimations Of(AnimalTypes _kind) => new(data, DressUpAnimationsData.Shared, _kind);
        var (plain, kawaii, ugly) = (Of(AnimalTypes.Bee), Of(AnimalTypes.Mochi), Of(AnimalTypes.Durori));

        Assert.Equal([data.InLove, data.Happy, data.Surprise], plain.ActionClickEmotions);
        Assert.Equal((10, 17), (kawaii.ActionClickEmotions.Count, kawaii.ActionCommunicationEmotions.Count));
        Assert.Equal((data.UglyIdle, data.UglyWalkDirectional), (ugly.Idle, ugly.WalkDirectional));
        // In this list the ugly kind differs by its pointing move alone; the nod, idle and head
        // shake come from the common data.
        Assert.Equal(
            [data.NodDirectional.Left, data.IdleDirectional.Left, data.HeadShakeDirectional.Left, data.UglyPointDirectional.Left],
            ugly.DirectionLeftResponse);

        // A list is played at random, so one absent clip in it would show only now and then.
        Assert.All([plain, kawaii, ugly], _moves => Assert.All<SpineAni>(
            [
                .. _moves.ActionClickEmotions, .. _moves.ActionCommunicationEmotions, .. _moves.ActionOnCollisionEmotions,
                .. _moves.DancingAnimations, .. _moves.DressUpAnimations, .. _moves.SkateboardToyAnimations,
                .. _moves.DirectionLeftAnim, .. _moves.DirectionRightResponse,
            ],
            _move => Assert.NotNull(_move.RefAni)));
    });
}
