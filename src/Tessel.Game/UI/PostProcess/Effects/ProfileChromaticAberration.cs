namespace PostProcess;

partial class PostProcessingProfileBase
{
    /// <summary>Pulls the colours apart towards the picture's edges.</summary>
    public sealed class ProfileChromaticAberration : ProfileBase
    {
        public const string COLOR_SHIFT_KEY = "COLOR_SHIFT";

        /// <summary>The fringe's colours from left to right. Without it they are red, green and blue.</summary>
        [Authored] public Texture? m_SpectralLut;
        [Authored] public float Intensity = 0.1f;

        /// <summary>Keeps a colour missing from all three bands from dividing by nothing.</summary>
        private const float Unweighted = 0.0001f;

        public override string GetEffectKey() => COLOR_SHIFT_KEY;

        /// <summary>The fringe's colour in one of its three bands, as a filtered lookup at the band's middle gives it.</summary>
        public Color Band(int band)
        {
            if (m_SpectralLut is not { Width: > 0 } lut)
            {
                return band switch { 0 => Color.Red, 1 => Color.Green, _ => Color.Blue };
            }

            var x = Maths.Clamp(((band + 0.5f) / 3 * lut.Width) - 0.5f, 0, lut.Width - 1);
            var left = (int)MathF.Floor(x);
            var right = Math.Min(left + 1, lut.Width - 1);
            var y = (lut.Height - 1) / 2;
            var color = Color.Lerp(lut.GetPixel(left, y), lut.GetPixel(right, y), x - left);
            return new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        }

        public override void SetProperties(Material material)
        {
            if (ApplyKeyword(material))
            {
                // The three colours are read here once, rather than for every pixel of the picture.
                var (first, second, third) = (Band(0), Band(1), Band(2));
                material.Set("_Color_Shift_Band0", first);
                material.Set("_Color_Shift_Band1", second);
                material.Set("_Color_Shift_Band2", third);
                material.Set("_Color_Shift_Weight", new Vector4(
                    1 / (first.R + second.R + third.R + Unweighted),
                    1 / (first.G + second.G + third.G + Unweighted),
                    1 / (first.B + second.B + third.B + Unweighted),
                    0));
                material.Set("_Color_Shift_Intensity", Intensity * 0.05f);
            }
        }
    }
}
