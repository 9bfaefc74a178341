namespace BC.Veltrani.Economy;

/// <summary>Reports amounts to the listeners stored under its keys.</summary>
public interface IAmountObservable
{
    Dictionary<string, Action<double>?> Notifiers { get; set; }
}
