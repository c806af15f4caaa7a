using MiniGames.Masks;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.Services.SavedDataRepository;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.Masks;

public sealed class MasksJourneys
{
    private static readonly AnimalTypes[] adults = [PinkyHeart, DozoziCloudybear, SunnyBear];

    [Fact]
    public void A_mask_is_chosen_bought_decorated_and_worn_in_the_room() => FreshProcess.Run(static _folder =>
    {
        var save = Save(adults).WithCoins(30)
            .WithJson("AnimalClothes", new Dictionary<string, string[]> { [nameof(PinkyHeart)] = ["HeartGlasses", "SailorShirt"] });
        save.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMasks();
            var selection = game.animalSelectionController;

            // Three creatures fit on the wall, so there is nothing to scroll to.
            Assert.Equal(adults.Length, selection.AnimalCount);
            Assert.False(_game.IsVisible("LeftButton") || _game.IsVisible("RightButton"));
            var wallY = selection.Transform.Position.Y;

            var creature = _game.PickCreature(PinkyHeart);
            Assert.Equal(wallY + MaskAnimalSelectionController.TRANSITION_DISTANCE, selection.Transform.Position.Y, 0.01f);

            // A free mask goes on at once and the creature reacts; its lock is saved open.
            _game.Tap("Mask0");
            Assert.NotNull(creature.spriteRenderer.Sprite);
            Assert.StartsWith("MaskReaction", creature.skeletonAnimation.Player.Current(0)!.Clip!.Name);
            Assert.False(CustomizationSavedDataModule.Items.IsMaskLocked(0));

            // Sixty coins is more than there is: nothing changes. Fifteen is not: the mask is bought and worn.
            var worn = creature.spriteRenderer.Sprite;
            _game.StartListening();
            _game.TapInPanel("Mask19", game.uiManager.maskScroll);
            Assert.Equal((30, worn), (EconomySavedDataModule.Coins.Coins, creature.spriteRenderer.Sprite));
            Assert.True(CustomizationSavedDataModule.Items.IsMaskLocked(19));
            Assert.Contains("NotEnough", _game.SoundsStarted());
            Assert.DoesNotContain(_game.Tracked(), static _event => _event.Name == "Coins");
            _game.TapInPanel("Mask8", game.uiManager.maskScroll);
            Assert.Equal(15, EconomySavedDataModule.Coins.Coins);
            var bought = _game.PaidOnce("MasksMask Masks");
            Assert.Equal(("-15", "Mask 8"), (bought["v"], bought["a"]));
            Assert.NotSame(worn, creature.spriteRenderer.Sprite);
            Assert.False(CustomizationSavedDataModule.Items.IsMaskLocked(8));

            // Done: the camera closes in on the mask and the stickers come up.
            var size = game.mainCamera.OrthographicSize;
            _game.Tap("DoneButton");
            _game.UntilStickers();
            Assert.True(size > PostcardController.STICKER_CAM_SIZE);

            // A tapped sticker lands in the middle of the screen, and rides on the mask as the creature sways.
            _game.Tap("Sticker0");
            _game.Wait(0.6f);
            var middle = game.mainCamera.ScreenToWorld(new Vector2(Screen.Width, Screen.Height) / 2);
            Assert.Single(game.ActiveStickers);
            Assert.Equal(middle.XY, game.ActiveStickers[0].Transform.Position.XY, new Vector2Comparer(0.1f));

            // One pulled up out of the panel follows the finger, and stays where it is let go on the mask.
            var mask = _game.MaskOnScreen();
            PullOut(_game, "Sticker1", mask + new Vector2(70, 20));
            _game.Wait(0.1f);
            var held = game.ActiveStickers[^1];
            Assert.True(held.IsHeld);
            Assert.Equal(game.mainCamera.ScreenToWorld(mask + new Vector2(70, 20)).XY, held.Transform.Position.XY, new Vector2Comparer(0.6f));
            _game.Release();
            _game.Wait(0.3f);
            Assert.Equal(2, game.ActiveStickers.Count);

            // One let go off the mask is thrown away.
            PullOut(_game, "Sticker2", new Vector2(Screen.Width * 0.1f, Screen.Height * 0.8f));
            _game.Release();
            _game.Wait(0.3f);
            Assert.Equal(2, game.ActiveStickers.Count);

            // The mask keeps what meets its outline, not its box. Between the owl's ear tufts, inside the picture's box, a heart is
            // thrown away; a little lower, on the brow, it stays.
            var between = new Vector2(0, 0.5f);
            Assert.True(creature.spriteRenderer.Sprite!.Bounds.Contains(between));
            LetGoOnMask(_game, "Sticker0", between);
            Assert.Equal(2, game.ActiveStickers.Count);
            LetGoOnMask(_game, "Sticker0", new Vector2(0, 0.25f));
            Assert.Equal(3, game.ActiveStickers.Count);

            // A sticker is picked up by its own outline too: not between the star's feet, which a round touch would reach, but on the star.
            var star = game.ActiveStickers.Single(static _sticker => _sticker.spriteRenderer.Sprite!.Name.EndsWith("#Star", StringComparison.Ordinal));
            var feet = new Vector3(0, -0.28f, 0);
            Assert.False(star.spriteRenderer.Sprite!.Outline.Contains(feet.XY));
            _game.Press(game.mainCamera.WorldToScreen(star.Transform.TransformPoint(feet)).XY);
            _game.Wait(0.1f);
            Assert.DoesNotContain(game.ActiveStickers, static _sticker => _sticker.IsHeld);
            _game.Release();
            _game.Press(game.mainCamera.WorldToScreen(star.Transform.Position).XY);
            _game.Wait(0.1f);
            Assert.True(star.IsHeld);
            _game.Release();
            _game.Wait(0.3f);
            Assert.Equal(3, game.ActiveStickers.Count);

            // Flip mirrors the panel and the stickers placed after it.
            _game.Tap("FlipButton");
            Assert.True(Stage.Current.FindAll<StickerButton>().All(_button => _button.imgRect.Transform.LocalScale.X < 0));
            _game.Tap("Sticker3");
            _game.Wait(0.8f);
            Assert.True(game.ActiveStickers[^1].Transform.LocalScale.X < 0);

            // Done again: the mask file is made, the creature wears it in the room, and its glasses are taken off.
            _game.Tap("DoneButton");
            _game.UntilScene(Scenes.MainRoom);
            var path = AnimalsMasksManager.GetAnimalMaskPath(PinkyHeart);
            Assert.Equal((794, 458), PngSize(path));
            _game.Until(() => Stage.Current.FindAll<AnimalBehaviour>().Any(_animal => _animal.AnimalType == PinkyHeart), "the creature in the room");
            var inRoom = Stage.Current.FindAll<AnimalBehaviour>().Single(_animal => _animal.AnimalType == PinkyHeart);
            Assert.True(inRoom.MaskComponent.MaskExists);
            Assert.Equal(["SailorShirt"], CharactersSavedDataModule.Animals.GetAnimalClothing(PinkyHeart));
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
        });

        // What was bought stays bought after the game is closed, and nothing else is paid for.
        var after = PreparedSave.ReadFrom(_folder);
        Assert.Equal(("0", "0", "15"), (after["MaskLocks0"], after["MaskLocks8"], after["Coins"]));
        Assert.Null(after["MaskLocks19"]);
    });

    [Fact]
    public void Back_to_the_wall_leaves_the_next_creature_bare_and_the_back_key_waits_for_the_finish() => FreshProcess.Run(static _folder =>
    {
        Save(adults).WriteTo(_folder);
        var sunnyMask = Path.Combine(_folder, $"Hat{nameof(SunnyBear)}.png");
        using (var old = new Texture(32, 18)) File.WriteAllBytes(sunnyMask, old.EncodePng());
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMasks();

            // A mask put on one creature does not follow the player back to the wall.
            var first = _game.PickCreature(PinkyHeart);
            _game.Tap("Mask1");
            Assert.True(game.HasMask);
            _game.Tap("BackButton");
            _game.Until(() => game.animalSelectionController.SelectedAnimalClone is null, "the wall to come back");
            Assert.False(game.HasMask);
            Assert.Null(first.spriteRenderer.Sprite);

            // Done with the next creature bare: its old mask file goes, and none is written for either.
            _game.PickCreature(SunnyBear);
            _game.Tap("DoneButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.False(File.Exists(sunnyMask));
            Assert.False(File.Exists(AnimalsMasksManager.GetAnimalMaskPath(PinkyHeart)));

            // While the game is finishing, the back key neither clears the stickers nor leaves before the file is made.
            game = _game.EnterMasks();
            _game.PickCreature(DozoziCloudybear);
            _game.Tap("Mask2");
            _game.Tap("DoneButton");
            _game.UntilStickers();
            _game.Tap("Sticker0");
            _game.Wait(0.6f);
            _game.Tap("DoneButton");
            _game.Wait(0.3f);
            _game.PressKey(Key.Escape);
            _game.Wait(0.3f);
            Assert.True(game.IsFinishing);
            Assert.Single(game.ActiveStickers);
            Assert.Equal(Scenes.Masks.ToString(), _game.SceneName);
            _game.UntilScene(Scenes.MainRoom);
            Assert.Equal((794, 458), PngSize(AnimalsMasksManager.GetAnimalMaskPath(DozoziCloudybear)));
        });
    });

    [Fact]
    public void Thirteen_creatures_make_five_columns_and_the_arrows_scroll_them() => FreshProcess.Run(static _folder =>
    {
        AnimalTypes[] many =
        [
            PinkyHeart, DozoziCloudybear, SunnyBear, StrawberryFluff, DozoziDeer, FireFox, GoldenSparkle, CandyFluff,
            RainbowFairyPrismkit, PrincessDozozicrown, PrismkitStarlight, DragonFluff, AngelBear,
        ];
        Save(many).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var selection = _game.EnterMasks().animalSelectionController;
            Assert.Equal((13, 5), (selection.AnimalCount, selection.ColumnCount));
            Assert.True(_game.IsVisible("LeftButton") && _game.IsVisible("RightButton"));
            var scroll = selection.scrollParent;

            // The right arrow goes one column on, to the thirteenth creature, and no further; the left one comes back.
            _game.Tap("RightButton");
            _game.Until(() => MathF.Abs(scroll.LocalPosition.X + MaskAnimalSelectionController.COLUMN_WIDTH) < 0.15f, "one column on");
            _game.Wait(0.5f);
            _game.Tap("RightButton");
            _game.Wait(1);
            Assert.Equal(-MaskAnimalSelectionController.COLUMN_WIDTH, scroll.LocalPosition.X, 0.15f);
            Assert.Contains(Stage.Current.FindAll<MaskSelectionAnimal>(), _cell => _cell.AnimalType == many[12] && _game.IsVisible(_cell.Owner.Path));
            _game.Tap("LeftButton");
            _game.Until(() => MathF.Abs(scroll.LocalPosition.X) < 0.15f, "back to the first column");
        });
    });

    // Up out of the panel first, as a finger does, then across to the place; the driver's y runs up the screen.
    private static void PullOut(GameDriver _game, string _sticker, Vector2 _to)
    {
        var start = _game.Locate(_sticker);
        _game.Press(start);
        _game.Move(start + new Vector2(0, 60), 0.2f);
        _game.Move(_to, 0.4f);
    }

    // Pulls a sticker out onto a point of the worn mask, in the mask picture's units, and lets go there as the creature sways.
    private static void LetGoOnMask(GameDriver _game, string _sticker, Vector2 _onMask)
    {
        var game = _game.Find<PostcardController>();
        Vector2 Target() => game.mainCamera.WorldToScreen(game.Creature!.spriteRenderer.Transform.TransformPoint(new Vector3(_onMask, 0))).XY;
        PullOut(_game, _sticker, Target());
        _game.Move(Target(), 0.1f);
        _game.Release();
        _game.Wait(0.3f);
    }

    /// <summary>
    /// At every size the strip of masks, then the strip of stickers, meets its viewport's edge in a gap: each cell shows whole or
    /// about half of itself, never as a sliver nor nearly whole with its rim cut off.
    /// </summary>
    [Theory]
    [EverySize]
    public void At_every_size_the_mask_and_sticker_strips_end_on_a_whole_cell_or_half_of_one(string _size)
    {
        using var folder = new TemporaryFolder();
        Save(adults).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _size, static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMasks();
            _game.PickCreature(PinkyHeart);
            AssertCellsReadWhole(game.uiManager.maskScroll, $"The masks at {_size}");
            _game.Tap("Mask0");
            _game.Tap("DoneButton");
            _game.UntilStickers();
            AssertCellsReadWhole(game.uiManager.stickerScroll, $"The stickers at {_size}");
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));

        static void AssertCellsReadWhole(UiRect _panel, string _where)
        {
            var scroll = _panel.Owner.GetInChildren<Zumbloos.UI.Recycling.RecyclableScrollRect>()!;
            var view = scroll.Viewport.ScreenRect;
            var cells = (scroll.customCellsParent ?? scroll.Content).Owner.Children.Where(static _cell => _cell.IsActiveInScene)
                .Select(static _cell => _cell.Rect().ScreenRect).Where(_cell => _cell.Overlaps(view)).ToList();
            Assert.True(cells.Count >= 4, $"{_where}: {cells.Count} cells in view.");
            foreach (var cell in cells)
            {
                float shown = (MathF.Min(cell.XMax, view.XMax) - MathF.Max(cell.X, view.X)) / cell.Width;
                Assert.True(shown >= 0.999f || shown is > 0.25f and < 0.75f, $"{_where}: a cell at {cell.X:0} to {cell.XMax:0} shows {shown:P0} of itself in a view to {view.XMax:0}.");
            }
        }
    }

    private static PreparedSave Save(IEnumerable<AnimalTypes> _adults) =>
        _adults.Aggregate(new PreparedSave().WithOnboarding(), (_save, _kind) => _save.WithCreature(_kind));

    private static (int Width, int Height) PngSize(string _path)
    {
        var bytes = File.ReadAllBytes(_path);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }

    private sealed class Vector2Comparer(float _tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 _a, Vector2 _b) => Vector2.Distance(_a, _b) <= _tolerance;

        public int GetHashCode(Vector2 _value) => 0;
    }
}
