namespace Brindlecove.Veltrani.Ads;

/// <summary>A candidate of the interposer: its weight, and the object that carries the advert.</summary>
public readonly record struct OcassionalAdParameter(float Probability, SceneObject AdContainer);

/// <summary>An entry of the interposer's table: the weight, and the share of all weights up to and including it.</summary>
public sealed record WeightedAdParameter(float OriginalProbability, IAdOcassional Ad)
{
    public float AdjustedProbability { get; set; }
}
