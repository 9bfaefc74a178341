using System.Text.Json.Serialization;

namespace BC.Veltrani.Colletibles;

/// <summary>
/// The shape of content/room.json: the room's panels from left to right, each a view wide, and where each collectible
/// stands. Places are in the panels' pixels, from the top left of the first panel.
/// </summary>
internal sealed record RoomLayout(string[] Panels, RoomLayout.Place[] Objects)
{
    private const string File = "room.json";

    public static readonly string[] Motions = ["stand", "sway", "float", "wander"];

    public static RoomLayout Load(CollectiblesConfig catalogue)
    {
        var layout = Resources.LoadJson("room", RoomJson.Default.RoomLayout);
        ContentException.Require(layout.Panels.Length > 0, File, "panels", "must name at least one panel");
        var ids = new HashSet<string>();
        foreach (var place in layout.Objects)
        {
            var field = $"objects[{place.Id}]";
            ContentException.Require(catalogue.GetCollectable(place.Id) != null && ids.Add(place.Id), File, field + ".id", "must be a collectible's, once");
            ContentException.Require(Motions.Contains(place.Motion), File, field + ".motion", "must be one of " + string.Join(", ", Motions));
            ContentException.Require(place.Size > 0, File, field + ".size", "must be positive");
            ContentException.Require(place.Motion != "float" || place.Area is [> 0, > 0], File, field + ".area", "must give a width and a height");
            ContentException.Require(place.Motion != "wander" || place.To is { } to && to != place.X, File, field + ".to", "must lie away from x");
        }

        return layout;
    }

    /// <param name="To">The x at the other end of a wanderer's way.</param>
    /// <param name="Area">The width and height of the space in which a floater drifts, around its place.</param>
    internal sealed record Place(string Id, float X, float Y, float Size, string Motion, float? To = null, float[]? Area = null);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RoomLayout))]
internal sealed partial class RoomJson : JsonSerializerContext;
