namespace Tessel.SessionPlay;

/// <summary>
/// The pair skill's cut-in: the main and the sub card sweep across the screen with the skill's name while each
/// character calls out. It plays at normal speed whatever the battle's speed, and hands over to the effect flights.
/// </summary>
public sealed partial class UISessionMainSkill : SessionUIAbstract
{
    [Authored] internal Node cutin;
    [Authored] internal Node band;
    [Authored] internal Image mainChara;
    [Authored] internal Image subChara;
    [Authored] internal Label mainSkillName;
    [Authored] internal Label mainSkillDeck;

    public override SessionUIPriority Priority => SessionUIPriority.High;

    public bool IsPlaying => cutin.Active;

    public void Open(Card? card, Action onComplete)
    {
        var deck = manager.Param.Response.UserDeck;
        mainSkillName.Text = card?.PairSkill?.Name ?? "";
        mainSkillDeck.Text = card?.PairSkill?.Description ?? "";
        Show(mainChara, manager.GetSkillImage(deck.MainCard, true));
        Show(subChara, manager.GetSkillImage(deck.SubCard, true) ?? manager.GetSkillImage(deck.MainCard, true));
        cutin.Active = true;
        StartRoutine(StageSkillImapl(onComplete));
    }

    /// <summary>
    /// The battle's speed once the cut-in is over, from the speed setting as it stands then: the player may have
    /// changed it meanwhile, and an effect that ended the battle leaves its finish at normal speed.
    /// </summary>
    public static float SpeedAfter(SessionState state, bool isSpeedUp) =>
        isSpeedUp && state is not (SessionState.FinishRequest or SessionState.Finish) ? 2 : 1;

    protected override void OnInit(SessionScene.InitParam? param) => cutin.Active = false;

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    private IEnumerator StageSkillImapl(Action onComplete)
    {
        Clock.Scale = 1;
        SessionManager.PlaySe(SE_ID.SESSION_PAIR_SKILL_PLAY);
        var deck = manager.Param.Response.UserDeck;
        band.LocalScale = new Vector3(1, 0, 1);
        band.ScaleYTo(1, 0.25f).Eased(Easing.OutCubic).OwnedBy(this);
        Slide(mainChara.Node, -1400, -330, 0.1f);
        Slide(subChara.Node, 1400, 330, 0.5f);
        Slide(mainSkillName.Node.Parent!, 1500, 0, 0.3f);
        PlayVoiceOf(deck.MainCard.CardId);
        yield return Wait.Seconds(2);
        PlayVoiceOf(deck.SubCard.CardId);
        yield return Wait.Seconds(2);
        manager.PlayVoice(VoiceScene.SessionPairSkillExecute, 0);
        yield return Wait.Seconds(1);
        onComplete();
        SessionManager.PlaySe(SE_ID.SESSION_PAIR_SKILL_PLAY_6);

        Clock.Scale = SpeedAfter(manager.State, manager.UI.Header.IsSpeedUp);
        band.ScaleYTo(0, 0.25f).Eased(Easing.InCubic).OwnedBy(this);
        yield return Wait.Seconds(1);
        cutin.Active = false;
    }

    private void PlayVoiceOf(int cardId) => GlobalDataManager.I.Data.Card.GetOrRequest(cardId, card =>
    {
        if (card is not null && this.IsAlive())
        {
            manager.PlayVoice(VoiceScene.SessionPairSkill, card.CharaId);
        }
    });

    private void Slide(Node node, float from, float to, float delay)
    {
        var y = node.AnchoredPosition.Y;
        node.AnchoredPosition = new Vector2(from, y);
        node.MoveAnchoredXTo(to, 0.45f).Eased(Easing.OutQuart).Delayed(delay).OwnedBy(this);
    }
}
