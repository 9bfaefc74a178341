using BC.Veltrani.Colletibles;
using BC.Veltrani.Utilities;

namespace Veltrani.Scenes;

/// <summary>
/// The collectibles room: an attic three views wide, far below the planets, with its own camera. Each collectible
/// has its place in it, standing on a shelf, hanging, wandering the floor or drifting in the air. Over it lie its
/// controls: the way out, the catalogue and a hint to drag.
/// </summary>
internal static class RoomRecipe
{
    public const string ScreenName = "CollectiblesRoomScreen";

    /// <summary>Where the room lies, out of every planet's sight and straight below them, so that the view's sides keep their x.</summary>
    private static readonly Vector2 Place = new(0, -40);

    /// <summary>Over the planets' cameras and the pull of a swipe.</summary>
    private const int CameraPriority = 20;

    /// <summary>Nearer to the viewer than the swipe surface, so that a drag in the room moves the room.</summary>
    private const float RoomDepth = 50;

    /// <summary>Nearer still, so that a tap on a collectible goes to it.</summary>
    private const float ObjectDepth = -10;

    /// <summary>Pixels of collectible art.</summary>
    private const float ArtSize = 128;

    private const int WallLayer = 9;
    private const int FirstFloaterLayer = 10;

    private static readonly Vector2 PanelSize = View.Size / View.PixelsPerUnit;

    public static Popup Build(Kit kit, CollectiblesConfig catalogue, Popup catalogueScreen)
    {
        var layout = RoomLayout.Load(catalogue);
        var width = layout.Panels.Length * PanelSize.X;
        var root = new SceneObject("Room") { Position = Place }.With(new CameraRig { Priority = CameraPriority, BlendSeconds = 0 }).Hidden();
        var target = root.AddChild("Room target");
        target.LocalDepth = RoomDepth;
        for (var i = 0; i < layout.Panels.Length; i++)
        {
            var panel = target.AddChild($"Panel {i + 1}").With(new SpriteRenderer { Sprite = Sprite.Load(layout.Panels[i]), SortingLayer = SortingLayers.Rooms, BakesTint = true });
            panel.LocalPosition = new Vector2((i + 0.5f) * PanelSize.X - width / 2, 0);
        }

        var floaters = 0;
        foreach (var place in layout.Objects)
            Furnish(target, place, catalogue, width, place.Motion == "float" ? FirstFloaterLayer + floaters++ : 0);

        var (screen, controls) = Controls(kit, catalogueScreen);
        var room = target.Add(new CollectiblesRoomViewModel
        {
            _roomWidth = width,
            _shouldMovePosition = true,
            _shouldUseOffset = true,
            _lockY = true,
            _buttonsGroup = controls,
            _tweener = target.Add(new TweenUtilities
            {
                tweens =
                [
                    new TweenSettings
                    {
                        tweenType = TweenType.Scale,
                        initialValue = new Vector2(1.06f),
                        endValue = Vector2.One,
                        tweenDuration = 0.4f,
                        tweenDurationReverse = 0.2f,
                        ease = Ease.OutQuad,
                        easeReverse = Ease.InQuad,
                    },
                ],
            }),
        });
        target.Add(new BoxCollider { Size = new Vector2(width, PanelSize.Y), IsTrigger = true });

        // The room stays in view while its controls fade out, unless it was opened again meanwhile.
        var leaving = new SceneObject("Leaving the room").Add(new Waiter());
        leaving.actionsAfterWait.Add(() => root.IsActive = UIController.Instance.IsScreenOpen(screen.Screen));
        screen.Screen.ScreenOpened.Add(() => root.IsActive = true);
        screen.Screen.ScreenClosed.Add(() =>
        {
            room.OnCloseClicked();
            leaving.Wait(0.2f);
        });
        return screen;
    }

    /// <summary>The screen over the room: it has no backdrop, so that the room takes the touches that its controls leave.</summary>
    private static (Popup Screen, CanvasGroup Controls) Controls(Kit kit, Popup catalogueScreen)
    {
        var screen = kit.Screen(ScreenName, backdrop: null);
        var title = kit.Ribbon(kit.Text("Collectibles", TextStyle.Title with { Size = 28 })).At(Anchor.Top, 0, -60);
        var close = kit.CloseButton(screen).At(Anchor.TopRight, -32, -60);
        var book = kit.Button(Palette.Violet, catalogueScreen.Open, kit.Icon("icons/collectibles", 44), kit.Text("Catalogue", TextStyle.Bright))
            .Named("Catalogue").Sized(250, Kit.ButtonHeight).At(Anchor.Bottom, 0, 70);
        var hint = kit.Row(6, kit.Glyph("left", 22), kit.Text("CollectiblesRoomHint", TextStyle.Caption with { Size = 19 }).Sized(260, 26), kit.Glyph("right", 22))
            .Sized(320, 30).At(Anchor.Bottom, 0, 28);
        hint.Require<RowLayout>().Alignment = Anchor.Center;
        var controls = kit.Group("Controls", title, close, book, hint).Stretched().With(new CanvasGroup());
        screen.SceneObject.Holding(controls);
        var popup = new Popup(screen, controls, controls, title, close.Require<Button>());
        return (popup, controls.Require<CanvasGroup>());
    }

    private static void Furnish(SceneObject room, RoomLayout.Place place, CollectiblesConfig catalogue, float width, int layer)
    {
        var data = catalogue.GetCollectable(place.Id)!;
        var size = place.Size / View.PixelsPerUnit;
        var home = new Vector2(place.X / View.PixelsPerUnit - width / 2, PanelSize.Y / 2 - place.Y / View.PixelsPerUnit);
        var pivot = place.Motion switch
        {
            "float" => new Vector2(0.5f),
            "sway" => new Vector2(0.5f, 1),
            _ => new Vector2(0.5f, 0.06f),
        };

        var item = room.AddChild(place.Id);
        item.LocalPosition = home;
        item.LocalDepth = ObjectDepth;
        var roomItem = item.Add(new CollectibleRoomItem { _itemId = place.Id, _collectiblesConfig = catalogue });
        var pose = item.AddChild("Pose");
        var art = pose.AddChild("Art").With(new SpriteRenderer { Sprite = data.Icon, SortingLayer = SortingLayers.Rooms, SortingOrder = 2, Pivot = pivot });
        art.LocalScale = new Vector2(place.Size / ArtSize);
        art.Add(new VisibilityWatcher());
        art.Add(new CollectibleItemRenderer { _collectible = roomItem });
        var middle = (new Vector2(0.5f) - pivot) * size;
        var reach = new CircleCollider { Radius = size * 0.45f, Offset = middle, IsTrigger = place.Motion != "float" };
        item.Add(reach);

        // Each its own way of being alive, out of step with the others.
        var period = 2.2f + place.X % 7 * 0.25f;
        switch (place.Motion)
        {
            case "stand":
                pose.Add(new IdleMotion { _breath = 0.025f, _period = period });
                break;
            case "sway":
                pose.Add(new IdleMotion { _sway = 7, _period = period + 1.5f });
                break;
            case "float":
                pose.Add(new IdleMotion { _bob = 0.06f, _sway = 4, _period = period });
                item.Layer = layer;
                reach.Touches = 1 << WallLayer;
                Walls(room, place, home, layer);
                item.Add(new RoomFloatingObject { _rigidBody = item.Add(new Body()), _maxSpeed = 0.35f, _minIdleTime = 0.6f, _maxIdleTime = 1.8f });
                break;
            case "wander":
                pose.Add(new IdleMotion { _bob = 0.03f, _period = 0.5f });
                var end = room.AddChild($"{place.Id} way end");
                end.LocalPosition = home with { X = place.To!.Value / View.PixelsPerUnit - width / 2 };
                var start = room.AddChild($"{place.Id} way start");
                start.LocalPosition = home;
                item.Add(new RoomSideToSideObject
                {
                    _startingPoint = start,
                    _finalPoint = end,
                    _sprite = art.Require<SpriteRenderer>(),
                    _flipHorizontally = true,
                    _maxSpeed = 0.45f,
                    _minMovementInterval = 2,
                    _maxMovementInterval = 4,
                    _minIdleTime = 1,
                    _maxIdleTime = 2.5f,
                });
                break;
        }
    }

    /// <summary>Four walls round a floater's space, which only that floater meets.</summary>
    private static void Walls(SceneObject room, RoomLayout.Place place, Vector2 home, int layer)
    {
        var area = new Vector2(place.Area![0], place.Area[1]) / View.PixelsPerUnit + new Vector2(place.Size / View.PixelsPerUnit);
        const float Thickness = 0.2f;
        (Vector2 Offset, Vector2 Size)[] walls =
        [
            (new(0, (area.Y + Thickness) / 2), new(area.X + 2 * Thickness, Thickness)),
            (new(0, -(area.Y + Thickness) / 2), new(area.X + 2 * Thickness, Thickness)),
            (new(-(area.X + Thickness) / 2, 0), new(Thickness, area.Y)),
            (new((area.X + Thickness) / 2, 0), new(Thickness, area.Y)),
        ];
        var fence = room.AddChild($"{place.Id} space");
        fence.LocalPosition = home;
        fence.Layer = WallLayer;
        foreach (var (offset, size) in walls)
            fence.Add(new BoxCollider { Size = size, Offset = offset, Touches = 1 << layer });
    }
}
