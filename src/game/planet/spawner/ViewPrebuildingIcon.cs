/*
 * Keeps a set of images on one of two sprites taken from the loaded galaxy's data. Control runs as
 * a chain: the assigned galaxy controller reports a loaded galaxy, which shows the base sprite and
 * starts listening for the spawner, whose target changes then pick the sprite.
 */
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Spanwers;

/// <summary>Shows the placeholder of the level that the spawner will make next.</summary>
public sealed class ViewPrebuildingIcon : Component
{
    internal GameReferences _gameReferences = Run.Shared<GameReferences>();
    internal List<Image> _spawnIcons = [];

    private GalaxyData? galaxyData;

    protected override void OnStart() => _gameReferences.GalaxyControllerAssigned += OnGalaxyAssigned;

    protected override void OnDestroyed()
    {
        _gameReferences.GalaxyControllerAssigned -= OnGalaxyAssigned;
        _gameReferences.BuildingSpawnerControllerAssigned -= OnSpawnerAssigned;
    }

    private void OnGalaxyAssigned(GalaxyController galaxy) => galaxy.GalaxyLoaded += OnGalaxyLoaded;

    private void OnGalaxyLoaded(GalaxyData galaxy)
    {
        galaxyData = galaxy;
        Show(galaxy.PrebuildingIcon);
        // Comes after galaxyData is set, so a target change finds the galaxy whose sprites it
        // needs.
        _gameReferences.BuildingSpawnerControllerAssigned += OnSpawnerAssigned;
    }

    private void OnSpawnerAssigned(BuildingSpawnerController spawner) => spawner.TargetCritterChanged += OnTargetChanged;

    /// <summary>
    /// Level 0 gives the base sprite, level 1 and above the upgraded one.
    /// </summary>
    private void OnTargetChanged(int level) => Show(level < 1 ? galaxyData?.PrebuildingIcon : galaxyData?.PrebuildingUpgradedIcon);

    private void Show(Sprite? icon)
    {
        foreach (var image in _spawnIcons)
            image.Sprite = icon;
    }
}
