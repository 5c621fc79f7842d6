/*
 * Ties a toggle to a language and, when it is chosen, switches the localizer and stores the
 * language in the save data.
 */
namespace Quillmere.Game;

/// <summary>One language of the options' panel.</summary>
public sealed class LanguageButton : Behaviour
{
    public required GameLanguage GameLanguage { get; init; }

    public interfaceOptions interfaceOptions => Node.FindAbove<interfaceOptions>()!;

    public Toggle Toggle => (Toggle)Node;

    public void Choose()
    {
        Localizer.CurrentLanguage = GameLanguage.AsLanguageName();
        Main.main.SaveData.GameLanguage = Localizer.CurrentLanguage;
        // Cards are matched by node name, so each must be named after its language.
        interfaceOptions.LanguageToggles.ForEach(card => card.IsOn = card.Name == Localizer.CurrentLanguage);
        // Reads the saved language, so it has to follow the assignment above.
        interfaceOptions.UpdateFlag();
    }

    protected override void OnEnable() => Toggle.IsOn = GameLanguage.AsLanguageName() == Main.main.SaveData.GameLanguage;
}
