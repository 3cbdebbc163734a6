/*
 * Connects the game to its online services in two steps. LinkClients is among the hooks that
 * PawvaleApp lists for before the first scene, and it decides what the static Client properties
 * hold. Root later builds the scene object with the managers for sign-in, notifications, presence
 * and trade. Linking has to come first, because Root itself chooses no client.
 */
using Pawvale.Cloud;
using Pawvale.Content.Actors;
using Pawvale.Hub;
using Pawvale.Network;
using Pawvale.StandIns.Cloud;
using Pawvale.Trade;

namespace Pawvale.Content.Online;

public static class OnlineSetup
{
    private static readonly string[] PlayerNames =
    [
        "Acorn", "Amber", "Biscuit", "Breezy", "Bubbles", "Button", "Clover", "Cocoa", "Comet", "Cookie", "Coral", "Daisy",
        "Dandelion", "Doodle", "Ember", "Fern", "Fizzy", "Ginger", "Honey", "Jelly", "Kiwi", "Lemon", "Mango", "Maple",
        "Marble", "Minty", "Muffin", "Noodle", "Olive", "Peanut", "Pebble", "Pepper", "Pickle", "Poppy", "Puddle", "Pumpkin",
        "Ripple", "Rocket", "Sparky", "Sprout", "Sunny", "Tango", "Toffee", "Tulip", "Twinkle", "Waffle", "Willow", "Zippy",
    ];

    /// <summary>
    /// The server's clients where a server is set, else the stand-ins on a folder. Neither touches its server or folder
    /// before the online root starts it.
    /// </summary>
    public static void LinkClients(AppSettings settings)
    {
        // In both branches the database client is withheld when NETWORK_SERVICES_ENABLED is false,
        // while the game services client is set regardless. Code that reads FirebaseManager.Client
        // can therefore meet null.
        if (settings.CloudDatabase != "")
        {
            (IGameServicesClient services, IDatabaseClient database) = CloudClients.For(settings.CloudDatabase);
            GameServices.Client = services;
            FirebaseManager.Client = NetworkConfig.NETWORK_SERVICES_ENABLED ? database : null;
            return;
        }

        string cloudDir =
            settings.CloudDir == "" ? Path.Combine(Application.Device.DataFolder, "cloud") : Path.GetFullPath(settings.CloudDir);
        GameServices.Client = new FolderGameServices(cloudDir);
        FirebaseManager.Client = NetworkConfig.NETWORK_SERVICES_ENABLED ? new FolderDatabase(cloudDir) : null;
    }

    /// <summary>The services can be started only once in a run, so the first root stays across scenes.</summary>
    public static NetworkManager Root()
    {
        var root = new SceneObject("Online");
        root.Add(new PetsTradeManager
        {
            TradeNotifications = Notifications(),
            NetworkInitializer = Listener(),
            Catalogue = PetCatalogue.Holder,
        });
        root.Add(new TradeItemsManager { TradeNotifications = Notifications(), NetworkInitializer = Listener() });
        // Nested initializers run from the inside out, so the helper components join the root
        // before the manager that refers to them.
        return root.Add(new NetworkManager
        {
            DontDestroyOnLoad = true,
            GameServicesInitializer = root.Add(new GameServicesInitializer()),
            PlayerAuthenticator = root.Add(new PlayerAuthenticator()),
            NotificationsManager = root.Add(new CloudNotificationsManager()),
            NetworkPlayerDataManager =
                root.Add(new NetworkPlayerDataManager { NamesHolder = new() { Names = [.. PlayerNames] } }),
            FirebaseManager = root.Add(new FirebaseManager
            {
                FirebaseNotifications = root.Add(new FirebaseNotifications()),
                FirebasePresenceManager = root.Add(new FirebasePresenceManager { NetworkInitializer = Listener() }),
            }),
        });

        // Each call adds another listener, so the two trade managers and the presence manager do
        // not share one. Notifications works the same way.
        NetworkInitializationListener Listener() => root.Add(new NetworkInitializationListener());

        TradeNotifications Notifications() =>
            root.Add(new TradeNotifications { TradeInvitationsNotification = root.Add(new TradeInvitationsNotification()) });
    }
}
