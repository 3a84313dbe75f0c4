using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>Gives the platform services what the game itself supplies, and the first scene its connectors.</summary>
public static class ServicesSetup
{
    /// <summary>For the first scene. Its components outlive that scene.</summary>
    public static Template Connectors { get; } = new("Connectors", root =>
    {
        root.Add(new ServerConnector());
        root.Add(new MobileNotificationConnector
        {
            notificationSettings = ContentFiles.ReadSettings<MobileNotificationSettings>("Notifications"),
        });
        root.Add(new PushMessageWrapper());
    });

    /// <summary>Binds the advert provider and the review service.</summary>
    public static void Register()
    {
        App.Container.Bind<IAdService>(new LocalAdService(ContentFiles.ReadSettings<AdSettings>("Ads")));
        App.Container.Bind<IReviewService>(new PopupReviewService());
    }
}
