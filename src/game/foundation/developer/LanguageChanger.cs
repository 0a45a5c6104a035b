namespace Kerf.Game;

/// <summary>A button of the cheat panel that reloads the game in the next language.</summary>
internal sealed class LanguageChanger : Component
{
    private const int Languages = 13;

    internal required IntValue languageID;
    internal required Label languageNumber;

    public void ChangeLanguage()
    {
        if (LocalizationManager.Instance is not { } languages)
            return;

        languages.SetNewLanguageID(languageID.Value);
        languageNumber.Text = $"Lan {languageID.Value}";
        languageID.MyValue = (languageID.Value + 1) % Languages;
        Owner.GetInParents<DebugOptions>()?.SetAndRestart();
    }
}
