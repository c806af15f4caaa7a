using System.Globalization;
using Orvanta;
using Orvanta.Utils;
using Orvanta.Utils.Debug.Console;

/// <summary>
/// A strip chart of frame times at the left end of the console's bottom bar, one green bar a frame, and the frame rate at the
/// right end of its top bar. A press in the lower-left corner hides or shows the strip. It installs itself the first time a tester opens the console, and keeps one copy.
/// </summary>
public sealed class PerformanceMonitor : Component
{
    public const string CANVAS_NAME = "PerformanceMonitorCanvas";

    private static readonly Color green = new(0, 1, 0, 1);
    private static bool installRequested;

    public float maxDeltaTime = 0.1f;
    public float fpsUpdateRate = 1;
    public int maxMsCount = 300;

    private int msCount;
    private float fps;
    private float deltaTime;
    private int frameCount;
    private PixelTexture? texture1;
    private PixelTexture? texture2;
    private PixelTexture? currentTexture;
    private Color backgroundColor;
    private UiPixels? rawImage1;
    private UiPixels? rawImage2;
    private SceneObject? rectMask2D;
    private UiText? label;
    private bool created;

    public float Fps => fps;
    public bool IsStripShown => rectMask2D?.IsActive == true;
    public string LabelText => label?.Text ?? "";
    public PixelTexture? CurrentTexture => currentTexture;
    public int Column => msCount;

    /// <summary>Puts a monitor on the screen the first time the console opens; a child never opens it, so never sees it.</summary>
    public static void InstallWhenConsoleOpens()
    {
        if (installRequested) return;

        installRequested = true;
        if (DebugConsole.console_open) Install();
        else DebugConsole.OnShow += OnFirstShow;
    }

    public static PerformanceMonitor? Install()
    {
        var existing = Stage.Current.FindAll<PerformanceMonitor>(true).Find(static _monitor => _monitor.created);
        if (existing is not null) return existing;

        // Laid out in the console's own units, so that the strip and the rate keep to the places its bars leave them.
        var canvas = UiCanvas.Create(CANVAS_NAME, OrvantaTemplate.DEBUG_ORDER + 1);
        canvas.ReferenceResolution = new Vector2(ConsoleLook.CANVAS_HEIGHT * 16 / 9, ConsoleLook.CANVAS_HEIGHT);
        canvas.Match = 1;
        canvas.Owner.Spawn().KeepAcrossScenes();
        var monitor = canvas.Owner.Add(new PerformanceMonitor());
        monitor.AddComponents(canvas);
        return monitor;
    }

    /// <summary>The bar of a frame, in pixels of a column of the given height; none for an endless frame.</summary>
    public static int BarHeight(float _frameSeconds, int _height, float _maxDeltaTime)
    {
        var value = _frameSeconds * _height / _maxDeltaTime;
        return float.IsInfinity(value) || float.IsNaN(value) ? -1 : (int)MathF.Min(value, int.MaxValue / 2f);
    }

    public static bool IsInToggleCorner(Vector2 _position) => _position.X <= 0.12f * Screen.Width && _position.Y >= 0.935f * Screen.Height;

    public void AddComponents(UiCanvas _canvas)
    {
        var mask = _canvas.AddElement("Mask", new UiClip()).Pivoted(0.5f, 0.5f).Anchored(Anchor.BottomLeft,
            12 + ConsoleLook.FRAME_STRIP_WIDTH / 2, ConsoleLook.BOTTOM_BAR / 2);
        mask.Rect.Size = new Vector2(maxMsCount, 2 * maxMsCount);
        mask.Transform.LocalScale = new Vector3(ConsoleLook.FRAME_STRIP_WIDTH / maxMsCount, ConsoleLook.FRAME_STRIP_HEIGHT / (2f * maxMsCount), 1);
        rectMask2D = mask.Owner;
        backgroundColor = new Color(0, 0, 0, 0.2f);
        (texture1, rawImage1) = CreateImageAndTexture(mask.Rect);
        (texture2, rawImage2) = CreateImageAndTexture(mask.Rect);
        rawImage2.Rect.AnchoredPosition = new Vector2(300, 0);
        currentTexture = texture2;

        label = _canvas.AddText("Fps", "0.0 fps", ConsoleLook.FONT).Pivoted(1, 1)
            .Anchored(Anchor.TopRight, -ConsoleLook.CORNER_TARGET - 8, -4).Sized(ConsoleLook.FRAME_RATE_WIDTH, ConsoleLook.CONTROL_HEIGHT);
        label.Alignment = TextAlign.Right;
        label.Layout.VerticalAlign = VerticalAlign.Middle;
        label.Color = ConsoleLook.Green;
        created = true;
    }

    /// <summary>One frame of the monitor, of the given real length.</summary>
    public void Step(float _realFrameSeconds)
    {
        CalculateFps();
        LogUpdate(_realFrameSeconds);
        CheckToTurnOffOnGraph();
        MoveImages();
    }

    protected override void OnStart()
    {
        if (created) return;

        // A copy placed by a scene gives way to the one that already runs.
        Remove();
    }

    protected override void Update()
    {
        if (created) Step(Engine.Rendering.FrameMeter.LastFrameSeconds);
    }

    private static void OnFirstShow()
    {
        DebugConsole.OnShow -= OnFirstShow;
        Install();
    }

    private (PixelTexture, UiPixels) CreateImageAndTexture(UiRect _mask)
    {
        var texture = new PixelTexture(maxMsCount, 2 * maxMsCount, backgroundColor);
        var image = _mask.AddElement("RawImage", new UiPixels { Texture = texture }).Pivoted(0.5f, 0.5f).Anchored(Anchor.Center);
        image.Rect.Size = new Vector2(texture.Width, texture.Height);
        return (texture, image);
    }

    private void CalculateFps()
    {
        frameCount++;
        deltaTime += TimeUtils.CappedUnscaledDeltaTime;
        if (deltaTime <= 1 / fpsUpdateRate) return;

        // The frames and the time are counted afresh together: keeping the time's remainder without its frames read 59.0 at 60.
        fps = frameCount / deltaTime;
        frameCount = 0;
        deltaTime = 0;
        if (label is not null) label.Text = fps.ToString("0.0", CultureInfo.InvariantCulture) + " fps";
    }

    private void LogUpdate(float _realFrameSeconds)
    {
        if (currentTexture is null) return;

        currentTexture.SetColumn(msCount, BarHeight(_realFrameSeconds, currentTexture.Height, maxDeltaTime) + 1, green, backgroundColor);
        msCount++;
        currentTexture.Apply();
        if (msCount < maxMsCount) return;

        msCount = 0;
        currentTexture = currentTexture == texture1 ? texture2 : texture1;
    }

    private void CheckToTurnOffOnGraph()
    {
        foreach (var touch in TouchInput.Touches)
        {
            if (touch is { FingerId: 0, Phase: TouchPhase.Began } && IsInToggleCorner(touch.Position)) rectMask2D?.SetActive(!rectMask2D.IsActive);
        }
    }

    private void MoveImages()
    {
        foreach (var image in (UiPixels?[])[rawImage1, rawImage2])
        {
            if (image is null) continue;

            var x = image.Rect.AnchoredPosition.X - 1;
            image.Rect.AnchoredPosition = new Vector2(x <= -300 ? 300 : x, 0);
        }
    }
}
