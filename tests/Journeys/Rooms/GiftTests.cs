using System.Globalization;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Toys;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Journeys.Rides;
using static Journeys.Characters.Nursery;

namespace Journeys.Rooms;

public sealed class GiftTests
{
    private static readonly string[] FIRST_BOXES =
        ["GiftCoins", "GiftInitialItem0", "GiftInitialItem1", "GiftInitialItem2", "GiftItemLevel2"];

    private static IEnumerable<string> Boxes => Stage.Current.FindAll<Giftbox>().Select(_box => _box.Owner.Name).Order();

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

            Open(_game, "GiftItemLevel2");
            var horse = _game.Find<ItemsDisplayBase>().Owner.Find("RockingHorse")!.Get<ToyBase>()!;
            Assert.True(horse.ScaleInAnimInProgress);
            _game.Wait(1.2f);
            Assert.Equal(Vector3.One, horse.Transform.LocalScale);
            Assert.Equal(AllRoomToysDataHolder.Load().MainRoomToys.JumperToysData[1].ToyPosition.X, _game.Find<GiftboxHint>().Transform.Position.X);
        }));
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["SortedItemUnlocked2"]);
    }

    [Theory]
    [InlineData("0.2")] // The lid is still coming off.
    [InlineData("3")] // The popup is open.
    public void Quitting_after_the_tap_on_a_coin_gift_pays_it_once(string _seconds)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _seconds, static (_folder, _seconds) => Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(1);
            Open(_game, "GiftCoins");
            _game.Wait(float.Parse(_seconds, CultureInfo.InvariantCulture));
            Assert.Equal(0, EconomySavedDataModule.Coins.Coins);
        }));

        var save = PreparedSave.ReadFrom(folder.Path);
        Assert.Equal("20", save["Coins"]);
        Assert.NotEqual("1", save["CoinGiftActive"]);
    }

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
        _game.EnterWithAdults(1, () => SceneDirector.Register(nameof(Scenes.MainRoom), () =>
        {
            var room = MainRoomScene.Build();
            room.GetInChildren<ItemsDisplayBase>()!.roomToysSO = new MainRoomToysDataHolder { CoinUnlockableToyData = [forSale] };
            return room;
        }));
        _game.Find<GiftsManager>().CreateCoinItemGift(GiftboxType.CoinItem, forSale, _spawn: true);
        string box = $"GiftCoinItem{forSale.ToyNumber}";

        EconomySavedDataModule.Coins.AddCoins(14);
        Open(_game, box);
        Assert.Contains(box, Boxes);
        var look = _game.Find<CoinItemGiftboxObject>();
        Assert.Equal(("15", true), (look.priceText.Text, look.priceLabel.IsActive));
        Assert.Equal(15, Playground.Watch(_game, 1, () => Maths.DeltaAngle(look.priceLabel.Transform.LocalAngle, 0)).Max, 1f);

        EconomySavedDataModule.Coins.AddCoins(1);
        Open(_game, box);
        Assert.Equal((0, true), (EconomySavedDataModule.Coins.Coins, ItemsDisplayBase.IsToyUnlocked(CoinLockedItems.BenchBed)));
    }));

    private static void Open(GameDriver _game, string _box)
    {
        _game.ScrollTo(_game.Find<GiftsManager>().Owner.Find(_box)!);
        _game.Wait(1);
        _game.TapWhenVisible(_box);
        _game.Step();
    }
}
