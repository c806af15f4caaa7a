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
        rend.Sprite = Sprite.From(texture);
        rend.Transform.LocalScale = new Vector3(scale, scale, 1);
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
