namespace BC.Veltrani.Customization;

/// <summary>The cosmetics unlocked in a galaxy, by path id, in the order of unlocking.</summary>
public sealed class CustomizableData
{
    private List<string> _unlockedCosmetics = [];

    /// <summary>Nothing raises it: skin sets are unlocked on their planets.</summary>
    public event Action<string>? SkinUnlocked
    {
        add { }
        remove { }
    }

    public event Action<CosmeticData>? CosmeticUnlocked;

    /// <summary>The list itself, which the galaxy's record shares.</summary>
    public List<string> UnlockedCosmetics => _unlockedCosmetics;

    public void AssignUnlockedCosmetics(List<string> unlockedCosmetics) => _unlockedCosmetics = unlockedCosmetics;

    public void UnlockCosmetic(CosmeticData cosmetic)
    {
        if (IsUnlocked(cosmetic))
            return;
        _unlockedCosmetics.Add(cosmetic.PathId);
        CosmeticUnlocked?.Invoke(cosmetic);
    }

    public bool IsUnlocked(CosmeticData cosmetic) => _unlockedCosmetics.Contains(cosmetic.PathId);
}
