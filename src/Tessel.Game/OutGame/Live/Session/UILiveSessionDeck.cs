/*
 * Decides which band a session deck's page shows and fills it. Init stores the session and clears
 * the faces of the previous one; UpdateInfos then marks skills that fail under the session's
 * element, picks the band through GetDisplayType, activates it and calls the matching Set method.
 * Those methods check their own conditions again, and hide their band when these no longer hold.
 * The pair and campaign bands also watch the clock, so they vanish at their end without another
 * update.
 */
namespace Tessel.OutGame;

/// <summary>
/// A session deck's page on the battle screen: the card tab's page with larger main icons, marks on skills that do not
/// work under the rival's element, and one band for what runs now: the bonus characters of an event, a pair bonus or a
/// live campaign.
/// </summary>
public sealed partial class UILiveSessionDeck : UICardSessionDeck
{
    /// <summary>
    /// Horizontal places in the campaign band: SINGLE for one icon, MULTI for two or more, where
    /// the description moves right to make room.
    /// </summary>
    private const float LC_DESCRIPTION_SINGLE_X = 38.6f;
    private const float LC_DESCRIPTION_MULTI_X = 56.72f;
    private const float LC_ICON_SINGLE_X = -60.5f;
    private const float LC_ICON_MULTI_X = -27.0f;
    /// <summary>
    /// Names both the clip built in the layout and the state that SetFaceMotion plays, so the two
    /// have to stay equal.
    /// </summary>
    private const string FaceMotionState = "CharaHeadmotion";

    [Authored] private Node bonusPairBadgeObj;
    [Authored] private LoadingImage bonusPairLeftIcon;
    [Authored] private LoadingImage bonusPairRightIcon;
    [Authored] private Node bonusPairValidObj;
    [Authored] private Node bonusPairInvalidObj;
    [Authored] private Animator[] faceAnimaAnimators = [];
    [Authored] private ButtonExtension pairBonusHelpButton;
    [Authored] private Node liveCampaignBadgeObj;
    [Authored] private RichText liveCampaignTitle;
    [Authored] private RichText liveCampaignDescription;
    [Authored] private Node liveCampaignIcon2Obj;
    [Authored] private LoadingImage liveCampaignIconLeft;
    [Authored] private LoadingImage liveCampaignIconRight;
    [Authored] private Node liveCampaignIcon3Obj;
    [Authored] private LoadingImage liveCampaignIcon1;
    [Authored] private LoadingImage liveCampaignIcon2;
    [Authored] private LoadingImage liveCampaignIcon3;
    [Authored] private Node quintetObject;
    [Authored] private UIQuintetCharaFace quintetCharaFaceResource;
    [Authored] private RichText quintetText;
    [Authored] private ButtonExtension quintetHelpButton;
    /// <summary>
    /// Copies of the pattern face for the current event. An empty list tells SetQuintet to build
    /// them.
    /// </summary>
    private readonly List<UIQuintetCharaFace> charaFaces = [];
    private Net.Session? sessionInfo;

    /// <summary>
    /// Skill stands for a page without a band.
    /// </summary>
    public enum DisplayType
    {
        Skill = 0,
        BonusPair = 1,
        LiveCampaign = 2,
        Quintet = 3,
    }

    public DisplayType Shown { get; private set; }

    protected override float MainIconSize => MainSize;

    protected override float SupportIconSize => SupportSize;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static TimeManager Clock => GlobalDataManager.I.Time;

    /// <summary>
    /// A bonus without EndAt runs without limit; with one, it is over from the very moment the
    /// clock reaches it.
    /// </summary>
    public static bool IsValidBonusPair() =>
        Store.PairBonus is { } bonus && (bonus.EndAt is not { } end || Clock.CurrentTime < end);

    public static bool IsValidLiveCampaignBadge() =>
        Store.LiveCampaign is { } campaign && Clock.CurrentTime < campaign.EndAt;

    /// <summary>The band that a page shows: none until the session tutorial is done, then the first that runs.</summary>
    public static DisplayType GetDisplayType(Net.Session? session, bool isTutorialDone) =>
        !isTutorialDone ? DisplayType.Skill
        : session is { HasQuintet: true } ? DisplayType.Quintet
        : IsValidBonusPair() ? DisplayType.BonusPair
        : IsValidLiveCampaignBadge() ? DisplayType.LiveCampaign
        : DisplayType.Skill;

    public void Init(Action<int>? onUpdateCard, Net.Session session)
    {
        // Set before the inherited Init, so that an update from then on already works with the new
        // session.
        sessionInfo = session;
        Init(onUpdateCard, session.EventId);
        InitQuintet();
    }

    public void InitQuintet()
    {
        // The faces belong to one event's characters, so they go when the page receives a session,
        // and SetQuintet builds new ones.
        foreach (var face in charaFaces)
        {
            face.Node.Destroy();
        }

        charaFaces.Clear();
        quintetHelpButton.SetClickAction(OnClickQuintetHelp);
    }

    public override void UpdateInfos()
    {
        // The inherited update comes first, and the marks are then put on the icons it leaves.
        // Without a deck or a session, the bands stay as they are.
        base.UpdateInfos();
        if (userSessionDeck is not { } deck || sessionInfo is not { } session)
        {
            return;
        }

        MarkInvalid(mainCardIcon, deck.MainUserCardNo, SkillType.PairSkill, session.Element);
        foreach (var (index, icon) in supportCardIcons.Index())
        {
            // A slot beyond the end of the deck's list yields card number 0 instead of an
            // exception.
            MarkInvalid(icon, deck.SupportUserCardNos.ElementAtOrDefault(index), SkillType.SupportSkill, session.Element);
        }

        Shown = GetDisplayType(session, Tutorial.TutorialManager.IsFinishTutorial(TutorialStep.Session));
        // All three flags come from one value, so at most one band is active, and for Skill none
        // is.
        bonusPairBadgeObj.Active = Shown == DisplayType.BonusPair;
        liveCampaignBadgeObj.Active = Shown == DisplayType.LiveCampaign;
        quintetObject.Active = Shown == DisplayType.Quintet;
        switch (Shown)
        {
            case DisplayType.BonusPair:
                SetBonusPair();
                break;
            case DisplayType.LiveCampaign:
                SetLiveCampaignBadge();
                break;
            case DisplayType.Quintet:
                SetQuintet();
                break;
        }
    }

    public void SetBonusPair()
    {
        if (!IsValidBonusPair() || Store.PairBonus is not { } bonus || userSessionDeck is not { } deck)
        {
            bonusPairBadgeObj.Active = false;
            return;
        }

        // When the bonus ends while the page is open, the band gives way to the campaign's, which
        // appears if a campaign still runs. A bonus without an end needs no watch.
        if (bonus.EndAt is { } end)
        {
            Clock.Monitor.SetExpireMonitor(bonusPairBadgeObj, end, () =>
            {
                bonusPairBadgeObj.Active = false;
                SetLiveCampaignBadge();
            });
        }

        bonusPairBadgeObj.Active = true;
        pairBonusHelpButton.SetClickAction(OpenBonusPairMiniTutorial);
        var (main, sub) = (deck.GetCharaId(deck.MainUserCardNo), deck.GetCharaId(deck.SubUserCardNo));
        // The pair counts in either order: for characters 3 and 7, a deck with main 7 and sub 3
        // holds it as well.
        var holds = (main, sub) == (bonus.PairCharaId1, bonus.PairCharaId2)
            || (main, sub) == (bonus.PairCharaId2, bonus.PairCharaId1);
        bonusPairValidObj.Active = holds;
        bonusPairInvalidObj.Active = !holds;
        bonusPairLeftIcon.Load(ResourcePath.GetFaceIconImagePath(bonus.PairCharaId1));
        bonusPairRightIcon.Load(ResourcePath.GetFaceIconImagePath(bonus.PairCharaId2));
        SetFaceMotion(holds);
        // The notice that this band is showing goes out once the tutorial is complete, and is
        // skipped if the manager is no longer alive.
        if (Tutorial.TutorialManager.IsCompleteTutorial())
        {
            Tutorial.TutorialManager.I.IfAlive()?.CommonStateChangeNotifier
                .OnNotify(Tutorial.CommonStateChangeNotifier.State.ShowSessionDeckBonusPair, null);
        }
    }

    /// <summary>The pair's faces nod while the deck holds the pair; the second a beat behind, so that they answer.</summary>
    private void SetFaceMotion(bool holds)
    {
        foreach (var (index, animator) in faceAnimaAnimators.Index())
        {
            animator.Enabled = holds;
            if (holds)
            {
                // The second face starts at 0.9 of the looping clip, which puts it a tenth of a
                // loop behind the first.
                animator.Play(FaceMotionState, index == 0 ? 0 : 0.9f);
            }
            else
            {
                // Switching the animator off can leave the face raised or enlarged, so it is put
                // back to rest by hand.
                animator.Node.AnchoredPosition3D = Vector3.Zero;
                animator.Node.LocalScale = Vector3.One;
            }
        }
    }

    public void SetLiveCampaignBadge()
    {
        if (!IsValidLiveCampaignBadge() || Store.LiveCampaign is not { } campaign)
        {
            liveCampaignBadgeObj.Active = false;
            return;
        }

        // Hides the band at the campaign's end even if nothing updates the page by then.
        Clock.Monitor.SetExpireMonitor(liveCampaignBadgeObj, campaign.EndAt, () => liveCampaignBadgeObj.Active = false);
        liveCampaignBadgeObj.Active = true;
        liveCampaignTitle.SetText(campaign.Title);
        liveCampaignDescription.SetText(campaign.Description);
        // Three icons need all three ids above zero. Ids 5, 8 and 0, for example, take the other
        // branch and show two.
        if (campaign is { ItemId1: > 0, ItemId2: > 0, ItemId3: > 0 })
        {
            ShowLiveCampaignIcon3Obj(campaign.ItemId1, campaign.ItemId2, campaign.ItemId3);
        }
        else
        {
            ShowLiveCampaignIcon2Obj(campaign.ItemId1, campaign.ItemId2);
        }
    }

    public void ShowLiveCampaignIcon3Obj(int itemID1, int itemID2, int itemID3)
    {
        // Both groups occupy the same place, so the other one is hidden and its pictures unloaded
        // before this one appears.
        HideLiveCampaignIcon2Obj();
        liveCampaignIcon3Obj.Active = true;
        liveCampaignIcon1.Load(ResourcePath.GetCommonItemPath(itemID1));
        liveCampaignIcon2.Load(ResourcePath.GetCommonItemPath(itemID2));
        liveCampaignIcon3.Load(ResourcePath.GetCommonItemPath(itemID3));
        MoveX(liveCampaignDescription.Node, LC_DESCRIPTION_MULTI_X);
    }

    public void ShowLiveCampaignIcon2Obj(int itemID1, int itemID2)
    {
        HideLiveCampaignIcon3Obj();
        liveCampaignIcon2Obj.Active = true;
        // Ids of zero or less are dropped and the rest move up: 0 and 8 become a single 8, which
        // is then treated as a lone icon.
        var shown = new[] { itemID1, itemID2 }.Where(id => id > 0).ToArray();
        liveCampaignIconLeft.Node.Active = shown.Length == 2;
        liveCampaignIconRight.Node.Active = shown.Length > 0;
        if (shown.Length == 2)
        {
            liveCampaignIconLeft.Load(ResourcePath.GetCommonItemPath(shown[0]));
            liveCampaignIconRight.Load(ResourcePath.GetCommonItemPath(shown[1]));
            MoveX(liveCampaignIconRight.Node, LC_ICON_MULTI_X);
            MoveX(liveCampaignDescription.Node, LC_DESCRIPTION_MULTI_X);
        }
        else if (shown.Length == 1)
        {
            // A lone icon goes into the right image, moved to the single place; the left one is
            // inactive and gives up its picture.
            liveCampaignIconLeft.Unload();
            liveCampaignIconRight.Load(ResourcePath.GetCommonItemPath(shown[0]));
            MoveX(liveCampaignIconRight.Node, LC_ICON_SINGLE_X);
            MoveX(liveCampaignDescription.Node, LC_DESCRIPTION_SINGLE_X);
        }
        else
        {
            liveCampaignIconLeft.Unload();
            liveCampaignIconRight.Unload();
        }
    }

    public void HideLiveCampaignIcon3Obj()
    {
        liveCampaignIcon3Obj.Active = false;
        liveCampaignIcon1.Unload();
        liveCampaignIcon2.Unload();
        liveCampaignIcon3.Unload();
    }

    public void HideLiveCampaignIcon2Obj()
    {
        liveCampaignIcon2Obj.Active = false;
        liveCampaignIconLeft.Unload();
        liveCampaignIconRight.Unload();
    }

    public void SetQuintet()
    {
        // The band was picked by the session's own flag, but the characters and the percentage
        // come from the event, so the event must exist and carry the flag too.
        if (sessionInfo is null || Store.Event.Get(sessionInfo.EventId) is not { HasQuintet: true } gathering)
        {
            quintetObject.Active = false;
            return;
        }

        // Later updates of the same session reuse the faces and refresh just their state below.
        if (charaFaces.Count == 0)
        {
            // The pattern is active while it is copied, so that the copies are active, and is
            // hidden again after the loop.
            quintetCharaFaceResource.Node.Active = true;
            foreach (var charaId in gathering.BonusCharaIds ?? [])
            {
                var face = quintetCharaFaceResource.Node.Instantiate(quintetCharaFaceResource.Node.Parent)
                    .Get<UIQuintetCharaFace>()!;
                face.Set(charaId);
                charaFaces.Add(face);
            }

            quintetCharaFaceResource.Node.Active = false;
        }

        // Without a deck the list is empty, so no face is enabled.
        var inDeck = userSessionDeck?.GetCharaIds() ?? [];
        foreach (var face in charaFaces)
        {
            face.SetEnable(inDeck.Contains(face.CharaId));
        }

        quintetText.SetFormatted(TextTemp.EventBuzzPointUp, gathering.BonusCharaPercent);
    }

    public void OpenBonusPairMiniTutorial() =>
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.BONUS_PAIR_PATH_SESSION);

    public void OnClickQuintetHelp() =>
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.SESSION_CHARA_TOKKOU);

    /// <summary>
    /// The mark is set or cleared on each call: an empty slot, or a card without master data, gives
    /// false and removes a mark left from an earlier deck. A missing icon is skipped.
    /// </summary>
    private static void MarkInvalid(CardIcon? icon, int cardNo, SkillType type, ElementType element) =>
        icon?.ChangeCardDetail(
            CardDetail.InvalidSkill,
            DeckSlot.Held(cardNo) is { } card && Store.Card.Get(card.CardId) is { } master
                && master.IsInvalidSkill(type, element));

    /// <summary>
    /// The position is replaced by a copy with a new X, so Y and Z keep the values from the layout.
    /// </summary>
    private static void MoveX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
}
