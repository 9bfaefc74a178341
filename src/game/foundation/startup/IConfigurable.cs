namespace BC.Veltrani.Startup;

/// <summary>The last set-up pass, when every controller has loaded.</summary>
public interface IConfigurable
{
    void Configure();
}
