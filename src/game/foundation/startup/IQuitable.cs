namespace Brindlecove.Framework.Interfaces;

/// <summary>Told when the application ends.</summary>
public interface IQuitable
{
    void OnQuit();
}
