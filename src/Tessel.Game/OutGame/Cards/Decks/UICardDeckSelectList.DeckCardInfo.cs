/*
 * Shows one card in a panel of the picker, in a form that depends on the slot. Init must come
 * first: it stores the slot type and event, clears the panel and picks the lesson or the session
 * parts. Set then fills in a card, taking level and parameters from the held card at once, while
 * the name and skill come through callbacks that may answer later. Close removes the icon, which
 * the next Set creates again.
 */
namespace Tessel.OutGame;

partial class UICardDeckSelectList
{
    /// <summary>
    /// A panel of the picker: the slot's card, or the one tapped with its parameters coloured against the slot's.
    /// </summary>
    public sealed class DeckCardInfo
    {
        public const float CardIconSize = 104;

        private static readonly Color Higher = Palette.Emphasis;
        private static readonly Color Lower = Color.Rgb(0x0090ff);

        [Authored] public Node cardIconRoot;
        [Authored] public Label cardNameText;
        [Authored] public Node skillObject;
        [Authored] public RichText skillCaptionText;
        [Authored] public Label skillNameText;
        [Authored] public Label skillDescText;
        [Authored] public Node? noSKillObj;
        [Authored] public Node sessionObject;
        [Authored] public Image passionImage;
        [Authored] public Image coolImage;
        [Authored] public Image elegantImage;
        [Authored] public RichText passionText;
        [Authored] public RichText elegantText;
        [Authored] public RichText coolText;
        [Authored] public Node lessonObject;
        [Authored] public RichText levelText;
        [Authored] public SlicedImageFill expGauge;
        [Authored] public RichText expText;
        [Authored] public RichText? selectText;
        [Authored] public Node paramUpObject;
        [Authored] public Node mainImage;
        [Authored] public Node eventBuzzImage;
        [Authored] public Node charaBuzzImage;
        /// <summary>
        /// Null stands for the sub slot of a session deck, which has no skill but still counts as
        /// part of the pair.
        /// </summary>
        private SkillType? type;
        private CardIcon? cardIcon;
        private int eventId;

        /// <summary>The card whose master was asked for last, so that a late answer for another is not shown.</summary>
        private UserCard? asked;

        private bool IsLesson => type == SkillType.LessonSkill;

        /// <summary>The main and the sub slot count their card's parameters 1.2 times.</summary>
        private bool IsPair => type is null or SkillType.PairSkill;

        /// <param name="isCurrent">The panel of the tapped card, which stays empty until a tap.</param>
        public void Init(SkillType? type, bool isCurrent, int eventId)
        {
            (this.type, this.eventId, asked) = (type, eventId, null);
            // Removes the icon left from an earlier opening; with asked now null, late answers
            // from that opening are dropped as well.
            DestroyIcon();
            passionImage.Sprite = ElementInfo.GetIcon(ElementType.Passion);
            coolImage.Sprite = ElementInfo.GetIcon(ElementType.Cool);
            elegantImage.Sprite = ElementInfo.GetIcon(ElementType.Elegant);
            cardNameText.Text = "";
            if (isCurrent)
            {
                passionText.Text = coolText.Text = elegantText.Text = "";
            }

            skillNameText.Text = skillDescText.Text = "";
            levelText.Text = "";
            // Only the panel built with a prompt has this text. It shares its line with the bonus
            // marks, so the marks stay hidden while it shows.
            if (selectText is not null)
            {
                selectText.Node.Active = true;
                paramUpObject.Active = false;
            }

            lessonObject.Active = IsLesson;
            sessionObject.Active = !IsLesson;
            // Shows either the skill box or the note that the slot uses no skill; the two take the
            // same place in the panel.
            noSKillObj?.Active = type is null;
            skillObject.Active = type is not null;
            paramUpObject.Active = false;
            if (type is { } kind)
            {
                skillCaptionText.Text = Card.GetSkillTypeName(kind);
                skillCaptionText.Color = UIDeckSkillList.ColorOf(kind);
            }
        }

        /// <param name="compareCard">The slot's card, against which the values are coloured; none for plain.</param>
        public void Set(UserCard userCard, UserCard? compareCard)
        {
            // The first card shown replaces the prompt.
            selectText?.Node.Active = false;
            // Hidden first, because SetParameterUp returns early for a lesson slot and would leave
            // the marks as they were.
            paramUpObject.Active = false;
            // Set before the request, so that a callback that runs at once already passes the
            // check.
            asked = userCard;
            var store = GlobalDataManager.I.Data;
            store.Card.GetOrRequest(userCard.CardId, card =>
            {
                // If card A is tapped and then B, an answer for A finds B in asked and stops here,
                // whichever comes first.
                if (card is null || asked != userCard)
                {
                    return;
                }

                // The character is a second lookup that can finish later still, so asked is
                // checked again inside it.
                store.Chara.GetOrRequest(card.CharaId, chara =>
                {
                    if (chara is not null && asked == userCard)
                    {
                        cardNameText.Text = chara.Name;
                    }
                });
                if (type is { } kind)
                {
                    skillNameText.Text = card.GetSkillName(kind);
                    skillDescText.Text = card.GetSkillDesk(kind);
                }
            });
            // Created on the first Set after Init or Close, then reused for each further card.
            cardIcon ??= CardIcon.Create(cardIconRoot, CardIconSize, CardDetail.Default);
            cardIcon.Node.Active = true;
            cardIcon.UpdateIcon(userCard);
            var gauge = userCard.ExpGauge;
            levelText.Text = string.Format(TextTemp.CommonGauge, gauge.Level, userCard.MaxLevel);
            // A card at its maximum level shows 100, whatever its ratio: level 40 of 40 gives 100,
            // level 39 gives RatioInt.
            expText.Text = string.Format(TextTemp.CommonSpeed, gauge.Level < userCard.MaxLevel ? gauge.RatioInt : 100);
            expGauge.FillAmount = gauge.Ratio;
            // Uses the character id of the held card, so the marks need not wait for the card's
            // master.
            SetParameterUp(userCard.CardId, userCard.CharaId);
            if (IsLesson)
            {
                return;
            }

            Show(passionText, ElementType.Passion);
            Show(coolText, ElementType.Cool);
            Show(elegantText, ElementType.Elegant);

            void Show(RichText text, ElementType element)
            {
                // Both cards are calculated with the same pair flag and event, so the colours
                // compare them as they would count in this slot.
                var value = userCard.GetCalcParam(element, IsPair, eventId);
                if (compareCard is null)
                {
                    text.SetText(value.ToString(Constant.CULTURE_INFO));
                    text.Color = Palette.Ink;
                }
                else
                {
                    SetColor(text, value, compareCard.GetCalcParam(element, IsPair, eventId));
                }
            }
        }

        /// <summary>Colours the tapped card's own value by how it compares with the slot card's.</summary>
        public void SetColor(RichText text, int value, int changeValue)
        {
            // With 1000 in the slot, a tapped card of 1200 gets the up format and Higher, one of
            // 900 the down format and Lower, and one of 1000 the plain number in black.
            var shown = value.ToString(Constant.CULTURE_INFO);
            (text.Text, text.Color) = value.CompareTo(changeValue) switch
            {
                > 0 => (string.Format(TextTemp.CommonParamUp, shown), Higher),
                < 0 => (string.Format(TextTemp.CommonParamDown, shown), Lower),
                _ => (shown, Constant.COLOR_BLACK),
            };
        }

        /// <summary>The marks of a session slot: the pair's bonus, the event's buzz card or bonus character.</summary>
        public void SetParameterUp(int cardId, int charaId)
        {
            if (IsLesson)
            {
                return;
            }

            var store = GlobalDataManager.I.Data;
            paramUpObject.Active = true;
            mainImage.Active = IsPair;
            // A buzz card takes precedence over a bonus character, since the two tags stand in the
            // same place. When no event is found for the id, the character mark stays hidden.
            var isBuzz = store.GetBuzzCard(eventId, cardId) is not null;
            eventBuzzImage.Active = isBuzz;
            charaBuzzImage.Active = !isBuzz && store.Event.Get(eventId) is { } held && held.IsQuintetChara(charaId);
        }

        public void Close() => DestroyIcon();

        /// <summary>Hidden at once, the icon is gone by the frame's end.</summary>
        private void DestroyIcon()
        {
            // The icon may be null or already destroyed, so it is touched only while alive.
            if (cardIcon.IsAlive())
            {
                cardIcon.Node.Active = false;
                cardIcon.Node.Destroy();
            }

            // Set creates an icon only when this field is null; without the reset it would go on
            // using the destroyed one.
            cardIcon = null;
        }
    }
}
