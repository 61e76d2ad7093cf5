namespace Tessel.OutGame.Voting.Effects;

/// <summary>
/// The flat effects over the stage: hearts, confetti, the team's banner, completion, the grade-up's start and end,
/// and the darkness with its spotlight.
/// </summary>
public sealed partial class VoteEffectController : Component
{
    public const float ConfettiFadeSeconds = 2;
    public const float ConfettiFallSeconds = 6;

    [Authored] private VoteHeartEffect voteHeartEffect;
    [Authored] private Image teamImage;
    [Authored] private Sprite[] teamSprites = [];
    [Authored] private Node achievementEffectObj;
    [Authored] private Node completeEffectObj;
    [Authored] private Node garadeUpStartObj;
    [Authored] private Node garadeUpEndObj;
    [Authored] private Node lightObj;
    [Authored] private Node darkness;
    [Authored] private Node lightTrans;
    [Authored] private Node kamihubukiObj;
    [Authored] private ParticleEmitter kamihubuki1;
    [Authored] private ParticleEmitter kamihubuki2;
    [Authored] private ParticleEmitter kamihubuki3;

    public void Init()
    {
        voteHeartEffect.Init();
        achievementEffectObj.Active = false;
        completeEffectObj.Active = false;
        garadeUpStartObj.Active = false;
        garadeUpEndObj.Active = false;
        lightObj.Active = false;
        kamihubukiObj.Active = false;
    }

    public void ShowHeartEffect(float rate, Node target, Action? onComplete) =>
        voteHeartEffect.Show(rate, target, onComplete);

    public void ShowAchievementEffect(bool enabled, VoteTargetType type)
    {
        achievementEffectObj.Active = enabled;
        if (enabled)
        {
            teamImage.Sprite = teamSprites[(int)type];
        }
    }

    public void ShowCompleteEffect(bool enabled) => completeEffectObj.Active = enabled;

    public void ShowGaradeUpStartEffect(bool enabled) => garadeUpStartObj.Active = enabled;

    public void ShowGaradeUpEndEffect(bool enabled) => garadeUpEndObj.Active = enabled;

    public void ShowDarkEffect(bool enabled)
    {
        lightTrans.Active = false;
        darkness.Active = true;
        lightObj.Active = enabled;
    }

    /// <summary>The darkness opens round the middle of the screen, where the camera has gone.</summary>
    public void LightUp()
    {
        darkness.Active = false;
        lightTrans.Active = true;
    }

    /// <summary>Starts the confetti again from the beginning.</summary>
    public void ShowKamihubuki(bool enabled)
    {
        kamihubukiObj.Active = false;
        kamihubukiObj.Active = enabled;
        SetParticleColor(Color.White);
    }

    public void SetParticleColor(Color color)
    {
        kamihubuki1.StartColor = color;
        kamihubuki2.StartColor = color;
        kamihubuki3.StartColor = color;
    }

    /// <summary>New confetti fades out; once the last has fallen, the emitters stop.</summary>
    public void FadeoutKamihubuki() =>
        Tween.Chain().Then(Tween.Value(1, 0, ConfettiFadeSeconds, value => SetParticleColor(new Color(1, 1, 1, value))))
            .Wait(ConfettiFallSeconds).Call(() => kamihubukiObj.Active = false).OwnedBy(this);
}
