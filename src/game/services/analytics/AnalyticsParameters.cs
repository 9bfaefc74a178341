namespace BC.Veltrani.Analytics;

internal static class AnalyticsParameters
{
    /// <summary>The parameters in the order given; a later one of the same name wins.</summary>
    public static IReadOnlyDictionary<string, object> Of((string Key, object Value)[] parameters)
    {
        var dictionary = new Dictionary<string, object>(parameters.Length);
        foreach (var (key, value) in parameters)
            dictionary[key] = value;
        return dictionary;
    }
}
