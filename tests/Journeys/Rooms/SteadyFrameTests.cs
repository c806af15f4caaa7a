using System.Diagnostics;
using Journeys.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.KawaiiEvent.Sequences;
using Zumbloos.Utilities;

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

    /// <summary>
    /// On the spooky day a creature set down waiting before the matching machine looks whether its figure stands against it, which
    /// asks for the outlines of the pictures that its waiting pose shows: a worker traces those that nothing has traced yet, and the
    /// look waits for it. Traced on the frame, a creature's twenty-odd pictures made some 170 KB of garbage in the frame of its look.
    /// </summary>
    [Fact]
    public void A_creature_waiting_before_a_piece_has_its_figures_outlines_traced_off_the_frame() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoomPastEventNews();
        using var held = _game.WanderersHeldBack();
        var room = _game.Find<Zumbloos.Hub.Rooms.Main.MainRoom>();
        var machine = room.itemsDisplay.MatchingMachine!.Owner.Transform.Position;
        var near = room.CharacterDispersionController.NearAPieceBehind!;

        // The pieces' own outlines are traced as a party's dances trace them, ahead of any figure's measure.
        while (room.CharacterDispersionController.TracesAPieceAhead!()) _game.Step();

        // Nearest the machine's front, the floor where a figure is measured against it.
        var depth = machine.Z;
        while (depth > CharacterDispersionController.MIN_Y_POS_ALLOWED && !near(new Vector2(machine.X, depth), 1)) depth -= 0.1f;
        Assert.True(near(new Vector2(machine.X, depth), 1), $"no floor before the matching machine at x {machine.X:0.00} is measured against it");

        // The grown creature whose figure shows the most pictures that nothing has traced yet.
        List<(Sprite Picture, Matrix3x2 Placed)> shown = [];
        List<Sprite> Shown(AnimalBehaviour _one)
        {
            shown.Clear();
            foreach (var view in _one.Owner.GetAllInChildren<SkeletonView>().Where(static _view => _view.IsVisible)) view.Skeleton.PicturesShown(ContentBundle.BuiltIn, shown);
            return [.. shown.Select(static _shown => _shown.Picture)];
        }

        var one = Stage.Current.FindAll<AnimalBehaviour>().Where(static _one => _one.LifeType != AnimalLifeTypes.Baby && _one.State is AnimalState.Waiting or AnimalState.Walking)
            .MaxBy(_one => Shown(_one).Count(static _picture => !_picture.IsOutlineTraced))!;
        one.Transform.Position = MathHelper.OnFloor(machine.X, depth);
        one.SetState(AnimalState.Waiting);
        one.WalksOnIfWaitingAgainstAPiece();

        // Until its first look, the pictures that it shows with no outline yet; then, whether their tracing made garbage on the frame.
        HashSet<Sprite> untraced = [];
        var (looked, most) = (false, 0L);
        for (var time = 0f; time < 1 && one.State == AnimalState.Waiting; time += Time.Delta)
        {
            if (!looked) untraced.UnionWith(Shown(one).Where(static _picture => !_picture.IsOutlineTraced && !_picture.IsTracingAhead));
            AllocationAccount.Start();
            _game.Step();
            AllocationAccount.Stop();
            most = Math.Max(most, AllocationAccount.Largest(int.MaxValue).Where(static _counted => _counted.Place == $"Update {typeof(AnimalBehaviour).FullName}").Sum(static _counted => _counted.Bytes));
            looked |= Shown(one).Any(static _picture => _picture.IsTracingAhead);

            // A busy machine may hold the worker back: what it was handed is waited for in the machine's time, the game standing still.
            var waited = Stopwatch.StartNew();
            while (Shown(one).Any(static _picture => _picture.IsTracingAhead) && waited.Elapsed < TimeSpan.FromMinutes(1)) Thread.Sleep(10);
        }

        Assert.True(untraced.Count > 0, $"{one.Owner.Name}'s waiting pose showed no picture whose outline was not traced yet");
        Assert.True(most < MOST_A_LOOK_MAKES, $"{one.Owner.Name}'s look before the machine, {untraced.Count} pictures untraced, made {most / 1024} KB in one frame of the creatures' updates");
        Assert.All(untraced, static _picture => Assert.True(_picture.IsOutlineTraced, $"{_picture.Name}'s outline was not traced for the look"));
    }, new DriverOptions { NowUtc = new DateTime(2027, 10, 10, 10, 0, 0, DateTimeKind.Utc), Size = DriverOptions.ParseSize("1280x720"), Save = Journey.FullHouse }));

    /// <summary>
    /// The most that the creatures' updates may make in one frame as one looks against a piece: its figure is measured in lists it keeps,
    /// where one outline traced on the frame makes several kilobytes.
    /// </summary>
    private const long MOST_A_LOOK_MAKES = 16 * 1024;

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
