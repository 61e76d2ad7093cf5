/*
 * Drives the Card tab's menu. OnInit ties the buttons to state changes of the owning panel and
 * creates the balloon; OnEnter resets the tap flags, asks for the home card and arranges the sale
 * buttons by whether the user has storage. Card data and picture arrive through callbacks, so the
 * picture is switched off on entry until its sprite comes. A tap on the character bounces the
 * picture and either replays the shown line or moves to the next, as the two flags decide.
 */
namespace Tessel.OutGame;

/// <summary>The Card tab's menu: the home card with its balloon, and a button to each of the tab's screens.</summary>
public sealed partial class PanelCardStateTop : PanelChildStateBase<UIPanelCard, CardState>
{
    private const float BounceSeconds = 0.1f;
    /// <summary>
    /// Added to the scale, not multiplied: a scale of 1 grows to 1.01.
    /// </summary>
    private const float BounceGrowth = 0.01f;

    [Authored] private ButtonExtension deckSelectButton;
    [Authored] private ButtonExtension levelupButton;
    [Authored] private ButtonExtension abilityReleaseButton;
    [Authored] private ButtonExtension breakthroughButton;
    [Authored] private ButtonExtension cardListButton;
    /// <summary>
    /// Null once ArrangeSaleButtons has found that the user has storage and destroyed the button.
    /// </summary>
    [Authored] private ButtonExtension? saleButton_old;
    [Authored] private ButtonExtension saleButton_v2;
    [Authored] private ButtonExtension storageButton;
    [Authored] private Image charaImage;
    [Authored] private ButtonExtension charaImageButton;
    [Authored] private Node messageRoot;
    private FukidashiMessage? charaMessage;
    /// <summary>
    /// Set only while the bounce runs, so it also serves as the lock against further taps.
    /// </summary>
    private Tween? charaClickAnimation;
    /// <summary>
    /// An X of zero means that no scale has been taken yet.
    /// </summary>
    private Vector3 charaImageInitialScale;

    /// <summary>The balloon has not yet been filled since the state was entered.</summary>
    private bool firstFlag = true;

    /// <summary>The next tap replays the shown line instead of choosing another.</summary>
    private bool fixCharaMessage;

    protected override string headerMainText => TextTemp.CardHeader;

    protected override string headerDetailText => TextTemp.CardHeaderDesc;

    protected override HeaderType headerRightType =>
        HeaderType.ExpPoint | HeaderType.BattlePoint | HeaderType.LessionPoint;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Also false while there is no user, since comparing null with 1 gives false.
    /// </summary>
    private static bool HasStorage => Store.User?.StorageCapacity >= 1;

    public void OnClickCharaImage()
    {
        // Taps are dropped during the two legs of 0.1 seconds each, and taken again once WhenDone
        // clears the field.
        if (charaClickAnimation is not null)
        {
            return;
        }

        var picture = charaImage.Node;
        // Taken once, at the first tap and before any bounce, so that repeated bounces return to
        // the same scale and do not drift.
        if (charaImageInitialScale.X == 0)
        {
            charaImageInitialScale = picture.LocalScale;
        }

        var initial = charaImageInitialScale;
        var grown = initial with { X = initial.X + BounceGrowth, Y = initial.Y + BounceGrowth };
        charaClickAnimation = Tween.Chain()
            .Then(picture.ScaleTo(grown, BounceSeconds))
            .Then(picture.ScaleTo(initial, BounceSeconds))
            .WhenDone(() => charaClickAnimation = null);
        // The first tap after entry gives voice to the line already in the balloon, which
        // FillBalloon sets silently; later taps move on to another.
        if (fixCharaMessage)
        {
            charaMessage?.PlayVoice();
        }
        else
        {
            charaMessage?.ShowNextMessage(false);
        }

        // If the card data arrives only after this tap, the lowered firstFlag makes FillBalloon
        // ask for the voice to be played on loading.
        firstFlag = fixCharaMessage = false;
    }

    protected override void OnInit()
    {
        Wire(cardListButton, CardState.List, "CardCardListButton");
        Wire(breakthroughButton, CardState.Breakthrough, "CardBreakThroughButton");
        Wire(levelupButton, CardState.Levelup, "CardLevelupButton");
        Wire(deckSelectButton, CardState.DeckSelect, "CardDeckSelectButton");
        Wire(abilityReleaseButton, CardState.AbilityRelease, "CardAbilityReleaseButton");
        Wire(saleButton_v2, CardState.Sale, "CardSaleButton");
        Wire(storageButton, CardState.Storage, "CardStorageButton");
        if (saleButton_old.IsAlive())
        {
            Wire(saleButton_old!, CardState.Sale, "CardSaleButton");
        }

        // The bounce is the only pause between taps.
        charaImageButton.SetClickAction(OnClickCharaImage);
        charaImageButton.SetClicableInterval(0);
        charaMessage = FukidashiMessage.Create(messageRoot, width: 500, height: 150);
        // Taps are handled by charaImageButton, so the balloon's own click is turned off; it stays
        // hidden until FillBalloon has lines for it.
        charaMessage.DisableClickAction();
        charaMessage.SetBallonHornLeft();
        charaMessage.Node.Active = false;
    }

    protected override void OnEnter(CardState prevState)
    {
        firstFlag = fixCharaMessage = true;
        charaImage.Enabled = false;
        ShowHomeCard();
        ArrangeSaleButtons();
    }

    private void Wire(ButtonExtension button, CardState state, string tutorialTag)
    {
        button.SetClickAction(() => owner.ChangeState(state));
        button.SetTutorialTargetTag(tutorialTag);
    }

    /// <summary>
    /// The home card may have been moved into storage, so its number need not be among the held cards; then the
    /// picture stays hidden and the balloon empty, so that a tap does not replay a line of an earlier visit.
    /// </summary>
    private void ShowHomeCard()
    {
        // A missing user, a missing list and an empty list all give 0, which is then looked up
        // like any other number.
        var cardNo = Store.User?.HomeUserCardNos?.FirstOrDefault() ?? 0;
        if (Store.UserCard.Get(cardNo) is not { } userCard)
        {
            charaMessage!.Unload();
            charaMessage.Node.Active = false;
            return;
        }

        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            // The answer may come after the panel is gone, or without a card; the picture then
            // stays off.
            if (card is null || !this.IsAlive())
            {
                return;
            }

            var path = ResourcePath.GetCardHomePath(card.AssetCardId, (int)userCard.ImageType);
            // Loading is a second wait, so the image is checked again when the sprite arrives.
            AssetBundleLoader.I.Load<Sprite>(path, sprite => charaImage.IfAlive()?.ShowSprite(sprite));
            FillBalloon(card.CharaId);
        });
    }

    private void FillBalloon(int charaId)
    {
        var voices = GlobalDataManager.I.OutGameData.GetHomeCharaVoiceData();
        // Without voice data the balloon is hidden, not shown empty.
        charaMessage!.Node.Active = voices is { Length: > 0 };
        if (voices is { Length: > 0 })
        {
            charaMessage.Set(voices, charaId, isPlayVoiceOnLoaded: !firstFlag);
            firstFlag = false;
        }
    }

    private void ArrangeSaleButtons()
    {
        // Runs at each entry. Without storage the wide button is shown and the pair hidden; with
        // storage the wide one is destroyed and its field cleared, so later entries skip this
        // block.
        if (saleButton_old.IsAlive())
        {
            if (HasStorage)
            {
                saleButton_old!.Node.Destroy();
                saleButton_old = null;
            }
            else
            {
                saleButton_old!.Node.Active = true;
            }
        }

        saleButton_v2.Node.Active = storageButton.Node.Active = HasStorage;
    }
}
