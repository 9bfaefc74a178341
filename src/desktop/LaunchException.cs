namespace Veltrani.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
