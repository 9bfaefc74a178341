namespace BC.Veltrani.Loading;

/// <summary>Raised when the game scene opens, but not when the splash plays again after the credits.</summary>
public sealed class SplashScreenStartedEvent : EventConnector;
