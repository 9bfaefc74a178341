namespace BC.Veltrani.References;

/// <summary>
/// Where the central controllers publish themselves, so that the order in which components wake does not matter.
/// Each controller's row is a <see cref="ReplayingReference{T}"/>, in a file of its own beside this one.
/// </summary>
public sealed partial class GameReferences : SharedAsset
{
    internal GameTimeConfig gameTimeConfig = Run.Shared<GameTimeConfig>();
}
