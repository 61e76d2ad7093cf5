namespace Tessel.OutGame.Voting.Effects;

/// <summary>
/// Hearts that rise from below the screen, hang a moment and fly into the team's total. Its completion comes when the
/// first heart, which sets off without delay, arrives.
/// </summary>
public sealed class VoteHeartEffect : Component
{
    public const int HeartCount = 20;
    public const float RiseSeconds = 0.5f;
    public const float HangSeconds = 0.3f;
    public const float MaxDelay = 0.3f;

    /// <summary>World units that a heart flies in a second on its way to the total; the screen is 10 high.</summary>
    public const float FlightSpeed = 20;

    [Authored] private VoteHeart heartResource;

    public static Node Layout(out VoteHeartEffect effect)
    {
        var built = effect = new VoteHeartEffect();
        return Ui.Group("Hearts").Fill().NoHits().With(built).Children(
            VoteHeart.Layout(out built.heartResource));
    }

    private readonly Stack<VoteHeart> heartPool = [];

    public void Init()
    {
        for (var i = heartPool.Count; i < HeartCount; i++)
        {
            heartPool.Push(Make());
        }

        heartResource.Node.Active = false;
    }

    /// <param name="rate">Not used: every vote sends as many hearts.</param>
    public void Show(float rate, Node target, Action? onComplete)
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.SESSION_SUKI_APPEAR_LARGE, 1, false, isIgnoreError: true);
        var size = Node.Rect.Size;
        for (var i = 0; i < HeartCount; i++)
        {
            var delay = i == 0 ? 0 : Chance.Range(0f, MaxDelay);
            var x = Chance.Range(-size.X / 3, size.X / 3);
            var y = Chance.Range(-size.Y / 3.5f, size.Y / 3.5f);
            var heart = heartPool.Count > 0 ? heartPool.Pop() : Make();
            heart.Node.Active = true;
            heart.Node.AnchoredPosition = new Vector2(x, y + 20 - size.Y);
            heart.Set();
            var first = i == 0;
            heart.Node.MoveAnchoredYTo(y + 20, RiseSeconds).Eased(Easing.OutBack).Delayed(delay).OwnedBy(heart)
                .WhenDone(() => Fly(heart, target, first ? onComplete : null));
        }
    }

    private void Fly(VoteHeart heart, Node target, Action? onArrived)
    {
        if (!heart.IsAlive() || !target.IsAlive())
        {
            return;
        }

        heart.Node.ScaleTo(0.3f, RiseSeconds).Delayed(HangSeconds).OwnedBy(heart);
        var from = heart.Node.Position;
        var to = target.Position;
        var r = Chance.Value;
        Vector3[] path = [from, new(float.Lerp(from.X, to.X, r), float.Lerp(to.Y, from.Y, r), to.Z), to];
        var seconds = Vector3.Distance(from, to) / FlightSpeed;
        heart.Node.MoveAlong(path, seconds, curved: true).Eased(Easing.InCubic).Delayed(HangSeconds).OwnedBy(heart)
            .WhenDone(() =>
            {
                heart.Node.Active = false;
                heartPool.Push(heart);
                onArrived?.Invoke();
            });
    }

    private VoteHeart Make()
    {
        var heart = heartResource.Node.Instantiate(Node).Require<VoteHeart>();
        heart.Node.Active = false;
        heart.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        return heart;
    }
}
