/*
 * Loads and runs the presentation of a draw. CreateOnLoaded makes the scene and PrepareLoad its
 * room; then Prepare hands the cards to the room, Initialize enters "stay", and StartAnimate lets
 * time run. OnFrame steps the timeline, whose Entered event reaches OnChangeState, and that drives
 * the room, the sounds and the events for the interface. Taps come back through the handlers
 * marked with GachaEventHandler, which change the timeline. ReleaseAsset gives up the bundles at
 * the end.
 */
using Tessel.EventSystem;

namespace Tessel.OutGame;

/// <summary>
/// The animated scene of a draw, from the bundle "gacha/gachascene". It stands in the room of the draw, and tells the
/// interface over it, by events, what its state machine is doing.
/// </summary>
public sealed partial class GachaScene : Component
{
    public const string AssetBundlePath = "gacha/gachascene";
    public const string LoadFailedMessage = "ロードに失敗しました。リトライしますか？";

    [Authored] private Canvas m_Camera;
    [Authored] private Node m_RoomRoot;
    [Authored] private Node ui;
    private readonly GachaSceneTimeline timeline = new();
    /// <summary>
    /// Holds the bundles of the scene and of its rooms until ReleaseAsset lets them go.
    /// </summary>
    private readonly List<AssetBundleLoaderBase.Holder> assetHolder = [];
    private CompleteAnimation? m_OnCompleteAnimation;
    private Rarity m_Rarity;
    private GachaRoom? m_GachaRoom;

    public delegate void CompleteAnimation();

    /// <summary>
    /// StartInteractive and EndInteractive carry a GachaSceneUI.Event that names the tap to listen
    /// for or to drop; the others carry no parameter.
    /// </summary>
    public enum Event
    {
        StartInteractive,
        EndInteractive,
        Start,
        Open,
        End,
    }

    public EventDispatcher<GachaEventHandlerAttribute> EventHandler { get; } = new();

    public string State => timeline.State;

    /// <summary>Where the interface over the scene goes, laid out as the screen is.</summary>
    public Node UIParent => ui;

    /// <param name="onGiveUp">
    /// Runs when the player declines to retry a failed load, before the return to the title.
    /// </param>
    public static void CreateOnLoaded(Node parent, Action<GachaScene?> onComplete, Action? onGiveUp = null)
    {
        AssetBundleLoader.I.Load(
            AssetBundlePath,
            holder => holder.LoadAssetAsync(AssetBundleLoader.PathToAssetName(AssetBundlePath), typeof(Node), asset =>
            {
                if (asset is not Node template)
                {
                    // No scene exists yet to own this holder, so it is released here before the
                    // player is asked.
                    holder.Release();
                    Retry();
                    return;
                }

                var scene = template.Instantiate(parent).Require<GachaScene>();
                scene.Node.Active = true;
                scene.assetHolder.Clear();
                // From here on the scene owns the holder.
                scene.assetHolder.Add(holder);
                onComplete(scene);
            }),
            _ => Retry());

        // A retry starts over with the same arguments. When the player declines, onComplete gets
        // null before onGiveUp runs, so callers must accept a null scene.
        void Retry() => AskRetry(() => CreateOnLoaded(parent, onComplete, onGiveUp), () =>
        {
            onComplete(null);
            onGiveUp?.Invoke();
        });
    }

    /// <summary>Loads the room for the number of cards drawn, one card or ten; a failed load asks to retry.</summary>
    public IEnumerator PrepareLoad(GachaButton gachaData, Action onComplete, Action? onGiveUp = null)
    {
        var bundle = RoomBundleOf(gachaData.LotCount);
        Node? template = null;
        var isFailed = false;
        AssetBundleLoader.I.Load(
            bundle,
            holder =>
            {
                // Kept before the asset is known to load, so that ReleaseAsset also covers a
                // bundle whose asset turns out to be missing.
                assetHolder.Add(holder);
                holder.LoadAssetAsync(AssetBundleLoader.PathToAssetName(bundle), typeof(Node), asset =>
                {
                    template = asset as Node;
                    isFailed = template is null;
                });
            },
            _ => isFailed = true);
        // The callbacks set one or the other, and either ends the wait.
        yield return new WaitTrue(() => template is not null || isFailed);
        if (isFailed)
        {
            // The retry is a new routine and this one ends, so a caller that waits for this
            // routine can see it finish without a room; only onComplete tells of success.
            AskRetry(() => StartRoutine(PrepareLoad(gachaData, onComplete, onGiveUp)), onGiveUp);
            yield break;
        }

        // A scene used for a further draw drops its former room first, so that two never stand in
        // m_RoomRoot.
        m_GachaRoom.IfAlive()?.Node.Destroy();
        m_GachaRoom = template!.Instantiate(m_RoomRoot).Require<GachaRoom>();
        m_GachaRoom.Node.Active = true;

        // The hall is hidden until the first impact, and a picture the size of the screen would otherwise reach the
        // device in that frame: it goes while the room waits for the tap.
        Graphics.SendAhead(m_GachaRoom.Node);
        onComplete();
    }

    /// <summary>
    /// Counts above ten share the room for ten: 1 gives "gacha/gacharoom_1", and 12 gives
    /// "gacha/gacharoom_10".
    /// </summary>
    public static string RoomBundleOf(int lotCount) => $"gacha/gacharoom_{Math.Min(lotCount, 10)}";

    public void Bind(object receiver) => EventHandler.Bind(receiver);

    /// <summary>Reports the standing state at once, so that the interface waits for the start tap.</summary>
    public void Initialize()
    {
        // Subscribed before Play, or the entry into "stay" would go unreported. Call Initialize
        // once per scene: a second call would add the handler again, and each state would be
        // handled twice.
        timeline.Entered += OnChangeState;
        timeline.Play(GachaSceneTimeline.Stay);
    }

    /// <summary>
    /// Needs the room from PrepareLoad; without one it does nothing.
    /// </summary>
    public void Prepare(List<Card> cardList) => m_GachaRoom?.Prepare(cardList);

    public void StartAnimate(Rarity rank, CompleteAnimation onCompleteAnimation)
    {
        (m_Rarity, m_OnCompleteAnimation) = (rank, onCompleteAnimation);
        // Speed is zero until now, and Step returns at once for zero, so the timeline cannot leave
        // "stay" by itself before this call. The rank has to be set before the start tap, whose
        // handler reads it.
        timeline.Speed = 1;
    }

    /// <summary>
    /// Switches the canvas of the stage, not a camera. The interface hangs from ui, outside that
    /// canvas.
    /// </summary>
    public void SetCameraEnable(bool enable) => m_Camera.Enabled = enable;

    public void ReleaseAsset()
    {
        foreach (var holder in assetHolder)
        {
            holder.Release();
        }

        // Emptied so that a second call releases nothing twice.
        assetHolder.Clear();
    }

    [GachaEventHandler(GachaSceneUI.Event.TapToStart)]
    public void OnUpdateInteractiveRate(object? param)
    {
        timeline.IsStart = true;
        // Makes the interface drop its start listener, so that later taps do not arrive as
        // TapToStart.
        EventHandler.Dispatch(Event.EndInteractive, GachaSceneUI.Event.TapToStart);
        // Read when the timeline leaves the second impact: 2 leads to "SSR", 1 to "SR", and 0, for
        // N and R, to "R".
        timeline.Rarity = m_Rarity switch { Rarity.SSR => 2, Rarity.SR => 1, _ => 0 };
    }

    /// <summary>
    /// The next Step uses the flag up: a tap 0.3 s into "start" goes on to the first impact instead
    /// of waiting out the 1.4 s. In "end" it has no effect, as no state follows.
    /// </summary>
    [GachaEventHandler(GachaSceneUI.Event.TapToSkip)]
    public void OnInputSkip(object? param) => timeline.IsSkip = true;

    [GachaEventHandler(GachaSceneUI.Event.AnimationSkip)]
    public void OnSkip(object? param)
    {
        // The jump passes over the impacts, so the room of the last one, at index 2, is shown
        // here, with its sound if it has one.
        m_GachaRoom?.SetActiveRoom(2, true);
        timeline.Play(GachaSceneTimeline.End);
        m_OnCompleteAnimation?.Invoke();
    }

    protected override void OnFrame() => timeline.Step(Clock.DeltaTime);

    private static void AskRetry(Action retry, Action? onGiveUp) =>
        UIManager.I.OpenDialog(Dialog.Type.YESNO, LoadFailedMessage, result =>
        {
            // Any answer but Yes counts as declining and leads to the title.
            if (result == Dialog.Result.Yes)
            {
                retry();
                return;
            }

            onGiveUp?.Invoke();
            AppGameScene.ReturnTitle();
        });

    private void OnChangeState(string state)
    {
        switch (state)
        {
            case GachaSceneTimeline.Stay:
                EventHandler.Dispatch(Event.StartInteractive, GachaSceneUI.Event.TapToStart);
                break;
            case GachaSceneTimeline.Start:
                // The first impact's room already stands during "start". In a fresh room,
                // PlayNextImpactAnimation(0) then finds the same room active and does not show it
                // or play its sound again.
                m_GachaRoom?.SetActiveRoom(0, true);
                m_GachaRoom?.PlayHopeEffect();
                EventHandler.Dispatch(Event.StartInteractive, GachaSceneUI.Event.TapToSkip);
                EventHandler.Dispatch(Event.Start);
                SoundManager.I.SE.PlayOnLoad(GachaSounds.Start);
                break;
            case GachaSceneTimeline.Effect1:
                m_GachaRoom?.PlayNextImpactAnimation(0);
                SoundManager.I.SE.PlayOnLoad(GachaSounds.Impact1);
                break;
            case GachaSceneTimeline.Effect2:
                m_GachaRoom?.PlayNextImpactAnimation(1);
                SoundManager.I.SE.PlayOnLoad(GachaSounds.Impact2);
                break;
            // The three states play the same third impact and differ in how long they last: 1.2,
            // 1.6 or 2.6 s. What each bed shows comes from its own card.
            case GachaSceneTimeline.Effect3_R or GachaSceneTimeline.Effect3_SR or GachaSceneTimeline.Effect3_SSR:
                m_GachaRoom?.PlayNextImpactAnimation(2);
                SoundManager.I.SE.PlayOnLoad(GachaSounds.Impact3);
                break;
            case GachaSceneTimeline.Open:
                m_GachaRoom?.PlayOpenAnimation();
                EventHandler.Dispatch(Event.Open);
                break;
            case GachaSceneTimeline.End:
                m_OnCompleteAnimation?.Invoke();
                EventHandler.Dispatch(Event.End);
                break;
        }
    }
}
