/*
 * Builds the games popup in code: a frame, two tabs with a grid each, and a card for each listed
 * lock. Build splits the list by isActivity; for each game AddEntry has AddCard lay out the parts
 * and then adds the button component that drives them. The parts travel in a GameCard, whose
 * values the button's constructors copy, so a new part has to pass through both. The popup's own
 * logic runs later, in RoomGamesActivitiesPopUp, on the tabs filled here.
 */
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Minigames.Progress;
using Zumbloos.Notifications;
using Zumbloos.Overworld;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;
using Zumbloos.Utilities.Particles;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The games list: a picture card for each game, on two tabs.</summary>
public static class GamesPopupTemplate
{
    private static readonly Vector2 cardSize = new(520, 450);
    private static readonly Color[] cardColors = [UiColors.Blue, UiColors.Orange, UiColors.Pink, UiColors.Mint, UiColors.Lilac];

    public static RoomGamesActivitiesPopUp Build(UiRect _parent)
    {
        var locks = GlobalDataHolder.Instance.MinigamesLockData;
        return Build(_parent, locks, locks.GameLocksList);
    }

    public static RoomGamesActivitiesPopUp Build(UiRect _parent, MinigamesLockData _locks, IReadOnlyList<LockedGames> _listed)
    {
        // A lone game fills a smaller panel, rather than getting lost in a large one.
        bool isLone = _listed.Count(_lock => !_lock.lockedByEvent) == 1;
        // Event games are left out of the count, so one ordinary game plus an event game still
        // gets the narrow panel of 1340.
        var frame = _parent.AddPopupFrame("GamesPopup", isLone ? 1340 : 1860, 1140, UiColors.Mint);
        frame.Root.At(0, -110);
        var games = new PopupTabData(frame, PopUpTabType.Games, 0, UiKit.Icon(UiIcon.Games), UiColors.Mint);
        var activities = new PopupTabData(frame, PopUpTabType.Activities, 1, AlbumPictures.Get("activities"), UiColors.Mint);
        var popup = frame.Add(new RoomGamesActivitiesPopUp
        {
            lockData = _locks,
            progressData = OverWorldProgressDataSO.Create(AllRoomToysDataHolder.Load()),
            tabs = [games, activities],
        });

        float scale = isLone ? 2 : 1;
        foreach (var tab in popup.tabs)
        {
            var grid = tab.ContentRect.Owner.Add(new GridLayout
            {
                CellSize = cardSize * scale,
                Spacing = new(24, 40),
                Padding = new(0, 0, 45, 60),
            });
            grid.Fitted(_width: false);
            var listed = _listed.Where(_lock => _lock.isActivity == (tab == activities)).ToList();
            // An empty tab loses its button, which SwitchTabAndGetData takes as the sign to open
            // the first tab instead.
            tab.TabButton.Owner.SetActive(listed.Count > 0);
            // The popup's InitButtonCollection reads these lists, so they have to be full before
            // its entries are first asked for.
            foreach (var gameLock in listed) tab.Buttons.Add(AddEntry(grid, gameLock.game, scale));
        }

        games.ToggleTabButton(true);
        return popup;
    }

    /// <summary>The portal jumper's card counts down while its portal rests, as on the map.</summary>
    private static MiniGameSelectionButton AddEntry(Component _grid, GamesList _game, float _scale)
    {
        var card = AddCard(_grid, _game, _scale);
        return _game == GamesList.JumperPortal
            ? card.Add(_card => new PortalJumperGameSelectionButton(_card, MiniGamesPopupTemplate.AddPortalTimer(_card)))
            : card.Add(_card => new MiniGameSelectionButton(_card));
    }

    /// <summary>A game's picture card, with its lock, play button, progress and reward, for an entry of any games list.</summary>
    public static GameCard AddCard(Component _grid, GamesList _game, float _scale = 1)
    {
        // The colours repeat every five enum values: a game with the value 7 gets index 2, which
        // is pink.
        var color = cardColors[(int)_game % cardColors.Length];
        var button = _grid.AddPictureButton($"{_game}Game", UiKit.Piece("card", color), cardSize.X * _scale, cardSize.Y * _scale);
        button.Face.Sliced().DetailScale = _scale;
        // The card is laid out at its plain 520 by 450 and scaled as a whole, so the positions
        // below hold at any scale. The button around it takes the scaled size instead, 1040 by 900
        // at scale 2.
        var card = button.Face.AddRect("Card").Sized(cardSize.X, cardSize.Y).Scaled(_scale);
        var window = card.AddElement("Window", new UiClip { CornerRadius = 36 }).Sized(484, 363).At(0, 26);
        var picture = window.AddImage("Picture").Stretched();

        var gameLock = AddLock(card, window.Rect);
        // The play button and the corner lock sit in the same corner; SetState shows one and hides
        // the other.
        var play = card.AddImage("Play", UiKit.Piece("button", UiColors.Green)).Sized(160).Anchored(Anchor.BottomRight, -80, 62);
        play.AddIcon(UiIcon.Play, 92, UiColors.Green).At(0, 4);
        play.Owner.Add(new UIPulsate { frequency = 4, amplitude = 0.04f });
        var progress = card.AddProgressBar("Progress", 270, 56, UiColors.Yellow).Anchored(Anchor.Bottom, -40, 46);
        var reward = card.AddImage("Reward", UiKit.Piece("badge", UiColors.Cream)).Sized(130).Anchored(Anchor.BottomLeft, 58, 56);
        return new GameCard(
            _game,
            button,
            card,
            picture,
            gameLock,
            card.AddIcon(UiIcon.Lock, 150).Anchored(Anchor.BottomRight, -80, 66),
            play.Owner,
            progress,
            reward.Owner,
            reward.AddImage("Prize").Within(96, 96),
            NotificationController.Build(card).Anchored(Anchor.TopRight, -30, -20),
            card.AddStage("Effects", 130).Owner.AddParticles("Confetti", Effects.Confetti()));
    }

    private static GameLock AddLock(UiRect _card, UiRect _window)
    {
        // GameLock sits on this stretched rect, so switching off its Root hides the shade, the
        // glow and the picture in one go.
        var root = _card.AddRect("Lock").Stretched();
        // The shade copies the window's size and vertical offset, 484 by 363 at 26, so it covers
        // the game's picture and not the rim of the card. The glow and the needed picture use the
        // same 26 to stay centred on it.
        root.AddImage("Shade", UiKit.Piece("capsule")).Sliced().Tinted(UiColors.Ink.WithAlpha(0.55f)).Sized(_window.Width, _window.Height)
            .At(0, _window.AnchoredPosition.Y).DetailScale = 1.9f;
        root.AddImage("Glow", UiKit.Piece("glow")).Sized(380).At(0, 26);
        var picture = root.AddImage("Needed", UiKit.Icon(UiIcon.Lock)).Within(250, 250).At(0, 26);
        return root.Owner.Add(new GameLock
        {
            picture = picture,
            eggCrackImage = picture.AddImage("Crack", AlbumPictures.Get("crack")).Sized(150).Hidden(),
            InactiveColorFeedback = picture.Owner.Add(new LerpColor
            {
                imageComponents = [picture],
                endColor = UiColors.Red,
                lerpOnStart = false,
            }),
        });
    }
}
