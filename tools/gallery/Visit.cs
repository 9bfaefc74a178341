namespace Veltrani.Tools;

/// <summary>One walk of a tour, in one language.</summary>
/// <param name="folder">Where the pictures go; without one they are drawn and dropped.</param>
/// <param name="size">The window's size in pixels; the view keeps its shape within it, as the window's does.</param>
internal sealed class Visit(string language, string? folder, (int Width, int Height) size) : IDisposable
{
    private TestGame? _game;

    public string Language { get; } = language;
    public List<string> Defects { get; } = [];

    /// <summary>Starts a fresh game for a returning player, ending the one before.</summary>
    public TestGame Start(params int[] critters) => Start(null, critters);

    /// <param name="prepare">Writes more of the player's files before the start.</param>
    public TestGame Start(Action<TestGame>? prepare, params int[] critters)
    {
        _game?.Dispose();
        return _game = TestGame.Returning(critters, Language, prepare);
    }

    /// <summary>Starts a fresh game made in the tour's language by <paramref name="start"/>, ending the one before.</summary>
    public TestGame Start(Func<string, TestGame> start)
    {
        _game?.Dispose();
        return _game = start(Language);
    }

    /// <summary>Starts a fresh game for a new player, who has only chosen the language, in the consent scene.</summary>
    public TestGame StartNew()
    {
        _game?.Dispose();
        _game = new TestGame();
        _game.WriteFile("settings.json", new { settingsLanguage = Language });
        return _game.StartNew();
    }

    /// <summary>Starts a fresh run of a scene of the tour's own, ending the game before.</summary>
    public TestGame Show(Action scene)
    {
        _game?.Dispose();
        _game = new TestGame();
        _game.Host.Start(new GameDefinition(scene));
        return _game;
    }

    public void Picture(string name)
    {
        var host = _game!.Host;
        if (folder == null)
            host.Picture(size.Width, size.Height).Dispose();
        else
            host.SavePicture(Path.Combine(folder, name + ".png"), size.Width, size.Height);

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
