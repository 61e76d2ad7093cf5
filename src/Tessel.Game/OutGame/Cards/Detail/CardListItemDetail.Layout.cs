/*
 * Lays out the card dialog: a window with a title bar, two tabs, the profile page, the enhancement
 * buttons and the status page. The status page is the last child and fills the window, so its
 * backdrop and enlarged picture can lie over everything else. The two page layouts create their
 * own components and hand them back to the dialog's fields.
 */
namespace Tessel.OutGame;

partial class CardListItemDetail
{
    /// <summary>The window, which stands in the middle of the screen.</summary>
    public const float WindowWidth = 1120;
    /// <summary>
    /// The status page works out from both window sizes how far its picture lies from the middle of
    /// the screen. They also size the profile page, to 1060 by 480; standing 26 above the bottom,
    /// it begins 134 below the top, just under the tabs, which end at 128.
    /// </summary>
    public const float WindowHeight = 640;
    private const float TabWidth = 160;

    [Template("Prefab/OutGame/Cards/CardDetail")]
    private static Node Layout(CardListItemDetail dialog)
    {
        var window = Ui.Panel("Window").Size(WindowWidth, WindowHeight).Children(
            Ui.TitleBar(out dialog.m_titleText, TextTemp.ProfileTitleStatus).Children(
                Ui.CloseMark().Named("CardDetailClose").Into(out dialog.m_backButton)),
            Ui.Row("Tabs", spacing: 8).Anchor(Anchor.TopLeft, CardListItemDetailStatus.PictureLeft, -80).Children(
                Tab("CardStatusTab", TextTemp.ProfileTitleStatus, out dialog.m_statusButtonNormalImage,
                    out dialog.m_statusButtonActive).Into(out dialog.m_statusButton),
                Tab("CardProfileTab", TextTemp.ProfileTitleProfile, out dialog.m_profileButtonNormalImage,
                    out dialog.m_profileButtonActive).Into(out dialog.m_profileButton)),
            CardListItemDetailProfile.Layout(out dialog.m_profile, WindowWidth - 60, WindowHeight - 160)
                .Anchor(Anchor.Bottom, 0, 26),
            Ui.Row("Enhancement", spacing: 20, Anchor.Right).Anchor(Anchor.BottomRight, -30, 24)
                .Into(out dialog.m_enhancementButtonGroup).Children(
                    Ui.PillButton("CardDetailAbilityRelease", "能力開放", ButtonLook.Sky, 64).Width(220)
                        .Into(out dialog.m_abilityReleaseButton),
                    Ui.PillButton("CardDetailLevelup", TextTemp.CardLevelUpHeader, ButtonLook.Pink, 64).Width(220)
                        .Into(out dialog.m_lvupButton)),
            CardListItemDetailStatus.Layout(out dialog.m_status));
        return dialog.Frame("CardListItemDetail", window);
    }

    /// <summary>
    /// Both looks carry the caption, since only one of them is shown at a time. The hit area is the
    /// button, so switching the looks leaves the tap target as it is.
    /// </summary>
    private static Node Tab(string name, string caption, out Image normal, out Node active) =>
        Ui.HitArea(name).Size(TabWidth, 48).Children(
            Ui.Image("Normal", Skin.TabOff).Fill().Into(out normal).Children(
                Ui.Label("Text", TextStyle.Value, caption).Tint(Palette.Indigo).OneLine().Fill(10, 0)),
            Ui.Image("Active", Skin.TabOn).Fill().NoHits().Into(out active).Children(
                Ui.Label("Text", TextStyle.Value, caption).OneLine().Fill(10, 0)))
            .AsButton(ButtonTapSound.ChangeTab, bounces: false);
}
