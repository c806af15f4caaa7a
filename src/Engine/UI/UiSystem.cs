/*
 * Fits the canvases at the start of each frame and again late in it, then lets the arrangers
 * settle against the fitted sizes. When the object hierarchy has changed, it also works out afresh
 * which renderers belong to a canvas. Rebuild runs the same settling at once, for a single branch.
 */
namespace Engine.UI;

/// <summary>Keeps canvases fitted to the screen and layouts arranged.</summary>
internal sealed class UiSystem : EngineSystem
{
    /// <summary>Each pass settles one more level of nested layouts.</summary>
    private const int MAX_PASSES = 8;

    private readonly List<Renderer> adopted = [];
    private int adoptedVersion = -1;

    public static UiSystem Current => Stage.Current.System<UiSystem>();

    public List<UiCanvas> Canvases { get; } = [];

    public List<UiArranger> Arrangers { get; } = [];

    protected internal override int Order => -950;

    /// <summary>
    /// Disabled arrangers are dropped and the rest invalidated first, because settling only asks
    /// each one to arrange if it has changed.
    /// </summary>
    public static void Rebuild(SceneObject _root)
    {
        var arrangers = _root.GetAllInChildren<UiArranger>();
        arrangers.RemoveAll(static _arranger => !_arranger.Enabled);
        foreach (var arranger in arrangers) arranger.Invalidate();
        Settle(arrangers);
    }

    public void Add(UiCanvas _canvas)
    {
        Canvases.Add(_canvas);
        _ = Pointers.Current;
    }

    protected internal override void BeginFrame() => FitCanvases();

    protected internal override void LateUpdate()
    {
        FitCanvases();
        Settle(Arrangers);
        if (adoptedVersion != SceneObject.HierarchyVersion) AdoptRenderers();
    }

    private static void Settle(List<UiArranger> _arrangers)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MAX_PASSES; pass++)
        {
            changed = false;
            // The |= operator does not short-circuit, so each arranger runs in every pass even
            // after another has reported a change.
            for (int i = _arrangers.Count - 1; i >= 0; i--) changed |= _arrangers[i].ArrangeIfChanged();
        }
    }

    private void FitCanvases()
    {
        foreach (var canvas in Canvases) canvas.Fit();
    }

    /// <summary>Takes the renderers inside canvases away from the cameras, and gives back those that have left.</summary>
    private void AdoptRenderers()
    {
        adoptedVersion = SceneObject.HierarchyVersion;
        // The old flags are cleared before the new search, so a renderer that left its canvas ends
        // up false and one still inside is set again below.
        foreach (var renderer in adopted) renderer.DrawnByParent = false;
        adopted.Clear();
        foreach (var canvas in Canvases) canvas.Owner.Collect(adopted);
        foreach (var renderer in adopted) renderer.DrawnByParent = renderer is not UiCanvas;
    }
}
