namespace BC.Veltrani.Debug;

/// <summary>Logs who switched its object off.</summary>
#pragma warning disable CS8981 // The name is the one the scenes use.
public sealed class ondiseibol : Component
{
    protected override void OnDisabled() => Log.Error(Environment.StackTrace);
}
#pragma warning restore CS8981
