namespace Tessel.SessionPlay;

/// <summary>
/// The overlay that announces the unison link of the pair: both cards, the pair's name, and that the pair skill may
/// be used at once.
/// </summary>
public sealed partial class SessionUnisonLink : Component
{
    public const float Length = 2.6f;

    [Authored] internal Image cardA;
    [Authored] internal Image cardB;
    [Authored] internal Label combiName;
    [Authored] internal Node band;

    public IEnumerator Play(SessionBattleDeck deck)
    {
        var manager = SessionManager.I;
        Show(cardB, manager.GetSkillImage(deck.MainCard, true));
        Show(cardA, manager.GetSkillImage(deck.SubCard, true) ?? manager.GetSkillImage(deck.MainCard, true));
        combiName.Text = string.Format(TextTemp.SessionCombiName, deck.CombiName);
        band.LocalScale = new Vector3(1, 0, 1);
        band.ScaleYTo(1, 0.3f).Eased(Easing.OutBack).OwnedBy(this);
        yield return null;
        yield return Wait.Seconds(Length);
    }

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }
}
