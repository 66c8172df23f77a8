public sealed partial class Posteffect
{
    /// <summary>How the finished picture is exposed and coloured.</summary>
    public sealed class ColorGradingParameters
    {
        /// <summary>Multiplies the graded picture, as a vignette does.</summary>
        public Texture? Mask;

        /// <summary>In stops.</summary>
        public float Exposure;

        public float Contrast = 1;
        public float ContrastCenter = 0.5f;
        public float Saturation = 1;
        public float Highlight;
        public Color HighlightTint = Color.White;
        public float Shadow;
        public Color ShadowTint = Color.White;
        public float Whites;
        public float Blacks;

        /// <summary>Mid grey changes nothing.</summary>
        public Color ColorFilter = new(0.5f, 0.5f, 0.5f);

        public float LensDirtThreshold = 0.3f;

        /// <summary>The same values, except that <see cref="ContrastCenter"/> has its default.</summary>
        public ColorGradingParameters Copy()
        {
            var copy = (ColorGradingParameters)MemberwiseClone();
            copy.ContrastCenter = new ColorGradingParameters().ContrastCenter;
            return copy;
        }

        internal void Blend(ColorGradingParameters from, ColorGradingParameters to, float t)
        {
            Exposure = Maths.Lerp(from.Exposure, to.Exposure, t);
            Contrast = Maths.Lerp(from.Contrast, to.Contrast, t);
            ContrastCenter = Maths.Lerp(from.ContrastCenter, to.ContrastCenter, t);
            Saturation = Maths.Lerp(from.Saturation, to.Saturation, t);
            Highlight = Maths.Lerp(from.Highlight, to.Highlight, t);
            HighlightTint = Color.Lerp(from.HighlightTint, to.HighlightTint, t);
            Shadow = Maths.Lerp(from.Shadow, to.Shadow, t);
            ShadowTint = Color.Lerp(from.ShadowTint, to.ShadowTint, t);
            Whites = Maths.Lerp(from.Whites, to.Whites, t);
            Blacks = Maths.Lerp(from.Blacks, to.Blacks, t);
            ColorFilter = Color.Lerp(from.ColorFilter, to.ColorFilter, t);
        }
    }

    /// <summary>The blur of speed at the edges of the view.</summary>
    public sealed class RadialBlurParameters
    {
        public Texture? Mask;
        public float SampleDist = 0.17f;
        public float SampleStrength = 2.09f;

        /// <summary>The blurred picture's size as a share of the screen's.</summary>
        public float BlurSize = 0.25f;

        public Texture? LensDirtTex;

        public RadialBlurParameters Copy() => (RadialBlurParameters)MemberwiseClone();
    }

    /// <summary>The glow around whatever is brighter than the threshold.</summary>
    public sealed class BloomParameters
    {
        public float Intensity = 0.7f;
        public float Threshold = 0.2f;

        public BloomParameters Copy() => (BloomParameters)MemberwiseClone();
    }
}
