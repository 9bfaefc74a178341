namespace BC.Veltrani.Tutorials;

/// <summary>Joins results from left to right, evaluating a term only when it can change the result.</summary>
internal static class ConditionFold
{
    public static bool Fold<T>(IEnumerable<T> terms, Func<T, ConditionOperationType> operation, Func<T, bool> value)
    {
        var result = false;
        foreach (var term in terms)
        {
            result = operation(term) switch
            {
                ConditionOperationType.None => value(term),
                ConditionOperationType.And => result && value(term),
                ConditionOperationType.Or => result || value(term),
                _ => result,
            };
        }
        return result;
    }
}
