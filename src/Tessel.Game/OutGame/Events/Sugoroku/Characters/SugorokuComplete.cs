namespace Tessel.OutGame.Sugoroku;

/// <summary>The celebration when the last rival of a plain board has been met.</summary>
public sealed partial class SugorokuComplete : Component
{
    public const string ANIMATION_STATE = "SugorokuComplete";
    private const float Seconds = 2.6f;

    [Authored] private Node banner;
    [Authored] private Node rays;
    [Authored] private Node[] sparkles = [];

    public void Play(Action? onAnimationEnd)
    {
        Node.Active = true;
        StartRoutine(PlayRoutine(onAnimationEnd));
    }

    private IEnumerator PlayRoutine(Action? onAnimationEnd)
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.BINGO_COMPLETE);
        banner.LocalScale = Vector3.Zero;
        banner.ScaleTo(1, 0.45f).Eased(Easing.OutBack).Tagged(this);
        rays.LocalScale = new Vector3(0.4f);
        rays.ScaleTo(1.2f, 0.8f).Eased(Easing.OutQuad).Tagged(this);
        for (var i = 0; i < sparkles.Length; i++)
        {
            var sparkle = sparkles[i];
            sparkle.LocalScale = Vector3.Zero;
            Tween.Chain().Wait(0.2f + (i * 0.08f))
                .Then(sparkle.ScaleTo(1, 0.3f).Eased(Easing.OutBack))
                .Then(sparkle.ScaleTo(0.6f, 0.6f).Looped(2, LoopMode.BackAndForth)).Tagged(this);
        }

        yield return null;
        yield return Wait.Seconds(Seconds);
        onAnimationEnd?.Invoke();
        Node.Active = false;
    }
}
