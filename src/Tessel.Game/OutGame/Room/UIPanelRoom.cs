/*
 * Keeps one character picture, one background and one speech balloon for the Room states, and
 * loads what they show. GetRoomChara and GetChara pass a record to a callback, while PrepareChara
 * and PrepareCharaBg are coroutines that end once their images have loaded or failed.
 * OnEnterCharacterTop then makes the result visible, and taps go to OnClickCharaImage. OnInit
 * creates the balloon, so it has to run before anything that touches fukidashi. prevCharaId and
 * prevBgAssetPath spare repeated loads, and Release clears them together with the sprites.
 */
namespace Tessel.OutGame;

/// <summary>
/// The Room tab. Its character states share the character's picture, which answers a tap with a line and a voice,
/// the balloon of that line and the room behind them, and they fetch the character's records through it.
/// </summary>
public sealed partial class UIPanelRoom : UIPanelBase<UIPanelRoom, RoomState>
{
    /// <summary>
    /// Used when a profile is missing or names no background; the time slot's text replaces {0}.
    /// </summary>
    private const string DefaultBgAssetName = "bg_02_106_{0}_01";

    [Authored] private Image bg;
    [Authored] private Node messageRoot;
    [Authored] private Image charaImage;
    [Authored] private bool preserveAspect = true;
    [Authored] private ButtonExtension charaButton;
    private TweenChain? charaClickAnimation;
    private Vector3 charaImageInitialScale;
    private FukidashiMessage fukidashi;
    /// <summary>
    /// The character last asked for, not necessarily the one on screen: it is set before the load
    /// starts. -1 means none.
    /// </summary>
    private int prevCharaId = -1;
    /// <summary>
    /// The bundle of the background that is on screen, written only when its sprite has arrived;
    /// empty means there is none.
    /// </summary>
    private string prevBgAssetPath = "";
    /// <summary>
    /// The balloon's current line; null until PrepareCharaBg has chosen the first one, which keeps
    /// the balloon hidden in OnEnterCharacterTop.
    /// </summary>
    private VoiceData? currentVoiceData;

    /// <summary>The next tap on the picture plays the line that is shown, instead of another one.</summary>
    public bool fixCharaMessage;

    public int PrevCharaId => prevCharaId;

    public string PrevBgAssetPath => prevBgAssetPath;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The bundle of a room's background, from the name in a character's profile.</summary>
    public static string BgBundleOf(string? profileName, string timeSlot)
    {
        // With the slot "night", the name "a_{0}" gives "story/common/bg/a_night", while plain "a"
        // gives "room/bg/a" and ignores the slot.
        var name = string.IsNullOrEmpty(profileName) ? DefaultBgAssetName : profileName;
        return name.Contains("{0}", StringComparison.Ordinal)
            ? "story/common/bg/" + string.Format(System.Globalization.CultureInfo.InvariantCulture, name, timeSlot)
            : "room/bg/" + name;
    }

    public void SetEnableFukidashi(bool enable) => fukidashi.Node.Active = enable;

    public bool IsEnableFukidashi() => fukidashi.Node.Active;

    public void SetEnableCharaImage(bool enable) => bg.Node.Active = charaImage.Node.Active = enable;

    public void OnEnterCharacterTop()
    {
        SetEnableCharaImage(true);
        SetEnableFukidashi(currentVoiceData is not null);
        // Without a sprite the image stays wholly transparent, and PrepareCharaBg turns it opaque
        // once one arrives.
        bg.Color = Constant.COLOR_WHITE.WithAlpha(bg.Sprite is null ? 0 : 1);
    }

    /// <summary>
    /// The keys must be reset along with the sprites: if prevCharaId kept its value, PrepareChara
    /// would return at once for the same character and leave the picture empty.
    /// </summary>
    public void Release()
    {
        SetEnableCharaImage(false);
        SetEnableFukidashi(false);
        fukidashi.Unload();
        (bg.Sprite, bg.Color, prevBgAssetPath, currentVoiceData) = (null, Constant.COLOR_WHITE_ALPHA_ZERO, "", null);
        (charaImage.Sprite, prevCharaId) = (null, -1);
    }

    public IEnumerator GetRoomChara(int charaId, Action<RoomChara?>? onComplete) =>
        GetRoomChara(charaId, true, onComplete);

    public IEnumerator GetRoomChara(int charaId, bool isSaveMasterData, Action<RoomChara?>? onComplete)
    {
        // Set before the request, so that an answer given during the call itself still ends the
        // wait below.
        var isWaiting = true;
        Store.RoomChara.GetOrRequest(
            charaId,
            record =>
            {
                // The caller's callback runs before the flag falls, so its work is done by the
                // time this coroutine ends.
                onComplete?.Invoke(record);
                isWaiting = false;
            },
            isSaveMasterData);
        yield return Wait.While(() => isWaiting);
    }

    /// <summary>Ends also when the request fails, with no record, so that a preparation never waits for ever.</summary>
    public IEnumerator GetChara(int charaId, Action<Chara?>? onComplete)
    {
        // Only a character missing from the store costs a request.
        if (Store.Chara.Get(charaId) is null)
        {
            var isWaiting = true;
            NetworkManager.I.Request(new CharaGetsApi
            {
                Param = { CharaIds = [charaId] },
                OnSuccess = response => Store.Chara.Save(response.Charas),
                OnComplete = _ => isWaiting = false,
            });
            yield return Wait.While(() => isWaiting);
        }

        // Reads the store again instead of the response, so stored and fetched characters take the
        // same way out, and a failed request gives null.
        onComplete?.Invoke(Store.Chara.Get(charaId));
    }

    public static UserChara? GetUserChara(int charaId) => Store.UserChara.Get(charaId);

    public IEnumerator PrepareChara(int charaId)
    {
        // Asking again for the same character ends at once, even while its first load is still
        // under way.
        if (prevCharaId == charaId)
        {
            yield break;
        }

        prevCharaId = charaId;
        charaImage.Color = Constant.COLOR_WHITE_ALPHA_ZERO;
        var hasAnswered = false;
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetRoomCharaImagePath(charaId),
            sprite =>
            {
                // A late answer must not replace a newer choice: if 5 and then 8 are asked for,
                // the sprite of 5 finds prevCharaId at 8 and is dropped. The panel may also have
                // been destroyed meanwhile.
                if (this.IsAlive() && sprite is not null && prevCharaId == charaId)
                {
                    (charaImage.Sprite, charaImage.Color) = (sprite, Constant.COLOR_WHITE);
                }

                // Set even when the sprite was dropped, and on failure too, or the wait below
                // would not end.
                hasAnswered = true;
            },
            _ => hasAnswered = true);
        yield return Wait.Until(() => hasAnswered);
        yield return null;
    }

    public IEnumerator PrepareCharaBg(RoomChara? roomChara)
    {
        if (roomChara is null)
        {
            yield break;
        }

        // The first line is chosen once and kept until Release, so preparing again does not change
        // what the character says. The balloon is hidden again because OnEnterCharacterTop decides
        // when it appears.
        if (currentVoiceData is null)
        {
            currentVoiceData = fukidashi.Set(roomChara.HomeVoices, false);
            SetEnableFukidashi(false);
        }

        // Stays null when the load fails, and BgBundleOf then falls back on the default
        // background.
        CharaProfile? profile = null;
        var isWaiting = true;
        AssetBundleLoader.I.Load<CharaProfile>(
            ResourcePath.GetProfileDataPath(roomChara.Id),
            loaded => (profile, isWaiting) = (loaded, false),
            _ => isWaiting = false);
        yield return Wait.While(() => isWaiting);

        var bundle = BgBundleOf(profile?.bgAssetName, GlobalDataManager.I.Time.GetCurrentTimeSlotText());
        // The bundle name may contain the time slot, so the same character can need a new
        // background later in the day.
        if (bundle == prevBgAssetPath)
        {
            yield break;
        }

        // Only a first background starts out transparent; a former one stays visible until its
        // successor has loaded.
        if (prevBgAssetPath == "")
        {
            bg.Color = Constant.COLOR_WHITE_ALPHA_ZERO;
        }

        isWaiting = true;
        AssetBundleLoader.I.Load<Sprite>(
            bundle,
            sprite =>
            {
                // Sprite and key change together, so after a failed load the key still names the
                // old background and the next call tries again.
                if (this.IsAlive() && sprite is not null)
                {
                    (bg.Sprite, bg.Color, prevBgAssetPath) = (sprite, Constant.COLOR_WHITE, bundle);
                }

                isWaiting = false;
            },
            _ => isWaiting = false);
        yield return Wait.While(() => isWaiting);
    }

    public void OnClickCharaImage()
    {
        // A tap during the 0.2 seconds of the bounce is dropped whole, so it does not advance the
        // line either.
        if (charaClickAnimation is { IsAlive: true })
        {
            return;
        }

        var picture = charaImage.Node;
        // The vector starts at zero, so a zero X means the scale has not been read yet. It is read
        // once, at rest, so that repeated taps return to the same size.
        if (charaImageInitialScale.X == 0)
        {
            charaImageInitialScale = picture.LocalScale;
        }

        var rest = charaImageInitialScale;
        charaClickAnimation = Tween.Chain()
            .Then(picture.ScaleTo(new Vector3(rest.X + 0.01f, rest.Y + 0.01f, rest.Z), 0.1f))
            .Then(picture.ScaleTo(rest, 0.1f))
            .WhenDone(() => charaClickAnimation = null);
        if (IsEnableFukidashi())
        {
            if (fixCharaMessage)
            {
                fukidashi.PlayVoice();
            }
            else
            {
                // When there is no next line, the current one is kept, so that OnEnterCharacterTop
                // still shows the balloon.
                currentVoiceData = fukidashi.ShowNextMessage(false) ?? currentVoiceData;
            }
        }

        // The flag holds for a single tap, and is used up even when the balloon is hidden.
        fixCharaMessage = false;
    }

    protected override void OnInit()
    {
        messageRoot.Active = true;
        // Must come before SetEnableFukidashi, which reads the balloon's node.
        fukidashi = FukidashiMessage.Create(messageRoot, Vector2.Zero, 538, 150);
        fukidashi.DisableClickAction();
        SetEnableFukidashi(false);
        charaImage.PreserveAspect = preserveAspect;
        charaButton.SetClickAction(OnClickCharaImage);
    }

    /// <summary>
    /// Picture and background stay hidden on opening until a state calls OnEnterCharacterTop.
    /// </summary>
    protected override void OnOpen(int openState) => SetEnableCharaImage(false);

    protected override void OnClose() => Release();
}
