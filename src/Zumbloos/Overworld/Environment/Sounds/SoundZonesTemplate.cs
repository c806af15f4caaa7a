namespace Zumbloos.Overworld;

/// <summary>Builds the beds of sound over the map's regions, heard from the overview and fading with the distance from each.</summary>
public static class SoundZonesTemplate
{
    public const string NAME = "SoundZones";

    /// <summary>Each region's outline in map units, and its loop.</summary>
    private static readonly (string Name, string Sound, Vector2[] Area)[] zones =
    [
        ("Sea", "SeaShore", [new(-50, -15.5f), new(31, -15.5f), new(32, -3), new(33, 5), new(50, 5), new(50, -25), new(-50, -25)]),
        ("Town", "TownBustle", [new(6, 7), new(50, 7), new(50, 25), new(6, 25)]),
        ("Woods", "WoodsRustle", [new(-50, 6), new(-18, 6), new(-18, 25), new(-50, 25)]),
        ("Fields", "FieldsBreeze", [new(-18, 8), new(6, 8), new(6, 25), new(-18, 25)]),
    ];

    public static IReadOnlyList<SoundZoneController> Build(SceneObject _parent, CameraController _camera, AmbientSoundsController _sounds)
    {
        var root = _parent.AddChild(NAME);
        return [.. zones.Select(_zone => root.AddChild($"{_zone.Name}Zone").Add(new SoundZoneController
        {
            cameraController = _camera,
            polygonCollider = _zone.Area,
            isReverseZoomPos = true,
            ambientSoundsController = _sounds,
            sound = SoundLibrary.Clip(_zone.Sound),
        }))];
    }
}
