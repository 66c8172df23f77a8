public sealed partial class Posteffect : ICameraHooks
{
    /// <summary>
    /// These are the pass numbers given to Graphics.FullScreen, so they have to follow the order of
    /// the passes in the shader.
    /// </summary>
    public const int PASS_COLOR_THRESHOLD = 0, PASS_RADIAL_BLUR_AND_LENS_DIRT = 1, PASS_BLUR = 2, PASS_COMBINE = 3;

    /// <summary>
    /// Divides the full size, not the small copy's: 1920 x 1080 gives a spare bloom target of 240 x
    /// 135.
    /// </summary>
    const int BloomReduction = 8;

    PropertyIDs ids = null!;

    public void SetupPropertyIDs() => ids = new();

    /// <summary>
    /// Writes the grading in use into the material. It makes the names itself if there are none
    /// yet, so it also works before SetupPropertyIDs has run.
    /// </summary>
    public void SetContrastShaderParams(Material material)
    {
        var (grading, values) = (GetContrastParameters(), material.Values);
        ids ??= new();
        values.Set(ids.ContrastMask, grading.Mask);
        values.Set(ids.Correction1, new Vector4(grading.Exposure, grading.Contrast, grading.Saturation, 0));
        values.Set(ids.Correction2, new Vector4(grading.Highlight, grading.Shadow, grading.Whites, grading.Blacks));
        values.Set(ids.HighlightTint, grading.HighlightTint);
        values.Set(ids.ShadowTint, grading.ShadowTint);
        values.Set(ids.ColorFilter, grading.ColorFilter);
    }

    void ICameraHooks.BeforeRender()
    {
        if (!started) return;
        // Width and Height follow the screen unless a target texture has set them, so a resized
        // screen gets its new texture here, before the camera is pointed at it.
        if (_renderTexture!.Width != Width || _renderTexture.Height != Height) CreateRenderTextures();
        _camera.Target = _renderTexture;
    }

    void ICameraHooks.AfterRender()
    {
        if (!started) return;
        var share = GetRadialBlurParameters().BlurSize;
        // With a BlurSize of 0.25, a 1920 x 1080 picture shrinks to 480 x 270; both effects start
        // from this one copy.
        var small = RenderTarget.Borrow((int)(share * Width), (int)(share * Height));
        Graphics.FullScreen(_renderTexture!, small);
        SetContrastShaderParams(_material);
        RenderTarget radialBlur = BlurRadially(small), bloom = Bloom(small);

        _material.Values.Set(ids.BloomTex, bloom);
        _material.Values.Set(ids.RadialBlurTex, radialBlur);
        Graphics.FullScreen(_renderTexture!, _targetTexture, _material, PASS_COMBINE);

        // All three are borrowed, two of them inside the methods above, and can go back only now
        // that the combining pass has read them.
        small.GiveBack();
        radialBlur.GiveBack();
        bloom.GiveBack();
        _camera.Target = null;
    }

    /// <summary>
    /// Returns a borrowed target that the caller must give back. The dirt's threshold comes from
    /// the grading set, though its texture belongs to the blur set.
    /// </summary>
    RenderTarget BlurRadially(RenderTarget frame)
    {
        var (blur, values) = (GetRadialBlurParameters(), _material.Values);
        values.Set(ids.SampleDist, blur.SampleDist);
        values.Set(ids.SampleStrength, blur.SampleStrength);
        values.Set(ids.RadialBlurMask, blur.Mask);
        values.Set(ids.LensDirtTex, blur.LensDirtTex);
        values.Set(ids.LensDirtThreshold, GetContrastParameters().LensDirtThreshold);

        var result = RenderTarget.Borrow(frame.Width, frame.Height);
        Graphics.FullScreen(frame, result, _material, PASS_RADIAL_BLUR_AND_LENS_DIRT);
        return result;
    }

    RenderTarget Bloom(RenderTarget frame)
    {
        var bright = RenderTarget.Borrow(frame.Width, frame.Height);
        var spare = RenderTarget.Borrow(Width / BloomReduction, Height / BloomReduction);
        var bloom = GetBloomParameters();
        _material.Values.Set(ids.BloomParams, new Vector4(spare.Width, spare.Height, bloom.Intensity, bloom.Threshold));
        Graphics.FullScreen(frame, bright, _material, PASS_COLOR_THRESHOLD);

        // Each round goes from bright to spare and back, so the result ends in bright whatever the
        // count; with no rounds it is the thresholded picture, unblurred.
        for (var i = 0; i < blurIterations; i++)
        {
            // The step widens with each round: two rounds use 0 then 1 along x, and 1 then 2 along
            // y.
            _material.Values.Set(ids.Direction, new Vector4(i, 0, 0, i));
            Graphics.FullScreen(bright, spare, _material, PASS_BLUR);
            _material.Values.Set(ids.Direction, new Vector4(0, i + 1, 0, i + 1));
            Graphics.FullScreen(spare, bright, _material, PASS_BLUR);
        }
        spare.GiveBack();
        return bright;
    }

    sealed class PropertyIDs
    {
        public readonly ShaderName SampleDist = "_SampleDist", SampleStrength = "_SampleStrength";
        public readonly ShaderName RadialBlurMask = "_RadialBlurMaskTex", RadialBlurTex = "_RadialBlurTex";
        public readonly ShaderName LensDirtTex = "_LensDirtTex", LensDirtThreshold = "_LensDirtThreshold";
        public readonly ShaderName BloomParams = "_BloomParams", Direction = "_Direction", BloomTex = "_BloomTex";
        public readonly ShaderName ContrastMask = "_ContrastMaskTex", ColorFilter = "_ColorFilter";
        public readonly ShaderName Correction1 = "_ColorCorrection1", Correction2 = "_ColorCorrection2";
        public readonly ShaderName HighlightTint = "_HighlightTint", ShadowTint = "_ShadowTint";
    }
}
