/*
 * Plays the flight of hearts for a gain and tells the caller when to start counting. Show picks
 * the sound and the number of hearts by the share of the gauge gained, then gives each heart a
 * chain: rise, short wait, and Fly to the target. On arrival a heart goes back to the pool that
 * Take draws from, and heart 0 alone calls onComplete.
 */
namespace Tessel.SessionPlay;

/// <summary>
/// The hearts of a hit: they rise from below into the middle of the screen and fly into the gauge. The count of the
/// gauge begins when the first of them arrives; the more of the gauge a hit fills, the more hearts.
/// </summary>
public sealed partial class UISessionHeartEffect : SessionUIAbstract
{
    private const int PoolSize = 30;

    [Authored] internal UISessionHeart heartResource;
    private Pooler? heartPool;

    /// <summary>
    /// The rate is damage over the gauge's maximum: 150 of 1000 is 0.15 and gives 10 hearts. The
    /// limits are exclusive, so exactly 0.2 still gives 10. GetAppearSe uses the same limits and
    /// must change with these.
    /// </summary>
    public static int GenerateCount(float rate) => rate > 0.2f ? 20 : rate > 0.1f ? 10 : 5;

    public static uint GetAppearSe(float rate) => rate > 0.2f ? SE_ID.SESSION_SUKI_APPEAR_LARGE
        : rate > 0.1f ? SE_ID.SESSION_SUKI_APPEAR_MIDDLE
        : SE_ID.SESSION_SUKI_APPEAR_SMALL;

    public static uint GetAddSe() => SE_ID.SESSION_CHEER_IDS[Chance.Range(0, SE_ID.SESSION_CHEER_IDS.Length)];

    public void Show(float rate, Node target, Action onComplete, UISessionEnergyGauge? gauge = null)
    {
        SessionManager.PlaySe(GetAppearSe(rate));
        var count = GenerateCount(rate);
        var size = Node.Parent?.SizeDelta ?? new Vector2(1334, 750);
        for (var i = 0; i < count; i++)
        {
            // The callbacks run after the loop has moved on, so each needs its own copy of the
            // index.
            var index = i;
            // Heart 0 starts without delay because the gauge waits for it.
            var delay = i == 0 ? 0 : Chance.Range(0, 0.3f);
            var x = Chance.Range(-size.X * 0.5f / 1.5f, size.X * 0.5f / 1.5f);
            var y = Chance.Range(-size.Y / 3.5f, size.Y / 3.5f);
            var heart = Take().Rect;
            // Starts one full height below its resting place, y + 20.
            heart.AnchoredPosition = new Vector2(x, y + 20 - size.Y);
            Tween.Chain()
                .Then(heart.MoveAnchoredYTo(y + 20, 0.5f).Eased(Easing.OutBack).Delayed(delay))
                .Wait(0.3f)
                .OwnedBy(this)
                .WhenDone(() =>
                {
                    heart.ScaleTo(0.3f, 0.5f).OwnedBy(this);
                    Fly(heart, target).OwnedBy(this).WhenDone(() =>
                    {
                        // Every third heart bursts on the gauge: 20 hearts make 7 bursts, 10 make
                        // 4 and 5 make 2.
                        if (index % 3 == 0 && gauge.IsAlive())
                        {
                            var hit = gauge.GetHitEffect();
                            Tween.After(1, () => gauge.PoolHitEffect(hit)).InRealTime().OwnedBy(gauge);
                        }

                        Give(heart);
                        if (index == 0)
                        {
                            onComplete();
                            SessionManager.PlaySe(GetAddSe());
                        }
                    });
                });
        }
    }

    protected override void OnInit(SessionScene.InitParam? param) =>
        heartPool = new Pooler(Node, heartResource.Node, PoolSize, true, Constant.LAYER_MASK_UI_SCENE_FX);

    private static Tween Fly(Node heart, Node target)
    {
        var start = heart.Position;
        var end = target.Position;
        var r = Chance.Value;
        // The bend takes r of the way in x but 1 - r in y: at r = 0.25 it is a quarter across and
        // three quarters towards the target's height. Only r = 0.5 lies on the straight line.
        var middle = new Vector3(Maths.Lerp(start.X, end.X, r), Maths.Lerp(end.Y, start.Y, r), end.Z);
        // Constant average speed of 20 units a second, so a path with ends 10 apart takes 0.5
        // seconds.
        var seconds = Vector3.Distance(start, end) / 20;
        return heart.MoveAlong([start, middle, end], seconds, curved: true).Eased(Easing.InCubic);
    }

    /// <summary>A heart at a size and shade of its own.</summary>
    private UISessionHeart Take()
    {
        // Covers a Show that comes before OnInit has made the pool.
        heartPool ??= new Pooler(Node, heartResource.Node, PoolSize, true, Constant.LAYER_MASK_UI_SCENE_FX);
        var heart = heartPool.Get<UISessionHeart>();
        heart.Set();
        return heart;
    }

    private void Give(Node heart) => heartPool?.Pool(heart);
}
