/*
 * Builds the node tree of a session deck's page and stores the nodes in the fields that the other
 * half of the class fills. The pair with its skill stands over the supports, and the three bands
 * beneath lie on top of one another in one place. Each band starts hidden, and UpdateInfos
 * activates at most one, so they need no layout between them. The sizes derive from the support
 * row, whose width the pair row and the bands share.
 */
namespace Tessel.OutGame;

partial class UILiveSessionDeck
{
    /// <summary>
    /// Hides the inherited size, so the names in this class, including the sum for RowWidth,
    /// resolve to 110.
    /// </summary>
    public new const float SupportSize = 110;
    public const float BandHeight = 52;

    private const float Gap = 14;
    private const float MainSize = 154;
    /// <summary>
    /// The supports and the gaps between them set the width. Five supports, for example, would give
    /// 5 * 110 + 4 * 14 = 606, leaving 606 - 2 * 168 = 270 for the skill box beside the two main
    /// cards.
    /// </summary>
    private const float RowWidth = SupportCount * SupportSize + (SupportCount - 1) * Gap;
    private const float SkillWidth = RowWidth - 2 * (MainSize + Gap);

    // The pair band's text keeps clear of its help button at the right end.
    private const float PairTextX = 286;
    /// <summary>
    /// The 60 taken off the right covers the help button, 44 wide and 6 in from the edge, and
    /// leaves 10 free.
    /// </summary>
    private const float PairTextWidth = RowWidth - PairTextX - 60;

    /// <summary>
    /// The height is the three rows and the two gaps between them: 154 + 110 + 52 + 28 = 344. A
    /// further row needs its height and one more gap added here.
    /// </summary>
    public static new Vector2 PageSize => new(RowWidth, MainSize + SupportSize + BandHeight + 2 * Gap);

    /// <summary>The pair and its skill over the supports, and a band beneath for what runs now.</summary>
    public static Node Layout(UILiveSessionDeck page) =>
        Ui.Column("LiveSessionDeck", spacing: Gap, align: Anchor.Left).Size(PageSize.X, PageSize.Y).With<Canvas>()
            .With(page).Children(
            Ui.Row("Pair", spacing: Gap).Size(RowWidth, MainSize).Children(
                UICardLessonDeck.Slot("MainSlot", MainSize).Into(out page.mainCardButton),
                UICardLessonDeck.Slot("SubSlot", MainSize).Into(out page.heartCardButton),
                Ui.Well("Skill").Size(SkillWidth, MainSize).NoHits().Children(
                    Ui.Label("Caption", TextStyle.Tag, TextTemp.CommonPairSkill).Tint(Palette.Emphasis)
                        .Anchor(Anchor.TopLeft, 16, -12).OneLine(),
                    Ui.Label("Name", TextStyle.Strong).Anchor(Anchor.TopLeft, 16, -40).Width(SkillWidth - 32).OneLine()
                        .ShrinkToFit().Into(out page.skillNameText),
                    Ui.Label("Description", TextStyle.Note).Fill(16, 74, 16, 10).Align(Anchor.TopLeft).ShrinkToFit()
                        .Into(out page.skillDescText))),
            Ui.Row("Supports", spacing: Gap).Size(RowWidth, SupportSize).Children(
                Enumerable.Range(0, SupportCount).Select(index => UICardLessonDeck
                    .Slot($"SupportSlot{index + 1}", SupportSize)
                    .Into(out page.supportCardButtons[index]))),
            Ui.Group("Band").Size(RowWidth, BandHeight).Children(
                page.PairBand(), page.CampaignBand(), page.QuintetBand()));

    private Node PairBand()
    {
        // The offsets are chained: the left face runs from 156 to 196, the heart from 202 to 224
        // and the right face starts at 230, so 6 units stay free on either side of the heart. The
        // Valid and Invalid labels share one place, and SetBonusPair shows one of them.
        var band = Ui.Well("BonusPair").Fill().Hidden().Into(out bonusPairBadgeObj).Children(
            Ui.Tag("Caption", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "ペアボーナス")).Anchor(Anchor.Left, 12),
            PairFace("Left", 156, out bonusPairLeftIcon, out var leftMotion),
            Ui.Icon("Heart", Icons.Heart, Palette.Emphasis, 22).Anchor(Anchor.Left, 202),
            PairFace("Right", 230, out bonusPairRightIcon, out var rightMotion),
            Ui.Label("Valid", TextStyle.Emphasis, "ボーナス発動中！").FontSize(20).Anchor(Anchor.Left, PairTextX)
                .Width(PairTextWidth).Align(Anchor.Left).OneLine().Hidden().Into(out bonusPairValidObj),
            Ui.Label("Invalid", TextStyle.Note, "このペアで編成すると発動").Anchor(Anchor.Left, PairTextX)
                .Width(PairTextWidth).Align(Anchor.Left).OneLine().Hidden().Into(out bonusPairInvalidObj),
            Ui.Image("Help", Skin.RoundPaper).Size(44).Anchor(Anchor.Right, -6)
                .Children(Ui.Icon("Icon", Icons.Question, Palette.Indigo, 26)).AsButton()
                .Into(out pairBonusHelpButton));
        // The left face must come first, because SetFaceMotion starts index 0 at the beginning of
        // the clip and the other one later in it.
        faceAnimaAnimators = [leftMotion, rightMotion];
        return band;
    }

    /// <summary>A face of the pair; its picture nods within its place while the pair holds.</summary>
    private static Node PairFace(string name, float x, out LoadingImage face, out Animator motion) =>
        Ui.Group(name).Size(40).Anchor(Anchor.Left, x).NoHits().Children(
            Ui.Picture("Face").Fill().NoHits().Into(out face)
                .Animated(FaceMotion()).Into(out motion));

    /// <summary>
    /// In each loop the face slides up by 5 and back during the first half, then swells to 1.08 at
    /// 0.6 and is back to its size at 0.75. The clip starts and ends at rest, so the loop has no
    /// jump.
    /// </summary>
    private static MotionController FaceMotion() => MotionController.Of(
        "Face",
        MotionClip.Looping(FaceMotionState, 1)
            .SlideY("", (0, 0), (0.25f, 5), (0.5f, 0), (1, 0))
            .Scale("", (0, 1), (0.5f, 1), (0.6f, 1.08f), (0.75f, 1), (1, 1)));

    /// <summary>
    /// The groups for two and for three icons overlap, so whichever is shown, the other must be
    /// hidden. Inside the first, Right starts almost on top of Left because a lone icon uses Right;
    /// ShowLiveCampaignIcon2Obj moves it aside when both are shown.
    /// </summary>
    private Node CampaignBand() => Ui.Well("LiveCampaign").Fill().Hidden().Into(out liveCampaignBadgeObj).Children(
        Ui.RichText("Title", TextStyle.Tag).Tint(Palette.Emphasis).Anchor(Anchor.Left, 14).OneLine()
            .Into(out liveCampaignTitle),
        Ui.Group("Two").Size(120, 44).Anchor(Anchor.Center, -60).Hidden().Into(out liveCampaignIcon2Obj).Children(
            Ui.Picture("Left").Size(40).Anchor(Anchor.Center, -60).NoHits().Into(out liveCampaignIconLeft),
            Ui.Picture("Right").Size(40).Anchor(Anchor.Center, LC_ICON_SINGLE_X).NoHits()
                .Into(out liveCampaignIconRight)),
        Ui.Group("Three").Size(140, 44).Anchor(Anchor.Center, -60).Hidden().Into(out liveCampaignIcon3Obj).Children(
            Ui.Picture("First").Size(40).Anchor(Anchor.Center, -46).NoHits().Into(out liveCampaignIcon1),
            Ui.Picture("Second").Size(40).Anchor(Anchor.Center).NoHits().Into(out liveCampaignIcon2),
            Ui.Picture("Third").Size(40).Anchor(Anchor.Center, 46).NoHits().Into(out liveCampaignIcon3)),
        Ui.RichText("Description", TextStyle.Note).Anchor(Anchor.Center, LC_DESCRIPTION_SINGLE_X).Width(360)
            .OneLine().ShrinkToFit().Into(out liveCampaignDescription));

    /// <summary>
    /// The single face in the row is a hidden pattern: SetQuintet copies it under the same parent,
    /// so the row spaces the copies.
    /// </summary>
    private Node QuintetBand() => Ui.Well("Quintet").Fill().Hidden().Into(out quintetObject).Children(
        Ui.Tag("Caption", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "特効キャラ")).Anchor(Anchor.Left, 12),
        Ui.Row("Faces", spacing: 6).Anchor(Anchor.Left, 140).Pivot(Anchor.Left).Children(
            UIQuintetCharaFace.Layout(out quintetCharaFaceResource).Hidden()),
        Ui.RichText("Rate", TextStyle.Emphasis).FontSize(20).Anchor(Anchor.Right, -60).OneLine()
            .Into(out quintetText),
        Ui.Image("Help", Skin.RoundPaper).Size(44).Anchor(Anchor.Right, -6)
            .Children(Ui.Icon("Icon", Icons.Question, Palette.Indigo, 26)).AsButton().Into(out quintetHelpButton));
}
