namespace Veltrani.Engine;

/// <summary>A mistake in the shipped content, naming its file and field.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"content/{file}: {field}: {problem}")
{
    public static void Require(bool holds, string file, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, field, problem);
    }
}
