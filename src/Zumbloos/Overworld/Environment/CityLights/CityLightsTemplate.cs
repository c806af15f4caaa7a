/*
 * Builds the town in two passes: first the buildings and their lit windows under one object with a
 * single controller, then the lamps, each with its own controller. Lamps can be linked only once
 * they all exist, so the streets are walked after the whole list is made. Art, windows and lamps
 * are numbered from 1, while the lists count from 0. Build returns the window controller and the
 * lamps in their numbered order.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld;

/// <summary>Builds the town's buildings with windows that light, and its street lamps linked along the two streets.</summary>
public static class CityLightsTemplate
{
    public const string WINDOWS = "CityWindowLights";
    public const string LAMP = "StreetLight";

    private const string ART = "overworld/environment/town";
    private const string CLIPS = "overworld/clips/street-light";
    private const int BUILDINGS = 11;
    private const int WINDOWS_COUNT = 52;
    private const int LAMPS = 12;
    private const int BUILDING_ORDER = 3;
    private const int WINDOW_ORDER = 4;
    private const int LAMP_ORDER = 5;

    // A lamp is small on the map, so a finger gets more than its picture to aim at.
    private static readonly Vector2 lampTouchSize = new(1.2f, 2);

    /// <summary>The back street, the front street and the lane that joins them: a tree, so a switch never comes round again.</summary>
    private static readonly int[][] streets = [[1, 2, 3, 4, 5, 6], [7, 8, 9, 10, 11, 12], [3, 9]];

    public static (CityWindowLightsController Windows, IReadOnlyList<StreetLightController> Lamps) Build(
        SceneObject _parent, ContentBundle _content, AmbientSoundsController _sounds)
    {
        var town = _parent.AddChild("Town");
        var windows = town.AddChild(WINDOWS);
        for (var building = 1; building <= BUILDINGS; building++)
        {
            var piece = windows.AddPiece($"Building{building}", _content.Sprite($"{ART}#building-{building}"), BUILDING_ORDER);
            var bounds = piece.Sprite!.Bounds;
            // Each building has its own touch box, but all of them sit under the object that
            // carries the one window controller.
            piece.Owner.AddTouchBox(bounds.Size.X, bounds.Size.Y, bounds.Center.X, bounds.Center.Y);
        }

        var lights = windows.Add(new CityWindowLightsController
        {
            interactableType = OverworldInteractableType.CityWindowLights,
            windowLights = [.. Enumerable.Range(1, WINDOWS_COUNT).Select(_window => LitWindow(windows, _content, _window))],
            clickSound = SoundLibrary.Clip("WindowLightsTap"),
        });

        var clips = ClipSet.Load(CLIPS);
        // ToList builds each lamp once; a lazy sequence would build new ones on every pass, and
        // the links need indexing.
        var lamps = Enumerable.Range(1, LAMPS).Select(_lamp => BuildLamp(town, _content, clips, _lamp, _sounds)).ToList();
        foreach (var street in streets)
        {
            // Zipping a street with itself shifted by one gives neighbouring pairs: 1 to 6 yields
            // (1, 2) up to (5, 6). The lane [3, 9] yields one pair, stored at indexes 2 and 8.
            foreach (var (from, to) in street.Zip(street.Skip(1)))
            {
                lamps[from - 1].connectedLights.Add(lamps[to - 1]);
                // Links go both ways, so a tap on any lamp can spread in every direction.
                lamps[to - 1].connectedLights.Add(lamps[from - 1]);
            }
        }

        return (lights, lamps);
    }

    private static SceneObject LitWindow(SceneObject _windows, ContentBundle _content, int _window)
    {
        var lit = _windows.AddPiece($"Window{_window}", _content.Sprite($"{ART}#window-{_window}-lit"), WINDOW_ORDER).Owner;
        // The lit picture starts hidden, which the controller reads as a dark window.
        lit.SetActive(false);
        return lit;
    }

    private static StreetLightController BuildLamp(
        SceneObject _town, ContentBundle _content, ClipSet _clips, int _lamp, AmbientSoundsController _sounds)
    {
        var picture = _content.Sprite($"{ART}#lamp-{_lamp}");
        var root = _town.AddChild($"{LAMP}{_lamp}").At(picture.Pivot.X, picture.Pivot.Y, -0.1f);
        root.AddSprite("lamp", picture, _order: LAMP_ORDER);
        root.AddSprite("glow", _content.Sprite($"{ART}#lamp-{_lamp}-lit"), _order: LAMP_ORDER + 1);
        var height = MathF.Max(lampTouchSize.Y, picture.Bounds.Size.Y);
        // Width and height never fall below 1.2 by 2, and a larger picture keeps its own size.
        // Centring at half the height makes the box start at the lamp's origin and rise from
        // there.
        root.AddTouchBox(MathF.Max(lampTouchSize.X, picture.Bounds.Size.X), height, picture.Bounds.Center.X, height / 2);

        return root.Add(new StreetLightController
        {
            interactableType = OverworldInteractableType.CityStreetLights,
            skeleton = root.Add(new ClipAnimator { clips = _clips }),
            offAnimation = new SpineAni(_clips["Off"]),
            onAnimation = new SpineAni(_clips["On"]),
            turnOnAnimation = new SpineAni(_clips["TurnOn"]),
            turnOffAnimation = new SpineAni(_clips["TurnOff"]),
            ambientSoundsController = _sounds,
            switchOnSound = SoundLibrary.Clip("StreetLightOn"),
            switchOffSound = SoundLibrary.Clip("StreetLightOff"),
            onSound = SoundLibrary.Clip("StreetLightHum"),
        });
    }
}
