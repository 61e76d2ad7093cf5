/*
 * Loads two chibis, stands them before the stage's camera with a label each, and hands them to
 * PairTalkManager, which speaks the lines. PlayPairTalk starts both loads, and the callback that
 * brings m_loadedSDCount to two starts the talk and WaitForEnd, which polls until the talk is
 * finished. A talk that is too short, a failed load and a finished talk all lead to End, where
 * isEnded lets only the first call destroy the chibis and report back.
 */
namespace Tessel.Chibi;

/// <summary>
/// Replays a lesson's pair talk on a stage of its own. An instance plays one talk; the caller hides its own screen
/// meanwhile and destroys this node afterwards.
/// </summary>
public sealed partial class RoomPairTalkManager : Component
{
    public const int MAX_CHARA_NUM = 2;

    [Authored] private CharaTrack m_chara_track_template;
    [Authored] private Node m_track_root;
    [Authored] private Camera m_woldCamera;
    [Authored] private Canvas m_worldCanvas;
    [Authored] private PairTalkManager m_pairTalkManager;
    [Authored] private Image background;
    [Authored] private List<Node> shadows = [];
    private readonly RoomPairTalkChara?[] m_CharaList = new RoomPairTalkChara?[MAX_CHARA_NUM];
    private readonly int[] m_charaIDs = new int[MAX_CHARA_NUM];
    private readonly CharaTrack?[] m_charaTracks = new CharaTrack?[MAX_CHARA_NUM];
    private int m_loadedSDCount;
    private LessonTalk m_talk;
    private Action? m_onCompletePairTalk;
    private bool isEnded;

    /// <summary>
    /// The speakers are those of the first two lines. <paramref name="onComplete"/> is called exactly once, also when
    /// the talk cannot be played.
    /// </summary>
    public void PlayPairTalk(LessonTalk talk, Action? onComplete)
    {
        (m_loadedSDCount, m_talk, m_onCompletePairTalk, isEnded) = (0, talk, onComplete, false);
        m_worldCanvas.Camera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI);
        m_woldCamera.Node.LocalEulerAngles = PairTalkManager.WORLD_CAMERA_ROTATE;
        // The pattern also fails for null, so a talk with no lines, or just one, ends at once.
        if (talk.Serifs is not { Length: >= MAX_CHARA_NUM })
        {
            End();
            return;
        }

        AssetBundleLoader.I.Load<Sprite>(
            BackgroundPath, picture => (background.Sprite, background.Enabled) = (picture, picture is not null));
        for (var slot = 0; slot < MAX_CHARA_NUM; slot++)
        {
            LoadSDModel(slot, talk.Serifs[slot].CharaId);
        }
    }

    private void LoadSDModel(int slot, int charaID) =>
        RoomPairTalkChara.CreateOnLoaded(Utility.GetDefaultCardIDByCharaID(charaID), (_, chara) =>
        {
            // A load can answer after the other has failed and ended the talk, or after this node
            // was destroyed. Such a late chibi is not yet in m_CharaList, where End would find it,
            // so it is destroyed here; End then returns without a second callback.
            if (chara is null || isEnded || !this.IsAlive())
            {
                chara?.Destroy();
                End();
                return;
            }

            (m_charaIDs[slot], m_CharaList[slot]) = (charaID, chara);
            PutOnStage(chara.sdChara!, slot);
            SetupChibiTracker(chara, isRightChara: slot == 1);
            // PlayTalk finds a speaker by its label's CharaId, and the talk stops at the first
            // line whose speaker it cannot find.
            chara.GetTracker()?.SetCharaId(m_charaIDs[slot]);
            if (++m_loadedSDCount == MAX_CHARA_NUM)
            {
                m_pairTalkManager.PlayPairTalk([.. m_CharaList.OfType<IPairTalkable>()], m_talk);
                StartRoutine(WaitForEnd());
            }
        });

    private void PutOnStage(ChibiChara chibi, int slot)
    {
        chibi.Node.SetParent(Node);
        chibi.BillBoard.Set(m_woldCamera.Node, isLookAt: true);
        // Slot 0 stands at x = -0.1 and slot 1 at 0.2 - 0.1 = 0.1, which matches the two shadows
        // in Layout.
        chibi.Node.Position = new Vector3(slot * 0.2f - 0.1f, 0, 0.09f);
        chibi.Node.LocalScale = new Vector3(1, 1, 0.5f);
        chibi.SetDirection(isLeft: slot != 0);
        chibi.SetLayer(Constant.LAYER_MASK_WORLD);
        shadows[slot].Active = true;
    }

    private void SetupChibiTracker(RoomPairTalkChara? chara, bool isRightChara)
    {
        // Labels are taken in the order the loads answer, so this index can differ from the slot;
        // the side comes from isRightChara instead.
        var free = Array.IndexOf(m_charaTracks, null);
        if (chara?.sdChara is not { } chibi || free < 0)
        {
            return;
        }

        var track = m_charaTracks[free] = m_chara_track_template.Instantiate(m_track_root);
        track.TrackSetting(chibi.Node, m_woldCamera, CharaTrack.OFFSET_CHARA_TRACK, isRightChara);
        track.HideCharaInfo(immediately: true);
        chara.SetTracker(track);
    }

    private IEnumerator WaitForEnd()
    {
        while (!m_pairTalkManager.IsFinishPairTalk())
        {
            yield return null;
        }

        End();
    }

    private void End()
    {
        if (isEnded || !this.IsAlive())
        {
            return;
        }

        // Set before the callback runs, so that a call to End from inside it returns at once.
        isEnded = true;
        Array.ForEach(m_CharaList, chara => chara?.Destroy());
        Array.Clear(m_CharaList);
        m_onCompletePairTalk?.Invoke();
    }
}
