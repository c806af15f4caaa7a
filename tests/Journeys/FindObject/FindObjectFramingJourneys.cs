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
    /// no piece of furniture nor hidden pet, each stands whole; the side arrows and the hint button slice none where a view along the
    /// room keeps every piece clear of their columns; only where no view shows every piece whole and clear may a piece peek in from
    /// beyond a side or from behind a button, as a sliver of an eighth of it at most; and the wall's decoration stands whole in view or
    /// wholly out of it, and clear of the buttons by rectangles, where a view as good for the furniture has it so. Before, a view showed a piece 84-96% (a laptop's food shop, a tablet's make-up
    /// shop), a quarter of one where the room's end showed all whole (a tablet's food shop), and the hint button and the right arrow
    /// stood on the market stall's awning and fruit (a laptop's pigs). A level played for the first time pans along the room before it
    /// rests; one won before rests there as the room is built, before its buttons are laid out on the screen. Every room has a place
    /// along it where no piece is cut at a side nor stands under the arrows, the hint button or Home, and the view opens on one: the
    /// vegetable shop and the food shop had none at any size, and the food shop opened with a button over its purple wall shelf on a
    /// tablet, over its blue wall shelf on a laptop and over its balloons on a wide monitor.
    /// Every shop opens on a view with every piece and pet whole and clear of the buttons and the wall whole and clear, at every size:
    /// a laptop's and a wide monitor's pigs' level opened with wall shelves, a window and a lamp cut or under a button, and every
    /// size's food, toy, make-up, clothes and bakery shop with a lamp, a window, a clock, a wall display or a plant cut or under a
    /// button, with no such view along the room in most of their levels.
    /// </summary>
    [Theory]
    [EverySize(false, true)]
    public void Every_level_opens_with_no_furniture_nor_pet_cut_at_the_screens_sides(bool _wonBefore, string _size)
    {
        using var folder = new TemporaryFolder();
        var save = FindObjectPlay.NewToFindObject();
        if (_wonBefore)
        {
            foreach (var area in Enum.GetValues<FindObjectAreaType>().Where(static _area => _area != FindObjectAreaType.None)) save = save.WithArea(area, 4);
        }

        save.WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _size, static (_folder, _case) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            List<string> faults = [];
            foreach (var (area, index, level) in _game.OpenEveryLevel())
            {
                var camera = level.cameraMovement;
                // Within a pixel: the camera takes no step shorter than one.
                _game.Until(() => !camera.IsMovingTransition && Math.Abs(camera.Transform.Position.X - camera.FirstView(level.OpeningPieces, level.OpeningDecoration)) <= Camera.Main!.View.Width / Screen.Width,
                    "the view to rest where the level opens", 10);

                // The columns the side buttons stand over, as they show now and as they stand once popped in at full size: a view
                // elsewhere along the room is held against the full ones, which no faded arrow there would cover more than.
                var ui = level.UiManager;
                var view = Camera.Main!.View;
                float units = view.Width / Screen.Width;
                Rect hint = ui.hintButtonController.RestScreenRect();
                var (leftArrow, rightArrow) = (ui.moveLeftArrowImage, ui.moveRightArrowImage);
                float shownLeft = leftArrow.Color.A > 0 ? leftArrow.Owner.Rect().ScreenRect.XMax : 0;
                float shownRight = MathF.Min(hint.X, rightArrow.Color.A > 0 ? rightArrow.Owner.Rect().ScreenRect.X : Screen.Width);
                var (fullLeft, fullRight) = (ui.moveLeftArrowButton.Owner.Rect().ScreenRect.XMax, MathF.Min(hint.X, ui.moveRightArrowButton.Owner.Rect().ScreenRect.X));
                var here = new Framing(view.X, view.XMax, view.X + shownLeft * units, view.X + shownRight * units);
                Framing At(float _x) => new(_x - camera.CameraHalfWidth, _x + camera.CameraHalfWidth, _x - camera.CameraHalfWidth + fullLeft * units, _x - camera.CameraHalfWidth + fullRight * units);
                Framing? Along(Func<Framing, bool> _holds)
                {
                    for (float x = camera.MinClamp; x <= camera.MaxClamp; x += 0.05f)
                    {
                        if (_holds(At(x))) return At(x);
                    }

                    return null;
                }

                var pieces = level.OpeningPieces;
                string Named(IEnumerable<Seen> _seen) => string.Join(", ", _seen.Select(static _one => $"{_one.Piece.X:0.00}..{_one.Piece.XMax:0.00} ({_one.Share:P0} shown{(_one.ByButton ? ", by a button" : "")})"));
                static string Spans(IEnumerable<Rect> _pieces) => string.Join(", ", _pieces.Select(static _piece => $"{_piece.X:0.00}..{_piece.XMax:0.00}"));
                string Where(Framing _view) => $"the view {_view.Left:0.00}..{_view.Right:0.00} (clear of the buttons {_view.ClearLeft:0.00}..{_view.ClearRight:0.00})";

                // The buttons as a player sees them over the room, in the world: the arrows as they show now or at full size, the
                // hint button at rest and Home. A view elsewhere along the room carries them with it.
                Rect InWorld(Rect _screen)
                {
                    var (a, b) = (Camera.Main!.ScreenToWorld(_screen.Min).XY, Camera.Main!.ScreenToWorld(_screen.Max).XY);
                    return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
                }

                var (hintInWorld, homeInWorld) = (InWorld(hint), InWorld(ui.pauseButton!.Owner.Rect().ScreenRect));
                Rect[] shownButtons = [.. new[] { leftArrow, rightArrow }.Where(static _arrow => _arrow.Color.A > 0).Select(_arrow => InWorld(_arrow.Owner.Rect().ScreenRect)), hintInWorld, homeInWorld];
                Rect[] fullButtons = [InWorld(ui.moveLeftArrowButton.Owner.Rect().ScreenRect), InWorld(ui.moveRightArrowButton.Owner.Rect().ScreenRect), hintInWorld, homeInWorld];
                List<Rect> UnderAt(Framing _view) => Under(pieces, _view, fullButtons.Select(_button => _button with { X = _button.X + _view.Left - view.X }));
                var underHere = Under(pieces, here, shownButtons);
                bool IsClear(Framing _view) => !Cut(pieces, _view).Any(static _seen => _seen.Share > SLIVER && !_seen.ByButton) && UnderAt(_view).Count == 0;

                // A room whose pieces stand apart enough has a view along it where none is cut at the screen's sides nor stands under
                // a button; the view rests on such a place. The vegetable shop's cart, pink bowl and stall stood too close together for
                // any, and a laptop's pigs' level opened with the stall under the hint button and the right arrow; the food shop's
                // wall shelves and balloons stood as close.
                var clearView = Along(IsClear);
                if (clearView is null) faults.Add($"{area} {index}: no view along the room keeps every piece clear of the screen's sides and of the buttons");
                if (underHere.Count > 0 && clearView is { } clearOne)
                    faults.Add($"{area} {index}: {Where(here)} shows {string.Join(", ", underHere.Select(static _piece => $"{_piece.X:0.00}..{_piece.XMax:0.00}"))} under a button, where {Where(clearOne)} keeps every piece clear");

                var cut = Cut(pieces, here).ToList();
                var atSides = cut.Where(static _seen => _seen.Share > SLIVER && !_seen.ByButton).ToList();
                if (atSides.Count > 0) faults.Add($"{area} {index}: {Where(here)} cuts {Named(atSides)}");
                var byButtons = cut.Where(static _seen => _seen.Share > SLIVER && _seen.ByButton).ToList();
                if (byButtons.Count > 0 && Along(_view => !Cut(pieces, _view).Any(static _seen => _seen.Share > SLIVER)) is { } better)
                    faults.Add($"{area} {index}: {Where(here)} slices {Named(byButtons)}, where {Where(better)} slices none");

                // The wall's windows, shelves, signs, lamps and plants each stand whole in the view or wholly out of it, and clear of
                // the buttons by their rectangles, wherever a view that keeps the furniture and pets as well does so. A tablet's first
                // view showed a third of a curtained window; a laptop's pigs' level ran its wall shelves off both sides and stood its
                // window under the hint button, which the buttons' columns alone had let pass.
                List<Rect> DecorationFaults(Framing _view, IEnumerable<Rect> _buttons) =>
                [
                    .. level.OpeningDecoration.Where(_piece => _piece.Width < _view.Right - _view.Left && MathF.Min(_piece.XMax, _view.Right) - MathF.Max(_piece.X, _view.Left) is > 0 and var shown && shown < _piece.Width - HAIR),
                    .. Under(level.OpeningDecoration, _view, _buttons),
                ];
                var decoration = DecorationFaults(here, shownButtons);
                // Every shop has a view along it that keeps its wall whole and clear as well: the windows, lamps, clocks, signs, wall
                // shelves and plants stand where a view that keeps the furniture and pets whole and clear finds one at every size.
                if (Along(_view => !Cut(pieces, _view).Any(static _seen => _seen.Share > SLIVER && !_seen.ByButton) && UnderAt(_view).Count == 0
                        && DecorationFaults(_view, fullButtons.Select(_button => _button with { X = _button.X + _view.Left - view.X })).Count == 0) is null)
                    faults.Add($"{area} {index}: no view along the room keeps the furniture clear of the sides and the buttons and the wall's decoration whole or out of view and clear of them");

                // And it opens on one: a laptop's pigs' level opened with its wall shelves run off both sides, its window under the hint
                // button and a sliver of the yellow bowl at the left edge, and a wide monitor's with a sliver of the lamp and a chick
                // cut at the left edge.
                if (cut.Count > 0 || underHere.Count > 0 || decoration.Count > 0)
                {
                    string[] seen = [cut.Count > 0 ? $"cuts {Named(cut)}" : "", underHere.Count > 0 ? $"shows {Spans(underHere)} under a button" : "", decoration.Count > 0 ? $"cuts or covers the wall's {Spans(decoration.Distinct())}" : ""];
                    faults.Add($"{area} {index}: the first view {Where(here)} {string.Join(" and ", seen.Where(static _part => _part.Length > 0))}");
                }
                if (decoration.Count > 0 && Along(_view =>
                    {
                        var there = Cut(pieces, _view).ToList();
                        return there.Count(static _seen => _seen.Share > SLIVER && !_seen.ByButton) == 0 && there.Count(static _seen => _seen.Share > SLIVER && _seen.ByButton) <= byButtons.Count && there.Count <= cut.Count
                            && UnderAt(_view).Count <= underHere.Count && DecorationFaults(_view, fullButtons.Select(_button => _button with { X = _button.X + _view.Left - view.X })).Count == 0;
                    }) is { } clearer)
                {
                    faults.Add($"{area} {index}: {Where(here)} cuts or covers the wall's {string.Join(", ", decoration.Distinct().Select(static _piece => $"{_piece.X:0.00}..{_piece.XMax:0.00}"))}, where {Where(clearer)} keeps all whole and clear");
                }

                // A sliver is the least fault only where no place along the room shows every piece whole and clear.
                if (cut.Count > 0 && Along(_view => !Cut(pieces, _view, 0).Any()) is { } whole)
                {
                    faults.Add($"{area} {index}: {Where(here)} cuts {Named(cut)}, where {Where(whole)} shows every piece whole");
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_case) }));

        // The pieces a view cuts by more than a hair, at the screen's sides or at the columns of the buttons there, and the share of
        // each that shows between them. A piece cut at a side is counted there; one too wide to stand between the buttons, only there.
        static IEnumerable<Seen> Cut(IReadOnlyList<Rect> _pieces, Framing _view, float _hair = HAIR)
        {
            foreach (var piece in _pieces)
            {
                float onScreen = MathF.Min(piece.XMax, _view.Right) - MathF.Max(piece.X, _view.Left);
                if (onScreen <= 0) continue;
                if (onScreen < piece.Width - _hair)
                {
                    yield return new Seen(piece, onScreen / piece.Width, false);
                    continue;
                }

                float clear = MathF.Max(0, MathF.Min(piece.XMax, _view.ClearRight) - MathF.Max(piece.X, _view.ClearLeft));
                if (clear < piece.Width - _hair && piece.Width < _view.ClearRight - _view.ClearLeft) yield return new Seen(piece, clear / piece.Width, true);
            }
        }
    }

    /// <summary>
    /// The pieces that more than peek in at a view and stand under one of the buttons, given in the world, by more than a hair each
    /// way. One wider than the view is left to the sides.
    /// </summary>
    private static List<Rect> Under(IReadOnlyList<Rect> _pieces, Framing _view, IEnumerable<Rect> _buttons)
    {
        var buttons = _buttons.ToList();
        return [.. _pieces.Where(_piece => _piece.Width < _view.Right - _view.Left && MathF.Min(_piece.XMax, _view.Right) - MathF.Max(_piece.X, _view.Left) > SLIVER * _piece.Width
            && buttons.Any(_button => MathF.Min(_piece.XMax, _button.XMax) - MathF.Max(_piece.X, _button.X) > HAIR && MathF.Min(_piece.YMax, _button.YMax) - MathF.Max(_piece.Y, _button.Y) > HAIR))];
    }

    /// <summary>A view along the room, in world x, and what the side buttons' columns leave of it.</summary>
    private readonly record struct Framing(float Left, float Right, float ClearLeft, float ClearRight);

    /// <summary>A piece that a view cuts, the share of it that shows, and whether a button's column cuts it rather than a side.</summary>
    private readonly record struct Seen(Rect Piece, float Share, bool ByButton);

    /// <summary>
    /// With every shop open, the map opens on the last one: what stands along the strip (the shops, the pillars, plants and easel,
    /// and the egg's cushion past them) stands whole on the screen there, or only peeks in from beyond it and nowhere behind the Home
    /// button, at every shape of screen. A wide monitor, where the strip's end stops the view, showed the neighbouring shop's front as a
    /// sliver under Home.
    /// </summary>
    [Theory]
    [EverySize]
    public void The_map_opens_on_the_last_shop_with_nothing_along_the_strip_cut_at_the_screens_sides(string _size)
    {
        FreshProcess.Run(_size, static (_folder, _case) =>
        {
            foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
            Journey.Play(_folder, _game =>
            {
                var map = _game.OpenFindObjectMapWithAGrownUp();
                _game.Wait(1);

                var egg = map.eggRewardController.rect.Owner;
                var standing = Stage.Current.FindAll<UiImage>().Where(_image => _image.Owner.IsActiveInScene && (_image.Owner.Name is "Decor" or "Back" or "Front" || _image.Owner.Parent == egg && _image.Owner.Name.StartsWith("Pillow", StringComparison.Ordinal)))
                    .Select(static _image => (_image.Owner.Name, Rect: _image.Owner.Rect().ScreenRect)).ToList();
                Assert.Contains(standing, static _piece => _piece.Name == "PillowFront");
                var home = map.homeButton.Owner.Rect().ScreenRect;
                var cut = Cut(standing, home).ToList();
                Assert.True(cut.Count(static _seen => !_seen.UnderHome) == 0, $"Cut at the screen's sides: {Named(cut)}.");
                Assert.True(cut.Count == 0, $"Behind Home: {Named(cut)}.");
            }, new DriverOptions { Size = DriverOptions.ParseSize(_case) });
        });

        // The pieces that the screen's sides slice, or that peek in behind Home. A shop's front,
        // wider than its back, counts only behind Home.
        static IEnumerable<(string Name, Rect Rect, float Share, bool UnderHome)> Cut(List<(string Name, Rect Rect)> _standing, Rect _home)
        {
            foreach (var (name, rect) in _standing)
            {
                var (from, to) = (MathF.Max(rect.X, 0), MathF.Min(rect.XMax, Screen.Width));
                if (to - from <= 0 || to - from >= rect.Width - 1) continue;
                float share = (to - from) / rect.Width;
                if (share > CameraController.PEEKING && name != "Front") yield return (name, rect, share, false);
                else if (from < _home.XMax && to > _home.X && rect.Y < _home.YMax && rect.YMax > _home.Y) yield return (name, rect, share, true);
            }
        }

        static string Named(IEnumerable<(string Name, Rect Rect, float Share, bool UnderHome)> _cut) =>
            string.Join(", ", _cut.Select(static _seen => $"{_seen.Name} {_seen.Rect.X:0}..{_seen.Rect.XMax:0} px ({_seen.Share:P0} shown{(_seen.UnderHome ? ", under Home" : "")})"));
    }
}
