namespace EngineSupport.Platform;

public interface IRateUsController
{
    void RequestRateUs();
}

/// <summary>For a platform that asks for ratings by itself.</summary>
public sealed class iOSRateUsController : IRateUsController
{
    public void RequestRateUs()
    {
    }
}

public sealed class RateUsMockUp : IRateUsController
{
    public void RequestRateUs()
    {
    }
}
