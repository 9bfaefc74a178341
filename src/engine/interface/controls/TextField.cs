using System.Globalization;

namespace Veltrani.Engine;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter or a tap elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const string Caret = "|";

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 32;
    public string Text { get; set; } = "";
    public SceneEvent<string> Changed { get; } = [];
    public SceneEvent Submitted { get; } = [];

    private bool HasKeyboard => Run.Current.Input.Typing == this;

    internal void Type(string typed)
    {
        var longer = Text + string.Concat(typed.Where(character => !char.IsControl(character)));
        var length = Math.Min(longer.Length, MaxLength);
        // The limit must not cut a character in half.
        Edit(longer[..(length > 0 && char.IsHighSurrogate(longer[length - 1]) ? length - 1 : length)]);
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        }
        else if (key == Key.Enter)
        {
            Run.Current.Input.Typing = null;
            Submitted.Invoke();
        }
    }

    protected override void Activate() => Run.Current.Input.Typing = this;

    protected override void OnEnabled() => Label.IsRich = false;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (HasKeyboard)
            Run.Current.Input.Typing = null;
    }

    protected override void OnLateUpdate()
    {
        Label.Text = HasKeyboard ? Text + Caret : Text;
        Label.VisibleCharacters = Time.RealSinceStart % 1 < 0.5 ? int.MaxValue : Text.Length;
        Placeholder?.IsActive = Text.Length == 0 && !HasKeyboard;
    }

    private void Edit(string text)
    {
        Text = text;
        Changed.Invoke(text);
    }
}
