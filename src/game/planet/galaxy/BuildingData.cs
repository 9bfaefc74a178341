using BC.Veltrani.Customization;
using Brindlecove.Veltrani.Types;

namespace BC.Veltrani.Galaxies;

/// <summary>One level of the galaxy's merge chain. Its id is its position in the chain.</summary>
public sealed class BuildingData : SharedAsset
{
    public int Id;

    /// <summary>The key of the building's name in the language files.</summary>
    public string Name = "";

    public BuildingType type = BuildingType.Terrestial;

    /// <summary>The ring of its planet that holds it.</summary>
    public int BuildingPlacementLevel;

    /// <summary>The look in use; skin sets replace it.</summary>
    public SkinData CurrentSkin = new();

    public bool IsProducer = true;

    public Template? GameTemplate => CurrentSkin.GameTemplate;
    public Template? UiTemplate => CurrentSkin.UiTemplate;

    public override string ToString() => $"{Name} ({Id})";
}
