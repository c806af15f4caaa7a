using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;

namespace Journeys.Rooms;

public sealed class SteadyFrameTests
{
    private const int FRAMES = 20 * Time.FRAMES_PER_SECOND;

    /// <summary>
    /// A toy puts a prop in a creature's hands at the end of its hop: the custom skin it wore before is taken up again, under the
    /// name made for it before, and the creature shows the prop as it did the first time.
    /// </summary>
    [Fact]
    public void A_prop_put_on_again_reuses_the_skin_and_names_made_before() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        var animal = Stage.Current.FindAll<AnimalBehaviour>().First(static _animal => _animal.LifeType != AnimalLifeTypes.Baby);
        var helper = animal.SpineHelper;
        helper.SetFoodSkin(AdultFoodSkinType.IceCream01);
        var worn = helper.SkeletonAnimation.Skeleton.Skin!;
        var shown = worn.Entries.Count;
        helper.ResetCustomSkin();
        _game.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        helper.SetFoodSkin(AdultFoodSkinType.IceCream01);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(worn, helper.SkeletonAnimation.Skeleton.Skin);
        Assert.Equal(shown, worn.Entries.Count);
        Assert.InRange(allocated, 0, 384);
    }, new DriverOptions { Save = Journey.FullHouse }));

    [Fact]
    public void The_full_room_makes_next_to_no_garbage() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        var camera = _game.Find<CameraMovement>();

        // The first lap loads whatever is seen or heard for the first time.
        Lap();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Lap();
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES, 0, 2048);

        void Lap()
        {
            for (var frame = 0; frame < FRAMES; frame++)
            {
                camera.SetPosition(float.Lerp(camera.MinClamp, camera.MaxClamp, (1 + MathF.Sin(MathF.Tau * frame / FRAMES)) / 2), true);
                _game.Step();
            }
        }
    }, new DriverOptions { Save = Journey.FullHouse }));
}
