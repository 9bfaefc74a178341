/*
 * Links a button to the offerwall in OnStart, so the button must be set before then; without an
 * ads manager a click does nothing.
 */
namespace Cobaltine.CentrilizedManager;

/// <summary>A button that opens the offerwall.</summary>
public sealed class OfferwallStart : Component
{
    internal Button? _closeButton;

    public void OnCloseButton() => CobaltineAdManagerSingleton.Instance.AdsManager.NullCheck()?.ShowOfferwall();

    protected override void OnStart() => _closeButton?.Clicked.Add(OnCloseButton);
}
