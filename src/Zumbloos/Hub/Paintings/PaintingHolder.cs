using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;

namespace Zumbloos.Hub.Paintings;

/// <summary>A room's picture frames, which it fills one at a time so that no frame of the game is slow.</summary>
public sealed class PaintingHolder : Component
{
    private const float LOAD_INTERVAL = 0.1f;

    public required IReadOnlyList<Painting> paintings;

    /// <summary>The stretch of wall that the room shows once the player can paint.</summary>
    public Vector2 areaMinMax;

    private bool isLoading;

    public IReadOnlyList<Painting> Paintings => paintings;

    public Vector2 AreaMinMax => areaMinMax;

    public bool IsAnyPaintingUnlocked => paintings.Any(static _painting => !_painting.IsDestroyed);

    public void InitializePaintings(IRoomProgressManager _roomProgressManager, RoomUIManager _roomUiManager, IRoomBounds _roomBounds)
    {
        foreach (var painting in paintings) painting.Initialize(_roomProgressManager, _roomUiManager, _roomBounds);
        LoadPaintings();
    }

    public void LoadPaintings()
    {
        if (!isLoading) StartRoutine(LoadOneByOne());
    }

    public void UnloadPaintings()
    {
        foreach (var painting in paintings) painting.Unload();
    }

    private IEnumerator LoadOneByOne()
    {
        isLoading = true;
        foreach (var painting in paintings)
        {
            yield return Wait.Seconds(LOAD_INTERVAL);
            painting.LoadImage();
        }
        isLoading = false;
    }
}
