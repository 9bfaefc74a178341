using System.Text.Json;

namespace BC.Veltrani.Http;

public static class RewardResponseParser
{
    /// <returns>Null when the text is not a JSON object of the reply's shape.</returns>
    public static RewardResponse? ParseData(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, PromoFiles.Default.RewardResponse);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
