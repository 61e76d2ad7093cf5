/*
 * Shows the two dialogs of a card sale, the question before it and the report after. Confirm.Open
 * draws the chosen cards, cuts the gains to the room left under the holding limits, and hands
 * those cut figures to the OK callback, so the caller need not cap them again. Both dialogs read
 * the player's holdings from the shared store when they open. Confirm adds the gain to the held
 * total itself, while Result prints the total as it stands, so Result must be opened only after
 * the server's answer has been saved.
 */
namespace Tessel.OutGame;

partial class PanelCardStateSale
{
    /// <summary>The cards about to be sold and what the player holds after, capped by the holding limits.</summary>
    public sealed class Confirm
    {
        private const float IconSize = 86;

        [Authored] public Node rect;
        [Authored] public Node cardRoot;
        [Authored] public RichText expPointText;
        [Authored] public RichText skillGemText;
        private CardIcon[] icons = [];

        private static ServerDataManager Store => GlobalDataManager.I.Data;

        public void Open(List<UserCard> selectedCards, Action<int, int> onClickOK, int expPoint, int skillGem)
        {
            // The icons are kept so that the close action can destroy exactly those made for this
            // opening.
            icons = [.. selectedCards.Select(card => Icon(card))];
            var body = TextTemp.CardSaleConfirmDialogBody;
            var (points, gems, isOver) = Capped(expPoint, skillGem);
            if (isOver)
            {
                body += "\n" + TextTemp.CardSaleConfirmDialogLimit;
            }

            // Settled before the dialog opens, from the catalog's rarity. A card whose catalog
            // entry is missing compares as false and does not call for the second question.
            var isRare = selectedCards.Exists(card => Store.Card.Get(card.CardId)?.Rarity >= Rarity.SR);
            expPointText.Text = Gain(Store.User.ExpPoint, points);
            skillGemText.Text = Gain(Store.GetSkillGemAmount(), gems);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CardSaleConfirmDialog, body, rect)
                .SetIconWarning()
                .SetWidth(1200)
                .SetMinHeight(90)
                .SetButtonNegative(TextTemp.CommonCancel)
                .SetButtonPositive(TextTemp.CommonOk, () =>
                {
                    // One card of SR or above is enough to ask again; the sale then starts only
                    // from the second dialog's yes.
                    if (isRare)
                    {
                        UIManager.I.OpenDialogYN(
                            TextTemp.CardSaleRarityBody,
                            () => onClickOK(points, gems),
                            null,
                            TextTemp.CardSaleRarityTitle);
                    }
                    else
                    {
                        onClickOK(points, gems);
                    }
                })
                .SetCloseAction(() =>
                {
                    // Runs on closing, whichever button was pressed. An icon that is already gone
                    // is skipped, and the emptied array drops the references.
                    Array.ForEach(icons, icon => icon.IfAlive()?.Node.Destroy());
                    icons = [];
                }));

            CardIcon Icon(UserCard card)
            {
                var icon = CardIcon.Create(cardRoot, IconSize, CardDetail.Default);
                icon.UpdateIcon(card);
                return icon;
            }
        }

        /// <summary>The gains as the holding limits let them through, and whether either was cut.</summary>
        public static (int Points, int Gems, bool IsOver) Capped(int expPoint, int skillGem)
        {
            if (Store.SkillGem is not { } gem)
            {
                return (expPoint, skillGem, false);
            }

            var held = Store.UserItem.Get(gem.Id);
            var gemsOver = held is not null && held.Amount + skillGem > gem.Capacity;
            var pointsOver = Store.User.ExpPoint + expPoint > Store.ExpPointMaxAmount;
            // With a limit of 1000 and 950 held, a gain of 80 is over, so Room(50, 80) lets 50
            // through and IsOver is true. A gain of 50 reaches the limit exactly and passes uncut,
            // because the test is for more than the limit.
            return (
                pointsOver ? Room(Store.ExpPointMaxAmount - Store.User.ExpPoint, expPoint) : expPoint,
                gemsOver ? Room(gem.Capacity - held!.Amount, skillGem) : skillGem,
                gemsOver || pointsOver);
        }

        /// <summary>
        /// The part of a gain that the room left under a limit takes. Presents can bring points past the sale's own
        /// limit, and the server keeps what is held then, so the room can be below nothing: the sale brings nothing,
        /// and takes nothing away.
        /// </summary>
        private static int Room(int left, int gain) => Math.Max(0, Math.Min(left, gain));

        /// <summary>
        /// The total passed in is the one before the sale: 950 held and a gain of 50 print 1000 and
        /// 50.
        /// </summary>
        public static string Gain(int total, int gain) =>
            string.Format(Constant.CULTURE_INFO, TextTemp.CommonAdd, total + gain, gain);
    }

    /// <summary>What the sale brought.</summary>
    public sealed class Result
    {
        [Authored] public Node rect;
        [Authored] public RichText expPointText;
        [Authored] public RichText skillGemText;

        public void Open(int expPoint, int skillGem)
        {
            var store = GlobalDataManager.I.Data;
            // The gain is not added here, as the saved holdings are expected to include it.
            expPointText.Text = string.Format(Constant.CULTURE_INFO, TextTemp.CommonAdd, store.User.ExpPoint, expPoint);
            skillGemText.Text =
                string.Format(Constant.CULTURE_INFO, TextTemp.CommonAdd, store.GetSkillGemAmount(), skillGem);
            UIManager.I.OpenCustomDialog(
                new CustomDialogStruct(TextTemp.CardSaleResultDialog, TextTemp.CardSaleResultDialogBody, rect)
                    .SetIconWarning()
                    .SetButtonNormal(TextTemp.CommonClose));
        }
    }
}
