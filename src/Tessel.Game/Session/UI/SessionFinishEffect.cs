namespace Tessel.SessionPlay;

/// <summary>The word that closes a battle over the stage: a win, a loss, or the end of the time.</summary>
public sealed partial class SessionFinishEffect : Component
{
    public const float Length = 1.8f;

    [Authored] internal Node word;

    public IEnumerator Play()
    {
        Node.Active = true;
        word.LocalScale = new Vector3(2.4f);
        word.ScaleTo(1, 0.35f).Eased(Easing.OutBack).OwnedBy(this);
        yield return Wait.Seconds(Length);
    }
}
