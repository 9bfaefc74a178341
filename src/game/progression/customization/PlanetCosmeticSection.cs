using static BC.Veltrani.Customization.CosmeticData;

namespace BC.Veltrani.Customization;

/// <summary>
/// One body section of a planet with up to three positions. It shows at most one assigned cosmetic, at the position of
/// the cosmetic's alignment, and a preview over it, which hides the assigned one until it is cancelled.
/// </summary>
public sealed class PlanetCosmeticSection : Component
{
    internal CosmeticSection _section;
    internal List<SectionData> _sections = [];

    private SectionData? _currentSection;
    private SectionData? _previewSection;

    public CosmeticSection Section => _section;
    public IReadOnlyList<SectionData> Positions => _sections;
    public bool IsAssigned => _sections.Exists(static position => position.IsAssigned);
    public CosmeticData? AssignedCosmetic => _sections.Find(static position => position.IsAssigned)?.CurrentCosmetic;

    public SectionData? GetSection(CosmeticData cosmetic) => _sections.Find(position => position.Alignment == cosmetic.Alignment);

    public void AssignCosmetic(CosmeticData cosmetic)
    {
        if (GetSection(cosmetic) is not { } found)
            return;
        _currentSection?.UnassignSection();
        _previewSection?.CancelPreview();
        _previewSection = null;
        _currentSection = found;
        found.AssignCosmetic(cosmetic);
    }

    public void PreviewCosmetic(CosmeticData cosmetic)
    {
        if (GetSection(cosmetic) is not { } found)
            return;
        _currentSection?.HideSection();
        _previewSection?.CancelPreview();
        _previewSection = found;
        found.PreviewCosmetic(cosmetic);
    }

    public void CancelPreview()
    {
        _currentSection?.ShowSection();
        _previewSection?.CancelPreview();
        _previewSection = null;
    }

    /// <summary>Empties every position; the positions last used stay remembered.</summary>
    public void RemoveCosmetic() => _sections.ForEach(static position => position.RemoveCosmetic());

    /// <summary>One position of a section and the renderer that draws it.</summary>
    public sealed class SectionData
    {
        internal CosmeticData? _currentCosmetic;
        internal CosmeticData? _previewCosmetic;
        internal int _originalSortingOrder;
        public required SpriteRenderer _renderer;
        internal CosmeticAlignment _alignment = CosmeticAlignment.Center;

        public CosmeticData? CurrentCosmetic => _currentCosmetic;
        public CosmeticData? PreviewedCosmetic => _previewCosmetic;
        public SpriteRenderer Renderer => _renderer;
        public CosmeticAlignment Alignment => _alignment;
        public bool IsAssigned => _currentCosmetic != null;

        public void AssignCosmetic(CosmeticData cosmetic)
        {
            _currentCosmetic = cosmetic;
            _previewCosmetic = null;
            Show(cosmetic);
        }

        public void PreviewCosmetic(CosmeticData cosmetic)
        {
            _previewCosmetic = cosmetic;
            Show(cosmetic);
        }

        /// <summary>The assigned cosmetic's picture comes back; whether the renderer draws, and at which order, stays.</summary>
        public void CancelPreview()
        {
            _previewCosmetic = null;
            _renderer.Sprite = _currentCosmetic?.GameSprite;
        }

        public void RemoveCosmetic()
        {
            _currentCosmetic = _previewCosmetic = null;
            _renderer.Sprite = null;
            _renderer.Enabled = false;
        }

        public void HideSection() => _renderer.Enabled = false;
        public void ShowSection() => _renderer.Enabled = true;

        public void UnassignSection()
        {
            _currentCosmetic = _previewCosmetic = null;
            _renderer.Enabled = false;
        }

        public void UpdateSortingOrder(CosmeticData cosmetic) =>
            _renderer.SortingOrder = cosmetic.SortingOrder < 0 ? _originalSortingOrder : cosmetic.SortingOrder;

        private void Show(CosmeticData cosmetic)
        {
            _renderer.Sprite = cosmetic.GameSprite;
            _renderer.Enabled = true;
            UpdateSortingOrder(cosmetic);
        }
    }
}
