using Journeys.Characters;
using Journeys.Kitchen;
using Zumbloos.Area.CatRoom;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.SecondRoom;

public sealed class CatHouseJourneys
{
    private static readonly CharacterIdentity HOUSE_CAT = new(CharacterType.Cat, 0);

    [Fact]
    public void A_tap_on_the_cat_house_sends_a_grown_creature_and_one_dropped_on_it_goes_itself() => FreshProcess.Run(static _folder =>
    {
        FullHouse(_folder).With("CatRoomVisited", 0).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterKitchen();
            var house = ReachHouse(_game);

            // The real cat lives in this room, so the house's own cat makes way for it; none of the cat room's toys is won yet.
            Assert.False(house.catObject.IsActive);
            Assert.All(house.gifts, _gift => Assert.Equal((false, true), (_gift.Toy.IsActive, _gift.GiftImage.Owner.IsActive)));

            Assert.False(WorldSavedDataModule.Areas.CatRoomVisited);
            _game.Tap(house.Pixel(1.4f));
            _game.UntilScene(Scenes.CatRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            var visitor = _game.Find<Zumbloos.Area.CatRoom.CatRoom>().VisitorType;
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(visitor, AnimalLifeTypes.Adult), $"{visitor} is not grown up.");
            Assert.True(WorldSavedDataModule.Areas.CatRoomVisited);

            _game.EnterKitchen();
            house = ReachHouse(_game);
            var guest = _game.Summon(Kitchen.Kitchen.COOK);
            // Dropped where the house is free of the house's other wanderers, which may stroll in front of it.
            _game.DragOnto(guest, house, house.Pixel(1.4f), 0.4f);
            _game.UntilScene(Scenes.CatRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            Assert.Equal(Kitchen.Kitchen.COOK, _game.Find<Zumbloos.Area.CatRoom.CatRoom>().VisitorType);
        });
        Assert.Equal("1", PreparedSave.ReadFrom(_folder)["CatRoomVisited"]);
    });

    [Fact]
    public void The_house_shows_the_won_toys_its_own_cat_sits_out_only_while_the_real_cat_may_be_in_and_its_mailbox_leads_in_too() =>
        FreshProcess.Run(static _folder =>
    {
        FullHouse(_folder, CatRoomToys.CatPool, CatRoomToys.CatTree).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.EnterKitchen();
            var house = ReachHouse(_game);
            Assert.Equal(
                [(CatRoomToys.CatPool, true), (CatRoomToys.CatBed, false), (CatRoomToys.CatSpeaker, false), (CatRoomToys.CatTree, true)],
                house.gifts.Select(_gift => (_gift.Type, _gift.Toy.IsActive)));
            Assert.All(house.gifts, _gift => Assert.NotEqual(_gift.Toy.IsActive, _gift.GiftImage.Owner.IsActive));

            // Without the cat, the house's own comes out, and sits on top of the won cat tree.
            Assert.False(house.catObject.IsActive);
            var owned = CharactersSavedDataModule.Characters.GetCharacterData(HOUSE_CAT)!;
            CharactersSavedDataModule.Characters.RemoveCharacterData(HOUSE_CAT);
            house.RefreshCatDecoration();
            _game.Step();
            Assert.True(house.catObject.IsActive);
            Assert.Equal(house.catPositionWhenUnlocked, house.catObject.Transform.LocalPosition);

            CharactersSavedDataModule.Characters.AddNewCharacterData(HOUSE_CAT, owned);
            house.RefreshCatDecoration();
            Assert.False(house.catObject.IsActive);

            // The winter look dresses the cat, snows on the house and puts out its lights; a second time it changes nothing.
            house.ApplyCustomSkin(new WinterLook());
            var dressed = house.catAnimator.Skeleton.Skin;
            Assert.EndsWith("winter", dressed?.Name);
            Assert.True(house.signDecoration.IsActive);
            Assert.All(house.lights, static _light => Assert.False(_light.IsActive));
            Assert.True(house.unlockedSign.IsLoaded);
            house.ApplyCustomSkin(new WinterLook());
            Assert.Same(dressed, house.catAnimator.Skeleton.Skin);

            // The mailbox beside the house leads there too.
            _game.Tap("Mailbox");
            _game.UntilScene(Scenes.CatRoom);
        });
    });

    /// <summary>An event's winter look, whose sign pictures are the everyday ones.</summary>
    private sealed class WinterLook : ILoadableAssetsManager
    {
        public BackgroundSpriteVariant BackgroundSpriteVariant => BackgroundSpriteVariant.winter;

        public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data) => new DefaultBackgroundSpriteLoader().LoadSpriteForBackground(_data);

        public T? LoadAsset<T>(string _assetTag) where T : class => null;

        public T? LoadAndInstantiateAsset<T>(string _assetTag, Transform? _parent) where T : class => null;
    }

    /// <summary>The full house, past the second room's first visit, with only the given cat room toys won.</summary>
    private static PreparedSave FullHouse(string _folder, params CatRoomToys[] _won)
    {
        foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
        var save = PreparedSave.ReadFrom(_folder).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1);
        return Enum.GetValues<CatRoomToys>().Aggregate(save, (_save, _toy) => _save.With(_toy.ToString(), _won.Contains(_toy) ? 1 : 0));
    }

    private static ToyCatRoom ReachHouse(GameDriver _game)
    {
        var house = _game.Find<ToyCatRoom>();
        foreach (var animal in _game.Find<AnimalsManager>().Animals) animal.CanEquipToysOnItsOwn = false;
        _game.ScrollTo(house.Owner);
        _game.Wait(1);
        return house;
    }
}
