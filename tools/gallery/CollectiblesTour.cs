namespace Veltrani.Tools;

/// <summary>The collectibles room from side to side, the catalogue's pages with new, owned and unowned cells, and a collectible's card.</summary>
internal sealed class CollectiblesTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(player => player.WriteCollectibles([.. Owned.Select(id => (id, 1))]), 0, 1);
        game.Tap("Options");
        visit.Picture("collectibles-options-badge");
        game.Tap("Collectibles");
        game.Wait(1);
        visit.Picture("collectibles-room-middle");

        // Those out of sight have not been seen yet.
        game.Tap("Catalogue");
        visit.Picture("collectibles-catalogue-new");
        game.Back();
        game.DragRoom(600);
        game.Wait(1.5);
        visit.Picture("collectibles-room-left");
        game.DragRoom(-600);
        game.DragRoom(-600);
        game.Wait(1.5);
        visit.Picture("collectibles-room-right");
        game.TapInRoom("planet-mobile");
        visit.Picture("collectibles-room-card");
        game.Tap("ExpeditionRewardCollect");

        game.Tap("Catalogue");
        visit.Picture("collectibles-catalogue-1");
        game.Tap("Next page");
        visit.Picture("collectibles-catalogue-2");
        game.Tap(TestGame.CellName(5));
        visit.Picture("collectibles-catalogue-card");
    }

    /// <summary>Some in every corner of the room, the first one among them.</summary>
    private static readonly string[] Owned =
        ["moon-cheese", "star-jar", "moon-harp", "rover-pup", "aurora-globe", "pet-cloud", "tiny-saucer", "galaxy-snail", "planet-mobile", "baby-satellite", "wind-up-robot", "ring-teapot"];
}
