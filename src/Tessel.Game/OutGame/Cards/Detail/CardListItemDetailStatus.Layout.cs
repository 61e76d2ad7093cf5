/*
 * Lays out the status page: the card's picture at the left and a column with the names, level,
 * parameters and skills at the right. The helpers build one block each and store its nodes in the
 * page's fields, directly or through out parameters. The page fills the window because its parts
 * are placed from the window's top left corner. The place of the picture's root is worked out from
 * the window and picture sizes, so that the enlarged picture falls on the middle of the screen.
 */
namespace Tessel.OutGame;

partial class CardListItemDetailStatus
{
    /// <summary>
    /// The profile page's stage is 329 wide by a number of its own, so a change here does not reach
    /// it.
    /// </summary>
    public const float PictureWidth = 329;
    public const float PictureHeight = 460;
    /// <summary>
    /// The dialog's row of tabs starts at this edge too.
    /// </summary>
    public const float PictureLeft = 30;
    /// <summary>
    /// The tabs end at 128, which leaves 16 above the picture; its lower edge at 604 stays 36 above
    /// the window's bottom.
    /// </summary>
    public const float PictureTop = 144;
    /// <summary>
    /// Comes to 395, so the column of 660 ends at 1055, within the window's 1120.
    /// </summary>
    private const float ColumnLeft = PictureLeft + PictureWidth + 36;
    private const float ColumnWidth = 660;

    /// <summary>From the middle of the picture's frame to the middle of the window, and so of the screen.</summary>
    private static readonly Vector2 ToScreenMiddle = new(
        (CardListItemDetail.WindowWidth / 2) - PictureLeft - (PictureWidth / 2),
        PictureTop + (PictureHeight / 2) - (CardListItemDetail.WindowHeight / 2));

    /// <summary>
    /// The pictures' root stands where the enlarged picture's place falls on the middle of the screen; the small
    /// picture stands back within it, in the middle of its frame.
    /// </summary>
    private static Vector2 RootPlace => ToScreenMiddle - ENLARGEMENT_STAND_ICON_ANCHOR_POS;

    /// <summary>
    /// The frame's middle lies 365.5 left of the window's middle and 54 below it. With an enlarged
    /// place of (100, 0), for example, the root would stand at (265.5, 54) and the small picture at
    /// (-265.5, -54) within it. The two cancel out and put it back in its frame, while root and
    /// enlarged place add up to (365.5, 54), the middle of the screen.
    /// </summary>
    private static Vector2 SmallPicturePlace => -RootPlace;

    /// <summary>The page, to lay over the whole window; its picture stands on the left.</summary>
    public static Node Layout(out CardListItemDetailStatus status)
    {
        // The component has to exist before the tree is built, because the helpers called on it
        // write to its fields.
        var page = status = new CardListItemDetailStatus();
        return Ui.Group("StatusPage").Fill().With(page).Children(
            Ui.Group("Column").Size(ColumnWidth, 470).Anchor(Anchor.TopLeft, ColumnLeft, -80).Children(
                page.Names(),
                page.Level().Anchor(Anchor.TopLeft, 0, -72),
                page.Parameters().Anchor(Anchor.TopLeft, 0, -134),
                page.Skills().Anchor(Anchor.TopLeft, 0, -200)),
            page.Picture());
    }

    /// <summary>
    /// The series at 26 and the name at 38 fill the height of 64. The locked look covers the plain
    /// button and takes no hits, so a tap still reaches the button beneath it.
    /// </summary>
    private Node Names() => Ui.Group("Names").Size(ColumnWidth, 64).Anchor(Anchor.TopLeft).Children(
        Ui.Label("Series", TextStyle.Note).Align(Anchor.Left).OneLine().Size(560, 26).Anchor(Anchor.TopLeft)
            .Into(out m_seriesName),
        Ui.Label("Name", TextStyle.Heading).Align(Anchor.Left).OneLine().Size(560, 38).Anchor(Anchor.BottomLeft)
            .Into(out m_name),
        Ui.RoundButton("CardLock", Icons.Lock, size: 64).Anchor(Anchor.Right).Into(out m_lockButton).Children(
            Ui.Image("Locked", Skin.RoundPink).Fill().NoHits().Into(out m_activeLockImage)
                .Children(Ui.Icon("Icon", Icons.Lock, Palette.White, 36))));

    /// <summary>
    /// The level, its maximum and the experience gauge share one root and can be switched together,
    /// while the limit break marks and the rate stand outside it. That root ends at 316, and the
    /// marks begin at 332.
    /// </summary>
    private Node Level() => Ui.Well("LevelWell").Size(ColumnWidth, 52).Children(
        Ui.Group("Level").Size(300, 52).Anchor(Anchor.Left, 16).Into(out m_levelRoot).Children(
            Ui.RichText("LvCaption", TextStyle.Emphasis, "Lv.").FontSize(20).Anchor(Anchor.Left, 0, 2),
            Ui.RichText("NowLv", TextStyle.Emphasis).FontSize(30).Align(Anchor.Right).OneLine().Size(52, 40)
                .Anchor(Anchor.Left, 30, 2).Into(out m_nowLv),
            Ui.RichText("MaxLv", TextStyle.Note).Align(Anchor.Left).OneLine().Size(60, 30).Anchor(Anchor.Left, 86, 0)
                .Into(out m_maxLv),
            Ui.Image("Exp", Skin.GaugeTrack).Size(150, 12).Anchor(Anchor.Left, 150).NoHits().Children(
                Ui.Image("Fill", Skin.GaugePink).Fill().With<SlicedImageFillHorizon>().Into(out m_expBar))),
        Ui.Row("LimitBreaks", spacing: 4).Anchor(Anchor.Left, 332).Children(LimitBreakMarks()),
        Ui.Label("RateCaption", TextStyle.Note, "開放率").FontSize(17).Anchor(Anchor.Right, -92, 0),
        Ui.RichText("Rate", TextStyle.Strong).Align(Anchor.Right).OneLine().Size(70, 32).Anchor(Anchor.Right, -14)
            .Into(out m_noctaroadRate));

    /// <summary>
    /// An iterator, so the array is made and filled only while the marks are being enumerated.
    /// Enumerating it a second time would replace the array with new marks. The array is as long as
    /// the highest limit break count, with one lit diamond laid over each dull one.
    /// </summary>
    private IEnumerable<Node> LimitBreakMarks()
    {
        m_breakthroughs = new Image[Constant.MAX_LIMIT_BREAK_COUNT];
        for (var index = 0; index < m_breakthroughs.Length; index++)
        {
            yield return Ui.Image($"Mark{index}", Skin.Diamond).Size(22).Tint(Palette.Mist).NoHits()
                .Children(Ui.Image("Lit", Skin.Diamond).Fill().Tint(Palette.Gold).Into(out m_breakthroughs[index]));
        }
    }

    private Node Parameters() => Ui.Row("Parameters", spacing: 12, Anchor.Left).Size(ColumnWidth, 52).Children(
        Parameter("Passion", out m_passionImage, out m_passionHp),
        Parameter("Cool", out m_coolImage, out m_coolHp),
        Parameter("Elegant", out m_elegantImage, out m_elegantHp));

    /// <summary>
    /// The 24 is the two gaps of 12 in the row above, so each well gets 212. A change of that
    /// spacing has to be made here as well.
    /// </summary>
    private static Node Parameter(string name, out Image icon, out RichText value) =>
        Ui.Well(name).Size((ColumnWidth - 24) / 3, 52).Children(
            Ui.Image("Icon").Size(40).Anchor(Anchor.Left, 10).NoHits().Into(out icon),
            Ui.RichText("Value", TextStyle.Strong).FontSize(26).Align(Anchor.Right).OneLine().Size(120, 40)
                .Anchor(Anchor.Right, -16).Into(out value));

    /// <summary>
    /// Three cells of 82 and two gaps of 6 take 258. Starting 200 down the column they end at 458,
    /// which leaves 12 of its 470.
    /// </summary>
    private Node Skills() => Ui.Column("Skills", spacing: 6, Anchor.TopLeft).Children(
        Skill("BattleSkill", out m_sessionSkillLabel, out m_sessionSkillTitle, out m_sessionSkill),
        Skill("LessonSkill", out m_lessonSkillLabel, out m_lessonSkillTitle, out m_lessonSkill),
        Skill("SupportSkill", out m_supportSkillLabel, out m_supportSkillTitle, out m_supportSkill));

    /// <summary>
    /// The title starts at 176, past the tag that ends at 162. The text has 34 of height, from 42
    /// to 76 in a cell of 82, and shrinks when it needs more.
    /// </summary>
    private static Node Skill(string name, out RichText caption, out Label title, out Label text) =>
        Ui.Image(name, Skin.Cell).Size(ColumnWidth, 82).Children(
            Ui.Image("Tag", Skin.TagNight).Size(150, 30).Anchor(Anchor.TopLeft, 12, -10).NoHits().Children(
                Ui.RichText("Caption", TextStyle.Tag).FontSize(16).OneLine().Fill(8, 0).Into(out caption)),
            Ui.Label("Title", TextStyle.Strong).FontSize(22).Align(Anchor.Left).OneLine().Size(470, 30)
                .Anchor(Anchor.TopLeft, 176, -10).Into(out title),
            Ui.Label("Text", TextStyle.Note).FontSize(17).Align(Anchor.TopLeft).ShrinkToFit().Size(ColumnWidth - 28, 34)
                .Anchor(Anchor.TopLeft, 14, -42).Into(out text));

    /// <summary>
    /// The backdrop comes first, so it lies beneath the picture and the enlarge button. At 4000 it
    /// reaches far beyond the window of 1120 by 640, and it stays hidden at first. The invisible
    /// block takes the taps on the picture, and its one node fills two fields, the click target's
    /// image and the button.
    /// </summary>
    private Node Picture() => Ui.Group("Picture").Size(PictureWidth, PictureHeight)
        .Anchor(Anchor.TopLeft, PictureLeft, -PictureTop).Children(
            Ui.Block("Backdrop", Palette.Midnight.WithAlpha(0.94f)).Size(4000).Hidden().Into(out m_cardStandIconBG),
            Ui.Group("StandIconRoot").Size(PictureWidth, PictureHeight).At(RootPlace.X, RootPlace.Y)
                .Into(out cardStandIconRoot).Children(
                Ui.Block("CardPicture", Palette.Invisible).Fill().AsButton(ButtonTapSound.Tap, bounces: false)
                    .Into(out m_clickTargetImage).Into(out m_cardStandIconButton)),
            Ui.RoundButton("CardEnlarge", Icons.Eye, size: 56).Anchor(Anchor.BottomRight, 14, -14)
                .Into(out m_enlargementButton));
}
