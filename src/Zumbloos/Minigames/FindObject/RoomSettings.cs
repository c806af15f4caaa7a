namespace MiniGames.FindObject;

/// <summary>
/// The room part of a hidden-object level's settings. The level's areas lie side by side from x 0, and the camera may go from
/// <see cref="BoundMinOffset"/> to their width plus <see cref="BoundMaxOffset"/>; it pans over the room at the start only when
/// <see cref="ShouldCameraPanRoom"/> is set, and only on a level not yet won.
/// </summary>
public sealed record RoomSettings(float BoundMinOffset = 0, float BoundMaxOffset = 0, bool ShouldCameraPanRoom = false);
