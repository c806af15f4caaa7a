/*
 * Delivers the launch link to a method on a registered controller. Registration reads the marked
 * methods by reflection and files them by scheme and authority; OnStart then hands the launch link
 * to OnDeepLinkActivated, which checks it against the enabled links, picks a route and invokes it
 * with the query. Controllers must be registered before the link arrives, because a link without a
 * route is dropped and not kept for later.
 */
using System.Reflection;
using Orvanta.Utils.Debug;

namespace Orvanta.DeepLinking;

/// <summary>Takes the link that opened the game, if it is an enabled one, to the method that answers it.</summary>
public sealed class DeepLinkingManager : Component
{
    /// <summary>
    /// DeclaredOnly leaves out routes inherited from a base class; private methods count, static
    /// ones do not.
    /// </summary>
    private const BindingFlags METHOD_BINDING_FLAGS =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public DeepLinkConfigObject? deep_link_config;
    public List<Component> controllers = [];

    private readonly HashSet<object> deep_link_controller_instances = [];
    /// <summary>
    /// Uri reports schemes in lower case, so a controller's mark must spell its scheme that way to
    /// be found.
    /// </summary>
    private readonly Dictionary<(string Scheme, string Authority), List<RouteMethodInstance>> controller_routes = [];

    public static DeepLinkingManager? instance { get; private set; }

    /// <summary>
    /// Without a configuration this is empty, and every link is refused.
    /// </summary>
    private IEnumerable<DeepLinkData> enabled_deep_links => (deep_link_config?.platform_deep_link_data ?? [])
        .Where(_platform => _platform.enabled && _platform.platform == PlatformUtils.GetCurrentPlatformName())
        .SelectMany(_platform => _platform.deep_links)
        .Where(_link => _link.enabled);

    public void RegisterController<T>(T? _controller) where T : class
    {
        if (_controller is null)
        {
            Report("Error! Cannot register a null controller");
        }
        else if (!deep_link_controller_instances.Add(_controller))
        {
            // The Add above comes before the attribute check, so an unmarked controller gets the
            // missing-attribute error once and this warning on a second try.
            Report($"Warning! Deep link controller of type '{_controller.GetType().Name}' already registered");
        }
        else if (_controller.GetType().GetCustomAttribute<DLControllerAttribute>() is { } mark)
        {
            AddRoutes(_controller, (mark.scheme, mark.authority));
        }
        else
        {
            Report($"Error! Cannot register controller. Class '{_controller.GetType().Name}' is missing {nameof(DLControllerAttribute)}");
        }
    }

    public void OnDeepLinkActivated(string? _url)
    {
        if (!Uri.TryCreate(_url, UriKind.Absolute, out var link) || !enabled_deep_links.Any(_enabled => _enabled.Matches(link))) return;

        var routes = controller_routes.GetValueOrDefault((link.Scheme, link.Authority));
        // The first registered route wins when two share a path.
        var route = routes?.Find(_route => link.HasRoute(_route.route_attribute.route));
        // A repeated key, as in "?id=1&id=2", makes the query null, and the link is dropped
        // without a call.
        if (route is not null && link.ParseQueryString() is { } query) Log.Guard(() => route.Invoke(query), this);
    }

    internal static void Report(string _message) => SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, $"[DeepLinking] {_message}");

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        SDKDebug.InitDebugService(SDKDebug.ServiceName.DeepLinking);
        // The list is typed as Component, but the marks are read from each controller's runtime
        // type.
        controllers.ForEach(RegisterController);
    }

    // Not at creation, when the controllers beside this one may not be running yet.
    protected override void OnStart()
    {
        // The check keeps a rejected duplicate from delivering the launch link again.
        if (instance == this) OnDeepLinkActivated(Host.Current.LaunchLink);
    }

    private void AddRoutes(object _controller, (string, string) _address)
    {
        if (!controller_routes.TryGetValue(_address, out var routes)) controller_routes[_address] = routes = [];
        foreach (var method in _controller.GetType().GetMethods(METHOD_BINDING_FLAGS))
        {
            if (method.GetCustomAttribute<DLRouteAttribute>() is { } route) routes.Add(new RouteMethodInstance(_controller, method, route));
        }
    }
}
