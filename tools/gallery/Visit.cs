namespace Veltrani.Tools;

/// <summary>One walk of a tour, in one language.</summary>
/// <param name="folder">Where the pictures go; without one they are drawn and dropped.</param>
internal sealed class Visit(string language, string? folder) : IDisposable
{
    private TestGame? _game;

    public string Language { get; } = language;
    public List<string> Defects { get; } = [];

    /// <summary>Starts a fresh game for a returning player, ending the one before.</summary>
    public TestGame Start(params int[] critters)
    {
        _game?.Dispose();
        return _game = TestGame.Returning(critters, Language);
    }

    public void Picture(string name)
    {
        var host = _game!.Host;
        if (folder == null)
            host.Picture().Dispose();
        else
            host.SavePicture(Path.Combine(folder, name + ".png"));

        foreach (var label in Scene.FindAll<Label>().Where(label => label.Enabled))
        {
            if (label.Text.Contains("Error-", StringComparison.Ordinal))
                Defects.Add($"{Language} {name}: a text is missing: {label.Text}");
            else if (label.Overflows)
                Defects.Add($"{Language} {name}: \"{label.Text}\" does not fit {label.SceneObject}");
        }
    }

    public void Dispose() => _game?.Dispose();
}
