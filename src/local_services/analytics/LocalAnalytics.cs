/*
 * Turns each call on four analytics-style service interfaces into one AnalyticsFile.Write, made of
 * a service name, an event name and, where the call has details, a payload. The classes share no
 * state beyond the file handed to them and remember nothing between calls. No order is enforced
 * here: an EndSession without a StartSession is written like any other.
 */
namespace Mosslight.LocalServices;

public sealed class LocalAttribution(AnalyticsFile file) : IAttributionService
{
    private const string Service = "attribution";

    public string Version => "local";

    // The key and the app id are secrets and stay out of the file.
    public void Initialize(string developerKey, string appId) => file.Write(Service, "initialize");

    public void Start() => file.Write(Service, "start");

    public void Send(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        file.Write(Service, eventName, parameters);
}

public sealed class LocalStats(AnalyticsFile file) : IStatsService
{
    private const string Service = "stats";

    public void StartSession() => file.Write(Service, "session_start");

    public void EndSession() => file.Write(Service, "session_end");

    /// <summary>
    /// The anonymous object takes its member names from the parameters, so renaming a parameter
    /// also renames the field in the payload.
    /// </summary>
    public void SetApplicationVersion(string version) => file.Write(Service, "version", new { version });

    public void Send(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        file.Write(Service, eventName, parameters);

    public void SetUserProperty(string name, object value) => file.Write(Service, "property_set", new { name, value });

    /// <summary>
    /// Only the step is written, since no running total is kept here: adding 2 and then 3 gives two
    /// entries, with amounts 2 and 3, and none with 5.
    /// </summary>
    public void IncrementUserProperty(string name, int amount) => file.Write(Service, "property_add", new { name, amount });

    public void Payment(string transactionId, float amount, string productId, string currency) =>
        file.Write(Service, "payment", new { transactionId, amount, productId, currency });

    public void TutorialStep(int step) => file.Write(Service, "tutorial_step", new { step });
}

public sealed class LocalMetrics(AnalyticsFile file) : IMetricsService
{
    private const string Service = "metrics";

    public void Activate() => file.Write(Service, "activate");

    public void Send(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        file.Write(Service, eventName, parameters);

    public void Revenue(float amount, string currency, string productId) =>
        file.Write(Service, "revenue", new { amount, currency, productId });
}

public sealed class LocalSocial(AnalyticsFile file) : ISocialService
{
    public void Initialize() => file.Write("social", "initialize");
}
