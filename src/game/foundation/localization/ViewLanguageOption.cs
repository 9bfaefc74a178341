/*
 * Ties one language to a clickable row: a click hands the option itself to the callback given to
 * Initialize, and the mark changes only through Select.
 */
namespace BC.Localization;

/// <summary>One language in the picker.</summary>
public sealed class ViewLanguageOption : Component
{
    public required SceneObject _selectedIndicator;
    public required Label _txtLanguage;

    private Action<ViewLanguageOption>? _optionClickAction;
    /// <summary>
    /// Null until Initialize has run, so call that before reading LocalizedFile.
    /// </summary>
    private LocalLanguageName _localizedFile = null!;

    public LocalLanguageName LocalizedFile => _localizedFile;

    public void Initialize(LocalLanguageName language, string name, Action<ViewLanguageOption> clickAction)
    {
        _localizedFile = language;
        _optionClickAction = clickAction;
        // Without an override the label keeps the font it came with.
        if (language.IsUsingOverride)
            _txtLanguage.Font = language.SecondaryFontOverride;
        _txtLanguage.Text = name;
    }

    public void Select(bool isSelected) => _selectedIndicator.IsActive = isSelected;

    public void OnClicked() => _optionClickAction?.Invoke(this);
}
