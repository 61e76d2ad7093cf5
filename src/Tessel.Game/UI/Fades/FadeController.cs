/*
 * Takes orders to cover or uncover the screen and hands them to the fade control of their type.
 * Out and In go through Order, which either queues the request or joins it to a running one;
 * OnFrame then starts at most one queued request per frame. The running request of each type is
 * kept in currentRequests until its control calls back, and that frees the type for the next one.
 */
namespace Tessel.UI;

/// <summary>The queue of screen fades. Fades of one type take turns; different types may run side by side.</summary>
public sealed partial class FadeController : Component
{
    private readonly Queue<Request> queue = new();
    private readonly Request?[] currentRequests = new Request?[(int)Type.Max];
    [Authored] private Component?[] fadeControls;
    private Mode lastStarted;

    public delegate void OnComplete();

    /// <summary>
    /// The values index both currentRequests and fadeControls, and Max is the size of the former. A
    /// new type goes before Max and needs its entry in Layout at the same position.
    /// </summary>
    public enum Type
    {
        Normal,
        SheepLoop,
        Advice,
        Max,
    }

    /// <summary>
    /// In comes first and is thus the default of lastStarted, so IsFadeOut is false until a cover
    /// has started.
    /// </summary>
    public enum Mode
    {
        In,
        Out,
    }

    /// <summary>Covers the screen.</summary>
    public void Out(Request request) => Order(request, Mode.Out);

    /// <summary>Uncovers the screen.</summary>
    public void In(Request request) => Order(request, Mode.In);

    public void Out(float duration, OnComplete? onFadeOut = null) =>
        Out(Request.Create(Type.Normal, duration, onFadeOut));

    public void In(float duration, OnComplete? onFadeIn = null) => In(Request.Create(Type.Normal, duration, onFadeIn));

    public bool IsBusy() => queue.Count > 0 || Array.Exists(currentRequests, request => request is not null);

    /// <summary>Whether the last fade that started was a covering one.</summary>
    public bool IsFadeOut() => lastStarted == Mode.Out;

    /// <summary>
    /// Lets dialogs show over the covers, for a caller that asks questions while the screen is covered.
    /// </summary>
    public void SetBehindDialogs(bool isBehind)
    {
        // Both covers drop by the same amount and keep their distance: the normal one lands at -1,
        // whatever SystemOrder.Fade is. With false the shift is 0, which restores the usual
        // orders.
        var shift = isBehind ? SystemOrder.Fade + 1 : 0;
        GetFadeObj(Type.Normal)?.Require<Canvas>().SortingOrder = SystemOrder.Fade - shift;
        GetFadeObj(Type.Advice)?.Require<Canvas>().SortingOrder = SystemOrder.AdviceFade - shift;
    }

    public Node? GetFadeObj(Type type) => fadeControls[(int)type]?.Node;

    public IFadeControl? GetFadeControl(Type type) => fadeControls[(int)type] as IFadeControl;

    public Request? GetCurrentRequest(Type type) => currentRequests[(int)type];

    public void SetCurrentRequest(Type type, Request? request) => currentRequests[(int)type] = request;

    protected override void OnFrame()
    {
        // Only the head of the queue is looked at. While its type is busy, the requests behind it
        // wait too, even those of another type, so the order of starting is the order of asking.
        if (!queue.TryPeek(out var request) || GetCurrentRequest(request.type) is not null)
        {
            return;
        }

        queue.Dequeue();
        // The request has already left the queue, so a type without a control throws once and does
        // not block those after it.
        var control = GetFadeControl(request.type) ?? throw new NotSupportedException($"No fade is a {request.type}.");
        lastStarted = request.mode;
        SetCurrentRequest(request.type, request);
        Action<Request, Action> start = request.mode == Mode.Out ? control.Out : control.In;
        start(request, () =>
        {
            // Freed before the callbacks run, so that a fade ordered from one of them is queued as
            // new and not joined to this finished one.
            SetCurrentRequest(request.type, null);
            request.onComplete?.Invoke();
        });
    }

    private void Order(Request request, Mode mode)
    {
        request.mode = mode;
        // A second request for what is already running is not queued; its callback is added to the
        // running one, whose length and colour stand. The same request object ordered again is
        // queued instead, since joining would add its callback to itself.
        if (GetCurrentRequest(request.type) is { } running && running != request && running.mode == mode)
        {
            running.onComplete += request.onComplete;
        }
        else
        {
            queue.Enqueue(request);
        }
    }

    /// <summary>One order to fade.</summary>
    public sealed class Request
    {
        private const int LastCharaId = 19;

        public Type type;
        public Mode mode;
        public Color color;
        public float length;
        public OnComplete? onComplete;

        /// <summary>For the advice pages, the id of the first character to show.</summary>
        public string assetPath = "";
        public bool canTouch;

        public static Request Create(Type type, float length, OnComplete? onComplete) =>
            CreateColor(type, length, Color.Black, onComplete);

        public static Request CreateColor(Type type, float length, Color color, OnComplete? onComplete) =>
            new() { type = type, length = length, color = color, onComplete = onComplete };

        /// <param name="startCharaId">0 picks one at random.</param>
        public static Request CreateAdvice(OnComplete? onComplete, int startCharaId = 0) => new()
        {
            type = Type.Advice,
            onComplete = onComplete,
            canTouch = true,
            assetPath = (startCharaId == 0 ? Chance.Range(1, LastCharaId + 1) : startCharaId).ToString(),
        };
    }
}
