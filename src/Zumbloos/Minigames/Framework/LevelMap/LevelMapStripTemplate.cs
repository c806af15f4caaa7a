using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;

namespace MiniGames.Food;

/// <summary>
/// Builds what the games' level maps stand on alike: a camera over a plain background, the input, and a canvas filled by a sideways
/// scroll whose content is the painted strip, as wide as the map, with a clear picture that lets a drag anywhere move it.
/// </summary>
public static class LevelMapStripTemplate
{
    private const float CAMERA_SIZE = 7.68f;

    public static LevelMapStrip Build(SceneObject _scene, Color _background, float _width)
    {
        var eye = _scene.AddChild("Camera", 0, 0, -10);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = _background });
        eye.Add<AudioListener>();
        _scene.AddChild("Input").Add(new InputManager { gameCamera = camera });

        var canvas = UiCanvas.Create("Map", UiKit.HUD_ORDER);
        _scene.AddChild(canvas.Owner);
        var scroll = canvas.Rect.AddScrollView("Strip", _vertical: false).Stretched();
        scroll.Edges = ScrollEdges.Elastic;
        var catcher = scroll.Owner.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        var strip = scroll.Content;
        strip.SizeDelta = strip.SizeDelta with { X = _width };
        return new LevelMapStrip(camera, canvas, scroll, catcher, strip);
    }
}

/// <summary>A level map's camera, its canvas, the sideways scroll with the clear picture that catches drags, and the strip in it.</summary>
public sealed record LevelMapStrip(Camera Camera, UiCanvas Canvas, ScrollView Scroll, UiImage Catcher, UiRect Strip);
