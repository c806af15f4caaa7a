using MiniGames.FindObject;
using Workshop.Driving;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Enums;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys.FindObject;

public sealed class FindObjectFramingJourneys
{
    /// <summary>
    /// Each shop's first level, opened as its stop on the map opens it, first rests on a view whose sides cut no piece of furniture:
    /// each stands whole on the screen, or only peeks in from beyond it, at every shape of screen.
    /// </summary>
    [Theory]
    [EverySize(FindObjectAreaType.Food, FindObjectAreaType.MakeUp, FindObjectAreaType.Clothes, FindObjectAreaType.Bakery, FindObjectAreaType.Toys, FindObjectAreaType.Veggies)]
    public void A_shops_first_level_opens_with_no_furniture_cut_at_the_screens_sides(FindObjectAreaType _area, string _size)
    {
        using var folder = new TemporaryFolder();
        FindObjectPlay.NewToFindObject().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, $"{_area} {_size}", static (_folder, _case) =>
        {
            var (area, size) = (Enum.Parse<FindObjectAreaType>(_case.Split(' ')[0]), _case.Split(' ')[1]);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                MiniGameDataManager.Instance.SetCustomLevelSelection(area, 0, false);
                SceneTransitionController.Instance.ShowLoadingScreen(() => SceneTransitionController.Instance.StartSceneLoad(Scenes.FindObjectGame));
                var level = _game.UntilFindObjectLevelIsReady();
                var camera = level.cameraMovement;
                _game.Until(() => !camera.IsMovingTransition && Math.Abs(camera.Transform.Position.X - camera.FirstView(level.OpeningPieces)) < 0.01f,
                    "the view to rest where the level opens", 10);

                float x = camera.Transform.Position.X;
                var (left, right) = (x - camera.CameraHalfWidth, x + camera.CameraHalfWidth);
                var cut = level.environmentHandler.Furniture.Select(_piece =>
                {
                    float shown = MathF.Min(_piece.XMax, right) - MathF.Max(_piece.X, left);
                    return (Piece: _piece, Shown: shown, Share: shown / _piece.Width);
                }).Where(static _seen => _seen.Share > CameraController.PEEKING && _seen.Shown < _seen.Piece.Width - CameraController.HAIR).ToList();
                Assert.True(cut.Count == 0, $"The view {left:0.00}..{right:0.00} cuts {string.Join(", ", cut.Select(static _seen => $"{_seen.Piece.X:0.00}..{_seen.Piece.XMax:0.00} ({_seen.Share:P0} shown)"))}.");
            }, new DriverOptions { Size = DriverOptions.ParseSize(size) });
        });
    }

    /// <summary>
    /// With every shop open, the map opens on the last one: what stands along the strip (the shops, the pillars, plants and easel,
    /// and the egg's cushion past them) stands whole on the screen there, or only peeks in from beyond it, at every shape of screen.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_map_opens_on_the_last_shop_with_nothing_along_the_strip_cut_at_the_screens_sides(string _size)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _size, static (_folder, _case) =>
        {
            foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
                new SceneLoader().PlaySelectedActivity(GamesList.FindObject);
                var map = _game.UntilFindObjectMapIsReady();
                _game.UntilNewsIsOver(map);
                _game.Wait(1);

                var egg = map.eggRewardController.rect.Owner;
                var standing = Stage.Current.FindAll<UiImage>().Where(_image => _image.Owner.IsActiveInScene && (_image.Owner.Name is "Decor" or "Back" || _image.Owner.Parent == egg && _image.Owner.Name.StartsWith("Pillow", StringComparison.Ordinal)))
                    .Select(static _image => (_image.Owner.Name, Rect: _image.Owner.Rect().ScreenRect)).ToList();
                Assert.Contains(standing, static _piece => _piece.Name == "PillowFront");
                var cut = standing.Select(static _piece =>
                {
                    float shown = MathF.Min(_piece.Rect.XMax, Screen.Width) - MathF.Max(_piece.Rect.X, 0);
                    return (_piece.Name, _piece.Rect, Shown: shown, Share: shown / _piece.Rect.Width);
                }).Where(static _seen => _seen.Share > CameraController.PEEKING && _seen.Shown < _seen.Rect.Width - 1).ToList();
                Assert.True(cut.Count == 0, $"Cut at the screen's sides: {string.Join(", ", cut.Select(static _seen => $"{_seen.Name} {_seen.Rect.X:0}..{_seen.Rect.XMax:0} px ({_seen.Share:P0} shown)"))}.");
            }, new DriverOptions { Size = DriverOptions.ParseSize(_case) });
        });
    }
}
