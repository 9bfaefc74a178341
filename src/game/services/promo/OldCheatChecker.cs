using System.Text.Json;

namespace BC.Veltrani.Http;

/// <summary>The promo codes granted on this device, kept in the stored settings.</summary>
public static class OldCheatChecker
{
    public const string RedeemCheatsKey = "RedeemCheats";

    /// <summary>A code counts as granted whatever its letter case, so that one code cannot pay twice.</summary>
    public static bool IsCheatRedeemed(string cheat)
    {
        if (StoredSettings.GetString(RedeemCheatsKey) == "")
        {
            CreateNewData();
            return false;
        }

        return Read().cheats.Exists(granted => string.Equals(granted, cheat, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Records the code as typed.</summary>
    public static void AddRedeemedCheat(string cheat)
    {
        var record = Read();
        record.cheats.Add(cheat);
        StoredSettings.SetString(RedeemCheatsKey, JsonSerializer.Serialize(record, PromoFiles.Default.PreviousCheatsData));
    }

    public static string CreateNewData()
    {
        var json = JsonSerializer.Serialize(new PreviousCheatsData(), PromoFiles.Default.PreviousCheatsData);
        StoredSettings.SetString(RedeemCheatsKey, json);
        return json;
    }

    /// <summary>A damaged record is logged and read as an empty one, so that it never stops the game.</summary>
    private static PreviousCheatsData Read()
    {
        var text = StoredSettings.GetString(RedeemCheatsKey);
        if (text == "")
            CreateNewData();
        else
        {
            try
            {
                if (JsonSerializer.Deserialize(text, PromoFiles.Default.PreviousCheatsData) is { cheats: not null } record)
                    return record;
            }
            catch (JsonException)
            {
            }

            Log.Error("The record of granted promo codes could not be read");
        }

        return new PreviousCheatsData();
    }
}
