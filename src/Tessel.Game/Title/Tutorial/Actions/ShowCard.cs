namespace Tessel.Tutorial;

/// <summary>Shows a card's picture until another of these hides it or the tutorial ends.</summary>
public sealed class ShowCard : NodeAction
{
    /// <summary>0 is the first card of the last draw; below 0 hides the picture.</summary>
    [Authored] public int cardId = -1;

    public override IEnumerator OnInit()
    {
        if (cardId >= 0)
        {
            Panel.PrepareCardStandIcon(new Vector2(0, 100));
        }

        yield break;
    }

    public override void OnEnter() =>
        Panel.SetCardStandIcon(cardId != 0 ? cardId : Manager.PopLastGachaCards()?.FirstOrDefault()?.Id ?? 0);

    public override void OnEnd()
    {
        if (cardId >= 0)
        {
            Panel.ReleaseCardStandIcon();
        }
    }
}
