/*
 * Plays one save through three fresh processes that share a temporary folder, so each run starts
 * from what the one before it left there. The first opens the shell and tries to buy the egg with
 * too few coins, the second buys it, and the third finds a bed without egg or price. Every run
 * begins with Open, which leads the game to the shell and returns its seat and price label. The
 * first two then call UntilPriced before they try to pay. The runs cannot be reordered, since each
 * asserts what the earlier ones saved.
 */
using Journeys.Furniture;
using Journeys.Rides;
using Journeys.Rooms;
using Tests.Support;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Hub.Toys.MermaidShell;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.SecondRoom;

public sealed class MermaidShellTests
{
    /// <summary>
    /// Coins in the save at the start, which must stay below the egg's price for the first purchase
    /// to be refused. It is also the balance expected after the second run.
    /// </summary>
    private const int SHORT = 10;

    [Fact]
    public void The_shell_opens_with_a_price_which_only_enough_coins_pay_and_then_the_egg_bounces_out_and_it_is_a_bed()
    {
        using var folder = new TemporaryFolder();
        Furnished.SaveWith(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly).WithCoins(SHORT)
            .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).WithToy(SpecialUnlockableItems.MermaidBed)
            .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen).WriteTo(folder.Path);
        // The lambda is static and so cannot capture the folder; its path is handed over as an
        // argument instead.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var (seat, label) = Open(_game);
            Assert.False(label.IsActive);
            _game.Tap(seat.Owner);
            UntilPriced(_game, label);

            // Read before the tap, so that the comparison below shows that a refused purchase uses
            // up no animal id.
            int ids = CharactersSavedDataModule.Animals.GlobalAnimalId;
            _game.Tap(seat.Owner);
            // The pulse is over quickly, so the label's largest scale over the whole 1.5 seconds
            // is taken. UntilPriced has already seen the label at rest, so a rise of more than 0.1
            // comes from this tap.
            var (_, most) = _game.Watch(1.5f, () => label.Transform.LocalScale.X);
            Assert.True(most > MermaidEggItem.PRICE_LABEL_SCALE + 0.1f, "the price pulses");
            Assert.False(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Mermaid));
            Assert.Equal((SHORT, ids), (EconomySavedDataModule.Coins.Coins, CharactersSavedDataModule.Animals.GlobalAnimalId));
            Assert.False(seat.IsOpenedAndEggUnlocked);
        }));

        // Opened but not bought: the next start shows the shell open and the price offered again.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var (seat, label) = Open(_game);
            UntilPriced(_game, label);
            var price = seat.Owner.Parent!.Get<MermaidBed>()!.eggUnlockController.eggItem.Price;
            Assert.Equal($"{price}", label.GetInChildren<TextRenderer>()?.Text);
            // Adds exactly the price to the coins left from the first run. With a price of 50, the
            // balance goes from 10 to 60 and paying brings it back to 10, so the last balance
            // check fails if the price is taken twice or not at all.
            EconomySavedDataModule.Coins.AddCoins(price);
            _game.StartListening();
            _game.Tap(label);
            Assert.Equal($"-{price}", _game.PaidOnce("EggItem SecondRoom")["v"]);
            Assert.True(seat.IsOpenedAndEggUnlocked);
            Assert.Equal(AnimalLifeTypes.Egg, CharactersSavedDataModule.Animals.GetAnimalLifeType(AnimalTypes.Mermaid));
            Assert.Equal(SHORT, EconomySavedDataModule.Coins.Coins);

            // The egg bounces over to the kitchen's eggs, and the shell is a bed.
            var animals = _game.Find<AnimalsManager>();
            _game.Until(() => animals.FindBabyAnimalByType(AnimalTypes.Mermaid) is not null, "the egg to land", 10);
            Assert.InRange(animals.FindBabyAnimalByType(AnimalTypes.Mermaid)!.Transform.Position.X, 4, 12);
            _game.UntilVisible("ShopButton");
            Assert.True(seat.CanBeEquipped(animals.FindAnimalByType(AnimalTypes.PinkyHeart)!));
        }));

        // With the mermaid owned, the shell is a bed from the start, with no egg and no price.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var (seat, label) = Open(_game);
            // Gives an egg or a price time to appear, so that finding both inactive is not merely
            // a matter of looking too early.
            _game.Wait(2);
            Assert.True(seat.IsOpenedAndEggUnlocked);
            Assert.False(label.IsActive || seat.Owner.Find("MermaidEgg")!.IsActive);
        }));
    }

    /// <summary>
    /// Waits up to 3 seconds until the label is active, no tween runs on it and its scale is within
    /// 0.01 of full size. Being active is not enough, as the label may still be growing, which
    /// could pass for the pulse measured later.
    /// </summary>
    private static void UntilPriced(GameDriver _game, SceneObject _label) => _game.Until(
        () => _label.IsActive && !Tween.IsTweening(_label) && _label.Transform.LocalScale.X >= MermaidEggItem.PRICE_LABEL_SCALE - 0.01f,
        "the price",
        3);

    /// <summary>
    /// Needs a save in which the kitchen door is open. Throws RunFailure if the bed's first seat is
    /// not a MermaidBedSeat, so callers get a seat that is never null.
    /// </summary>
    private static (MermaidBedSeat Seat, SceneObject Label) Open(GameDriver _game)
    {
        _game.EnterRoom();
        _game.GoThroughKitchenDoor();
        _game.KeepOffTheRides();
        var bed = _game.Find<MermaidBed>();
        _game.LookAt(bed);
        foreach (var animal in _game.Find<AnimalsManager>().Animals) animal.Position = animal.Position.WithX(-20);
        return (bed.seats[0] as MermaidBedSeat ?? throw new RunFailure("The shell has no seat."), bed.Owner.Find("PriceLabel")!);
    }
}
