/*
 * Spreads a list of purchasables over a fixed set of cells, one page at a time. LoadItems returns
 * to the first page and the arrows go through StepPage; both end in LoadPage, which refills the
 * cells and only then raises PageChanged, so that listeners can restyle finished cells. Clicks on
 * cells are passed on through ItemClicked.
 */
namespace BC.Veltrani.Customization;

/// <summary>A paged grid of customization items, whose arrows wrap around.</summary>
public sealed partial class ViewGridCatalog : Component
{
    internal List<ViewGridItem> _items = [];
    public required Label _txtPagesCount;
    public required SceneObject _navigationButtonsContainer;

    private int _totalPages = 1;
    private int _currentPage;
    private List<PurchasableData> _currentPurchasables = [];

    public event Action<ViewGridItem>? ItemClicked;
    public event Action? PageChanged;

    public IReadOnlyList<ViewGridItem> Items => _items;
    public int CurrentPage => _currentPage;
    public int TotalPages => _totalPages;

    public void LoadItems(List<PurchasableData> purchasables)
    {
        _currentPage = 0;
        // At least 1, so that a grid without cells does not divide by zero.
        var cells = Math.Max(_items.Count, 1);
        // Rounds up: 13 items in 6 cells give 2 full pages and 1 more, so 3. An empty list still
        // has one page.
        _totalPages = Math.Max(1, purchasables.Count / cells + (purchasables.Count % cells > 0 ? 1 : 0));
        _currentPurchasables = purchasables;
        UpdatePagesCount();
        LoadPage();
    }

    /// <summary>Bound to the right arrow.</summary>
    public void LoadNextPage() => StepPage(+1);

    /// <summary>Bound to the left arrow.</summary>
    public void LoadPrevPage() => StepPage(-1);

    private void StepPage(int step)
    {
        // The remainder of a negative number is negative in C#, hence the added _totalPages: from
        // page 0 of 3, a step back gives -1, then 2.
        _currentPage = ((_currentPage + step) % _totalPages + _totalPages) % _totalPages;
        UpdatePagesCount();
        LoadPage();
    }

    private void UpdatePagesCount()
    {
        _txtPagesCount.Text = $"{_currentPage + 1}/{_totalPages}";
        _navigationButtonsContainer.IsActive = _totalPages > 1;
    }

    private void LoadPage()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            // With 6 cells, page 2 starts at item 12; cells past the end of the list are emptied.
            var index = i + _items.Count * _currentPage;
            if (index < _currentPurchasables.Count)
                _items[i].Initialize(_currentPurchasables[index], OnItemClicked);
            else
                _items[i].Initialize(null, null);
        }

        PageChanged?.Invoke();
    }

    private void OnItemClicked(ViewGridItem item) => ItemClicked?.Invoke(item);
}
