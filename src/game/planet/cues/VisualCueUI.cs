/*
 * Turns a grant into at most ten coins that fly from a world position to the counter of their
 * currency. ShowCueFrom starts one ShowCue routine for each coin, which takes an icon from the
 * pool of its currency, moves it frame by frame, raises the arrival event and hands the icon back
 * once its trail has faded. The routines share the two pools and the lists of created icons, from
 * which OnDisabled refills the pools.
 */
using BC.Veltrani.Utilities;

namespace Fennick.CurrencyCue;

/// <summary>Flies pooled coin icons to the counters.</summary>
public sealed class VisualCueUI : Component
{
    /// <summary>
    /// Also caps the sounds that AddCurrencyMediator schedules, so that coins and sounds stay equal
    /// in number.
    /// </summary>
    public const int MostIcons = 10;

    private const float SecondsBetweenIcons = 0.05f;

    // A landed icon stays, unseen, until its trail has faded.
    private const float LingerSeconds = 0.6f;

    internal float duration = 0.8f;
    public required Template premiumCurrencyTemplate;
    public required Template softCurrencyTemplate;
    public required SceneObject premiumCurrencyPosition;
    public required SceneObject softCurrencyPosition;
    /// <summary>A canvas of its own, whose children the coins are.</summary>
    public required SceneObject cueParent;
    internal Curve speedCurve = Ease.Linear;
    internal EventConnector softCurrencyAddedEvent = Run.Shared<CurrencyArrivals>().Soft;
    internal EventConnector hardCurrencyAddedEvent = Run.Shared<CurrencyArrivals>().Hard;
    internal float dispersion = 20;

    private readonly Stack<SceneObject> softPool = [];
    private readonly Stack<SceneObject> hardPool = [];
    private readonly List<SceneObject> _createdSoft = [];
    private readonly List<SceneObject> _createdHard = [];

    public void ShowCueFrom(int quantity, Vector2 origin, CurrencyType currencyType)
    {
        // A quantity of 3 starts coins after 0, 0.05 and 0.1 seconds; 0 or less starts none.
        for (var i = 0; i < Math.Min(quantity, MostIcons); i++)
            StartRoutine(ShowCue(origin, SecondsBetweenIcons * i, currencyType));
    }

    public SceneObject GetCue(CurrencyType currencyType)
    {
        var isHard = currencyType == CurrencyType.Hard;
        if (!PoolOf(currencyType).TryPop(out var icon))
        {
            icon = (isHard ? premiumCurrencyTemplate : softCurrencyTemplate).Instantiate(cueParent);
            (isHard ? _createdHard : _createdSoft).Add(icon);
        }

        icon.SetParent(cueParent);
        return icon;
    }

    /// <summary>
    /// The type must be the one the icon was taken with, or it ends in the other currency's pool.
    /// </summary>
    public void RecycleCue(SceneObject icon, CurrencyType currencyType)
    {
        icon.IsActive = false;
        PoolOf(currencyType).Push(icon);
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        // A stopped flight never reaches its own recycling. Emptying the pools before returning
        // every created icon puts each one back exactly once, whether it was idle or flying.
        softPool.Clear();
        hardPool.Clear();
        _createdSoft.ForEach(icon => RecycleCue(icon, CurrencyType.Soft));
        _createdHard.ForEach(icon => RecycleCue(icon, CurrencyType.Hard));
    }

    private static void ShowImages(SceneObject icon, bool isShown)
    {
        foreach (var image in icon.GetAllInChildren<Image>())
            image.Enabled = isShown;
    }

    private Stack<SceneObject> PoolOf(CurrencyType currencyType) => currencyType == CurrencyType.Hard ? hardPool : softPool;

    private IEnumerable<Wait> ShowCue(Vector2 origin, float delay, CurrencyType currencyType)
    {
        // The flight is in the canvas's own space, so that a moving camera leaves no coin behind.
        var start = cueParent.WorldToCanvasPosition(origin, Camera.Main);
        yield return Wait.Seconds(delay);

        var (target, arrived) = currencyType == CurrencyType.Hard
            ? (premiumCurrencyPosition, hardCurrencyAddedEvent)
            : (softCurrencyPosition, softCurrencyAddedEvent);
        var icon = GetCue(currencyType);
        icon.IsActive = true;
        start += new Vector2(LookRandom.Integer(-1, 1), LookRandom.Integer(-1, 1)) * dispersion;
        ShowImages(icon, true);

        // Time is added before the move, so the last step can hand the curve a ratio above 1. The
        // target is read anew each frame, which lets a coin follow a counter that moves.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            icon.LocalPosition = Vector2.Lerp(start, cueParent.ToLocal(target.Position), speedCurve.Evaluate(elapsed / duration));
            yield return Wait.NextFrame;
        }

        arrived.InvokeEvent();
        ShowImages(icon, false);
        yield return Wait.Seconds(LingerSeconds);
        RecycleCue(icon, currencyType);
    }
}
