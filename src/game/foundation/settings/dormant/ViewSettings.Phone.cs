namespace BC.Veltrani.Settings;

public sealed partial class ViewSettings
{
    // A phone's buttons; a desktop has nothing for them to do, so the settings carry none.
    public void OnPermissionsClicked() { }
    public void OnResetDataClicked() { }
    public void OnSocialNetworksClicked() { }
}
