namespace Mosslight.Engine.Services;

/// <summary>Learns which campaign brought a player, from the events that the player goes on to cause.</summary>
public interface IAttributionService
{
    string Version { get; }

    void Initialize(string developerKey, string appId);

    void Start();

    void Send(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Player statistics. Parameter values are text or integers.</summary>
public interface IStatsService
{
    void StartSession();

    void EndSession();

    void SetApplicationVersion(string version);

    void Send(string eventName, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string name, object value);

    void IncrementUserProperty(string name, int amount);

    void Payment(string transactionId, float amount, string productId, string currency);

    void TutorialStep(int step);
}

/// <summary>Product metrics. Parameter values are text or integers.</summary>
public interface IMetricsService
{
    void Activate();

    void Send(string eventName, IReadOnlyDictionary<string, object> parameters);

    void Revenue(float amount, string currency, string productId);
}

public interface ISocialService
{
    void Initialize();
}
