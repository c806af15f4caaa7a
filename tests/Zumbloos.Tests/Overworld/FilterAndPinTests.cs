/*
 * Covers the progress displays of the map: the filter bar's fill, the pin of a mini-game and the
 * three pins of an event. The bar is a pure calculation and is tested directly, while the pins run
 * in a fresh process with a save that holds one creature, PinkyHeart. The helpers Pin and
 * EventPins build the components from bare objects, and the tests then read which of those objects
 * are active.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Overworld;

namespace Zumbloos.Tests.Overworld;

public sealed class FilterAndPinTests
{
    /// <summary>
    /// 19 of 20 would be 0.95 and is held at 0.9, so that a nearly full bar does not look finished;
    /// 10 of 10 gives 1. A total of 0 gives 0 and not a failed division.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(9, 10, 0.9f)]
    [InlineData(19, 20, 0.9f)]
    [InlineData(10, 10, 1)]
    [InlineData(3, 4, 0.75f)]
    public void A_filter_bar_shows_no_more_than_nine_tenths_until_all_is_collected(int _current, int _total, float _fill) =>
        Assert.Equal(_fill, FilterProgressBar.CalculateTargetFillAmount(new ProgressData(_current, _total)), 0.001f);

    [Fact]
    public void A_pin_shows_a_share_of_at_least_a_sixth_or_a_check_mark_or_nothing() => FreshProcess.Run(static _folder =>
    {
        // The save must be on disk before the session starts and reads the folder.
        new PreparedSave().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        using var session = new KitSession(_folder);
        (int Current, int Total, bool Shown, bool Checked, float Fill)[] cases =
            [(0, 5, true, false, 0.15f), (5, 5, true, true, 0), (6, 5, true, false, 1), (2, 4, true, false, 0.5f), (0, 0, false, false, 0)];
        // None of 5 still fills 0.15, so the bar is never empty. The check mark needs an exact
        // match: 6 of 5 shows a full bar instead. A total of 0 hides the pin.
        foreach (var (current, total, shown, isChecked, fill) in cases)
        {
            var pin = Pin(GamesList.Jumper);
            pin.Initialize(new ProgressData(current, total), null!, null!, FilterType.MiniGames);
            Assert.Equal(shown, pin.Owner.IsActive);
            if (!shown) continue;

            Assert.Equal((isChecked, !isChecked, false), (pin.checkmark.IsActive, pin.progressBar.IsActive, pin.lockedPointer.IsActive));
            // Behind a check mark the bar is hidden, so its fill is not compared.
            if (!isChecked) Assert.Equal(fill, pin.FillAmount, 0.001f);
        }

        // A game whose creature has not grown up yet is locked.
        var basketball = Pin(GamesList.Basketball);
        basketball.Initialize(new ProgressData(0, 3), null!, null!, FilterType.MiniGames);
        Assert.Equal((true, false), (basketball.lockedPointer.IsActive, basketball.unlockedPointer.IsActive));
    });

    [Fact]
    public void The_events_pins_show_what_the_event_gives_them_where_it_says() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        using var session = new KitSession(_folder);
        // Only Grape is shown: PinkyHeart is already in the save, and None names no creature.
        foreach (var (creature, shown) in new[] { (AnimalTypes.Grape, true), (AnimalTypes.PinkyHeart, false), (AnimalTypes.None, false) })
        {
            var pins = EventPins();
            pins.Initialize(OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load()));
            // Initializing alone shows no pin; they wait for the event's data.
            Assert.False(pins.LocationPin.Owner.IsActive || pins.CharacterPin.Owner.IsActive || pins.MinigamePin.Owner.IsActive);

            var place = new Vector3(1, 2, 0);
            pins.InjectPinData(new() { characterPinAnimalType = creature, setCustomLocationPinPosition = true, customLocationPinPosition = place });
            // The location pin appears whichever creature is given, and the mini-game pin stays
            // hidden because the data names no game.
            Assert.Equal((true, true, shown, false), (pins.LocationPin.Owner.IsActive, pins.LocationPin.isEnabled, pins.CharacterPin.Owner.IsActive,
                pins.MinigamePin.Owner.IsActive));
            Assert.Equal(shown, pins.CharacterPin.characterImage.Sprite is not null);
            // The custom place is set for the location, but all three pins move to it.
            Assert.All([pins.LocationPin.Transform, pins.CharacterPin.Transform, pins.MinigamePin.Transform], _pin => Assert.Equal(place, _pin.LocalPosition));
        }
    });

    private static EventPinsController EventPins()
    {
        var root = new SceneObject("EventPins");
        // Within this method the local function hides the class's own Pin, which builds a
        // mini-game pin.
        SceneObject Pin(string _name) => root.AddChild(_name);
        var game = Pin("Game");
        // The images start without a sprite, so one found later must have come from the injected
        // data.
        return root.Add(new EventPinsController
        {
            locationPin = Pin("Location").Add(new EventLocationPin()),
            characterPin = Pin("Character").Add(new EventCharacterPin { characterImage = root.AddSprite("Egg", null) }),
            minigamePin = game.Add(new EventMinigamePin { unlockedIcon = game.AddSprite("On", null), lockedIcon = game.AddSprite("Off", null) }),
        });
    }

    private static MiniGamePin Pin(GamesList _game)
    {
        var root = new SceneObject("Pin");
        return root.Add(new MiniGamePin
        {
            miniGameType = _game,
            unlockedPointer = root.AddChild("Unlocked"),
            lockedPointer = root.AddChild("Locked"),
            progressBar = root.AddChild("Bar"),
            checkmark = root.AddChild("Check"),
            progressFillImage = root.AddChild("Fill").Transform,
        });
    }
}
