using BC.Veltrani.Colletibles;
using Veltrani.Scenes;

namespace Veltrani.Tools;

// The collectibles, their room and their catalogue.
internal sealed partial class TestGame
{
    /// <summary>In the room, between its controls: where a finger takes the room and no collectible stands.</summary>
    public static readonly Vector2 RoomFloor = new(View.Width / 2, 330);

    public CollectiblesController Collectibles => Find<CollectiblesController>();
    public CollectiblesRoomViewModel Room => Find<CollectiblesRoomViewModel>();
    public ViewCollectibles Catalogue => Find<ViewCollectibles>();

    /// <summary>The room's offset from its middle, in world units; positive when the room has moved right.</summary>
    public float RoomOffset => Room.SceneObject.LocalPosition.X;

    /// <summary>Writes the collectibles' record: ids with their amounts, in that order.</summary>
    public void WriteCollectibles(params (string Id, int Amount)[] owned) =>
        WriteFile("CollectiblesSave.json", new { main = new { Inventory = owned.Select(item => new { item.Id, item.Amount }) } });

    public void OpenRoom()
    {
        Tap("Options");
        Tap("Collectibles");
    }

    /// <summary>Drags the room by so many pixels of the view (left when negative), then lets it glide and settle.</summary>
    public void DragRoom(float pixels, int frames = 8)
    {
        Host.Drag(RoomFloor, RoomFloor + new Vector2(pixels, 0), frames);
        Wait(0.5);
    }

    /// <summary>The room object of that collectible, while it stands in the room.</summary>
    public SceneObject? RoomObject(string id) =>
        Scene.FindAll<CollectibleRoomItem>().Find(item => item.ItemId == id)?.SceneObject;

    /// <summary>Taps a collectible in the room where it stands.</summary>
    public void TapInRoom(string id)
    {
        var item = RoomObject(id) ?? throw new InvalidOperationException($"{id} does not stand in the room.");
        Host.Tap(Camera.Main.WorldToScreen(item.Require<CircleCollider>().SceneObject.ToWorld(item.Require<CircleCollider>().Offset)));
        Settle();
    }

    public static string CellName(int index) => $"Collectible cell {index}";

    public static string DetailScreen => RewardVisualizerScreen.ScreenName;
}
