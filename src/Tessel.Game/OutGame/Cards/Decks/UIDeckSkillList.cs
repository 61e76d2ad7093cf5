/*
 * Gathers the skills that a deck's held cards bring and shows them in a dialog, or a plain notice
 * when there are none. Opening for a deck first sets the unison link and the event point well,
 * then passes the skill data to the shared Open, which gives this component's own node to the
 * dialog as its body. The rows are cloned from itemResource once the dialog has opened, and its
 * close button destroys them; items keeps track of them in between.
 */
namespace Tessel.OutGame;

/// <summary>
/// The body of a deck's skill list: the skills its cards bring, for a session deck the pair's unison link, and the
/// event point bonus of its buzz cards. A slot whose card is no longer at hand adds nothing.
/// </summary>
public sealed partial class UIDeckSkillList : Component
{
    public static readonly Color PairSkillColor = Color.Rgb(0xb449ff);
    public static readonly Color SupportSkillColor = Color.Rgb(0x00b0c0);
    public static readonly Color LessonSkillColor = Color.Rgb(0x00c50a);

    private const float DialogWidth = 870;

    [Authored] private Node itemResource;
    [Authored] private Node unisonLinkObject;
    [Authored] private LoadingImage unisonLinkMainCharaImage;
    [Authored] private LoadingImage unisonLinkSubCharaImage;
    [Authored] private Image[] unisonLinkBalloonImages = [];
    [Authored] private RichText unisonLinkText;
    [Authored] private Node buzzPointObject;
    [Authored] private RichText buzzPointText;
    private UILiveSkillScrollItem[] items = [];

    public Node Rect => Node;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// A type that is neither pair nor support takes the lesson colour, and so would a newly added
    /// one.
    /// </summary>
    public static Color ColorOf(SkillType type) => type switch
    {
        SkillType.PairSkill => PairSkillColor,
        SkillType.SupportSkill => SupportSkillColor,
        _ => LessonSkillColor,
    };

    /// <summary>The main card's battle skill and the supports' skills; the sub card brings none.</summary>
    public static SkillData[]? GetSessionDeckSkillData(UserSessionDeck deck)
    {
        var list = new List<SkillData>(2);
        // The pattern fails both for a card that is not held and for one whose pair skill level is
        // 0, so neither makes an entry.
        if (DeckSlot.Held(deck.MainUserCardNo) is { PairSkillLevel: > 0 } main)
        {
            list.Add(new SkillData(SkillType.PairSkill, [main]));
        }

        // OfType drops the nulls of slots whose card is not held, and the filter drops level 0.
        // The rest keep the deck's order, which becomes the order of the lines.
        UserCard[] supports =
        [
            .. deck.SupportUserCardNos.Select(DeckSlot.Held).OfType<UserCard>()
                .Where(card => card.SupportSkillLevel > 0),
        ];
        if (supports.Length > 0)
        {
            list.Add(new SkillData(SkillType.SupportSkill, supports));
        }

        // Null stands for a deck without skills. Open tests for null alone, so an empty array
        // would bring up a dialog without rows.
        return list.Count > 0 ? [.. list] : null;
    }

    public static SkillData[]? GetLessonDeckSkillData(UserLessonDeck deck)
    {
        UserCard[] cards =
        [
            .. deck.UserCardNos.Select(DeckSlot.Held).OfType<UserCard>().Where(card => card.LessonSkillLevel > 0),
        ];
        return cards.Length > 0 ? [new SkillData(SkillType.LessonSkill, cards)] : null;
    }

    /// <param name="eventId">Not used: a session deck shows the bonus of every running buzz card.</param>
    public void Open(UserSessionDeck deck, int eventId)
    {
        Node.Active = false;
        SetUnisonLink(deck);
        SetBuzzPoint(deck.GetUserCards().OfType<UserCard>());
        Open(GetSessionDeckSkillData(deck));
    }

    public void Open(UserLessonDeck deck)
    {
        Node.Active = false;
        // The same nodes serve both kinds of deck, so a link left on by a session deck has to be
        // switched off here.
        SetUnisonLinkEnable(false);
        // A lesson deck shows the bonus only during an active event that has a bonus mission.
        // Otherwise the well is switched off outright, as an earlier opening may have left it on.
        if (Store.Event.GetActiveEvent() is { HasBonusMission: true })
        {
            SetBuzzPoint(deck.GetUserCards().OfType<UserCard>());
        }
        else
        {
            buzzPointObject.Active = false;
        }

        Open(GetLessonDeckSkillData(deck));
    }

    public void Open(SkillData[]? datas)
    {
        if (datas is null)
        {
            OpenNoSkill();
            return;
        }

        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LiveSkillDetailDialog, "", Rect)
            .SetButtonNormal(TextTemp.CommonClose, DestroyItems)
            .SetWidth(DialogWidth)
            .SetOpenedAction(() => ShowItems(datas)));
    }

    public static void OpenNoSkill() => UIManager.I.OpenDialog(TextTemp.CardNoSkill);

    public void SetUnisonLinkEnable(bool enable) => unisonLinkObject.Active = enable;

    /// <summary>Tells whether the deck's pair invokes the charged link; the faces are the charged pair's.</summary>
    public void SetUnisonLink(UserSessionDeck deck)
    {
        // With no pair that can invoke, the strip goes and no face is loaded.
        if (Store.UserCombination is not { CanInvocation: true } pair)
        {
            SetUnisonLinkEnable(false);
            return;
        }

        SetUnisonLinkEnable(true);
        pair.IsInvocation(deck.MainUserCardNo, deck.SubUserCardNo, isPair =>
        {
            // The answer comes through a callback, and the list may be gone by the time it runs.
            if (!this.IsAlive())
            {
                return;
            }

            unisonLinkText.Text = isPair ? TextTemp.CardUnisonLinkInvocation : TextTemp.CardUnisonLinkCanInvocation;
            foreach (var image in unisonLinkBalloonImages)
            {
                image.Color = isPair ? Constant.COLOR_WHITE : Constant.COLOR_GRAY;
            }
        });
        unisonLinkMainCharaImage.Load(ResourcePath.GetFaceIconImagePath(pair.CharaId1));
        unisonLinkSubCharaImage.Load(ResourcePath.GetFaceIconImagePath(pair.CharaId2));
    }

    /// <summary>The event point bonus of the cards that are running buzz cards; each entry counts.</summary>
    public void SetBuzzPoint(IEnumerable<UserCard> cards)
    {
        var sum = SumBuzzPoint(cards, Store.GetAllBuzzCards());
        buzzPointObject.Active = sum > 0;
        if (sum > 0)
        {
            buzzPointText.SetFormatted(TextTemp.EventBuzzPointUp, sum);
        }
    }

    /// <summary>
    /// Without buzz cards the sum is 0, which hides the well. A card with two entries of ratio 5
    /// and 10 adds 15, one without an entry adds 0, and a card that stands twice in the sequence
    /// counts twice.
    /// </summary>
    public static float SumBuzzPoint(IEnumerable<UserCard> cards, EventBuzzCard[]? buzzCards) => buzzCards is null
        ? 0
        : cards.Sum(card => buzzCards.Where(buzz => buzz.CardId == card.CardId)
            .Sum(buzz => buzz.GetPointRatio(card.LimitBreakCount)));

    private void ShowItems(SkillData[] datas)
    {
        // Rows of an earlier opening go first, or they would stand above the new ones.
        DestroyItems();
        // The template is on only while it is cloned. The clones share its parent, so left on it
        // would stand among them as an empty row. The spread below runs the whole Select at once,
        // so all rows exist before it is hidden.
        itemResource.Active = true;
        items = [.. datas.Select(data =>
        {
            var row = Utility.InstantiateGetComponent<UILiveSkillScrollItem>(itemResource, itemResource.Parent);
            row.Set(data.Type, data.UserCards);
            return row;
        })];
        itemResource.Active = false;
    }

    private void DestroyItems()
    {
        foreach (var item in items)
        {
            item.Node.Destroy();
        }

        // The empty array makes a repeated call harmless, as when the next ShowItems follows a
        // close.
        items = [];
    }
}
