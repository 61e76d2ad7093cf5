namespace Tessel.OutGame.Sugoroku;

/// <summary>A cell of the bingo card: the character's face, which turns into its smiling face and a stamp once met; a
/// tap shows what meeting it gives.</summary>
public sealed partial class UIBingoBoardItem : Component
{
    public static readonly Color WHITE_ALPHA_ZERO = Constant.COLOR_WHITE.WithAlpha(0);

    private const int MarkedExpression = 2;

    [Authored] private LoadingImage faceIconImage;
    [Authored] private LoadingImage recievedFaceIconImage;
    [Authored] private Image recievedImage;
    [Authored] private Node hitEffect;
    [Authored] private ButtonExtension itemButton;
    private SugorokuBingoBoardInfo? characterInfo;
    private CommonItem? charaRewardItem;
    private int charaId;

    public SugorokuBingoBoardInfo? CharacterInfo => characterInfo;

    public void Init(SugorokuBingoBoardInfo? info)
    {
        characterInfo = info;
        itemButton.SetClickAction(OnClick);
        Node.Active = info is not null;
        if (info is null)
        {
            return;
        }

        (charaRewardItem, charaId) = (info.Item, info.CharaId);
        faceIconImage.Load(ResourcePath.GetFaceIconImagePath(charaId));
        recievedFaceIconImage.Load(ResourcePath.GetFaceIconImagePath(charaId, MarkedExpression));
        ChangeRecievedView(info.Received);
    }

    public void ChangeRecievedView(bool isShowRecieved)
    {
        faceIconImage.Color = isShowRecieved ? WHITE_ALPHA_ZERO : Constant.COLOR_WHITE;
        recievedFaceIconImage.Color = recievedImage.Color = isShowRecieved ? Constant.COLOR_WHITE : WHITE_ALPHA_ZERO;

        // What is clear stands aside, so as not to cost a draw.
        faceIconImage.Node.Active = !isShowRecieved;
        recievedFaceIconImage.Node.Active = recievedImage.Node.Active = isShowRecieved;
    }

    public void ChangeRecievedView(bool isShowRecieved, float sec)
    {
        var (plain, marked) = isShowRecieved ? (0f, 1f) : (1f, 0f);
        faceIconImage.Node.Active = recievedFaceIconImage.Node.Active = recievedImage.Node.Active = true;
        faceIconImage.FadeTo(plain, sec);
        recievedFaceIconImage.FadeTo(marked, sec);
        recievedImage.FadeTo(marked, sec);
    }

    /// <summary>After a delay, swells and settles back.</summary>
    public void BouncingButton(float sec, float delay) => Bounce(sec, null, delay);

    /// <summary>After a delay, plays a sound and swells and settles back.</summary>
    public void BouncingButton(float sec, uint seId, float delay) => Bounce(sec, seId, delay);

    public void ExecBoundDelay(float sec, float delay, bool isEffect) => ExecBoundDelay(sec, delay, null, isEffect);

    public void ExecBoundDelay(float sec, float delay, uint? seId, bool isEffect)
    {
        Bounce(sec * 0.5f, seId, delay);
        if (isEffect)
        {
            ShowEffect(hitEffect, 2);
        }
    }

    /// <summary>Turns once about its upright axis, and shows itself met halfway.</summary>
    public IEnumerator ExecRotation(float sec, bool isEffect)
    {
        var half = sec * 0.5f;
        if (isEffect)
        {
            ShowEffect(hitEffect, 2);
        }

        Node.TurnLocalTo(new Vector3(0, 360, 0), sec, TurnMode.Full);
        yield return Wait.Seconds(half);
        ChangeRecievedView(true);
        yield return Wait.Seconds(half);
        Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Plays a copy of an effect on the cell, gone after its time.</summary>
    public Node ShowEffect(Node template, float destroySec) => PlayEffect(template, Node, destroySec);

    /// <summary>Plays a copy of an effect template at the middle of a node, and takes it away after its time.</summary>
    public static Node PlayEffect(Node template, Node parent, float destroySec)
    {
        var effect = template.Instantiate(parent);
        effect.LocalPosition = Vector3.Zero;
        effect.Active = true;
        if (effect.Get<Image>() is { } glow)
        {
            glow.FadeTo(0, destroySec);
        }

        effect.ScaleTo(1.3f, destroySec);
        Tween.Chain().Wait(destroySec).Call(effect.Destroy);
        return effect;
    }

    private void Bounce(float sec, uint? seId, float delay) =>
        Tween.Chain().Wait(delay)
            .Call(() =>
            {
                if (seId is { } sound)
                {
                    SoundManager.I.SE.PlayOnLoad(sound);
                }
            })
            .Then(Node.ScaleTo(1.1f, 0.4f * sec)).Then(Node.ScaleTo(1, 0.6f * sec).Eased(Easing.OutBack));

    private void OnClick()
    {
        if (characterInfo is { } info)
        {
            OutGameManager.I.Dialog.OpenBingoCharaItem(charaId, charaRewardItem ?? info.Item, () => ChangeRecievedView(info.Received));
        }
    }
}
