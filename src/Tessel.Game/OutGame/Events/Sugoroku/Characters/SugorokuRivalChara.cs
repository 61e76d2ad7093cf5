using Tessel.Chibi;

namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// A rival: a silhouette, shared by all, until the player meets it and it turns into its character. Its real chibi
/// loads behind the silhouette, and a meeting waits until that load has ended either way.
/// </summary>
public sealed partial class SugorokuRivalChara : SugorokuChara
{
    public const int RIVAL_CHARA_CARD_ID = 2000000;
    private static readonly Color Shadow = new(0.2f, 0.17f, 0.36f, 1);

    [Authored] private Node silhouetteCharaRoot;
    private bool isSilhouette = true;
    private bool isActive;
    private ChibiChara? silhouetteChara;
    private CommonItem[]? rewards;
    private int charaNo;
    private bool? isRealChibiLoaded;

    public override ChibiChara? ChibiChara => isSilhouette ? silhouetteChara : chibiChara;

    public bool IsActive => isActive;

    public bool IsSilhouette => isSilhouette;

    public CommonItem[]? Rewards => rewards;

    public int CharaNo => charaNo;

    public static string GetEncounteredInfo(int charaNo) => $"{charaNo}:0:0";

    public static string GetCurrentNodeInfo(int charaNo, int nodeNo,
        int prevNodeNo) => $"{charaNo}:{nodeNo}:{prevNodeNo}";

    public void Init()
    {
        silhouetteCharaRoot.Active = true;
        chibiCharaRoot.Active = false;
        (prevNodeNo, currentNode, charaNo, isSilhouette, isActive, rewards) = (0, null, 0, true, true, null);
    }

    /// <summary>A fresh rival; the callback comes with its silhouette, while its own chibi goes on loading.</summary>
    public override void SetUp(SugorokuCharaInfo data, SugorokuNode? initialNode, Action<bool>? onLoadAction)
    {
        Init();
        (rewards, charaNo) = (data.Rewards, data.CharaNo);
        LoadReal(data, initialNode, null);
        SetUpSilhouetteChara(onLoadAction);
    }

    /// <summary>A rival that left, taken for a new one; the callback comes with the new character's chibi.</summary>
    public void SetUpReuse(SugorokuCharaInfo data, SugorokuNode? initialNode, Action<bool>? onLoadAction)
    {
        Init();
        (rewards, charaNo) = (data.Rewards, data.CharaNo);
        if (chibiChara.IsAlive())
        {
            chibiChara!.Node.Destroy();
        }

        chibiChara = null;
        LoadReal(data, initialNode, onLoadAction);
        silhouetteChara?.Node.SetActiveCheck(true);
    }

    public void SetUpSilhouetteChara(Action<bool>? onLoadAction)
    {
        if (silhouetteChara.IsAlive())
        {
            onLoadAction?.Invoke(true);
            return;
        }

        var param = new ChibiCharaLoader.Param(ChibiCharaLoader.MODEL_PATH_ROOT + "sd_" + RIVAL_CHARA_CARD_ID);
        Load(param, silhouetteCharaRoot, chibi =>
        {
            Darken(chibi);
            silhouetteChara = chibi;
        }, onLoadAction);
    }

    public void Enter(Action? callback)
    {
        Node.Active = true;
        StartRoutine(PlayCharaMotion(ANIMATION_STATE_ENTER, ANIMATION_STATE_WAIT, callback));
    }

    public void Exit() => StartRoutine(PlayCharaMotion(ANIMATION_STATE_EXIT, ANIMATION_STATE_NONE, () =>
    {
        (isActive, charaId) = (false, 0);
        Node.Active = false;
    }));

    /// <summary>
    /// The silhouette turns into the character. Without a real chibi, once its load has ended in failure, the rival
    /// stays a silhouette.
    /// </summary>
    public IEnumerator ChangeSilhouette(bool isLeft)
    {
        yield return Wait.Until(() => isRealChibiLoaded is not null);
        if (isRealChibiLoaded != true || !chibiChara.IsAlive() || !silhouetteChara.IsAlive())
        {
            yield break;
        }

        var (real, shadow) = (chibiChara!, silhouetteChara!);
        real.SetDirection(isLeft);
        shadow.SetDirection(isLeft);
        real.Node.LocalScale = Vector3.Zero;
        chibiCharaRoot.Active = true;
        real.Animation.Play(ANIMATION_STATE_CHANGE_1, true);
        shadow.Animation.Play(ANIMATION_STATE_CHANGE_1, true);
        yield return Wait.Until(() => !shadow.IsAlive() || shadow.Animation.IsState(ANIMATION_STATE_CHANGE_2, 0));
        real.Node.LocalScale = shadow.Node.LocalScale;
        real.Node.LocalPosition = shadow.Node.LocalPosition;
        isSilhouette = false;

        // A hidden figure's motions stand still, so the silhouette plays its change out before it goes.
        yield return Wait.Until(() => !shadow.IsAlive() || shadow.Animation.IsState(ANIMATION_STATE_NONE, 0));
        silhouetteCharaRoot.Active = false;
    }

    public string GetEncounteredInfo() => GetEncounteredInfo(charaNo);

    public string GetCurrentNodeInfo() => GetCurrentNodeInfo(charaNo, CurrentNodeNo, prevNodeNo);

    /// <summary>The shared figure is drawn in one dark colour, so that the rival cannot be told apart.</summary>
    private static void Darken(ChibiChara chibi)
    {
        var materials = chibi.GetMaterials();
        foreach (var material in new[] { materials.Material0, materials.Material1, materials.Material2 })
        {
            material?.Color = Shadow;
        }

        chibi.ReplaceMaterial(materials);
    }

    private void LoadReal(SugorokuCharaInfo data, SugorokuNode? initialNode, Action<bool>? onLoadAction)
    {
        isRealChibiLoaded = null;
        base.SetUp(data, initialNode, isLoaded =>
        {
            isRealChibiLoaded = isLoaded;
            onLoadAction?.Invoke(isLoaded);
        });
    }
}
