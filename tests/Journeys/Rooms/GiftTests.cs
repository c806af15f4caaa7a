/*
 * Plays scripted journeys through the main room to check gift boxes: which ones stand there, what
 * opening one unlocks or pays, and what the save holds afterwards. Each test passes
 * FreshProcess.Run a static lambda, which can capture nothing, so values go in as arguments and
 * results come out through the save folder. A test that launches twice, or reads the save at the
 * end, therefore owns a TemporaryFolder and passes its path on. Within a journey the GameDriver
 * taps, drags and waits, while checks read the live stage and the saved data modules. Boxes and
 * Open are the shared helpers for listing and tapping boxes.
 */
using System.Globalization;
using Journeys.Rides;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Toys;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Utilities;
using static Journeys.Characters.Nursery;

namespace Journeys.Rooms;

public sealed class GiftTests
{
    /// <summary>
    /// Kept in sorted order because it is compared as a sequence with Boxes, which sorts by name; a
    /// new entry must go in its sorted place.
    /// </summary>
    private static readonly string[] FIRST_BOXES =
        ["GiftCoins", "GiftInitialItem0", "GiftInitialItem1", "GiftInitialItem2", "GiftItemLevel2"];

    /// <summary>
    /// Searches the stage anew at each read and keeps duplicates, so a box spawned twice appears
    /// twice and breaks an equality check.
    /// </summary>
    private static IEnumerable<string> Boxes => Stage.Current.FindAll<Giftbox>().Select(_box => _box.Owner.Name).Order();

    /// <summary>
    /// Two launches share one folder: the first puts the gifts in the save, the second must find
    /// the same five boxes and then opens the prize.
    /// </summary>
    [Fact]
    public void The_first_boxes_survive_a_restart_undoubled_and_the_prize_makes_way_for_the_next_hint()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(1, static () => EconomySavedDataModule.Gifts
                .AddMainRoomLevelItemGift(RoomID.Main, RoomAreas.MainRoomNursery).SaveGifts().SaveJumperLevelItemGift(3));
            Assert.Equal(FIRST_BOXES, Boxes.Where(_name => _name.StartsWith("Gift")));
        }));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            Assert.Equal(FIRST_BOXES, Boxes.Where(_name => _name.StartsWith("Gift")));

            // Read before the box is opened, since the burst is later compared with this position.
            float boxX = _game.Find<GiftsManager>().Owner.Find("GiftItemLevel2")!.Transform.Position.X;
            Open(_game, "GiftItemLevel2");
            // The burst must have at least 50 particles and lie less than one unit from where the
            // box stood.
            Assert.Contains(Stage.Current.FindAll<ParticleEmitter>(),
                _burst => _burst is { Count: >= 50, Owner.Name: "Effect" } && MathF.Abs(_burst.Transform.Position.X - boxX) < 1);
            var horse = _game.Find<ItemsDisplayBase>().Owner.Find("RockingHorse")!.Get<ToyBase>()!;
            // Open ends with a single step, so the toy is still growing here; 1.2 seconds later it
            // must be at exactly full size.
            Assert.True(horse.ScaleInAnimInProgress);
            _game.Wait(1.2f);
            Assert.Equal(Vector3.One, horse.Transform.LocalScale);
            // The next hint stands at the x of the second entry in the jumper's toy list, the toy
            // that is to be won next.
            Assert.Equal(AllRoomToysDataHolder.Load().MainRoomToys.JumperToysData[1].ToyPosition.X, _game.Find<GiftboxHint>().Transform.Position.X);
        }));
        // Read from the folder once the journey is over, which shows that the unlock reached the
        // save and not just memory.
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["SortedItemUnlocked2"]);
    }

    [Fact]
    public void After_the_first_grow_up_the_camera_goes_to_the_hint_box_and_the_box_opens_the_jumper() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.Wait(3);
            var baby = Assert.Single(_game.Find<AnimalsManager>().BabyAnimals);
            _game.Hatch(baby);
            _game.Feed("MilkBottle", baby);
            _game.Until(() => baby.State == AnimalBabyState.CanGrow, "the wish to grow", 10);
            // The wardrobe's and the mirror's boxes wait for creatures of their own; only the play box counts here.
            static List<GiftboxHint> PlayHints() => [.. Stage.Current.FindAll<GiftboxHint>().Where(_hint => !_hint.IsLockedByAnimal)];
            Assert.Empty(PlayHints());
            // Noted before the tap so that the check further down can tell a camera that moved
            // from one that already stood at the box.
            float atTheNewborn = Camera.Main!.Transform.Position.X;
            _game.Tap(baby.Pixel(0.7f));

            _game.Until(() => PlayHints().Count == 1, "the hint box", 3);
            var hint = PlayHints()[0];
            var camera = _game.Find<CameraMovement>();
            // Gives the camera time to set off; without the wait, the condition below could hold
            // before the move has begun.
            _game.Wait(0.5f);
            _game.Until(() => !camera.IsMovingTransition && !camera.IsZoomed, "the camera to settle", 5);
            // The box stands a step aside from the newborn, beside the blue incubator, so the camera has had to go to it.
            Assert.Equal(hint.Transform.Position.X, Camera.Main!.Transform.Position.X, 0.1f);
            Assert.True(MathF.Abs(atTheNewborn - hint.Transform.Position.X) > 1, $"the camera at the newborn, {atTheNewborn}, stood at the box already");

            // The grown creature may rest right in front of the box: its play sign still shows and still answers.
            var adult = Assert.Single(_game.Find<AnimalsManager>().Animals);
            // Half a unit less in z than the box puts the creature in front of it, and the height
            // is derived from that z.
            float before = hint.Transform.Position.Z - 0.5f;
            adult.TeleportCharacterToPos(new Vector3(hint.Transform.Position.X, MathHelper.GetYFromZ(before), before));
            _game.Wait(0.1f);
            var sign = hint.playButton.Find("play")!.Transform.Position;
            // Proves that the creature's touch shape really covers the sign; otherwise the taps
            // below would not test which of the two answers.
            Assert.Contains(adult.Owner.GetAllInChildren<TouchShape>(), _shape => _shape.Enabled && _shape.Contains(sign.XY));
            var room = _game.Find<RoomBase>();
            // The same tap is made twice: with interaction switched off around the box it must do
            // nothing, and once switched on again it must lead to the jumper.
            room.ToggleItemsInteractionAtPosition(false, hint.Transform.Position.X, 1);
            _game.Tap(Camera.Main!.WorldToScreen(sign).XY);
            _game.Wait(0.1f);
            Assert.True(hint.Enabled, "a tap while the room holds its toys still should leave the hint alone");
            room.ToggleItemsInteractionAtPosition(true, hint.Transform.Position.X, 1);
            _game.Tap(Camera.Main!.WorldToScreen(sign).XY);
            _game.UntilScene(Scenes.Jumper);
        }));

    /// <summary>
    /// A companion picked in the collection while the camera stands at the rocking horse's hint box lands beside the box, not on it,
    /// and a drag on it carries the companion: the box's play sign took that drag and opened the jumper.
    /// </summary>
    [Fact]
    public void A_companion_called_in_while_the_view_stands_at_the_hint_box_lands_beside_it() => FreshProcess.Run(static _folder =>
        Journeys.Furniture.Furnished.Play(_folder, Journeys.Furniture.Furnished.SaveWith(AnimalTypes.PinkyHeart), _game =>
        {
            _game.Until(() => Stage.Current.FindAll<GiftboxHint>().Exists(static _hint => !_hint.IsLockedByAnimal), "the hint box", 5);
            var hint = Stage.Current.FindAll<GiftboxHint>().First(static _hint => !_hint.IsLockedByAnimal);
            var camera = _game.Find<RoomBase>().CameraMovement;
            _game.Until(() => !camera.IsMovingTransition, "the camera to rest", 5);
            camera.SetPosition(hint.Transform.Position.X, _clamp: true);
            _game.Step();
            // The position was clamped on setting, so this confirms that the camera could really
            // reach the box before the companion is called in.
            Assert.Equal(hint.Transform.Position.X, Camera.Main!.Transform.Position.X, 0.1f);

            CharactersSavedDataModule.Plushies.UnlockPlushie(Zumbloos.Enums.PlushieType.Hamster);
            Assert.True(_game.Find<RoomBase>().PetTeleportationHandler.TryTeleportPlushieAtCameraPosition(Zumbloos.Enums.PlushieType.Hamster));
            var toy = Stage.Current.FindAll<Zumbloos.Plushies.PlushieToy>().Single(static _toy => _toy.PlushieType == Zumbloos.Enums.PlushieType.Hamster);
            _game.Until(() => toy.IsLyingStill, "the toy to land", 4);
            Assert.True(MathF.Abs(toy.Transform.Position.X - hint.Transform.Position.X) >= 1.5f, $"the toy landed at x {toy.Transform.Position.X:0.00}, on the box at {hint.Transform.Position.X:0.00}");

            float from = toy.Transform.Position.X;
            // The drag goes 150 pixels to the left in 0.4 seconds. Staying in the main room shows
            // that the play sign did not take it, and the shift in x shows that the toy did.
            _game.Drag(toy.Pixel(), toy.Pixel() + new Vector2(-150, 0), 0.4f);
            _game.Wait(0.5f);
            Assert.Equal(nameof(Scenes.MainRoom), _game.SceneName);
            Assert.True(MathF.Abs(toy.Transform.Position.X - from) > 0.5f, "the drag did not carry the toy");
        }));

    [Fact]
    public void A_first_toy_that_a_later_save_lacks_comes_in_one_box() => FreshProcess.Run(static _folder =>
        Journeys.Furniture.Furnished.Play(_folder, Journeys.Furniture.Furnished.SaveWith(AnimalTypes.PinkyHeart), _game =>
        {
            // The save is past the onboarding but has never had the trampoline, as after an update that brings a new first toy.
            const string BOX = "GiftInitialItem1";
            // Counts just the boxes of this name, so other boxes may stand in the room, but a
            // second one of these would fail.
            Assert.Single(Boxes, BOX);
            Open(_game, BOX);
            _game.Wait(2);
            Assert.DoesNotContain(BOX, Boxes);
            Assert.True(WorldSavedDataModule.RoomItems.IsInitialItemUnlocked(InitialItemType.Trampoline));
        }));

    /// <summary>
    /// Each case is a wait in seconds and a way out, split at the space: "0.2 leave" waits 0.2
    /// seconds after the box is tapped and then reloads the room.
    /// </summary>
    [Theory]
    [InlineData("0.2 quit")] // The lid is still coming off.
    [InlineData("3 quit")] // The popup is open.
    [InlineData("0.2 leave")]
    [InlineData("3 leave")]
    public void Quitting_or_leaving_after_the_tap_on_a_coin_gift_pays_it_once(string _moment)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _moment, static (_folder, _moment) => Journey.Play(_folder, _game =>
        {
            var (seconds, way) = (_moment.Split(' ')[0], _moment.Split(' ')[1]);
            _game.EnterWithAdults(1);
            Open(_game, "GiftCoins");
            _game.Wait(float.Parse(seconds, CultureInfo.InvariantCulture));
            // Nothing is paid yet at either moment, so the 20 coins found later must come from the
            // quitting or leaving itself.
            Assert.Equal(0, EconomySavedDataModule.Coins.Coins);
            // Ends the journey with the gift still pending; the save checks after the run then
            // cover this case.
            if (way == "quit") return;

            // Held from before the transition, because the scene left and the scene entered are
            // both MainRoom and the name alone could match too early.
            var room = _game.Find<RoomBase>();
            SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
            _game.Until(() => !room.IsAlive, "the room to go");
            _game.UntilScene(Scenes.MainRoom);
            _game.Wait(2);
            // The reloaded room must show the coins paid once and the gift no longer due, so no
            // second box can pay again.
            Assert.Equal((20, false), (EconomySavedDataModule.Coins.Coins, EconomySavedDataModule.Gifts.IsCoinsGiftAvailableToSpawn));
            Assert.DoesNotContain("GiftCoins", Boxes);
        }));

        var save = PreparedSave.ReadFrom(folder.Path);
        Assert.Equal("20", save["Coins"]);
        Assert.NotEqual("1", save["CoinGiftActive"]);
    }

    /// <summary>
    /// Tries the price from both sides: 14 coins against a price of 15 must change nothing, and one
    /// more coin must open the box and leave 0.
    /// </summary>
    [Fact]
    public void A_priced_box_opens_only_with_enough_coins() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var forSale = new CoinUnlockableToyData
        {
            ToyType = CoinLockedItems.BenchBed,
            LoadPath = "Bed2",
            Price = 15,
            ToyPosition = new Vector3(1, 0, 0),
            RoomArea = RoomAreas.MainRoomNursery,
        };
        // Registers the builder before the room is entered, so that the room is built with a toy
        // list holding just this one item for sale.
        _game.EnterWithAdults(1, () => SceneDirector.Register(nameof(Scenes.MainRoom), () =>
        {
            var room = MainRoomScene.Build();
            room.GetInChildren<ItemsDisplayBase>()!.roomToysSO = new MainRoomToysDataHolder { CoinUnlockableToyData = [forSale] };
            return room;
        }));
        _game.Find<GiftsManager>().CreateCoinItemGift(GiftboxType.CoinItem, forSale, _spawn: true);
        string box = $"GiftCoinItem{forSale.ToyNumber}";

        EconomySavedDataModule.Coins.AddCoins(14);
        // Tapped twice to show that a refused box stays tappable and that repeated refusals take
        // no coins.
        Open(_game, box);
        Open(_game, box);
        Assert.Contains(box, Boxes);
        Assert.Single(EconomySavedDataModule.Gifts.GetGiftDataOfType(GiftboxType.CoinItem));
        Assert.Equal(14, EconomySavedDataModule.Coins.Coins);
        var look = _game.Find<CoinItemGiftboxObject>();
        Assert.Equal(("15", true), (look.priceText.Text, look.priceLabel.IsActive));
        // This 15 is an angle, not the price: within one second the label must tilt to about 15
        // degrees, give or take 1, as its sign of refusal.
        Assert.Equal(15, Playground.Watch(_game, 1, () => Maths.DeltaAngle(look.priceLabel.Transform.LocalAngle, 0)).Max, 1f);

        EconomySavedDataModule.Coins.AddCoins(1);
        Open(_game, box);
        Assert.Equal((0, true), (EconomySavedDataModule.Coins.Coins, ItemsDisplayBase.IsToyUnlocked(CoinLockedItems.BenchBed)));
    }));

    /// <summary>
    /// Scrolls to the box, lets the camera rest for a second, taps and advances one step. It
    /// returns while the box is still opening, so callers wait as long as their check needs. The
    /// box must be findable by name under the GiftsManager's owner.
    /// </summary>
    private static void Open(GameDriver _game, string _box)
    {
        _game.ScrollTo(_game.Find<GiftsManager>().Owner.Find(_box)!);
        _game.Wait(1);
        _game.TapWhenVisible(_box);
        _game.Step();
    }
}
