using Veltrani.Providers;

namespace BC.Veltrani.Consent;

/// <summary>Asks the consent form whether the player must be asked about personalised adverts, and asks when so.</summary>
public static class ConsentGathering
{
    /// <summary>
    /// <paramref name="completed"/> is called once the form has gone or was not needed, and also when the service failed:
    /// a player is never kept waiting for an answer that cannot come.
    /// </summary>
    public static void Start(Action? completed = null)
    {
        var form = Provider.ConsentForm;
        form.IsDebug = false;
        form.RequestConsentInfo(error =>
        {
            if (error != null)
            {
                Log.Warning($"The consent form could not be asked: {error}");
                completed?.Invoke();
                return;
            }

            form.ShowFormIfRequired(dismissed =>
            {
                if (dismissed != null)
                    Log.Warning($"The consent form did not complete: {dismissed}");
                completed?.Invoke();
            });
        });
    }
}
