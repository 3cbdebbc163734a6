/*
 * Checks that deep links find their route through DeepLinkingManager and arrive as typed
 * arguments. One test builds a manager with its own configuration, lets it take the link the
 * install was launched with, delivers further links, and compares the calls noted by the nested
 * Shop with the log. The other registers a Shop with the shipped game's manager and expects
 * silence. xUnit creates the class anew for each test, so the two do not share an install.
 */
using Mellowbay.DeepLinking;
using Mellowbay.Utils.Debug.Console;

namespace Pawvale.Tests.DeviceServices;

public sealed class DeepLinkTests : IDisposable
{
    private const string LaunchLink = "enginedl://shop/item?count=3&name=big%20egg&day=Friday&tags=a;b;;c&free=TRUE";

    private readonly Install install = new() { Settings = new() { Link = LaunchLink } };

    public void Dispose() => install.Dispose();

    [Fact]
    public void Links_reach_the_first_matching_route_with_converted_arguments() => install.Launch(Apps.Bare, game =>
    {
        (Shop shop, Shop latecomer) = (new(), new());
        new SceneObject("Router").Spawn().Add(new DeepLinkingManager
        {
            Controllers = [shop, latecomer, shop, null, "no controller"],
            Deep_link_config = new()
            {
                Platform_deep_link_data =
                [
                    new(enabled: true, "android",
                        [new(enabled: true, "EngineDL", "Shop", "/item/"), new(enabled: false, "enginedl", "shop", "off")]),
                    new(enabled: true, "ios", [new(enabled: true, "enginedl", "shop", "off")]),
                ],
            },
        });
        // Two malformed links, a path in the wrong case, a disabled route, and one good route with
        // bad arguments.
        string[] later =
        [
            "not a link", "file://\u202E", "enginedl://shop/Item", "enginedl://shop/off",
            "enginedl://shop/item/?count=many&name=",
        ];
        foreach (string link in later)
            Application.DeliverLink(link);

        // The launch link comes first; "a;b;;c" keeps its empty entry. In the second call "many"
        // fails to convert and becomes 0, and the missing day, tags and flag take their type's
        // defaults.
        Assert.Equal(["3 big egg Friday a|b||c True", "0  Sunday  False"], shop.Calls);
        Assert.Empty(latecomer.Calls);
        // The queue holds the newest line first, hence the reversal. Only one duplicate is
        // reported, for the repeated object; the latecomer is accepted but the first match wins.
        Assert.Collection(ContentSDKDebugging.logQueue.Select(line => line.message).Reverse(),
            line => Assert.Equal("[DeepLinking] Warning! Deep link controller of type 'Shop' already registered", line),
            line => Assert.Equal("[DeepLinking] Error! Cannot register a null controller", line),
            line => Assert.EndsWith("Class 'String' is missing DLControllerAttribute", line),
            line => Assert.Contains("malformed link", line),
            line => Assert.Contains("malformed link", line),
            line => Assert.StartsWith(
                "[DeepLinking] Error! Provided parameter count cannot be converted to Int32. \nFull message: ", line));
    });

    [Fact]
    public void The_shipped_game_ignores_every_link() => install.Launch(game =>
    {
        var shop = new Shop();
        DeepLinkingManager.instance!.RegisterController(shop);
        Application.DeliverLink(LaunchLink);
        Assert.Empty(shop.Calls);
    });

    /// <summary>
    /// The routes are private and found by attribute, with query values matched to parameters by
    /// name.
    /// </summary>
    [DLController("shop")]
    private sealed class Shop
    {
        public List<string> Calls { get; } = [];

        [DLRoute("item")]
        private void Item(int count, string? name, DayOfWeek day, string[]? tags, bool free) =>
            Calls.Add($"{count} {name} {day} {string.Join('|', tags ?? [])} {free}");

        [DLRoute("off")]
        private void Off() => Calls.Add("off");
    }
}
