/*
 * Reads a talk's script, then starts the loads that its header names: a model for each character
 * slot, the voices and the background. Control goes from LoadAssets through Read to Setup, where a
 * load reports to Count whether it succeeds or fails. PlayScenes waits on the same two counters.
 * Execute belongs after the completion callback: before a script is read both counters are 0, so
 * nothing would hold the playback back.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

partial class LongTalkManager
{
    public const string ScriptFolder = "longtalk/";
    public const string BackgroundFolder = "story/common/bg/";

    /// <summary>
    /// "sd_100101001_comingsoon" gives 100101001; a name that leaves no number gives 0.
    /// </summary>
    public static int GetCardIdFromAssetName(string name) =>
        NumberText.TryParse(name.Replace("sd_", "").Replace("_comingsoon", ""), out int cardId) ? cardId : 0;

    public static int GetCharaIdFromCardId(int cardId)
    {
        // Ids of ten digits lose three at the end, shorter ones four, and the last two of the rest
        // are the result: 100101001 becomes 10010, then 10. An id of 0 gives 0 with either
        // divisor.
        var digits = (int)(MathF.Log10(cardId) + 1);
        return cardId / (digits > 9 ? 1000 : 10000) % 100;
    }

    /// <inheritdoc cref="LoadAssets"/>
    public void Load(string assetName, Action? onLoadComplete, Action<string>? onLoadError) =>
        LoadAssets(assetName, onLoadComplete, onLoadError);

    /// <summary>
    /// Loads a script and all that it names. Only the script is vital: the talk does without a model, a voice or a
    /// background that cannot be had.
    /// </summary>
    public void LoadAssets(string assetName, Action? onLoadComplete, Action<string>? onLoadError)
    {
        AssetBundleLoader.I.Load<TextFile>(
            ScriptFolder + assetName, Read, error => onLoadError?.Invoke($"{(int)error.ErrorCode} : {error.Message}"));

        void Read(TextFile? script)
        {
            try
            {
                m_talkData.Deserialize(script?.Text ?? "");
            }
            catch (FormatException error)
            {
                onLoadError?.Invoke(error.Message);
                return;
            }

            // The manager's node may have been destroyed while the script loaded; then neither
            // callback runs.
            if (this.IsAlive())
            {
                Setup(m_talkData.header, onLoadComplete);
            }
        }
    }

    private void Setup(LongTalkData.Header header, Action? onLoadComplete)
    {
        // The 1 stands for the background: two characters and three voices make 6. The total is
        // set before the first load starts, so that a callback that comes at once cannot reach it
        // early.
        m_loadCount = header.m_characterAssets.Length + header.m_voiceAssets.Length + 1;
        m_loadCompleteCount = 0;
        m_characters = new Chara?[header.m_characterAssets.Length];
        foreach (var (slot, asset) in header.m_characterAssets.Index())
        {
            var cardId = GetCardIdFromAssetName(asset);
            LoadSDModel(slot, cardId, header.m_characterSubDatas.ElementAtOrDefault(slot), Count);
        }

        foreach (var voice in header.m_voiceAssets)
        {
            SoundManager.I.Voice.Load(voice, _ => Count());
        }

        AssetBundleLoader.I.Load<Sprite>(
            BackgroundFolder + header.m_backGroundAsset,
            picture =>
            {
                SetBackground(picture, header.m_backGroundData.offsetY);
                Count();
            },
            _ => Count());

        void Count()
        {
            // A failed load counts too, or the talk would wait for it forever.
            if (++m_loadCompleteCount >= m_loadCount && this.IsAlive())
            {
                onLoadComplete?.Invoke();
            }
        }
    }

    private void SetBackground(Sprite? picture, float offsetY)
    {
        m_bg.Sprite = picture;
        m_bg.Enabled = picture is not null;
        var position = m_bg.Node.LocalPosition;
        // A square screen gives a pivot of 0. At 1920 by 1080 with an offset of 0.178 it is (1 -
        // 0.5625) * 0.178, about 0.078. The position is written back afterwards, so that the pivot
        // alone changes.
        m_bg.Node.Pivot = m_bg.Node.Pivot with { Y = (1 - (float)Display.Height / Display.Width) * offsetY };
        m_bg.Node.LocalPosition = position;
    }

    /// <summary>
    /// Controllers are searched in list order, so the script's own come before the emotion and
    /// common ones. After an error the slot stays null, which later code has to skip.
    /// </summary>
    private void LoadSDModel(int slot, int cardId, LongTalkData.Header.CharacterSubData? extras, Action onFinished) =>
        ChibiCharaLoader.Load(new ChibiCharaLoader.Param(cardId, (CardImageType)(extras?.imageType ?? 0))
        {
            animCtrlPathList =
            [
                .. (extras?.charaAnimators ?? []).Select(ResourcePath.GetAnimationPath),
                ResourcePath.GetEmotionAnimationPath(),
                ResourcePath.GetCommonAnimationPath(GetCharaIdFromCardId(cardId)),
            ],
            onLoaded = (chibi, _) =>
            {
                // The load cannot be cancelled and the chibi belongs to this callback, so it must
                // be destroyed here or it would stay in the scene.
                if (!this.IsAlive())
                {
                    chibi.Node.Destroy();
                    return;
                }

                PutOnStage(chibi, isLeft: slot != 0);
                m_characters[slot] = new Chara(chibi, CreateBalloon());
                onFinished();
            },
            onError = () => onFinished(),
        });

    private void PutOnStage(ChibiChara chibi, bool isLeft)
    {
        chibi.Node.SetParent(m_charaRoot);
        chibi.BillBoard.Set(m_camera.Node, isLookAt: true);
        chibi.Node.LocalScale = new Vector3(2700, 2700, 10000);
        Place(chibi, new Vector3(-0.5f, 0, 0.09f), CharacterLayerBaseZ);
        chibi.SetDirection(isLeft);
        chibi.SetLayer(Constant.LAYER_MASK_WORLD);
        ChibiShadow.PutUnder(chibi, m_shadowTemplate);
    }

    private LongTalkBalloon CreateBalloon()
    {
        // The balloon hangs beside the chibi and not under it, so the chibi's scale of 2700 does
        // not reach it.
        var balloon = m_balloonTemplate.Instantiate(m_charaRoot);
        balloon.Node.LocalPosition = -Vector3.UnitZ;
        balloon.Unshow(0);
        return balloon;
    }
}
