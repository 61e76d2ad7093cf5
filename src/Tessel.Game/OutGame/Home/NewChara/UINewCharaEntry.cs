/*
 * Runs the show for a new character as one coroutine, from loading to cleanup. Open registers the
 * entry for escape handling and starts OpenImpl, which loads the logo, cards and chibis, turns the
 * cards into view, waits for a tap, and then opens the nested Dialog and waits for that too.
 * Loading steps answer through callbacks, and the routine holds until they have done so. At the
 * end it destroys what it made, calls onClose once and takes itself off the escape handling.
 * Dialog shares the TurnIntoView and WaitForTap helpers.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// Announces a character who has joined: the logo, the cards turning into view, two chibis cheering, and after a
/// tap the cards that the player now holds.
/// </summary>
public sealed partial class UINewCharaEntry : Component, IEscapeUI
{
    private const uint Jingle = 19;
    private const uint TurnSe = 93;
    private const string AnimatorPath = "charaanim/ac_ranking_result";
    private const float TurnSeconds = 0.5f;

    [Authored] private Node[] charaRoots = new Node[2];
    [Authored] private LoadingImage logoImage;
    [Authored] private Label titleText;
    [Authored] private Node cardIconRoot;
    [Authored] private UINewCharaEntryIcon iconResource;
    [Authored] private TapReciever tapReciever;
    [Authored] private Dialog dialog = new();
    private Action? onClose;
    /// <summary>
    /// Filled by LoadChibis and emptied after the show. Entries can be null, which is why they are
    /// used through IfAlive.
    /// </summary>
    private ChibiChara?[] chibiCharaList = [];

    public void Open(AddCharaInfo charaInfo, Action? onClose)
    {
        dialog.Init();
        UIManager.I.AddEscapeUI(this);
        this.onClose = onClose;
        StartRoutine(OpenImpl(charaInfo));
    }

    public bool OnEscape(Action? onClose = null) => true;

    /// <summary>
    /// The show ends by taps alone, so it refuses to be escaped for as long as it is registered.
    /// </summary>
    public bool CanEscape() => false;

    private IEnumerator OpenImpl(AddCharaInfo charaInfo)
    {
        yield return Callback.Await(done => SoundManager.I.Jingle.Preload(Jingle, _ => done(), isIgnoreError: true));

        logoImage.Enabled = false;
        logoImage.Load(charaInfo.AssetName, isNativeSize: true);
        titleText.SetText(charaInfo.Text);

        var cardIds = charaInfo.CardIds ?? [];
        var icons = new UINewCharaEntryIcon?[cardIds.Length];
        var names = new string?[cardIds.Length];
        // Counts the cards still without an answer. For an empty array it is 0 at once, and the
        // wait below passes.
        var pending = cardIds.Length;
        foreach (var (index, cardId) in cardIds.Index())
        {
            FetchCard(cardId, (card, chara) =>
            {
                // Counts down before the checks, so that a card that cannot be had does not hold
                // up the show. If the second of three fails, pending still reaches 0, icons[1] and
                // names[1] stay null, and the text gets two names.
                pending--;
                if (card is null || chara is null || !this.IsAlive())
                {
                    return;
                }

                var icon = iconResource.Instantiate(cardIconRoot);
                icon.Node.LocalRotation = Euler.ToRotation(0, -90, 0);
                icon.Set(card);
                // Stored by index, not by arrival, so icons and names keep the order of cardIds
                // whichever answer comes first.
                icons[index] = icon;
                names[index] = string.Format(TextTemp.CardName, card.Prefix, chara.Name);
            });
        }

        // Sorting and joining the names need the complete arrays, so both wait for the last
        // answer.
        yield return Wait.While(() => pending > 0);
        SortIcons(icons);
        var text = string.Format(TextTemp.NewCharaEntry, string.Join('\n', names.OfType<string>()));

        yield return LoadChibis(cardIds);

        SoundManager.I.SE.PlayOnLoad(TurnSe);
        yield return Callback.Await(done => TurnIntoView(icons.OfType<UINewCharaEntryIcon>(), done));

        SoundManager.I.Jingle.PlayOnLoad(Jingle);
        // Replaces the loop that LoadChibis started, in time with the jingle.
        Array.ForEach(chibiCharaList, chibi => chibi.IfAlive()?.Animation.Play("sd_ani_0120"));
        yield return Wait.Seconds(1);

        yield return WaitForTap(tapReciever);
        var isOpen = true;
        // The dialog reports its end through the callback, which sets isOpen to false and releases
        // the wait below.
        dialog.Open(charaInfo, text, () => isOpen = false);
        yield return Wait.While(() => isOpen);

        tapReciever.RemoveAllListener();
        Array.ForEach(icons, icon => icon.IfAlive()?.Node.Destroy());
        Array.ForEach(chibiCharaList, chibi => chibi.IfAlive()?.Node.Destroy());
        chibiCharaList = [];
        // The field is cleared before the call, so the callback is not kept after use. No yield
        // follows, so unloading the logo and leaving the escape handling happen in the same step,
        // even though the callback may hide the node.
        var close = onClose;
        onClose = null;
        close?.Invoke();
        logoImage.Unload();
        UIManager.I.PopEscapeUI(this);
    }

    /// <summary>
    /// Hears of the card and its character, or of nothing when either cannot be had, so that the show goes on.
    /// </summary>
    private static void FetchCard(int cardId, Action<Card?, Chara?> onAnswer)
    {
        var data = GlobalDataManager.I.Data;
        data.Card.GetOrRequest(cardId, card =>
        {
            // Without the card there is no CharaId to ask for, so the answer is given here;
            // leaving it out would keep pending above 0 for ever.
            if (card is null)
            {
                onAnswer(null, null);
                return;
            }

            data.Chara.GetOrRequestOrNone(card.CharaId, chara => onAnswer(card, chara));
        });
    }

    /// <summary>Icons arrive in any order, but stand in the order of the cards.</summary>
    private static void SortIcons(UINewCharaEntryIcon?[] icons)
    {
        // Moving each icon to the end in card order leaves them in that order: if the third
        // arrived before the first, the first is moved, then the third, and they stand first,
        // third.
        foreach (var icon in icons.OfType<UINewCharaEntryIcon>())
        {
            icon.Node.MoveToLastSibling();
        }
    }

    /// <summary>
    /// Turns the given nodes from their edge-on position to no rotation and calls onDone once for
    /// all of them. It takes plain components, so that the show's icons and the dialog's pictures
    /// can both use it.
    /// </summary>
    private static void TurnIntoView(IEnumerable<Component> icons, Action onDone)
    {
        var turning = Tween.Chain();
        foreach (var icon in icons)
        {
            turning.With(icon.Node.TurnLocalTo(Quaternion.Identity, TurnSeconds));
        }

        turning.WhenDone(onDone);
    }

    /// <summary>
    /// Ends at the first tap after it starts; the listener is added here, so taps made during the
    /// turning do not count. Afterwards it removes all listeners of the receiver, not just its own.
    /// </summary>
    private static IEnumerator WaitForTap(TapReciever reciever)
    {
        var isTapped = false;
        UIManager.I.ShowTouchScreen(isShowColorText: true);
        reciever.AddListener(() => isTapped = true);
        yield return Wait.Until(() => isTapped);
        reciever.RemoveAllListener();
        UIManager.I.HideTouchScreen();
    }

    /// <summary>
    /// Loads the chibis of the given cards onto the two roots and keeps them in chibiCharaList, so
    /// that OpenImpl can make them cheer and destroy them later.
    /// </summary>
    private IEnumerator LoadChibis(int[] cardIds) => ChibiPair.Load(
        this,
        [.. cardIds.Select(id => new CardImage { CardId = id, ImageType = CardImageType.Normal })],
        charaRoots,
        AnimatorPath,
        ChibiOrder,
        chibis =>
        {
            chibiCharaList = chibis;
            Array.ForEach(chibis, chibi => chibi.IfAlive()?.Animation.Play("sd_ani_0120_loop"));
        },
        Constant.Layer.UIScene);
}
