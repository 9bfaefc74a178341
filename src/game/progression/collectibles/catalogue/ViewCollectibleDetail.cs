namespace BC.Veltrani.Colletibles;

/// <summary>Tells about one collectible: its picture, its name and its line.</summary>
public sealed class ViewCollectibleDetail : Component
{
    public required UIScreen screen;
    public required Image collectibleImage;
    internal TextLocalized? title;
    internal TextLocalized? description;

    public void SetCollectible(ViewCollectibleData data)
    {
        collectibleImage.Sprite = data.Icon;
        title?.Key = data.Title;
        description?.Key = data.Description;
    }

    public void OpenView() => UIController.Instance.OpenScreen(screen);
}
