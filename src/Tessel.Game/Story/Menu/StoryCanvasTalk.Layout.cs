namespace Story;

partial class StoryCanvasTalk
{
    /// <summary>A text that can have readings over its words.</summary>
    internal static Node RubyText(string name, float size, int visibleLength)
    {
        var style = TextStyle.Body with { Size = size, Align = Anchor.TopLeft, Wrap = false, LineSpacing = 1.22f };
        var modifier = new StoryTextMeshModifier { m_RubyOffset = new Vector3(0, size * 0.78f, 0) };
        modifier.SetVisibleLength(visibleLength);
        return Ui.Label(name, style).With(modifier);
    }

    /// <summary>A plate with pointed ends, to be tinted in its speaker's colour.</summary>
    internal static Node NamePlate(out Image plate, out Label name) =>
        Ui.Image("NamePlate", Skin.Stories.NamePlate).Tint(Palette.Indigo).Into(out plate).Children(
            Ui.Image("Rim", Skin.Stories.NamePlateRim).Fill(),
            Ui.Label("Name", TextStyle.Value with { Size = 24 }).OneLine(16).Fill(30, 0, 30, 2).Into(out name));

    [Template("Scene/Story/StoryCanvasTalk")]
    private static Node Layout(StoryCanvasTalk talk)
    {
        talk.m_BGSpriteList =
        [
            new() { sprite = Skin.Stories.WindowTalk },
            new() { sprite = Skin.Stories.WindowShout, type = ImageMode.Simple },
            new() { sprite = Skin.Stories.WindowSong },
            new() { sprite = Skin.Stories.WindowNight },
            new() { sprite = Skin.Stories.WindowMonologue },
        ];
        var window = Ui.Group("Window").Size(1100, 167).Anchor(Anchor.Bottom, 0, 26).Into(out talk.m_Root).Children(
            Ui.Image("Background", Skin.Stories.WindowTalk).Fill(-8, -8, -8, -12).Into(out talk.m_BGImage),
            RubyText("Text", 29, visibleLength: 0).Fill(56, 40, 50, 10).Into(out talk.m_Text).Into(out talk.m_Modifier),
            NamePlate(out talk.m_CharaNameBG, out talk.m_CharaName).Size(300, 46).Anchor(Anchor.TopLeft, 36, 30)
                .Into(out talk.m_CharaNameRoot)
                .Children(
                    Ui.Icon("Voice", Skin.Stories.Voice[0], Palette.White, 24).Anchor(Anchor.Right, -24).Hidden()
                        .With(new VoiceIconAnimation { m_SpriteList = Skin.Stories.Voice })
                        .Into(out talk.m_VoiceImage)),
            Ui.Group("Next").Anchor(Anchor.BottomRight, -52, 38).Alpha(0)
                .Children(
                    Ui.Image("Arrow", Skin.Stories.Next).Tint(Palette.Ink).Size(26, 23).Into(out talk.m_NextArrowImage))
                .Animated(NextIconMotions()).Into(out talk.m_NextIconAnimator)).NoHits();
        window.Children(
            Ui.PillButton("AutoStop", "オート中", height: 48).Width(150).Anchor(Anchor.TopRight, -36, 32).Hidden()
                .Into(out talk.m_AutoStopButton));
        return Ui.Group("Talk").Fill().Alpha().With<StoryTween>().Into(out talk.m_Tween).Children(window);
    }

    private static MotionController NextIconMotions() => MotionController
        .Of(
            "NextIcon",
            MotionClip.Looping("Hidden", 1).Alpha("", (0, 0)),
            MotionClip.Looping("Bob", 0.9f).Alpha("", (0, 1)).SlideY("Arrow", (0, 4), (0.45f, -4), (0.9f, 4)))
        .When("Hidden", "Bob", MotionCondition.True(NextIconParameter))
        .When("Bob", "Hidden", MotionCondition.False(NextIconParameter));
}
