/*
 * Plays two visits to the dress-up scene from the main room, both starting from the same prepared
 * save. Dropping a creature into the wardrobe carries its type across in CharacterCache, so the
 * activity starts at once, while tapping the empty wardrobe brings up a picker first. Each journey
 * runs through FreshProcess and goes out and back twice, leaving by the home button and by the
 * back key. The checks after each return depend on the steps before it, so their order matters.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.SelectionPanel;

namespace Journeys.DressUp;

public sealed class WardrobeJourneys
{
    private const AnimalTypes DRESSED = AnimalTypes.FireFox;
    /// <summary>
    /// Both the creatures put into the save and the exact set the picker must offer, so a change
    /// here alters both journeys.
    /// </summary>
    private static readonly AnimalTypes[] family = [DRESSED, AnimalTypes.Bee, AnimalTypes.PinkyHeart];

    /// <summary>
    /// Starts from a save with the wardrobe and two areas unlocked, then folds in one creature per
    /// entry of family, giving three.
    /// </summary>
    internal static PreparedSave Save => family.Aggregate(
        Furnished.SaveWith().WithToy(ToyUnlockedByAnimalType.WardrobeUnlocked).WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTerrace),
        (_save, _kind) => _save.WithCreature(_kind));

    [Fact]
    public void A_creature_dropped_into_the_wardrobe_walks_out_without_a_picker_and_comes_home_in_front_of_it() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Save, _game =>
        {
            var wardrobe = _game.Find<WardrobeController>();
            _game.LookAt(wardrobe);
            _game.DropInto(DRESSED, wardrobe);
            _game.UntilScene(Scenes.DressUp);

            var scene = _game.Find<DressUpController>();
            Assert.False(_game.IsVisible("CharacterButton"));
            Assert.Equal(DRESSED, CharacterCache.SelectedAnimalForOtherScene);
            Assert.True(scene.HasActivityStarted);

            // Out of the wardrobe and onto the rug, where the panel comes in and the creature can be tapped.
            var inside = scene.initialAnimalPositionPlaceholder.Position;
            // Read before the creature steps out, since the later check needs this height: it must
            // end more than 1 unit lower.
            Assert.Equal(inside, scene.dressupAnimal.Transform.Position);
            _game.Until(() => scene.dressupAnimal.AnimalCollider.Enabled, "the creature to step out", 6);
            Assert.True(scene.dressupAnimal.Transform.Position.Y < inside.Y - 1);
            _game.Wait(1);
            Assert.True(_game.IsVisible("HomeButton"));
            Assert.True(_game.IsVisible("HatCategory"));

            // The back key leaves as the home button does.
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.MainRoom);
            var fox = _game.Find<AnimalsManager>().FindAnimalByType(DRESSED)!;
            // The wardrobe reference predates the visit and serves only for its X; the creature
            // may stand up to 0.5 to either side.
            Assert.Equal(wardrobe.Transform.Position.X, fox.Position.X, 0.5f);
            Assert.Equal(-1, fox.Position.Z, 0.01f);
            _game.Until(() => MathF.Abs(Camera.Main!.Transform.Position.X - fox.Position.X) < 1, "the camera to find the creature", 5);
            Assert.Equal("1", PreparedSave.ReadFrom(_game.DataFolder)[nameof(ToyUnlockedByAnimalType.WardrobeUnlocked)]);

            // A quick visit: home as soon as the button shows, while the panel is still sliding in. The hidden panel builds nothing.
            List<string> warnings = [];
            // Subscribed only now, so the final check covers warnings from the quick visit and not
            // from the longer one before it.
            Log.Written += (_level, _text) =>
            {
                if (_level == LogLevel.Warning) warnings.Add(_text);
            };
            wardrobe = _game.Find<WardrobeController>();
            _game.LookAt(wardrobe);
            _game.DropInto(DRESSED, wardrobe);
            _game.UntilScene(Scenes.DressUp);
            // No wait may come between this and the tap, or the panel could finish sliding in and
            // the case would be lost.
            _game.UntilVisible("HomeButton");
            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.Empty(warnings);
        }));

    [Fact]
    public void The_empty_wardrobe_offers_the_adults_and_the_pickers_home_button_leaves_everything_as_it_was() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Save, _game =>
        {
            var wardrobe = _game.Find<WardrobeController>();
            _game.LookAt(wardrobe);
            // Taken before the visit, so that having no saved place also counts as a state to be
            // preserved.
            var hadPlace = CharactersSavedDataModule.Animals.TryGetSavedAnimalPosition(DRESSED, out var before);
            _game.Tap(wardrobe.Pixel(2));
            _game.UntilScene(Scenes.DressUp);

            var picker = _game.Find<AnimalSelectionPanel>();
            _game.UntilVisible("CharacterButton");
            // Sorting both sides ignores the order of the cells, yet a missing, extra or repeated
            // creature still fails.
            Assert.Equal(family.Order(), picker.SelectionElements.Select(_cell => _cell.Type).Order());
            Assert.False(_game.Find<DressUpController>().HasActivityStarted);

            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            // The tuple is evaluated left to right, so the call fills after before it is read as
            // the second element.
            Assert.Equal((hadPlace, before), (CharactersSavedDataModule.Animals.TryGetSavedAnimalPosition(DRESSED, out var after), after));
            Assert.Empty(CharactersSavedDataModule.Animals.GetAnimalsClothing());

            // Before a creature is picked, the back key goes home the same way.
            wardrobe = _game.Find<WardrobeController>();
            _game.LookAt(wardrobe);
            _game.Tap(wardrobe.Pixel(2));
            _game.UntilScene(Scenes.DressUp);
            _game.UntilVisible("CharacterButton");
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.MainRoom);
            Assert.Empty(CharactersSavedDataModule.Animals.GetAnimalsClothing());
        }));
}
