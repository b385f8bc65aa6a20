/*
 * Lists the languages as buttons and applies a choice to the running game, the local settings and
 * the labels on the hands before telling the opener. Begin builds the rows, and Update listens for
 * cancel. Neither a choice nor going back changes the state here: that is left to the two
 * callbacks. End drops them, so an instance serves a single visit.
 */
using System.Text;
using static Velquarin.Globalization.Globalizer;

namespace Velquarin.Quovia;

/// <summary>The list of languages. A choice is applied and stored at once, apart from the other options.</summary>
/// <param name="ForceChoice">There is no way back: the player must choose.</param>
public sealed class StateLanguageSelect(
    GameSession session, bool ForceChoice, Action? OnChangedLanguage, Action? OnCancel)
    : StateMenuModuleBase(session)
{
    /// <summary>
    /// In seconds. Cancel is ignored for the first half second, but a click on the back button is
    /// not.
    /// </summary>
    const double CancelDelay = 0.5;

    double interactiveAt;

    ViewLanguageMenu Screen => menuSceneRoot.viewLanguageMenu;

    /// <summary>Puts a blank before each character that is not a lower-case letter, unless a blank is there already.</summary>
    public static string InsertSpaceBeforeCapitalLetterInWord(string text)
    {
        var spaced = new StringBuilder(text);
        // Works from the end, so that a blank put in does not shift the places still to be
        // checked. In "TraditionalChinese" the C at 11 is found with i = 10, giving "Traditional
        // Chinese". The first character never gets a blank, and a text of one character or none
        // comes back unchanged.
        for (int i = text.Length - 2; i >= 0; i--)
        {
            if (!char.IsLower(text[i + 1]) && text[i] != ' ')
                spaced.Insert(i + 1, ' ');
        }
        return spaced.ToString();
    }

    public override void Begin()
    {
        base.Begin();
        Fades.In();
        interactiveAt = FrameClock.UnscaledTime + CancelDelay;
        menuSceneRoot.ShowHands();
        Screen.buttonBack.Clicked = OnBack;
        Screen.buttonBack.Node.IsActive = !ForceChoice;

        // Sorted by the names in the enum, not by the translated labels, so the order is the same
        // in each language.
        List<Language> languages =
            [.. Enum.GetValues<Language>().Except([Language.None]).OrderBy(Enum.GetName, StringComparer.Ordinal)];
        var rows = Screen.list.Populate(
            languages.ConvertAll(RowFor), View.PopulateButton, UIItemData.OnSubmitRelay, null, null, useNavigation: true);
        Screen.OutInstantly(Screen.list, left: false);
        Screen.In(Screen.list, left: false, 0);
        Screen.TransitionIn();
        // IndexOf gives -1 when the current language is not listed, as with None, and the first
        // row is then selected.
        rows[int.Max(languages.IndexOf(selectedLanguage), 0)].Select();
    }

    public override void Update()
    {
        if (!ForceChoice && FrameClock.UnscaledTime >= interactiveAt && userInput.UI.Cancel.triggered)
            OnBack();
    }

    public override void End()
    {
        base.End();
        PlayMenuConfirmSound();
        Screen.Out(Screen.list, left: false, 0);
        Screen.TransitionOut();
        Screen.buttonBack.Clicked = OnChangedLanguage = OnCancel = null;
    }

    UIItemData RowFor(Language language) => new()
    {
        label = ApplicationSession.current.GetString("menu.language.name", language)
            + " - " + InsertSpaceBeforeCapitalLetterInWord($"{language}"),
        submit = () => OnSelectLanguage(language),
    };

    void OnSelectLanguage(Language language)
    {
        // The new language is set before the labels are refreshed and the opener is told, so that
        // both find it in force.
        LocalSettings.Instance.selectedLanguage = selectedLanguage = language;
        LocalSettings.Instance.Save();
        menuSceneRoot.ForBothHands(hand => hand.UpdateLocalizationLabels());
        OnChangedLanguage?.Invoke();
    }

    void OnBack() => OnCancel?.Invoke();
}
