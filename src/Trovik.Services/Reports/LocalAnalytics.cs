namespace Trovik.Services;

/// <summary>Stands in for the analytics service with lines in a local file.</summary>
internal sealed class LocalAnalytics(ServiceLog log) : IAnalytics
{
    public void Start(string iosAppId, string androidAppId, bool usesLocation, bool writesDebugLog) =>
        log.Write($"analytics start {androidAppId}");

    public void SendEvent(string category, string name, int? value) => log.Write($"analytics event {category} {name} {value}");

    public void SendPurchase(string productId, double price, string currencyCode) =>
        log.Write($"analytics purchase {productId} {price} {currencyCode}");
}
