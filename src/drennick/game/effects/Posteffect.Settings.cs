public sealed partial class Posteffect
{
    /// <summary>
    /// The defaults seed the sets in use only once, so replacing one later leaves a set already in
    /// use as it is. SpeedRush reads the blur's defaults as its full strength.
    /// </summary>
    public ColorGradingParameters defaultContrastParameters = new();
    public RadialBlurParameters defaultRadialBlurParameters = new();
    public BloomParameters defaultBloomParameters = new();

    ColorGradingParameters? _currentContrastParameters;
    RadialBlurParameters? _currentRadialBlurParameters;
    BloomParameters? _currentBloomParameters;

    // Stored only: every frame runs all four passes.
    internal bool _isContrastEnhanceEnabled = true, _isRadialBlurEnabled = true, _isBloomEnabled = true;

    public void SetRadialBlurEnabled(bool enabled) => _isRadialBlurEnabled = enabled;

    public void SetContrastEnhanceEnabled(bool enabled) => _isContrastEnhanceEnabled = enabled;

    public void SetBloomEnabled(bool enabled) => _isBloomEnabled = enabled;

    /// <summary>
    /// Keeps a copy, so the caller may go on changing its own object. Copy also puts ContrastCenter
    /// back to 0.5.
    /// </summary>
    public void SetDefaultContrastParameters(ColorGradingParameters parameters) => defaultContrastParameters = parameters.Copy();

    public void SetDefaultRadialBlurParameters(RadialBlurParameters parameters) =>
        defaultRadialBlurParameters = parameters.Copy();

    public void SetDefaultBloomParameters(BloomParameters parameters) => defaultBloomParameters = parameters.Copy();

    public ColorGradingParameters GetDefaultContrastParametersCopy() => defaultContrastParameters.Copy();

    public RadialBlurParameters GetDefaultRadialBlurParametersCopy() => defaultRadialBlurParameters.Copy();

    public BloomParameters GetDefaultBloomParametersCopy() => defaultBloomParameters.Copy();

    /// <summary>The set in use itself: a change to it shows in the next frame.</summary>
    public ColorGradingParameters GetContrastParameters() => Initialised()._currentContrastParameters!;

    /// <summary>
    /// Once the effect has started, SpeedRush rewrites SampleDist and SampleStrength in this set at
    /// each update, so other values written to those two don't last.
    /// </summary>
    public RadialBlurParameters GetRadialBlurParameters() => Initialised()._currentRadialBlurParameters!;

    public BloomParameters GetBloomParameters() => Initialised()._currentBloomParameters!;

    public ColorGradingParameters GetContrastParametersCopy() => GetContrastParameters().Copy();

    public RadialBlurParameters GetRadialBlurParametersCopy() => GetRadialBlurParameters().Copy();

    public BloomParameters GetBloomParametersCopy() => GetBloomParameters().Copy();

    /// <summary>
    /// Fills only the sets that are still null, so repeated calls keep changes already made. The
    /// getters come through here too, and so work before StartEffect.
    /// </summary>
    public void InitCurrentProperties()
    {
        _currentContrastParameters ??= defaultContrastParameters.Copy();
        _currentRadialBlurParameters ??= defaultRadialBlurParameters.Copy();
        _currentBloomParameters ??= defaultBloomParameters.Copy();
    }

    /// <summary>Blends the grading in use to another, taking 1 / speed seconds.</summary>
    public async void LerpContrast(ColorGradingParameters toParams, float speed)
    {
        // The start must be a fixed copy, because each step overwrites the set in use. Mask and
        // LensDirtThreshold are not blended and keep their values.
        var from = GetContrastParametersCopy();
        for (var t = 0f; t < 1 && this.Exists();)
        {
            // The cap makes the last step land exactly on the goal. Speed must be above 0, or t
            // never reaches 1 and the loop runs for as long as the component exists.
            t = MathF.Min(t + Clock.DeltaTime * speed, 1);
            GetContrastParameters().Blend(from, toParams, t);
            await Wait.NextStep;
        }
    }

    Posteffect Initialised()
    {
        InitCurrentProperties();
        return this;
    }
}
