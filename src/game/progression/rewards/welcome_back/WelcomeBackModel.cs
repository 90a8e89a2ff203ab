namespace Models;

/// <param name="DeltaTime">The real time away.</param>
/// <param name="DeltaTimeIncomed">The part of it that was paid for.</param>
/// <param name="Income">The soft currency granted.</param>
public sealed record WelcomeBackModel(TimeSpan DeltaTime, TimeSpan DeltaTimeIncomed, BigInteger Income);
