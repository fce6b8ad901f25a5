using System.Numerics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Tweening;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The flying-coin effect shown with every coin payment: a pool of <see cref="maxCoins"/> coins that fly from
/// <see cref="startPos"/> to <see cref="target"/> (the coin counter), each scattered sideways at the start and
/// with its own flight time, and the coin sound. Coins past the pool's idle ones are skipped; the pool never grows.
/// Positions are canvas points of the elements' centres. The flight runs on real time, so coins paid on a paused
/// screen still arrive.
/// </summary>
public class CoinAnimation : Behaviour
{
    public SceneObject? animatedCoinPrefab;
    public SceneObject? coinParent;
    public SceneObject? startPos;
    public SceneObject? target;
    public int maxCoins = 10;
    public Queue<SceneObject> coinsQueue = new();
    public float minAnimDuration = 0.5f;
    public float maxAnimDuration = 1.1f;
    public Ease easeType = Ease.InOutCubic;
    public float spread = 90f;
    public Vector3 targetPosition;

    private Dictionary<SceneObject, Action> landed = [];
    private Vector2 targetTakenAt;

    protected override void Awake()
    {
        TakeTargetPosition();
        PrepareCoins();
    }

    /// <summary>Fills the pool: <see cref="maxCoins"/> inactive copies of the coin template under <see cref="coinParent"/>.</summary>
    public void PrepareCoins()
    {
        if (animatedCoinPrefab == null) return;
        for (int i = 0; i < maxCoins; i++)
        {
            var coin = Objects.Instantiate(animatedCoinPrefab, coinParent);
            coin.SetActive(false);
            landed[coin] = () =>
            {
                coin.SetActive(false);
                coinsQueue.Enqueue(coin);
            };
            coinsQueue.Enqueue(coin);
        }
    }

    public virtual void AddCoins(int amount)
    {
        if (startPos != null) Animate(PositionOf(startPos), amount);
        var sound = SoundBase._instance;
        sound?.PlayOne(sound.coinsColl, 1f);
    }

    /// <summary>Starts up to <paramref name="amount"/> idle coins at <paramref name="collectedCoinPosition"/>, all in this frame.</summary>
    public void Animate(Vector3 collectedCoinPosition, int amount)
    {
        // The counter's place is taken once; only a changed window size (a new canvas layout) takes it again.
        if (UiScale.CanvasSize != targetTakenAt) TakeTargetPosition();
        for (int i = 0; i < amount; i++)
        {
            if (coinsQueue.Count == 0) return;
            var coin = coinsQueue.Dequeue();
            if (!coin.IsAlive()) continue;
            coin.SetActive(true);
            var start = collectedCoinPosition + new Vector3(Rng.Range(-spread, spread), 0f, 0f);
            float duration = Rng.Range(minAnimDuration, maxAnimDuration);
            var onLanded = landed[coin];
            if (coin.GetComponent<UiRect>() is { } rect)
            {
                rect.AnchoredPosition = ToAnchored(rect, start);
                Tweens.MoveAnchored(rect, ToAnchored(rect, targetPosition), duration, easeType, onLanded, unscaled: true);
            }
            else
            {
                coin.Position = start;
                Tweens.Move(coin, targetPosition, duration, easeType, onLanded, unscaled: true);
            }
        }
    }

    private void TakeTargetPosition()
    {
        targetTakenAt = UiScale.CanvasSize;
        if (target != null) targetPosition = PositionOf(target);
    }

    /// <summary>A UI element's centre on the canvas (z 0), or an object's world position.</summary>
    public static Vector3 PositionOf(SceneObject o) =>
        o.GetComponent<UiRect>() is { } r ? new Vector3(r.Bounds.Center, 0f) : o.Position;

    /// <summary>The anchored position that puts a coin's centre on a canvas point (coins anchor at their parent's top left, pivot in the middle).</summary>
    private static Vector2 ToAnchored(UiRect coin, Vector3 canvasPoint)
    {
        var parent = coin.ParentRect();
        var origin = parent == null ? Vector2.Zero : parent.Bounds.Min;
        var scale = coin.ParentScale;
        return (new Vector2(canvasPoint.X, canvasPoint.Y) - origin) / new Vector2(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y);
    }

    /// <summary>
    /// A coin effect on a canvas of its own above the screen's panels: coins fly from <paramref name="start"/>'s
    /// centre to <paramref name="counter"/>'s. Give the result to the screen's controller (its <c>coisAnim</c>).
    /// </summary>
    public static CoinAnimation Create(SceneObject start, SceneObject counter, int maxCoins = 10, int sortingOrder = 60)
    {
        var canvas = Ui.Canvas("CoinCanvas", sortingOrder);
        var layer = canvas.Owner;
        var coin = Ui.Image(layer, "AnimatedCoin", UiColor.FromBytes(0xFF, 0xC1, 0x33));
        coin.Rect.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), new Vector2(40f, 40f), Vector2.Zero);
        coin.Shape = UiShape.Ellipse;
        coin.RaycastTarget = false;
        coin.Outline = new UiOutline(UiColor.FromBytes(0x9A, 0x6A, 0x00), 3f);
        coin.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 3f));
        Ui.Text(coin.Owner, "Sign", "$", 24f, UiAlign.Center, UiColor.FromBytes(0x9A, 0x6A, 0x00)).Bold = true;
        coin.Owner.SetActive(false);

        var anim = layer.AddComponent<CoinAnimation>();
        anim.animatedCoinPrefab = coin.Owner;
        anim.coinParent = layer;
        anim.startPos = start;
        anim.target = counter;
        anim.maxCoins = maxCoins;
        return anim;
    }
}
