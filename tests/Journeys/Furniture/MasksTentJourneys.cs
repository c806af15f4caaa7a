/*
 * Follows the masks tent from its gift box to the game behind it: the box opens into the tent, a
 * tap or a dropped creature leads to the masks scene, and an egg keeps the place while the
 * cloudybear is still young. All tests start from the full house save, which FullHouse copies into
 * the test's folder, and change the entries they need before writing it back. Wandering creatures
 * are held back or kept from climbing in, because one inside the tent would change what a tap
 * does.
 */
using Journeys.Characters;
using MiniGames.Masks;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.MasksTent;
using Zumbloos.Rooms.Gift;
using Zumbloos.Transitions;

namespace Journeys.Furniture;

public sealed class MasksTentJourneys
{
    /// <summary>
    /// The animation state is asked for a track by number, hence the cast.
    /// </summary>
    private const int CURTAINS = (int)MaskToyTracks.Main;

    [Fact]
    public void A_grown_cloudybear_brings_the_tents_box_and_a_tap_on_the_tent_opens_the_masks_game_at_its_wall()
    {
        // The folder is made outside the played process, so that the save it leaves behind can
        // still be read once that process has ended.
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            // Sets the tent back to not yet unpacked; the grown cloudybear of the full house then
            // brings the box.
            FullHouse(_folder).With("MasksTent", 0).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                _game.EnterRoom();

                // Nobody climbs into the tent by itself, so that the tap finds it empty.
                using var held = _game.WanderersHeldBack();
                var box = _game.Find<GiftsManager>().Owner.Find("GiftClothesRack")!;
                Assert.NotNull(box);
                // There must be no tent yet, or the wait after the tap would be met at once
                // without the box having opened.
                Assert.Null(Stage.Current.Find<ToyMasksTent>());
                _game.ScrollTo(box);
                _game.Wait(1);
                _game.TapWhenVisible("GiftClothesRack");
                _game.Until(() => Stage.Current.Find<ToyMasksTent>() is not null, "the tent to come out of its box", 5);

                var tent = _game.Find<ToyMasksTent>();
                // The egg in the last test marks the same x of 74, so moving the tent means
                // changing both numbers.
                Assert.Equal(74, tent.Transform.Position.X, 0.01f);
                // Tapped only when it has grown to full size, since the tap is aimed at a point 2
                // units up the tent.
                _game.Until(() => !tent.ScaleInAnimInProgress, "the tent to grow", 3);
                Assert.Same(tent.idleClosedAnimation, tent.AnimationState.Current(CURTAINS)?.Clip);

                // With nobody brought along, the game opens on its wall of creatures. Creatures that make way for the view stroll by
                // the tent, so the finger taps a spot of it that none stands in front of.
                _game.TapPastWanderers(tent.Pixel(2), tent);
                _game.UntilScene(Scenes.Masks);
                _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
                Assert.False(_game.Find<PostcardController>().animalSelectionController.IsCharSelected);
                _game.UntilVisible("HomeButton");
            });
        });
        // The entry went in as 0, so a 1 shows that unpacking the tent was saved.
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["MasksTent"]);
    }

    [Fact]
    public void A_creature_dropped_on_the_tent_goes_in_as_the_chosen_one_and_stands_in_front_of_the_masks_game() =>
        FreshProcess.Run(static _folder =>
    {
        FullHouse(_folder).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var tent = _game.Find<ToyMasksTent>();
            // Keeps the creatures from entering on their own for the rest of the test, so that the
            // guest is the one that gets in.
            foreach (var animal in _game.Find<AnimalsManager>().Animals) animal.CanEquipToysOnItsOwn = false;
            _game.ScrollTo(tent.Owner);
            _game.Wait(1);

            var guest = _game.Summon(AnimalTypes.DozoziCloudybear);
            // Carries and releases by hand instead of using DropInto, so that listening can begin
            // between the two. The closing sound is then sure to come from this drop.
            _game.Carry(guest.Pixel(1.2f), tent, 2);
            _game.StartListening();
            _game.Release();
            _game.Until(() => tent.State == ToyState.Equipped, "the creature to get in", 3);
            // The guest is switched off once inside, so its own Owner tells when the curtains have
            // closed.
            _game.Until(() => !guest.Owner.IsActive, "the curtains to close behind it", 3);
            Assert.Contains("BeachDressUpClose", _game.SoundsStarted());
            // The chosen creature is handed to the next scene through this cache, which is why it
            // is checked before the scene changes.
            Assert.Equal(AnimalTypes.DozoziCloudybear, CharacterCache.SelectedAnimalForOtherScene);

            // The game skips its wall: the creature stands in front, and there is no wall to go back to.
            _game.UntilScene(Scenes.Masks);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            var masks = _game.Find<PostcardController>();
            Assert.Equal(AnimalTypes.DozoziCloudybear, masks.Creature?.Type);
            _game.UntilVisible("DoneButton");
            Assert.False(_game.IsVisible("BackButton"));

            // Done with no mask on: back in the room.
            _game.Tap("DoneButton");
            _game.UntilScene(Scenes.MainRoom);
        });
    });

    [Fact]
    public void Before_the_cloudybear_grows_up_its_egg_marks_the_tents_place_and_no_box_opens_there() => FreshProcess.Run(static _folder =>
    {
        // Makes the cloudybear a baby again over the full house's grown one, and the tent not yet
        // unpacked.
        FullHouse(_folder).With("MasksTent", 0).WithCreature(AnimalTypes.DozoziCloudybear, AnimalLifeTypes.Baby).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            // Single fails unless exactly one hint marks this place, so a doubled hint is caught
            // as well as a missing one.
            var hint = Stage.Current.FindAll<GiftboxHint>().Single(static _hint => _hint.Type == GiftboxType.ClothesRack);
            Assert.True(hint.IsLockedByAnimal);
            Assert.NotNull(hint.TagIcon);
            Assert.Equal(74, hint.Transform.Position.X, 0.01f);
            // Hints are found as gift boxes too, so they must be left out before asking whether a
            // real box stands here.
            Assert.DoesNotContain(Stage.Current.FindAll<Giftbox>(), static _box => _box is not GiftboxHint && _box.Type == GiftboxType.ClothesRack);
            Assert.Null(Stage.Current.Find<ToyMasksTent>());
        });
    });

    /// <summary>
    /// Copies the files at the top level of the full house save into the folder, replacing those of
    /// the same name, and reads them back for changes. Callers must still call WriteTo before the
    /// journey starts for their changes to reach the folder.
    /// </summary>
    private static PreparedSave FullHouse(string _folder)
    {
        foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
        return PreparedSave.ReadFrom(_folder);
    }
}
