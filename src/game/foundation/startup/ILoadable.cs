namespace BC.Veltrani.Startup;

/// <summary>The third set-up pass: a controller builds its content or reads its settings.</summary>
public interface ILoadable
{
    void Load();
}
