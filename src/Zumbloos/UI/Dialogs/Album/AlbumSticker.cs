using Zumbloos.Data.RuntimeCache;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Dialogs.Album;

/// <summary>What all entries of the album look like: a picture on a card that takes taps, with room for markers.</summary>
public sealed class AlbumSticker
{
    private const float PICTURE_SIZE = 215;

    private static readonly Color ACTIVE_BUTTON_COLOR = Color.White;
    private static readonly Color INACTIVE_BUTTON_COLOR = Color.White.WithAlpha(0.5f);

    private readonly List<UiImage> markers = [];
    private readonly UiImage eventObjectIcon;
    private readonly UiImage padlock;
    private readonly float scale;

    /// <param name="_parent">Where the sticker goes.</param>
    /// <param name="_scale">How much larger than the usual sticker this one is, with all that is on it.</param>
    public AlbumSticker(Component _parent, float _scale = 1)
    {
        scale = _scale;
        var size = SizeAt(_scale);
        Button = _parent.AddPictureButton("Entry", UiKit.Piece("card"), size.X, size.Y);
        Face.Sliced();
        Backdrop = Face.AddRect("Backdrop");
        Picture = Face.AddImage("Picture").Within(PICTURE_SIZE * _scale, PICTURE_SIZE * _scale).At(0, 6 * _scale);
        eventObjectIcon = Face.AddImage("EventMarker").Within(100 * _scale, 100 * _scale)
            .Anchored(Anchor.TopRight, -45 * _scale, -45 * _scale).Hidden();
        padlock = Face.AddIcon(UiIcon.Lock, 104 * _scale).Anchored(Anchor.BottomRight, -50 * _scale, 58 * _scale).Hidden();
    }

    /// <summary>Eight fit across at 16:9 and six at 4:3, so the first eggs for sale show without scrolling.</summary>
    public static Vector2 Size => new(262, 300);

    public static Vector2 SizeAt(float _scale) => Size * _scale;

    public KitButton Button { get; }

    public UiImage Face => Button.Face;

    /// <summary>For glows, which go between the card and the picture.</summary>
    public UiRect Backdrop { get; }

    public UiImage Picture { get; }

    /// <summary>An owned sticker is stuck in, raised and bright; a missing one is a pale hollow in the page.</summary>
    public void Show(string _name, Sprite? _picture, Color _color, bool _isOwned)
    {
        Button.Owner.Name = $"{_name}Entry";
        Face.Sprite = UiKit.Piece(_isOwned ? "card" : "hollow", _color);
        Picture.Sprite = _picture;
        eventObjectIcon.Hidden();
        padlock.Hidden();
        foreach (var marker in markers) marker.Hidden();
    }

    public void SetDimmed(bool _isDimmed) => Picture.Color = _isDimmed ? INACTIVE_BUTTON_COLOR : ACTIVE_BUTTON_COLOR;

    /// <summary>Padlocks a missing sticker, unless a marker already says where it is found.</summary>
    public void LockIfUnmarked() =>
        padlock.Owner.SetActive(!eventObjectIcon.Owner.IsActive && !markers.Exists(_marker => _marker.Owner.IsActive));

    /// <summary>The answer to a tap on something that cannot be got yet.</summary>
    public void Refuse()
    {
        Tween.Cancel(padlock);
        Tween.Scale(padlock.Scaled(1), 1.25f, 0.2f).Ease(Ease.OutQuad).PingPong(2);
        SoundController.Instance.PlayUISound(UISounds.NotEnough);
    }

    /// <summary>The pictures of the markers shown down the card's left edge.</summary>
    public IEnumerable<Sprite?> MarkerPictures =>
        markers.Where(static _marker => _marker.Owner.IsActive).Select(static _marker => _marker.Owner.Children[0].Get<UiImage>()!.Sprite);

    /// <summary>Adds a small round picture down the card's left edge.</summary>
    public UiImage AddMarker(Sprite _picture, bool _pulses = false)
    {
        var marker = markers.Find(_marker => !_marker.Owner.IsActive) ?? CreateMarker();
        marker.Owner.Children[0].Get<UiImage>()!.Sprite = _picture;
        marker.Scaled(1).Owner.Get<UIPulsate>()!.Enabled = _pulses;
        marker.Owner.SetActive(true);
        return marker;
    }

    /// <summary>
    /// Shows the running event's marker, when that marks this entry and the event's game pays in something that leads to it.
    /// </summary>
    public void ShowEventMarker(CharactersPopupGraphicsData? _graphics, Predicate<CharactersPopupIndicatorData> _marksThis)
    {
        var reward = LimitedTimeEventCache.EventMinigameRewardState;
        if (reward is not (MinigameActiveReward.Coins or MinigameActiveReward.CollectableEventItem or MinigameActiveReward.EventReward))
        {
            return;
        }

        if (_graphics?.GetIndicatorForRewardState(reward) is not { } indicator || !_marksThis(indicator)) return;
        eventObjectIcon.Sprite = indicator.Icon;
        eventObjectIcon.Scaled(indicator.IconScale).Rotated(indicator.IconEulerAngles.Z).Owner.SetActive(true);
    }

    private UiImage CreateMarker()
    {
        var marker = Face.AddImage("Marker", UiKit.Piece("badge", UiColors.Cream))
            .Sized(104 * scale)
            .Anchored(Anchor.TopLeft, 42 * scale, (-42 - markers.Count * 94) * scale);
        marker.AddImage("Picture").Within(80 * scale, 80 * scale);
        marker.Owner.Add(new UIPulsate { frequency = 2.1f, amplitude = 0.05f });
        markers.Add(marker);
        return marker;
    }
}
