/*
 * Puts the game's card widgets on sheets, fed with cards made up here instead of a player's own.
 * Own makes the cards, and Feature saves the event and campaign data that some marks depend on.
 * Most widgets are created inside a Slot, whose callback runs once the sheet is on the screen, so
 * a showcase calls Feature before it returns its sheet and the widgets find the data in place.
 */
using Tessel.Catalog;
using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;
using static Tessel.Driver.Showcases.Exhibit;

namespace Tessel.Driver.Showcases;

/// <summary>The widgets that show cards, with every mark that they can carry. They need <c>launch bare</c>.</summary>
internal static class CardShowcases
{
    private static ServerDataManager Store => GlobalDataManager.I.Data;

    [Showcase("card-icons")]
    private static Node CardIcons()
    {
        // Saved before any slot is filled, so the icons find the event and the campaign when they
        // are updated.
        Feature(CardId(5, Rarity.SR), CardId(6, Rarity.R));
        const CardDetail Rich = CardDetail.Default | CardDetail.Rarity;
        // The first row steps the rarity down from 4 to 1 and starts again, giving 4, 3, 2, 1, 4,
        // 3, 2 for characters 1 to 7. The last row uses characters 14 to 19, one for each size.
        return Ui.Column("CardIcons", 22, Anchor.Center).Fill().Children(
            Ui.Row("Rarities", 14).Children(Enumerable.Range(1, 7).Select(chara =>
                Icon(Own(chara, (Rarity)(4 - (chara - 1) % 4)), Rich & ~CardDetail.Dormitory))),
            Ui.Row("Marks", 14).Children(
                Icon(Own(8, Rarity.SSR, grown: true), Rich | CardDetail.BreakThrough | CardDetail.NewIcon),
                Icon(Own(9, Rarity.SR, grown: true), CardDetail.ElementValue | CardDetail.Labels | CardDetail.Element),
                Icon(Own(10, Rarity.R, grown: true), CardDetail.AbilityReleaseRate | CardDetail.LabelHart),
                Icon(Own(11, Rarity.N), Rich | CardDetail.LabelBuddy),
                Icon(Own(12, Rarity.SSR), CardDetail.UnAcquired),
                Icon(Own(13, Rarity.SR), Rich | CardDetail.InvalidSkill),
                Icon(Own(17, Rarity.N), CardDetail.Element, isNpc: true)),
            Ui.Row("Sizes", 18).Children(new float[] { 200, 154, 128, 100, 77, 56 }.Select((size, index) =>
                Icon(Own(14 + index, Rarity.SSR, grown: true), Rich | CardDetail.BreakThrough, size))));

        // The icon is told whether it is an NPC's before UpdateIcon draws the card.
        static Node Icon(UserCard card, CardDetail marks, float size = CardIcon.DefaultSize, bool isNpc = false) =>
            Slot(size, size, slot =>
            {
                var icon = CardIcon.Create(slot, size, marks);
                icon.SetNPC(isNpc);
                icon.UpdateIcon(card, isGetChara: false);
            });
    }

    [Showcase("card-stands")]
    private static Node CardStands()
    {
        // These two cards are also the first two in the small grid below, so the sheet has
        // featured stands beside plain ones.
        Feature(CardId(2, Rarity.SR), CardId(3, Rarity.R));
        return Ui.Row("CardStands", 24).Fill().Children(
            Stand(Own(1, Rarity.SSR, grown: true), 680),
            Ui.Grid("Small", 236, 330, columns: 3, spacing: 20).Children(
                Stand(Own(2, Rarity.SR), 330, isNew: true),
                Stand(Own(3, Rarity.R, grown: true), 330),
                Stand(Own(4, Rarity.N), 330),
                Stand(Own(7, Rarity.SSR), 330),
                Stand(Own(8, Rarity.R), 330),
                Stand(Own(9, Rarity.SR, grown: true), 330)));

        // Keeps a width to height of 5 to 7, so 680 high is about 486 wide. The stand is made in
        // the store's callback, when the card's data is at hand. Only the stand of 680 passes the
        // limit of 400 and loads the big image.
        static Node Stand(UserCard card, float height, bool isNew = false) => Slot(height * 5 / 7, height, slot =>
            Store.Card.GetOrRequest(card.CardId, _ =>
            {
                var stand = CardStandIcon.Create(slot, null, CardDetail.Buzz);
                stand.Set(card, height, isLoadBigImage: height > 400);
                stand.SetNewIcon(isNew);
            }));
    }

    [Showcase("abilities")]
    private static Node Abilities()
    {
        // The skill icons read these levels: the pair skill stands at 3 of 5, while the lesson
        // skill has a maximum of 1.
        var card = Own(1, Rarity.SSR);
        (card.PairSkillLevel, card.PairSkillMaxLevel, card.LessonSkillMaxLevel) = (3, 5, 1);
        // The order of the types sets their steps: type 6 comes seventh and so becomes step 7.
        return Ui.Column("Abilities", 110, Anchor.Center).Fill().Children(
            Slot(1170, 220, board => Array.ForEach([1, 2, 3, 5, 7, 9, 6, 8], type => AddStep(board, type))),
            Ui.Row("Skills", 70).Children(
                Skill(SkillType.PairSkill), Skill(SkillType.LessonSkill), Cost(1, owned: 1200), Cost(8, owned: 3)));

        void AddStep(Node board, int type)
        {
            // Counted before the icon joins the board, so the first icon is step 1. The board must
            // start empty and hold nothing but steps.
            var step = board.Children.Count + 1;
            var icon = Templates.Of<CardAbilityReleaseIcon>().Instantiate(board);
            // Steps advance by 150 and zigzag, with odd ones 100 higher: step 1 lies at (0, 100)
            // and step 2 at (150, 0).
            icon.Node.Anchor(Anchor.BottomLeft, (step - 1) * 150, step % 2 * 100);
            // Covers the different states of a step: 1 to 3 are open and the rest locked, 6 to 8
            // need level 40, which this card at level 3 does not have, and only step 8 needs a
            // limit break, as 8 / 8 is 1.
            var item = new CardAbilityItem
            {
                Step = step,
                Type = (CardAbilityType)type,
                Parameters = [new() { Type = (CardAbilityType)type, Value = 120 }],
                Status = step <= 3 ? OpenStatus.Open : OpenStatus.Lock,
                NeedLevel = step > 5 ? 40 : 1,
                NeedLimitBreakCount = step / 8,
            };
            icon.Set(item, card, isShowLockInfo: true, icon.DoTouchTween);
        }

        Node Skill(SkillType type) => Slot(200, 150, slot => Templates.Of<CardAbilityReleaseSkillIcon>()
            .Instantiate(slot).Set(null, new CardAbilitySkill { Type = type }, card));

        // The item's amount is 5, so the callers' 1200 and 3 show an owned count above it and one
        // below it.
        static Node Cost(int id, int owned) => Slot(132, 134, slot => Templates.Of<UICardAbilityReleaseIcon>()
            .Instantiate(slot).Set(new CommonItem { Id = id, Amount = 5 }, owned));
    }

    /// <summary>
    /// The campaign badge gets an end one minute after the game's current time, so that it has not
    /// run out when the sheet opens.
    /// </summary>
    [Showcase("balloons")]
    private static Node Balloons() => Ui.Column("Balloons", 60, Anchor.Center).Fill().Children(
        Ui.Row("Speech", 50).Children(Speech(1, hornLeft: true), Speech(2, hornLeft: false)),
        Ui.Row("More", 50).Children(Speech(3, hornLeft: true), Slot(500, 150, slot =>
        {
            var skill = UISkillBallon.Create(slot);
            skill.UpdateSkillInfo(Own(1, Rarity.SSR), SkillType.PairSkill);
            skill.Show(-90);
        })),
        Ui.Row("Marks", 80).Children(
            Slot(248, 72, slot => Ui.PillButton("Live", "ライブ").Instantiate(slot).Require<ButtonExtension>()
                .SetCampaignBadge(GlobalDataManager.I.Time.CurrentTime.AddMinutes(1), new Vector2(70, 56))),
            Slot(112, 112, slot =>
            {
                CommonItemIcon.Create(slot).Set(CommonItemType.Gold, 0, 50, 112);
                // Created after the item's icon in the same slot, so the stamp lies on top of it.
                var stamp = Templates.Of<GetIcon>().Instantiate(slot);
                stamp.InitEffect();
                stamp.PlayTween();
            }),
            Slot(40, 44, slot => Templates.Of<ResultUpIcon>().Instantiate(slot).PlayAnimation())));

    /// <summary>
    /// Takes the character's first home line and the voice of the same index, but does not play the
    /// voice when it has loaded.
    /// </summary>
    private static Node Speech(int charaId, bool hornLeft) => Slot(500, 150, slot =>
    {
        var character = GameCatalog.Default.Character(charaId);
        var balloon = FukidashiMessage.Create(slot);
        balloon.Set(charaId, character.HomeLines[0], character.HomeVoice(0), isPlayVoiceOnLoaded: false);
        // Only the right-hand horn needs a call; without it the balloon keeps the side it was
        // created with.
        if (!hornLeft)
        {
            balloon.SetBallonHornRight();
        }
    });

    /// <summary>
    /// A grown card has all the extras at once: level 80 of 80, the awakened picture, two limit
    /// breaks, and the favourite and lesson deck flags. Others have three levels for each character
    /// number, so character 7 is at level 21.
    /// </summary>
    private static UserCard Own(int charaId, Rarity rarity, bool grown = false) => new()
    {
        CardId = CardId(charaId, rarity),
        ExpGauge = new ExpGauge { Level = grown ? 80 : charaId * 3 },
        MaxLevel = 80,
        Cool = 12480,
        ReleaseRate = 75,
        ImageType = grown ? CardImageType.Awaken : CardImageType.Normal,
        LimitBreakCount = grown ? 2 : 0,
        State = grown ? (int)(CardStateFlag.Favorite | CardStateFlag.InLessonDeck) : 0,
    };

    /// <summary>Starts an event that features two cards, and the campaign that shows dormitories.</summary>
    private static void Feature(int main, int lesser)
    {
        // Counted from the game's clock, not the machine's, so event and campaign still run for a
        // day when that clock has been moved.
        var end = GlobalDataManager.I.Time.CurrentTime.AddDays(1);
        Store.SaveTermData(new TermDataSet
        {
            BuzzCards = [new() { EventId = 1, CardId = main, EndAt = end }, new() { CardId = lesser, EndAt = end }],
            OtherCampaigns = [new() { Type = CampaignType.BwIconDisplay, EndAt = end }],
        });
    }
}
