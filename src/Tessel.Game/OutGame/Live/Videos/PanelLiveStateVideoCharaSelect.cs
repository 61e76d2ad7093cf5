/*
 * Looks up a song and its video by the id that the Live panel holds, and shows the sound panel for
 * type 2 or the pair panel for other types. CanEnter fills the two fields and refuses entry if
 * either is missing, OnEnter sets up the matching panel from them, and OnExitBegin resets that
 * panel and clears them. Play taps go back to the owner with the song, the video and, for a pair,
 * both character ids.
 */
namespace Tessel.OutGame;

/// <summary>
/// One song before it is watched: its jacket and name beside the pair choice of its video, or beside the panel of a
/// song that is only heard. The Live panel then asks, charges and plays.
/// </summary>
public sealed partial class PanelLiveStateVideoCharaSelect : PanelChildStateBase<UIPanelLive, LiveState>
{
    [Authored] private RichText musicNameText;
    [Authored] private ButtonExtension musicInfoButton;
    [Authored] private LoadingImage musicImage;
    [Authored] private LiveMusicCharaSelect m_charaPairSelect;
    [Authored] private LiveMusicSoundOnly m_soundOnlyUI;
    [Authored] private InfoDialog infoDialog;

    private Music? music;
    private MusicVideo? video;

    /// <summary>
    /// False also while no video is set, so the header texts and the branches below depend on when
    /// the field is filled and cleared.
    /// </summary>
    private bool IsSoundOnly => video?.MusicType == 2;

    protected override string headerMainText =>
        IsSoundOnly ? TextTemp.LiveMusicVideoSoundHeader : TextTemp.LiveMusicVideoCharaSelectHeader;

    protected override string headerDetailText =>
        IsSoundOnly ? TextTemp.LiveMusicVideoSoundHeaderDesc : TextTemp.LiveMusicVideoCharaSelectHeaderDesc;

    protected override HeaderType headerRightType => HeaderType.LiveTicket;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// One id finds both the song and its video. OnEnter relies on the null check here when it
    /// takes both as present.
    /// </summary>
    public override bool CanEnter()
    {
        (music, video) = (Store.Music.Get(owner.GetId()), Store.MusicVideo.Get(owner.GetId()));
        if (music is null || video is null)
        {
            return false;
        }

        if (!IsSoundOnly)
        {
            // The pair panel keeps the video from here, and its Setup in OnEnter reads the casts
            // from it.
            m_charaPairSelect.SetParam(music, video);
        }

        return base.CanEnter();
    }

    public void OnClickMusicInfo()
    {
        if (music is { } shown)
        {
            // The dialog reuses the picture loaded for the jacket instead of loading its own.
            // After OnExitBegin there is no song, and a tap does nothing.
            infoDialog.Open(shown, musicImage.Sprite);
        }
    }

    protected override void OnInit() => musicInfoButton.SetClickAction(OnClickMusicInfo);

    protected override void OnEnter(LiveState prevState)
    {
        owner.SetMusicState(MusicType.PremiumLive);
        // The play actions below capture these locals, so they don't depend on the fields that
        // OnExitBegin sets to null.
        var (shownMusic, shownVideo) = (music!, video!);
        musicImage.Load(ResourcePath.GetMusicImagePath(shownMusic.Id));
        musicNameText.SetText(shownMusic.Name);
        // Both panels are set on each entry, as the state may have shown the other kind of song
        // before.
        m_charaPairSelect.Node.Active = !IsSoundOnly;
        m_soundOnlyUI.Node.Active = IsSoundOnly;
        if (IsSoundOnly)
        {
            m_soundOnlyUI.Setup(
                shownVideo.CostAmount, shownVideo.ButtonAsset, () => owner.OnClickedPlaySoundMovie(shownMusic, shownVideo));
        }
        else
        {
            // Init empties the pair and turns play off, then Setup fills in the cost, the action
            // and the casts of the new video.
            m_charaPairSelect.Init();
            m_charaPairSelect.Setup(
                shownVideo.CostAmount,
                (heart, buddy) => owner.OnClickPlayPremiumLive(shownMusic, shownVideo, heart, buddy));
        }
    }

    protected override void OnExitBegin(LiveState nextState)
    {
        // The type must be read before the video is cleared: with a null video IsSoundOnly is
        // false, and the sound panel's picture would not be unloaded.
        if (IsSoundOnly)
        {
            m_soundOnlyUI.OnExit();
        }
        else
        {
            m_charaPairSelect.OnExit();
        }

        (music, video) = (null, null);
    }

    protected override void OnClickHeader()
    {
        // While a live is playing, a tap on the header is ignored, so the base handling can't run
        // in the middle of it.
        if (!owner.IsPlayingLive)
        {
            base.OnClickHeader();
        }
    }

    /// <summary>The song's jacket, name and credits.</summary>
    public sealed class InfoDialog : Component
    {
        [Authored] private Node rect;
        [Authored] private Image musicImage;
        [Authored] private RichText musicTitleText;
        [Authored] private RichText musicDataText;

        public void Open(Music music, Sprite? sprite)
        {
            musicImage.Sprite = sprite;
            // Without a sprite the image is switched off, so that no blank square stands in the
            // jacket's place.
            musicImage.Enabled = sprite is not null;
            musicTitleText.SetText(music.Name);
            musicDataText.SetText(music.Writer);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LiveVideoMusicInfoDialog, "", rect)
                .SetWidth(900)
                .SetButtonNormal(TextTemp.CommonClose));
        }

        public static Node Layout(out InfoDialog dialog)
        {
            var made = dialog = new InfoDialog();
            // The group and its body start hidden, and Open hands the body to the dialog as its
            // content.
            return Ui.Group("MusicInfo").Hidden().With(made).Children(
                Ui.Group("Body").Size(820, 300).Hidden().Into(out made.rect).Children(
                    Ui.Image("Jacket", Skin.White).Size(280).Anchor(Anchor.Left, 10).Into(out made.musicImage),
                    Ui.Column("Texts", spacing: 16, Anchor.Left).Size(480, 200).Anchor(Anchor.Right, -10).Children(
                        Ui.RichText("Title", TextStyle.Heading).Size(480, 48).Align(Anchor.Left).OneLine()
                            .Into(out made.musicTitleText),
                        Ui.RichText("Credits", TextStyle.Body).Size(480, 80).Align(Anchor.Left)
                            .Into(out made.musicDataText))));
        }
    }
}
