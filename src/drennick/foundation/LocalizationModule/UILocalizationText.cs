namespace Ostrel.Localization;

/// <summary>Keeps the text on its object in the active language, with the format arguments that it was last given.</summary>
public sealed class UILocalizationText : Component
{
    [LocalizationID]
    public Balance_Localization.ID? LocalizationId;

    /// <summary>When false, an interface text shows the first argument as it is.</summary>
    public bool NeedToLocalize = true;

    /// <summary>Drives a <see cref="WorldText"/> in place of a <see cref="UiText"/>.</summary>
    public bool Is3D;

    UiText? _textPRO;
    WorldText? _textMesh;
    [NotCopied] object?[]? _params;
    [NotCopied] string _localizedString = "";
    [NotCopied] bool _inited;

    bool IsLocalized => NeedToLocalize && LocalizationId is { id.Length: > 0 };

    string Formatted => _params is null ? _localizedString : string.Format(_localizedString, _params);

    public void Init()
    {
        if (_inited) return;
        if (NeedToLocalize)
        {
            OnLocalizationChanged();
            LocalizationData.OnLocalizationChanged += OnLocalizationChanged;
        }
        _inited = true;
    }

    public void OnLocalizationChanged()
    {
        _localizedString = "";
        RefreshTextComponent();
        RefreshLocalizationString();
        if (IsLocalized) SetText(_params);
    }

    public void RefreshTextComponent()
    {
        if (Is3D && !_textMesh.Exists()) _textMesh = Object.Get<WorldText>();
        if (!Is3D && !_textPRO.Exists()) _textPRO = Object.Get<UiText>();
    }

    public void RefreshLocalizationString()
    {
        if (_localizedString == "" && IsLocalized) _localizedString = LocalizationData.GetText(LocalizationId!);
    }

    /// <summary>Shows the text with the arguments in its placeholders; with null, exactly as it stands.</summary>
    public void SetText(params object?[]? param)
    {
        RefreshTextComponent();
        RefreshLocalizationString();
        _params = param;

        if (Is3D) _textMesh?.Text = Formatted;
        else if (_textPRO is null) Debug.Log("_text null volt! - " + Name);
        else _textPRO.Text = NeedToLocalize ? Formatted : param?.FirstOrDefault()?.ToString() ?? "";
    }

    protected override void Awake() => Init();

    protected override void Start() => Init();

    protected override void OnDestroy() => LocalizationData.OnLocalizationChanged -= OnLocalizationChanged;
}
