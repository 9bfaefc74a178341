namespace BC.Veltrani.Settings;

/// <summary>Publishes the settings controller to the screens.</summary>
public sealed class SettingsControllerConnector : SystemConnector<SettingsController>;
