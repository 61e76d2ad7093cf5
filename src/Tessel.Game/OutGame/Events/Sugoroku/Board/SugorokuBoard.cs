/*
 * Builds the board from node and character records, then runs its view frame by frame. SetUp is a
 * routine that places the nodes, joins them with pooled lines, starts the loads of floors and
 * chibis, and waits for their callbacks before it centres the view and binds the zoom. After that
 * OnFrame follows the player when asked, lets the zoom read the input, hides figures outside the
 * view and decides whether the scroll area may move. The node map, keyed by node number, serves
 * placing, lines and lookups alike, so nothing can be found on the board before SetUp has filled
 * it.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The board: squares at the server's coordinates joined by lines, the player's character and the rivals on them. The
/// view follows the player while it walks, and otherwise may be dragged and pinched within limits; at a branch the
/// player taps the way on.
/// </summary>
public sealed partial class SugorokuBoard : Component
{
    /// <summary>
    /// Share of the remaining distance the view covers at each TraceChara call; after five calls
    /// about a third is left (0.8 to the fifth power is 0.33).
    /// </summary>
    private const float TraceRate = 0.2f;
    /// <summary>
    /// Content units added above the character's node before scaling, so the view centres on the
    /// body rather than on the feet.
    /// </summary>
    private const float TraceLift = 50;
    private const float ChibiHeight = 130;
    private const string LoadErrorMessage = "すごろくの読み込みに失敗しました。\nしばらくしてからもう一度お試しください。";

    [Authored] private ScrollArea scrollRect;
    [Authored] private Node grayBg;
    [Authored] private Node lineRoot;
    [Authored] private Node nodeRoot;
    [Authored] private Node charaRoot;
    [Authored] private SugorokuChara playerChara;
    [Authored] private Node lineResource;
    [Authored] private SugorokuNode nodeResource;
    [Authored] private SugorokuRivalChara rivalCharaResource;
    [Authored] private RichText restRivalCountText;
    [Authored] private SugorokuComplete sugorokuComplete;
    [Authored] private Node tradeItemRoot;
    [Authored] private RichText tradeItemCountText;
    [Authored] private UISugorokuItemIcon tradeItemIcon;
    private readonly SugorokuPinchInOut pinchInOut = new();
    private readonly List<Node> activeLines = [];
    private Pooler? linePool;
    private List<SugorokuRivalChara> rivalCharaList = [];
    private Dictionary<int, SugorokuNode> nodeMap = [];
    private int restRivalCount;
    private bool isTraceChara;
    /// <summary>
    /// Set by the zoom on each update, false while two fingers pinch. Scrolling needs both this and
    /// isControllable.
    /// </summary>
    private bool isEnableScroll = true;
    private bool isControllable = true;
    private bool isShowBingodialog;

    public SugorokuPinchInOut PinchInOut => pinchInOut;

    public bool IsControllable => isControllable;

    public bool IsShowBingoDialog => isShowBingodialog;

    public IReadOnlyList<SugorokuRivalChara> Rivals => rivalCharaList;

    public SugorokuChara PlayerChara => playerChara;

    public int RestRivalCount => restRivalCount;

    /// <summary>A character could not be loaded, so the board cannot be played.</summary>
    public bool HasFailed { get; private set; }

    internal Node Content => scrollRect.Content;

    /// <summary>
    /// The content position that puts a point above the character in the middle of the view, kept within the
    /// board's edges: a board smaller than the view stays centred.
    /// </summary>
    public static Vector2 TracingTarget(Vector2 view, Vector2 content, Vector2 scale, Vector2 chara)
    {
        // Half of what the scaled board has beyond the view. A board 1600 wide at scale 1 in a
        // view of 1000 may shift 300 either way, so a character at X 500 asks for -500 and gets
        // -300. A board 1200 wide at scale 0.7 is only 840, the range becomes 0 and the board
        // stays in the middle.
        var rangeX = MathF.Max(0, ((content.X * scale.X) - view.X) * 0.5f);
        var rangeY = MathF.Max(0, ((scale.Y * content.Y) - view.Y) * 0.5f);
        return new(
            Math.Clamp(-(scale.X * chara.X), -rangeX, rangeX),
            Math.Clamp(-(scale.Y * (chara.Y + TraceLift)), -rangeY, rangeY));
    }

    /// <summary>
    /// Has to be run to its end before the board is used, and HasFailed read after it. On a failed
    /// load it opens the dialog and stops before the view is centred and the zoom bound.
    /// </summary>
    public IEnumerator SetUp(
        SugorokuCharaInfo playerCharaInfo, SugorokuCharaInfo[] enemyCharaInfoArray, SugorokuNodeInfo[] nodes,
        (int Width, int Height) boardSize, int restCount)
    {
        grayBg.Active = false;
        (isTraceChara, isEnableScroll, isControllable, HasFailed) = (false, true, true, false);
        Content.SizeDelta = new Vector2(boardSize.Width, boardSize.Height);
        if (linePool is null)
        {
            linePool = new Pooler(lineRoot, lineResource, 1, true, Constant.LAYER_MASK_UI);
        }
        else
        {
            // Lines of the former board go back to the pool, which SetLine then draws from again.
            linePool.Pools(activeLines);
            activeLines.Clear();
        }

        // Starts at the full number and is counted down by the callbacks, so a floor that loads
        // inside SetUp counts the same as one that comes later.
        var loadingNodes = nodes.Length;
        nodeMap = [];
        // Descending Y also decides which square draws a link: the one made later, as only then
        // are both ends in the map.
        foreach (var record in nodes.OrderByDescending(node => node.Y))
        {
            var node = nodeResource.Instantiate(nodeRoot);
            node.Node.Active = true;
            node.SetUp(record, () => loadingNodes--);
            nodeMap[record.NodeNo] = node;
            foreach (var next in record.NextNodeNos ?? [])
            {
                // When two squares name each other, the first finds no partner yet and the second
                // draws the line, so it appears once. Numbers not in the map and links of a square
                // to itself are passed over.
                if (nodeMap.TryGetValue(next, out var other) && other != node)
                {
                    SetLine(node, other);
                }
            }
        }

        var loadingCharas = enemyCharaInfoArray.Length + 1;
        // A failure counts down too; otherwise the wait below would never end.
        void Loaded(bool isLoaded)
        {
            loadingCharas--;
            HasFailed |= !isLoaded;
        }

        // An unknown node number gives null: the character then keeps its position and reports
        // EMPTY_NODE_NO.
        playerChara.SetUp(playerCharaInfo, nodeMap.GetValueOrDefault(playerCharaInfo.NodeNo), Loaded);
        rivalCharaList = new List<SugorokuRivalChara>(enemyCharaInfoArray.Length);
        foreach (var record in enemyCharaInfoArray)
        {
            var rival = NewRival();
            rivalCharaList.Add(rival);
            rival.SetUp(record, nodeMap.GetValueOrDefault(record.NodeNo), Loaded);
        }

        yield return Wait.Until(() => loadingNodes < 1 && loadingCharas < 1);
        if (HasFailed)
        {
            UIManager.I.OpenDialog(LoadErrorMessage);
            yield break;
        }

        // Facing can be set only now, because the chibis did not exist before the wait.
        foreach (var chara in rivalCharaList.Prepend<SugorokuChara>(playerChara))
        {
            if (chara.PrevNodeNo != SugorokuChara.EMPTY_NODE_NO && chara.CurrentNode is { } current &&
                nodeMap.TryGetValue(chara.PrevNodeNo, out var previous))
            {
                // Turns the figure the way it last walked, by the same test as Move: from X 200 to
                // X 80 gives true. Without a previous node on this board the facing is left alone.
                chara.ChibiChara?.SetDirection(current.Data.X < previous.Data.X);
            }
        }

        TraceCharaImmediate();
        UpdateRestRivalCount(restCount);
        // Until the first binding, the zoom's OnUpdate returns at once and leaves input alone.
        pinchInOut.SetUp(this);
    }

    public void SetControllable(bool isEnable) => isControllable = isEnable;

    public void SetCharaTraceEnable(bool isEnable) => isTraceChara = isEnable;

    public void SetIsShowBingoDialog(bool isShow) => isShowBingodialog = isShow;

    public void SetZoomMin(bool isImmediate) => pinchInOut.SetZoomMin(isImmediate);

    public void UpdateRestRivalCount(int count)
    {
        restRivalCount = count;
        restRivalCountText.SetText($"{count}人");
    }

    /// <summary>In a bingo period the trade item shows in place of the rivals' count; without one, neither
    /// shows.</summary>
    public void SetupTradeItem(bool isBingo, CommonItem? tradeItem)
    {
        // The parent is switched, not the text, so whatever surrounds the number goes with it.
        restRivalCountText.Node.Parent!.SetActiveCheck(!isBingo);
        tradeItemRoot.SetActiveCheck(isBingo && tradeItem is not null);
        if (isBingo && tradeItem is not null)
        {
            tradeItemIcon.SetShowAmountEnable(false);
            tradeItemIcon.Set(tradeItem, 40);
            // The board's own count is the bare number, unlike the grouped amounts of the event's dialogs.
            tradeItemCountText.SetText(tradeItem.Amount.ToString(Constant.CULTURE_INFO));
        }
    }

    /// <summary>
    /// Null when no square has that number.
    /// </summary>
    public SugorokuNode? NodeOf(int nodeNo) => nodeMap.GetValueOrDefault(nodeNo);

    /// <summary>A node on which neither the player nor any rival made so far stands, picked at random.</summary>
    public int GetEmptyNodeNo()
    {
        var taken = rivalCharaList.Select(rival => rival.CurrentNodeNo).Append(playerChara.CurrentNodeNo).ToHashSet();
        var free = nodeMap.Keys.Where(no => !taken.Contains(no)).ToArray();
        // With no free node the result is EMPTY_NODE_NO, which callers must check before looking
        // up a square.
        return free.Length == 0 ? SugorokuChara.EMPTY_NODE_NO : free[Chance.Range(0, free.Length)];
    }

    /// <summary>
    /// Moves an existing rival to the record's node without loading anything; SetNode also makes
    /// its former node the previous one. Null leaves the rival where it is.
    /// </summary>
    public void SetUpRival(SugorokuRivalChara rivalChara, SugorokuCharaInfo? rivalInfo)
    {
        if (rivalInfo is not null)
        {
            rivalChara.SetNode(nodeMap.GetValueOrDefault(rivalInfo.NodeNo));
        }
    }

    public void TraceChara()
    {
        var target = GetCharaTracingTargetPosition();
        var at = Content.LocalPosition;
        // With the view at 0 and the target at -300, the first call gives -60 and the next -108. Z
        // is kept.
        Content.LocalPosition = new Vector3(Vector2.Lerp(new Vector2(at.X, at.Y), target, TraceRate), at.Z);
    }

    public void TraceCharaImmediate()
    {
        var target = GetCharaTracingTargetPosition();
        Content.LocalPosition = new Vector3(target.X, target.Y, Content.LocalPosition.Z);
    }

    /// <summary>
    /// Reads the live scale, so the target stays right while a zoom is running. With the player
    /// gone it is the middle of the board.
    /// </summary>
    public Vector2 GetCharaTracingTargetPosition() => !playerChara.IsAlive()
        ? Vector2.Zero
        : TracingTarget(
            scrollRect.Node.Size, Content.Size, new Vector2(Content.LocalScale.X, Content.LocalScale.Y),
            playerChara.localPositionXY);

    internal void SetEnableScroll(bool isEnable) => isEnableScroll = isEnable;

    protected override void OnFrame()
    {
        if (isTraceChara)
        {
            TraceChara();
        }

        // Comes before the scroll flags are set, since it decides through SetEnableScroll whether
        // this frame belongs to a pinch.
        pinchInOut.OnUpdate();
        ShowCharasInView();
        scrollRect.Horizontal = scrollRect.Vertical = isControllable && isEnableScroll;
        if (!scrollRect.Horizontal)
        {
            // Ends any glide left from a drag, which would otherwise pull against the pinch or the
            // tracing.
            scrollRect.StopMovement();
        }
    }

    private void ShowCharasInView()
    {
        var view = scrollRect.Node.Rect;
        var scale = Content.LocalScale.Y;
        foreach (var chara in rivalCharaList.Prepend<SugorokuChara>(playerChara))
        {
            var at = scrollRect.Node.ToLocal(chara.Node.Position);
            // The figure's whole scaled height must fit under the top edge. With the top at 500
            // and scale 1, feet at 360 reach 490 and show, feet at 380 reach 510 and hide. The
            // other edges give a little slack: 10 below, 40 at the sides.
            chara.SetShown(at.Y + (ChibiHeight * scale) < view.YMax && at.Y > view.Y - 10
                && at.X > view.X - 40 && at.X < view.XMax + 40);
        }
    }

    /// <summary>
    /// Both nodes must have been set up, as their positions are read here. These are local to
    /// nodeRoot but applied under lineRoot, so the two roots have to coincide.
    /// </summary>
    private void SetLine(SugorokuNode from, SugorokuNode to)
    {
        var line = linePool!.Get(lineRoot);
        var (a, b) = (from.localPositionXY, to.localPositionXY);
        line.SizeDelta = new Vector2(Vector2.Distance(a, b), line.SizeDelta.Y);
        line.LocalPosition = new Vector3((a + b) / 2, 0);
        // Size, place and angle are all written anew, so a pooled line keeps nothing of its last
        // use except its thickness. From (0, 0) to (300, 400) it is 500 long, centred at (150,
        // 200) and turned by about -127 degrees, the same slope as 53.
        line.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(a.Y - b.Y, a.X - b.X)));
        activeLines.Add(line);
    }

    /// <summary>
    /// Clears callbacks and direction marks whichever value is passed, so a choice at a branch must
    /// call this first and then set up the squares on offer.
    /// </summary>
    private void SetNodesEnable(bool isEnable)
    {
        foreach (var node in nodeMap.Values)
        {
            node.SetButtonEnable(isEnable);
            node.SetOnClickCallback(null);
            node.SetActiveDirectionIndicateEffect(false);
        }
    }
}
