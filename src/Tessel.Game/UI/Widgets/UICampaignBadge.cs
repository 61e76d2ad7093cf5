namespace Tessel;

/// <summary>The balloon on a button that tells of a campaign, until the campaign ends.</summary>
public sealed partial class UICampaignBadge : Component
{
    [Authored] private Node badgeObject;
    [Authored] private RichText badgeText;
    [Authored] private LoadingImage iconImage;
    [Authored] private Sprite? defaultSprite;
    private Vector2 balloonOffset;
    private DateTime shownUntil;

    public static UICampaignBadge Create(Node parent, Vector2 position)
    {
        var badge = Templates.Of<UICampaignBadge>().Instantiate(parent);
        badge.SetPosition(position);
        return badge;
    }

    public void SetPosition(Vector2 position) => (Node.AnchoredPosition, balloonOffset) = (position, Vector2.Zero);

    public void SetEnable(bool enable) => badgeObject.Active = enable;

    public void SetEndTime(DateTime endTime) => Announce(TextTemp.CampaignBadge, endTime);

    public void Set(Campaign campaign) => Announce(campaign.Text, campaign.EndAt);

    /// <summary>Stands at the balloon's offset from its own place, however often it is set.</summary>
    public void Set(FooterBalloon balloon)
    {
        var offset = new Vector2(balloon.PosX, balloon.PosY);
        Node.AnchoredPosition += offset - balloonOffset;
        balloonOffset = offset;
        Announce(balloon.Text, balloon.EndAt);
    }

    public void SetExpire(DateTime endTime)
    {
        shownUntil = endTime;
        SetEnable(true);
        GlobalDataManager.I.Time.Monitor.SetExpireMonitor(badgeObject, endTime, () =>
        {
            // The end of an earlier campaign must not hide the one that took its place.
            if (shownUntil == endTime)
            {
                Expire();
            }
        });
    }

    public void Expire() => SetEnable(false);

    public void LoadImage(string path) => iconImage.Load(path);

    public void ResetSprite() => iconImage.Set(defaultSprite);

    private void Announce(string? caption, DateTime endTime)
    {
        badgeText.SetText(caption);
        SetExpire(endTime);
    }
}
