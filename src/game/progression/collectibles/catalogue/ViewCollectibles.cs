using System.Globalization;
using BC.Veltrani.Rewards;

namespace BC.Veltrani.Colletibles;

/// <summary>
/// The catalogue: every collectible of the galaxy in pages of cells, with how many have been found, following the
/// inventory as it changes. Paging wraps round. A tap on an owned one tells about it.
/// </summary>
public sealed class ViewCollectibles : Component
{
    internal GameReferences references = Run.Shared<GameReferences>();
    internal ViewRewardVisualizerConnector visualizerConnector = Run.Shared<ViewRewardVisualizerConnector>();
    internal Label? txtPageIndicator;
    internal int startingPage;
    internal List<ViewCollectibleItem> items = [];
    internal Label? txtUnlockCount;

    /// <summary>What the test action adds.</summary>
    internal string TestCollectibleId = "";

    internal List<Image> bullets = [];
    internal Color bulletOn = Color.White;
    internal Color bulletOff = Color.White.WithAlpha(0.35f);

    private CollectiblesController? collectiblesController;
    private readonly List<ViewCollectibleData> collectibles = [];
    private int currentPage;
    private int totalPages;
    private int unlockedItems;

    public int CurrentPage => currentPage;
    public int TotalPages => totalPages;
    public int UnlockedItems => unlockedItems;
    public IReadOnlyList<ViewCollectibleData> Collectibles => collectibles;

    public void NextPage()
    {
        if (totalPages > 1)
            LoadPage((currentPage + 1) % totalPages);
    }

    public void PrevPage()
    {
        if (totalPages > 1)
            LoadPage((currentPage - 1 + totalPages) % totalPages);
    }

    /// <summary>
    /// A test action: obtains the collectible named in <see cref="TestCollectibleId"/>. It works before the catalogue
    /// has ever been opened, which is when it meets its controller.
    /// </summary>
    public void AddCollectible()
    {
        if ((collectiblesController ?? references.CollectiblesController) is not { } controller || TestCollectibleId == "")
            return;
        controller.AddCollectable(TestCollectibleId);
        Log.Info("<color=green>Collectible Added: </color>" + TestCollectibleId);
    }

    /// <summary>Sets the record's amount, then refreshes the page and the count.</summary>
    public void UpdateCollectible(string id, int amount)
    {
        if (collectibles.Find(record => record.Id == id) is not { } record)
            return;
        record.Amount = amount;
        RefreshPage();
        CountUnlocked();
    }

    protected override void OnCreated() => references.CollectiblesControllerAssigned += OnControllerAssigned;

    // A catalogue that woke before the galaxy was handed over builds itself once it is; one built shows its page afresh.
    protected override void OnEnabled()
    {
        if (collectibles.Count == 0 && collectiblesController.IsLive())
            Build();
        else if (totalPages > 0)
            LoadPage(currentPage);
    }

    protected override void OnDestroyed()
    {
        references.CollectiblesControllerAssigned -= OnControllerAssigned;
        if (collectiblesController.IsLive())
            collectiblesController.OnUpdateCollectilbe -= UpdateCollectible;
    }

    private void OnControllerAssigned(CollectiblesController controller)
    {
        if (collectiblesController.IsLive())
            collectiblesController.OnUpdateCollectilbe -= UpdateCollectible;
        collectiblesController = controller;
        Build();
        controller.OnUpdateCollectilbe += UpdateCollectible;
    }

    private void Build()
    {
        collectibles.Clear();
        if (collectiblesController?.CurrentConfig is not { } config)
            return;
        foreach (var item in config.CollectiblesInfo)
            collectibles.Add(new ViewCollectibleData(item.Icon, item.Id, item.Name, item.Description, collectiblesController.GetCollectibleAmount(item.Id)));
        LoadCatalogue();
    }

    private void LoadCatalogue()
    {
        var cells = Math.Max(items.Count, 1);
        totalPages = collectibles.Count / cells + (collectibles.Count % cells > 0 ? 1 : 0);
        CountUnlocked();
        if (totalPages > 0)
            LoadPage(Math.Clamp(startingPage, 0, totalPages - 1));
    }

    private void LoadPage(int page)
    {
        currentPage = page;
        RefreshPage();
        txtPageIndicator?.Text = $"{page + 1}/{totalPages}";
        for (var i = 0; i < bullets.Count; i++)
        {
            bullets[i].SceneObject.IsActive = i < totalPages;
            bullets[i].Color = i == page ? bulletOn : bulletOff;
        }
    }

    private void RefreshPage()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var index = i + currentPage * items.Count;
            items[i].Initialize(index < collectibles.Count ? collectibles[index] : null, Open);
        }
    }

    private void CountUnlocked()
    {
        unlockedItems = collectibles.Count(record => record.Unlocked);
        txtUnlockCount?.Text = string.Create(CultureInfo.InvariantCulture, $"{unlockedItems}/{collectibles.Count}");
    }

    /// <summary>Only an owned collectible tells about itself.</summary>
    private void Open(ViewCollectibleData record)
    {
        if (!record.Unlocked || visualizerConnector.Controller.NullCheck() is not { } visualizer)
            return;
        visualizer.ShowReward(new ViewRewardVisualizerSetup(0, record.Icon, ViewRewardVisualizer.ViewRewardType.Collectible, isNew: false,
            record.Description, record.Title));
    }
}
