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
    /// <summary>The most of a piece that a side may show of it as a sliver peeking in; and how little cut still counts as whole, in world units.</summary>
    private const float SLIVER = 1 / 8f, HAIR = 0.05f;

    /// <summary>
    /// Every level, opened as its stop on the map opens it, first rests on a composed view at every shape of screen: its sides cut
    /// no piece of furniture nor hidden pet, each stands whole; only where no view along the room shows every piece whole may a
    /// piece peek in from beyond a side, as a sliver of an eighth of it at most; and it slices none of the wall's decoration where a
    /// view as good for the furniture slices none. Before, a view showed a piece 84-96% (a laptop's food shop, a tablet's make-up
    /// shop), and later a quarter of one where the room's end showed all whole (a tablet's food shop).
    /// </summary>
    [Theory]
    [EverySize]
    public void Every_level_opens_with_no_furniture_nor_pet_cut_at_the_screens_sides(string _size)
    {
        using var folder = new TemporaryFolder();
        FindObjectPlay.NewToFindObject().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _size, static (_folder, _case) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            List<string> faults = [];
            foreach (var (area, index, level) in _game.OpenEveryLevel())
            {
                var camera = level.cameraMovement;
                _game.Until(() => !camera.IsMovingTransition && Math.Abs(camera.Transform.Position.X - camera.FirstView(level.OpeningPieces, level.OpeningDecoration)) < 0.01f,
                    "the view to rest where the level opens", 10);

                var pieces = level.OpeningPieces;
                var view = Camera.Main!.View;
                var cut = Cut(pieces, view.X, view.XMax).ToList();
                var sliced = cut.Where(static _seen => _seen.Share > SLIVER);
                faults.AddRange(sliced.Select(_seen => $"{area} {index}: the view {view.X:0.00}..{view.XMax:0.00} cuts {_seen.Piece.X:0.00}..{_seen.Piece.XMax:0.00} ({_seen.Share:P0} shown)"));

                // The wall's windows, shelves and signs are sliced only where every view that keeps the furniture and pets as well
                // slices one. A tablet's first view showed a third of a curtained window.
                var decoration = Cut(level.OpeningDecoration, view.X, view.XMax).Where(static _seen => _seen.Share > SLIVER).ToList();
                for (float x = camera.MinClamp; decoration.Count > 0 && x <= camera.MaxClamp; x += 0.05f)
                {
                    var (left, right) = (x - camera.CameraHalfWidth, x + camera.CameraHalfWidth);
                    var there = Cut(pieces, left, right).ToList();
                    if (there.Count(static _seen => _seen.Share > SLIVER) > sliced.Count() || there.Count > cut.Count) continue;
                    if (Cut(level.OpeningDecoration, left, right).Any(static _seen => _seen.Share > SLIVER)) continue;
                    faults.Add($"{area} {index}: the view {view.X:0.00}..{view.XMax:0.00} slices the wall's {string.Join(", ", decoration.Select(static _seen => $"{_seen.Piece.X:0.00}..{_seen.Piece.XMax:0.00} ({_seen.Share:P0} shown)"))}, where one at {x:0.00} slices none");
                    break;
                }

                if (cut.Count == 0) continue;

                // A sliver is the least fault only where no place along the room shows every piece whole.
                for (float x = camera.MinClamp; x <= camera.MaxClamp; x += 0.05f)
                {
                    if (Cut(pieces, x - camera.CameraHalfWidth, x + camera.CameraHalfWidth, 0).Any()) continue;
                    faults.Add($"{area} {index}: the view {view.X:0.00}..{view.XMax:0.00} cuts {string.Join(", ", cut.Select(static _seen => $"{_seen.Piece.X:0.00}..{_seen.Piece.XMax:0.00}"))}, where one at {x:0.00} shows every piece whole");
                    break;
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_case) }));

        // The pieces a view from left to right cuts by more than a hair, and the share of each that shows.
        static IEnumerable<(Rect Piece, float Share)> Cut(IReadOnlyList<Rect> _pieces, float _left, float _right, float _hair = HAIR) =>
            _pieces.Select(_piece => (Piece: _piece, Shown: MathF.Min(_piece.XMax, _right) - MathF.Max(_piece.X, _left)))
                .Where(_seen => _seen.Shown > 0 && _seen.Shown < _seen.Piece.Width - _hair)
                .Select(static _seen => (_seen.Piece, _seen.Shown / _seen.Piece.Width));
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
