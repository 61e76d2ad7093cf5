/*
 * Applies the player's choice of picture quality, text speed and running on of stories as soon as
 * it is made. Init builds the two button groups from the stored choices and sets the slider, after
 * which a tap or a slider move writes straight to Config or Settings. A button is known here by
 * its position alone, so the order in the layout must match the indexes read below. SetDefault
 * marks buttons in those same groups, so Init has to run before it.
 */
using Rendering;

namespace Tessel.OutGame;

partial class PanelMenuStateOption
{
    /// <summary>The picture quality, the text speed with its preview, and whether stories run on.</summary>
    public sealed class Display : Base
    {
        /// <summary>
        /// Must stay the index that QualityOf maps to Middle, since SetDefault sets that quality
        /// and marks this button separately.
        /// </summary>
        private const int MiddleIndex = 1;

        public ButtonExtension[] qualityButtons = [];
        public SliderExtension textSpeedSlider;
        public RichText textSpeedText;
        public ButtonExtension[] continueStoryButtons = [];
        private ButtonGroup qualityGroup = new([]);
        private ButtonGroup continueStoryGroup = new([]);

        public static string TaskSpeedText(int speed) => speed switch
        {
            1 => "低速",
            2 => "通常",
            3 => "高速",
            4 => "一括",
            _ => "",
        };

        /// <summary>The quality that a button stands for, in the order High, Middle, Low.</summary>
        public static GraphicsSettings.Quality? QualityOf(int index) => index switch
        {
            0 => GraphicsSettings.Quality.High,
            1 => GraphicsSettings.Quality.Middle,
            2 => GraphicsSettings.Quality.Low,
            _ => null,
        };

        public override void SetDefault()
        {
            Config.SetPowerSavingOff();
            Settings.SetQuality(GraphicsSettings.Quality.Middle);
            qualityGroup.SetActive(MiddleIndex);
            Config.SetContinueStoryOn();
            continueStoryGroup.SetActive(SaveDataConfig.continueStoryON);
            OnValueChangeTextSpeed(SaveDataConfig.defaultTalkSpeed);
        }

        public override void Init(PanelMenuStateOption owner)
        {
            qualityGroup = new ButtonGroup(qualityButtons);
            qualityGroup.Init(OnClickQuality, Settings.GetQualityIndex(), ButtonTapSound.ChangeTab);
            continueStoryGroup = new ButtonGroup(continueStoryButtons);
            continueStoryGroup.Init(OnClickContinueStory, Config.ContinueStoryState, ButtonTapSound.ChangeTab);
            OnValueChangeTextSpeed((int)Config.TalkSpeed);
            // Assigned rather than added, so that entering the options again does not stack a
            // second handler.
            textSpeedSlider.ValueChanged = OnValueChangeTextSpeed;
        }

        public void OnValueChangeTextSpeed(float speed)
        {
            // The slider hands over a fraction, which is snapped to a whole step with halves going
            // to the even one: 2.5 gives 2, and 3.5 gives 4.
            var whole = (int)MathF.Round(speed, MidpointRounding.ToEven);
            Config.SetUserTalkSpeed((TalkSpeed)whole);
            textSpeedText.SetText(TaskSpeedText(whole));
            // Moves the knob onto the step without raising ValueChanged, which would call this
            // method again.
            textSpeedSlider.SetWithoutNotify(whole);
        }

        /// <summary>The lowest quality also saves power.</summary>
        public void OnClickQuality(int index)
        {
            // Low, at index 2, is the one quality above 1; High and Middle turn the saving off
            // again.
            if (index > 1)
            {
                Config.SetPowerSavingOn();
            }
            else
            {
                Config.SetPowerSavingOff();
            }

            if (QualityOf(index) is { } quality)
            {
                Settings.SetQuality(quality);
            }
        }

        public void OnClickContinueStory(int index)
        {
            if (index != 0)
            {
                Config.SetContinueStoryOn();
            }
            else
            {
                Config.SetContinueStoryOff();
            }
        }
    }
}
