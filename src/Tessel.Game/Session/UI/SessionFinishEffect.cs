namespace Tessel.SessionPlay;

/// <summary>The word that closes a battle over the stage: a win, a loss, or the end of the time.</summary>
public sealed partial class SessionFinishEffect : Component
{
    public const float Length = 1.8f;

    [Authored] internal Node word;
    [Authored] internal Label wordText;
    [Authored] internal Node rays;

    public static string WordOf(SessionResultType type) => type switch
    {
        SessionResultType.Win => "WIN!",
        SessionResultType.Lose => "LOSE…",
        _ => "TIME UP",
    };

    public IEnumerator Play(SessionResultType type)
    {
        wordText.Text = WordOf(type);
        wordText.Color = type == SessionResultType.Win ? Palette.Gold : Palette.Sky;
        rays.Active = type == SessionResultType.Win;
        Node.Active = true;
        word.LocalScale = new Vector3(2.4f);
        word.ScaleTo(1, 0.35f).Eased(Easing.OutBack).OwnedBy(this);
        yield return Wait.Seconds(Length);
        Node.Active = false;
    }

}
