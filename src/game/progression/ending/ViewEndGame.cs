/*
 * Follows the current galaxy through the game references and, when it reports its last building
 * unlocked, opens the assigned screen after waitTime seconds. OnStart begins the following and
 * OnDestroyed ends it; without references an error is logged and no galaxy is followed.
 */
using BC.Veltrani.Galaxies;
using Brindlecove.Framework.UI;

namespace BC.Veltrani.Ending;

/// <summary>Opens the end-game screen a moment after the final building is made for the first time.</summary>
public sealed class ViewEndGame : Component
{
    internal UIScreen? screen;
    internal GameReferences? references = Run.Shared<GameReferences>();
    internal float waitTime;

    private GalaxyController? _galaxy;

    public void OpenDialog(IBuildable buildable)
    {
        if (screen == null)
        {
            Log.Error("Screen wasn't assigned");
            return;
        }

        // Hands over the screen just checked, so the delayed opening does not depend on the field
        // still being set.
        StartRoutine(OpenLater(screen));
    }

    protected override void OnStart()
    {
        if (references == null)
        {
            Log.Error("Game references weren't asigned");
            return;
        }

        references.GalaxyControllerAssigned += OnGalaxyControllerAssigned;
    }

    protected override void OnDestroyed()
    {
        if (references == null)
        {
            Log.Error("Game references weren't asigned");
            return;
        }

        references.GalaxyControllerAssigned -= OnGalaxyControllerAssigned;
        _galaxy?.LastBuildingUnlocked -= OpenDialog;
    }

    private void OnGalaxyControllerAssigned(GalaxyController galaxy)
    {
        // Moves the subscription from the old galaxy to the new one, so one unlock does not open
        // the screen twice.
        _galaxy?.LastBuildingUnlocked -= OpenDialog;
        _galaxy = galaxy;
        galaxy.LastBuildingUnlocked += OpenDialog;
    }

    private IEnumerable<Wait> OpenLater(UIScreen opened)
    {
        yield return Wait.Seconds(waitTime);
        UIController.Instance.OpenScreen(opened);
    }
}
