namespace Tessel.LessonPlay;

/// <summary>The character who speaks the lesson's closing line, with the line in a balloon.</summary>
public sealed partial class LessonResultRecordChara : LessonResultRecordAbstract
{
    private const float PreparedX = -1400;
    private const float ShownX = -409;

    [Authored] private LoadingImage charaImage;
    [Authored] private Node charaSerifRoot;
    private FukidashiMessage? fukidashiMessage;

    /// <summary>The balloon made by the latest preparation, if its picture arrived.</summary>
    public FukidashiMessage? Balloon => fukidashiMessage.IfAlive();

    public override IEnumerator Prepare()
    {
        fukidashiMessage.IfAlive()?.Node.Destroy();
        fukidashiMessage = null;
        Utility.DestroyChildren(charaSerifRoot);
        charaSerifRoot.Active = false;
        PutAt(PreparedX);
        if (Data.ResultData.Voice is not { } voice || GlobalDataManager.I.Data.Card.Get(voice.CardId) is not { } card)
        {
            charaImage.Unload();
            yield break;
        }

        var isDone = false;
        charaImage.Load(
            ResourcePath.GetCardHomePath(card.AssetCardId, (int)voice.ImageType),
            onLoaded: () =>
            {
                isDone = true;
                if (!this.IsAlive() || !charaImage.Enabled)
                {
                    return;
                }

                charaSerifRoot.Active = true;
                fukidashiMessage = FukidashiMessage.Create(charaSerifRoot, width: 500, height: 150);
                fukidashiMessage.Set(voice.CharaId, voice.Serif, voice.AssetName, isPlayVoiceOnLoaded: true);
                fukidashiMessage.DisableClickAction();
            },
            onError: () => isDone = true);
        while (!isDone)
        {
            yield return null;
        }
    }

    public override IEnumerator Show()
    {
        SlideTo(ShownX, Easing.OutQuart);
        yield return Wait.Seconds(ANIMATION_TIME);

        // A balloon of an earlier lesson, or none after a failed picture, has no voice to play.
        fukidashiMessage.IfAlive()?.PlayVoice();
    }

    public override IEnumerator Hide()
    {
        SlideTo(PreparedX, Easing.OutQuart);
        yield return null;
    }
}
