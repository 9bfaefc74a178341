using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Startup;

/// <summary>The second set-up pass: a controller receives the running galaxy and makes it its active one.</summary>
public interface IGalaxyDependant
{
    void AddGalaxyState(GalaxyState state);
}
