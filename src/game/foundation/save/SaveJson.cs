using System.Text.Json.Serialization;
using BC.Veltrani.Colletibles;
using BC.Veltrani.Economy;
using BC.Veltrani.Expeditions;
using BC.Veltrani.Galaxies;
using BC.Veltrani.Spanwers;
using BC.Veltrani.Store;

namespace BC.Veltrani.Save;

/// <summary>
/// The shapes of the records in the save files, under their own property names. A null where the record has no room
/// for one makes the record unreadable, so that its backup is tried rather than a part of the progress dropped.
/// </summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GalaxySave))]
[JsonSerializable(typeof(EconomySave))]
[JsonSerializable(typeof(BuildingStoreSave))]
[JsonSerializable(typeof(BuildingSpawnerSave))]
[JsonSerializable(typeof(CollectiblesInventorySave))]
[JsonSerializable(typeof(ExpeditionsManagerSave))]
internal sealed partial class SaveJson : JsonSerializerContext;
