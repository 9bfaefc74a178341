using BC.Veltrani.Galaxies;

namespace BC.Veltrani.Startup;

/// <summary>The second set-up pass: a controller receives the one running galaxy state.</summary>
public interface IGalaxyDependant
{
    void AddGalaxyState(GalaxyState state);
}
