using BC.Veltrani.Economy;
using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Save;

/// <summary>Holds a galaxy's and an economy's record for the scene; nothing fills it.</summary>
public sealed class GameDataHolder : SharedAsset
{
    public SceneEvent BuildingsLoaded { get; } = [];
    public SceneEvent ResourcesLoaded { get; } = [];

    public GalaxySave? BuildingsSaveData
    {
        get;
        set
        {
            field = value;
            BuildingsLoaded.Invoke();
        }
    }

    public EconomySave? ResourcesSaveData
    {
        get;
        set
        {
            field = value;
            ResourcesLoaded.Invoke();
        }
    }
}
