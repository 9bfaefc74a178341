using Brindlecove.Veltrani.Types;

namespace Brindlecove.Veltrani.Ads;

/// <summary>An advert of a placement, known by its unit id; two are the same advert when their ids are.</summary>
public sealed class VtrRewardedAd<T> : IEquatable<VtrRewardedAd<T>>
{
    public VtrRewardedAd(string id, AdType type)
    {
        Id = id;
        Type = type;
    }

    public VtrRewardedAd(string id, AdType type, T ad)
        : this(id, type) => Ad = ad;

    public string Id { get; }
    public AdType Type { get; }
    public T? Ad { get; private set; }

    public void SetAd(T ad) => Ad = ad;

    public void RemoveAd() => Ad = default;

    public bool Equals(VtrRewardedAd<T>? other) => other is not null && Id == other.Id;

    public override bool Equals(object? obj) => Equals(obj as VtrRewardedAd<T>);

    public override int GetHashCode() => Id.GetHashCode(StringComparison.Ordinal);
}
