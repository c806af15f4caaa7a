/*
 * Creates a canvas at the given sorting order, fills it with a full-size holder and a clear,
 * full-size image that goes in as raycastBlock, then adds the controller to the canvas's own
 * object with these parts already set. The default loading screen is built inside the holder,
 * which is also the controller's screenParent.
 */
using Zumbloos.UI.LoadingScreen;

namespace Zumbloos.Transitions;

/// <summary>Builds the scene transition service on its own canvas, above everything that a scene shows.</summary>
public static class SceneTransitionTemplate
{
    private const int SORTING_ORDER = 1000;

    public static SceneTransitionController Build()
    {
        var canvas = UiCanvas.Create("SceneTransition", SORTING_ORDER);
        var screens = canvas.AddRect("Screens").Stretched();
        return canvas.Owner.Add(new SceneTransitionController
        {
            canvas = canvas,
            canvasRect = canvas.Owner.Rect(),
            screenParent = screens.Transform,
            defaultLoadingScreen = LoadingScreenTemplate.Build(screens),
            raycastBlock = canvas.AddImage("TouchBlocker", null).Stretched().Tinted(Color.Clear),
            loadingProgressBar = LoadingScreenTemplate.BuildProgressBar,
            maskSprites = LoadingScreenTemplate.MaskSprites,
        });
    }
}
