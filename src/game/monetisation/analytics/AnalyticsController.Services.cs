/*
 * Every message to a service passes through Guard, which logs it, runs the call and turns an
 * exception into a warning. Events with parameters reach Guard through Send, which builds the log
 * text from the service, the name and the parameters. Attribution takes its values as strings,
 * while stats and metrics take objects, so callers must format numbers for attribution themselves.
 */
using System.Globalization;

namespace Controllers.Global;

// The calls to the outside services, one for each kind of message that they take.
public sealed partial class AnalyticsController
{
    private static readonly IReadOnlyDictionary<string, string> EmptyParams = new Dictionary<string, string>();

    /// <summary>
    /// The keys of one event must differ, because ToDictionary throws on a repeated key, and it
    /// runs before Guard is entered.
    /// </summary>
    public void AttributionCustomEvent(string name, params (string Key, string Value)[] parameters) =>
        Send("attribution", name, parameters.Length == 0 ? EmptyParams : parameters.ToDictionary(), attribution.Send);

    /// <summary>
    /// The amount is formatted with the invariant culture, so 4.99 is sent as "4.99" even where the
    /// player's system writes a comma. Each call reports a quantity of one.
    /// </summary>
    public void AttributionRevenue(float amount, string currency, string productId, string transactionId) =>
        AttributionCustomEvent(
            "purchase",
            ("currency", currency),
            ("revenue", amount.ToString(CultureInfo.InvariantCulture)),
            ("quantity", "1"),
            ("SKU", productId),
            ("TRANSACTION_ID", transactionId));

    public void AttributionProgressEvent(params (string Key, string Value)[] parameters) =>
        AttributionCustomEvent("Progress", parameters);

    /// <summary>Split tests are not reported to any service at present.</summary>
    public void AttributionSplitTestEvent(params (string Key, string Value)[] parameters)
    {
    }

    public void StatsCustomEvent(string name, params (string Key, object Value)[] parameters) =>
        Send("stats", name, parameters.ToDictionary(), stats.Send);

    /// <summary>
    /// Hands over the amount to add, not the new total; the total is kept by the service.
    /// </summary>
    public void StatsIncrementalEvent(string property, int amount) =>
        Guard($"stats {property} += {amount}", () => stats.IncrementUserProperty(property, amount));

    public void StatsSetUserData(string property, object value) =>
        Guard($"stats {property} = {value}", () => stats.SetUserProperty(property, value));

    public void StatsRevenue(string transactionId, float amount, string productId, string currency) =>
        Guard($"stats payment {productId}", () => stats.Payment(transactionId, amount, productId, currency));

    public void StatsOfferEvent(string name, string type) => StatsCustomEvent(name, ("Type", type));

    public void StatsRewardedAds(params (string Key, object Value)[] parameters) =>
        StatsCustomEvent("RewardedVideoAds", parameters);

    public void MetricsCustomEvent(string name, params (string Key, object Value)[] parameters) =>
        Send("metrics", name, parameters.ToDictionary(), metrics.Send);

    public void MetricsRevenue(float amount, string currency, string productId) =>
        Guard($"metrics revenue {productId}", () => metrics.Revenue(amount, currency, productId));

    /// <summary>
    /// Each parameter is logged as a bracketed pair: "RV_finish" with placement Shop gives
    /// "attribution RV_finish [placement, Shop]".
    /// </summary>
    private static void Send<T>(
        string service,
        string name,
        IReadOnlyDictionary<string, T> parameters,
        Action<string, IReadOnlyDictionary<string, T>> send) =>
        Guard($"{service} {name} {string.Join(' ', parameters)}", () => send(name, parameters));

    /// <summary>Events are sent from inside purchases and rewards, which a broken service must not interrupt.</summary>
    private static void Guard(string description, Action call)
    {
        // Logged before the call, so the entry exists even if the service throws or never returns.
        Log.Info($"[Analytics] {description}");
        try
        {
            // Only what is thrown during the call itself is caught; work that a service continues
            // on another thread is outside this try.
            call();
        }
        catch (Exception error)
        {
            Log.Warning($"[Analytics] {description} failed: {error.Message}");
        }
    }
}
