/*
 * Shows the two home characters, moves them apart on squarer screens, and makes them bounce and
 * speak when tapped. InitCharacters records where the pictures stand, and both OnFrame and the
 * bounce work from those positions. UpdateVoices creates the balloon once the card is known; until
 * then charaMessage is null and a tap only bounces. charaFirstFlag and fixCharaMessage together
 * decide what a tap says.
 */
namespace Tessel.OutGame;

// The two characters and their speech balloon.
partial class PanelHomeStateTop
{
    private const float BounceSeconds = 0.1f;

    /// <summary>How far each picture moves aside for one step towards a squarer screen.</summary>
    private static readonly float[] AspectShift = [-30, 70];

    /// <summary>
    /// Fixed reference points, so repeated shifts and bounces do not add up.
    /// </summary>
    private readonly Vector3[] charaImageInitialPosition = new Vector3[2];
    /// <summary>
    /// True until that character has first spoken on a tap. UpdateVoices clears the first entry,
    /// since the opening line counts as that character's first.
    /// </summary>
    private readonly bool[] charaFirstFlag = [true, true];
    [Authored] private Image[] charaImages = new Image[2];
    [Authored] private ButtonExtension charaImageButton1;
    [Authored] private ButtonExtension charaImageButton2;
    [Authored] private Node messageRoot;
    private FukidashiMessage? charaMessage;
    private Tween? charaClickAnimation;
    /// <summary>
    /// Starts at 0, which no real screen has, so the first frame sets the positions.
    /// </summary>
    private float prevAspect;

    /// <summary>The balloon still shows its opening line, whose voice has not been heard yet.</summary>
    private bool fixCharaMessage;

    /// <summary>The steps by which the characters move apart: none on wide screens, two from 4:3 on.</summary>
    public static int AspectShiftCount(float aspect) =>
        Utility.ToRoundUp(aspect, 3) <= Utility.ToRoundUp(4f / 3f, 3) ? 2 : aspect < 1334f / 750f ? 1 : 0;

    public void SetCharacterImages()
    {
        SetChara(0);
        SetChara(1);
    }

    public void OnClickCharaImage1() => OnClickChara(0);

    public void OnClickCharaImage2() => OnClickChara(1);

    protected override void OnFrame()
    {
        if (prevAspect == Display.Aspect)
        {
            return;
        }

        prevAspect = Display.Aspect;
        for (var index = 0; index < charaImages.Length; index++)
        {
            // At 4:3 the count is 2, so the first picture moves by -60 and the second by 140 from
            // where they started.
            var x = charaImageInitialPosition[index].X + AspectShift[index] * AspectShiftCount(prevAspect);
            charaImages[index].Node.SetLocalPositionX(x);
        }
    }

    private void InitCharacters()
    {
        Wire(charaImageButton1, OnClickCharaImage1, "HomeCharaButton1");
        Wire(charaImageButton2, OnClickCharaImage2, "HomeCharaButton2");

        // The bounce is the only pause between taps.
        charaImageButton1.SetClicableInterval(0);
        charaImageButton2.SetClicableInterval(0);
        for (var index = 0; index < charaImages.Length; index++)
        {
            charaImageInitialPosition[index] = charaImages[index].Node.LocalPosition;
        }

        SetCharacterImages();
    }

    private void SetChara(int index)
    {
        // With no user data, or fewer cards than pictures, the picture is left as it is.
        if (Store.User?.HomeUserCardNos is not { } cardNos || index >= cardNos.Length)
        {
            return;
        }

        var image = charaImages[index];
        // Disabled before the lookup, so the former character does not show while the new one
        // loads, and stays disabled if the user card is not found.
        image.Enabled = false;
        if (Store.UserCard.Get(cardNos[index]) is not { } userCard)
        {
            return;
        }

        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            if (card is not null)
            {
                var path = ResourcePath.GetCardHomePath(card.AssetCardId, (int)userCard.ImageType);
                AssetBundleLoader.I.Load<Sprite>(path, sprite => image.IfAlive()?.ShowSprite(sprite));
            }
        });
        // Outside the callback, so the id is recorded even if the card comes back null.
        OutGameData.UpdateHomeCharaId(userCard.CardId, index);
    }

    /// <summary>
    /// Without voices or a matching user card the balloon stays as it was.
    /// </summary>
    private void UpdateVoices(int userCardId)
    {
        if (OutGameData.GetHomeCharaVoiceData() is not { } voices || Store.UserCard.Get(userCardId) is not { } userCard)
        {
            return;
        }

        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            if (card is null || !this.IsAlive())
            {
                return;
            }

            // Later calls reuse the one balloon and only give it new voices.
            charaMessage ??= FukidashiMessage.Create(messageRoot, width: 538, height: 150);
            charaMessage.DisableClickAction();
            charaMessage.SetBallonHornLeft();
            // The voice is held back here; fixCharaMessage, set next, lets the first tap on this
            // character play it.
            charaMessage.Set(voices, card.CharaId, isPlayVoiceOnLoaded: false);
            (charaFirstFlag[0], fixCharaMessage) = (false, true);
        });
    }

    private void OnClickChara(int index)
    {
        // Ignores taps during the bounce, which takes two steps of 0.1 seconds.
        if (charaClickAnimation is not null)
        {
            return;
        }

        if (index == 0)
        {
            charaMessage?.SetBallonHornLeft();
        }
        else
        {
            charaMessage?.SetBallonHornRight();
        }

        // Set before ChangeCharaMessage, so the next message is asked for with the tapped
        // character's id in place.
        charaMessage?.SetCharaId(OutGameData.HomeCharaIds[index]);
        ChangeCharaMessage(index);
    }

    private void ChangeCharaMessage(int index)
    {
        // Y comes from the saved position: 300 goes to 297 and back to 300.
        var (picture, y) = (charaImages[index].Node, charaImageInitialPosition[index].Y);
        charaClickAnimation = Tween.Chain()
            .Then(picture.MoveLocalYTo(y - y * 0.01f, BounceSeconds))
            .Then(picture.MoveLocalYTo(y, BounceSeconds))
            .WhenDone(() => charaClickAnimation = null);
        // The bounce has started by now, and the flags stay as they are for when the balloon
        // exists.
        if (charaMessage is null)
        {
            return;
        }

        // A first tap on the left character voices the line already shown instead of skipping it.
        // A tap on the other one moves on and gives up that line.
        if (index == 0 && fixCharaMessage)
        {
            charaMessage.PlayVoice();
        }
        else
        {
            charaMessage.ShowNextMessage(charaFirstFlag[index]);
        }

        // Both are cleared whichever branch ran, so the next tap on either character asks for a
        // new message.
        fixCharaMessage = charaFirstFlag[index] = false;
    }
}
