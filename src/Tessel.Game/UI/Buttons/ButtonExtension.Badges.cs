/*
 * Puts a count or attention badge and a campaign badge on the button. Each is created when first
 * needed and then reused, until UnsetCampaignBadge destroys the campaign one.
 */
namespace Tessel;

partial class ButtonExtension
{
    public static readonly Vector2 DEFAULT_BADGE_POSITION = new(-29.5f, -8.5f);

    private CommonBadge? badgeRoot;
    private UICampaignBadge? uICampaignBadge;

    public void SetBadge(int count) => SetBadge(count, DEFAULT_BADGE_POSITION);

    /// <summary>Shows or hides the attention mark.</summary>
    public void SetBadge(bool enable) => SetBadge(enable, DEFAULT_BADGE_POSITION);

    public void SetBadge(bool enable, Vector2 offset) => SetBadge(enable ? CommonBadge.Attention : 0, offset);

    public void SetBadge(int count, Vector2 offset)
    {
        // Zero creates no badge, yet still reaches an existing one.
        badgeRoot ??= count == 0 ? null : CommonBadge.Create(Node);
        badgeRoot?.SetBadge(count, offset);
    }

    /// <summary>
    /// The position counts only on creation; an existing badge is returned where it is.
    /// </summary>
    public UICampaignBadge CreateCampaign(Vector2 position) =>
        uICampaignBadge ??= UICampaignBadge.Create(Node, position);

    public void SetCampaignBadge(Campaign? campaign, Vector2 position)
    {
        // Null leaves an existing badge alone; removing it is up to UnsetCampaignBadge.
        if (campaign is not null)
        {
            CreateCampaign(position).Set(campaign);
        }
    }

    public void SetCampaignBadge(DateTime endTime, Vector2 position) => CreateCampaign(position).SetEndTime(endTime);

    public void UnsetCampaignBadge()
    {
        uICampaignBadge?.Node.Destroy();
        uICampaignBadge = null;
    }
}
