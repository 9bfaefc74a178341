namespace BC.Veltrani.Startup;

/// <summary>Where the game scene's <see cref="Main"/> is found by those who only need it to save.</summary>
public sealed class MainConnector : SystemConnector<Main>;
