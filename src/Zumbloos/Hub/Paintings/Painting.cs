using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Paintings;

/// <summary>A frame on the wall, which shows one of the player's own pictures once it has been painted.</summary>
public sealed class Painting : Component
{
    private const int MAX_PIXELS = 512;

    /// <summary>
    /// A frame shows its picture a few times smaller than the file's pixels, so the room keeps it at the size that its camera shows it,
    /// with this much to spare for a hovered frame or a window made larger while the room is open.
    /// </summary>
    private const float SHOWN_MARGIN = 1.5f;

    public required SpriteRenderer rend;
    public required TouchableEvent touchEvent;
    public required SceneObject defaultImage;
    public int pictureIndex;
    public float scale = 1;

    private IRoomProgressManager? roomProgressManager;
    private RoomUIManager? roomUiManager;
    private Texture? texture;

    /// <summary>True while the frame has no picture to show.</summary>
    public bool IsDestroyed { get; private set; } = true;

    public int PictureIndex => pictureIndex;

    private string FilePath => Path.Combine(App.DataFolder, $"Picture{pictureIndex}.png");

    public void Initialize(IRoomProgressManager _roomProgressManager, RoomUIManager _roomUiManager, IRoomBounds _roomBounds)
    {
        roomProgressManager = _roomProgressManager;
        roomUiManager = _roomUiManager;
        IsDestroyed = !File.Exists(FilePath);
        defaultImage.SetActive(IsDestroyed);
        if (!IsDestroyed) _roomBounds.ExtendRoomWidth(Transform.Position.X);
    }

    public void LoadImage()
    {
        if (IsDestroyed) return;
        texture?.Dispose();
        texture = ReadPicture();
        if (texture is null)
        {
            Unload();
            return;
        }
        var fileWidth = texture.Width;
        texture = AtShownSize(texture);
        rend.Sprite = Sprite.From(texture);
        var shown = scale * fileWidth / texture.Width;
        rend.Transform.LocalScale = new Vector3(shown, shown, 1);
    }

    public void Unload()
    {
        IsDestroyed = true;
        rend.Sprite = null;
        defaultImage.SetActive(true);
        texture?.Dispose();
        texture = null;
    }

    public void EnterDrawing()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        roomUiManager?.PlayActivity(GamesList.Drawing);
    }

    public void ToggleInteraction(bool _isEnabled) => touchEvent.ToggleInteraction(_isEnabled);

    protected override void OnEnable() => touchEvent.TouchEndOnObjectEvent += OnTapped;

    protected override void OnDisable() => touchEvent.TouchEndOnObjectEvent -= OnTapped;

    private void OnTapped()
    {
        if (roomProgressManager?.IsActivityUnlocked(GamesList.Drawing) == true) EnterDrawing();
    }

    /// <summary>The picture reduced to the pixels that the room's camera shows of it, or itself if it has no more than that.</summary>
    private Texture AtShownSize(Texture _picture)
    {
        if (Camera.Main is not { OrthographicSize: > 0 } camera) return _picture;

        var screenPixelsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
        var shownPixels = _picture.Width * scale / Sprite.PIXELS_PER_UNIT * screenPixelsPerUnit * SHOWN_MARGIN;
        if (shownPixels >= _picture.Width) return _picture;

        using var full = _picture;
        var factor = shownPixels / full.Width;
        return TextureScaler.Scale(full, Math.Max(1, (int)MathF.Ceiling(full.Width * factor)), Math.Max(1, (int)MathF.Ceiling(full.Height * factor)));
    }

    /// <summary>A large picture is reduced and written back, so that only its first load is slow.</summary>
    private Texture? ReadPicture()
    {
        try
        {
            var picture = Texture.Decode(File.ReadAllBytes(FilePath));
            if (picture is null) Log.Warning($"Painting {pictureIndex} could not be loaded: its file is not a picture.");
            if (picture is null or { Width: <= MAX_PIXELS, Height: <= MAX_PIXELS }) return picture;

            using var large = picture;
            float factor = (float)MAX_PIXELS / Math.Max(large.Width, large.Height);
            var reduced = TextureScaler.Scale(large, Reduce(large.Width), Reduce(large.Height));

            AtomicFile.WriteBytes(FilePath, reduced.EncodePng());
            return reduced;

            int Reduce(int _pixels) => Math.Max(1, (int)MathF.Round(_pixels * factor));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Painting {pictureIndex} could not be loaded: {exception.Message}");
            return null;
        }
    }
}
