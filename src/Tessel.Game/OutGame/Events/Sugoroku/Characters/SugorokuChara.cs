using Tessel.Chibi;

namespace Tessel.OutGame.Sugoroku;

/// <summary>A character on the board: its chibi, the node it stands on and the one it came from, its walk and
/// motions.</summary>
public partial class SugorokuChara : Component
{
    public const string ANIMATION_STATE_WAIT = "wait";
    public const string ANIMATION_STATE_WALK = "walk";
    public const string ANIMATION_STATE_CHANGE_1 = "change_1";
    public const string ANIMATION_STATE_CHANGE_2 = "change_2";
    public const string ANIMATION_STATE_HIGHTOUCH = "hightouch";
    public const string ANIMATION_STATE_HIGHTOUCH_LOOP = "hightouch_loop";
    public const string ANIMATION_STATE_SURPRISED = "surprised";
    public const string ANIMATION_STATE_SURPRISED_NO_SE = "surprised_no_se";
    public const string ANIMATION_STATE_HAPPY = "happy";
    public const string ANIMATION_STATE_ENTER = "enter";
    public const string ANIMATION_STATE_EXIT = "exit";
    public const string ANIMATION_STATE_NONE = "none";
    public const int EMPTY_NODE_NO = 0;

    /// <summary>How large a chibi stands on the board.</summary>
    public const float ChibiScale = 760;

    [Authored] protected Node chibiCharaRoot;
    protected ChibiChara? chibiChara;
    protected SugorokuNode? currentNode;
    protected int prevNodeNo;
    protected int charaId;
    private float defaultPositionZ;
    private bool shown = true;

    public virtual ChibiChara? ChibiChara => chibiChara;

    public SugorokuNode? CurrentNode => currentNode;

    public int CurrentNodeNo => currentNode?.Data.NodeNo ?? EMPTY_NODE_NO;

    public int PrevNodeNo => prevNodeNo;

    public int CharaId => charaId;

    public Vector2 localPositionXY => new(Node.LocalPosition.X, Node.LocalPosition.Y);

    /// <summary>Places a loaded chibi under a root as the board shows it: facing the camera, over the squares and
    /// under the board's counters, the shell and its dialogs.</summary>
    public static void Place(ChibiChara chibi, Node root)
    {
        chibi.Node.SetParent(root, keepWorld: false);
        chibi.SetLayer(Constant.LAYER_MASK_UI);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        chibi.Sorting.SortingOrder = SugorokuOrder.Chara;
        chibi.Node.LocalPosition = Vector3.Zero;
        chibi.Node.LocalScale = new Vector3(ChibiScale);
        chibi.Node.LocalRotation = Euler.ToRotation(0, 180, 0);
    }

    /// <summary>Loads the card's chibi and stands on the node at once; the callback says whether the model
    /// came.</summary>
    public virtual void SetUp(SugorokuCharaInfo data, SugorokuNode? initialNode, Action<bool>? onLoadAction)
    {
        LoadChibi(data, onLoadAction);
        SetNode(initialNode);
        (prevNodeNo, charaId) = (data.PrevNodeNo, data.CharaId);
    }

    public void SetNode(SugorokuNode? node)
    {
        prevNodeNo = currentNode?.Data.NodeNo ?? EMPTY_NODE_NO;
        currentNode = node;
        if (node is not null)
        {
            var at = node.localPositionXY;
            Node.LocalPosition = new Vector3(at.X, at.Y, defaultPositionZ + (0.01f * at.Y));
        }
    }

    public IEnumerator Move(Vector3 moveTo, float duration, bool isIdleOnMoveEnd, Action? onMoveComplete)
    {
        ChibiChara?.SetDirection(moveTo.X < Node.LocalPosition.X);
        yield return null;
        if (ChibiChara is { } chibi && !chibi.Animation.IsState(ANIMATION_STATE_WALK, 0))
        {
            chibi.Animation.Play(ANIMATION_STATE_WALK, true);
        }

        yield return Node.MoveLocalTo(moveTo with { Z = Node.LocalPosition.Z }, duration);
        if (isIdleOnMoveEnd)
        {
            PlayIdleMotion();
        }

        onMoveComplete?.Invoke();
    }

    public IEnumerator PlayCharaMotion(string playState, string endState, Action? callback)
    {
        if (ChibiChara is not { } chibi)
        {
            callback?.Invoke();
            yield break;
        }

        chibi.Animation.Play(playState, true);
        yield return null;
        yield return Wait.Until(() => !chibi.IsAlive() || chibi.Animation.IsState(endState, 0));
        callback?.Invoke();
    }

    public void PlayIdleMotion() => ChibiChara?.Animation.Play(ANIMATION_STATE_WAIT, true);

    /// <summary>
    /// Shows or hides the figure without stopping its motions: a figure outside the board's window would otherwise be
    /// drawn over the header, since it is no part of the canvas that clips the board.
    /// </summary>
    public void SetShown(bool isShown)
    {
        if (isShown == shown)
        {
            return;
        }

        shown = isShown;
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = isShown;
        }
    }

    protected override void OnCreated() => defaultPositionZ = Node.LocalPosition.Z;

    protected void LoadChibi(SugorokuCharaInfo data, Action<bool>? onLoadAction) => Load(
        new ChibiCharaLoader.Param(data.CardId, data.ImageType), chibiCharaRoot, chibi => chibiChara = chibi,
        onLoadAction);

    /// <summary>Loads a chibi with the board's motions and stands it under a root, unless the board has gone.</summary>
    protected void Load(
        ChibiCharaLoader.Param param, Node root, Action<ChibiChara> onPlaced, Action<bool>? onLoadAction)
    {
        param.animCtrlPathList = [ResourcePath.GetSugorokuAnimationPath()];
        param.onLoaded = (chibi, _) =>
        {
            if (!this.IsAlive())
            {
                chibi.Node.Destroy();
                onLoadAction?.Invoke(false);
                return;
            }

            Place(chibi, root);
            onPlaced(chibi);
            chibi.Animation.Play(ANIMATION_STATE_WAIT, true);
            onLoadAction?.Invoke(true);
        };
        param.onError = () => onLoadAction?.Invoke(false);
        ChibiCharaLoader.Load(param);
    }
}
