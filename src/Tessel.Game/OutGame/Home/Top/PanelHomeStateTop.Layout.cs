/*
 * Builds the node tree of Home's top state and hands its nodes to the fields that the rest of the
 * class works on. Layout puts the two characters on the left, the buttons, pick-up and banners on
 * the right, then the photo's frame and stamp, and last the tap guard, with Character, Buttons and
 * PickUp making the inner pieces. Nodes marked Hidden stay so until the state's code turns them
 * on, as StartPopUp does with the guard. The mission and beginner buttons share one place, which
 * works because the state sets them active by opposite conditions.
 */
namespace Tessel.OutGame;

partial class PanelHomeStateTop
{
    /// <summary>
    /// The button row, the pick-up and the snap view share this width, so their edges line up in
    /// the right column.
    /// </summary>
    private const float BannerWidth = 404;

    /// <summary>
    /// The out arguments write straight into the fields, so a node dropped from the tree leaves its
    /// field unset for the code that uses it. The array charaImages must already have two places
    /// when this runs, as its elements are written one by one.
    /// </summary>
    [Template]
    private static Node Layout(PanelHomeStateTop top)
    {
        // OnInit and SetMissionBalloon put this sprite into the balloon, so it has to be set with
        // the layout and not later.
        top.missionDefaultSprite = Skin.LimitedMark;
        top.defaultPickUpTextSprite = Skin.PickUpMark;
        top.pickUpBackgroundSprites = [Skin.BannerFrame, Skin.BannerFrameEvent];

        // Canvases added to screenShotHiddenCanvas are the ones that Pose turns off for a photo,
        // so a new control that must not be in the picture needs the same. The photo group takes
        // its width and offset from the constants that the capture uses, which keeps the frame on
        // the captured area. In the right column the snap view starts at 54 and is 110 high, so it
        // ends at 164 and leaves 22 below the pick-up at 186.
        return Ui.Group("HomeTop").Fill().Children(
            Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(
                Character("CharaLeft", -400, out top.charaImages[0], out top.charaImageButton1),
                Character("CharaRight", -60, out top.charaImages[1], out top.charaImageButton2),
                Ui.Group("Message").Anchor(Anchor.Bottom, -232, FooterManager.Height + 100).Into(out top.messageRoot)
                    .With<Canvas>().Into(top.screenShotHiddenCanvas),
                Ui.RoundButton("HomeVote", Icons.Heart, "投票", ButtonLook.Pink)
                    .Anchor(Anchor.TopLeft, 40, -(HeaderManager.Height + 18)).Into(out top.voteButton)
                    .With<Canvas>().Into(top.screenShotHiddenCanvas)),
            Ui.Group("Right").Fill(0, HeaderManager.Height, 30, FooterManager.Height).Into(out top.rightRectTransform)
                .With<Canvas>().Into(top.screenShotHiddenCanvas)
                .Children(
                    top.Buttons().Anchor(Anchor.TopRight, 0, -22),
                    top.PickUp().Anchor(Anchor.BottomRight, 0, 186),
                    UIHomeBannerSnapView.Layout(out top.bannerSnapView).Size(BannerWidth, 110)
                        .Anchor(Anchor.BottomRight, 0, 54)),
            Ui.Group("Photo").FullHeight(PhotoSize.X, PhotoOffsetX).Children(
                    Ui.Mark("Frame").Fill().With<Image>(frame => frame.Mode = ImageMode.Sliced)
                        .Into(out top.screenShotBGImage),
                    Ui.Mark("Stamp").Size(380).KeepAspect().Anchor(Anchor.Right, -36, 0)
                        .Into(out top.screenShotStampImage))
                .NoHits(),
            Ui.HitArea("TapGuard").Fill().With<WaitCover>().OnShell(ShellOrder.TapGuard).Hidden()
                .Into(out top.tapGuard));
    }

    /// <summary>
    /// The picture runs off the bottom of the screen. Only the figure above the balloon takes taps, since a guide lets
    /// through all that lies within its target.
    /// </summary>
    private static Node Character(string name, float x, out Image picture, out ButtonExtension button) =>
        Ui.Mark($"{name}Picture").Size(589, 846).Pivot(Anchor.Bottom).At(x, -536).NoHits().Into(out picture).Children(
            Ui.HitArea(name).Size(320, 372).Anchor(Anchor.Top, 0, -30).AsButton(ButtonTapSound.None, bounces: false)
                .Into(out button));

    // A web picture takes one unit a pixel, so it is shown at half its size to be as sharp as the sprites.
    private Node Buttons() => Ui.Group("Buttons").Size(BannerWidth, 110).Children(
        Ui.Group("OtherBanner").Size(104, 112).Anchor(Anchor.TopLeft, -40, 2).Hidden()
            .Children(Ui.RawImage("Picture").Scale(0.5f).NoHits().Into(out otherBannerImage))
            .AsButton().Into(out otherBannerButton),
        Ui.RoundButton("HomePresent", Icons.Gift, "プレゼント").Anchor(Anchor.TopRight, -228).Into(out presentButton),
        Ui.RoundButton("HomeBeginner", Icons.Star, "はじめの一歩").Anchor(Anchor.TopRight, -114).Into(out beginnerButton),
        Ui.RoundButton("HomeMission", Icons.Flag, "チャレンジ").Anchor(Anchor.TopRight, -114).Into(out missionButton),
        Ui.RoundButton("HomeNews", Icons.Bell, "お知らせ").Anchor(Anchor.TopRight).Into(out newsButton),
        Ui.Group("MissionBalloon").Size(88, 30).Anchor(Anchor.TopRight, -132, 18).Hidden()
            .Into(out missionBalloonObject)
            .Children(Ui.Picture("Mark").Fill().NoHits().Into(out missionImage)));

    /// <summary>
    /// The button fills the banner, and its picture takes no hits, so a tap on it lands on the
    /// button. The balloon hangs outside on the left: its right edge is held 20 beyond the banner's
    /// left edge, and with a width of 176 it reaches out to 196.
    /// </summary>
    private Node PickUp() => Ui.Group("PickUp").Size(BannerWidth, 236).Hidden().Into(out pickupObject).Children(
        Ui.Group("PickUpBanner").Fill().AsButton().Into(out pickupButton).Children(
            Ui.BannerWindow(Ui.RawImage("Picture", BannerPieces.Blank).Fill().Into(out pickupImage)).NoHits(),
            Ui.BannerFrame().Into(out pickUpBackgroundImage),
            Ui.Group("Heading").Anchor(Anchor.TopRight, -150, 0)
                .Children(Ui.Picture("Mark").NoHits().Into(out pickUpTextImage))),
        Ui.Image("EventBalloon", Skin.Balloon).Size(176, 76).Anchor(Anchor.Left, -20).Pivot(Anchor.Right).Hidden()
            .Into(out eventBalloonRect)
            .Children(
                Ui.Image("Horn", Skin.BalloonHorn).Rotate(-90).Anchor(Anchor.Right, 6).Pivot(Anchor.Center),
                Ui.RichText("Title", TextStyle.Emphasis).FontSize(18).At(0, 15).Into(out eventBalloonTitleText),
                Ui.RichText("Time", TextStyle.Strong).At(0, -13).Into(out eventBalloonText))
            .NoHits());
}
