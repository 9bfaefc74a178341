namespace Brindlecove.Framework.Input;

/// <summary>The place of a pinch gesture, which the game does not use.</summary>
public sealed class PinchInput : Component;
