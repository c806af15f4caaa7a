namespace Orvanta.Browser;

/// <summary>Takes the plugin's events to the embedded web view that they are for.</summary>
public static class WebSubViewRegistry
{
    private static readonly Dictionary<int, WebSubView> views = [];

    public static void Register(WebSubView _view) => views[_view.Id] = _view;

    public static void Unregister(int _id) => views.Remove(_id);

    public static void DispatchEvent(int _id, string _eventName, string _payload, string _secondary) =>
        views.GetValueOrDefault(_id)?.HandleEvent(_eventName, _payload, _secondary);
}
