/*
 * Drives the mall's make-up table and dress-up cabin through a running game, from the box that
 * brings the table to the activities behind both. A test writes a prepared save into a folder,
 * lets a journey play from that folder, enters the mall, and acts on the toys by taps and drops.
 * It then checks the live objects, the scene reached or the save left behind. The save has to be
 * written before the journey begins, because it decides which corners, toys and creatures are
 * there. The two station tests run twice, once for the cabin and once for the table.
 */
using Journeys.Furniture;
using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.Mall;

public sealed class MallToyJourneys
{
    /// <summary>
    /// The make-up table's box on a first visit: it gives a star to the bar, the corner's curtains part, the table stands there
    /// with its mirrors, and the file remembers both the table and the open corner.
    /// </summary>
    [Fact]
    public void Opening_the_make_up_tables_box_gives_a_star_opens_the_curtains_and_saves_the_corner_open() =>
        FreshProcess.Run(static _folder =>
    {
        // No mall key is set here, so the corner starts with its curtains closed and the star bar
        // at 0.
        NewVisitor().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var corner = mall.areas.OfType<MakeUpArea>().Single();
            // Both curtains have to be up first, or the later wait for them to go would pass
            // without anything having happened.
            Assert.True(corner.leftCurtain.Owner.IsActive && corner.rightCurtain.Owner.IsActive);
            Assert.Equal(0, mall.starsController.CurrentCount);

            // Single makes the test fail if the box is missing or stands there twice.
            var box = Stage.Current.FindAll<Giftbox>().Single(_box => _box.Type == GiftboxType.MallMakeUpTable).Owner;
            Assert.Equal("GiftMallMakeUpTable", box.Name);
            _game.ScrollTo(box);
            _game.Tap(box);

            _game.Until(() => mall.starsController.CurrentCount == 1, "the star to reach the bar", 8);
            _game.Until(() => !corner.leftCurtain.Owner.IsActive && !corner.rightCurtain.Owner.IsActive, "the curtains to go", 6);
            var table = mall.ItemsDisplay.GetSpecialItem<ToyMallMakeUpTable>(SpecialUnlockableItems.MallMakeupTable);
            Assert.NotNull(table);
            // The left edge of the dress-up corner serves as the right border of the make-up
            // corner, so this range is the corner's whole width.
            Assert.InRange(table.Transform.Position.X, MallScenery.MAKE_UP_LEFT, MallScenery.DRESS_UP_LEFT);
            _game.Until(() => table.leftMirror.LocalScale.X > 0.6f && table.rightMirror.LocalScale.X > 0.6f, "the mirrors to pop in", 3);
        });

        // Read after the journey has returned, so this checks what reached the folder and not what
        // the game still held in memory.
        var saved = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("1", "1"), (saved["MallMakeupTable"], saved["MallMakeUpAreaUnlocked"]));
    });

    /// <summary>A tap on the empty cabin or on the empty make-up table takes the player alone into the style activity behind it.</summary>
    [Theory]
    [InlineData("MallDressUpCabin", "MallDressUp")]
    [InlineData("MallMakeupTable", "MallMakeUp")]
    public void A_tap_on_an_empty_style_station_opens_its_activity_with_no_creature(string _station, string _scene)
    {
        using var folder = new TemporaryFolder();
        // The static lambda cannot capture the two parameters, so they travel as one string.
        // "MallDressUpCabin MallDressUp" splits at the space into the station and the scene, which
        // works because enum names hold no spaces.
        FreshProcess.Run(folder.Path, $"{_station} {_scene}", static (_folder, _case) =>
        {
            var names = _case.Split(' ');
            var station = Enum.Parse<SpecialUnlockableItems>(names[0]);
            var scene = Enum.Parse<Scenes>(names[1]);
            // Any station other than the table is treated as the cabin, so a third station in the
            // data would need its own key here.
            string corner = station == SpecialUnlockableItems.MallMakeupTable ? "MallMakeUpAreaUnlocked" : "MallDressUpAreaUnlocked";
            NewVisitor().WithToy(station).With("MallVisited", 1).With(corner, 1).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var toy = mall.ItemsDisplay.GetSpecialItem<Zumbloos.Hub.Toys.Stations.ActivityStationToyBase>(station);
                Assert.NotNull(toy);
                _game.ScrollTo(toy.Owner);
                _game.Wait(1);
                _game.Tap(toy.Owner);
                _game.UntilScene(scene);
                // The cache outlives the change of scene. None here means that no creature was
                // carried along by the tap.
                Assert.Equal(AnimalTypes.None, CharacterCache.SelectedAnimalForOtherScene);
            });
        });
    }

    /// <summary>A creature dropped into the cabin or onto the table's left chair is taken into the activity a second later.</summary>
    [Theory]
    [InlineData("MallDressUpCabin", "MallDressUp")]
    [InlineData("MallMakeupTable", "MallMakeUp")]
    public void A_creature_dropped_into_a_style_station_goes_into_its_activity_a_second_later(string _station, string _scene)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_station} {_scene}", static (_folder, _case) =>
        {
            var names = _case.Split(' ');
            var station = Enum.Parse<SpecialUnlockableItems>(names[0]);
            var scene = Enum.Parse<Scenes>(names[1]);
            string corner = station == SpecialUnlockableItems.MallMakeupTable ? "MallMakeUpAreaUnlocked" : "MallDressUpAreaUnlocked";
            // Unlike in the tap test, the save holds a creature, since there must be one to drop.
            Furnished.SaveWith(AnimalTypes.PinkyHeart).With("OutsideDoorState", (int)RoomDoorState.Open).With("MallVisited", 1)
                .With(corner, 1).WithToy(station).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                var mall = _game.EnterMall();
                var toy = mall.ItemsDisplay.GetSpecialItem<Zumbloos.Hub.Toys.Stations.ActivityStationToyBase>(station)!;
                _game.ScrollTo(toy.Owner);
                _game.Wait(1);
                _game.DropInto(AnimalTypes.PinkyHeart, toy);
                _game.Until(() => toy.State == ToyState.Equipped, "the creature to get in", 4);
                // The wait ends inside the second that the station lets pass: at 0.8 s the mall
                // must still be the scene to load, and only then may the activity follow. A
                // station that left at once would fail on the next line.
                _game.Wait(0.8f);
                Assert.Equal(Scenes.Mall, SceneTransitionController.Instance.SceneToLoad);
                _game.UntilScene(scene);
                Assert.Equal(AnimalTypes.PinkyHeart, CharacterCache.SelectedAnimalForOtherScene);
            });
        });
    }

    /// <summary>
    /// A guest in the make-up table's right chair gets the table's make-up and cannot be taken out meanwhile; forced out of the
    /// chair before the make-up is done, it leaves with its own look and not the borrowed one.
    /// </summary>
    [Fact]
    public void A_guest_forced_out_of_the_make_up_chair_leaves_with_its_own_look() => FreshProcess.Run(static _folder =>
    {
        Furnished.SaveWith(AnimalTypes.PinkyHeart, MakeUpArea.AREA_ANIMAL).With("OutsideDoorState", (int)RoomDoorState.Open)
            .With("MallVisited", 1).With("MallMakeUpAreaUnlocked", 1).WithToy(SpecialUnlockableItems.MallMakeupTable).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var mall = _game.EnterMall();
            var table = mall.ItemsDisplay.GetSpecialItem<ToyMallMakeUpTable>(SpecialUnlockableItems.MallMakeupTable)!;
            _game.ScrollTo(table.Owner);
            _game.Wait(1);
            // The right chair is a toy of its own with its own state, apart from the table that
            // holds it.
            var guest = _game.DropInto(AnimalTypes.PinkyHeart, table.RightSeat);
            _game.Until(() => table.RightSeat.State == ToyState.Equipped, "the guest to sit down", 4);
            Assert.True(table.RightSeatTaken);

            // Seated, it waves its arms over its sitting pose for a moment, then the wave fades out.
            var player = guest.SpineHelper.SkeletonAnimation.Player;
            var wave = player.Current((int)AnimationTrack.Emotion);
            // Compared as a pair of nullable values: with nothing on the track both become null,
            // and the test fails showing the difference instead of throwing.
            Assert.Equal(("FloatIdle03", (float?)ToyMallMakeUpTable.ANIMAL_ARM_WAVE_ANIM_END_TIME), (wave?.Clip?.Name, wave?.ClipEnd));
            // Holds both when the track has no entry and when its entry has no clip.
            _game.Until(() => player.Current((int)AnimationTrack.Emotion)?.Clip is null, "the arm wave to end", 2);
            Assert.Equal("Sit", player.Current(0)?.Clip?.Name);
            var skeleton = guest.SpineHelper.SkeletonAnimation.Skeleton;
            // Taken as text before the make-up begins, so later changes to the skin cannot alter
            // the value compared against.
            var ownLook = Look(skeleton.Skin);

            // Calls the table directly instead of waiting for a resident to come and do it, which
            // fixes the moment the make-up starts.
            table.OnMakeUpRoutineStart();
            // The wait has to end while the make-up is still going on, as the next checks and the
            // forced removal need it unfinished.
            _game.Wait(3.5f);
            Assert.True(table.RightSeat.MakeUpInProgress);
            Assert.NotEmpty(table.CustomMakeUp);
            Assert.NotEqual(ownLook, Look(skeleton.Skin));
            Assert.False(table.RightSeat.AnimalCanBeRemovedManually || table.RightSeat.AnimalCanBeTeleportedOut);

            // Removal by force goes through although both flags above are false. No frame is
            // played before the look is compared, so the own skin must be back by the time the
            // call returns.
            table.RightSeat.TryForceRemove();
            Assert.Equal(ownLook, Look(skeleton.Skin));
        });
    });

    /// <summary>
    /// Turns a skin into text that can be compared: one "slot:placeholder:attachment" per entry,
    /// sorted so that the order of the entries does not count. No skin gives an empty string.
    /// </summary>
    private static string Look(Skin? _skin) =>
        string.Join(",", (_skin?.Entries ?? []).Select(static _entry => $"{_entry.Slot}:{_entry.Placeholder}:{_entry.Attachment}").Order());

    private static PreparedSave NewVisitor() =>
        new PreparedSave().WithOnboarding().With("OutsideDoorState", (int)RoomDoorState.Open);
}
