/*
 * Gives the program its outside services by interface, all through Resolve. Nothing is cached
 * here: each read looks the service up again, so code that keeps a returned service does not
 * notice a later replacement.
 */
namespace Veltrani.Providers;

/// <summary>
/// The run's outside services. Each is the local one unless another was given to <see cref="Run.Provide{T}"/> first.
/// </summary>
public static class Provider
{
    public static IAdvertMediation Adverts => Resolve<IAdvertMediation, LocalAdvertMediation>();
    public static IConsentForm ConsentForm => Resolve<IConsentForm, LocalConsentForm>();
    public static IOfferwall Offerwall => Resolve<IOfferwall, LocalOfferwall>();
    public static IStore Store => Resolve<IStore, LocalStore>();
    public static INotifications Notifications => Resolve<INotifications, LocalNotifications>();
    public static IAnalyticsService Analytics => Resolve<IAnalyticsService, LocalAnalyticsService>();
    public static ILegacyAnalytics LegacyAnalytics => Resolve<ILegacyAnalytics, LocalLegacyAnalytics>();
    public static IAttribution Attribution => Resolve<IAttribution, LocalAttribution>();
    public static ICrashWebhook CrashWebhook => Resolve<ICrashWebhook, LocalCrashWebhook>();
    public static IPromoServer PromoServer => Resolve<IPromoServer, LocalPromoServer>();

    /// <summary>
    /// The fallback is shared under its concrete type, not its interface, so
    /// Run.Shared&lt;LocalStore&gt;() reaches the same object that Store falls back to.
    /// </summary>
    private static TService Resolve<TService, TLocal>() where TService : class where TLocal : class, TService, new() =>
        Run.Find<TService>() ?? Run.Shared<TLocal>();
}
