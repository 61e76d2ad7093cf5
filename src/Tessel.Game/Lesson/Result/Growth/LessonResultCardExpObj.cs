/*
 * Fills one card row from a level-up record. Setup clears the row, looks up the player's card for
 * the level limit and the picture, and leaves the figures to the base row, which gets its level
 * text and sounds from the overrides.
 */
using System.Globalization;

namespace Tessel.LessonPlay;

/// <summary>A row of the card page: a card's result picture, its level and its experience gauge.</summary>
public sealed partial class LessonResultCardExpObj : LessonResultGrowthRow
{
    [Authored] private Image m_bg;
    [Authored] private LoadingImage m_chara;

    protected override float RiseHeight => 30;

    protected override uint LevelUpSound => LessonSounds.CardLevelUp;

    public void Setup(LevelUp data, float gaugeAnimTime)
    {
        m_levelUpData = data;
        ClearRecord();
        Node.Active = true;
        // Off by default, so a row set up again does not keep the background of an earlier N or R
        // card.
        m_bg.Node.Active = false;
        var userCard = GlobalDataManager.I.Data.UserCard.Get(data.Id);
        // A card missing from the player's data counts as not at its limit.
        m_isMaxLevel = userCard is not null && userCard.MaxLevel == data.After.Level;
        if (userCard is not null)
        {
            GlobalDataManager.I.Data.Card.GetOrRequest(userCard.CardId, card =>
            {
                // The card may arrive after the row is gone.
                if (card is null || !this.IsAlive())
                {
                    return;
                }

                m_chara.Load(ResourcePath.GetCardResultPath(card.AssetCardId, (int)userCard.ImageType));
                if (card.Rarity is Rarity.N or Rarity.R)
                {
                    m_bg.Node.Active = true;
                    m_bg.Sprite = CardSprite.GetStandBackGround(card.Element, card.Rarity);
                }
            });
        }

        ShowRecord(data, gaugeAnimTime);
    }

    protected override void ShowLevel(int level) => m_level.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);

    protected override void OnGaugeStep() => SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.CardGauge);
}
