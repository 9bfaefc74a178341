namespace BC.Veltrani.Loading;

/// <summary>Lets a button ask for a view state or another scene.</summary>
public sealed class LoadSceneButton : Component
{
    public void LoadState(string name) => LoadingScreen.Instance.SelectState(name);

    public void LoadScene(string name) => Scene.Load(name);
}
