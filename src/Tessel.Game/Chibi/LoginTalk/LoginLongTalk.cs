/*
 * Init stores what to show and must run before OpenProcess, which tints the background, loads the
 * chibis, plays their crackers and then waits for a tap. Loading is done through callbacks, so the
 * coroutines poll a flag or a counter until these have answered. OpenProcess only returns after
 * the tap; removing the panel and telling the owner is left to Close.
 */
using Tessel.Chibi;

namespace Tessel;

/// <summary>The celebration before a login bonus's long talk: its logo, and chibis who pop party crackers.</summary>
public sealed partial class LoginLongTalk : Component
{
    [Authored] private LoadingImage m_logoImage;
    [Authored] private TapReciever m_tapReciever;
    [Authored] private Image m_bg;
    [Authored] private Node[] m_charaRoots;
    private Action? m_onClose;
    private bool m_isTapWaiting;
    private int m_charaID;
    /// <summary>
    /// Indexed like m_cardIds. An entry stays null when its chibi fails to load.
    /// </summary>
    private ChibiChara?[] m_sdCharas = [];
    /// <summary>
    /// Init cuts the list to the number of roots, so an index into it is valid for m_charaRoots
    /// too.
    /// </summary>
    private LongTalkLoginBonusCardIds[] m_cardIds = [];

    /// <param name="charaId">Whose colour tints the background; 0 for nobody's.</param>
    /// <param name="ids">The chibis; any more than the panel has places for are ignored.</param>
    public void Init(string assetName, int charaId, LongTalkLoginBonusCardIds[]? ids, Action? onClose)
    {
        m_logoImage.Load(ResourcePath.GetLoginBonusTitleImagePath(assetName));
        UIManager.I.HideTouchScreen();
        m_tapReciever.AddListener(OnTap);
        (m_charaID, m_cardIds, m_onClose) = (charaId, [.. (ids ?? []).Take(m_charaRoots.Length)], onClose);
    }

    /// <summary>Plays the panel, and ends with the closing tap.</summary>
    public IEnumerator OpenProcess()
    {
        yield return SetColorBg(m_charaID);
        yield return SetSDModels();
        yield return Wait.Seconds(0.5f);
        // Chibis that failed to load, or are gone by now, are passed over.
        Array.ForEach(m_sdCharas, chibi => chibi.IfAlive()?.Animation.Play("cracker_start"));
        yield return Wait.Seconds(3);
        UIManager.I.ShowTouchScreen(isShowColorText: true);
        // The tap listener is attached since Init, but OnTap ignores taps until this flag is set,
        // so the celebration can't be skipped.
        m_isTapWaiting = true;
        yield return Wait.Until(() => !m_isTapWaiting);
    }

    public void Close()
    {
        // The callback runs while the panel still exists.
        m_onClose?.Invoke();
        Node.Destroy();
    }

    private void OnTap()
    {
        if (m_isTapWaiting)
        {
            m_isTapWaiting = false;
            UIManager.I.HideTouchScreen();
        }
    }

    private IEnumerator SetColorBg(int charaId)
    {
        // Ids below 1 mean no character, and without a material there is nothing to tint; the
        // background then keeps its colour.
        if (charaId < 1 || m_bg.Material is not { } material)
        {
            yield break;
        }

        // Either callback clears this. If one answers at once, the loop below doesn't wait a
        // single frame.
        var isLoading = true;
        GlobalDataManager.I.GetCharaColor(
            charaId,
            colors =>
            {
                // The colour goes to a new material based on the current one, which itself is not
                // recoloured.
                m_bg.Material = new Material(material) { Color = colors.sheepLoopBgColor };
                isLoading = false;
            },
            onMissing: () => isLoading = false);
        while (isLoading)
        {
            yield return null;
        }
    }

    private IEnumerator SetSDModels()
    {
        m_sdCharas = new ChibiChara?[m_cardIds.Length];
        // Set to the full count before the first load, so that a callback that comes at once is
        // counted correctly. Failures count down too, or one bad card would hold up the panel for
        // good.
        var loading = m_cardIds.Length;
        foreach (var (index, card) in m_cardIds.Index())
        {
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(card.CardId, card.ImageType)
            {
                animCtrlPathList = [ResourcePath.GetAnimationPath("ac_loginbonus")],
                onLoaded = (chibi, _) =>
                {
                    loading--;
                    PutOnStage(chibi, index);
                },
                onError = () => loading--,
            });
        }

        while (loading > 0)
        {
            yield return null;
        }
    }

    private void PutOnStage(ChibiChara chibi, int index)
    {
        // The panel may have been destroyed during loading. The chibi has no root to go with then,
        // so it is destroyed here.
        if (!this.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        // The parent comes first, since the position and scale set next are meant relative to the
        // root.
        chibi.Node.SetParent(m_charaRoots[index]);
        chibi.Node.At(0, 0).Scale(1).Rotation = Euler.ToRotation(0, 180, 0);
        chibi.SetLayer(Constant.LAYER_MASK_UI);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        // One above the panel's own order, so that the chibis aren't hidden behind its background.
        chibi.Sorting.SortingOrder = SortingOrder + 1;
        chibi.Renderer.SetEnableHeightFog(false);
        // Odd indices stand on the right and face left, even ones the reverse, so all look to the
        // middle.
        chibi.SetDirection(isLeft: int.IsOddInteger(index));
        chibi.Animation.Play("cracker_wait");
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
        m_sdCharas[index] = chibi;
    }
}
