using System.Globalization;
using BC.Veltrani.Tweens;

namespace BC.Veltrani.Galaxies;

/// <summary>One planet of the galaxy map: its number, whether it is locked or completed, and a rocket's trail while selected.</summary>
public sealed partial class GalaxyMapPlanet : Component
{
    public required SceneObject _lockedState;
    public required SceneObject _unlockedState;
    public required SceneObject _selectedState;

    /// <summary>Shown while the planet is not selected.</summary>
    public required SceneObject _deselectedStated;

    internal TweenGroup? _selectedTweenGroup;
    internal TrailRenderer? _rocketTrail;
    public required Label _planetIndex;
    public required SceneObject _planetCompletedIndicator;

    private Action<GalaxyMapPlanet>? _planetClicked;
    private PlanetData? _planetData;
    private bool _isSelected;
    private bool _isLocked;

    public PlanetData? PlanetData => _planetData;
    public bool IsSelected => _isSelected;
    public bool IsLocked => _isLocked;

    public void Initialize(PlanetData planetData, int index, Action<GalaxyMapPlanet> planetClicked, bool isUnlocked, bool isNextPlanetUnlocked)
    {
        _planetIndex.Text = string.Format(CultureInfo.CurrentCulture, "{0}", index + 1);
        (_planetClicked, _planetData) = (planetClicked, planetData);
        _planetCompletedIndicator.IsActive = isNextPlanetUnlocked;
        // A planet reached since the last time must show as reached.
        Lock(!isUnlocked);
    }

    public void Lock(bool isLocked)
    {
        _lockedState.IsActive = isLocked;
        _unlockedState.IsActive = !isLocked;
        _isLocked = isLocked;
    }

    public void Select(bool isSelected)
    {
        _deselectedStated.IsActive = !isSelected;
        if (isSelected)
        {
            _selectedState.IsActive = true;
            _selectedTweenGroup?.Tween();
            _rocketTrail?.IsEmitting = true;
        }
        else
        {
            _rocketTrail?.IsEmitting = false;
            if (_isSelected)
                _selectedTweenGroup?.TweenReversed();
        }

        _isSelected = isSelected;
    }

    /// <summary>Bound to a tap on the planet.</summary>
    public void OnPlanetClicked() => _planetClicked?.Invoke(this);
}
