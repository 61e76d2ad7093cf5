/*
 * Builds the vote screen's node tree in code and hands the nodes to the panel's fields through the
 * out arguments of Into. Layout is the entry: it puts the standings, with one Team card a side, in
 * the left group and the stage in the right one, then adds the dialogs. Both groups fill the
 * screen, so only one view can be seen properly at a time, and the stage starts hidden. HeartPulse
 * moves the stage's hearts by node name rather than through a field. The panel's other code works
 * on the fields filled here, so a node that is moved must keep its Into.
 */
namespace Tessel.OutGame.Voting;

partial class PanelHomeStateVote
{
    /// <summary>
    /// Negated wherever it is used as an offset from the top edge, so a larger value pushes the
    /// picture, the term, the links, the hearts and the stage's total down together.
    /// </summary>
    private const float Top = HeaderManager.Height + 12;
    private const float PictureWidth = 1000;
    private const float PictureHeight = 280;
    /// <summary>
    /// The cards stand at TeamWidth / 2 + 40 either side of the middle: at -250 and 250, which
    /// leaves a gap of 80 between two cards 420 wide. "VS" stands in that gap.
    /// </summary>
    private const float TeamWidth = 420;

    [Template]
    private static Node Layout(PanelHomeStateVote vote)
    {
        // Read by (int)currentSelectVoteTargetType, as voteTargetsData is, so the order here must
        // follow the enum's values and the order of the teams.
        vote.voteTargetIconSprite = [Icons.Star, Icons.Moon];
        return Ui.Group("HomeVote").Fill().Children(
            Ui.Group("Left").Fill().Into(out vote.leftRectTransform).Children(TopView(vote)),
            Ui.Group("Right").Fill().Into(out vote.rightRectTransform).Children(StageView(vote)),
            Dialogs(vote));
    }

    private static Node TopView(PanelHomeStateVote vote) => Ui.Group("VoteTop").Fill().Into(out vote.topObj).Children(
        Ui.Group("Picture").Size(PictureWidth, PictureHeight).Anchor(Anchor.Top, 0, -Top).Children(
            Ui.BannerWindow(Ui.Picture("Art").Fill().Into(out vote.topBgImage)),
            Ui.BannerFrame()),
        Ui.Tag("Term", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out vote.detailText))
            .Anchor(Anchor.Top, 0, -(Top + PictureHeight + 8)),
        Ui.Column("Links", spacing: 26).Anchor(Anchor.TopRight, -60, -(Top + 20)).Children(
            Ui.RoundButton("VoteHelp", Icons.Question, "ヘルプ", size: 76).Into(out vote.howToPlayButton),
            Ui.RoundButton("VoteStory", Icons.Book, "ストーリー", size: 76).Into(out vote.storyButton),
            Ui.RoundButton("VoteNews", Icons.Info, "お知らせ", size: 76).Into(out vote.detailButton)),
        Team("LeftTeam", -TeamWidth / 2 - 40, Palette.Sky, out vote.leftTeamName, out vote.leftVotesIcon,
            out vote.leftVotesCount, out vote.topLeftMoveButton),
        Ui.Label("Versus", TextStyle.Banner with { Size = 54 }, "VS").Anchor(Anchor.Bottom, 0, FooterManager.Height + 110),
        Team("RightTeam", TeamWidth / 2 + 40, Palette.Gold, out vote.rightTeamName, out vote.rightVotesIcon,
            out vote.rightVotesCount, out vote.topRightMoveButton));

    /// <summary>
    /// One card for either side, told apart by name, position and tint. The name also heads the
    /// button's own, giving LeftTeamStage and RightTeamStage, so the two cards need different
    /// names.
    /// </summary>
    private static Node Team(
        string name, float x, Color tint, out RichText teamName, out LoadingImage icon, out RichText count,
        out ButtonExtension open) =>
        Ui.Panel(name).Size(TeamWidth, 236).Anchor(Anchor.Bottom, x, FooterManager.Height + 24).Children(
            Ui.Image("Band", Skin.Capsule).Size(TeamWidth - 40, 10).Anchor(Anchor.Top, 0, -18).Tint(tint).NoHits(),
            Ui.RichText("Name", TextStyle.Heading).OneLine(22).Width(TeamWidth - 60).Anchor(Anchor.Top, 0, -38)
                .Into(out teamName),
            Ui.Row("Votes", spacing: 10).Anchor(Anchor.Center, 0, 6).Children(
                Ui.Picture("Icon").Size(56).Into(out icon),
                Ui.RichText("Count", TextStyle.Emphasis).FontSize(40).Into(out count),
                Ui.Label("Unit", TextStyle.Strong, "票")),
            Ui.PillButton(name + "Stage", "ステージを見る", ButtonLook.Pink, 64).Width(260)
                .Anchor(Anchor.Bottom, 0, 22).Into(out open));

    /// <summary>
    /// Hidden until SetActivePanelUI swaps it with the standings. The hearts start at alpha 0 so
    /// that none shows before the clip plays, and must keep the names Heart0 to Heart5 that
    /// HeartPulse looks for. They stand 104 apart from -260 to 260, in sizes 40, 52 and 64 by
    /// turns.
    /// </summary>
    private static Node StageView(PanelHomeStateVote vote) => Ui.Group("VoteStage").Fill().Hidden()
        .Into(out vote.stageObj).Children(
            Ui.Group("CharaTaps").Fill().Into(out vote.charaTapRoot),
            Ui.Group("Hearts").Fill().Hidden().Into(out vote.heartEffectObj).NoHits().Children(
                [.. Enumerable.Range(0, 6).Select(i => Ui.Icon($"Heart{i}", Skin.Sessions.Heart, Palette.Blush, 40 + (i % 3 * 12))
                    .Anchor(Anchor.Top, -260 + (i * 104), -(Top + 120 + (i % 2 * 40))).Alpha(0))])
                .PlaysClips(false, HeartPulse()).Into(out vote.heartAnimation),
            Ui.Image("Total", Skin.PanelGlass).Size(600, 96).Anchor(Anchor.Top, 0, -Top).Children(
                Ui.RichText("Team", TextStyle.BodyOnNight).OneLine(18).Width(240).Align(Anchor.Left)
                    .Anchor(Anchor.Left, 36, 0)
                    .Into(out vote.stageTeamName),
                Ui.Row("Votes", spacing: 8).Anchor(Anchor.Right, -30, 0).Children(
                    Ui.Picture("Icon").Size(52).Into(out vote.stageVotesIcon),
                    Ui.RichText("Count", TextStyle.Value).FontSize(40).Into(out vote.stageVotesCount),
                    Ui.Label("Unit", TextStyle.BodyOnNight, "票"))),
            Ui.RoundButton("VoteMission", Icons.Flag, "ミッション")
                .Anchor(Anchor.BottomLeft, 70, FooterManager.Height + 40).Into(out vote.stageDetailButton),
            Ui.RoundButton("VoteToLeft", Icons.Back, "となりへ", ButtonLook.Night)
                .Anchor(Anchor.Left, 70, 0).Into(out vote.stageLeftMoveButton),
            Ui.RoundButton("VoteToRight", Icons.Next, "となりへ", ButtonLook.Night)
                .Anchor(Anchor.Right, -70, 0).Into(out vote.stageRightMoveButton),
            Ui.Image("VoteButton", Skin.ButtonPink).Size(300, 96)
                .Anchor(Anchor.BottomRight, -40, FooterManager.Height + 24).Children(
                    Ui.Icon("Team", Icons.Star, Palette.White, 52).Anchor(Anchor.Left, 46).Into(out vote.voteButtonIcon),
                    Ui.Label("Text", TextStyle.Button, "投票する").Anchor(Anchor.Center, 28, 0))
                .AsButton().Into(out vote.voteButton));

    /// <summary>The hearts rise and fade while the total counts up.</summary>
    private static MotionClip HeartPulse()
    {
        // The last heart starts at 5 * 0.12 = 0.6 and takes one second, which ends exactly at 1.6.
        // More hearts or a longer delay need a longer clip.
        var clip = MotionClip.Once("Pulse", 1.6f);
        for (var i = 0; i < 6; i++)
        {
            var start = i * 0.12f;
            // The first two keys hold the same value, so a heart waits unseen at the bottom until
            // its start. Heart2 starts at 0.24, is full at 0.54 and gone at 1.24, having risen by
            // 100.
            clip.Alpha($"Heart{i}", (0, 0), (start, 0), (start + 0.3f, 1), (start + 1f, 0))
                .SlideY($"Heart{i}", (0, -(Top + 160)), (start, -(Top + 160)), (start + 1f, -(Top + 60), Easing.OutCubic));
        }

        return clip;
    }
}
