namespace Brindlecove.Framework.Interfaces;

/// <summary>Told when the application is paused and resumed.</summary>
public interface IPausable
{
    void OnPauseChanged(bool pause);
}
