namespace BC.Veltrani.Economy;

/// <summary>Takes amounts from an <see cref="IAmountObservable"/> through its listener.</summary>
public interface IAmountObserver
{
    Action<double> Listener { get; }
}
