namespace BC.Veltrani.Colletibles;

/// <summary>
/// A screen that shows one collectible's picture. The room and the catalogue show their collectibles through the
/// reward screen instead, so no scene places this one.
/// </summary>
public sealed class ViewCollectibleDetail : Component
{
    public required UIScreen screen;
    public required Image collectibleImage;

    public void SetCollectible(ViewCollectibleData collectible) => collectibleImage.Sprite = collectible.Icon;

    public void OpenView() => UIController.Instance.OpenScreen(screen);
}
