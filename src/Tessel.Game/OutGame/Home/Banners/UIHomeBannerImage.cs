namespace Tessel.OutGame;

/// <summary>One page of the banner carousel. A tap follows the link of the picture that it shows.</summary>
public sealed class UIHomeBannerImage : Component
{
    [Authored] private RawImage m_image;
    [Authored] private ButtonExtension m_button;
    private string m_action = "";

    /// <summary>The link that a tap follows.</summary>
    public string Action => m_action;

    public static Node Layout()
    {
        var page = new UIHomeBannerImage();
        return Ui.RawImage("Banner", BannerPieces.Blank).Into(out page.m_image)
            .AsButton(bounces: false).Into(out page.m_button).With(page);
    }

    public void Set(Banner banner, Texture sprite) => (m_action, m_image.Source) = (banner.Action, sprite);

    public void OnClick() => UrlUtil.DoAction(m_action);

    protected override void OnCreated() => m_button.SetClickAction(OnClick);
}
