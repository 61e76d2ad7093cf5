namespace Tessel.OutGame;

// A music video: the confirmation, the download question, the start that takes the tickets, the playback and the end
// that gives the token back. A play that was cut off stays remembered until its end has been answered.
partial class UIPanelLive
{
    // The start's answer and the movie's loading follow one another, and each holds the taps on its own.
    private readonly BlockerHold startBlocker = new();
    private readonly BlockerHold movieBlocker = new();
    private bool isPlayingLive;

    public bool IsPlayingLive => isPlayingLive;

    private static TextManager Texts => TextManager.I;

    public void OnClickPlayPremiumLive(Music music, MusicVideo video, int mainCharaId, int subCharaId)
    {
        if (isPlayingLive || Array.Find(video.Attributes ?? [], each =>
                each.MainCharaId == mainCharaId && each.SubCharaId == subCharaId) is not { AssetName.Length: > 0 } cast)
        {
            return;
        }

        var (main, sub) = (Store.Chara.Get(cast.MainCharaId)?.Name ?? "", Store.Chara.Get(cast.SubCharaId)?.Name ?? "");
        var message = string.Format(
            Texts.GetText(TextCategory.OutGame, video.CostAmount < 1
                ? TextIdOutGame.ConfirmPlayMusicVideoNoTicket
                : TextIdOutGame.ConfirmPlayMusicVideo),
            music.Name, main, sub);
        Confirm(message, () => AskDownload(music, cast, () => RequestStartPremiumLive(
            video.MusicId, [cast.MainCharaId, cast.SubCharaId], cast.AssetName, cast.Version)));
    }

    public void OnClickedPlaySoundMovie(Music music, MusicVideo video)
    {
        if (isPlayingLive || video.Attributes is not [{ AssetName.Length: > 0 } track, ..])
        {
            return;
        }

        var message = string.Format(
            Texts.GetText(TextCategory.OutGame, video.CostAmount < 1
                ? TextIdOutGame.ConfirmReplayMusicOnlyNoTicket
                : TextIdOutGame.ConfirmReplayMusicOnly),
            music.Name, "", "");
        Confirm(message, () => AskDownload(music, track, () =>
            RequestStartPremiumLive(video.MusicId, null, track.AssetName, track.Version)));
    }

    public void RequestStartPremiumLive(int musicId, int[]? selectCharaIds, string movieName, int version)
    {
        startBlocker.Take();
        isPlayingLive = true;
        NetworkManager.I.Request(new MusicVideoStartApi
        {
            Param = { Id = musicId, CharaIds = selectCharaIds! },
            OnSuccess = reply =>
            {
                Store.SaveUserDataSet(reply.Data);
                var remembered = GlobalDataManager.I.CacheData.SavePlayingMusicVideo(
                    musicId, movieName, version, selectCharaIds, reply.Token);
                StartPremiumLive(remembered!);
            },
            OnError = _ =>
            {
                startBlocker.Release();
                isPlayingLive = false;
            },
        });
    }

    public void StartPremiumLive(SaveDataClientCache.PlayingLiveData cacheData)
    {
        isPlayingLive = true;
        var end = new MusicVideoEndApi
        {
            Param = { Id = cacheData.musicId, CharaIds = cacheData.charaIds!, Token = cacheData.token },
            OnSuccess = reply =>
            {
                Store.SaveBadgeDataSet(reply.Badge, false);
                Store.SaveUserDataSet(reply.Data);
                GlobalDataManager.I.CacheData.ClearPlayingMusicVideo();
            },
            OnComplete = _ => isPlayingLive = false,
        };
        startBlocker.Release();
        PlayPremiumLive(cacheData.movieName ?? "", cacheData.version, hasError =>
        {
            if (!hasError)
            {
                NetworkManager.I.Request(end);
                return;
            }

            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live);
            isPlayingLive = false;
        });
    }

    /// <summary>
    /// Plays the movie in place of the screen, with the tab's music held back. The screen is blocked until the movie
    /// has loaded, or has failed to.
    /// </summary>
    public void PlayPremiumLive(string movieName, int version, Action<bool>? onComplete)
    {
        var music = Music.CurrentId;
        Music.Stop(MusicFadeSeconds);
        var failed = false;
        var isBlocking = true;
        var request = new VideoRequest(movieName, version)
        {
            isStreaming = GlobalDataManager.I.SaveDataConfig.IsVideoStreaming,
            onStreamingError = () => failed = true,
            onLoadError = _ =>
            {
                failed = true;
                Unblock();
            },
            onLoaded = _ => Unblock(),
            onComplete = _ =>
            {
                Unblock();
                if (music != AudioBGMProvider.InvalidBgmId)
                {
                    PlayMusic(music);
                }

                onComplete?.Invoke(failed);
            },
        };
        VideoManager.I.PlayOnLoadFullScreen(request);
        if (isBlocking)
        {
            movieBlocker.Take();
        }

        void Unblock()
        {
            if (isBlocking)
            {
                isBlocking = false;
                movieBlocker.Release();
            }
        }
    }

    // A tab left while the start is answered, or while the movie loads, hears neither end.
    protected override void OnDisabled()
    {
        startBlocker.Release();
        movieBlocker.Release();
        base.OnDisabled();
    }

    private static void Confirm(string message, Action onYes) => UIManager.I.OpenCustomDialog(
        new CustomDialogStruct(TextTemp.CommonInfo, message)
            .SetIconWarning()
            .SetButtonNegative(TextTemp.CommonCancel)
            .SetButtonPositive(TextTemp.CommonOk, onYes));

    /// <summary>Asks before a download of a movie that is not kept yet, or before streaming one off Wi-Fi.</summary>
    private static void AskDownload(Music music, MusicVideoAttribute cast, Action onGo)
    {
        var isStreaming = GlobalDataManager.I.SaveDataConfig.IsVideoStreaming;
        var question = !isStreaming
            ? VideoManager.I.Loader.IsCached(ResourcePath.GetVideoFilePath(cast.AssetName), cast.Version.ToString())
                ? null
                : string.Format(TextTemp.LiveVideoDL, music.Size)
            : NetworkManager.IsWifi ? null : Texts.GetText(TextCategory.OutGame, TextIdOutGame.ConfirmPlayVideoNoWifi);
        if (question is null)
        {
            onGo();
            return;
        }

        // The confirmation that led here is still closing; the question follows it.
        UIManager.I.OpenDialogYN(question, onGo);
    }
}
