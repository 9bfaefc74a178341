namespace BC.Veltrani.Colletibles;

/// <summary>What one cell of the catalogue shows. <see cref="Title"/> and <see cref="Description"/> are text keys.</summary>
public sealed class ViewCollectibleData(Sprite? icon, string id, string title, string description, int amount)
{
    public string Id => id;
    public string Title => title;
    public string Description => description;
    public Sprite? Icon => icon;
    public bool Unlocked => amount > 0;

    /// <summary>1 is obtained and never seen in the room.</summary>
    public bool IsNew => amount == 1;

    public int Amount
    {
        get => amount;
        set => amount = value;
    }
}
