/*
 * Receives the links that open the app and calls the controller method meant for each.
 * Registration reads the attributes once by reflection and files the route methods under their
 * controller's marker. An arriving link must then pass two tests: it has to match an enabled link
 * configured for this platform, and a route method must be filed under its scheme and authority.
 * RouteMethodInstance turns the query into arguments and makes the call.
 */
using System.Reflection;

namespace Mellowbay.DeepLinking;

/// <summary>Routes the links that open the app to the controllers' route methods. Only configured links count.</summary>
public sealed class DeepLinkingManager : SdkService<DeepLinkingManager>
{
    private const string current_platform = AppConfig.PLATFORM_NAME_ANDROID;
    private const BindingFlags method_binding_flags =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compares by reference, so two controllers that are equal by their own Equals still both
    /// register, while the same object is taken once.
    /// </summary>
    private readonly HashSet<object> deep_link_controller_instances = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Works by the marker's value equality: controllers with the same scheme and authority share
    /// one list, and a marker built from a link finds it. The order in a list decides who gets a
    /// link.
    /// </summary>
    private readonly Dictionary<DLControllerAttribute, List<RouteMethodInstance>> controller_routes = [];
    private HashSet<DeepLinkData> enabled_deep_links = [];

    public DeepLinkConfigObject? Deep_link_config { get; init; }

    /// <summary>Registered at start-up, in time for the launch link.</summary>
    public IReadOnlyList<object?> Controllers { get; init; } = [];

    /// <summary>Where two controllers have the same route, the one registered first gets the link.</summary>
    public void RegisterController(object? controller_instance)
    {
        if (controller_instance is null)
            Log("Error! Cannot register a null controller");
        else if (deep_link_controller_instances.Add(controller_instance))
            MapController(controller_instance);
        else
            Log($"Warning! Deep link controller of type '{controller_instance.GetType().Name}' already registered");
    }

    internal static void Log(string message) => SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, $"[DeepLinking] {message}");

    protected override void OnKept()
    {
        // The order matters. The last step may handle the launch link at once, and by then the
        // enabled links and the routes must be in place, or that link would be dropped.
        Init();
        RegisterAssignedControllers();
        RegisterDeepLinkCallbacks();
    }

    protected override void OnDestroyed() => Application.LinkOpened -= OnDeepLinkActivated;

    private void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.DeepLinking);
        enabled_deep_links = [.. GetEnabledDeepLinks()];
    }

    private void RegisterAssignedControllers()
    {
        foreach (object? controller in Controllers)
            RegisterController(controller);
    }

    private void RegisterDeepLinkCallbacks()
    {
        Application.LinkOpened += OnDeepLinkActivated;
        if (Application.Device.LaunchLink != "")
            OnDeepLinkActivated(Application.Device.LaunchLink);
    }

    /// <summary>
    /// A link counts only if both it and its platform entry are enabled. Without a configuration
    /// the result is empty, and every link is then ignored.
    /// </summary>
    private IEnumerable<DeepLinkData> GetEnabledDeepLinks() => (Deep_link_config?.Platform_deep_link_data ?? [])
        .Where(platform => platform is { enabled: true, platform: current_platform })
        .SelectMany(platform => platform.deep_links)
        .Where(link => link.enabled);

    private void MapController(object controller)
    {
        Type type = controller.GetType();
        if (type.GetCustomAttribute<DLControllerAttribute>() is { } marker)
            MapControllerMethods(controller, marker);
        else
            Log($"Error! Cannot register controller. Class '{type.Name}' is missing {nameof(DLControllerAttribute)}");
    }

    private void MapControllerMethods(object controller, DLControllerAttribute marker)
    {
        // Reflection promises no order, so sorting by token keeps the choice between two methods
        // with the same route stable. DeclaredOnly leaves out inherited methods: a route declared
        // in a base class is not mapped for a derived controller.
        IEnumerable<MethodInfo> methods =
            controller.GetType().GetMethods(method_binding_flags).OrderBy(method => method.MetadataToken);
        foreach (MethodInfo method in methods)
        {
            if (method.GetCustomAttribute<DLRouteAttribute>() is not { } route)
                continue;

            controller_routes.TryAdd(marker, []);
            controller_routes[marker].Add(new RouteMethodInstance(controller, method, route));
        }
    }

    private void OnDeepLinkActivated(string url)
    {
        if (Addresses.Parse(url) is not { } uri)
            Log($"Warning! Ignoring the malformed link '{url}'");
        else if (IsUriActive(uri) && controller_routes.GetValueOrDefault(new DLControllerAttribute(uri)) is { } routes)
            routes.Find(candidate => uri.HasRoute(candidate.route_attribute.route))?.Invoke(uri);
    }

    private bool IsUriActive(Uri uri) => enabled_deep_links.Any(link => link.Matches(uri));
}
