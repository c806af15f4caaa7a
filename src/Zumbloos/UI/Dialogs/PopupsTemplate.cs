using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs;

/// <summary>Builds a scene's popup canvas from a table of kinds and templates.</summary>
public static class PopupsTemplate
{
    /// <summary>Each template adds its popup under the rectangle that it is given. The canvas is the manager's own object.</summary>
    public static T Build<T>(T _manager, params ReadOnlySpan<(Popups Kind, Func<UiRect, PopupBase> Template)> _table)
        where T : PopupsManagerBase
    {
        var canvas = UiCanvas.Create("Popups", UiKit.POPUP_ORDER);
        var safeArea = canvas.AddRect("SafeArea").Stretched();
        _manager.safeAreaTransform = safeArea.Transform;
        foreach (var (kind, template) in _table) _manager.popups.Add(new(kind, template(safeArea).Hidden()));
        return canvas.Owner.Add(_manager);
    }
}
