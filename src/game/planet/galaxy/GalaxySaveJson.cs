using System.Text.Json.Serialization;

namespace BC.Veltrani.Galaxies;

/// <summary>The galaxy's record in its save file, under the record's own field names.</summary>
[JsonSerializable(typeof(GalaxySave))]
internal sealed partial class GalaxySaveJson : JsonSerializerContext;
