namespace BC.Veltrani.Tutorials;

/// <summary>Switches the back key off and on while a tutorial needs the screen as it is.</summary>
public sealed class TSABackButtonEnabler : Component
{
    public void EnableBackButton() => UIController.Instance.AllowBackButton = true;

    public void DisableBackButton() => UIController.Instance.AllowBackButton = false;
}
