/*
 * Looks its key up in LanguageManager when the object starts, or 0.1 seconds later if the texts
 * aren't loaded by then.
 */
namespace Zephrin.Game;

/// <summary>Fills the text on its object from a key of the language documents.</summary>
public class LocalizedText : Behaviour
{
    const string NoKey = "0";

    public string? localizedID = "";
    public bool skipRTL;

    public void LocalizeText()
    {
        if (Get<UiText>() is not { } label)
            return;
        // A null or "0" key, or no manager even after the delay, empties the label; a key without
        // a text shows itself.
        if (localizedID is null or NoKey || !LanguageManager.Instance.Exists())
        {
            label.Text = "";
            return;
        }
        var text = LanguageManager.Instance.Get(localizedID);
        label.Text = skipRTL ? text : LanguageManager.Shaped(text);
    }

    protected override void OnStart()
    {
        if (LanguageManager.Instance.Exists() && LanguageManager.Instance.rootXmlReady())
            LocalizeText();
        else
            CallAfter(0.1f, LocalizeText);
    }
}
