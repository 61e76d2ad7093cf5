/*
 * Shows the cards of two linked characters once both pictures are in. Show copies the template,
 * keeps the copy inactive, starts two loads and a routine that polls loadCompleteImageCount; at 2
 * the routine reveals the view and plays the sound. A tap may come sooner: OnClick stops the
 * routine, clears the root and hides the page, and the load callbacks then find their card gone.
 */
namespace Tessel.LessonPlay;

/// <summary>The result page of the pair whose unison link the lesson made, or nothing when it made none.</summary>
public sealed partial class LessonResultUnisonLink : LessonResultBase
{
    [Authored] private Node m_unisonlinkRoot;
    [Authored] private Node m_unisonlinkTemplate;
    private Node? m_unisonlink;
    private Image? m_cardA;
    private Image? m_cardAShadow;
    private Image? m_cardB;
    private Image? m_cardBShadow;
    private Label? m_combiName;
    private Routine? m_loadWaitRoutine;
    private int loadCompleteImageCount;

    /// <summary>The link's view, once both pictures have arrived.</summary>
    public Node? View => m_unisonlink.IfAlive() is { Active: true } view ? view : null;

    public override void Show()
    {
        base.Show();
        Utility.DestroyChildren(m_unisonlinkRoot);
        var link = Data.ResultData.UnisonLink;
        // A missing link, missing ids or fewer than two ids leave no pair to show, so the page
        // hides before it sets a click listener or loads anything.
        if (link?.CharaIds is not { Length: >= 2 } charaIds)
        {
            Hide(false);
            return;
        }

        SetClickListener(OnClick);
        m_unisonlink = m_unisonlinkTemplate.Instantiate(m_unisonlinkRoot);
        m_unisonlink.Active = false;
        m_cardA = Find("Canvas/cardA_shadow/cardA");
        m_cardAShadow = Find("Canvas/cardA_shadow");
        m_cardB = Find("Canvas/cardB_shadow/cardB");
        m_cardBShadow = Find("Canvas/cardB_shadow");
        m_combiName = m_unisonlink.Find("Canvas/name_base/CombiName")?.Get<Label>();
        m_combiName?.Text = string.Format(TextTemp.SessionCombiName, link.CombiName);

        // The count restarts before the loads begin, so that a picture that arrives at once is
        // still counted.
        loadCompleteImageCount = 0;
        LoadCharaImage(charaIds[0], m_cardA, m_cardAShadow);
        LoadCharaImage(charaIds[1], m_cardB, m_cardBShadow);
        m_loadWaitRoutine = StartRoutine(CheckFinishLoadComplete());
    }

    public void OnClick()
    {
        StopRoutine(m_loadWaitRoutine);
        Utility.DestroyChildren(m_unisonlinkRoot);
        Hide(true);
    }

    private Image? Find(string path) => m_unisonlink?.Find(path)?.Get<Image>();

    private void LoadCharaImage(int charaId, Image? card, Image? shadow)
    {
        var path = ResourcePath.GetCardHomePath(Utility.GetDefaultCardIDByCharaID(charaId), 0);
        AssetBundleLoader.I.Load<Sprite>(path, sprite =>
        {
            // The page or the card can be destroyed while the picture loads, for instance by a
            // tap; such a late picture is neither shown nor counted.
            if (!this.IsAlive() || !card.IsAlive())
            {
                return;
            }

            card!.ShowSprite(sprite);
            if (shadow.IsAlive())
            {
                shadow!.ShowSprite(sprite);
                // The colour comes through a callback of its own, so the shadow is checked once
                // more when it arrives.
                GlobalDataManager.I.GetCharaColor(charaId, colors => shadow.IfAlive()?.Color = colors.baseColor);
            }

            loadCompleteImageCount++;
        });
    }

    private IEnumerator CheckFinishLoadComplete()
    {
        while (loadCompleteImageCount != 2)
        {
            yield return null;
        }

        m_unisonlink?.Active = true;
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.UnisonLink);
    }
}
