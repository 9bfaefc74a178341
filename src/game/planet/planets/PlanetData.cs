/*
 * Holds a planet's settings and three pieces of skin state: the set shown, the set chosen and the
 * ids unlocked. A preview dresses the buildings and changes the shown set alone; ApplySkinSet
 * makes that set the chosen one, CancelPreviewSkin returns to the chosen one, and AssignSkinSet
 * does preview, choice and unlock in one call. The methods here change the shown set through
 * CurrentSkinSet, whose setter raises SkinChanged, and PlanetContent answers that by emptying the
 * planet.
 */
using BC.Veltrani.Customization;

namespace BC.Veltrani.Galaxies;

/// <summary>One planet's configuration, and which of its skin sets is worn and unlocked while the game runs.</summary>
public sealed class PlanetData : SharedAsset
{
    internal string planetId = "";
    internal Sprite? _planetIcon;
    internal List<BuildingData> buildings = [];
    internal SkinSet? _assignedSkinSet;
    internal SkinSet? _currentSkinSet;
    internal List<SkinSet> _availableSkinSets = [];
    internal List<string> _unlockedSkinsets = [];
    internal Template? planetTemplate;
    internal int maxConcurrentBuildings = 16;
    internal Template? spawnParticlesTemplate;
    internal Template? mergeParticlesTemplate;
    internal Template? endingMergeParticlesTemplate;
    internal Template? placeParticlesTemplate;
    internal Color uiPlanetColor;
    internal Color uiPlanetOutline;
    internal Color uiPlanetSelected;

    public event Action<PlanetData>? SkinChanged;
    public event Action<SkinSet>? SkinUnlocked;

    public string PlanetId => planetId;
    public Sprite? PlanetIcon => _planetIcon;
    public IReadOnlyList<BuildingData> Buildings => buildings;
    public int MaxConcurrentBuildings => maxConcurrentBuildings;
    public SkinSet? DefaultSkin => _availableSkinSets.FirstOrDefault();
    public SkinSet? AssignedSkinset => _assignedSkinSet;
    public IReadOnlyList<SkinSet> AvailableSkinsets => _availableSkinSets;
    public Template? SpawnParticles => spawnParticlesTemplate;
    public Template? MergeParticles => mergeParticlesTemplate;
    public Template? EndingMergeParticles => endingMergeParticlesTemplate;
    public Template? PlaceParticles => placeParticlesTemplate;
    public Color UiPlanetColor => uiPlanetColor;
    public Color UiPlanetOutline => uiPlanetOutline;
    public Color UiPlanetSelected => uiPlanetSelected;

    public SkinSet? CurrentSkinSet
    {
        get => _currentSkinSet;
        set
        {
            _currentSkinSet = value;
            // Raised even when the same set is written again, so each write costs an initialized
            // planet in the scene its buildings.
            SkinChanged?.Invoke(this);
        }
    }

    /// <summary>Writing adds the ids not yet unlocked; nothing is ever taken away.</summary>
    public List<string> UnlockedSkinsets
    {
        get => _unlockedSkinsets;
        set
        {
            // The filter runs as the loop goes, so an id listed twice in the value is added once.
            // SkinUnlocked is not raised this way.
            foreach (var id in value.Where(id => !_unlockedSkinsets.Contains(id)))
                _unlockedSkinsets.Add(id);
        }
    }

    public bool OwnsBuilding(BuildingData building) => buildings.Contains(building);
    public bool OwnsBuilding(int buildingId) => buildings.Exists(building => building.Id == buildingId);

    /// <summary>The planet's own template, or else the one registered under its galaxy and id.</summary>
    public Template? GetPlanetTemplate(string galaxyId) =>
        planetTemplate ??= Resources.Load<Template>($"Templates/Planets/Full_{galaxyId}_{planetId}");

    /// <summary>Dresses every building level in the set's looks and shows the set, without choosing it.</summary>
    public void PreviewSkinset(SkinSet skinset)
    {
        // Looks are matched by index: building 0 takes critter 0, so the set needs at least as
        // many critters as the planet has buildings.
        for (var i = 0; i < buildings.Count; i++)
            buildings[i].CurrentSkin = skinset.Critters[i];
        // Comes after the loop, so that listeners of SkinChanged find every building already
        // wearing the new look.
        CurrentSkinSet = skinset;
    }

    public void ApplySkinSet()
    {
        _assignedSkinSet = _currentSkinSet;
        if (_currentSkinSet != null)
            UnlockSkinSet(_currentSkinSet);
    }

    public void UnlockSkinSet(SkinSet skin)
    {
        // Keeps a repeated unlock from adding the id twice or raising SkinUnlocked again.
        if (IsSkinUnlocked(skin))
            return;
        _unlockedSkinsets.Add(skin.SkinId);
        SkinUnlocked?.Invoke(skin);
    }

    /// <summary>Wears and chooses the set of that id; an id that no set bears changes nothing.</summary>
    public void AssignSkinSet(string id)
    {
        if (_currentSkinSet?.SkinId == id)
            return;
        var skin = _availableSkinSets.Find(available => available.SkinId == id);
        if (skin == null)
            return;
        PreviewSkinset(skin);
        // While SkinChanged is being raised by the preview above, AssignedSkinset still gives the
        // earlier choice.
        _assignedSkinSet = skin;
        UnlockSkinSet(skin);
    }

    public void CancelPreviewSkin()
    {
        if (_assignedSkinSet != null)
            PreviewSkinset(_assignedSkinSet);
    }

    public bool IsSkinUnlocked(SkinSet skin) => _unlockedSkinsets.Contains(skin.SkinId);
}
