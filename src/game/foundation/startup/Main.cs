using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Save;
using Brindlecove.Framework.Interfaces;

namespace BC.Veltrani.Startup;

/// <summary>
/// The shell of the game scene. When it is created it makes the one galaxy state, sets every controller up in four
/// passes, wires the controllers to the save files, reads them and hands each controller its record. Once the
/// core loop has been learnt it also saves on leaving and quitting and reloads on returning.
/// </summary>
public sealed class Main : ComponentSingleton<Main>, IQuitable, IFocusable, IPausable
{
    internal List<SceneObject> initializables = [];
    internal List<SceneObject> galaxyDependants = [];
    internal List<SceneObject> loadables = [];
    internal List<SceneObject> configurables = [];
    internal MainConnector mainConnector = Run.Shared<MainConnector>();
    public required EconomyController economyController;
    public required GalaxyController galaxyController;
    public required CollectiblesController collectiblesController;
    public required ExpeditionsController expeditionsController;
    public required SaveLoadController saveload;

    private GalaxyState? singleGalaxy;
    private bool isLoaded;

    // Plain events: a late subscriber hears only what comes after it.
    public event Action<bool>? MainFocused;
    public event Action<bool>? MainPaused;
    public event Action? MainQuit;

    public GalaxyState SingleGalaxy => singleGalaxy ?? throw new InvalidOperationException("The game has not started.");
    public bool IsSetupReady { get; private set; }

    /// <summary>Writes every controller's record, then the stored settings.</summary>
    public void Save()
    {
        galaxyController.Save();
        economyController.Save();
        collectiblesController.Save();
        expeditionsController.Save();
        StoredSettings.Flush();
    }

    /// <summary>Called once the core-loop tutorial is complete, now or in an earlier run.</summary>
    public void SubscribeAfterTutorial()
    {
        MainPaused += OnPauseChanged;
        MainFocused += OnFocusChanged;
        MainFocused += economyController.OnFocusChanged;
        MainQuit += OnQuit;
    }

    public void OnQuit() => Save();

    public void OnPauseChanged(bool pause)
    {
        if (pause)
            Save();
    }

    public void OnFocusChanged(bool focus)
    {
        if (!focus)
        {
            Save();
            return;
        }

        HandOutRecords();
    }

    protected override void InitializeSingleton()
    {
        singleGalaxy = new GalaxyState();
        singleGalaxy.AssignGalaxyData(galaxyController.GalaxyData);
        mainConnector.Controller = this;

        RunPass<IInitializable>(initializables, static step => step.Initialize());
        RunPass<IGalaxyDependant>(galaxyDependants, step => step.AddGalaxyState(singleGalaxy));
        RunPass<ILoadable>(loadables, static step => step.Load());
        RunPass<IConfigurable>(configurables, static step => step.Configure());
        IsSetupReady = true;

        economyController.OnSave += saveload.SaveEconomy;
        saveload.OnLoadEconomy += economyController.Load;
        galaxyController.OnSave += saveload.SaveGalaxy;
        saveload.OnLoadGalaxy += galaxyController.LoadState;
        collectiblesController.OnSave += saveload.SaveCollectibles;
        saveload.OnLoadCollectibles += collectiblesController.Load;
        expeditionsController.OnSave += saveload.SaveExpeditions;
        saveload.OnLoadExpeditions += expeditionsController.Load;

        saveload.LoadEconomy();
        saveload.LoadGalaxy();
        saveload.LoadCollectibles();
        saveload.LoadExpeditions();
        HandOutRecords();
        isLoaded = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (isLoaded)
            MainPaused?.Invoke(paused);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (isLoaded)
            MainFocused?.Invoke(focused);
    }

    protected override void OnApplicationQuit()
    {
        if (isLoaded)
            MainQuit?.Invoke();
    }

    /// <summary>
    /// The galaxy goes first, so that the economy credits the time away over the rebuilt planets; the expeditions go
    /// last, so that a reward claimed at once finds the collectibles and balances in place.
    /// </summary>
    private void HandOutRecords()
    {
        var id = SingleGalaxy.GalaxyId;
        saveload.GetGalaxySave(id);
        saveload.GetEconomySave(id);
        saveload.GetCollectiblesSave(id);
        saveload.GetExpeditionsSave(id);
    }

    private static void RunPass<T>(List<SceneObject> entries, Action<T> step) where T : class
    {
        foreach (var entry in entries)
        {
            if (entry.IsLive() && entry.Get<T>() is { } found)
                step(found);
        }
    }
}
