namespace Brindlecove.Framework.Interfaces;

/// <summary>The first set-up pass: a controller publishes itself.</summary>
public interface IInitializable
{
    void Initialize();
}
