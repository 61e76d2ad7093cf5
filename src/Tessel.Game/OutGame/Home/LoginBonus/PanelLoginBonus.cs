/*
 * Runs a login bonus from its data to its dismissal. The caller passes the data to Set, runs
 * Prepare to its end, then calls Play; Close slides the halves out and End releases the voices and
 * destroys the node. Prepare leaves today's slot in todayIconData and the stamps in their fields,
 * and PlayInternal and the dialogs work from these. Play and Close both keep their tween in anim,
 * which OnTap checks to tell a running show from one at rest. Variants hook in through OnPrepare,
 * PlayInternal, ShowAtRest and OnCloseConfirmDialog.
 */
namespace Tessel.OutGame;

/// <summary>
/// The daily reward screen of a login bonus: its days on a page of slots with today's stamp, the characters who
/// hand it over, and the reward for completing it. Variants change its preparation and its show.
/// </summary>
public partial class PanelLoginBonus : Component, IPanelLoginBonus
{
    private const uint DefaultOpenSe = 93;
    private const float SlideSeconds = 0.5f;
    private const float BounceSeconds = 0.075f;
    /// <summary>
    /// Share of the way from start to target that a half travels beyond it: from -1400 to -400 is
    /// 1000, so it goes 15 further, to -385, and comes back.
    /// </summary>
    private const float Overshoot = 0.015f;
    private const float RewardIconSize = 128;

    [Authored] protected Image? title;
    [Authored] protected Image? bg;
    /// <summary>
    /// A half may have no root. Play and Close leave such a half out, because its tweens need the
    /// node.
    /// </summary>
    [Authored] protected MoveParam left = new(null, 0, new(-2000, 0), Vector2.Zero);
    [Authored] protected MoveParam right = new(null, 0, new(2000, 0), Vector2.Zero);
    [Authored] protected IconData[] itemIconList = [];
    [Authored] protected CharaData[] charaList = [];
    [Authored] protected Node getIconResource;
    [Authored] protected Node? completeRewardRoot;
    [Authored] protected Node? completeRewardIconRoot;
    [Authored] protected Label? date;
    /// <summary>
    /// Zero or less opens the panel without a sound.
    /// </summary>
    [Authored] protected int openSeId = (int)DefaultOpenSe;
    protected Sprite? titleSprite;
    protected GetIcon? completeRewardGetIcon;
    protected LoginBonus data = null!;
    protected Action onTapNext = () => { };
    /// <summary>
    /// Null until FillPage reports a slot for today; the stamp and the reward dialog depend on it.
    /// </summary>
    protected IconData? todayIconData;
    protected TweenChain? anim;
    /// <summary>
    /// Set by the first tap after the show, so that a later tap moves on instead of opening the
    /// dialog again.
    /// </summary>
    private bool isShowConfirmDialog;
    private int pageIndex;

    public virtual void Set(LoginBonus data, Action onTapNext) => (this.data, this.onTapNext) = (data, onTapNext);

    /// <summary>
    /// The slots are filled before the pictures load, and OnPrepare comes last, so a variant finds
    /// the page, the title and the characters ready and can still override where the halves stand.
    /// </summary>
    public virtual IEnumerator Prepare()
    {
        Node.GetOrAdd<TapReciever>().AddListener(OnTap);
        // The colour is set on a copy, which leaves the material that the image came with
        // unchanged.
        if (bg?.Material is { } material)
        {
            bg.Material = new Material(material) { Color = Palette.White };
        }

        left.OnStart();
        right.OnStart();
        UpdateItemIcons(LoginBonusBoard.PageOf(data.DayCount, itemIconList.Length));
        completeRewardGetIcon =
            LoginBonusBoard.SetCompleteReward(completeRewardRoot, completeRewardIconRoot, data, getIconResource);
        LoginBonusBoard.SetDate(date, data);
        yield return SetTitle();
        yield return SetCharas();
        yield return OnPrepare();
    }

    public virtual void Play()
    {
        Node.SetActiveCheck(true);
        anim = PlayInternal(Tween.Chain().OwnedBy(this));
    }

    /// <summary>
    /// Both halves leave together, without the delay they may have had on entering. The tween
    /// replaces the show's in anim, so a tap while closing completes it rather than opening a
    /// dialog.
    /// </summary>
    public virtual void Close(Action onComplete)
    {
        var closing = Tween.Chain().OwnedBy(this);
        foreach (var half in new[] { left, right }.Where(half => half.root is not null))
        {
            closing.At(0, half.ReverseTween(SlideSeconds));
        }

        anim = closing.WhenDone(onComplete);
    }

    public virtual void End()
    {
        // PlaySounds unloads a line only after its turn, so lines it has not reached are released
        // here.
        foreach (var voice in data.Voices ?? [])
        {
            if (!string.IsNullOrEmpty(voice.AssetName))
            {
                SoundManager.I.Voice.Unload(voice.AssetName);
            }
        }

        // Called before the node is destroyed, so an override can still use it.
        OnEnd();
        Node.Destroy();
    }

    protected virtual IEnumerator OnPrepare()
    {
        yield break;
    }

    /// <summary>The halves slide in, the characters speak, and today's stamp comes down.</summary>
    protected virtual TweenChain PlayInternal(TweenChain sequence)
    {
        if (openSeId > 0)
        {
            sequence.Call(() => SoundManager.I.SE.PlayOnLoad((uint)openSeId));
        }

        foreach (var half in new[] { left, right }.Where(half => half.root is not null))
        {
            sequence.At(0, half.PlayTween(SlideSeconds));
        }

        // The lines run in a routine of their own: the chain does not wait for them, and
        // PlaySounds does not look at anim, so a tap that completes the show does not silence
        // them.
        sequence.Call(() => StartRoutine(PlaySounds(data.Voices)));
        if (todayIconData?.getIcon is { } today)
        {
            sequence.Then(today.PlayTween());
        }

        if (completeRewardGetIcon is { } complete)
        {
            sequence.Then(complete.PlayTween());
        }

        return sequence.WhenDone(ShowAtRest);
    }

    /// <summary>Where a show ends, also when a tap cuts it short.</summary>
    protected virtual void ShowAtRest()
    {
        // Sets each end state outright instead of trusting the tweens to have reached it.
        left.OnTarget();
        right.OnTarget();
        completeRewardGetIcon?.SetActive(true);
        todayIconData?.getIcon?.SetActive(true);
        UIManager.I.ShowTouchScreen(isShowColorText: true);
    }

    /// <summary>
    /// Needs today's slot with its reward set; OnTap checks for the slot before calling.
    /// </summary>
    protected virtual void OpenConfirmDialog()
    {
        UIManager.I.OpenItemReward(new UIItemRewardDialog.Param(todayIconData!.reward!.Rewards)
        {
            size = RewardIconSize,
            onClose = OnCloseConfirmDialog,
        });
        SoundManager.I.SE.PlayOnLoad(SE_ID.REWARD_GET_LARGE);
    }

    /// <summary>
    /// With a complete reward stamped, its dialog comes next and receives onTapNext itself;
    /// otherwise the panel moves on at once.
    /// </summary>
    protected virtual void OnCloseConfirmDialog()
    {
        if (!completeRewardGetIcon.IsAlive())
        {
            onTapNext();
            return;
        }

        OpenItemGet(data.CompleteRewards);
    }

    protected void OpenItemGet(CommonItem[] items) =>
        OutGameManager.I.Dialog.OpenItemGet(items, titleSprite, Node, onTapNext);

    protected virtual void OnEnd()
    {
    }

    /// <summary>
    /// Taps go through stages: during the show a tap only completes it, the first one afterwards
    /// opens today's reward, and later ones call onTapNext.
    /// </summary>
    private void OnTap()
    {
        if (anim is { IsPlaying: true })
        {
            var running = anim;
            // Cleared before completing, since a callback run by Complete may store a new tween in
            // anim that must not be lost.
            anim = null;
            running.Complete();
            return;
        }

        UIManager.I.HideTouchScreen();
        if (isShowConfirmDialog)
        {
            onTapNext();
            return;
        }

        if (todayIconData is not null)
        {
            OpenConfirmDialog();
        }

        isShowConfirmDialog = true;
    }

    private void UpdateItemIcons(int index)
    {
        pageIndex = index;
        LoginBonusBoard.FillPage(itemIconList, pageIndex, data, getIconResource, today => todayIconData = today);
    }

    private IEnumerator SetTitle()
    {
        // A title that already has its picture is kept, and nothing is loaded.
        if (title is null || title.Sprite is not null)
        {
            yield break;
        }

        // Only a NoSerifEvent bonus whose TitleImg is a whole number takes an event logo, so "12"
        // means event 12; any other text is used as the name of a title image.
        var path = data.Type == LoginBonusType.NoSerifEvent && int.TryParse(data.TitleImg, out var eventId)
            ? ResourcePath.GetEventLogoPath(eventId)
            : ResourcePath.GetLoginBonusTitleImagePath(data.TitleImg);
        yield return Callback.Await(done => AssetBundleLoader.I.Load<Sprite>(
            path,
            sprite =>
            {
                title.Sprite = sprite;
                title.Node.Active = true;
                titleSprite ??= sprite;
                done();
            },
            _ =>
            {
                title.Node.Active = false;
                done();
            }));
    }

    private IEnumerator SetCharas()
    {
        // Pictures and voices load side by side and share this count: two characters with a sound
        // each make four. The wait below ends when all have called back.
        var loading = 0;
        var voices = data.Voices ?? [];
        foreach (var (index, place) in charaList.Index())
        {
            // A place without a voice entry is hidden, picture and balloon alike.
            if (index >= voices.Length)
            {
                place.charaImage.Node.Active = false;
                place.fukidashiBg?.Node.Active = false;
                continue;
            }

            var voice = voices[index];
            loading++;
            StartRoutine(LoadPicture(place.charaImage, voice, () => loading--));
            SetBalloon(place, voice);
            if (!string.IsNullOrEmpty(voice.AssetName))
            {
                loading++;
                SoundManager.I.Voice.Load(voice.AssetName, _ => loading--, isIgnoreError: true);
            }
        }

        yield return Wait.While(() => loading > 0);
    }

    /// <summary>
    /// Calls onEnd on each way out, since SetCharas waits for it. A failed sprite load also counts
    /// as finished and leaves the image as it was.
    /// </summary>
    private static IEnumerator LoadPicture(Image image, VoiceData voice, Action onEnd)
    {
        var (cardId, charaId) = (voice.CardId, voice.CharaId);
        string? path = null;
        // A card wins over the character. If the card is found, its AssetCardId names the picture;
        // if not, the voice's own card id does.
        if (cardId > 0)
        {
            Card? card = null;
            yield return Callback.Await(done => GlobalDataManager.I.Data.Card.GetOrRequest(cardId, found =>
            {
                card = found;
                done();
            }));
            (cardId, charaId) = card is null ? (cardId, charaId) : (card.AssetCardId, card.CharaId);
            path = ResourcePath.GetCardHomePath(cardId, (int)voice.ImageType);
        }
        else if (charaId >= 1)
        {
            path = ResourcePath.GetRoomCharaImagePath(charaId);
        }

        // Neither id is 1 or more, so there is nothing to show.
        if (path is null)
        {
            image.Node.Active = false;
            onEnd();
            yield break;
        }

        yield return Callback.Await(done => AssetBundleLoader.I.Load<Sprite>(
            path,
            sprite =>
            {
                image.Sprite = sprite;
                done();
            },
            _ => done()));
        onEnd();
    }

    private static void SetBalloon(CharaData place, VoiceData voice)
    {
        if (place.fukidashiBg is not { } balloon)
        {
            return;
        }

        balloon.Node.Active = !string.IsNullOrEmpty(voice.Serif);
        if (!balloon.Node.Active)
        {
            return;
        }

        // The text carries a line break as a backslash followed by the letter n; here the two
        // characters become one real break.
        place.serifText?.SetText(voice.Serif.Replace("\\n", "\n", StringComparison.Ordinal));
        // Flat until PlaySounds stretches it to full height when its line comes up.
        balloon.Node.SetLocalScaleY(0);
        GlobalDataManager.I.GetCharaColor(voice.CharaId, colors => balloon.Color = colors.fukidashiColor);
    }

    /// <summary>The lines, one after another, each balloon opening as its turn comes.</summary>
    private IEnumerator PlaySounds(VoiceData[]? voices)
    {
        // A line without a sound opens its balloon and the next follows at once, while one with a
        // sound holds back the rest until it has finished. Voices beyond the places in charaList
        // are still heard, without a balloon.
        foreach (var (index, voice) in (voices ?? []).Index())
        {
            if (index < charaList.Length && charaList[index].fukidashiBg is { } balloon)
            {
                balloon.Node.ScaleYTo(1, 0.2f).OwnedBy(this);
            }

            if (string.IsNullOrEmpty(voice.AssetName))
            {
                continue;
            }

            AudioObject? playing = null;
            // Null means no answer yet, which keeps a failed load, false, apart from one still
            // under way.
            bool? isLoaded = null;
            SoundManager.I.Voice.PlayOnLoad(
                voice.AssetName, onLoaded: loaded => isLoaded = loaded, onStartPlay: started => playing = started);
            yield return Wait.Until(() => isLoaded is not null);
            if (isLoaded == true && playing is not null)
            {
                yield return Wait.While(playing.CheckPlaying);
            }

            SoundManager.I.Voice.Unload(voice.AssetName);
        }
    }
}
