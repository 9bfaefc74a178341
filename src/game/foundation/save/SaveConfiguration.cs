/*
 * Supplies the names from which SaveLoadController.Initialize builds its loaders. SaveLoader
 * appends SaveFiles.Extension, so a name here carries no extension of its own. Renaming one points
 * the loader at another file, and progress kept under the old name is no longer read.
 */
namespace BC.Veltrani.Save;

/// <summary>The base names of the six save files; the file extension is added to each.</summary>
public sealed class SaveConfiguration : SharedAsset
{
    internal string galaxySaveFilename = "GalaxySave";
    internal string economySaveFilename = "EconomySave";
    internal string buildingStoreSaveFileName = "BuildingStore";
    internal string buildingSpawnerSaveFileName = "BuildingSpawnerSave";
    internal string collectiblesSaveFileName = "CollectiblesSave";
    internal string expeditionsSaveFileName = "ExpeditionsSave";

    public string GalaxySaveName => galaxySaveFilename;
    public string EconomySaveName => economySaveFilename;
    public string BuildingStoreSaveName => buildingStoreSaveFileName;
    public string BuildingSpawnSaveName => buildingSpawnerSaveFileName;
    public string CollectiblesSaveName => collectiblesSaveFileName;
    public string ExpeditionsSaveFileName => expeditionsSaveFileName;
}
