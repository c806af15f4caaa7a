namespace MiniGames.Masks;

/// <summary>The pieces of the masks corner, each named by its picture.</summary>
public enum BackgroundSpriteType
{
    floor = 0,
    lamp_back = 1,
    lamp_front = 2,
    lamp_light1 = 3,
    lamp_light2 = 4,
    lamp_table = 5,
    plant_tree = 6,
    platform = 7,
    wallpaper_room = 8,
}
