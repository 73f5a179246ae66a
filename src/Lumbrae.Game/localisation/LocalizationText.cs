using Common.Extensions.String;

namespace Lumbrae.Game.Localisation;

/// <summary>Keeps the label beside it showing a key's text in the current language.</summary>
public sealed class LocalizationText(
    string key = "",
    LocalizationText.FORMATS format = LocalizationText.FORMATS.DEFAULT
) : Component
{
    public enum FORMATS
    {
        DEFAULT,
        UPPERCASE_FIRST,
        UPPERCASE_WORDS,
        UPPERCASE,
        LOWERCASE,
        ARABIC,
    }

    /// <summary>While it is empty the label is left alone.</summary>
    public string Key
    {
        get => key;
        set => Rebind(ref key, value);
    }

    public FORMATS Format
    {
        get => format;
        set => Rebind(ref format, value);
    }

    public void UpdateText()
    {
        if (key.Length > 0)
            SetText(
                Localization.GetText(key),
                Localization.LanguageCode == LanguageCodes.Arabic ? FORMATS.ARABIC : format
            );
    }

    public void SetText(string text, FORMATS format)
    {
        var labels = Node.GetAll<Label>();
        if ((labels.FirstOrDefault(label => label.IsRich) ?? labels.FirstOrDefault()) is not { } label)
        {
            Log.Error($"LocalizationText Error: {Node} needs a plain-text or rich-text component.");
            return;
        }
        label.Text = format switch
        {
            FORMATS.UPPERCASE_FIRST => text.UppercaseFirst(),
            FORMATS.UPPERCASE_WORDS => text.UppercaseWords(),
            FORMATS.UPPERCASE => text.ToUpper(Localization.Culture),
            FORMATS.LOWERCASE => text.ToLower(Localization.Culture),
            // The label shapes Arabic itself, line by line, once it knows where the lines break.
            _ => text,
        };
        // The splash scene has no game manager, and sets its own fonts.
        if (GameManager.instance is not null)
            (label.IsRich ? LanguageFonts.Rich : LanguageFonts.Heavy).Apply(label);
    }

    public void OnLanguageCodeChange() => UpdateText();

    protected override void OnEnable()
    {
        UpdateText();
        Localization.OnLanguageCodeChangeEvent += OnLanguageCodeChange;
    }

    protected override void OnDisable() => Localization.OnLanguageCodeChangeEvent -= OnLanguageCodeChange;

    private void Rebind<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        // A view may set it up before there are any texts; it is rendered when it is enabled.
        if (Localization.IsInited && Node.Get<Label>() is not null)
            UpdateText();
    }
}
