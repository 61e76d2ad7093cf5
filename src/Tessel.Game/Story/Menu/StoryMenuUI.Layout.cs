/*
 * Builds the node tree of the story menu together with the clips of its animator, and hands the
 * created parts to the fields of StoryMenuUI through Into. The clips find their nodes by name, as
 * in "Title/Bar", so a renamed node needs its clips changed as well. StoryMenuUI starts the clips
 * by the state name constants that both share.
 */
namespace Story;

partial class StoryMenuUI
{
    /// <summary>
    /// In StartTitle the curtain is opaque at 0.5, the bar has its full width at 0.8 and the text
    /// has faded in by 0.9. EndStory switches the title off at its start, so an ending may follow a
    /// title that EndTitle never closed.
    /// </summary>
    [Template]
    private static Node Layout(StoryMenuUI menu) => Ui.Group("StoryMenu").Fill()
        .Children(
            Ui.TapArea().Into(out menu.m_TapReciver),
            Ui.Widget<StoryCanvasTalk>("Talk").Into(out menu.m_TalkUI),
            Curtain("Title").Children(
                Ui.Group("Bar").Size(1300, 150).At(0, 20).Children(
                    Ui.Image("Ground", Skin.Stories.Band).Tint(Palette.Night.WithAlpha(0.92f)).Fill(),
                    Ui.Image("Colour", Skin.Stories.Band).Dock(Anchor.Bottom, 8).Into(out menu.m_TitleBarImage),
                    Ui.Image("Rule", Skin.Stories.Band).Tint(Palette.Gold).Dock(Anchor.Top, 2)),
                Emblem().At(0, 95),
                Ui.Label("Text", TextStyle.Banner).Size(1000, 80).At(0, 18).OneLine(24)
                    .Into(out menu.m_TitleText)).NoHits(),
            Curtain("Ending").Tint(Palette.Midnight).Children(
                Ui.Tiling(Palette.White.WithAlpha(0.04f)),
                Ui.Image("Glow", Skin.Glow).Tint(Palette.Indigo.WithAlpha(0.7f)).Size(1100, 620),
                Closing("ToBeContinue", "つづく", "To be continued").Into(out menu.m_ToBeContinue),
                Closing("StoryClear", "おわり", "The End").Into(out menu.m_StoryClear),
                Ui.Label("Hint", TextStyle.Caption, "タップで次へ").Anchor(Anchor.Bottom, 0, 64)).NoHits(),
            Ui.Widget<StoryCanvasMenu>("Buttons").Anchor(Anchor.TopRight, -56, -52).Into(out menu.m_Menu))
        .Animated(
            MotionClip.Once("Idle", 1),
            MotionClip.Once(ANIM_STATE_NAME_START_TITLE, 1)
                .Active("Title", (0, true))
                .Alpha("Title", (0, 0), (0.5f, 1))
                .ScaleX("Title/Bar", (0, 0.1f), (0.8f, 1, Easing.OutCubic))
                .SlideX("Title/Text", (0, 70), (1, 0, Easing.OutCubic))
                .Alpha("Title/Text", (0, 0), (0.3f, 0), (0.9f, 1)),
            MotionClip.Once(ANIM_STATE_NAME_END_TITLE, 0.4f)
                .Alpha("Title", (0, 1), (0.4f, 0))
                .Active("Title", (0, true), (0.4f, false)),
            MotionClip.Once(ANIM_STATE_NAME_END_STORY, 0.8f)
                .Active("Title", (0, false))
                .Active("Ending", (0, true))
                .Alpha("Ending", (0, 0), (0.8f, 1))
                .Alpha("Talk", (0, 1), (0.3f, 0)))
        .Into(out menu.m_UIAnimator);

    /// <summary>
    /// Starts both inactive and at zero alpha, so a clip has to set the two before anything on the
    /// curtain shows.
    /// </summary>
    private static Node Curtain(string name) => Ui.Block(name, Palette.Dim).Fill().Alpha(0).Hidden();

    /// <summary>
    /// Hidden apart from its curtain, because EndStory shows the curtain for either ending and
    /// PlayEnding then activates the group that is wanted.
    /// </summary>
    private static Node Closing(string name, string word, string subtitle) => Ui.Group(name).Hidden().Children(
        Emblem().At(0, 110),
        Ui.Label("Word", TextStyle.Banner with { Size = 64, CharacterSpacing = 20 }, word).At(0, 24),
        Ui.Image("Rule", Skin.Stories.Band).Tint(Palette.Gold).Size(560, 3).At(0, -32),
        Ui.Label("Subtitle", TextStyle.Gilded with { Size = 24, CharacterSpacing = 14 }, subtitle).At(0, -64));

    /// <summary>
    /// Sets four diamonds 13 from the centre, one on each side. Each call makes a new group, as the
    /// title and both closings hold their own.
    /// </summary>
    private static Node Emblem() => Ui.Group("Emblem").Children(
        from place in new Vector2[] { new(0, 13), new(13, 0), new(0, -13), new(-13, 0) }
        select Ui.Icon("Diamond", Skin.Diamond, Palette.Gold, 22).At(place.X, place.Y));
}
