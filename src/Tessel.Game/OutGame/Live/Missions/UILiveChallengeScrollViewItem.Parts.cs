namespace Tessel.OutGame;

partial class UILiveChallengeScrollViewItem
{
    /// <summary>A mission's progress: a bar with "done/goal", or the clear mark once it is done.</summary>
    public sealed class ChallengeGauge
    {
        [Authored] public Node obj;
        [Authored] public SlicedImageFill gaugeImage;
        [Authored] public RichText gaugeText;
        [Authored] public Node clearImage;

        public void SetGauge(int current, int total, MissionStatus status)
        {
            gaugeImage.FillAmount = total > 0 ? Math.Clamp((float)current / total, 0, 1) : 0;
            gaugeText.SetText(string.Format(TextTemp.CommonGauge, current, total));
            gaugeText.Node.Active = status != MissionStatus.Cleared;
            clearImage.Active = status == MissionStatus.Cleared;
        }

        public void SetEnable(bool enable) => obj.Active = enable;
    }

    /// <summary>A star: its empty ground and the lit star over it.</summary>
    public sealed class Star
    {
        [Authored] public Image Background;
        [Authored] public Image Active;

        public void SetSprite(Sprite? background, Sprite? active) => (Background.Sprite, Active.Sprite) = (background, active);
    }
}
