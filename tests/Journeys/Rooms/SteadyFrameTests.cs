using System.Diagnostics;
using Journeys.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.KawaiiEvent.Sequences;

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

    /// <summary>
    /// On the plush toys' day the speaker's party ends and hands its guests back waiting, where each measures what its figure paints
    /// against the pieces behind it, with the outlines of its pictures traced on a worker while it danced: traced on the frame, each
    /// guest's twenty pictures or so, in colours new to the room, made over 100 KB of garbage in its frame, 1.6 MB in the second.
    /// </summary>
    [Fact]
    public void The_guests_handed_back_as_a_party_ends_find_their_figures_outlines_traced() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoomPastEventNews();
        var party = _game.Find<KawaiiSpeakerPlaySequence>();
        using var held = _game.WanderersHeldBack();
        _game.FreeSpeaker();
        _game.ScrollTo(_game.Speaker().Owner);
        _game.StartAPartyOnTheSpeaker();
        _game.Until(() => party.Participants.Count >= 4, "four guests", 10);
        _game.Until(() => !party.IsSequencePlaying, "the party to end", 120);

        // A busy machine may hold the worker back: what it was handed is waited for in the machine's time, the game standing still.
        var waited = Stopwatch.StartNew();
        while (Sprite.Loaded.Any(static _picture => _picture.IsTracingAhead) && waited.Elapsed < TimeSpan.FromMinutes(1)) Thread.Sleep(10);

        AllocationAccount.Start();
        _game.Wait(1);
        AllocationAccount.Stop();
        var place = $"Update {typeof(AnimalBehaviour).FullName}";
        var allocated = AllocationAccount.Largest(int.MaxValue).Where(_counted => _counted.Place == place).Sum(static _counted => _counted.Bytes);

        // What is left is the faces and horns that the party's dances and hats did not show.
        Assert.True(allocated < 800 * 1024, $"The creatures' updates in the second after the party allocated {allocated / 1024} KB.");
    }, new DriverOptions { NowUtc = new DateTime(2027, 5, 10, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize("2560x1080"), Save = Journey.FullHouse }));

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
