using System.Text.Json.Serialization;

namespace BC.Veltrani.Store;

/// <summary>One store item, with the times it was bought in the currency of the list that holds it.</summary>
[method: JsonConstructor]
public sealed class StoreItemSave(string id, int amount, bool unlocked, bool seen)
{
    public StoreItemSave(string id) : this(id, 0, false, false) { }

    public string Id { get; } = id;
    public int Amount { get; } = amount;
    public bool Unlocked { get; } = unlocked;
    public bool Seen { get; } = seen;
}
