namespace Tessel.OutGame.Sugoroku;

/// <summary>A cell of the bingo card: the character's face, stamped once met; a tap shows what meeting it
/// gives.</summary>
public sealed partial class UIBingoBoardItem : Component
{
    [Authored] private LoadingImage faceIconImage;
    [Authored] private Image recievedImage;
    [Authored] private ButtonExtension itemButton;
    private SugorokuBingoBoardInfo? characterInfo;

    public void Init(SugorokuBingoBoardInfo? info)
    {
        characterInfo = info;
        itemButton.SetClickAction(OnClick);
        Node.Active = info is not null;
        if (info is null)
        {
            return;
        }

        faceIconImage.Load(ResourcePath.GetFaceIconImagePath(info.CharaId));
        ChangeRecievedView(info.Received);
    }

    public void ChangeRecievedView(bool isShowRecieved)
    {
        recievedImage.Node.Active = isShowRecieved;
        faceIconImage.Color = isShowRecieved ? Constant.COLOR_GRAY : Constant.COLOR_WHITE;
    }

    public IEnumerator Hit()
    {
        Node.TurnLocalTo(new Vector3(0, 360, 0), 0.75f, TurnMode.Full);
        yield return Wait.Seconds(0.375f);
        ChangeRecievedView(true);
        yield return Wait.Seconds(0.375f);
        Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Swells and settles back after a delay, with the bounce's sound when asked.</summary>
    public void Bounce(float delay = 0, bool withSound = true)
    {
        Tween.Chain().Wait(delay)
            .Call(() =>
            {
                if (withSound)
                {
                    SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_BOUNCE_SINGLE);
                }
            })
            .Then(Node.ScaleTo(1.1f, 0.15f)).Then(Node.ScaleTo(1, 0.225f).Eased(Easing.OutBack));
    }

    private void OnClick()
    {
        if (characterInfo is { } info)
        {
            OutGameManager.I.Dialog.OpenBingoCharaItem(info.CharaId, info.Item, null);
        }
    }
}
