namespace Brindlecove.Framework.Interfaces;

/// <summary>Told when the player leaves and returns.</summary>
public interface IFocusable
{
    void OnFocusChanged(bool focus);
}
