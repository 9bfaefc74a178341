namespace Veltrani.Scenes;

internal sealed partial class Kit
{
    /// <summary>A field to type in, on a white plate, with a hint while it is empty.</summary>
    public SceneObject TextEntry(string hintKey, int maxLength, out TextField field)
    {
        var typed = Value(TextStyle.Body);
        var hint = Text(hintKey, TextStyle.Note);
        var entry = Group("Entry", Plate(Color.White, 18).Stretched(), typed.Stretched(14, 6, 14, 6), hint.Stretched(14, 6, 14, 6))
            .With(new TouchArea());
        field = entry.Add(new TextField { Label = typed.Require<Label>(), Placeholder = hint, MaxLength = maxLength });
        return entry;
    }
}
