/*
 * Sets the volumes of music, effects and voices from three sliders. Each handler brings the
 * percentage text, the value in Config and the knob into line, and Init and SetDefault go through
 * the same handlers, so the three cannot drift apart. Saving is left to the panel's OnExitBegin.
 */
namespace Tessel.OutGame;

partial class PanelMenuStateOption
{
    /// <summary>The three volumes, which change the sound at once and are saved when the options are left.</summary>
    public sealed class Sound : Base
    {
        public SliderExtension bgmSlider;
        public RichText bgmText;
        public SliderExtension seSlider;
        public RichText seText;
        public SliderExtension voiceSlider;
        public RichText voiceText;

        /// <summary>Rounded up, so that the least sound above none never shows as 0%.</summary>
        public static string VolumeText(float value) =>
            string.Format(TextTemp.CommonSpeed, (int)MathF.Ceiling(MathF.Round(value * 100, 3)));

        public override void SetDefault()
        {
            OnValueChangeBGM(SaveDataConfig.volumeMax);
            OnValueChangeSE(SaveDataConfig.volumeMax);
            OnValueChangeVoice(SaveDataConfig.volumeMax);
        }

        public override void Init(PanelMenuStateOption owner)
        {
            // The stored volume is shown before the slider's handler is set. Plain assignment
            // replaces the handler of an earlier visit instead of adding to it.
            OnValueChangeBGM(Config.BGMVolume);
            bgmSlider.ValueChanged = OnValueChangeBGM;
            OnValueChangeSE(Config.SEVolume);
            seSlider.ValueChanged = OnValueChangeSE;
            OnValueChangeVoice(Config.VoiceVolume);
            voiceSlider.ValueChanged = OnValueChangeVoice;
        }

        public void OnValueChangeBGM(float value)
        {
            // A value of 0.004 makes 0.4 and shows as 1. Rounding to three places first keeps a
            // float error such as 55.00001 from showing as 56.
            bgmText.SetText(VolumeText(value));
            Config.SetBGMVolume(value);
            // Needed when the call comes from Init or SetDefault, where the knob has not moved
            // yet; it raises no new change.
            bgmSlider.SetWithoutNotify(value);
        }

        public void OnValueChangeSE(float value)
        {
            seText.SetText(VolumeText(value));
            Config.SetSEVolume(value);
            seSlider.SetWithoutNotify(value);
        }

        public void OnValueChangeVoice(float value)
        {
            voiceText.SetText(VolumeText(value));
            Config.SetVoiceVolume(value);
            voiceSlider.SetWithoutNotify(value);
        }
    }
}
