/*
 * Declares how the game reports its start, its events and its purchases to analytics.
 */
namespace Trovik.Services;

public interface IAnalytics
{
    void Start(string iosAppId, string androidAppId, bool usesLocation, bool writesDebugLog);

    void SendEvent(string category, string name, int? value = null);

    void SendPurchase(string productId, double price, string currencyCode);
}
